namespace Forecourt.Engine.Storage;

/// <summary>Why a file could not be written, in the terms a player can act on.</summary>
public enum WriteTrouble
{
    DiskFull,
    ReadOnly,
    NoPermission,
    InTheWay,
    Other,
}

internal static class WriteTroubles
{
    // The standard library hands on the system's error: errno on Linux, a Windows error code inside an HRESULT there.
    private const int LinuxNoSpace = 28;
    private const int LinuxReadOnly = 30;
    private const int LinuxExists = 17;
    private const int LinuxIsDirectory = 21;
    private const int LinuxOverQuota = 122;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsFileExists = unchecked((int)0x80070050);
    private const int WindowsAlreadyExists = unchecked((int)0x800700B7);

    public static WriteTrouble Of(Exception failure) => failure switch
    {
        UnauthorizedAccessException => WriteTrouble.NoPermission,
        IOException { HResult: LinuxNoSpace or LinuxOverQuota or WindowsDiskFull or WindowsHandleDiskFull } => WriteTrouble.DiskFull,
        IOException { HResult: LinuxReadOnly or WindowsWriteProtected } => WriteTrouble.ReadOnly,
        IOException { HResult: LinuxExists or LinuxIsDirectory or WindowsFileExists or WindowsAlreadyExists } => WriteTrouble.InTheWay,
        _ => WriteTrouble.Other,
    };
}
