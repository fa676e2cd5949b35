/*
 * Checks how VantiroSystem asks the host for adverts and deals with the replies. BarePlatform
 * supplies a host that records calls, Reply plays the host's answer, and CallsOf returns the calls
 * that one action caused. Time moves only where a test moves the engine's calendar, which makes
 * the pauses between adverts exact.
 */
using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform;

namespace Forecourt.Tests.Game.Platform;

public class AdvertisementTests
{
    private const string RewardReply = "NativeShowRewardVideoAd";
    private const string Watched = """{"isSuccess":1,"channel":"bus"}""";

    [Theory]
    [InlineData(Watched, "1 bus")]
    [InlineData("""{"isSuccess":0,"channel":"bus"}""", "0 bus")]
    [InlineData("""{"channel":"bus"}""", "0 bus")]
    [InlineData("not json", "0 bus")]
    [InlineData("", "0 bus")]
    public void OnlyTheFirstReplyToARequestCounts(string reply, string expected)
    {
        using var platform = new BarePlatform();
        var results = new List<string>();
        // A reply that comes before any request must have no effect on the requests that follow.
        platform.Reply(RewardReply, Watched);
        platform.System.GameShowRewardVideoAd("older", (_, _) => results.Add("the replaced request"));
        // Takes the place of the older request, whose callback must then never run.
        platform.System.GameShowRewardVideoAd("bus", (isSuccess, channel) => results.Add($"{isSuccess} {channel}"));

        // The first reply settles the request, even when it is unreadable; the watched reply after
        // it is ignored. Without a usable reply the result is 0 with the channel of the request.
        platform.Reply(RewardReply, reply);
        platform.Reply(RewardReply, Watched);

        Assert.Equal([expected], results);
        // The time of the last video is kept only for a watched one, as it holds back
        // interstitials later.
        Assert.Equal(reply == Watched, platform.System.LastVideoDateTime is not null);
    }

    [Fact]
    public void TheEditorAnswersAtOnceWithoutTheHost()
    {
        using var platform = new BarePlatform(platform: DevicePlatform.Editor);
        var results = new List<int>();
        Assert.Empty(platform.CallsOf(() =>
        {
            platform.System.GameShowRewardVideoAd("bus", (isSuccess, _) => results.Add(isSuccess));
            platform.System.GameShowInterstitialVideoAd("bus", results.Add);
            Assert.Equal([1, 1], results);
        }));
    }

    [Fact]
    public void InterstitialsArePaced()
    {
        using var platform = new BarePlatform();
        VantiroSystem system = platform.System;

        Assert.False(ShowsAfter(0, () => system.GamePlayInterstitialAd(0, "c")));
        Assert.False(ShowsAfter(0, () => system.GameShowInterstitialAd(3, "c")));
        // Ten seconds after the launch the first advert may show. The next is refused at 59
        // seconds and allowed at 61, on either side of the 60 second interval.
        Assert.True(ShowsAfter(10, () => system.GameShowInterstitialAd(3, "c")));
        Assert.False(ShowsAfter(59, () => system.GameShowInterstitialAd(3, "c")));
        Assert.True(ShowsAfter(2, () => system.GamePlayInterstitialAd(1, "c")));

        // Five minutes rule out the interval since the last interstitial, so the refusal 30
        // seconds after the reward video is due to that video. The variant that ignores reward
        // videos shows at the same moment.
        platform.Engine.Calendar.Now += TimeSpan.FromMinutes(5);
        system.GameShowRewardVideoAd("bus", (_, _) => { });
        platform.Reply(RewardReply, Watched);
        Assert.False(ShowsAfter(30, () => system.GamePlayInterstitialAd(1, "c")));
        Assert.True(ShowsAfter(0, () => system.GamePlayInterstitialAdIgnoreRewardAd(1, "c")));

        bool ShowsAfter(int seconds, Action ask)
        {
            // The clock moves before the question is put, so the seconds count from the previous
            // call.
            platform.Engine.Calendar.Now += TimeSpan.FromSeconds(seconds);
            return platform.CallsOf(ask).Exists(call => call.StartsWith("gameShowInterstitialAd"));
        }
    }

    [Fact]
    public void RemoteValuesSwitchBannersAndABadOneGivesTheDefault()
    {
        using var platform = new BarePlatform();
        platform.Phone.Answers["gameObtainRemoteConfig('remote_unity_show_mrec')"] = "0";
        // Text that is no number falls back to 60 and leaves one warning that quotes it.
        platform.Phone.Answers["gameObtainRemoteConfig('remote_interstitial_ad_interval')"] = "soon";

        Assert.DoesNotContain(platform.CallsOf(() => platform.System.ToggleNative(1, 0, "c")), call => call.StartsWith("gameToggle"));
        Assert.Contains(platform.CallsOf(() => platform.System.ToggleMrec(1, "c")), call => call.StartsWith("gameToggleMrec"));
        Assert.Equal(60, VantiroRemote.RemoteInterstitialAdInterval());
        Assert.Single(platform.Logged, line => line.StartsWith("Warning") && line.Contains("soon"));
    }
}
