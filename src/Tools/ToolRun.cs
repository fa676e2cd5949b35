namespace Forecourt.Tools;

/// <summary>Gives each picture, check and benchmark a run of the engine to itself.</summary>
internal static class ToolRun
{
    /// <summary>Runs <paramref name="work"/> with the renderer, prints its failures, and returns whether there were none.</summary>
    public static bool Reported(string name, Action work)
    {
        List<string> failures = Isolated(Offscreen.Renderer, work);
        Offscreen.Renderer.FreeUnused();
        failures.ForEach(failure => Console.Error.WriteLine($"{name} failed: {failure}"));
        return failures.Count == 0;
    }

    /// <summary>Runs <paramref name="work"/> in a fresh, empty engine, and returns every failure that it threw or logged.</summary>
    public static List<string> Isolated(IRenderer? renderer, Action work)
    {
        List<string> failures = [];
        Log.Written += Note;
        try
        {
            Runtime.Start(new RuntimeOptions { Renderer = renderer });
            work();
        }
        catch (Exception failure)
        {
            failures.Add(failure.ToString());
        }
        finally
        {
            Runtime.Shutdown();
            Log.Written -= Note;
        }

        return [.. failures.Distinct()];

        void Note(LogEntry entry)
        {
            if (entry.IsFailure)
            {
                failures.Add(entry.ToString());
            }
        }
    }
}
