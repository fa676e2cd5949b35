namespace Forecourt.Content.Cars.Geometry;

/// <summary>
/// Where every car's panels lie in texture space. It is spread out like a hide: the spine runs down u = 0.5 from the nose at v = 0, and
/// the sills lie along the left and right edges. So one mud texture suits all models, and no two panels share a texel.
/// </summary>
public static class CarAtlas
{
    /// <summary>Of the right half. A wall's foot is at its highest u.</summary>
    public static readonly Rect HullWall = new(0.79f, 0.02f, 0.2f, 0.96f), CabinWall = new(0.673f, 0.02f, 0.11f, 0.58f);

    public static readonly Rect Deck = new(0.5f, 0.02f, 0.165f, 0.68f), Roof = new(0.5f, 0.72f, 0.165f, 0.26f);

    public static Vector2 Mirror(Vector2 uv) => uv with { X = 1 - uv.X };
}
