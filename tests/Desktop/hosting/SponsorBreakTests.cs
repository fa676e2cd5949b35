/*
 * Plays sponsor breaks in a launched game, with waits measured against SponsorBreak.Seconds. One
 * test taps a reward button and counts grants; the other calls the ad entry points directly and
 * collects their results.
 */
using Forecourt.Content.Theme;
using Forecourt.Game.Platform;
using Forecourt.Game.Platform.Widgets;
using Forecourt.Game.Progression.Paying;
using Forecourt.Tools.Testing;

namespace Forecourt.Tests.Desktop.Hosting;

public class SponsorBreakTests
{
    [Fact]
    public void WatchingABreakGrantsOnceAndClosingItGrantsNothing()
    {
        using var game = TestGame.Launch(Saves.Empty.With(data => data.ADTicketBalance.Amount = 0));
        int rewards = 0;
        ButtonAdTicket button = Kit.RewardButton(() => rewards++);
        Stage.Kept.AddChild(Forecourt.Engine.UI.Canvas.CreateScreen("Offer", sortOrder: 10)).AddChild(button.Node);

        game.Tap(button);
        game.Wait(SponsorBreak.Seconds - 1);
        game.CloseAd();
        // Waits a whole break more, so a closed break that ran on unseen would be caught granting.
        game.Wait(SponsorBreak.Seconds);
        Assert.Equal(0, rewards);

        game.Tap(button);
        game.WatchAd();
        // The extra second leaves time for a wrong second grant to show.
        game.Wait(SponsorBreak.Seconds + 1);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void ABreakCoversTheGameAndASecondRequestJoinsIt()
    {
        using var game = TestGame.Launch(Saves.Empty);
        var results = new List<int>();
        VantiroSystem.Instance.GameShowInterstitialVideoAd("first", results.Add);
        game.Wait(1);
        Assert.Throws<PlayException>(() => game.Tap("gear"));

        VantiroSystem.Instance.GameShowRewardVideoAd("second", (isSuccess, _) => results.Add(isSuccess));
        // The second request came a second into the break. Had it queued for a break of its own,
        // its result would still be missing now.
        game.Wait(SponsorBreak.Seconds);

        Assert.Equal([1, 1], results);
        game.Tap("gear");
        Assert.Equal(UI_TYPE.SettingView, game.TopView);
    }
}
