using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Assets.Remote;

/// <summary>
/// Drops what a group's cache holds beyond its files. The walk never enters a symbolic link: a link goes itself, and what it names,
/// which may lie anywhere, stays.
/// </summary>
internal static class CacheCleaning
{
    public static void DropAllBut(string folder, IReadOnlyCollection<string> kept)
    {
        var keep = new HashSet<string>(kept, StringComparer.Ordinal);
        if (new DirectoryInfo(folder) is { Exists: true, LinkTarget: null } top)
        {
            Walk(top, keep);
        }
    }

    private static void Walk(DirectoryInfo directory, HashSet<string> keep)
    {
        foreach (FileSystemInfo entry in directory.EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo { LinkTarget: null } inner)
            {
                Walk(inner, keep);
            }
            else if (!keep.Contains(entry.FullName))
            {
                FolderPaths.DeleteEntry(entry.FullName);
            }
        }
    }
}
