using Forecourt.Engine.Storage;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform.Backend;

/// <summary>The stored login. It holds the token and the MAC key, so it is sealed on its way into the preferences.</summary>
internal static class LoginRecord
{
    /// <summary>A <see cref="Self"/> as JSON. Empty without a login, and when the stored one does not decrypt.</summary>
    public static string Text
    {
        get
        {
            string stored = Preferences.GetString(PreferenceKey.DeviceLoginUserInfo);
            if (!stored.TrimStart().StartsWith('{'))
            {
                return SecretBox.Open(stored) ?? "";
            }

            // A record that was stored in the clear is still good, and is sealed now.
            return Text = stored;
        }

        set => Preferences.Set(PreferenceKey.DeviceLoginUserInfo, value.Length == 0 ? "" : SecretBox.Seal(value));
    }
}
