using System.Runtime.InteropServices;
using Forecourt.Engine.Storage;
using Microsoft.Win32.SafeHandles;

using static Forecourt.Engine.Platforms.UnixErrorNumbers;

namespace Forecourt.Engine.Platforms;

/// <summary>What a status call tells of a path or a handle.</summary>
internal readonly record struct FileStatus(int Type, FileStamp Stamp)
{
    public const int TypeBits = 0xF000;
    public const int RegularType = 0x8000;

    public bool IsRegular => (Type & TypeBits) == RegularType;
}

/// <summary>
/// The opening rule on a Unix: open with O_NONBLOCK (so that a pipe neither waits for a writer nor for a reader), ask the handle
/// what it is, and only then lock it as the standard library would (flock) and hand it on. Linux and macOS differ in their flags,
/// their error numbers and the shape of their status.
/// </summary>
internal abstract class UnixFileCalls : FileCalls
{
    private const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
    private const int LockShared = 1, LockExclusive = 2, LockNoWait = 4;

    protected abstract int NonBlocking { get; }

    protected abstract int CloseOnExec { get; }

    protected abstract int NoFollow { get; }

    protected abstract int AppendFlag { get; }

    protected abstract int DirectoryFlag { get; }

    /// <summary>The system's error numbers.</summary>
    protected abstract UnixErrorNumbers Errors { get; }

    protected abstract int OpenFile(string path, int flags);

    /// <summary>The status of a path (following links) or, when the path is null, of the handle; false with the error number.</summary>
    protected abstract bool TryStatus(string? path, int handle, out FileStatus status, out int error);

    protected abstract int Close(int handle);

    protected abstract int Lock(int handle, int operation);

    protected abstract int Truncate(int handle);

    protected abstract int Sync(int handle);

    public override FileKind Of(string path)
    {
        if (TryStatus(path, -1, out FileStatus status, out int error))
        {
            return status.IsRegular ? FileKind.Regular : FileKind.Other;
        }

        if (error is NoEntry or NotADirectory)
        {
            return FileKind.Nothing;
        }

        // Where the call is filtered out, the standard library tells files from directories; opening will tell the rest.
        if (Errors.IsUnsupported(error) || error == NotPermitted)
        {
            PlatformGaps.Note(Concern, $"the status call failed with error {error}, so a pipe is told from a file only once it is opened");
            return Directory.Exists(path) ? FileKind.Other : File.Exists(path) ? FileKind.Regular : FileKind.Nothing;
        }

        return FileKind.Other;
    }

    public override FileStamp? Stamp(string path) => TryStatus(path, -1, out FileStatus status, out _) && status.IsRegular ? status.Stamp : null;

    public override FileStream Open(string path, FileMode mode, FileAccess access, FileShare share, bool followLinks)
    {
        int flags = (access switch { FileAccess.Read => ReadOnly, FileAccess.Write => WriteOnly, _ => ReadWrite })
            | NonBlocking | CloseOnExec | (followLinks ? 0 : NoFollow) | (mode == FileMode.Append ? AppendFlag : 0);
        for (int attempt = 0; ; attempt++)
        {
            // Without O_CREAT: a new file is made by the standard library's exclusive create, which can only make a regular file.
            int handle = OpenFile(path, flags);
            if (handle >= 0)
            {
                return Checked(handle, path, mode, access, share);
            }

            int error = Marshal.GetLastPInvokeError();
            if (error == NoEntry && mode is not (FileMode.Open or FileMode.Truncate) && attempt < 3 && Created(path, access, share) is { } created)
            {
                return created;
            }

            if (error != NoEntry || mode is FileMode.Open or FileMode.Truncate || attempt >= 3)
            {
                throw Failure(error, path);
            }
        }
    }

    public override void Flush(FileStream stream)
    {
        if (Sync((int)stream.SafeFileHandle.DangerousGetHandle()) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error == Invalid || Errors.IsUnsupported(error))
            {
                PlatformGaps.Note("Flushing a file to the disk", $"the file system does not (error {error})");
                return;
            }

            throw Failure(error, stream.Name);
        }
    }

    public override void FlushFolder(string folder)
    {
        int handle = OpenFile(folder, ReadOnly | DirectoryFlag | CloseOnExec | NonBlocking);
        if (handle < 0 || Sync(handle) != 0)
        {
            PlatformGaps.Note("Flushing a folder to the disk", $"the system refused it (error {Marshal.GetLastPInvokeError()})");
        }

        if (handle >= 0)
        {
            Close(handle);
        }
    }

    private static FileStream? Created(string path, FileAccess access, FileShare share)
    {
        try
        {
            // A file can only be made with a right to write it.
            return new FileStream(path, FileMode.CreateNew, access | FileAccess.Write, share);
        }
        catch (IOException taken) when (taken.HResult == Exists)
        {
            return null;
        }
    }

    private FileStream Checked(int descriptor, string path, FileMode mode, FileAccess access, FileShare share)
    {
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (!TryStatus(null, descriptor, out FileStatus status, out int error))
            {
                if (!Errors.IsUnsupported(error) && error != NotPermitted)
                {
                    throw Failure(error, path);
                }

                PlatformGaps.Note(Concern, $"the status of an open file is refused (error {error}), so it is taken for a regular file");
            }
            else if (!status.IsRegular)
            {
                throw new NotARegularFileException(path);
            }

            if (mode == FileMode.CreateNew)
            {
                throw new IOException($"{path} already exists.", Exists);
            }

            int operation = share == FileShare.None ? LockExclusive : (share & FileShare.Write) == 0 ? LockShared : 0;
            if (operation != 0 && Lock(descriptor, operation | LockNoWait) != 0 && Marshal.GetLastPInvokeError() is int lockError
                && lockError == Errors.WouldBlock)
            {
                throw Failure(lockError, path);
            }

            if (mode is FileMode.Create or FileMode.Truncate && Truncate(descriptor) != 0)
            {
                throw Failure(Marshal.GetLastPInvokeError(), path);
            }

            return new FileStream(handle, access);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The exception the standard library would throw, with the error number as its HResult.</summary>
    private Exception Failure(int error, string path)
    {
        if (error == Errors.TooManyLinks || error is NoDeviceOrAddress or IsADirectory)
        {
            return new NotARegularFileException(path);
        }

        return error switch
        {
            NoEntry => new FileNotFoundException($"Could not find file '{path}'.", path),
            AccessDenied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            _ when error == Errors.WouldBlock => new IOException($"{path} is in use by another program.", error),
            _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
        };
    }
}
