namespace Forecourt.Game.Refit.Palettes;

/// <summary>One model's factory palette.</summary>
public sealed partial class ColorGroup : Component
{
    public List<Color> CarColors = [];
}
