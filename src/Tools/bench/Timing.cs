using System.Diagnostics;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>The ways in which the figures are measured.</summary>
public static class Timing
{
    private const int WarmUpFrames = 20, UpdatedFrames = 600, DrawnFrames = 60;

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double MedianMilliseconds(int runs, Action work) =>
        Percentile(50, Enumerable.Range(0, runs).Select(_ => Milliseconds(work)));

    public static double Percentile(int percent, IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    /// <summary>The update time, allocation, draw time, draw calls and triangles of a scene.</summary>
    /// <param name="name">What follows the dot in each figure's name.</param>
    /// <param name="open">Sets the scene up, and returns what plays one frame of it.</param>
    public static Measurement Scene(string name, Func<Action> open) => new(SceneFigures(name), () => MeasureFrames(open()));

    /// <summary>The figures of <see cref="Scene"/> for the running game, launched from a save and played up to the moment measured.</summary>
    public static Measurement Game(string name, SavedGame save, Action<TestGame> play) => new(SceneFigures(name), () =>
    {
        Runtime.Shutdown();
        using TestGame game = TestGame.Launch(save, setup: new TestSetup { Renderer = Offscreen.Renderer });
        play(game);
        return MeasureFrames(game.Step);
    });

    private static string[] SceneFigures(string name) =>
        [$"update_ms.{name}", $"alloc_bytes.{name}", $"draw_ms.{name}", $"draw_calls.{name}", $"triangles.{name}"];

    private static double[] MeasureFrames(Action step)
    {
        Frames(WarmUpFrames, step, draw: true);
        var updated = Frames(UpdatedFrames, step, draw: false);
        var drawn = Frames(DrawnFrames, step, draw: true);
        return
        [
            Percentile(99, updated.Select(frame => frame.Update)),
            Percentile(50, drawn.Select(frame => frame.Bytes)),
            Percentile(50, drawn.Select(frame => frame.Draw)),
            Offscreen.Renderer.LastFrame.DrawCalls,
            Offscreen.Renderer.LastFrame.Triangles,
        ];
    }

    private static (double Update, double Draw, double Bytes)[] Frames(int count, Action step, bool draw)
    {
        var frames = new (double, double, double)[count];
        for (int i = 0; i < count; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            frames[i] = (Milliseconds(step), draw ? Milliseconds(DrawToTheEnd) : 0, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return frames;
    }

    private static void DrawToTheEnd() => Offscreen.DrawFrame();
}
