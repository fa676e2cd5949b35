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

    /// <summary>An address that secrets may be sent to: HTTPS, or plain HTTP to this machine. Null for any other.</summary>
    public static Uri? SecureAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            ? uri
            : null;
}
