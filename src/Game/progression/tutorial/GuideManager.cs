namespace Forecourt.Game.Progression.Tutorial;

/// <summary>
/// The tutorial as the screens see it: they ask whether a step is due, register what it points at, and start it.
/// While the tutorial is off every step reads as finished, so a screen needs no other test.
/// </summary>
public sealed class GuideManager : SceneSingleton<GuideManager>
{
    public Node Guide = null!;

    /// <summary>What <see cref="showGuide"/> is at the start of a run.</summary>
    public bool startsOn;

    /// <summary>The dialogue is typed out letter by letter.</summary>
    public bool IsWrite;

    /// <summary>Slot level-ups made during the lesson on them.</summary>
    public int Count;

    /// <summary>The lesson on slot level-ups is running.</summary>
    public bool D_OpenFlag;

    private readonly Dictionary<string, Node> guideDic = [];

    public bool showGuide
    {
        get => State.showGuide;
        set => Set(ref State.showGuide, value);
    }

    /// <summary>A step holds the world camera still.</summary>
    public bool guideCamera
    {
        get => State.guideCamera;
        set => Set(ref State.guideCamera, value);
    }

    static GuideManager() => Runtime.ResetOnShutdown(() => Changed = null);

    /// <summary>Raised when <see cref="showGuide"/> or <see cref="guideCamera"/> changes, or the overlay shows or hides.</summary>
    public static event Action? Changed;

    public bool IsOverlayShowing => Guide.ActiveSelf;

    /// <summary>Like <see cref="showGuide"/>, but safe to ask before the save is loaded.</summary>
    public bool IsOn => GlobalDataManager.Current is { IsLoaded: true } && showGuide;

    internal static GuideState State => GlobalDataManager.Instance.StorageData.GuideState;

    /// <summary>Switches the tutorial on and moves it to where it can go on; once, before the first scene switch.</summary>
    public void Ref()
    {
        showGuide = startsOn;
        LeaveOutWhatIsDone();
        State.Refore();
    }

    /// <summary>Finishes each lesson not yet begun whose task the player has already done unasked.</summary>
    public void LeaveOutWhatIsDone()
    {
        if (IsOn)
        {
            GuideLessons.LeaveOutWhatIsDone();
        }
    }

    /// <summary>Whether a step is finished.</summary>
    public bool GetBoolOne(string step) => State.GetBoolGuide(step);

    /// <summary>Whether the first step is finished and the second is not.</summary>
    public bool GetBool(string finished, string unfinished) => State.IsBetween(finished, unfinished);

    /// <summary>
    /// Whether a lesson has begun and not ended, and is not waiting on the player's own time. No other lesson begins meanwhile, so
    /// that none breaks into another.
    /// </summary>
    public bool IsLessonUnderWay => IsOn && GuideLessons.UnderWay is not null;

    /// <summary>Whether the garage's button is on the main screen: while the tutorial runs, it comes at a company level.</summary>
    public bool IsRefitButtonShown => !IsOn || GlobalDataManager.Instance.StorageData.StorageGameData.Level >= ConstData.REFIT_BUTTON_LEVEL;

    /// <summary>Starts a step, unless it is finished.</summary>
    public void GuideRefore(GUIDE_TYPE type, int index)
    {
        if (!GetBoolOne($"{type}_{index}"))
        {
            ShowMain();
            EventManager.Instance.SendEvent(EEvent.GUIDE_REFORE, index, type);
        }
    }

    /// <summary>Registers what a step points at, unless it is finished.</summary>
    public void AddMyGuide(string step, Node target)
    {
        if (!GetBoolOne(step))
        {
            guideDic[step] = target;
        }
    }

    /// <summary>Registers a step's target and starts the step.</summary>
    public void PointAt(Node target, GUIDE_TYPE type, int index)
    {
        AddMyGuide($"{type}_{index}", target);
        GuideRefore(type, index);
    }

    public void DelGuideDic(string step) => guideDic.Remove(step);

    public Node? TargetOf(string step) => guideDic.GetValueOrDefault(step);

    public void ShowMain() => ShowOverlay(showGuide);

    public void CloseMain() => ShowOverlay(false);

    private void ShowOverlay(bool shown)
    {
        if (Guide.ActiveSelf != shown)
        {
            Guide.SetActive(shown);
            Changed?.Invoke();
        }
    }

    private void Set(ref bool flag, bool value)
    {
        if (flag != value)
        {
            flag = value;
            Changed?.Invoke();
        }
    }

    public bool GetIsTract(string step) => Row(step)?.IsexTract == 1;

    public bool GetIsBlackMask(string step) => Row(step)?.IsBlackMask == 1;

    public bool GetIsAutoMatic(string step) => Row(step)?.IsAutoMatic == 1;

    public bool GetIsHand(string step) => Row(step)?.IsHand == 1;

    /// <summary>Whether the player may drag and zoom the town under the step's dialogue.</summary>
    public bool GetLetsTownMove(string step) => Row(step)?.LetsTownMove == true;

    /// <summary>Finishes a step that the player has done.</summary>
    public void DelBoolGuide(string step) => State.DelBoolGuide(step);

    /// <summary>Finishes steps that have become needless.</summary>
    public void DelBoolGuidTure(params string[] steps) => State.SetSteps(true, steps);

    public void DelBoolGuidFalse(params string[] steps) => State.SetSteps(false, steps);

    // An extension or a host may come from anywhere in the town; the lesson on it is needless from then on.
    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen((_, _) => LeaveOutWhatIsDone(), EEvent.SHOWROOM_EXTEND_START, EEvent.SHOWGIRL_LEVEL_UP);
    }

    private static GuideObjet? Row(string step) => GlobalConfigDataManager.Instance.GuideDataSo.GuideInfoObjets.GetValueOrDefault(step);
}
