using Forecourt.Game.AcquisitionRepair.Repair.Spraying;

namespace Forecourt.Content.Workshop.Spraying;

/// <summary>The surfaces that the repair room itself puts on a car. A metallic layer holds metal in red and gloss in alpha.</summary>
internal static class CoatTextures
{
    private const int Tile = 100;
    private const int BubblesPerTile = 130;

    private static readonly Lazy<Vector3[]> bubbleNormals = new(BlowBubbles);

    public static Texture FlatNormal { get; } = Texture.Solid(new Color(0.5f, 0.5f, 1));

    public static Texture CleanMetallic { get; } = Texture.Solid(new Color(0, 0, 0, 0.8f));

    /// <summary>Each is the size of the body's layer, so that the brushes can copy it texel for texel.</summary>
    public static Coat Foam { get; } = new(
        Tiled(400, normal => new Color(0.5f + normal.X * 0.28f, 0.5f + normal.Y * 0.28f, 1)),
        Tiled(800, normal => Color.Lerp(Color.Hex(0xCBE4FF), Color.White, MathX.SmoothStep(0.2f, 0.95f, normal.Z))),
        Texture.Solid(new Color(0, 0, 0, 0.3f)));

    /// <summary>The footprint of a jet: solid, with a soft rim.</summary>
    public static Texture RoundSpray { get; } =
        Texture.Generate(32, 32, uv => Color.White.WithAlpha(MathX.SmoothStep(0.5f, 0.3f, Vector2.Distance(uv, new(0.5f)))));

    private static Texture Tiled(int size, Func<Vector3, Color> colorOf) => new(size, size, () =>
    {
        const int Full = 8 * Tile;
        Color32[] tile = [.. bubbleNormals.Value.Select(normal => (Color32)colorOf(normal))];
        var texels = new Color32[size * size];
        for (int i = 0; i < texels.Length; i++)
        {
            texels[i] = tile[i / size * Full / size % Tile * Tile + i % size * Full / size % Tile];
        }

        return texels;
    });

    /// <summary>A tile of overlapping domes, as the normal of the highest one at each texel.</summary>
    private static Vector3[] BlowBubbles()
    {
        var scatter = new Random(7);
        var normals = new Vector3[Tile * Tile];
        var heights = new float[Tile * Tile];
        Array.Fill(normals, Vector3.UnitZ * 0.35f);
        for (int bubble = 0; bubble < BubblesPerTile; bubble++)
        {
            (int middleX, int middleY) = (Tile + scatter.Next(Tile), Tile + scatter.Next(Tile));
            int radius = scatter.Next(4, 12);
            float lift = 12 - radius * 0.8f;
            for (int y = -radius; y <= radius; y++)
            {
                for (int x = -radius; x <= radius; x++)
                {
                    int index = (middleY + y) % Tile * Tile + (middleX + x) % Tile;
                    float dome = MathF.Sqrt(radius * radius - x * x - y * y);
                    if (lift + dome > heights[index])
                    {
                        (heights[index], normals[index]) = (lift + dome, new Vector3(x, y, dome) / radius);
                    }
                }
            }
        }

        return normals;
    }
}
