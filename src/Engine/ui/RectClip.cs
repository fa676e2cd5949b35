namespace Forecourt.Engine.UI;

/// <summary>Nothing under this node is drawn or hit outside its rectangle.</summary>
public class RectClip : Component;
