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

    // Blocks written while the renderer held the only copy of the pixels, oldest first.
    private List<(TexelRect Block, Color32[] Texels)> patches = [];
    private bool isWithRenderer;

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

    /// <summary>Whether a renderer took its first pixels over, so that the block it was made with is no longer its own.</summary>
    public bool HasHandedOverPixels { get; private set; }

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
            (isWithRenderer, HasHandedOverPixels) = (true, true);
            pixels = new Lazy<Color32[]>(() =>
            {
                Color32[] texels = readBack();
                isWithRenderer = false;
                foreach ((TexelRect block, Color32[] written) in TakePatches())
                {
                    Copy(written, block, texels);
                }

                return texels;
            });
        }
    }

    /// <summary>
    /// Writes a block of texels, given row by row from its bottom, and marks it changed. While a renderer holds the only copy of the
    /// pixels, as with a settled texture, the block alone goes to it, and the pixels stay where they are.
    /// </summary>
    public void Write(TexelRect block, ReadOnlySpan<Color32> texels)
    {
        int length = (block.Right - block.Left) * (block.Top - block.Bottom);
        if (block.Left < 0 || block.Bottom < 0 || block.Right > Width || block.Top > Height || block.IsEmpty || texels.Length != length)
        {
            throw new ArgumentException($"A block of {texels.Length} texels does not fill {block} of a {Width} x {Height} texture.");
        }

        if (isWithRenderer)
        {
            patches.Add((block, texels.ToArray()));
        }
        else
        {
            Copy(texels, block, Pixels);
        }

        MarkChanged(block);
    }

    /// <summary>For the renderer that holds the only copy of the pixels: the blocks written since it last asked, oldest first.</summary>
    public List<(TexelRect Block, Color32[] Texels)> TakePatches()
    {
        List<(TexelRect Block, Color32[] Texels)> taken = patches;
        patches = [];
        return taken;
    }

    /// <summary>Raised once, by the first <see cref="Discard"/>, so that a renderer can free its copy without looking each frame.</summary>
    public event Action<Texture>? Discarded;

    /// <summary>Call when the texture is thrown away while it may still be drawn somewhere.</summary>
    public void Discard()
    {
        if (!IsDiscarded)
        {
            IsDiscarded = true;
            Discarded?.Invoke(this);
        }
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged(TexelRect? part = null) => changed = changed.Union(part ?? new TexelRect(0, 0, Width, Height));

    private void Copy(ReadOnlySpan<Color32> texels, TexelRect block, Color32[] into)
    {
        int width = block.Right - block.Left;
        for (int row = block.Bottom; row < block.Top; row++)
        {
            texels.Slice((row - block.Bottom) * width, width).CopyTo(into.AsSpan(row * Width + block.Left, width));
        }
    }

    /// <summary>For the renderer: what has changed since it last asked.</summary>
    public TexelRect TakeChanges()
    {
        TexelRect taken = changed;
        changed = default;
        return taken;
    }
}
