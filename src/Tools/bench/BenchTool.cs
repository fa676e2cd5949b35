/*
 * Runs the benchmarks whose names match a filter: each measurement gets its own engine run through
 * ToolRun, inside which Print takes and writes its figures.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Forecourt.Tools.Bench;

/// <summary>Prints a line of name and value for each figure.</summary>
public sealed class BenchTool : ITool
{
    public Command Describe()
    {
        var filter = new NameFilter();
        var command = new Command("bench", "Measure the game's speed.") { filter };
        command.SetAction(line => Run(line.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(Regex filter)
    {
        // One matching name selects the whole measurement, so a filter of launch_ms prints
        // minimised_cpu_percent too.
        Measurement[] wanted =
            [.. Implementations.Of<IBenchmark>().SelectMany(source => source.Measurements()).Where(each => each.Names.Any(filter.IsMatch))];
        bool succeeded = true;
        foreach (Measurement measurement in wanted)
        {
            // The &= does not short-circuit, so a failure still lets the remaining measurements
            // run.
            succeeded &= ToolRun.Reported(measurement.Names[0], () => Print(measurement));
        }

        // With nothing selected, succeeded stays true, and Found makes the status 1.
        return succeeded && NameFilter.Found(wanted.Length, filter) ? 0 : 1;
    }

    private static void Print(Measurement measurement)
    {
        foreach ((string name, double value) in measurement.Names.Zip(measurement.Take()))
        {
            Console.WriteLine($"{name} {value:0.###}");
        }
    }
}
