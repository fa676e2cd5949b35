using Forecourt.Desktop.Window;

namespace Forecourt.Tests.Desktop.Window;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1080, 2340, 0, 0, 1080, 2340, 1080, 2340)] // the virtual screen, drawn as it is
    [InlineData(600, 975, 75, 0, 450, 975, 450, 975)] // a wide window: bars left and right
    [InlineData(4320, 4320, 1163, 0, 1994, 4320, 1994, 4320)] // below the ceiling, drawn at the window's own size
    [InlineData(16000, 16000, 4307, 0, 7385, 16000, 2160, 4680)] // far above it: drawn at the ceiling and scaled up
    public void APictureFillsTheScreensShapeInTheWindowAndIsDrawnAtMostAtTheCeiling(
        int windowWidth, int windowHeight, int left, int bottom, int width, int height, int drawnWidth, int drawnHeight)
    {
        Letterbox picture = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal((left, bottom, width, height), (picture.Left, picture.Bottom, picture.Width, picture.Height));
        Assert.Equal((drawnWidth, drawnHeight), (picture.DrawnWidth, picture.DrawnHeight));
    }
}
