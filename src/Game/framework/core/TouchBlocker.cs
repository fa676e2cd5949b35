namespace Forecourt.Game.Framework.Core;

/// <summary>A catcher of touches that is up for as long as any of its users holds it. Every raise is paired with one lower.</summary>
public abstract class TouchBlocker<T> : SceneSingleton<T> where T : TouchBlocker<T>
{
    private int showCount;

    public bool IsUp => showCount > 0;

    /// <summary>Raised when it goes up or comes down.</summary>
    public event Action? UpChanged;

    public void Initialize() => SetCount(0);

    public void IncrShowCount() => SetCount(showCount + 1);

    public void DecrShowCount() => SetCount(showCount - 1);

    /// <summary>Blocks until <paramref name="task"/> ends, however it ends.</summary>
    public async Task ExecuteTask(Task task)
    {
        IncrShowCount();
        try
        {
            await task;
        }
        finally
        {
            DecrShowCount();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize();
    }

    private void SetCount(int count)
    {
        bool wasUp = IsUp;
        showCount = count;
        Node.SetActive(IsUp);
        if (wasUp != IsUp)
        {
            UpChanged?.Invoke();
        }
    }
}

/// <summary>Swallows every touch during a scene switch or a dialog's animation.</summary>
public sealed class InputBlock : TouchBlocker<InputBlock>;

/// <summary>Swallows touches while a view opens or hides.</summary>
public sealed class MaskController : TouchBlocker<MaskController>;
