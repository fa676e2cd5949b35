using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop.Hosting;

/// <summary>The browser and the file dialog, through SDL.</summary>
public sealed unsafe class SdlShell : ISystemShell
{
    public bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public void PickFiles(string extensions, bool allowMany, Action<string[]> picked)
    {
        // SDL reads the filter until it calls back, so the filter lives in native memory.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        GCHandle dialog = GCHandle.Alloc(new OpenDialog((nint)filter, picked));
        SDL_ShowOpenFileDialog(&OnClosed, GCHandle.ToIntPtr(dialog), null, filter, 1, (byte*)null, allowMany);
    }

    /// <summary><paramref name="files"/> is null when the system has no file dialog.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint userData, byte** files, int filterIndex)
    {
        GCHandle handle = GCHandle.FromIntPtr(userData);
        var dialog = (OpenDialog)handle.Target!;
        var paths = new List<string>();
        for (byte** file = files; file != null && *file != null; file++)
        {
            paths.Add(Marshal.PtrToStringUTF8((nint)(*file))!);
        }

        Marshal.FreeCoTaskMem((nint)((SDL_DialogFileFilter*)dialog.Filter)->pattern);
        NativeMemory.Free((void*)dialog.Filter);
        handle.Free();
        dialog.Picked([.. paths]);
    }

    private sealed record OpenDialog(nint Filter, Action<string[]> Picked);
}
