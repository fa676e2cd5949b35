namespace Forecourt.Tools.Gallery;

/// <summary>
/// Ends the process, naming the shot, when one makes no progress for its limit: no frame of the engine ends, and the process does no
/// work. A shot that hangs holds the thread that takes it, where it would have held everything up.
/// </summary>
internal sealed class ShotTimer : IDisposable
{
    private static ShotTimer? current;
    private readonly StallWatch watch;
    private string shot = "";
    private bool isTiming;

    public ShotTimer(TimeSpan limit)
    {
        watch = new StallWatch(() => $"in {Volatile.Read(ref shot)}", limit) { Progress = () => Clock.Frame + StallWatch.WorkDone(), GivesUpAfter = limit };
        watch.GivingUp += why => Console.Error.WriteLine($"{Volatile.Read(ref shot)} failed: {why} The gallery stops there.");
        current = this;
    }

    /// <summary>Times <paramref name="work"/> as the shot <paramref name="name"/>.</summary>
    public void Time(string name, Action work)
    {
        Volatile.Write(ref shot, name);
        watch.FrameBegins();
        isTiming = true;
        try
        {
            work();
        }
        finally
        {
            isTiming = false;
            watch.FrameEnds();
        }
    }

    /// <summary>
    /// For shots that come out of one play: the time of the shot that is being played towards starts again, under its own name.
    /// </summary>
    public static void Restart(string name)
    {
        if (current is { isTiming: true } timer)
        {
            Volatile.Write(ref timer.shot, name);
            timer.watch.FrameBegins();
        }
    }

    public void Dispose()
    {
        current = null;
        watch.Dispose();
    }
}
