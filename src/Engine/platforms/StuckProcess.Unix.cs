using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

/// <summary>Linux and macOS alike: the C library's _exit, found where each system keeps it.</summary>
internal static unsafe class UnixStuckProcess
{
    private const System.Reflection.BindingFlags BindingFlags = System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic;

    private static delegate* unmanaged<int, void> exit;

    /// <summary>Unlike exit, _exit runs no handler of the C library's and flushes nothing that a stuck thread may hold.</summary>
    internal static Action<int> Prepare()
    {
        nint library = NativeLibrary.Load(CLibrary.Path, typeof(UnixStuckProcess).Assembly, null);
        exit = (delegate* unmanaged<int, void>)NativeLibrary.GetExport(library, "_exit");
        RuntimeHelpers.PrepareMethod(typeof(UnixStuckProcess).GetMethod(nameof(Exit), BindingFlags)!.MethodHandle);
        return Exit;
    }

    private static void Exit(int status) => exit(status);
}
