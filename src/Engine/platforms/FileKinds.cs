using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Platforms;

/// <summary>
/// The one way the game opens a file of its own: only a regular file, as the opened handle says, opened without waiting (a pipe in a
/// file's place would wait for a writer for good) and, where asked, not through a symbolic link. The kind of a path, its stamp and
/// the flush to the disk belong to the same concern.
/// </summary>
public static class FileKinds
{
    private static readonly FileCalls Calls =
        OperatingSystem.IsWindows() ? new WindowsFileCalls()
        : OperatingSystem.IsMacOS() ? new MacOSFileCalls()
        : new LinuxFileCalls();

    /// <summary>What stands there, following a symbolic link to what it names, without opening it.</summary>
    public static FileKind Of(string path) => Calls.Of(path);

    /// <summary>The size, time and identity of the regular file there; null when there is none or it cannot be told.</summary>
    public static FileStamp? Stamp(string path) => Calls.Stamp(path);

    /// <summary>
    /// Opens a regular file. <paramref name="share"/> is kept as other programs see it: None takes the file for this process alone,
    /// a share without Write keeps writers away, and a file in use that way by another program fails as in use.
    /// </summary>
    /// <exception cref="NotARegularFileException">Something else stands there, or a link does and <paramref name="followLinks"/> is false.</exception>
    /// <exception cref="IOException">The system refused; its error number is the exception's HResult, as the standard library's is.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share, bool followLinks = true) =>
        Calls.Open(path, mode, access, share, followLinks);

    /// <summary>Writes what the stream holds through to the disk. A disk that cannot say whether it did is no failure.</summary>
    /// <exception cref="IOException">The disk did not take it.</exception>
    public static void Flush(FileStream stream)
    {
        stream.Flush(flushToDisk: false);
        Calls.Flush(stream);
    }

    /// <summary>Makes a rename in the folder last; where the system cannot, nothing happens. Never throws.</summary>
    public static void FlushFolder(string folder) => Calls.FlushFolder(folder);
}

/// <summary>One platform's side of <see cref="FileKinds"/>.</summary>
internal abstract class FileCalls
{
    public const string Concern = "Telling the kind of a file";

    public abstract FileKind Of(string path);

    public abstract FileStamp? Stamp(string path);

    public abstract FileStream Open(string path, FileMode mode, FileAccess access, FileShare share, bool followLinks);

    public abstract void Flush(FileStream stream);

    public abstract void FlushFolder(string folder);
}
