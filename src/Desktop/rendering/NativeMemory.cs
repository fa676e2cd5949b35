using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The driver's memory for what a scene drew comes from the C library's heap, which keeps what was freed for later. After a scene has
/// gone, that is a scene's worth of memory that the next one may not need; this hands it back to the system.
/// </summary>
internal static partial class NativeMemory
{
    private static bool isUnavailable = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (isUnavailable)
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Only the GNU C library has it.
            isUnavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
