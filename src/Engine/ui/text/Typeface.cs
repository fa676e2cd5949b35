namespace Forecourt.Engine.UI;

/// <summary>The weights of Roboto that the engine carries.</summary>
public enum Typeface
{
    Medium,
    Bold,
    Black,
    BlackItalic,
}
