namespace Forecourt.Engine.Platforms;

/// <summary>The C library's name on Linux and macOS, whose calls are the same on both but for where they live.</summary>
public static class CLibrary
{
    public const string Name = "libc";

    /// <summary>Where to load it from at run time: macOS keeps it in its system library.</summary>
    public static string Path => OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.dylib" : Name;
}
