using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Hosting;

public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
    Editor,
}

/// <summary>What the game runs on. A test sets <see cref="Platform"/> to walk the branches of another one.</summary>
public static class Device
{
    public const string ProductName = "Forecourt";
    public const string PackageId = "com.tarvelmond.forecourt";

    static Device() => Runtime.ResetOnShutdown(() => Platform = DevicePlatform.Desktop);

    public static DevicePlatform Platform { get; set; }

    /// <summary>The system's name as a person would say it; "IOS" on an iPhone, as the reports have always said.</summary>
    public static string SystemName => Platform switch
    {
        DevicePlatform.Android => "Android",
        DevicePlatform.IPhone => "IOS",
        _ => ThisSystem.Name,
    };

    public static bool IsMobile => Platform is DevicePlatform.Android or DevicePlatform.IPhone;

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public static string Name => Environment.MachineName;

    public static string Type => IsMobile ? "Handheld" : "Desktop";

    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    /// <summary>The two-letter code of the user's region, or "ZZ" where the system does not say.</summary>
    public static string Region =>
        Regex.Match(Environment.GetEnvironmentVariable("LANG") ?? "", "(?<=_)[A-Z]{2}") is { Success: true } code ? code.Value : "ZZ";

    /// <summary>Set by the renderer.</summary>
    public static string GraphicsName { get; set; } = "None";

    /// <summary>Of the display, in hertz.</summary>
    public static int RefreshRate { get; set; } = 60;

    /// <summary>0 where the driver does not say.</summary>
    public static int GraphicsMemoryMegabytes { get; set; }
}
