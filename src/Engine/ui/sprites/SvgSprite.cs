using System.Globalization;
using System.Text;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Forecourt.Engine.UI;

internal sealed class SvgSprite(string name, Func<string> readSource) : VectorSprite(name)
{
    /// <summary>The side at which a drawing from outside is painted once on trial, which also reads it into the SVG library.</summary>
    private const int Trial = 16;

    private Vector2? ownSize;
    private SKSvg? document;
    private string? source;

    public override Vector2 Size => ownSize ??= ReadSize();

    private string Source => source ??= Isolated();

    internal override bool Reflows => false;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        document ??= SKSvg.CreateFromStream(new MemoryStream(Encoding.UTF8.GetBytes(Source)), SelfContainedSvg.Parameters);
        var picture = document.Picture ?? throw new InvalidDataException($"The sprite '{Name}' is not an SVG drawing.");
        if (!(picture.CullRect is { Width: > 0, Height: > 0 } drawn && float.IsFinite(drawn.Width) && float.IsFinite(drawn.Height)))
        {
            throw new InvalidDataException($"The sprite '{Name}' draws nothing that has a size.");
        }

        canvas.Save();
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>Reads the root element alone: layout needs the size long before anything needs the slow SVG library.</summary>
    private Vector2 ReadSize()
    {
        using var reader = XmlReader.Create(new StringReader(Source));
        reader.MoveToContent();
        var viewBox = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var size = viewBox is [_, _, var width, var height]
            ? new Vector2(Number(width), Number(height))
            : new Vector2(Number(reader.GetAttribute("width")), Number(reader.GetAttribute("height")));
        try
        {
            return SvgLimits.Sized(size);
        }
        catch (InvalidDataException unfit)
        {
            throw new InvalidDataException($"The sprite '{Name}' cannot be drawn. {unfit.Message}", unfit);
        }
    }

    /// <summary>Reads and checks the drawing now, so that one unfit to draw fails here rather than wherever it is first shown.</summary>
    /// <exception cref="InvalidDataException">It is not an SVG drawing, has no size, or is too costly to draw.</exception>
    public SvgSprite Checked()
    {
        _ = Size;
        using var bitmap = new SKBitmap(Trial, Trial);
        using var canvas = new SKCanvas(bitmap);
        Paint(canvas, new Vector2(Trial, Trial));
        return this;
    }

    private string Isolated()
    {
        try
        {
            return SelfContainedSvg.Of(readSource());
        }
        catch (InvalidDataException unfit)
        {
            throw new InvalidDataException($"The sprite '{Name}' cannot be drawn. {unfit.Message}", unfit);
        }
    }

    private float Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number > 0
        ? number
        : throw new InvalidDataException($"The sprite '{Name}' has neither a view box nor a size.");
}
