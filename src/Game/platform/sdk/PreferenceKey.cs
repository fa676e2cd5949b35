/*
 * Names the keys of stored preferences by each constant's own name, so renaming a constant changes
 * its key and leaves values already saved unread.
 */
namespace Forecourt.Game.Platform.Sdk;

/// <summary>The preferences of the platform layer.</summary>
public static class PreferenceKey
{
    public const string CoinAmount = nameof(CoinAmount);
    public const string GameMusic = nameof(GameMusic);
    public const string GameSound = nameof(GameSound);
    public const string GameVibration = nameof(GameVibration);
    public const string DeviceLoginUserInfo = nameof(DeviceLoginUserInfo);
    public const string DeviceUniqueId = nameof(DeviceUniqueId);
}
