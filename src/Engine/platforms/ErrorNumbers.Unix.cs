using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Platforms;

/// <summary>
/// A Unix's errno values, named once for the file calls and for the reasons. The first few are the same on Linux and macOS; the rest
/// differ, and each system's side gives its own.
/// </summary>
internal abstract class UnixErrorNumbers
{
    public const int NotPermitted = 1, NoEntry = 2, InputOutput = 5, NoDeviceOrAddress = 6, AccessDenied = 13, Busy = 16, Exists = 17;
    public const int NotADirectory = 20, IsADirectory = 21, Invalid = 22, TextBusy = 26, NoSpace = 28, ReadOnlyFileSystem = 30;

    public static readonly UnixErrorNumbers Linux = new LinuxErrorNumbers(), MacOS = new MacOSErrorNumbers();

    /// <summary>The numbers of the system the game runs on.</summary>
    public static readonly UnixErrorNumbers Current = OperatingSystem.IsMacOS() ? MacOS : Linux;

    /// <summary>EAGAIN, which a lock taken without waiting gives when another holds it.</summary>
    public abstract int WouldBlock { get; }

    /// <summary>ELOOP, which opening a link without following it gives.</summary>
    public abstract int TooManyLinks { get; }

    public abstract int NoLocks { get; }

    public abstract int NotEmpty { get; }

    public abstract int QuotaExceeded { get; }

    public abstract int BadMessage { get; }

    /// <summary>ENOSYS: a call that the system or a container's filter does not offer.</summary>
    public abstract int NoSystemCall { get; }

    /// <summary>EOPNOTSUPP: a call that the file system does not offer.</summary>
    public abstract int NotSupported { get; }

    /// <summary>Numbers of a damaged file system that only some systems have.</summary>
    protected virtual bool IsDamagedFileSystem(int error) => false;

    public bool IsUnsupported(int error) => error == NoSystemCall || error == NotSupported;

    public WriteTrouble? Reason(int error) => error switch
    {
        NoSpace => WriteTrouble.DiskFull,
        ReadOnlyFileSystem => WriteTrouble.ReadOnly,
        NotPermitted or AccessDenied => WriteTrouble.NoPermission,
        Exists or NotADirectory or IsADirectory => WriteTrouble.InTheWay,
        Busy or TextBusy => WriteTrouble.InUse,
        InputOutput => WriteTrouble.DeviceError,
        _ when error == QuotaExceeded => WriteTrouble.DiskFull,
        _ when error == NotEmpty => WriteTrouble.InTheWay,
        _ when error == WouldBlock || error == NoLocks => WriteTrouble.InUse,
        _ when error == BadMessage || IsDamagedFileSystem(error) => WriteTrouble.DeviceError,
        _ => null,
    };
}
