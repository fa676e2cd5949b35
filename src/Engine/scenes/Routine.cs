namespace Forecourt.Engine.Scenes;

/// <summary>What a routine yields: how long it rests, in game time.</summary>
public readonly record struct Pause(float Seconds)
{
    public static Pause Frame => default;

    public static Pause For(float seconds) => new(seconds);
}

/// <summary>A sequence of steps spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Pause> steps;
    private readonly TimedCall resumption;

    internal Routine(IEnumerable<Pause> steps)
    {
        this.steps = steps.GetEnumerator();
        resumption = new TimedCall(Resume);
    }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        resumption.IsOver = true;
    }

    internal void Start()
    {
        IsRunning = true;
        Resume();
    }

    private void Resume()
    {
        try
        {
            // A step may stop its own routine, so the flag is read after it.
            if (steps.MoveNext() && IsRunning)
            {
                resumption.IsOver = false;
                Scheduler.Schedule(resumption, steps.Current.Seconds);
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        Stop();
    }
}
