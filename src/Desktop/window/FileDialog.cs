using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop.Window;

/// <summary>The system's dialog for choosing a file.</summary>
public static unsafe class FileDialog
{
    /// <summary>Calls <paramref name="chosen"/> in a later frame, with null if the player cancelled or the system has no dialog.</summary>
    public static void Open(Action<string?> chosen) =>
        SDL_ShowOpenFileDialog(&OnClosed, GCHandle.ToIntPtr(GCHandle.Alloc(chosen)), null, null, 0, (byte*)null, false);

    /// <summary>May be called on any thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint userData, byte** files, int filter)
    {
        GCHandle handle = GCHandle.FromIntPtr(userData);
        var chosen = (Action<string?>)handle.Target!;
        handle.Free();
        string? path = files == null ? null : Marshal.PtrToStringUTF8((nint)files[0]);
        MainThread.Post(() => chosen(path));
    }
}
