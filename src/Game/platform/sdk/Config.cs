using Forecourt.Engine.Storage;

namespace Forecourt.Game.Platform.Sdk;

/// <summary>The platform layer's addresses. Each is empty unless settings.json gives it.</summary>
public static class Config
{
    public const string GAME_SCHEME = "tarvelmond://";

    public static string GAME_PRIVACY_URL => SettingsFile.Read("privacyUrl", "");

    public static string GAME_TOS_URL => SettingsFile.Read("termsUrl", "");

    /// <summary>The page on which a desktop player can rate the game.</summary>
    public static string RatingUrl => SettingsFile.Read("ratingUrl", "");
}
