using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;

namespace Forecourt.Game.State.Launch;

/// <summary>What depends on the kind of device.</summary>
public static class AppService
{
    private const int FirstFastAdreno = 600;

    /// <summary>An Android device with an old graphics chip. One whose number cannot be read gets the benefit of the doubt.</summary>
    public static bool IsLowEndDevice => Device.Platform == DevicePlatform.Android
        && Device.GraphicsName.Contains("Adreno", StringComparison.Ordinal)
        && int.TryParse(string.Concat(Device.GraphicsName.Where(char.IsAsciiDigit)), out int model)
        && model < FirstFastAdreno;

    /// <summary>The number of the game's page in the phone's store; a store numbers its pages from 0 up.</summary>
    internal static long AppStoreId => SettingsFile.Read("appStoreId", 0L, id => id >= 0);

    /// <summary>The link to the game's page in the phone's store, or null on a device without a store.</summary>
    public static string? StoreLink(bool isEvaluate) => Device.Platform switch
    {
        DevicePlatform.Android => $"market://details?id={Device.PackageId}",
        DevicePlatform.IPhone =>
            $"itms-apps://itunes.apple.com/app/id{AppStoreId}?mt=8{(isEvaluate ? "&action=write-review" : "")}",
        _ => null,
    };
}
