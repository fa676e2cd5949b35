using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Platforms;

/// <summary>Windows' error codes, as the standard library wraps them: 0x8007 and the code.</summary>
internal static class WindowsErrorNumbers
{
    /// <summary>A file that a scanner has open, or one that is still being deleted, refuses a rename over it as access denied.</summary>
    public static bool MayBeHeld(Exception failure) => failure is UnauthorizedAccessException;

    public static WriteTrouble? Reason(int result) => (result & 0xFFFF0000) == 0x80070000 ? (result & 0xFFFF) switch
    {
        112 or 39 or 1295 => WriteTrouble.DiskFull, // ERROR_DISK_FULL, ERROR_HANDLE_DISK_FULL, ERROR_DISK_QUOTA_EXCEEDED
        19 => WriteTrouble.ReadOnly, // ERROR_WRITE_PROTECT
        5 => WriteTrouble.NoPermission, // ERROR_ACCESS_DENIED
        80 or 183 or 267 => WriteTrouble.InTheWay, // ERROR_FILE_EXISTS, ERROR_ALREADY_EXISTS, ERROR_DIRECTORY
        32 or 33 or 1224 => WriteTrouble.InUse, // ERROR_SHARING_VIOLATION, ERROR_LOCK_VIOLATION, ERROR_USER_MAPPED_FILE
        23 or 21 or 31 or 1117 => WriteTrouble.DeviceError, // ERROR_CRC, ERROR_NOT_READY, ERROR_GEN_FAILURE, ERROR_IO_DEVICE
        _ => null,
    } : null;
}
