using SkiaSharp;

namespace Forecourt.Tests.Engine.UI;

/// <summary>Drawings from outside, read from a file as a download is: what may not be drawn is refused there, and nothing else is.</summary>
public sealed class OutsideSvgTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-outside-svg-");

    public static TheoryData<string, string> Unfit => Cases(HostileSvg.ExtremeNumbers().Concat(HostileSvg.CostlyPictures()));

    public static TheoryData<string, string> Fit => Cases(HostileSvg.FitLookalikes());

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Unfit))]
    public void ADrawingBeyondALimitIsRefusedAsUnfitToDraw(string kind, string drawing)
    {
        Assert.Throws<InvalidDataException>(() => Sprite.FromOutsideSvg(kind, Saved(drawing)));
    }

    [Theory]
    [MemberData(nameof(Fit))]
    public void ADrawingThatOnlyLooksLikeOneIsReadAndPainted(string kind, string drawing)
    {
        var sprite = (VectorSprite)Sprite.FromOutsideSvg(kind, Saved(drawing));
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        sprite.Paint(canvas, new Vector2(8, 8));
        Assert.True(float.IsFinite(sprite.AspectRatio));
    }

    /// <summary>How a drawing can nest, to a depth.</summary>
    public static TheoryData<string> Nestings => ["groups", "drawings", "links", "uses"];

    /// <summary>
    /// The SVG library reads and draws a drawing by recursion: a thousand levels overflow a worker's stack of 1 MB, and end the process
    /// with no chance to set the drawing aside. The limit refuses that, and lets a drawing just within it be read and drawn on such a stack.
    /// </summary>
    [Theory]
    [MemberData(nameof(Nestings))]
    public void ADrawingNestedAThousandDeepIsRefusedAndOneWithinTheLimitIsDrawnOnASmallStack(string nesting)
    {
        Assert.Throws<InvalidDataException>(() => Sprite.FromOutsideSvg(nesting, Saved(Nested(nesting, 1000))));

        string withinTheLimit = Saved(Nested(nesting, (SvgLimits.MaxDepth / 2) - 2));
        Exception? failure = null;
        var worker = new Thread(() => failure = Record.Exception(() => Sprite.FromOutsideSvg(nesting, withinTheLimit)), maxStackSize: 1 << 20);
        worker.Start();
        worker.Join();
        Assert.Null(failure);
    }

    /// <summary>The atlas takes whatever size a layout asks of it, however large, and draws within a page.</summary>
    [Fact]
    public void TheAtlasDrawsASpriteOfAnySizeWithinAPage()
    {
        var sprite = (VectorSprite)Sprite.Drawn("long", new Vector2(1e30f, 7), static (_, _) => { });
        var atlas = new UIAtlas();
        foreach (Vector2 pixels in new[] { new Vector2(3e38f, 7), new Vector2(float.PositiveInfinity, 7), new Vector2(float.NaN, 7), new Vector2(-1e20f, 7) })
        {
            Assert.True(atlas.Get(sprite, sprite.Size, pixels).UV.Size.X >= 0);
        }
    }

    /// <summary>Each level of uses takes two steps of depth, the use and the group it shows, so they go half as many levels.</summary>
    private static string Nested(string nesting, int depth)
    {
        string inner = "<rect width='7' height='7'/>";
        string content = nesting switch
        {
            "groups" => string.Concat(Enumerable.Repeat("<g>", depth)) + inner + string.Concat(Enumerable.Repeat("</g>", depth)),
            "drawings" => string.Concat(Enumerable.Repeat("<svg>", depth)) + inner + string.Concat(Enumerable.Repeat("</svg>", depth)),
            "links" => string.Concat(Enumerable.Repeat("<a>", depth)) + inner + string.Concat(Enumerable.Repeat("</a>", depth)),
            _ => $"<defs><g id='l0'>{inner}</g>"
                + string.Concat(Enumerable.Range(1, depth).Select(level => $"<g id='l{level}'><use href='#l{level - 1}'/></g>"))
                + $"</defs><use href='#l{depth}'/>",
        };
        return $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 7 7'>{content}</svg>";
    }

    private static TheoryData<string, string> Cases(IEnumerable<(string Kind, string Drawing)> cases)
    {
        var data = new TheoryData<string, string>();
        foreach ((string kind, string drawing) in cases)
        {
            data.Add(kind, drawing);
        }

        return data;
    }

    private string Saved(string drawing)
    {
        string path = Path.Combine(folder.FullName, $"{Guid.NewGuid():N}.svg");
        File.WriteAllText(path, drawing);
        return path;
    }
}
