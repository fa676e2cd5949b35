/*
 * Runs the content checks whose class names match the filter, each in its own ToolRun.Isolated
 * call with the content packs registered inside it, and prints the faults under the check's name.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Forecourt.Content;

namespace Forecourt.Tools.Checks;

/// <summary>Lists every content fault, and fails if there is one.</summary>
public sealed class CheckTool : ITool
{
    public Command Describe()
    {
        var filter = new NameFilter();
        var command = new Command("check", "List every fault in the content.") { filter };
        command.SetAction(line => Run(line.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(Regex filter)
    {
        IContentCheck[] checks = [.. Implementations.Of<IContentCheck>().Where(check => filter.IsMatch(check.GetType().Name))];
        int total = 0;
        foreach (IContentCheck check in checks)
        {
            List<string> faults = [];
            // The check adds its own distinct faults from inside the call; whatever Isolated
            // returns is added after them.
            faults.AddRange(ToolRun.Isolated(null, () =>
            {
                ContentPacks.RegisterAll();
                faults.AddRange(check.Faults().Distinct());
            }));
            faults.ForEach(fault => Console.WriteLine($"{check.GetType().Name}: {fault}"));
            total += faults.Count;
        }

        Console.WriteLine($"{checks.Length} checks, {total} faults");
        // No faults is not enough for exit code 0: NameFilter.Found must also accept the number of
        // checks that matched.
        return total == 0 && NameFilter.Found(checks.Length, filter) ? 0 : 1;
    }
}
