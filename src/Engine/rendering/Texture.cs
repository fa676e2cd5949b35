namespace Forecourt.Engine.Rendering;

/// <summary>A block of texels from its first column and row up to, but without, its last.</summary>
public readonly record struct TexelRect(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public TexelRect Union(TexelRect other) => IsEmpty ? other : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}

/// <summary>
/// A picture with straight alpha, row 0 at the bottom. Its pixels take no memory, and <paramref name="draw"/> does not run, until
/// somebody reads them; a run without a renderer mostly never does.
/// </summary>
public sealed class Texture(int width, int height, Func<Color32[]>? draw = null)
{
    private readonly Lazy<Color32[]> pixels = new(draw ?? (() => new Color32[width * height]));
    private TexelRect changed;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Tiles instead of clamping at its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>For a texture that never changes and is often seen small.</summary>
    public bool HasMipMaps { get; init; }

    public Color32[] Pixels => pixels.Value;

    public static Texture Solid(Color color) => new(1, 1, () => [color]);

    /// <summary>A texture whose every texel is a function of its texture coordinates.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(width, height, () =>
        {
            var texels = new Color32[width * height];
            for (int i = 0; i < texels.Length; i++)
            {
                texels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            }

            return texels;
        })
        { Repeats = repeats, HasMipMaps = true };

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged(TexelRect? part = null) => changed = changed.Union(part ?? new TexelRect(0, 0, Width, Height));

    /// <summary>For the renderer: what has changed since it last asked.</summary>
    public TexelRect TakeChanges()
    {
        TexelRect taken = changed;
        changed = default;
        return taken;
    }
}
