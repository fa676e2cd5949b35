namespace Forecourt.Engine.Storage;

/// <summary>What stands at a path. Only a regular file may be opened: opening a pipe waits for a writer that may never come.</summary>
public enum FileKind
{
    Nothing,
    Regular,
    Other,
}

/// <summary>
/// What tells one version of a regular file from another without reading it: a file written again, replaced or put back from a
/// backup changes at least one of these. Where the system has no file numbers, they are zero.
/// </summary>
public readonly record struct FileStamp(long Size, long ModifiedNanoseconds, ulong Device, ulong FileNumber);

/// <summary>What stands at a path is a directory, a pipe, a device, or a link where none may be: it is not opened.</summary>
public sealed class NotARegularFileException(string path) : IOException($"{path} is not a regular file.");
