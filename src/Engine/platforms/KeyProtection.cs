namespace Forecourt.Engine.Platforms;

/// <summary>
/// How a key kept in a file is tied to the user's account. Windows seals its bytes with the data protection service; Linux and macOS
/// keep them as they are, in a file that only the user may read or write.
/// </summary>
public static class KeyProtection
{
    /// <summary>The bytes to write into the key's file.</summary>
    public static byte[] Protect(byte[] key) => OperatingSystem.IsWindows() ? WindowsKeyProtection.Protect(key) : key;

    /// <summary>The key from the bytes of its file; null when they are damaged, or another account's.</summary>
    public static byte[]? Unprotect(byte[] stored) => OperatingSystem.IsWindows() ? WindowsKeyProtection.Unprotect(stored) : stored;

    /// <summary>A new file for the key, which only the user may read or write where the system has such rights on files.</summary>
    public static FileStreamOptions NewFile()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }
}
