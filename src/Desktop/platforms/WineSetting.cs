using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Platforms;

/// <summary>
/// Under Wine the runtime's write-xor-execute memory fails within seconds of the start ("Internal CLR error"), unless the player
/// turns it off. Only the Windows side can run under Wine, which it tells by the export that Wine's ntdll has and Windows' lacks.
/// </summary>
internal static class WineSetting
{
    public const string Variable = "DOTNET_EnableWriteXorExecute";

    /// <summary>What to tell a player whose Wine lacks the setting; null where the game is not under Wine, or the setting is there.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable(Variable) == "0" || WineVersion() is not { } version)
        {
            return null;
        }

        return $"Forecourt runs under Wine {version} without {Variable}=0, and the .NET runtime will soon fail there: "
            + $"start it with {Variable}=0 set (in the shell, or in the starter's environment).";
    }

    private static unsafe string? WineVersion()
    {
        if (!NativeLibrary.TryLoad("ntdll.dll", out nint ntdll) || !NativeLibrary.TryGetExport(ntdll, "wine_get_version", out nint export))
        {
            return null;
        }

        return Marshal.PtrToStringUTF8(((delegate* unmanaged<nint>)export)()) ?? "";
    }
}
