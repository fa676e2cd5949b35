using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Platforms;

/// <summary>
/// Turns a file error into the game's own reason. The standard library hands on the system's number as the HResult: errno on a
/// Unix, whose numbers differ between Linux and macOS, and a Windows error code inside an HRESULT on Windows.
/// </summary>
public static class ErrorNumbers
{
    private static readonly Func<int, WriteTrouble?> Reason =
        OperatingSystem.IsWindows() ? WindowsErrorNumbers.Reason : UnixErrorNumbers.Current.Reason;

    private static readonly Func<Exception, bool> MayBeHeld = OperatingSystem.IsWindows() ? WindowsErrorNumbers.MayBeHeld : static _ => false;

    public static WriteTrouble Of(Exception failure) => failure switch
    {
        UnauthorizedAccessException => WriteTrouble.NoPermission,
        NotARegularFileException or DirectoryNotFoundException => WriteTrouble.InTheWay,
        IOException => Reason(failure.HResult) ?? WriteTrouble.Other,
        _ => WriteTrouble.Other,
    };

    /// <summary>Whether the reason may pass by itself: another program that holds the file, or a disk that stumbled.</summary>
    public static bool IsMomentary(WriteTrouble trouble) => trouble is WriteTrouble.InUse or WriteTrouble.DeviceError;

    /// <summary>Whether trying the same call again soon may succeed; where a program's hold shows as a refusal, that counts too.</summary>
    public static bool IsMomentary(Exception failure) =>
        failure is IOException or UnauthorizedAccessException && (IsMomentary(Of(failure)) || MayBeHeld(failure));
}
