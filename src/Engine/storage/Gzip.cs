using System.IO.Compression;

namespace Forecourt.Engine.Storage;

/// <summary>
/// The one way the game unpacks what it stored: never past a limit the caller gives, so that a small file which inflates to gigabytes
/// is refused after reading no more than the limit, and leaves nothing behind to hold.
/// </summary>
public static class Gzip
{
    /// <exception cref="InvalidDataException">The file is no gzip file, or unpacks to more than <paramref name="maxBytes"/>.</exception>
    public static byte[] Unpack(byte[] file, int maxBytes)
    {
        using var gzip = new GZipStream(new MemoryStream(file), CompressionMode.Decompress);
        using var content = new MemoryStream();
        byte[] buffer = new byte[81920];
        for (int read; (read = gzip.Read(buffer)) > 0;)
        {
            if (content.Length + read > maxBytes)
            {
                throw new InvalidDataException($"The file unpacks to more than {Megabytes(maxBytes)}.");
            }

            content.Write(buffer, 0, read);
        }

        return content.ToArray();
    }

    private static string Megabytes(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes >> 10} KB";
}
