namespace Forecourt.Engine.Storage;

/// <summary>The rules for a path below a folder, for the data folder and for the content cache alike: no way out, by name or by link.</summary>
public static class FolderPaths
{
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

    /// <summary>Deletes what stands there unless it is a directory: a file, a pipe, or a link itself, never what a link names.</summary>
    public static void DeleteEntry(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null || (entry.Exists && !entry.Attributes.HasFlag(FileAttributes.Directory)))
        {
            entry.Delete();
        }
    }
}
