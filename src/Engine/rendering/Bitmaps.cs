using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forecourt.Engine.Rendering;

/// <summary>Between textures, whose first row is the lowest, and bitmaps, whose first row is the highest.</summary>
public static class Bitmaps
{
    public static SKBitmap Blank(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static SKBitmap From(Texture texture)
    {
        SKBitmap bitmap = Blank(texture.Width, texture.Height);
        CopyFlipped(texture.Pixels, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), texture.Width);
        return bitmap;
    }

    public static Texture ToTexture(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        CopyFlipped(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), texture.Pixels, bitmap.Width);
        return texture;
    }

    public static void WritePng(Texture texture, string path)
    {
        using SKBitmap bitmap = From(texture);
        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void CopyFlipped(ReadOnlySpan<Color32> from, Span<Color32> to, int width)
    {
        for (int start = 0; start < from.Length; start += width)
        {
            from.Slice(start, width).CopyTo(to[(from.Length - start - width)..]);
        }
    }
}
