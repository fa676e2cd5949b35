using System.Globalization;
using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform;

/// <summary>The reward is due only when <paramref name="isSuccess"/> is <see cref="VantiroSystem.Success"/>.</summary>
public delegate void ShowRewardVideoCallback(int isSuccess, string channel);

public delegate void ShowInterstitialVideoCallback(int isSuccess);

// Advertisements: asking for them, pacing them, and handing each result to the one caller that waits for it.
public sealed partial class VantiroSystem
{
    public const int Success = 1;
    public const int Failure = 0;

    private static readonly TimeSpan PacingSeed = TimeSpan.FromHours(1);

    private ShowRewardVideoCallback? showRewardVideoCallback;
    private ShowInterstitialVideoCallback? showInterstitialVideoCallback;
    private string rewardChannel = "";

    public DateTimeOffset? LastInterDateTime { get; private set; }

    /// <summary>When a rewarded video was last watched to its end.</summary>
    public DateTimeOffset? LastVideoDateTime { get; private set; }

    /// <summary>The callback is called once, unless a newer request replaces it before the host answers.</summary>
    public void GameShowRewardVideoAd(string channel, ShowRewardVideoCallback callback)
    {
        (showRewardVideoCallback, rewardChannel) = (callback, channel);
        if (Device.Platform == DevicePlatform.Editor)
        {
            NativeShowRewardVideoAd(JsonTool.ObjectToCompactJson(new RewardReply(Success, channel)));
        }
        else
        {
            VantiroAppInteraction.ShowRewardedVideo(channel);
        }
    }

    /// <summary>Shows an interstitial at once, whatever the pacing.</summary>
    public void GameShowInterstitialVideoAd(string channel, ShowInterstitialVideoCallback callback)
    {
        showInterstitialVideoCallback = callback;
        if (Device.Platform == DevicePlatform.Editor)
        {
            NativeCloseInterstitialVideoAd($"{Success}");
        }
        else
        {
            VantiroAppInteraction.ShowInterstitialAd(channel);
        }
    }

    /// <summary>Shows an interstitial at once, with nobody waiting for its result.</summary>
    public void GameShowInterstitialAd(string channel)
    {
        Log.Debug($"Showing an interstitial for {channel}");
        VantiroAppInteraction.ShowInterstitialAd(channel);
    }

    /// <summary>Paced, and the first occasion of a run passes without one.</summary>
    public void GameShowInterstitialAd(int currentLevel, string channel) =>
        ShowPaced(currentLevel, channel, skipFirst: true, LastVideoDateTime);

    /// <summary>Paced by the last interstitial and the last rewarded video.</summary>
    public void GamePlayInterstitialAd(int currentLevel, string channel) =>
        ShowPaced(currentLevel, channel, skipFirst: false, LastVideoDateTime);

    /// <summary>Paced by the last interstitial alone.</summary>
    public void GamePlayInterstitialAdIgnoreRewardAd(int currentLevel, string channel) =>
        ShowPaced(currentLevel, channel, skipFirst: false, lastVideo: null);

    public void ToggleBanner(int status, string channel) => VantiroAppInteraction.ToggleBanner(status, channel);

    public void ToggleMrec(int status, string channel)
    {
        if (VantiroRemote.RemoteShowMrec() != 0)
        {
            VantiroAppInteraction.ToggleMrec(status, channel);
        }
    }

    public void ToggleNative(int status, float position, string channel)
    {
        if (VantiroRemote.RemoteShowNative() != 0)
        {
            VantiroAppInteraction.ToggleNative(status, position, channel);
        }
    }

    private static bool IsRecent(DateTimeOffset? time) =>
        time is { } then && (Clock.LocalNow - then).TotalSeconds <= VantiroRemote.RemoteInterstitialAdInterval();

    private void ShowPaced(int currentLevel, string channel, bool skipFirst, DateTimeOffset? lastVideo)
    {
        if (currentLevel <= VantiroRemote.RemoteGameInterstitialUntilLevel())
        {
            return;
        }

        bool isFirst = LastInterDateTime is null;
        LastInterDateTime ??= Clock.LocalNow - PacingSeed;
        if ((isFirst && skipFirst) || IsRecent(LastInterDateTime) || IsRecent(lastVideo))
        {
            return;
        }

        LastInterDateTime = Clock.LocalNow;
        GameShowInterstitialAd(channel);
    }

    private void NativeShowRewardVideoAd(string json)
    {
        Log.Debug($"NativeShowRewardVideoAd - {json}");
        if (showRewardVideoCallback is not { } callback)
        {
            return;
        }

        // Cleared before the call, which may well ask for the next video.
        showRewardVideoCallback = null;
        RewardReply reply = JsonTool.JsonToObject<RewardReply>(json) ?? new RewardReply(Failure, null);
        if (reply.isSuccess == Success)
        {
            LastVideoDateTime = Clock.LocalNow;
        }

        callback(reply.isSuccess, reply.channel ?? rewardChannel);
    }

    private void NativeCloseInterstitialVideoAd(string text)
    {
        Log.Debug("NativeCloseInterstitialVideoAd - ");
        int isSuccess = int.Parse(text, CultureInfo.InvariantCulture);
        if (isSuccess == Success)
        {
            LastInterDateTime = Clock.LocalNow;
        }

        showInterstitialVideoCallback?.Invoke(isSuccess);
    }

    private sealed record RewardReply(int isSuccess, string? channel);
}
