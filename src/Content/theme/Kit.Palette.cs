namespace Forecourt.Content.Theme;

/// <summary>
/// The pieces that every view is built from; import them with <c>using static</c>. A piece returns what a behaviour wants to keep (a
/// label, a button, a node), and the placement methods return what they were called on, so a layout is one nested expression.
/// </summary>
public static partial class Kit
{
    public static readonly Color Ink = Color.Hex(0x341735);
    public static readonly Color Night = Color.Hex(0x1C1C2E);
    public static readonly Color Dusk = Color.Hex(0x4B2A6B);
    public static readonly Color Paper = Color.Hex(0xF7F3FA);

    /// <summary>A hollow in the paper: a row of a list, a tab that is off.</summary>
    public static readonly Color Lilac = Color.Hex(0xE8E0F0);

    /// <summary>Text of the second rank, on paper.</summary>
    public static readonly Color Muted = Color.Hex(0x75658A);

    /// <summary>Text of the second rank, on night.</summary>
    public static readonly Color Pale = Color.Hex(0xC3B8D6);

    /// <summary>Go on, or a gain.</summary>
    public static readonly Color Go = Color.Hex(0xB7F10F);

    public static readonly Color Act = Color.Hex(0x14C7ED);

    /// <summary>A warning, a loss, or a title.</summary>
    public static readonly Color Alert = Color.Hex(0xFF3376);

    public static readonly Color Experience = Color.Hex(0xFA0FCB);
    public static readonly Color Gold = Color.Hex(0xFFCB15);
    public static readonly Color Violet = Color.Hex(0x9256F0);
    public static readonly Color Disabled = Color.Hex(0xAAABAC);
}
