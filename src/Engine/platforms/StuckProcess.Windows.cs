using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

internal static unsafe class WindowsStuckProcess
{
    private const System.Reflection.BindingFlags BindingFlags = System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic;

    /// <summary>The handle that stands for the calling process, as GetCurrentProcess returns it.</summary>
    private static readonly nint CurrentProcess = -1;

    private static delegate* unmanaged[Stdcall]<nint, uint, int> terminate;

    /// <summary>Unlike ExitProcess, TerminateProcess waits for no other thread and calls no library's detach, which a stuck thread may hold up.</summary>
    internal static Action<int> Prepare()
    {
        terminate = (delegate* unmanaged[Stdcall]<nint, uint, int>)NativeLibrary.GetExport(NativeLibrary.Load("kernel32.dll"), "TerminateProcess");
        RuntimeHelpers.PrepareMethod(typeof(WindowsStuckProcess).GetMethod(nameof(Exit), BindingFlags)!.MethodHandle);
        return Exit;
    }

    private static void Exit(int status) => _ = terminate(CurrentProcess, (uint)status);
}
