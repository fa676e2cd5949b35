namespace Forecourt.Engine.Tweens;

/// <summary>Tweens one after another and side by side. Each keeps its own ease; a looped sequence always restarts.</summary>
public sealed class Sequence(SceneObject? owner) : Tween(owner, 0)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private int currentRound;

    /// <summary>Starts <paramref name="tween"/> when everything before it has ended.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Starts <paramref name="tween"/> together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.Withdraw();
        steps.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Run(null, 0, static _ => { }).Then(callback));

    private protected override void Show(float progress, int round)
    {
        if (round != currentRound)
        {
            currentRound = round;
            PlayUpTo(Duration);
            for (int i = steps.Count - 1; i >= 0; i--)
            {
                steps[i].Tween.Rewind();
            }
        }

        PlayUpTo(progress * Duration);
    }

    private void PlayUpTo(float time)
    {
        for (int i = 0; i < steps.Count && !IsKilled; i++)
        {
            steps[i].Tween.Seek(time - steps[i].Start);
        }
    }
}
