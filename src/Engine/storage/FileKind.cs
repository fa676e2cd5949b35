using System.Runtime.InteropServices;

namespace Forecourt.Engine.Storage;

/// <summary>What stands at a path. Only a regular file may be opened: opening a pipe waits for a writer that may never come.</summary>
public enum FileKind
{
    Nothing,
    Regular,
    Other,
}

/// <summary>Tells the kind of a path without opening it, following a symbolic link to what it names.</summary>
internal static unsafe class FileKinds
{
    private const int CurrentDirectory = -100;
    private const uint WantType = 0x1;
    private const int ModeOffset = 28;
    private const int StatxSize = 256;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoSuchEntry = 2;
    private const int NotADirectory = 20;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            return OnLinux(path);
        }

        // Elsewhere the standard library tells directories and devices apart, which is all that Windows keeps in its file system.
        if (Directory.Exists(path))
        {
            return FileKind.Other;
        }

        return !File.Exists(path) ? FileKind.Nothing
            : File.GetAttributes(path).HasFlag(FileAttributes.Device) ? FileKind.Other
            : FileKind.Regular;
    }

    private static FileKind OnLinux(string path)
    {
        byte* status = stackalloc byte[StatxSize];
        if (statx(CurrentDirectory, path, 0, WantType, status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchEntry or NotADirectory ? FileKind.Nothing : FileKind.Other;
        }

        ushort mode = *(ushort*)(status + ModeOffset);
        return (mode & TypeBits) == RegularType ? FileKind.Regular : FileKind.Other;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* status);
}
