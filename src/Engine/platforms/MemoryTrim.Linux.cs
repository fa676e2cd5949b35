/*
 * Asks the C library to hand freed heap memory back, keeping no padding.
 */
using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

internal static partial class LinuxMemoryTrim
{
    internal static void Trim() => _ = MallocTrim(0);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
