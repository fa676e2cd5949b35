using System.ComponentModel.DataAnnotations;
using System.Globalization;
using Forecourt.Engine.Storage;

namespace Forecourt.Game.Platform;

/// <summary>The "remote" section of settings.json: the values that pace advertisements, which a phone's host would fetch.</summary>
public sealed class RemoteSettings
{
    public const string Section = "remote";

    /// <summary>No paced interstitial is shown up to and including this level.</summary>
    [Range(0, int.MaxValue)]
    public int remote_game_interstitial_until_level;

    /// <summary>Seconds of peace after an advertisement.</summary>
    [Range(0, int.MaxValue)]
    public int remote_interstitial_ad_interval = 60;

    [Range(0, 1)]
    public int remote_unity_show_banner = 1;

    [Range(0, 1)]
    public int remote_show_mrec = 1;

    [Range(0, 1)]
    public int remote_unity_show_mrec = 1;

    public static RemoteSettings Read() => SettingsFile.Read(Section, new RemoteSettings());

    /// <summary>A value as the host gives it, as text; empty for a key that the section does not have.</summary>
    public string ValueOf(string key) => key switch
    {
        nameof(remote_game_interstitial_until_level) => Text(remote_game_interstitial_until_level),
        nameof(remote_interstitial_ad_interval) => Text(remote_interstitial_ad_interval),
        nameof(remote_unity_show_banner) => Text(remote_unity_show_banner),
        nameof(remote_show_mrec) => Text(remote_show_mrec),
        nameof(remote_unity_show_mrec) => Text(remote_unity_show_mrec),
        _ => "",
    };

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
