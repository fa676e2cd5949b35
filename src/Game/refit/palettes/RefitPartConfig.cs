namespace Forecourt.Game.Refit.Palettes;

/// <summary>Every colour that a car can have, and where air inlets sit. It lives for the whole run.</summary>
public sealed class RefitPartConfig : SdkSceneSingleton<RefitPartConfig>
{
    /// <summary>Refit colour numbers count these from 1, and then the frosted ones.</summary>
    public RefitColorGroup RefitNormalColorGroup = null!;

    public RefitColorGroup RefitFrostingColorGroup = null!;
    public RefitColorGroup WindowsColorGroup = null!;

    /// <summary>The factory palettes; model id n has entry n - 1.</summary>
    public List<ColorGroup> ColorGroups = [];

    /// <summary>For each model a node whose child n - 1 has the local pose of air inlet n.</summary>
    public IReadOnlyList<Node> AirInletPoslist = [];

    /// <summary>An index that the model's palette does not have gives its first colour.</summary>
    public Color FactoryColor(int modelId, uint colorIndex)
    {
        List<Color> palette = ColorGroups[modelId - 1].CarColors;
        return palette[colorIndex < palette.Count ? (int)colorIndex : 0];
    }
}
