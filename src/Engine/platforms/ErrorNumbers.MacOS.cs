using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Platforms;

/// <summary>macOS's errno values: the first few are Linux's, the rest are not.</summary>
internal static class MacOSErrorNumbers
{
    public static WriteTrouble? Reason(int error) => error switch
    {
        28 or 69 => WriteTrouble.DiskFull, // ENOSPC, EDQUOT
        30 => WriteTrouble.ReadOnly, // EROFS
        1 or 13 => WriteTrouble.NoPermission, // EPERM, EACCES
        17 or 20 or 21 or 66 => WriteTrouble.InTheWay, // EEXIST, ENOTDIR, EISDIR, ENOTEMPTY
        35 or 16 or 26 or 77 => WriteTrouble.InUse, // EAGAIN (a lock), EBUSY, ETXTBSY, ENOLCK
        5 or 94 => WriteTrouble.DeviceError, // EIO, EBADMSG
        _ => null,
    };
}
