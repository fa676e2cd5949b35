using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

/// <summary>
/// macOS's side. The managed calls take a pipe there for a file, so the status comes from the system; on Intel Macs the calls with
/// 64-bit file numbers carry the suffix $INODE64. A flush to the disk is F_FULLFSYNC: plain fsync stops at the drive's cache.
/// </summary>
internal sealed unsafe class MacOSFileCalls : UnixFileCalls
{
    private const string System = "/usr/lib/libSystem.dylib";
    private const int StatSize = 144;
    private const int FullSync = 51;

    private static readonly bool IsX64 = RuntimeInformation.ProcessArchitecture == Architecture.X64;

    protected override int NonBlocking => 0x4;

    protected override int CloseOnExec => 0x1000000;

    protected override int NoFollow => 0x100;

    protected override int AppendFlag => 0x8;

    protected override int DirectoryFlag => 0x100000;

    protected override UnixErrorNumbers Errors => UnixErrorNumbers.MacOS;

    protected override int OpenFile(string path, int flags) => open(path, flags);

    protected override bool TryStatus(string? path, int handle, out FileStatus status, out int error)
    {
        byte* buffer = stackalloc byte[StatSize];
        int result = (path, IsX64) switch
        {
            (null, true) => fstat_x64(handle, buffer),
            (null, false) => fstat(handle, buffer),
            (_, true) => stat_x64(path, buffer),
            _ => stat(path, buffer),
        };
        error = result == 0 ? 0 : Marshal.GetLastPInvokeError();
        long modified = (*(long*)(buffer + 48) * 1_000_000_000) + *(long*)(buffer + 56);
        status = result == 0 ? new(*(ushort*)(buffer + 4), new(*(long*)(buffer + 96), modified, *(uint*)buffer, *(ulong*)(buffer + 8))) : default;
        return result == 0;
    }

    protected override int Close(int handle) => close(handle);

    protected override int Lock(int handle, int operation) => flock(handle, operation);

    protected override int Truncate(int handle) => ftruncate(handle, 0);

    /// <summary>Some file systems (network shares) offer only the plain flush.</summary>
    protected override int Sync(int handle) => fcntl(handle, FullSync, 0) == 0 ? 0 : fsync(handle);

    [DllImport(System, SetLastError = true)]
    private static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);

    [DllImport(System, EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int stat_x64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);

    [DllImport(System, SetLastError = true)]
    private static extern int fstat(int handle, byte* status);

    [DllImport(System, EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int fstat_x64(int handle, byte* status);

    /// <summary>Declared without the mode: the game never creates a file through it, and a variadic mode goes elsewhere on arm64.</summary>
    [DllImport(System, SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(System, SetLastError = true)]
    private static extern int close(int handle);

    [DllImport(System, SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport(System, SetLastError = true)]
    private static extern int ftruncate(int handle, long length);

    [DllImport(System, SetLastError = true)]
    private static extern int fsync(int handle);

    /// <summary>F_FULLFSYNC takes no argument, so the variadic third one is never read.</summary>
    [DllImport(System, SetLastError = true)]
    private static extern int fcntl(int handle, int command, int argument);
}
