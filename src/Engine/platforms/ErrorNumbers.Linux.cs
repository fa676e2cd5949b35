using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Platforms;

/// <summary>Linux's errno values.</summary>
internal static class LinuxErrorNumbers
{
    public static WriteTrouble? Reason(int error) => error switch
    {
        28 or 122 => WriteTrouble.DiskFull, // ENOSPC, EDQUOT
        30 => WriteTrouble.ReadOnly, // EROFS
        1 or 13 => WriteTrouble.NoPermission, // EPERM, EACCES
        17 or 20 or 21 or 39 => WriteTrouble.InTheWay, // EEXIST, ENOTDIR, EISDIR, ENOTEMPTY
        11 or 16 or 26 or 37 => WriteTrouble.InUse, // EAGAIN (a lock), EBUSY, ETXTBSY, ENOLCK
        5 or 74 or 117 => WriteTrouble.DeviceError, // EIO, EBADMSG, EUCLEAN
        _ => null,
    };
}
