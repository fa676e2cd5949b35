using System.Diagnostics;
using System.Globalization;

namespace Forecourt.Tools.Bench;

/// <summary>
/// Takes figures in a process of their own, as cold as a launched game, so that what the process holds is that of the play alone and
/// none of it is left over from other figures.
/// </summary>
public static class OwnProcess
{
    /// <summary>Set in the process of its own.</summary>
    private const string Alone = "FORECOURT_BENCH_ALONE";

    /// <summary>Runs <paramref name="play"/> here when this is the process of its own, and otherwise in a new one.</summary>
    public static double[] Figures(string[] names, Func<double[]> play) =>
        Environment.GetEnvironmentVariable(Alone) is null ? InNewProcess(names) : play();

    private static double[] InNewProcess(string[] names)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Forecourt.Tools"), ["bench", $"^{names[0]}$"])
        {
            RedirectStandardOutput = true,
            Environment = { [Alone] = "1", ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1" },
        };
        using Process child = Process.Start(start)!;
        Dictionary<string, double> printed = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ')).ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));
        child.WaitForExit();
        return child.ExitCode == 0 ? [.. names.Select(name => printed[name])] : throw new InvalidOperationException($"{names[0]} failed.");
    }
}
