/*
 * Holds the save file locked, as another program might, and checks that the game reports it as
 * unavailable and changes nothing. The first test drives a BareState through a failed launch and a
 * later Initialize; the second goes through the launch screen, where the player reads the reason
 * and taps to try again. In both, the hold is taken before the load and released before the load
 * that must succeed.
 */
using System.Security.Cryptography;
using Forecourt.Engine.Storage;
using Forecourt.Tests.Engine.Platforms;
using Forecourt.Tools.Testing;

namespace Forecourt.Tests.Game.State;

/// <summary>A good save that cannot be opened for a moment (held by another program, a disk error) is no damaged save.</summary>
public class SaveUnavailableTests
{
    /// <summary>
    /// With only the current save held, the previous one could be read, but loading it would
    /// quietly take the player from 222 back to 111. The load must therefore fail in both cases and
    /// give 222 once the file is free.
    /// </summary>
    [LinuxTheory(needsTool: "flock")]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatAnotherProgramHoldsIsNeitherCalledDamagedNorTouched(bool alsoThePrevious)
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);
        SaveWithCoins(game, 222);
        string[] before = [];
        HeldFile? held = null;
        string[] names = alsoThePrevious ? [game.SavePath, game.SavePath + SaveFile.PreviousSuffix] : [game.SavePath];
        SaveUnavailableException unavailable;
        try
        {
            // Taken while the game is closed: the save at the close makes a new file.
            unavailable = Assert.Throws<SaveUnavailableException>(() => game.Relaunch(() =>
            {
                before = Contents(game);
                held = new HeldFile(names);
            }));
            // The game is not loaded at this point, so this save must write nothing; the
            // comparison of the folder below covers it.
            game.Save();
        }
        finally
        {
            // Released before the files are read below, since the hold would stop the test too. It
            // is null if the relaunch failed before its callback ran.
            held?.Dispose();
        }

        Assert.Equal((WriteTrouble.InUse, false), (unavailable.Trouble, game.Manager.IsLoaded));
        Assert.Equal(before, Contents(game));
        game.Manager.Initialize();
        Assert.Equal(222, game.Data.CoinBalance.Amount);
    }

    [LinuxFact(needsTool: "flock")]
    public void TheLaunchTriesAgainTellsThePlayerWhyAndStartsNoNewGame()
    {
        HeldFile? held = null;
        // The launch cannot finish while the file is held, so the setup does not wait for it. The
        // assignment takes the hold only while there is none, so a repeated call does not lock the
        // file again.
        var setup = new TestSetup { WaitsForLaunch = false, BeforeFirstFrame = game => held ??= new HeldFile(Path.Combine(game.Folder, ConstData.SAVE_FILE_NAME)) };
        using TestGame game = TestGame.Launch(Saves.MidGame.WithCoins(4242), setup: setup);
        try
        {
            game.Until(() => game.Sees("Try again"));
            Assert.True(game.Sees("Save not opened") && game.Sees("another program"));
            Assert.Empty(Directory.GetFiles(game.Folder, "*" + SaveFile.UnreadableSuffix + "*"));

            // The finally block disposes the same hold a second time, so HeldFile must bear that.
            held!.Dispose();
            game.Tap("Try again");
            game.Until(() => game.TopView == UI_TYPE.MenuView);
            Assert.Equal(4242, game.Coins);
        }
        finally
        {
            held?.Dispose();
        }
    }

    /// <summary>Every file in the folder with a hash of what it holds.</summary>
    private static string[] Contents(BareState game) => [.. Directory.GetFiles(game.Folder).Order()
        .Select(path => $"{Path.GetFileName(path)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}")];

    private static void SaveWithCoins(BareState game, double coins)
    {
        game.Data.CoinBalance.Reset(coins);
        game.Save();
    }

    private static double CoinsIn(string path) => SavePackage.Unpack(File.ReadAllBytes(path)).Load<BaseAmount>(SaveKeys.CoinBalance)!.Amount;
}
