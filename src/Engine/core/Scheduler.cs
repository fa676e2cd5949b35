namespace Forecourt.Engine.Core;

/// <summary>A call that waits for its moment of game time.</summary>
internal sealed class TimedCall(Action action, float interval = 0)
{
    public Action Action { get; private set; } = action;

    /// <summary>Seconds between repeats, or 0 for a single call.</summary>
    public float Interval { get; private set; } = interval;

    public bool IsOver { get; set; }

    /// <summary>Whether the scheduler holds it; a cancelled call stays there until its moment.</summary>
    public bool IsQueued { get; set; }

    /// <summary>Whether it may be made into another call: it is over, and the scheduler has let it go.</summary>
    public bool IsSpare => IsOver && !IsQueued;

    /// <summary>Makes a spare call into another, so that a component that calls again and again does not make one each time.</summary>
    public void Renew(Action newAction, float newInterval) => (Action, Interval, IsOver) = (newAction, newInterval, false);
}

/// <summary>The queue behind waits, timed calls and routines. Calls due together run in the order they were made.</summary>
internal static class Scheduler
{
    // Sums of frame times fall a hair short of round delays; without the slack those would take a frame too long.
    private const double Slack = 1e-5;
    private const double NextFrame = 1e-7;

    private static readonly PriorityQueue<TimedCall, (double Due, long Order)> queue = new();
    private static long order;

    static Scheduler() => Runtime.ResetOnShutdown(queue.Clear);

    /// <summary>Calls that are still to run; a cancelled one waits for its moment before it leaves the queue, and is not counted.</summary>
    public static int Pending => queue.UnorderedItems.Count(item => !item.Element.IsOver);

    /// <summary>However short the delay, the call runs no sooner than the next frame.</summary>
    public static void Schedule(TimedCall call, float delay) => Enqueue(call, Clock.Time + delay - Slack);

    public static void RunDue()
    {
        while (queue.TryPeek(out TimedCall? call, out var slot) && slot.Due <= Clock.Time)
        {
            queue.Dequeue();
            call.IsQueued = false;
            if (call.IsOver)
            {
                continue;
            }

            if (call.Interval > 0)
            {
                Enqueue(call, slot.Due + call.Interval);
            }
            else
            {
                call.IsOver = true;
            }

            Log.Guard(call.Action);
        }
    }

    private static void Enqueue(TimedCall call, double due)
    {
        call.IsQueued = true;
        queue.Enqueue(call, (Math.Max(due, Clock.Time + NextFrame), order++));
    }
}
