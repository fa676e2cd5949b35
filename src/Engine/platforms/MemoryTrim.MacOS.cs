using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

internal static partial class MacOSMemoryTrim
{
    /// <summary>Every zone (none named), as much as it can give (no goal).</summary>
    internal static void Trim() => _ = PressureRelief(0, 0);

    [LibraryImport("/usr/lib/libSystem.dylib", EntryPoint = "malloc_zone_pressure_relief")]
    private static partial nuint PressureRelief(nint zone, nuint goal);
}
