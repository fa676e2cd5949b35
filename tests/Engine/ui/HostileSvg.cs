using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Forecourt.Tests.Engine.UI;

/// <summary>
/// Makes drawings whose numbers or pictures are beyond what may be drawn, in every place a number can stand, and the fit drawings that
/// look like them. Each is 7 a side where its size is not the fault.
/// </summary>
public static class HostileSvg
{
    /// <summary>Numbers that no drawing may bring: too large either way, past a double, spelled in other ways, and written as a word.</summary>
    private static readonly string[] Extremes =
        ["1e39", "-1e39", "1e309", "2000000", new string('9', 400), "2.e39", ".5E+39", "-3.0e+39", "Infinity", "NaN"];

    /// <summary>Where a number can stand, with {n} for it.</summary>
    private static readonly (string Place, string Content)[] Places =
    [
        ("view box", "<svg viewBox='0 0 {n} 7'><rect width='7' height='7'/></svg>"),
        ("view box origin", "<svg viewBox='{n} 0 7 7'><rect width='7' height='7'/></svg>"),
        ("size", "<svg width='{n}' height='7'><rect width='7' height='7'/></svg>"),
        ("coordinate", "<svg viewBox='0 0 7 7'><rect x='{n}' width='7' height='7'/></svg>"),
        ("path", "<svg viewBox='0 0 7 7'><path d='M0 0L{n} 7Z'/></svg>"),
        ("path after a command", "<svg viewBox='0 0 7 7'><path d='M0 0zm{n} 7h1'/></svg>"),
        ("points", "<svg viewBox='0 0 7 7'><polygon points='0,0 {n},7 0,7'/></svg>"),
        ("transform", "<svg viewBox='0 0 7 7'><g transform='scale({n})'><rect width='7' height='7'/></g></svg>"),
        ("matrix", "<svg viewBox='0 0 7 7'><rect transform='matrix(1 0 0 {n} 0 0)' width='7' height='7'/></svg>"),
        ("stroke width", "<svg viewBox='0 0 7 7'><line x2='7' y2='7' stroke='red' stroke-width='{n}'/></svg>"),
        ("radius", "<svg viewBox='0 0 7 7'><circle cx='3' cy='3' r='{n}'/></svg>"),
        ("font size", "<svg viewBox='0 0 7 7'><text font-size='{n}'>A</text></svg>"),
        ("gradient", "<svg viewBox='0 0 7 7'><linearGradient id='g' x2='{n}'><stop offset='0'/></linearGradient>"
            + "<rect width='7' height='7' fill='url(#g)'/></svg>"),
        ("percentage", "<svg viewBox='0 0 7 7'><rect width='{n}%' height='7'/></svg>"),
        ("style", "<svg viewBox='0 0 7 7'><rect style='stroke: red; stroke-width: {n}px' width='7' height='7'/></svg>"),
        ("style sheet", "<svg viewBox='0 0 7 7'><style>rect { stroke-width: {n} }</style><rect width='7' height='7'/></svg>"),
        ("inner view box", "<svg viewBox='0 0 7 7'><svg viewBox='0 0 7 {n}'><rect width='7' height='7'/></svg></svg>"),
        ("colour", "<svg viewBox='0 0 7 7'><rect fill='rgb({n}, 0, 0)' width='7' height='7'/></svg>"),
    ];

    /// <summary>Sizes that are numbers, but no size to lay out.</summary>
    private static readonly string[] Shapes =
    [
        "<svg viewBox='0 0 0.0001 7'/>", "<svg viewBox='0 0 70000 7'/>", "<svg width='7' height='200000'/>", "<svg viewBox='0 0 7 -7'/>",
    ];

    /// <summary>Every place with every extreme, and the shapes, by a name that says which.</summary>
    public static IEnumerable<(string Kind, string Drawing)> ExtremeNumbers() =>
        Places.SelectMany(place => Extremes.Select(number => ($"{place.Place} of {Shortened(number)}", Svg(place.Content.Replace("{n}", number)))))
            .Concat(Shapes.Select(shape => ($"shape {shape}", Svg(shape))));

