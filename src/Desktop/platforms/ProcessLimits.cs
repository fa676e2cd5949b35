namespace Forecourt.Desktop.Platforms;

/// <summary>
/// The limits that the system sets on the process (ulimit), where a start that fails for one of them can say so. Windows sets none of
/// these: there the answers are that nothing limits the game.
/// </summary>
internal static class ProcessLimits
{
    /// <summary>The bytes of address space that the process may take; null where nothing limits it.</summary>
    public static ulong? AddressSpace() => OperatingSystem.IsWindows() ? null : UnixProcessLimits.AddressSpace();

    /// <summary>
    /// Raises the number of files that the process may hold open to <paramref name="needed"/> where the hard limit allows it. False,
    /// with the most that it may hold, where it cannot.
    /// </summary>
    public static bool AllowOpenFiles(ulong needed, out ulong allowed)
    {
        allowed = ulong.MaxValue;
        return OperatingSystem.IsWindows() || UnixProcessLimits.AllowOpenFiles(needed, out allowed);
    }

    /// <summary>A note for a failure that a small address space may explain; empty where none is set.</summary>
    public static string AddressSpaceNote() => AddressSpace() is { } bytes
        ? $"; the process may take only {bytes >> 20} MB of address space (ulimit -v), which may be too little for the driver"
        : "";
}
