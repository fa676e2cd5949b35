using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Forecourt.Content;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;

namespace Forecourt.Tools.Testing;

/// <summary>
/// The real game without a window, in a temporary data folder and on a clock that moves only with its frames, and drawn off screen if its
/// setup says so. An error in the log fails the frame that it was written in, unless it was expected.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private const float Patience = 30;

    private readonly TestSetup setup;
    private readonly ManualTime calendar;
    private readonly ConcurrentQueue<LogEntry> written = new();
    private readonly List<LogEntry> errors = [];
    private readonly List<string> expectedErrors = [];
    private readonly List<string> toasts = [];
    private StallWatch? stalls;

    private TestGame(TestSetup setup)
    {
        this.setup = setup;
        calendar = new ManualTime(setup.Now);
        Log.Written += Note;
    }

    /// <summary>Raised after every frame. A listener may throw to break off whatever is being played.</summary>
    public event Action? Stepped;

    /// <summary>Raised off the main thread, with the error that was noted, when a frame is late. It may still end.</summary>
    public event Action<string>? Stalled;

    /// <summary>
    /// Raised off the main thread, with the reason, when a frame has made no progress for <see cref="TestSetup.GivesUpAfter"/>: the
    /// process ends next, for the thread that plays is held for good.
    /// </summary>
    public event Action<string>? Stuck;

    /// <summary>It was launched to draw its frames, and its pictures are real.</summary>
    public bool IsDrawn => setup.Draws;

    /// <summary>Leaves the frames of a drawn game undrawn for a while; the pictures that it takes are real all the same.</summary>
    public bool SkipsDrawing { get; set; }

    /// <summary>The data folder, which outlasts a relaunch.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("forecourt-").FullName;

    public StorageData Data => GlobalDataManager.Instance.StorageData;

    public double Coins => Data.CoinBalance.Amount;

    public double Diamonds => Data.DiamondBalance.Amount;

    public double IncomePerSecond => GlobalDataManager.Instance.GetEarnPreSecond();

    public SCENE_TYPE Scene => ScenePersistenceManager.Instance.currentSceneType;

    public UI_TYPE TopView => GameUIManager.Current?.CurrentShowUIType ?? UI_TYPE.NULL;

    /// <summary>Every toast so far.</summary>
    public IReadOnlyList<string> Toasts => toasts;

    /// <summary>The expected errors that have been logged.</summary>
    public IReadOnlyList<LogEntry> Errors => errors;

    /// <summary>A curtain or a view is on its way, and swallows taps.</summary>
    public bool IsInputBlocked => InputBlock.Current is { IsUp: true } || MaskController.Current is { IsUp: true };

    /// <summary>Launches the game and returns when the player can act.</summary>
    /// <param name="save">None starts a new game.</param>
    /// <param name="away">How long ago the save was written.</param>
    public static TestGame Launch(SavedGame? save = null, TimeSpan away = default, TestSetup? setup = null)
    {
        var game = new TestGame(setup ?? new TestSetup());
        try
        {
            save?.WriteTo(game.Folder, game.calendar.Now - away);
            if (game.setup.Settings is { } settings)
            {
                File.WriteAllText(Path.Combine(game.Folder, SettingsFile.FileName), settings);
            }

            game.Start();
            return game;
        }
        catch
        {
            game.End();
            throw;
        }
    }

    /// <summary>Closes the game as the window would, lets time pass, and launches it again.</summary>
    public void Relaunch(TimeSpan away = default, Action? whileClosed = null)
    {
        Stop();
        FailOnErrors();
        whileClosed?.Invoke();
        calendar.Now += away;
        Start();
    }

    /// <summary>From now on, errors that contain this text are collected in <see cref="Errors"/> and fail nothing.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    /// <summary>The real time that the last frame took to play, and to draw if the game is drawn.</summary>
    public TimeSpan LastFrame { get; private set; }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        calendar.Now += TimeSpan.FromSeconds(setup.FrameSeconds);
        long start = Stopwatch.GetTimestamp();
        stalls?.FrameBegins();
        Runtime.Step(setup.FrameSeconds);
        if (setup.Draws && !SkipsDrawing)
        {
            Offscreen.DrawFrame();
        }

        stalls?.FrameEnds();
        LastFrame = Stopwatch.GetElapsedTime(start);
        FailOnErrors();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / setup.FrameSeconds - 0.01f); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>For the report of a failure: writes what a drawn game shows now into a file outside its data folder, and names it.</summary>
    public string SaveScreen(string name)
    {
        if (!IsDrawn || !Runtime.IsRunning)
        {
            return "(no picture: the game was not drawn)";
        }

        string path = Path.Combine(Path.GetTempPath(), $"{name}.png");
        Bitmaps.WritePng(Offscreen.Renderer.CaptureScreen(Offscreen.ScreenWidth, Offscreen.ScreenHeight), path);
        return path;
    }

    /// <summary>Moves the calendar on, or back, without playing the frames; the next heartbeat notices.</summary>
    public void SkipTime(TimeSpan time) => calendar.Now += time;

    /// <summary>Plays until the condition holds, and fails when it does not within so many seconds of game time.</summary>
    public void Until(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Clock.Time + seconds; !condition(); Step())
        {
            if (Clock.Time > end)
            {
                throw Failure($"Waited {seconds} s in vain for {what}.");
            }
        }
    }

    /// <summary>Plays until the task has ended, and passes its failure on.</summary>
    public void Await(Task task, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Until(() => task.IsCompleted, what: what);

        // Finished by now, so this only passes a failure on.
        task.GetAwaiter().GetResult();
    }

    /// <summary>Plays until every view and curtain has come to rest.</summary>
    public void Settle()
    {
        // One animation often starts the next, with a free frame between them.
        int freeFrames = 0;
        Until(() => (freeFrames = IsInputBlocked ? 0 : freeFrames + 1) > 2, what: "the input to be released");
    }

    public void SwitchTo(SCENE_TYPE scene)
    {
        Await(ScenePersistenceManager.Instance.LoadToScene(scene));
        Settle();
    }

    /// <summary>Opens a view without the button that leads to it.</summary>
    public void Open(UI_TYPE view, UI_SHOW_TYPE how = UI_SHOW_TYPE.ADD_SHOW, UI_SUB_TYPE section = UI_SUB_TYPE.NULL)
    {
        Await(GameUIManager.Instance.OnUIShow(view, how, section));
        Settle();
    }

    /// <summary>Closes the top view by its own close button, or cancels it when it is a question without one.</summary>
    public void CloseTopView()
    {
        Settle();
        BaseUIView? top = Stage.FindAll<BaseUIView>().LastOrDefault(view => view.UIType == TopView && view.isShowing);
        Node? close = top is null ? null : Sight.Shown<Widget>().FirstOrDefault(widget => widget.Node.Name == "close" && widget.Node.IsUnder(top.Node))?.Node;
        if (close is null && top?.Node.GetAllInChildren<Label>().Any(label => label.PlainText == "shop_cancel".Translation()) == true)
        {
            Tap("shop_cancel".Translation());
        }
        else if (close is null)
        {
            Tap("close");
        }
        else
        {
            Tap(close);
        }
    }

    /// <summary>The first component of that type on an active node.</summary>
    public T Find<T>() where T : Component => Stage.Find<T>() ?? throw Failure($"There is no active {typeof(T).Name}.");

    public void Dispose()
    {
        End();
        FailOnErrors();
    }

    private void Start()
    {
        Host.Current = setup.Host?.Invoke();
        var options = new RuntimeOptions
        {
            Time = calendar,
            Seed = setup.Seed,
            IsDevelopment = setup.IsDevelopment,
            ScreenSize = setup.ScreenSize,
            Renderer = setup.Draws ? Offscreen.Renderer : setup.Renderer,
        };
        ForecourtGame.Start(Folder, options, setup.FirstScene);
        if (setup.WatchesStalls)
        {
            if (!expectedErrors.Contains(StallWatch.Report))
            {
                ExpectError(StallWatch.Report);
            }

            stalls = new StallWatch(Whereabouts.Describe, time: setup.StallClock)
            {
                // A clock of a test's stands for a thread that does nothing while the clock moves.
                Progress = setup.StallClock == TimeProvider.System ? StallWatch.WorkDone : null,
                GivesUpAfter = setup.GivesUpAfter,
                EndProcess = setup.EndsStuckProcess,
            };
            stalls.Stalled += message => Stalled?.Invoke(message);
            stalls.GivingUp += message => Stuck?.Invoke(message);
        }

        EventManager.Instance.ToastAction += toasts.Add;
        setup.BeforeFirstFrame?.Invoke(this);
        if (setup.WaitsForLaunch && setup.FirstScene is null)
        {
            Until(() => ScenePersistenceManager.Current is { IsInitialized: true }, what: "the launch");
            Settle();
        }
    }

    private void Stop()
    {
        stalls?.Dispose();
        stalls = null;
        Runtime.Shutdown();
    }

    private void End()
    {
        Stop();
        Log.Written -= Note;
        Directory.Delete(Folder, recursive: true);
    }

    private void Note(LogEntry entry)
    {
        if (entry.IsFailure)
        {
            written.Enqueue(entry);
        }
    }

    private void FailOnErrors()
    {
        if (written.IsEmpty)
        {
            return;
        }

        // Taken one by one: a line that another thread logs meanwhile stays for the next frame.
        List<LogEntry> unexpected = [];
        while (written.TryDequeue(out LogEntry? entry))
        {
            (expectedErrors.Exists(entry.Message.Contains) ? errors : unexpected).Add(entry);
        }

        if (unexpected.Count > 0)
        {
            throw new PlayException($"The game logged:\n{string.Join('\n', unexpected)}") { IsFault = true };
        }
    }

    private PlayException Failure(string message) => new($"{message}\nTop view: {TopView}. On screen: {string.Join(" | ", Texts)}");
}
