namespace Forecourt.Engine.Core;

/// <summary>Things to await. They count game time, and they end whatever happens to the caller: check what you touch afterwards.</summary>
public static class Wait
{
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
