using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

internal static partial class MacOSStuckProcess
{
    /// <summary>Unlike exit, runs no handler of the C library's and flushes nothing that a stuck thread may hold.</summary>
    [LibraryImport("/usr/lib/libSystem.dylib", EntryPoint = "_exit")]
    internal static partial void Exit(int status);
}
