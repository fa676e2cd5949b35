using System.Text;
using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Storage;

/// <summary>
/// The one way the game reads a file of the data folder: only a regular file, as the opened handle says, and never past the limit of
/// its kind, which every call names.
/// </summary>
public static class BoundedReads
{
    /// <summary>The file's content, or null when nothing stands there.</summary>
    /// <exception cref="NotARegularFileException">Something other than a regular file stands there; it is not opened.</exception>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="limit"/>.</exception>
    public static byte[]? ReadBytes(string relativePath, FileLimit limit)
    {
        switch (DataFolder.KindOf(relativePath))
        {
            case FileKind.Nothing:
                return null;
            case FileKind.Other:
                throw new NotARegularFileException(relativePath);
        }

        using BoundedStream file = Open(relativePath, limit);
        return file.ReadToEnd();
    }

    /// <summary>The file's text, or null when nothing stands there; the same failures as <see cref="ReadBytes"/>.</summary>
    public static string? ReadText(string relativePath, FileLimit limit) =>
        ReadBytes(relativePath, limit) is { } content ? Encoding.UTF8.GetString(content) : null;

    /// <summary>
    /// Opens a regular file for reading; one that another program keeps from readers fails as in use. A file that says it is longer than
    /// <paramref name="limit"/> is refused before anything is read; one that only turns out to be so, once its limit is read.
    /// </summary>
    /// <exception cref="NotARegularFileException">What stands there is not a regular file.</exception>
    /// <exception cref="InvalidDataException">The file is longer than <paramref name="limit"/>.</exception>
    public static BoundedStream Open(string relativePath, FileLimit limit)
    {
        FileStream file = FileKinds.Open(DataFolder.PathOf(relativePath), FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Length > limit.Bytes)
        {
            long size = file.Length;
            file.Dispose();
            throw limit.Exceeded(relativePath, size);
        }

        return new BoundedStream(file, relativePath, limit);
    }
}
