using System.Text;

namespace Forecourt.Engine.Storage;

/// <summary>The folder that holds everything the game writes. No path can leave it, and a file is replaced whole or not at all.</summary>
public static class DataFolder
{
    /// <summary>Appended to a file's name while its next version is being written.</summary>
    public const string TemporarySuffix = ".tmp";

    private static string? root;

    static DataFolder() => Runtime.ResetOnShutdown(() => root = null);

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

    /// <summary>Whether a regular file stands there. A directory, a pipe or a device does not count: it is never opened.</summary>
    public static bool Exists(string relativePath) => KindOf(relativePath) == FileKind.Regular;

    /// <summary>What stands there, without opening it.</summary>
    public static FileKind KindOf(string relativePath) => FileKinds.Of(PathOf(relativePath));

    /// <summary>The file's content, or null when there is no regular file.</summary>
    public static byte[]? ReadBytes(string relativePath) => Exists(relativePath) ? File.ReadAllBytes(PathOf(relativePath)) : null;

    /// <summary>The file's text, or null when there is no regular file.</summary>
    public static string? ReadText(string relativePath) => Exists(relativePath) ? File.ReadAllText(PathOf(relativePath)) : null;

    /// <summary>Opens a file for reading.</summary>
    /// <exception cref="InvalidDataException">What stands there is not a regular file, or is longer than <paramref name="maxBytes"/>.</exception>
    public static FileStream OpenRegular(string relativePath, long maxBytes)
    {
        if (KindOf(relativePath) != FileKind.Regular)
        {
            throw new InvalidDataException($"{relativePath} is not a regular file.");
        }

        var stream = new FileStream(PathOf(relativePath), FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > maxBytes)
        {
            stream.Dispose();
            throw new InvalidDataException($"{relativePath} is larger than {maxBytes / (1 << 20)} MB.");
        }

        return stream;
    }

    public static void Write(string relativePath, string text) => Write(relativePath, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file; with <paramref name="keepOldAs"/>, the version it replaces stays under that name.</summary>
    public static void Write(string relativePath, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        string path = PathOf(relativePath);
        string temporary = path + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            // A leftover of a write that was cut short goes; a pipe in its place would hold the write up for good.
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }

            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (keepOldAs != null && File.Exists(path))
            {
                File.Replace(temporary, path, PathOf(keepOldAs));
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }
        }
        finally
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
    }

    /// <summary>Renames whatever stands there, a directory too; fails when the new name is taken.</summary>
    public static void Move(string from, string to)
    {
        if (Directory.Exists(PathOf(from)))
        {
            Directory.Move(PathOf(from), PathOf(to));
        }
        else
        {
            File.Move(PathOf(from), PathOf(to));
        }
    }

    /// <summary>Deletes a file if it exists.</summary>
    public static void Delete(string relativePath)
    {
        if (Exists(relativePath))
        {
            File.Delete(PathOf(relativePath));
        }
    }

    /// <summary>Whether a failure came from the file system (a full disk, a missing right) and not from a fault in the program.</summary>
    public static bool IsFileError(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
