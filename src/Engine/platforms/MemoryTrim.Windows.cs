using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

internal static partial class WindowsMemoryTrim
{
    /// <summary>Joins the process heap's free blocks and gives back the pages that are wholly free.</summary>
    internal static void Trim() => _ = HeapCompact(GetProcessHeap(), 0);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetProcessHeap();

    [LibraryImport("kernel32.dll")]
    private static partial nuint HeapCompact(nint heap, uint flags);
}
