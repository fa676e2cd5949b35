using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

internal static partial class WindowsStuckProcess
{
    /// <summary>Unlike ExitProcess, waits for no other thread and calls no library's detach, which a stuck thread may hold up.</summary>
    internal static void Exit(int status) => _ = TerminateProcess(GetCurrentProcess(), (uint)status);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetCurrentProcess();

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TerminateProcess(nint process, uint exitCode);
}
