namespace Forecourt.Engine.Core;

/// <summary>One run of the engine. The caller owns the clock: nothing happens between two calls of <see cref="Step"/>.</summary>
public static class Runtime
{
    private static readonly List<Action> resets = [];

    public static bool IsRunning { get; private set; }

    /// <summary>A development build shows the developer buttons and scenes.</summary>
    public static bool IsDevelopment { get; private set; }

    /// <summary>What the game asks of the window's loop.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Raised first in <see cref="Shutdown"/>, while every scene is still whole.</summary>
    public static event Action? Quitting;

    /// <summary>Waits, timed calls and routines that have yet to run.</summary>
    public static int PendingCalls => Scheduler.Pending;

    public static void Start(RuntimeOptions options)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("One game runs in a process at a time.");
        }

        IsRunning = true;
        IsDevelopment = options.IsDevelopment;
        Clock.Start(options.Time);
        Chance.Seed(options.Seed);
        Screen.Start(options.ScreenSize, options.Renderer);
        MainThread.Start();
    }

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds.</summary>
    public static void Step(float deltaTime)
    {
        MainThread.Enter();
        Clock.Advance(deltaTime);
        Pointer.Advance();
        Keyboard.Advance();
        MainThread.RunPosted();

        UI.UIEvents.Update();
        Physics.ObjectTaps.Update();
        LifeCycle.Update();
        Scheduler.RunDue();
        Tween.AdvanceAll(deltaTime);
        LifeCycle.LateUpdate();

        LifeCycle.DestroyDoomed();
        UI.UILayout.Flush();
        Node.EndFrame();
    }

    /// <summary>Destroys every scene and resets every static, so that another run can start.</summary>
    public static void Shutdown()
    {
        if (!IsRunning)
        {
            return;
        }

        RaiseQuitting();
        MainThread.Stop();
        Stage.UnloadAll();
        Action[] all;
        lock (resets)
        {
            all = [.. resets];
        }

        Array.ForEach(all, Log.Guard);
        Quitting = null;
        TargetFrameRate = 60;
        IsRunning = false;
    }

    /// <summary>
    /// For an end that leaves no time to unload, such as the loss of the display: raises <see cref="Quitting"/> (the save) now, and
    /// not again at the shutdown.
    /// </summary>
    public static void RaiseQuitting()
    {
        Action? handlers = Quitting;
        Quitting = null;
        foreach (Action handler in Delegate.EnumerateInvocationList(handlers))
        {
            Log.Guard(handler);
        }
    }

    /// <summary>Call once, from a static constructor: <paramref name="reset"/> runs at the end of every run of the process.</summary>
    public static void ResetOnShutdown(Action reset)
    {
        lock (resets)
        {
            resets.Add(reset);
        }
    }
}
