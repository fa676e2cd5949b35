using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Tweens;

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each round goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time, which plays from the moment it is made and dies with its owner. A killed tween's callback does not run,
/// but an <c>await</c> on it ends.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private const float Slack = 1e-5f;

    private static readonly List<Tween> playing = [];

    private SceneObject? owner;
    private float delay;
    private int loops = 1;
    private double elapsed;
    private Action? onUpdate;
    private Action? onComplete;
    private TaskCompletionSource? ended;

    static Tween() => Runtime.ResetOnShutdown(playing.Clear);

    private protected Tween(SceneObject? owner, float duration)
    {
        this.owner = owner;
        Duration = duration;
        playing.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Of one round.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Ends when the tween completes or is killed.</summary>
    public Task Task => IsPlaying ? (ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    internal float TotalDuration => delay + Duration * loops;

    internal bool IsKilled { get; private set; }

    private protected Ease Curve { get; private set; } = Easing.OutQuad;

    private protected LoopType LoopType { get; private set; }

    /// <summary>Calls <paramref name="show"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Run(SceneObject? owner, float seconds, Action<float> show) => new ProgressTween(owner, seconds, show);

    /// <summary>Changes a number from what it is when the tween begins.</summary>
    public static Tween To(SceneObject? owner, Func<float> get, Action<float> set, float end, float seconds) =>
        To(owner, get, set, end, seconds, float.Lerp);

    public static Tween To(SceneObject? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(owner, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(SceneObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        To(owner, get, set, end, seconds, Vector3.Lerp);

    public static Tween To(SceneObject? owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        To(owner, get, set, end, seconds, Color.Lerp);

    public static Tween To<T>(SceneObject? owner, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> lerp) =>
        new ValueTween<T>(owner, seconds, get, set, end, lerp);

    /// <summary>Calls <paramref name="add"/> with each frame's share of the whole, so that several such tweens add up.</summary>
    public static Tween By(SceneObject? owner, float seconds, Action<float> add)
    {
        float last = 0;
        return Run(owner, seconds, t =>
        {
            add(t - last);
            last = t;
        });
    }

    /// <summary>Kills every tween that a node or one of its components owns.</summary>
    public static void KillAll(Node node)
    {
        // Those made meanwhile, by what a kill sets going, go on.
        for (int i = 0, count = playing.Count; i < count && i < playing.Count; i++)
        {
            Tween tween = playing[i];
            if (tween.owner == node || (tween.owner as Component)?.Node == node)
            {
                tween.Kill();
            }
        }
    }

    public Tween Ease(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Loop(int count = Forever, LoopType type = LoopType.Restart)
    {
        (loops, LoopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <summary>Ties the tween to the life of something other than what it moves.</summary>
    public Tween OwnedBy(SceneObject newOwner)
    {
        owner = newOwner;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    /// <summary>Runs when the tween completes.</summary>
    public Tween Then(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (IsPlaying)
        {
            (IsPlaying, IsKilled) = (false, true);
            ended?.TrySetResult();
        }
    }

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();

    internal static void AdvanceAll(float deltaTime)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            Tween tween = playing[i];
            try
            {
                tween.Seek(tween.elapsed += deltaTime);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                tween.Kill();
            }
        }

        playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    /// <summary>From now on a sequence drives it.</summary>
    internal void Withdraw() => playing.Remove(this);

    internal void Rewind()
    {
        IsPlaying = !IsKilled;
        if (IsPlaying)
        {
            Show(0, 0);
        }
    }

    internal void Seek(double time)
    {
        if (owner is { IsDestroyed: true })
        {
            Kill();
        }

        time -= delay;
        if (!IsPlaying || time < -Slack)
        {
            return;
        }

        bool isOver = Duration <= 0 || (loops > 0 && time >= Duration * loops - Slack);
        double rounds = Math.Max(time, 0) / Duration;
        Show(isOver ? 1 : (float)(rounds % 1), isOver ? Math.Max(loops - 1, 0) : (int)rounds);
        onUpdate?.Invoke();
        if (isOver && IsPlaying)
        {
            IsPlaying = false;
            if (onComplete is not null)
            {
                Log.Guard(onComplete);
            }

            ended?.TrySetResult();
        }
    }

    private protected abstract void Show(float progress, int round);

    /// <summary>The eased progress of a round, counting the rounds before it where the loop goes on from where it ended.</summary>
    private protected float Eased(float progress, int round) => LoopType switch
    {
        LoopType.Yoyo when round % 2 == 1 => Curve(1 - progress),
        LoopType.Incremental => round + Curve(progress),
        _ => Curve(progress),
    };

    private sealed class ProgressTween(SceneObject? owner, float seconds, Action<float> show) : Tween(owner, seconds)
    {
        private protected override void Show(float progress, int round) => show(Eased(progress, round));
    }

    /// <summary>
    /// Reads its start value in the first frame after the delay, and keeps it in a field rather than in a closure made then, so
    /// that a tween allocates nothing once it is made.
    /// </summary>
    private sealed class ValueTween<T>(SceneObject? owner, float seconds, Func<T> get, Action<T> set, T end, Func<T, T, float, T> lerp)
        : Tween(owner, seconds)
    {
        private T start = default!;
        private bool hasBegun;

        private protected override void Show(float progress, int round)
        {
            if (!hasBegun)
            {
                (start, hasBegun) = (get(), true);
            }

            set(lerp(start, end, Eased(progress, round)));
        }
    }
}
