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

    /// <summary>
    /// The lessons of the tutorial, by their first and last steps. Within a lesson each chapter leads to the next by itself:
    /// the first purchase (A, B), then the first car on show and the second purchase (C, D, E).
    /// </summary>
    private static readonly (string First, string Last)[] Lessons =
        [("A_1", "B_7"), ("C_1", "E_8"), ("F_1", "F_7"), ("GG_1", "GG_3"), ("G_1", "G_5"), ("H_1", "H_3"), ("I_1", "I_6")];

    private readonly Dictionary<string, Node> guideDic = [];

    public bool showGuide
    {
        get => State.showGuide;
        set => State.showGuide = value;
    }

    /// <summary>A step holds the world camera still.</summary>
    public bool guideCamera
    {
        get => State.guideCamera;
        set => State.guideCamera = value;
    }

    public bool IsOverlayShowing => Guide.ActiveSelf;

    /// <summary>Like <see cref="showGuide"/>, but safe to ask before the save is loaded.</summary>
    public bool IsOn => GlobalDataManager.Current is { IsLoaded: true } && showGuide;

    internal static GuideState State => GlobalDataManager.Instance.StorageData.GuideState;

    /// <summary>Switches the tutorial on and moves it to where it can go on; once, before the first scene switch.</summary>
    public void Ref()
    {
        showGuide = startsOn;
        State.Refore();
    }

    /// <summary>Whether a step is finished.</summary>
    public bool GetBoolOne(string step) => State.GetBoolGuide(step);

    /// <summary>Whether the first step is finished and the second is not.</summary>
    public bool GetBool(string finished, string unfinished) => State.IsBetween(finished, unfinished);

    /// <summary>Whether a lesson has begun and not ended. No other lesson begins meanwhile, so that none breaks into another.</summary>
    public bool IsLessonUnderWay => Lessons.Any(lesson => GetBool(lesson.First, lesson.Last));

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

    public void ShowMain() => Guide.SetActive(showGuide);

    public void CloseMain() => Guide.SetActive(false);

    public bool GetIsTract(string step) => Row(step)?.IsexTract == 1;

    public bool GetIsBlackMask(string step) => Row(step)?.IsBlackMask == 1;

    public bool GetIsAutoMatic(string step) => Row(step)?.IsAutoMatic == 1;

    public bool GetIsHand(string step) => Row(step)?.IsHand == 1;

    /// <summary>Finishes a step that the player has done.</summary>
    public void DelBoolGuide(string step) => State.DelBoolGuide(step);

    /// <summary>Finishes steps that have become needless.</summary>
    public void DelBoolGuidTure(params string[] steps) => State.SetSteps(true, steps);

    public void DelBoolGuidFalse(params string[] steps) => State.SetSteps(false, steps);

    private static GuideObjet? Row(string step) => GlobalConfigDataManager.Instance.GuideDataSo.GuideInfoObjets.GetValueOrDefault(step);
}
