using System.Globalization;

namespace Forecourt.Tools.Bench;

/// <summary>The most memory that this process has held at once, as the system counts it (its peak resident set).</summary>
public static class PeakMemory
{
    private const string Status = "/proc/self/status", Clearing = "/proc/self/clear_refs";

    public static double Megabytes =>
        File.ReadLines(Status).Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0)
            .Single();

    /// <summary>Forgets the peak so far, so that the next one belongs to what runs from here on.</summary>
    public static void Restart() => File.WriteAllText(Clearing, "5");
}
