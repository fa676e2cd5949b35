namespace Forecourt.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<TimedCall>? timedCalls;

    /// <summary>Runs <paramref name="steps"/> up to its first pause at once. It stops when the node is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Pause> steps)
    {
        var routine = new Routine(steps);
        if (Node.IsActive && !isEnding)
        {
            (routines ??= []).RemoveAll(static old => !old.IsRunning);
            routines.Add(routine);
            routine.Start();
        }

        return routine;
    }

    /// <summary>A routine that waits and then calls back.</summary>
    public Routine DelayAction(float seconds, Action callback)
    {
        return StartRoutine(Steps());

        IEnumerable<Pause> Steps()
        {
            yield return Pause.For(seconds);
            callback();
        }
    }

    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>A timed call. Unlike a routine it outlasts being switched off, and ends only with the component.</summary>
    public void Invoke(Action action, float delay) => InvokeRepeating(action, delay, interval: 0);

    public void InvokeRepeating(Action action, float delay, float interval)
    {
        if (IsDestroyed)
        {
            return;
        }

        // A call that is over and has left the scheduler's queue is made into the new one.
        timedCalls ??= [];
        int spare = timedCalls.FindIndex(static old => old.IsSpare);
        TimedCall call;
        if (spare >= 0)
        {
            call = timedCalls[spare];
            call.Renew(action, interval);
        }
        else
        {
            timedCalls.Add(call = new TimedCall(action, interval));
        }

        Scheduler.Schedule(call, delay);
    }

    /// <summary>Cancels the timed calls of one method, or all of them.</summary>
    public void CancelInvoke(Action? action = null)
    {
        for (int i = 0; i < timedCalls?.Count; i++)
        {
            timedCalls[i].IsOver |= action is null || timedCalls[i].Action == action;
        }
    }

    public bool IsInvoking(Action action) => timedCalls?.Exists(call => !call.IsOver && call.Action == action) ?? false;
}
