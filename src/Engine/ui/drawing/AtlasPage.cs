using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forecourt.Engine.UI;

/// <summary>
/// One texture of the atlas, with premultiplied alpha, filled shelf by shelf. Its texels are only ever added to, so a renderer may hold
/// their only copy, and get each new picture alone.
/// </summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    private const int ShelfStep = 8;

    private readonly List<(int Bottom, int Height, int Used)> shelves = [];

    public Texture Texture { get; } = new(Side, Side) { IsSettled = true };

    public void Clear() => shelves.Clear();

    /// <summary>Copies a picture in, with a clear frame of one texel so that filtering never picks up a neighbour.</summary>
    public bool TryAdd(SKBitmap bitmap, out Rect uv)
    {
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        if (!TryReserve(width, height, out int left, out int bottom))
        {
            uv = default;
            return false;
        }

        ReadOnlySpan<Color32> source = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        var block = new Color32[width * height];
        for (int y = 1; y <= bitmap.Height; y++)
        {
            source.Slice((bitmap.Height - y) * bitmap.Width, bitmap.Width).CopyTo(block.AsSpan(y * width + 1));
        }

        Texture.Write(new TexelRect(left, bottom, left + width, bottom + height), block);
        uv = new Rect(new Vector2(left + 1, bottom + 1) / Side, new Vector2(bitmap.Width, bitmap.Height) / Side);
        return true;
    }

    private bool TryReserve(int width, int height, out int left, out int bottom)
    {
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.5f + ShelfStep && shelf.Used + width <= Side);
        if (index < 0)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Bottom + shelves[^1].Height;
            if (top + height > Side)
            {
                (left, bottom) = (0, 0);
                return false;
            }

            index = shelves.Count;
            shelves.Add((top, Math.Min(Side - top, (height + ShelfStep - 1) / ShelfStep * ShelfStep), 0));
        }

        (left, bottom) = (shelves[index].Used, shelves[index].Bottom);
        shelves[index] = shelves[index] with { Used = left + width };
        return true;
    }
}
