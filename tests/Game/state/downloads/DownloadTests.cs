/*
 * Runs whole games against a local ContentServer and checks how the DownWhenNeed group is fetched,
 * cached, retried and refused. Launch starts a game without waiting for its launch to finish, and
 * ContentPlay.Until then drives the frames until a condition holds. The level decides the course:
 * at 4 the menu opens while the download goes on, at 5 the launch waits for the group. The
 * server's Mischief sets the fault and Behave ends it in the middle of a test. The results are
 * read from the server's Fetches, which leave out manifests, from the files in the game's folder
 * and from the group's DownloadHandler.
 */
using Forecourt.Content;
using Forecourt.Engine.Storage;
using Forecourt.Game.State.Downloads;

namespace Forecourt.Tests.Game.State.Downloads;

public sealed class DownloadTests
{
    private const string Retry = "Try again";

    [Fact]
    public void WithoutAServerNothingIsFetchedAndNobodyWaits()
    {
        using var game = TestGame.Launch(Saves.Empty.WithLevel(10));
        Assert.True(DownloadManager.Instance.IsAllDownloaded);
        Assert.False(Directory.Exists(Path.Combine(game.Folder, "content")));
    }

    [Fact]
    public void PlainHttpToAnotherMachineIsRefusedAsForEveryOtherServer()
    {
        const string Settings = """{ "contentUrl": "http://unencrypted.invalid/content/" }""";
        using var game = TestGame.Launch(Saves.Empty.WithLevel(10), setup: new TestSetup { Settings = Settings });
        // Two seconds go beyond the one second before the first fetch, so an attempt would have
        // had time to start and make the folder.
        game.Wait(2);

        Assert.True(DownloadManager.Instance.IsAllDownloaded);
        Assert.False(Directory.Exists(Path.Combine(game.Folder, "content")));
    }

    [Fact]
    public void BelowLevelFiveTheGroupArrivesDuringPlayAndOnlyOnce()
    {
        // The stalled server holds the second half back, so the menu can open only if the launch
        // does not wait for the file.
        using var server = new ContentServer(Mischief.Stall);
        using TestGame game = Launch(server, level: 4);
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView && !server.Fetches.IsEmpty);
        Assert.False(File.Exists(Cached(game)));

        server.Behave();
        // A finished download is not yet a drawing that can be used: workers still read it, so
        // both counts have to settle before the sprite is asked for. Its size of 40 by 30 is the
        // view box of the server's drawing.
        ContentPlay.Until(game, () => DownloadManager.Instance.IsAllDownloaded && SpriteAssets.PendingReads == 0);
        Assert.Equal(new Vector2(40, 30), Sprites.Get("poster of the week").Size);

