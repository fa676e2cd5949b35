using System.Runtime.InteropServices;
using Forecourt.Engine.Storage;
using Microsoft.Win32.SafeHandles;

namespace Forecourt.Engine.Platforms;

/// <summary>
/// Windows' side. Its pipes live outside the file system, and a directory cannot be opened as a file, so the standard library's
/// calls do; the handle's type still rules out a device (CON, NUL). Windows has no call that makes a folder's renames last.
/// </summary>
internal sealed class WindowsFileCalls : FileCalls
{
    private const int DiskFile = 1;

    public override FileKind Of(string path) =>
        Directory.Exists(path) ? FileKind.Other
        : !File.Exists(path) ? FileKind.Nothing
        : File.GetAttributes(path).HasFlag(FileAttributes.Device) ? FileKind.Other
        : FileKind.Regular;

    /// <summary>Without a file number (that takes an open handle), the size and the time of writing tell the versions apart.</summary>
    public override FileStamp? Stamp(string path)
    {
        var file = new FileInfo(path);
        return file.Exists && Of(path) == FileKind.Regular ? new FileStamp(file.Length, file.LastWriteTimeUtc.Ticks * 100, 0, 0) : null;
    }

    public override FileStream Open(string path, FileMode mode, FileAccess access, FileShare share, bool followLinks)
    {
        if (!followLinks && new FileInfo(path) is { Exists: true, LinkTarget: not null })
        {
            throw new NotARegularFileException(path);
        }

        var stream = new FileStream(path, mode, access, share);
        if (GetFileType(stream.SafeFileHandle) != DiskFile)
        {
            stream.Dispose();
            throw new NotARegularFileException(path);
        }

        return stream;
    }

    public override void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    public override void FlushFolder(string folder) =>
        PlatformGaps.Note("Flushing a folder to the disk", "Windows keeps a folder's entries itself, and offers no call for it");

    [DllImport("kernel32.dll")]
    private static extern int GetFileType(SafeFileHandle handle);
}
