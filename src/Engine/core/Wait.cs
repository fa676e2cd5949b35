namespace Forecourt.Engine.Core;

/// <summary>Things to await. They count game time, and they end whatever happens to the caller: check what you touch afterwards.</summary>
public static class Wait
{
    /// <summary>The frame that the latest <see cref="Turn"/> went on in.</summary>
    private static long lastTurn = -1;

    static Wait() => Runtime.ResetOnShutdown(() => lastTurn = -1);
    public static Task Seconds(float seconds)
    {
        var done = new TaskCompletionSource();
        Scheduler.Schedule(new TimedCall(done.SetResult), seconds);
        return done.Task;
    }

    public static Task Milliseconds(int milliseconds) => Seconds(milliseconds / 1000f);

    public static Task Frame() => Seconds(0);

    public static async Task Until(Func<bool> condition)
    {
        while (!condition())
        {
            await Frame();
        }
    }

    /// <summary>
    /// Spreads work that is too heavy for many of its kind to share a frame: one caller goes on in each frame, and the rest wait for
    /// later frames. A frame that ran long would otherwise hold up the animations of its time, which count game time.
    /// </summary>
    public static async Task Turn()
    {
        while (lastTurn >= Clock.Frame)
        {
            await Frame();
        }

        lastTurn = Clock.Frame;
    }

    /// <summary>Lets a task run on with nobody waiting for it; its failure is logged.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
