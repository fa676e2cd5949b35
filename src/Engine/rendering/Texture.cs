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
    private Lazy<Color32[]> pixels = new(draw ?? (() => new Color32[width * height]));
    private TexelRect changed;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Tiles instead of clamping at its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>For a texture that never changes and is often seen small.</summary>
    public bool HasMipMaps { get; init; }

    /// <summary>
    /// Its pixels seldom change once made, as with a finished layer of decals: a renderer that holds a copy of them frees them here,
    /// and gives them back when they are read again. Reading and writing them works as before, only slower.
    /// </summary>
    public bool IsSettled { get; set; }

    /// <summary>Whether its pixels are in memory here, rather than with the renderer alone or not made yet.</summary>
    public bool HoldsPixels => pixels.IsValueCreated;

    /// <summary>Nothing reads it any more, so a renderer that holds its only copy need not give the pixels back before freeing it.</summary>
    public bool IsDiscarded { get; private set; }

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

    /// <summary>For the renderer, which holds a copy of the pixels: frees them, and names what gives them back when they are read.</summary>
    public void LeavePixelsWith(Func<Color32[]> readBack)
    {
        if (pixels.IsValueCreated)
        {
            pixels = new Lazy<Color32[]>(readBack);
        }
    }

    /// <summary>Call when the texture is thrown away while it may still be drawn somewhere.</summary>
    public void Discard() => IsDiscarded = true;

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
