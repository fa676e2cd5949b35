using System.Diagnostics;

namespace Forecourt.Engine.Core;

/// <summary>
/// Notes, from a thread of its own, a frame that has not ended within <see cref="Limit"/>: the game is stuck, or nearly so. It logs
/// that once for each such frame, as an error naming where the game was, and again, as information, if the frame ends after all.
/// </summary>
/// <remarks>
/// Only the time within a frame counts: a loop that sleeps between frames, a minimised window that steps ten times a second or a
/// test that pauses between its frames is not stuck. The first frame builds the first scenes and readies much of the code, and has
/// <see cref="FirstFrameShare"/> times as long.
/// </remarks>
public sealed class StallWatch : IDisposable
{
    public static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(5);

    public const int FirstFrameShare = 4;

    private readonly Func<string> whereabouts;
    private readonly Thread thread;
    private readonly ManualResetEventSlim stopped = new();
    private readonly TimeSpan lookEvery;

    /// <summary>When the running frame began, as a <see cref="Stopwatch"/> timestamp; 0 between frames.</summary>
    private long frameBegan;

    /// <summary>The frame that was reported as stuck, by its <see cref="frameBegan"/>.</summary>
    private long reportedFrame;

    private int framesEnded;

    /// <param name="whereabouts">Says where the game is. It is asked on the watching thread, while the main thread may be stuck.</param>
    public StallWatch(Func<string> whereabouts, TimeSpan? limit = null)
    {
        this.whereabouts = whereabouts;
        Limit = limit ?? DefaultLimit;
        lookEvery = Limit / 20;
        thread = new Thread(Watch) { IsBackground = true, Name = "Stall watch", Priority = ThreadPriority.AboveNormal };
        thread.Start();
    }

    public TimeSpan Limit { get; }

    /// <summary>Raised on the watching thread, after the error was logged, with its message.</summary>
    public event Action<string>? Stalled;

    /// <summary>Called by the loop on the main thread as a frame begins: before its step.</summary>
    public void FrameBegins() => Volatile.Write(ref frameBegan, Stopwatch.GetTimestamp());

    /// <summary>Called by the loop on the main thread once the frame has been stepped and drawn.</summary>
    public void FrameEnds()
    {
        long began = Interlocked.Exchange(ref frameBegan, 0);
        Interlocked.Increment(ref framesEnded);
        if (began != 0 && began == Interlocked.Read(ref reportedFrame))
        {
            Log.Info($"The frame that was stuck ended after {Stopwatch.GetElapsedTime(began).TotalSeconds:F1} s.");
        }
    }

    public void Dispose()
    {
        stopped.Set();
        thread.Join();
        stopped.Dispose();
    }

    private void Watch()
    {
        while (!stopped.Wait(lookEvery))
        {
            long began = Volatile.Read(ref frameBegan);
            TimeSpan stuck = began == 0 ? TimeSpan.Zero : Stopwatch.GetElapsedTime(began);
            TimeSpan limit = Volatile.Read(ref framesEnded) == 0 ? Limit * FirstFrameShare : Limit;
            if (stuck >= limit && began != Interlocked.Read(ref reportedFrame))
            {
                Interlocked.Exchange(ref reportedFrame, began);
                string message = $"The game has not finished a frame for {stuck.TotalSeconds:F1} s, {Describe()}.";
                Log.Error(message);
                Log.Guard(() => Stalled?.Invoke(message));
            }
        }
    }

    private string Describe()
    {
        try
        {
            return whereabouts();
        }
        catch (Exception failure)
        {
            return $"somewhere that could not be told ({failure.GetType().Name})";
        }
    }
}
