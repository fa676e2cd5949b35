namespace Forecourt.Engine.UI;

/// <summary>An invisible rectangle that catches the pointer: a touch blocker, or a larger target around a small button.</summary>
public sealed class TapArea : Graphic
{
    public override void Draw(UIPainter painter)
    {
    }
}
