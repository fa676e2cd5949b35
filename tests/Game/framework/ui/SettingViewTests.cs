/*
 * Checks the settings view from the player's side, by taps on a launched game. A test launches
 * with an empty or prepared save, opens the view through "gear", then reads the effect from the
 * audio source, the texts on screen, the toasts or the log. The tests reach shared singletons such
 * as AudioManager.Instance, so those are read afresh after a relaunch.
 */
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Framework.UI.Settings;

namespace Forecourt.Tests.Game.Framework.UI;

public sealed class SettingViewTests
{
    [Fact]
    public void TheMusicSwitchActsAtOnceAndOutlastsClosingTheGame()
    {
        using var game = TestGame.Launch(Saves.Empty);
        game.Tap("gear");
        Assert.True(AudioManager.Instance.musicSource.IsPlaying);

        game.Tap(game.Find<SettingItem>().toggle);
        Assert.False(AudioManager.Instance.musicSource.IsPlaying);

        game.Relaunch();
        game.Tap("gear");
        Assert.False(AudioManager.Instance.musicSource.IsPlaying);
        // Just one of the three switches reads OFF after the relaunch, so the tap on "OFF" below
        // can only hit the music switch.
        Assert.Equal(["OFF", "ON", "ON"], game.Texts.Where(text => text is "ON" or "OFF"));

        game.Tap("OFF");
        Assert.True(AudioManager.Instance.musicSource.IsPlaying);
    }

    [Fact]
    public void TheGuideOpensOverTheSettingsAndReturnsToThem()
    {
        using var game = TestGame.Launch(Saves.Empty);
        game.Tap("gear");
        game.Tap("How to play");
        Assert.True(game.Sees("Take a break"));

        game.Tap("close");
        Assert.Equal(UI_TYPE.SettingView, game.TopView);
    }

    [Fact]
    public void WhatADesktopCannotDoIsToastedAtEachTapAndLoggedOnceButTheAutomaticPromptIsSilent()
    {
        using var game = TestGame.Launch(Saves.Empty.WithRepairsDone(3));
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);
        game.Tap("gear");
        Toggle vibration = Stage.FindAll<SettingItem>().Single(item => item.type == SETTING_TYPE.VIBRATION).toggle;
        // Two rounds separate what repeats from what doesn't: three messages give six toasts, but
        // three log lines. The toasts are compared as a whole list, so one raised by an automatic
        // prompt would fail the test too.
        foreach (int _ in Enumerable.Range(0, 2))
        {
            game.Tap("setting_privacy".Translation());
            game.Tap("setting_rate".Translation());
            game.Tap(vibration);
        }

        string[] said = ["page_no_privacy".Translation(), "page_no_rating".Translation(), "setting_no_vibration".Translation()];
        Assert.Equal([.. said, .. said], game.Toasts);
        Assert.All(said, text => Assert.Single(logged, line => line.EndsWith(text, StringComparison.Ordinal)));
        Assert.True(GlobalDataManager.Instance.StorageData.StorageGameData.SettingData[SETTING_TYPE.VIBRATION]);
    }
}
