using Forecourt.Content;
using Forecourt.Engine.Storage;
using Forecourt.Game.State.Downloads;
using Forecourt.Tests.Engine.Assets.Remote;

namespace Forecourt.Tests.Game.State.Downloads;

/// <summary>A cache that an earlier manifest, or anything else, left with a file where a folder goes, or a folder where a file goes.</summary>
public sealed class PoisonedCacheTests
{
    /// <summary>What stands in the way, from the data folder, and whether it is a folder (holding a file) or a file.</summary>
    public static TheoryData<string, bool> InTheWay => new()
    {
        { "content", false },
        { $"content/{ConstData.DOWNWHENNEED}", false },
        { $"content/{ConstData.DOWNWHENNEED}/sprites", false },
        { $"content/{ConstData.DOWNWHENNEED}/{ContentServer.FilePath}", true },
        { $"content/{ConstData.DOWNWHENNEED}/{ContentServer.FilePath}{DataFolder.TemporarySuffix}", true },
    };

    [Theory]
    [MemberData(nameof(InTheWay))]
    public void WhatStandsInTheWayOfAFileOfTheCacheGoesAndTheFileArrives(string entry, bool isFolder)
    {
        using var server = new ContentServer();
        using TestGame game = Launch(server, game =>
        {
            string path = Path.Combine(game.Folder, entry);
            Directory.CreateDirectory(isFolder ? path : Path.GetDirectoryName(path)!);
            File.WriteAllText(isFolder ? Path.Combine(path, "inner.svg") : path, "in the way");
        });
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView && SpriteAssets.PendingReads == 0);

        Assert.True(File.Exists(Path.Combine(game.Folder, "content", ConstData.DOWNWHENNEED, ContentServer.FilePath)));
        Assert.Equal(new Vector2(40, 30), Sprites.Get("poster of the week").Size);
    }

    /// <summary>A name that can be a file alone, but stands where a later manifest needs a folder or a file, locks no one out.</summary>
    [Theory]
    [InlineData("sprites")]
    [InlineData("sprites/icons")]
    [InlineData("sprites/icons/coin.svg/x")]
    public void AFileThatAnEarlierManifestNamedWhereAFolderGoesLocksNoOneOut(string earlier)
    {
        using var server = new ContentServer(Drawing, earlier);
        using TestGame game = Launch(server);
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView);
        Assert.True(File.Exists(Path.Combine(game.Folder, "content", ConstData.DOWNWHENNEED, earlier)));

        server.Rename(HostileManifests.Needed);
        game.Relaunch();
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView && SpriteAssets.PendingReads == 0);
        Assert.Equal(new Vector2(40, 30), Sprites.Get("coin").Size);
    }

    /// <summary>
    /// A manifest whose names cannot stand in the cache is refused whole, and says why; nothing of it is fetched, and the launch does
    /// not wait for what it cannot bring.
    /// </summary>
    [Theory]
    [InlineData("sprites/icons/coin.svg/", "ends in a slash")]
    [InlineData("sprites//coin.svg", "empty part")]
    [InlineData("sprites/co:in.svg", "character")]
    [InlineData("sprites/CON.svg", "device")]
    public async Task AManifestWithANameThatCannotStandIsRefusedForWhatItIs(string name, string why)
    {
        using var server = new ContentServer(Drawing, name);
        using TestGame game = Launch(server);
        ContentPlay.Until(game, () => game.TopView == UI_TYPE.MenuView);
        DownloadHandler handler = await DownloadManager.Instance.CreateDownloadHandler(ConstData.DOWNWHENNEED);
        ContentPlay.Until(game, () => handler.FailuresInARow > 0);

        Assert.Contains(why, handler.ExceptionMessage);
        Assert.Null(handler.StoreTrouble);
        Assert.Empty(server.Fetches);
    }

    private static byte[] Drawing => "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 30'><rect width='40' height='30'/></svg>"u8.ToArray();

    private static TestGame Launch(ContentServer server, Action<TestGame>? setUp = null) => TestGame.Launch(
        Saves.Empty.WithLevel(5),
        setup: new TestSetup { Settings = server.Settings, WaitsForLaunch = false, BeforeFirstFrame = setUp });
}
