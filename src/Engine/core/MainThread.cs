using System.Collections.Concurrent;

namespace Forecourt.Engine.Core;

/// <summary>Brings every <c>await</c> back into a frame. Each run has its own queue, so nothing of an ended run resumes in the next.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static volatile MainThread? current;
    private static SynchronizationContext? outer;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly ManualResetEventSlim hasPosted = new();

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => current?.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback callback, object? state)
    {
        posted.Enqueue((callback, state));
        hasPosted.Set();
    }

    /// <summary>
    /// Blocks until something is posted for the next frame, or <paramref name="patience"/> has passed: for a caller of the frames that
    /// has nothing to do until a worker hands its result on, as a test that waits on the network.
    /// </summary>
    public static bool WaitForPosted(TimeSpan patience) => current is { } thread && thread.hasPosted.Wait(patience);

    /// <summary>
    /// Blocks until something is posted for the next frame or one of <paramref name="others"/> is set, or <paramref name="patience"/>
    /// has passed: for a caller that waits on a worker which hands some results on through the frames and some not.
    /// </summary>
    public static bool WaitForPosted(TimeSpan patience, params ReadOnlySpan<WaitHandle> others) =>
        current is { } thread && WaitHandle.WaitAny([thread.hasPosted.WaitHandle, .. others], patience) != WaitHandle.WaitTimeout;

    public override SynchronizationContext CreateCopy() => this;

    internal static void Start()
    {
        outer = Current;
        current = new MainThread();
        Enter();
    }

    internal static void Enter() => SetSynchronizationContext(current);

    internal static void Stop()
    {
        current = null;
        SetSynchronizationContext(outer);
    }

    internal static void RunPosted()
    {
        var queue = current!.posted;
        current.hasPosted.Reset();
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
