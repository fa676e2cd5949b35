using System.Text;
using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Storage;

/// <summary>A file of the data folder is replaced whole or not at all, and only once its new version is on the disk.</summary>
public static class AtomicWrites
{
    /// <summary>Appended to a file's name while its next version is being written.</summary>
    public const string TemporarySuffix = ".tmp";

    public static void Write(string relativePath, string text) => Write(relativePath, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces a file once the new version is on the disk; with <paramref name="keepOldAs"/>, the version it replaces stays under that
    /// name. A failed flush fails the write and leaves the old file as it was. A file that another program holds is waited for up to
    /// <paramref name="patience"/> (<see cref="HeldFileRetries.Patience"/> when none is given), so a write that may wait belongs off
    /// the game's thread.
    /// </summary>
    public static void Write(string relativePath, ReadOnlySpan<byte> content, string? keepOldAs = null, TimeSpan? patience = null)
    {
        TimeSpan waitsFor = patience ?? HeldFileRetries.Patience;
        string path = DataFolder.PathOf(relativePath);
        string temporary = path + TemporarySuffix;
        string folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        FolderPaths.RefuseLinksOnTheWay(DataFolder.Root, path);
        try
        {
            // A leftover of a write that was cut short goes; a pipe or a link in its place is removed, not opened.
            FolderPaths.DeleteEntry(temporary);

            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                FileKinds.Flush(stream);
            }

            if (keepOldAs != null && File.Exists(path))
            {
                string kept = DataFolder.PathOf(keepOldAs);
                HeldFileRetries.Run(() => File.Replace(temporary, path, kept), waitsFor);
            }
            else
            {
                HeldFileRetries.Run(() => File.Move(temporary, path, overwrite: true), waitsFor);
            }

            FolderFlushes.FlushSoon(folder);
        }
        finally
        {
            FolderPaths.DeleteEntry(temporary);
        }
    }
}
