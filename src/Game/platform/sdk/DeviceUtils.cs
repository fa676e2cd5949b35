using Forecourt.Engine.Storage;

namespace Forecourt.Game.Platform.Sdk;

public static class DeviceUtils
{
    /// <summary>A random id that is made on first use and kept until a logout.</summary>
    public static string DeviceId()
    {
        if (Preferences.GetString(PreferenceKey.DeviceUniqueId).IsNullOrEmpty())
        {
            Preferences.Set(PreferenceKey.DeviceUniqueId, Guid.NewGuid().ToString());
        }

        return Preferences.GetString(PreferenceKey.DeviceUniqueId);
    }
}
