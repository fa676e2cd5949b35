using SkiaSharp;

namespace Forecourt.Engine.UI;

/// <summary>
/// The pictures a drawing carries in data URIs. Their bytes are few, but a small PNG can unpack to gigabytes, so each is measured by
/// its header, before any pixel is unpacked, and the drawing is refused if they come to more than <see cref="SvgLimits.MaxPicturePixels"/>.
/// </summary>
internal sealed class SvgPictures
{
    private long pixels;

    /// <summary>Whether the data URI holds a picture the library can draw; one that it cannot is left out of the drawing.</summary>
    /// <exception cref="InvalidDataException">The pictures of the drawing come to more pixels than the limit.</exception>
    public bool Admit(string dataUri)
    {
        if (Bytes(dataUri) is not { } bytes)
        {
            return false;
        }

        using var data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null)
        {
            return false;
        }

        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0)
        {
            return false;
        }

        pixels += (long)width * height;
        return width <= SvgLimits.MaxPictureSide && height <= SvgLimits.MaxPictureSide && pixels <= SvgLimits.MaxPicturePixels
            ? true
            : throw new InvalidDataException(
                $"It is too costly to draw: it holds a picture of {width} x {height}, and at most {SvgLimits.MaxPictureSide} a side"
                + $" and {SvgLimits.MaxPicturePixels >> 20} M pixels in all are drawn.");
    }

    /// <summary>The bytes of "data:[type][;base64],data"; null when it is no data URI of either form.</summary>
    private static byte[]? Bytes(string dataUri)
    {
        int comma = dataUri.IndexOf(',');
        if (comma < 0)
        {
            return null;
        }

        string header = dataUri[..comma], data = dataUri[(comma + 1)..];
        if (!header.EndsWith(";base64", StringComparison.OrdinalIgnoreCase))
        {
            return System.Text.Encoding.Latin1.GetBytes(Uri.UnescapeDataString(data));
        }

        try
        {
            return Convert.FromBase64String(data);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
