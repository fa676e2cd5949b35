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
