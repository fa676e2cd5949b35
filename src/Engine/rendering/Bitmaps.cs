/*
 * Converts between textures and Skia bitmaps, and writes and reads pictures on top of that.
 * Writing goes through From to the PNG encoder; reading checks the size, decodes into a Blank
 * bitmap and ends in ToTexture. Both directions turn the rows over in CopyFlipped, so a round trip
 * restores their order.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forecourt.Engine.Rendering;

/// <summary>Between textures, whose first row is the lowest, and bitmaps, whose first row is the highest.</summary>
public static class Bitmaps
{
    /// <summary>
    /// The conversions reinterpret these pixels as Color32 without converting them, so the format
    /// here must match that struct's layout.
    /// </summary>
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
        using FileStream file = File.Create(path);
        WritePng(texture, file);
    }

    public static void WritePng(Texture texture, Stream destination)
    {
        using SKBitmap bitmap = From(texture);
        bitmap.Encode(destination, SKEncodedImageFormat.Png, 100);
    }

    /// <exception cref="InvalidDataException">The bytes are no whole picture.</exception>
    /// <param name="largestSide">A picture wider or taller is refused before its pixels are unpacked.</param>
    public static Texture ReadPng(byte[] file, int largestSide)
    {
        using SKCodec codec = SKCodec.Create(new MemoryStream(file)) ?? throw new InvalidDataException("The file is no picture.");
        // The codec knows the size before any pixels are decoded; a side of exactly the limit
        // passes.
        if (codec.Info.Width > largestSide || codec.Info.Height > largestSide)
        {
            throw new InvalidDataException($"The picture is {codec.Info.Width} x {codec.Info.Height}, larger than {largestSide} a side.");
        }

        using SKBitmap bitmap = Blank(codec.Info.Width, codec.Info.Height);
        // A file cut short gives a result other than Success, so a half-filled picture is refused
        // too.
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? ToTexture(bitmap)
            : throw new InvalidDataException("The picture is damaged.");
    }

    private static void CopyFlipped(ReadOnlySpan<Color32> from, Span<Color32> to, int width)
    {
        for (int start = 0; start < from.Length; start += width)
        {
            // With width 2 and 6 pixels, the rows starting at 0, 2 and 4 land at 4, 2 and 0.
            from.Slice(start, width).CopyTo(to[(from.Length - start - width)..]);
        }
    }
}
