using System.Globalization;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform;

/// <summary>Values that can change without a new build. The host is asked at every read.</summary>
public static class VantiroRemote
{
    /// <summary>No paced interstitial is shown up to and including this level.</summary>
    public static int RemoteGameInterstitialUntilLevel() => GetRemoteConfigInt("remote_game_interstitial_until_level", 0);

    /// <summary>Seconds of peace after an advertisement.</summary>
    public static int RemoteInterstitialAdInterval() => GetRemoteConfigInt("remote_interstitial_ad_interval", 60);

    public static int RemoteShowBanner() => GetRemoteConfigInt("remote_unity_show_banner", 1);

    public static int RemoteShowMrec() => GetRemoteConfigInt("remote_show_mrec", 1);

    public static int RemoteShowNative() => GetRemoteConfigInt("remote_unity_show_mrec", 1);

    public static int GetRemoteConfigInt(string key, int defaultValue)
    {
        string? text = VantiroAppInteraction.GetRemoteConfig(key);
        Log.Debug($"GetRemoteConfigInt result = {text}, defaultValue  = {defaultValue}");
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int value))
        {
            return value;
        }

        if (!text.IsNullOrEmpty())
        {
            Log.Warning($"The remote value {key} is \"{text}\", which is no integer; {defaultValue} is used.");
        }

        return defaultValue;
    }

    public static string GetRemoteConfigInt(string key, string defaultValue) =>
        VantiroAppInteraction.GetRemoteConfig(key) is { Length: > 0 } text ? text : defaultValue;
}