        game.Relaunch();
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView && DownloadManager.Instance.IsAllDownloaded);
        // The server keeps its list across the relaunch, so a single entry means that the second
        // run took the file from the cache.
        Assert.Equal([$"/content/DownWhenNeed/{ContentServer.FilePath}"], server.Fetches);
    }

    [Fact]
    public void FromLevelFiveTheLaunchWaitsAndShowsTheProgressOfOneSharedDownload()
    {
        using var server = new ContentServer(Mischief.Stall);
        using TestGame game = Launch(server, level: 5);
        // The drawing is 4096 bytes and the server stalls after 2048, which reads as 2.0 KB of 4.0
        // KB and fills the bar to 0.5.
        ContentPlay.Until(game, () => game.Sees("2.0 KB/4.0 KB"));
        // Five more seconds of game time show that the launch really holds, and is not just slow
        // to open the menu.
        game.Wait(5);
        Assert.Equal((UI_TYPE.NULL, 0.5f), (game.TopView, game.Find<StartUpProgress>().imageProgress.FillAmount));

        server.Behave();
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView);
        // The launch and the background both want the group; one entry shows that they share a
        // download.
        Assert.Single(server.Fetches);
    }

    [Fact]
    public void AFileGoesThroughATemporaryFileInTheCacheAndNeverWholeThroughMemory()
    {
        // 64 MiB, so that a file held whole would stand out from what the game allocates anyway:
        // the second half alone is 32 MiB, and the limit below is 16 MiB.
        const int Size = 64 << 20;
        using var server = new ContentServer(Mischief.Stall, Size);
        using TestGame game = Launch(server, level: 4);
        string cached = Cached(game);
        var temporary = new FileInfo(cached + DataFolder.TemporarySuffix);
        ContentPlay.Until(game, () =>
        {
            // FileInfo remembers what it read first, so without a refresh the length would never
            // be seen to grow.
            temporary.Refresh();
            return temporary is { Exists: true, Length: Size / 2 };
        });
        Assert.False(File.Exists(cached));

        // Counted from here, while the launch's own making of things is over, for the second half of the file.
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        server.Behave();
        ContentPlay.Until(game, () => DownloadManager.Instance.IsAllDownloaded);
        // The count takes in all that the game made meanwhile; a file held whole would be the size of the file at least.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, Size / 4);
        // The list takes in temporary files too, so this also shows that the temporary one is
        // gone.
        Assert.Equal([cached], Drawings(game));
    }

    [Theory]
    [InlineData(Mischief.DroppedConnection)]
    [InlineData(Mischief.WrongHash)]
    [InlineData(Mischief.TooLong)]
    public void AFailedDownloadKeepsNothingAndIsTriedAgainWhenThePlayerSaysSo(Mischief mischief)
    {
        using var server = new ContentServer(mischief);
        using TestGame game = Launch(server, level: 5);
        ContentPlay.Until(game, () => game.Sees("check your network"));
        // Neither the drawing nor a partial file may remain, since Drawings also matches names
        // that go on after .svg.
        Assert.Empty(Drawings(game));

        server.Behave();
        ContentPlay.Until(game, () => DownloadManager.Instance.IsAllDownloaded);
        // The background has the file by now, yet the notice stays up and the launch waits for the
        // player's tap.
        Assert.Equal(UI_TYPE.NULL, game.TopView);
        game.Tap(Retry);
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView);
        Assert.Single(Drawings(game));
    }

    [Fact]
    public async Task InTheBackgroundEachFailureDoublesThePauseUpToFiveMinutesButTheRetryButtonFetchesAtOnce()
    {
        // With a wrong hash every attempt gets as far as fetching the drawing, so the length of
        // Fetches counts the attempts. Frames of a quarter second keep the 1150 seconds below to
        // about 4600 steps.
        using var server = new ContentServer(Mischief.WrongHash);
        using TestGame game = Launch(server, level: 5, frameSeconds: 0.25f);
        ContentPlay.Until(game, () => game.Sees(Retry));
        DownloadHandler handler = await DownloadManager.Instance.CreateDownloadHandler(ConstData.DOWNWHENNEED);

        // Under the notice of the launch's failure, the background tries on. The game's clock stands while an attempt runs.
        // Counted from the launch's failure, whose time depends on how quickly the machine answered the launch's requests.
        var triedAt = new List<double> { Clock.Time };
        // The ten pauses expected add up to 1110 seconds, or 1125 with the full tolerance on each.
        // The eleventh would end near 1410, so stopping at 1150 catches exactly ten.
        while (Clock.Time < triedAt[0] + 1150)
        {
            // A step of zero lets the frames take in the workers' results without moving the
            // clock, so the time an attempt takes on a real machine does not lengthen the pause
            // that is measured.
            if (handler.IsDownloading)
            {
                MainThread.WaitForPosted(TimeSpan.FromSeconds(1));
                Runtime.Step(0);
                continue;
            }

            // The list starts with one entry for the launch's own fetch, so the difference is the
            // number of attempts since the last look. With three fetches and two entries, one time
            // is added.
            triedAt.AddRange(Enumerable.Repeat(Clock.Time, server.Fetches.Count - triedAt.Count));
            game.Step();
        }

        double[] pauses = [.. triedAt.Zip(triedAt.Skip(1), (before, after) => after - before)];
        double[] expected = [2, 4, 8, 16, 32, 64, 128, 256, 300, 300];
        Assert.True(pauses.Length == expected.Length, $"Pauses: {string.Join(", ", pauses.Take(12))}…");
        // A pause may run over by up to 1.5 seconds, as the clock moves in quarter seconds and
        // attempts start on frames, but it may not fall short.
        Assert.All(pauses.Zip(expected), pause => Assert.InRange(pause.First, pause.Second, pause.Second + 1.5));

        // Far sooner than the background's five minutes; the game's clock runs on while the request travels.
        double tappedAt = Clock.Time;
        game.Tap(Retry);
        // The next background attempt is some 260 seconds away at this point, so a fetch within 30
        // can only come from the button.
        ContentPlay.Until(game, () => server.Fetches.Count > triedAt.Count);
        Assert.InRange(Clock.Time - tappedAt, 0, 30);
    }

    [Fact]
    public void ADownloadThatBarelyMovesFailsAsAnyOtherWithinTenSeconds()
    {
        using var server = new ContentServer(Mischief.Drip);
        using TestGame game = Launch(server, level: 5);

        // The manifest comes by the real clock, which a busy machine slows down: the game's clock stands until it has come, so that what
        // is measured is the drawing's drip.
        ContentPlay.Until(game, () => !server.Fetches.IsEmpty);

        // A second of the calendar a frame, while the server sends a byte every 20 ms of the real one.
        ContentPlay.Until(game, () =>
        {
            // The condition is checked on every round, also while the game's clock stands, so the
            // calendar moves on a second each time. At 20 ms a byte the 4096 bytes would take over
            // 80 real seconds, and the test does not have to sit through them.
            game.SkipTime(TimeSpan.FromSeconds(1));
            return game.Sees(Retry);
        });

        Assert.Contains("comes too slowly", Handler().ExceptionMessage);
        Assert.True(game.Sees("check your network"));
        Assert.Empty(Drawings(game));
    }

    /// <summary>
    /// The huge manifest carries 5 MiB of spaces and announces no length, so the limit has to be
    /// enforced while the bytes come in. The redirect leads to a name under .invalid, which is
    /// reserved and never resolves.
    /// </summary>
    [Theory]
    [InlineData(Mischief.HugeManifest, "The manifest is longer than 4 MB")]
    [InlineData(Mischief.RedirectAway, "http://unencrypted.invalid is neither HTTPS nor this machine")]
    public void AManifestTooLongOrSentOnToAnUnsafeAddressIsRefused(Mischief mischief, string why)
    {
        using var server = new ContentServer(mischief);
        using TestGame game = Launch(server, level: 4);
        // The menu is checked first because Handler throws until the launch has listed the group.
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView && Handler().ExceptionMessage.Contains(why));

        Assert.Empty(server.Fetches);
        Assert.Empty(Drawings(game));
    }

    [Fact]
    public void ARedirectToASafeAddressIsFollowedForTheManifestAndTheFiles()
    {
        using var server = new ContentServer(Mischief.RedirectHome);
        using TestGame game = Launch(server, level: 5);
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView);

        // The server strips /moved before it notes a path and does not note the redirected request
        // itself, so a file asked for twice appears once, under its first address.
        Assert.Equal([$"/content/DownWhenNeed/{ContentServer.FilePath}"], server.Fetches);
        Assert.Single(Drawings(game));
    }

    [Fact]
    public void AGroupThatKeepsFailingHoldsBackNoOther()
    {
        // The mischief touches only paths of the game's own group, so the group called Other is
        // served properly by the same server.
        using var server = new ContentServer(Mischief.WrongHash);
        using TestGame game = Launch(server, level: 4);
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView && Handler().FailuresInARow > 0);
        DownloadHandler failing = Handler();

        Task<DownloadHandler> other = DownloadManager.Instance.CreateDownloadHandler("Other");
        // Completion is matched before Result, which would otherwise block the thread that has to
        // run the frames.
        ContentPlay.Until(game, () => other is { IsCompleted: true, Result.HasDownloaded: true });
        Assert.False(failing.HasDownloaded);
        Assert.Contains("/content/Other/" + ContentServer.FilePath, server.Fetches);
    }

    [Fact]
    public void AFileNameThatLeavesTheCacheIsRefusedUnfetched()
    {
        using var server = new ContentServer(Mischief.HostileName);
        using TestGame game = Launch(server, level: 5);
        // At level 5 the launch still reaches the menu: a manifest refused for a name outside its
        // group does not hold the player up as a failed file does.
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView);
        Task<DownloadHandler> handler = DownloadManager.Instance.CreateDownloadHandler(ConstData.DOWNWHENNEED);
        ContentPlay.Until(game, () => handler.Result.ExceptionMessage.Contains("outside its group"));

        Assert.Empty(Drawings(game));
        Assert.Empty(server.Fetches);
    }

    [LinuxFact]
    public void CleaningTheCacheNeverFollowsALinkOutOfIt()
    {
        DirectoryInfo outside = Directory.CreateTempSubdirectory("forecourt-outside-");
        try
        {
            File.WriteAllText(Path.Combine(outside.FullName, "keep.txt"), "not the game's");
            // The links are laid before the first frame, so the game finds them in its cache as
            // leftovers. One leads to a folder and one to a file, both under names that the
            // manifest does not list.
            using var server = new ContentServer();
            using TestGame game = Launch(server, level: 5, setUp: game =>
            {
                string cache = Directory.CreateDirectory(Path.Combine(game.Folder, "content", ConstData.DOWNWHENNEED, "sprites")).FullName;
                Directory.CreateSymbolicLink(Path.Combine(cache, "elsewhere"), outside.FullName);
                File.CreateSymbolicLink(Path.Combine(cache, "old.svg"), Path.Combine(outside.FullName, "keep.txt"));
            });
            ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView);

            Assert.Equal("not the game's", File.ReadAllText(Path.Combine(outside.FullName, "keep.txt")));
            // Both links are gone and the fetched drawing stands alone, while the file they led to
            // keeps its text.
            Assert.Equal([Cached(game)], Directory.GetFileSystemEntries(Path.GetDirectoryName(Cached(game))!));
        }
        finally
        {
            // The game and the server are disposed at the end of the try block, so nothing uses
            // the folder when it is deleted.
            outside.Delete(recursive: true);
        }
    }

    /// <summary>A link on the way to a cached file leads out of the cache: it goes itself, nothing is made through it, and the file arrives.</summary>
    [LinuxFact]
    public void ALinkOnTheWayToACachedFileIsDroppedAndNothingIsMadeThroughIt()
    {
        DirectoryInfo outside = Directory.CreateTempSubdirectory("forecourt-outside-");
        try
        {
            File.WriteAllText(Path.Combine(outside.FullName, "outsider.svg"), "not the game's");
            using var server = new ContentServer();
            using TestGame game = Launch(server, level: 5, setUp: game =>
            {
                string content = Directory.CreateDirectory(Path.Combine(game.Folder, "content")).FullName;
                // Here the group's folder itself is the link, so writing or cleaning through it
                // would reach the outside folder.
                Directory.CreateSymbolicLink(Path.Combine(content, ConstData.DOWNWHENNEED), outside.FullName);
            });
            ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView);

            // One entry rules out both faults: a drawing saved through the link would add to the
            // list, and a cleaning through it would empty it.
            Assert.Equal(["outsider.svg"], Directory.GetFileSystemEntries(outside.FullName).Select(Path.GetFileName));
            Assert.Equal([Cached(game)], Directory.GetFileSystemEntries(Path.GetDirectoryName(Cached(game))!));
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }

    /// <summary>
    /// WaitsForLaunch is off because several tests look at a launch that is held up. The callback
    /// runs before the first frame, when the game's folder can still be prepared.
    /// </summary>
    private static TestGame Launch(ContentServer server, int level, float frameSeconds = 1 / 30f, Action<TestGame>? setUp = null) =>
        TestGame.Launch(
            Saves.Empty.WithLevel(level),
            setup: new TestSetup { Settings = server.Settings, WaitsForLaunch = false, FrameSeconds = frameSeconds, BeforeFirstFrame = setUp });

    /// <summary>The game's own group, which the launch lists before it goes on.</summary>
    private static DownloadHandler Handler() =>
        DownloadManager.Instance.CreateDownloadHandler(ConstData.DOWNWHENNEED) is { IsCompletedSuccessfully: true } listed
            ? listed.Result
            : throw new InvalidOperationException("The launch has not listed the group yet.");

    private static string Cached(TestGame game) => Path.Combine(game.Folder, "content", ConstData.DOWNWHENNEED, ContentServer.FilePath);

    /// <summary>Cached drawings, and what may be left of one.</summary>
    private static string[] Drawings(TestGame game) => Directory.GetFiles(game.Folder, "*.svg*", SearchOption.AllDirectories);
}
