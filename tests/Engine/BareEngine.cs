namespace Forecourt.Tests.Engine;

/// <summary>
/// A running engine with one empty scene and no game in it. A failure that was logged and not taken fails the test.
/// Make it inside the test method, not in a field: the test runner swaps the synchronization context between the two.
/// </summary>
public sealed class BareEngine : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<LogEntry> failures = [];

    public BareEngine(int seed = 1)
    {
        Runtime.Start(new RuntimeOptions { Seed = seed, Time = Calendar });
        Log.Written += OnLog;
        Stage.Active = Scene = Stage.Add(new Node("Test"));
    }

    public ManualTime Calendar { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public Node Scene { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Now += TimeSpan.FromSeconds(FrameTime);
            Runtime.Step(FrameTime);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void Tap(Vector2 position)
    {
        Pointer.Press(position);
        Pointer.Release(position);
        Step(3);
    }

    public List<LogEntry> TakeFailures()
    {
        List<LogEntry> taken = [.. failures];
        failures.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        Log.Written -= OnLog;
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.IsFailure)
        {
            failures.Add(entry);
        }
    }
}
