/*
 * Launches the game from chosen saves, times away and device settings, then checks where it starts
 * and what it shows, saves and reports. Each test makes its own TestGame, which is disposed at the
 * end of the test. Tests that need the moments before the menu launch with Unlaunched and drive
 * the frames themselves through Step and Until; the others take the game once its launch is over.
 * Relaunch closes and reopens the same game, so what one run wrote is what the next one reads.
 */
using Forecourt.Engine.Hosting;
using Forecourt.Tests.Game.Platform;

namespace Forecourt.Tests.Game.State.Launch;

public sealed class LaunchTests
{
    /// <summary>
    /// WaitsForLaunch being false hands the game back before its launch is over, so a test can
    /// still act on or look at the first frames.
    /// </summary>
    private static readonly TestSetup Unlaunched = new() { WaitsForLaunch = false };

    [Fact]
    public void OnlyTheVeryFirstLaunchShowsItsPictureAndEveryOneTheStartUpScreen()
    {
        using var game = TestGame.Launch(setup: Unlaunched);
        // The first pass expects the picture in the first frame; the Relaunch that ends it makes
        // the second pass a later launch, which must not show it.
        foreach (bool isFirst in new[] { true, false })
        {
            game.Step();
            Assert.Equal(isFirst, game.Sees("Welcome to the trade"));
            game.Until(() => game.Sees(Device.AppVersion));
            game.Until(() => game.TopView == UI_TYPE.MenuView);
            game.Settle();
            Assert.False(game.Sees("FORECOURT"));
            game.Relaunch();
        }
    }

    [Theory]
    [InlineData(false, SCENE_TYPE.SCENE_GAME)]
    [InlineData(true, SCENE_TYPE.SCENE_REPAIR_ROOM)]
    public void AnUnfinishedRepairDecidesWhereTheGameStarts(bool isRepairing, SCENE_TYPE expected)
    {
        var host = new RecordingHost();
        SavedGame save = isRepairing ? Saves.Empty.WithCarInRepair(1, REPAIR_TYPE.WHEEL) : Saves.Empty;
        using var game = TestGame.Launch(save, setup: new TestSetup { Host = () => host });

        Assert.Equal(expected, game.Scene);
        string[] events = ["game_initialize", "scene_persistence_start", $"Enter_{expected}", "game_loading_over", "game_enter_main_scene"];
        // Picks the five events out of the host's calls in the order they came, so a missing,
        // repeated or misplaced event fails, while other calls are ignored.
        Assert.Equal(events, host.Calls.SelectMany(call => events.Where(call.Contains)));
    }

    [Theory]
    [InlineData(3600, 3600)]
    [InlineData(-3600, 0)]
    public void TheTimeAwayEndsAtTheLaunchAndIsNeverNegative(int awaySeconds, long expected)
    {
        using var game = TestGame.Launch(Saves.Empty, TimeSpan.FromSeconds(awaySeconds), Unlaunched);
        game.Until(() => IntervalManager.Current is not null);
        // The minute passes after the launch has begun but before a scene is entered, so 3600
        // seconds away must stay 3600 and not become 3660.
        game.SkipTime(TimeSpan.FromMinutes(1));
        game.Until(() => game.Scene != SCENE_TYPE.NULL);
        Assert.Equal(expected, GlobalDataManager.Instance.OfflineDuration);
    }

    [Fact]
    public void AClockSetBackCostsNothingAndStopsNothing()
    {
        using var game = TestGame.Launch(Saves.MidGame, away: TimeSpan.FromDays(-2));
        game.SkipTime(TimeSpan.FromDays(-1));
        int ticks = 0;
        // Counts the interval's ticks: ten seconds of play must give ten, even though the clock
        // has gone back twice, by two days and then by one.
        EventManager.Instance.IntervalAction += () => ticks++;
        game.Wait(10);

        Assert.Equal((10, UI_TYPE.MenuView), (ticks, game.TopView));
        Assert.True(game.Coins >= Saves.MidGame.Coins);
    }

    [Fact]
    public void ClosingSavesAndADamagedSaveIsOwnedUpToOnceTheCurtainIsOpen()
    {
        using var game = TestGame.Launch(Saves.Empty.WithCoins(100));
        game.Data.CoinBalance.Amount = 777;
        game.Relaunch();
        Assert.Equal(777, game.Coins);

        // The file is overwritten between closing and reopening, after 777 was saved, so getting
        // 777 back shows that an earlier good save was used instead of the junk.
        game.Relaunch(whileClosed: () => File.WriteAllText(Path.Combine(game.Folder, ConstData.SAVE_FILE_NAME), "junk"));
        game.Wait(0.5f);
        Assert.Equal(777, game.Coins);
        Assert.True(game.Sees("save_damaged_previous".Translation()));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, 120, "Adreno (TM) 618", 60)]
    [InlineData(DevicePlatform.Android, 60, "Mali-G76", 45)]
    [InlineData(DevicePlatform.Android, 120, "Adreno (TM) 506", 45)]
    [InlineData(DevicePlatform.Android, 120, "Adreno", 60)]
    [InlineData(DevicePlatform.Desktop, 60, "Adreno (TM) 506", 60)]
    public void OnlyASlowPhoneGetsTheLowerFrameRate(DevicePlatform platform, int hertz, string graphics, int expected)
    {
        using var game = TestGame.Launch(setup: Unlaunched);
        (int, string) usual = (Device.RefreshRate, Device.GraphicsName);
        (Device.Platform, Device.RefreshRate, Device.GraphicsName) = (platform, hertz, graphics);
        // The device's values are set before this first step, in which the frame rate is chosen;
        // the refresh rate and graphics name go back before the assertion, so a failure cannot
        // carry them into later tests.
        game.Step();
        (Device.RefreshRate, Device.GraphicsName) = usual;

        Assert.Equal(expected, Runtime.TargetFrameRate);
    }

    [Fact]
    public void OfflineEarningsThatFailHalfWayOpenStillLeadToTheMenu()
    {
        // A view without its dialog animation loads, and then fails to show.
        var broken = new TestSetup
        {
            BeforeFirstFrame = game =>
            {
                AssetLoader.RegisterTemplate(nameof(UI_TYPE.OfflineView), () => new RectNode().Add<BaseUIView>().Node);
                game.ExpectError(nameof(DialogShow));
            },
        };
        // An hour away with a car on show gives the launch earnings to present, which is what
        // makes it open the broken view.
        using var game = TestGame.Launch(Saves.OneCarOnShow, TimeSpan.FromHours(1), broken);

        Assert.Single(game.Errors);
        Assert.Equal([UI_TYPE.MenuView], GameUIManager.Instance.Stack);
    }
}
