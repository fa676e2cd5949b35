namespace Forecourt.Engine.Storage;

/// <summary>Tells the failures of the file system from those of the program.</summary>
public static class FileErrors
{
    /// <summary>Whether a failure came from the file system (a full disk, a missing right) and not from a fault in the program.</summary>
    public static bool IsFileError(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
