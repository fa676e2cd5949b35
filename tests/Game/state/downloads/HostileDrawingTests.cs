/*
 * Serves drawings that are broken or too costly to draw, under the name of one installed with the
 * game, and checks that the installed one is still what gets painted. Generate makes the bytes for
 * a kind, ContentServer offers them, and the game downloads, reads and rejects them on a worker.
 * The test then stops the server and relaunches, so that the same file is met again from the
 * cache. The warnings gathered through Log.Written show how often the drawing was rejected and on
 * which thread.
 */
using System.Collections.Concurrent;
using System.Text;
using Forecourt.Content;
using Forecourt.Game.State.Downloads;
using Forecourt.Tests.Engine.UI;
using SkiaSharp;

namespace Forecourt.Tests.Game.State.Downloads;

/// <summary>Drawings from the content server that cannot be read, or would cost too much to draw, made here rather than kept as files.</summary>
public sealed class HostileDrawingTests
{
    /// <summary>
    /// The server offers its drawing under this name too, so a drawing accepted by mistake would
    /// take the place of the installed one.
    /// </summary>
    private const string Installed = "diamond";

    /// <summary>
    /// Each name must have a case in Generate or match exactly one Kind in HostileSvg; Single
    /// throws on a missing or doubled name.
    /// </summary>
    public static TheoryData<string> Unfit => ["cut short", "not a drawing", "not SVG", "nested", "fanned-out uses", "fanned-out fills", "a use of itself",
        "many elements", "a million elements", "oversized", "view box of 1e39", "transform of Infinity", "style sheet of 1e309",
        "path after a command of -1e39", "a 10000 x 10000 PNG", "a filter's PNG"];

    [Theory]
    [MemberData(nameof(Unfit))]
    public void AnUnfitDrawingIsSetAsideWithOneWarningAndTheInstalledOneIsDrawnOnlineAndOffline(string kind)
    {
        // The drawing is read and checked on a worker, which logs the warning; the frames go on meanwhile on this thread.
        var warnings = new ConcurrentQueue<(string Message, int Thread)>();
        void Listen(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning && entry.Message.Contains("set aside"))
            {
                warnings.Enqueue((entry.Message, Environment.CurrentManagedThreadId));
            }
        }

        // The event is static and outlives the test, so the handler has to be taken off in the
        // finally block even when a check fails.
        Log.Written += Listen;
        try
        {
            // Not in a using statement, because the server is stopped halfway to put the second
            // launch offline.
            var server = new ContentServer(Generate(kind), $"sprites/icons/{Installed}.svg");
            using TestGame game = TestGame.Launch(
                Saves.Empty.WithLevel(5),
                setup: new TestSetup { Settings = server.Settings, WaitsForLaunch = false });
            ContentPlay.Until(
                game, () => game.TopView == UI_TYPE.MenuView && DownloadManager.Instance.IsAllDownloaded && SpriteAssets.PendingReads == 0);
            // The file matched its manifest, so it stays in the cache although it cannot be drawn;
            // that is why the second launch meets it again.
            Assert.True(File.Exists(Path.Combine(game.Folder, "content", ConstData.DOWNWHENNEED, "sprites", "icons", $"{Installed}.svg")));
            IsTheInstalledOne();

            server.Dispose();
            game.Relaunch();
            ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView && SpriteAssets.PendingReads == 0);
            IsTheInstalledOne();
            // One warning for the launch online and one for the launch offline. This thread runs
            // the frames, so none may have been logged on it.
            Assert.Equal(2, warnings.Count);
            Assert.DoesNotContain(Environment.CurrentManagedThreadId, warnings.Select(static warning => warning.Thread));
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    /// <summary>The installed diamond is 128 a side; every unfit drawing here is 7.</summary>
    private static void IsTheInstalledOne()
    {
        var sprite = (VectorSprite)Sprites.Get(Installed);
        Assert.Equal(new Vector2(128, 128), sprite.Size);
        // A right size alone would not prove a picture, so the sprite is painted small and its
        // centre must not be transparent.
        using var bitmap = new SKBitmap(16, 16);
        using var canvas = new SKCanvas(bitmap);
        sprite.Paint(canvas, new Vector2(16, 16));
        Assert.NotEqual(0, bitmap.GetPixel(8, 8).Alpha);
    }

    /// <summary>
    /// The first 90 bytes end four characters into the second rect, after a complete first one. In
    /// the two fanned-out kinds each of nine levels names the one below ten times, so a short file
    /// asks for 10 to the 9th, a billion, shapes. The bytes of "not a drawing" run through all 256
    /// values twice, as 37 is odd. "Oversized" holds one plain rect and 2 MiB of spaces, so only
    /// its length is at fault.
    /// </summary>
    private static byte[] Generate(string kind) => kind switch
    {
        "cut short" => Drawing("<rect width='7' height='7'/><rect width='3' height='3'/>")[..90],
        "not a drawing" => [.. Enumerable.Range(0, 512).Select(i => (byte)(i * 37 % 256))],
        "not SVG" => Encoding.UTF8.GetBytes("<html viewBox='0 0 7 7'><body>A page</body></html>"),
        "nested" => Drawing(string.Concat(Enumerable.Repeat("<g>", 100_000)) + string.Concat(Enumerable.Repeat("</g>", 100_000))),
        "fanned-out uses" => Drawing(
            "<defs><rect id='l0' width='7' height='7'/>"
            + string.Concat(Enumerable.Range(1, 9).Select(level =>
                $"<g id='l{level}'>{string.Concat(Enumerable.Repeat($"<use href='#l{level - 1}'/>", 10))}</g>"))
            + "</defs><use href='#l9'/>"),
        "fanned-out fills" => Drawing(
            "<defs><pattern id='p0' width='1' height='1'><rect width='1' height='1'/></pattern>"
            + string.Concat(Enumerable.Range(1, 9).Select(level => $"<pattern id='p{level}' width='7' height='7'>"
                + string.Concat(Enumerable.Repeat($"<rect width='7' height='7' style='fill: url(#p{level - 1})'/>", 10)) + "</pattern>"))
            + "</defs><rect width='7' height='7' fill='url(#p9)'/>"),
        "a use of itself" => Drawing("<g id='loop'><rect width='7' height='7'/><use href='#loop'/></g>"),
        "many elements" => Drawing(string.Concat(Enumerable.Repeat("<rect width='7' height='7'/>", 20_000))),
        "a million elements" => Drawing(string.Concat(Enumerable.Repeat("<g/>", 1_000_000))),
        "oversized" => Drawing("<rect width='7' height='7'/>" + new string(' ', 2 << 20)),
        _ => Encoding.UTF8.GetBytes(HostileSvg.ExtremeNumbers().Concat(HostileSvg.CostlyPictures()).Single(drawing => drawing.Kind == kind).Drawing),
    };

    /// <summary>
    /// The view box of 7 makes a drawing that slipped through show up in the size check, as the
    /// installed one is 128.
    /// </summary>
    private static byte[] Drawing(string content) =>
        Encoding.UTF8.GetBytes($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 7 7'>{content}</svg>");
}
