namespace Forecourt.Engine.Storage;

/// <summary>Why a file could not be written or read, in the terms a player can act on.</summary>
public enum WriteTrouble
{
    DiskFull,
    ReadOnly,
    NoPermission,
    InTheWay,
    InUse,
    DeviceError,
    Other,
}
