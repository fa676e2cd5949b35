/*
 * Answers the Unix base class's questions about files through calls into libc. The base opens a
 * path, asks TryStatus about the path or the open handle, then locks, truncates or flushes through
 * the thin overrides. TryStatus goes to Statx first and to Stat once statx has been refused; both
 * read fixed offsets of a raw buffer into the same FileStatus. Failures travel as errno numbers,
 * which the base turns into exceptions or fallbacks.
 */
using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

/// <summary>
/// Linux's side: statx, whose layout is one on every processor; where a container's filter refuses it (EPERM, ENOSYS), the older
/// stat calls, whose layout differs between x86-64 and the other processors.
/// </summary>
internal unsafe class LinuxFileCalls : UnixFileCalls
{
    private const int CurrentDirectory = -100;
    private const int EmptyPath = 0x1000;
    private const uint WantBasics = 0x7FF;
    /// <summary>
    /// The call fills a whole structure through a bare pointer, so a buffer smaller than that
    /// structure would let it overwrite the stack.
    /// </summary>
    private const int StatxSize = 256;
    private const int StatSize = 256;

    private static readonly bool IsX64 = RuntimeInformation.ProcessArchitecture == Architecture.X64;
    private bool statxRefused;

    protected override int NonBlocking => 0x800;

    protected override int CloseOnExec => 0x80000;

    /// <summary>
    /// A link at the end of the path then fails the open with TooManyLinks, which the base reports
    /// as not a regular file.
    /// </summary>
    protected override int NoFollow => IsX64 ? 0x20000 : 0x8000;

    protected override int AppendFlag => 0x400;

    protected override int DirectoryFlag => IsX64 ? 0x10000 : 0x4000;

    protected override UnixErrorNumbers Errors => UnixErrorNumbers.Linux;

    protected override int OpenFile(string path, int flags) => open(path, flags);

    protected override bool TryStatus(string? path, int handle, out FileStatus status, out int error)
    {
        if (!statxRefused)
        {
            if (Statx(path, handle, out status, out error))
            {
                return true;
            }

            // A container's filter that does not know the call refuses it; the older call goes through.
            if (error != Errors.NoSystemCall && error != UnixErrorNumbers.NotPermitted)
            {
                // Any other error, such as a missing path, is a real answer about the file, and
                // asking Stat would only repeat it.
                return false;
            }

            // Nothing resets this, so later calls on this instance go straight to Stat.
            statxRefused = true;
        }

        return Stat(path, handle, out status, out error);
    }

    protected override int Close(int handle) => close(handle);

    protected override int Lock(int handle, int operation) => flock(handle, operation);

    protected override int Truncate(int handle) => ftruncate(handle, 0);

    protected override int Sync(int handle) => fsync(handle);

    private static bool Statx(string? path, int handle, out FileStatus status, out int error)
    {
        byte* buffer = stackalloc byte[StatxSize];
        // An empty path with the EmptyPath flag asks about the handle itself; otherwise a relative
        // path starts at the current directory, and flags of 0 let links be followed.
        int result = path is null ? statx(handle, "", EmptyPath, WantBasics, buffer) : statx(CurrentDirectory, path, 0, WantBasics, buffer);
        error = result == 0 ? 0 : Marshal.GetLastPInvokeError();
        status = result == 0
            ? new(*(ushort*)(buffer + 28), new(*(long*)(buffer + 40), Nanoseconds(buffer + 112), Device(buffer + 136), *(ulong*)(buffer + 32)))
            : default;
        return result == 0;
    }

    private static bool Stat(string? path, int handle, out FileStatus status, out int error)
    {
        byte* buffer = stackalloc byte[StatSize];
        int result;
        try
        {
            result = path is null ? fstat(handle, buffer) : stat(path, buffer);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than 2.33 names these otherwise; the callers then go by what the standard library sees.
            status = default;
            // This number counts as unsupported, so the base falls back to File.Exists for a path
            // and takes an open handle for a regular file.
            error = UnixErrorNumbers.Linux.NoSystemCall;
            return false;
        }

        error = result == 0 ? 0 : Marshal.GetLastPInvokeError();
        // The mode sits at a different offset on x64; the size, time, device and file number read
        // below share theirs.
        int mode = *(int*)(buffer + (IsX64 ? 24 : 16));
        status = result == 0 ? new(mode, new(*(long*)(buffer + 48), Nanoseconds(buffer + 88), *(ulong*)buffer, *(ulong*)(buffer + 8))) : default;
        return result == 0;
    }

    /// <summary>
    /// Seconds and the 32-bit part after them become one count: 2 s and 5 ns give 2,000,000,005.
    /// </summary>
    private static long Nanoseconds(byte* time) => (*(long*)time * 1_000_000_000) + *(uint*)(time + 8);

    /// <summary>
    /// The major number fills the upper half: major 8, minor 1 gives 0x800000001.
    /// </summary>
    private static ulong Device(byte* majorAndMinor) => ((ulong)*(uint*)majorAndMinor << 32) | *(uint*)(majorAndMinor + 4);

    /// <summary>
    /// SetLastError keeps errno from this call until GetLastPInvokeError reads it.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* status);

    [DllImport("libc", SetLastError = true)]
    private static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);

    [DllImport("libc", SetLastError = true)]
    private static extern int fstat(int handle, byte* status);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int ftruncate(int handle, long length);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);
}
