using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

internal static partial class LinuxStuckProcess
{
    /// <summary>Unlike exit, runs no handler of the C library's and flushes nothing that a stuck thread may hold.</summary>
    [LibraryImport("libc", EntryPoint = "_exit")]
    internal static partial void Exit(int status);
}
