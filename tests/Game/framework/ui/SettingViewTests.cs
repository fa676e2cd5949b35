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
    public void ThePrivacyAndRatingButtonsSaySoWhenThereIsNoPageButTheAutomaticPromptIsSilent()
    {
        using var game = TestGame.Launch(Saves.Empty.WithRepairsDone(3));
        game.Tap("gear");
        game.Tap("setting_privacy".Translation());
        game.Tap("setting_rate".Translation());

        Assert.Equal(["page_no_privacy".Translation(), "page_no_rating".Translation()], game.Toasts);
    }
}
