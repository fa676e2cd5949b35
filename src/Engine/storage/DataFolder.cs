using System.Text;
using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Storage;

/// <summary>
/// The folder that holds everything the game writes. No path can leave it, by its name or by a symbolic link inside it; a file is
/// replaced whole or not at all, and only once it is on the disk.
/// </summary>
public static class DataFolder
{
    /// <summary>Appended to a file's name while its next version is being written.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>How long a rename that another program holds up (a scanner that has the old file open) is tried, unless told otherwise.</summary>
    public static readonly TimeSpan HeldFilePatience = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan RenamePause = TimeSpan.FromMilliseconds(50);

    private static readonly Lock FlushGate = new();
    private static string? root;
    private static Task folderFlushes = Task.CompletedTask;

    static DataFolder() => Runtime.ResetOnShutdown(() =>
    {
        WaitForFolderFlushes();
        root = null;
    });

    public static bool IsOpen => root != null;

    public static string Root => root ?? throw new InvalidOperationException("No data folder is in use.");

    /// <summary>Makes <paramref name="directory"/> the data folder until shutdown, creating it when it is missing.</summary>
    public static void Use(string directory) => root = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(directory).FullName);

    /// <summary>The full path of a file in the data folder.</summary>
    /// <exception cref="ArgumentException">The path is absolute or leads out of the folder.</exception>
    public static string PathOf(string relativePath) => PathInside(Root, relativePath);

    /// <summary>The full path of a file below <paramref name="directory"/>, for names that come from outside.</summary>
    /// <exception cref="ArgumentException">The path is absolute or leads out of the directory.</exception>
    public static string PathInside(string directory, string relativePath)
    {
        string parent = Path.GetFullPath(directory + Path.DirectorySeparatorChar);
        string portable = relativePath.Replace('\\', '/');
        string path = Path.GetFullPath(portable, parent);
        if (Path.IsPathRooted(portable) || path.Length <= parent.Length || !path.StartsWith(parent, StringComparison.Ordinal))
        {
            throw new ArgumentException($"\"{relativePath}\" does not name a file inside its folder.", nameof(relativePath));
        }

        return path;
    }

    /// <summary>Refuses a path below <paramref name="directory"/> whose folders on the way hold a symbolic link, which leads elsewhere.</summary>
    /// <exception cref="NotARegularFileException">A folder on the way is a link.</exception>
    public static void RefuseLinksOnTheWay(string directory, string path)
    {
        string top = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        for (string? folder = Path.GetDirectoryName(path); folder != null && folder.Length > top.Length; folder = Path.GetDirectoryName(folder))
        {
            if (new DirectoryInfo(folder) is { LinkTarget: not null })
            {
                throw new NotARegularFileException(folder);
            }
        }
    }

    /// <summary>Whether a regular file stands there. A directory, a pipe or a device does not count: it is never opened.</summary>
    public static bool Exists(string relativePath) => KindOf(relativePath) == FileKind.Regular;

    /// <summary>What stands there, without opening it.</summary>
    public static FileKind KindOf(string relativePath) => FileKinds.Of(PathOf(relativePath));

    /// <summary>The size, time and identity of the regular file there, or null.</summary>
    public static FileStamp? StampOf(string relativePath) => FileKinds.Stamp(PathOf(relativePath));

    /// <summary>The file's content, or null when there is no regular file.</summary>
    public static byte[]? ReadBytes(string relativePath)
    {
        if (!Exists(relativePath))
        {
            return null;
        }

        using FileStream file = OpenRegular(relativePath, int.MaxValue);
        byte[] content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    /// <summary>The file's text, or null when there is no regular file.</summary>
    public static string? ReadText(string relativePath) => ReadBytes(relativePath) is { } content ? Encoding.UTF8.GetString(content) : null;

    /// <summary>Opens a file for reading, when it is a regular file; one that another program keeps from readers fails as in use.</summary>
    /// <exception cref="NotARegularFileException">What stands there is not a regular file.</exception>
    /// <exception cref="InvalidDataException">The file is longer than <paramref name="maxBytes"/>.</exception>
    public static FileStream OpenRegular(string relativePath, long maxBytes)
    {
        FileStream stream = FileKinds.Open(PathOf(relativePath), FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > maxBytes)
        {
            stream.Dispose();
            throw new InvalidDataException($"{relativePath} is larger than {maxBytes / (1 << 20)} MB.");
        }

        return stream;
    }

    public static void Write(string relativePath, string text) => Write(relativePath, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces a file once the new version is on the disk; with <paramref name="keepOldAs"/>, the version it replaces stays under that
    /// name. A failed flush fails the write and leaves the old file as it was. A file that another program holds is waited for up to
    /// <paramref name="patience"/> (<see cref="HeldFilePatience"/> when none is given).
    /// </summary>
    public static void Write(string relativePath, ReadOnlySpan<byte> content, string? keepOldAs = null, TimeSpan? patience = null)
    {
        TimeSpan waitsFor = patience ?? HeldFilePatience;
        string path = PathOf(relativePath);
        string temporary = path + TemporarySuffix;
        string folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        RefuseLinksOnTheWay(Root, path);
        try
        {
            // A leftover of a write that was cut short goes; a pipe or a link in its place is removed, not opened.
            DeleteEntry(temporary);

            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                FileKinds.Flush(stream);
            }

            if (keepOldAs != null && File.Exists(path))
            {
                Renaming(() => File.Replace(temporary, path, PathOf(keepOldAs)), waitsFor);
            }
            else
            {
                Renaming(() => File.Move(temporary, path, overwrite: true), waitsFor);
            }

            FlushFolderSoon(folder);
        }
        finally
        {
            DeleteEntry(temporary);
        }
    }

    /// <summary>Until the renames of the writes before have reached the disk; the shutdown waits for them.</summary>
    public static void WaitForFolderFlushes()
    {
        Task pending;
        lock (FlushGate)
        {
            pending = folderFlushes;
        }

        pending.Wait();
    }

    /// <summary>Renames whatever stands there, a directory too; fails when the new name is taken.</summary>
    public static void Move(string from, string to)
    {
        RefuseLinksOnTheWay(Root, PathOf(from));
        if (Directory.Exists(PathOf(from)) && new DirectoryInfo(PathOf(from)).LinkTarget == null)
        {
            Directory.Move(PathOf(from), PathOf(to));
        }
        else
        {
            File.Move(PathOf(from), PathOf(to));
        }
    }

    /// <summary>Deletes a file if it exists: a link goes itself, and what it names stays.</summary>
    public static void Delete(string relativePath)
    {
        string path = PathOf(relativePath);
        RefuseLinksOnTheWay(Root, path);
        DeleteEntry(path);
    }

    /// <summary>Deletes what stands there unless it is a directory: a file, a pipe, or a link itself, never what a link names.</summary>
    public static void DeleteEntry(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null || (entry.Exists && !entry.Attributes.HasFlag(FileAttributes.Directory)))
        {
            entry.Delete();
        }
    }

    /// <summary>Whether a failure came from the file system (a full disk, a missing right) and not from a fault in the program.</summary>
    public static bool IsFileError(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The new file is on the disk before the rename; the rename itself is made to last on a worker, one at a time, so that the frame
    /// does not wait on the disk twice. Until then a power cut leaves the last good file, which is whole.
    /// </summary>
    private static void FlushFolderSoon(string folder)
    {
        lock (FlushGate)
        {
            folderFlushes = folderFlushes.ContinueWith(_ => FileKinds.FlushFolder(folder), TaskScheduler.Default);
        }
    }

    /// <summary>On Windows a file that another program has open cannot be replaced until it lets go, which a scanner soon does.</summary>
    private static void Renaming(Action rename, TimeSpan patience)
    {
        int attempts = Math.Max(1, (int)(patience / RenamePause));
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                rename();
                return;
            }
            catch (Exception failure) when (attempt < attempts && IsHeldByAnother(failure))
            {
                Thread.Sleep(RenamePause);
            }
        }
    }

    private static bool IsHeldByAnother(Exception failure) => DataFolder.IsFileError(failure)
        && (ErrorNumbers.Of(failure) == WriteTrouble.InUse || (OperatingSystem.IsWindows() && failure is UnauthorizedAccessException));
}
