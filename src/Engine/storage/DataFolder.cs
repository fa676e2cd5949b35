using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Storage;

/// <summary>
/// The folder that holds everything the game writes, and the entries in it. No path can leave it, by its name or by a symbolic link
/// inside it. Reading is <see cref="BoundedReads"/>'s, writing <see cref="AtomicWrites"/>'s.
/// </summary>
public static class DataFolder
{
    private static string? root;

    static DataFolder() => Runtime.ResetOnShutdown(() =>
    {
        WriteBehind.WaitForAll();
        FolderFlushes.WaitForAll();
        root = null;
    });

    public static bool IsOpen => root != null;

    public static string Root => root ?? throw new InvalidOperationException("No data folder is in use.");

    /// <summary>Makes <paramref name="directory"/> the data folder until shutdown, creating it when it is missing.</summary>
    public static void Use(string directory) => root = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(directory).FullName);

    /// <summary>The full path of a file in the data folder.</summary>
    /// <exception cref="ArgumentException">The path is absolute or leads out of the folder.</exception>
    public static string PathOf(string relativePath) => FolderPaths.PathInside(Root, relativePath);

    /// <summary>Whether a regular file stands there. A directory, a pipe or a device does not count: it is never opened.</summary>
    public static bool Exists(string relativePath) => KindOf(relativePath) == FileKind.Regular;

    /// <summary>What stands there, without opening it.</summary>
    public static FileKind KindOf(string relativePath) => FileKinds.Of(PathOf(relativePath));

    /// <summary>The size, time and identity of the regular file there, or null.</summary>
    public static FileStamp? StampOf(string relativePath) => FileKinds.Stamp(PathOf(relativePath));

    /// <summary>Renames whatever stands there, a directory too; fails when the new name is taken.</summary>
    public static void Move(string from, string to)
    {
        FolderPaths.RefuseLinksOnTheWay(Root, PathOf(from));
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
        FolderPaths.RefuseLinksOnTheWay(Root, path);
        FolderPaths.DeleteEntry(path);
    }
}
