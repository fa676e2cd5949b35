/*
 * Reads and raises this process's own limits through the C library, choosing each resource number
 * by system at run time. A call that returns anything but 0 has failed.
 */
using System.Runtime.InteropServices;
using Forecourt.Engine.Platforms;

namespace Forecourt.Desktop.Platforms;

/// <summary>getrlimit and setrlimit, the same call on Linux and macOS under numbers of each system's own.</summary>
internal static partial class UnixProcessLimits
{
    private const ulong Unlimited = ulong.MaxValue;

    private static int OpenFiles => OperatingSystem.IsMacOS() ? 8 : 7;

    private static int AddressSpaceKind => OperatingSystem.IsMacOS() ? 5 : 9;

    public static ulong? AddressSpace() => GetLimit(AddressSpaceKind, out Limit limit) == 0 && limit.Current != Unlimited ? limit.Current : null;

    /// <summary>
    /// Asks for no more than the hard limit. With needed 4096, Current 1024 and Most 2048 it sets
    /// 2048 and returns false with allowed 2048; if that call is refused, allowed stays 1024.
    /// </summary>
    public static bool AllowOpenFiles(ulong needed, out ulong allowed)
    {
        if (GetLimit(OpenFiles, out Limit limit) != 0 || limit.Current >= needed)
        {
            allowed = limit.Current;
            return true;
        }

        var raised = limit with { Current = Math.Min(needed, limit.Most) };
        allowed = SetLimit(OpenFiles, in raised) == 0 ? raised.Current : limit.Current;
        return allowed >= needed;
    }

    [LibraryImport(CLibrary.Name, EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport(CLibrary.Name, EntryPoint = "setrlimit")]
    private static partial int SetLimit(int resource, in Limit limit);

    /// <summary>
    /// The C library fills this by position, soft limit first, so the order matters.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Current, ulong Most);
}
