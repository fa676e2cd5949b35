namespace Forecourt.Game.Refit.Palettes;

/// <summary>A palette that all models share.</summary>
public sealed class RefitColorGroup : Component
{
    /// <summary>Where <see cref="Change"/> takes new colours from.</summary>
    public ColorGroup? colorGroup;

    public List<Color> CarColors = [];

    public void Change() => CarColors = [.. colorGroup?.CarColors ?? CarColors];
}
