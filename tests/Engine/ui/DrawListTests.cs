using System.Runtime.CompilerServices;
using Forecourt.Engine.UI;

namespace Forecourt.Tests.Engine.UI;

public sealed class DrawListTests : UITest
{
    private readonly UIDrawList list = new();

    [Fact]
    public void SpritesArePaintedOnceAndOnlyWhenDrawnAndARestingScreenAllocatesNothing()
    {
        int paintings = 0;
        Sprite plate = Sprite.Drawn("plate", new Vector2(50), (_, _) => paintings++, border: 10);
        Root.With(Enumerable.Range(0, 20).Select(i =>
            Box(300, 100, new Image { Sprite = plate, Mode = ImageMode.Sliced },
                new Label { Text = $"Row <#FF0000>{i}", OutlineWidth = 3 })));
        Engine.Scene.AddChild(Canvas.CreateScreen("Overlay", sortOrder: 1));
        Engine.Tap(Middle);
        Assert.Equal(0, paintings);

        list.BuildScreen(0.5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.BuildScreen(0.5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((1, 1), (paintings, list.Batches.Length));
    }

    /// <summary>A very large window takes many atlas pages of 16 MB; once it is small again, the pages it no longer fills are let go.</summary>
    [Fact]
    public void TheAtlasPagesOfALargerWindowAreLetGoWhenItShrinks()
    {
        Root.With(Enumerable.Range(0, 12).Select(i => Box(1000, 80, new Label { Text = $"Line {i}: the quick brown fox jumps", FontSize = 60 })));
        Engine.Tap(Middle);
        WeakReference[] pages = LargePages();
        Assert.NotEmpty(pages);

        list.BuildScreen(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.DoesNotContain(pages, page => page.IsAlive);
    }

    /// <summary>
    /// A renderer that holds the only copy of a page's pixels gives them back when it frees that copy, unless nothing needs them: the
    /// pages of a screen that has gone are drawn no more, and reading 16 MB back for each would keep them all in memory.
    /// </summary>
    [Fact]
    public void ThePagesOfAScreenThatHasGoneAreFreedWithoutReadingTheirPixelsBack()
    {
        Root.With(Enumerable.Range(0, 12).Select(i => Box(1000, 80, new Label { Text = $"Line {i}: the quick brown fox jumps", FontSize = 60 })));
        Engine.Tap(Middle);
        list.BuildScreen(8);
        Texture[] before = [.. list.Batches.ToArray().Select(batch => batch.Texture).Distinct()];
        int readBacks = 0;
        foreach (Texture page in before)
        {
            _ = page.TakeChanges();
            page.LeavePixelsWith(() =>
            {
                readBacks++;
                return new Color32[page.Width * page.Height];
            });
        }

        // The next screen shows one line, on fewer pages; the others stay as spares that nothing draws.
        foreach (Node line in Root.Children.Skip(1))
        {
            line.SetActive(false);
        }

        list.StartAfresh();
        list.BuildScreen(8);
        Texture[] drawn = [.. list.Batches.ToArray().Select(batch => batch.Texture)];
        foreach (Texture page in before.Except(drawn))
        {
            // As a renderer frees its copy of a texture that was not drawn.
            if (!page.HoldsPixels && !page.IsDiscarded)
            {
                _ = page.Pixels;
            }
        }

        Assert.Equal(0, readBacks);
        Assert.True(drawn.Distinct().Count() < before.Length);
    }

    /// <summary>Every page but the first that the screen takes at eight times the size, held only weakly here.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] LargePages()
    {
        list.BuildScreen(8);
        Texture first = list.Batches[0].Texture;
        return [.. list.Batches.ToArray().Select(batch => batch.Texture).Distinct().Where(texture => texture != first)
            .Select(texture => new WeakReference(texture))];
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, false, -1, 0)]
    [InlineData(FillMethod.Vertical, 0.25f, true, 0, 1)]
    [InlineData(FillMethod.Radial, 0.25f, false, 1, 1)]
    [InlineData(FillMethod.Radial, 0.75f, true, -1, -1)]
    public void AFilledImageCoversItsShareOnItsSide(FillMethod method, float amount, bool reversed, int sideX, int sideY)
    {
        Root.With(Box(200, 200, new Image { Mode = ImageMode.Filled, FillMethod = method, FillAmount = amount, FillReversed = reversed }));

        (float area, Vector2 center) = Covered();

        Assert.Equal(200 * 200 * amount, area, 1f);
        Assert.Equal((sideX, sideY), (Math.Sign(MathF.Round(center.X)), Math.Sign(MathF.Round(center.Y))));
    }

    [Fact]
    public void ClipsCutAndAHoleBackdropCoversItsRectangleExactlyOnce()
    {
        var hole = new HoleMask();
        Root.With(Box(300, 200, new RectClip()).With(Box(900, 900, new HoleBackdrop { Hole = hole })), Box(80, 60, hole));

        Assert.Equal(300 * 200, Covered().Area, 1f);
    }

    [Fact]
    public void APictureIsMadeBetweenFramesAndShowsFromTheFrameAfterItWasAskedFor()
    {
        Camera camera = Engine.Scene.Add(new Camera());
        int made = 0;
        Sprite poster = Sprite.FromPicture("poster", new Vector2(100), () =>
        {
            made++;
            list.BuildWorld(camera, 1);
            return new Texture(4, 4);
        });
        Root.With(Box(100, 100, new Image()), Box(100, 100, new Image { Sprite = poster }));

        Assert.Equal((100 * 100, 0, 1), (Covered().Area, made, PictureQueue.Waiting));
        PictureQueue.Develop();
        Assert.Equal((2 * 100 * 100, 1, 0), (Covered().Area, made, PictureQueue.Waiting));
    }

    [Fact]
    public void APictureWaitsForItsPreparationAndTheOthersGoOnMeanwhile()
    {
        var preparation = new TaskCompletionSource();
        List<string> made = [];
        Sprite Picture(string name, Func<Task>? prepare) => Sprite.FromPicture(name, new Vector2(100), () =>
        {
            made.Add(name);
            return new Texture(4, 4);
        }, prepare);
        Root.With(
            Box(100, 100, new Image { Sprite = Picture("prepared", () => preparation.Task) }),
            Box(100, 100, new Image { Sprite = Picture("plain", null) }));

        list.BuildScreen(1);
        PictureQueue.Develop();
        Assert.Equal(["plain"], made);

        preparation.SetResult();
        PictureQueue.Develop();
        Assert.Equal((2 * 100 * 100, 0), (Covered().Area, PictureQueue.Waiting));
        Assert.Equal(["plain", "prepared"], made);
    }

    [Fact]
    public void APictureThatIsNoLongerShownIsNotMade()
    {
        var preparation = new TaskCompletionSource();
        int made = 0;
        Sprite poster = Sprite.FromPicture("poster", new Vector2(100), () =>
        {
            made++;
            return new Texture(4, 4);
        }, () => preparation.Task);
        RectNode shown = Root.AddChild(Box(100, 100, new Image { Sprite = poster }));
        list.BuildScreen(1);
        PictureQueue.Develop();
        Assert.Equal(1, PictureQueue.Waiting);

        // The screen that showed it is left before its preparation ends.
        shown.SetActive(false);
        Engine.Step(2);
        list.BuildScreen(1);
        preparation.SetResult();
        PictureQueue.Develop();
        Assert.Equal((0, 0), (made, PictureQueue.Waiting));

        shown.SetActive(true);
        Assert.Equal(0, Covered().Area);
        PictureQueue.Develop();
        Assert.Equal((100 * 100, 1), (Covered().Area, made));
    }

    /// <summary>The area of all triangles, and their centre of gravity from the middle of the screen.</summary>
    private (float Area, Vector2 Center) Covered()
    {
        list.BuildScreen(1);
        (float total, Vector2 moment) = (0, Vector2.Zero);
        foreach (Vector2[] corners in list.Vertices.ToArray().Select(vertex => vertex.Position.XY() - Middle).Chunk(3))
        {
            float area = MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2;
            (total, moment) = (total + area, moment + (corners[0] + corners[1] + corners[2]) / 3 * area);
        }

        return (total, moment / total);
    }
}