    /// <summary>A picture that unpacks to far more than it weighs, in each form a drawing can hold one.</summary>
    public static IEnumerable<(string Kind, string Drawing)> CostlyPictures()
    {
        string huge = Base64Png(10_000, 10_000), wide = Base64Png(3000, 8), big = Base64Png(2048, 2048);
        yield return ("a 10000 x 10000 PNG", Holding($"<image href='data:image/png;base64,{huge}' width='7' height='7'/>"));
        yield return ("a 3000 x 8 PNG", Holding($"<image href='data:image/png;base64,{wide}' width='7' height='7'/>"));
        yield return ("a 10000 x 10000 JPEG", Holding($"<image href='data:image/jpeg;base64,{Jpeg(10_000, 10_000)}' width='7' height='7'/>"));
        yield return ("a PNG posing as a JPEG", Holding($"<image href='data:image/jpeg;base64,{huge}' width='7' height='7'/>"));
        yield return ("a percent-encoded PNG", Holding(
            $"<image href='data:image/png,{Uri.EscapeDataString(Encoding.Latin1.GetString(Png(10_000, 10_000)))}' width='7' height='7'/>"));
        yield return ("an xlink PNG", Holding($"<image xlink:href='data:image/png;base64,{huge}' width='7' height='7'/>"));
        yield return ("a filter's PNG", Holding(
            $"<filter id='f'><feImage href='data:image/png;base64,{huge}'/></filter><rect width='7' height='7' filter='url(#f)'/>"));
        yield return ("two PNGs of the largest side", Holding(
            string.Concat(Enumerable.Repeat($"<image href='data:image/png;base64,{big}' width='7' height='7'/>", 2))));
    }

    /// <summary>Drawings with digits in names and colours, tiny numbers and a small picture, which are fit to draw.</summary>
    public static IEnumerable<(string Kind, string Drawing)> FitLookalikes() =>
    [
        ("hex colours", Holding("<rect fill='#1E1834' stroke='#1e3999' width='7' height='7'/>")),
        ("names with exponents", Holding("<g id='layer1e99' class='cls-1e99'><rect width='7' height='7' fill='url(#g9e99)'/></g>")),
        ("a style sheet's classes", Holding("<style>.cls-1e99 { fill: #2e9 } #g9e99 { stroke: none }</style><rect class='cls-1e99' width='7' height='7'/>")),
        ("a font's name", Holding("<text style=\"font-family: 'Face 1e99', Face2e99\" font-size='3'>A</text><rect width='7' height='7'/>")),
        ("an exported matrix", Holding("<rect transform='matrix(1 -1.2e-07 1.2e-07 1 0 0)' width='7' height='7'/>")),
        ("a small picture", Holding($"<image href='data:image/png;base64,{Convert.ToBase64String(Png(64, 64))}' width='7' height='7'/>")),
        ("the largest picture", Holding($"<image href='data:image/png;base64,{Base64Png(2048, 2048)}' width='7' height='7'/>")),
        ("a long thin drawing", Svg("<svg viewBox='0 0 7000 7'><rect width='7000' height='7'/></svg>")),
    ];

    private static string Holding(string content) => Svg($"<svg viewBox='0 0 7 7'>{content}</svg>");

    private static string Svg(string drawing) => drawing.Replace(
        "<svg ", "<svg xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink' ", StringComparison.Ordinal);

    private static string Shortened(string number) => number.Length > 12 ? $"{number[..4]}...({number.Length} digits)" : number;

    private static string Base64Png(int width, int height) => Convert.ToBase64String(Png(width, height));

    /// <summary>A real 8 x 8 PNG whose header says it is larger, so that it costs nothing to make here and everything to unpack.</summary>
    private static byte[] Png(int width, int height)
    {
        byte[] png = Encoded(SKEncodedImageFormat.Png);
        const int header = 16; // the signature, the header chunk's length and type
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(header), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(header + 4), height);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(header + 13), Crc32(png.AsSpan(header - 4, 17)));
        return png;
    }

    /// <summary>A real 8 x 8 JPEG whose frame says it is larger.</summary>
    private static string Jpeg(int width, int height)
    {
        byte[] jpeg = Encoded(SKEncodedImageFormat.Jpeg);
        int frame = Enumerable.Range(0, jpeg.Length - 1).First(i => jpeg[i] == 0xFF && jpeg[i + 1] is 0xC0 or 0xC2);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 5), (ushort)height);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 7), (ushort)width);
        return Convert.ToBase64String(jpeg);
    }

    private static byte[] Encoded(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Red);
        using SKData data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
            }
        }

        return ~crc;
    }
}
