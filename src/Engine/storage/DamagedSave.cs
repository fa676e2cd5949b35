using System.Security.Cryptography;

namespace Forecourt.Engine.Storage;

/// <summary>What a report tells of a save that cannot be read: the failure, the file's size and hash, and the start of its text.</summary>
public sealed record DamagedSave(string FileName, Exception Failure, long Size, string Sha256, string Head)
{
    /// <summary>The most of a damaged file's text that a report carries, however large the file.</summary>
    public const int HeadBytes = 16 * 1024;

    /// <summary>
    /// Reads the file once more, as a stream, so that its size costs no memory. What is not a regular file is not opened, and one longer
    /// than a save may be is told by its size alone.
    /// </summary>
    internal static DamagedSave Describe(string fileName, Exception failure)
    {
        if (DataFolder.StampOf(fileName) is not { } stamp)
        {
            return new(fileName, failure, 0, "", "");
        }

        if (stamp.Size > SavePackage.Limit.Bytes)
        {
            return new(fileName, failure, stamp.Size, "", "");
        }

        using BoundedStream file = BoundedReads.Open(fileName, SavePackage.Limit);
        string hash = Convert.ToHexStringLower(SHA256.HashData(file));
        file.Position = 0;
        return new(fileName, failure, file.Length, hash, SavePackage.Head(file, HeadBytes));
    }
}
