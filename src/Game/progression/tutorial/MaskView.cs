using Forecourt.Game.Framework.Effects;
using Forecourt.Game.Progression.MainScreen;
using Forecourt.Game.Showroom.World;

namespace Forecourt.Game.Progression.Tutorial;

/// <summary>How a step is shown; the numbers are those of the step table.</summary>
public enum GuideManner
{
    Dialogue,
    PersonDialogue,
    Hole,
    WorldArrow,
    WaitingDialogue,
}

/// <summary>The tutorial overlay. It shows one step at a time, marks it finished as it does, and walks on through a chapter on a tap.</summary>
public sealed class MaskView : Component
{
    public GuideHole btn_Img = null!;
    public GuideSpeaker guide_Person = null!;
    public GameEffectTextWrite guide_Text = null!;

    /// <summary>The backdrop of dialogues and holes.</summary>
    public Button Img_Guide = null!;

    /// <summary>The backdrop of a dialogue that may turn into a hole.</summary>
    public Button Img_Guide2 = null!;

    /// <summary>The backdrop of steps that look at the town.</summary>
    public Button Img_Guide3 = null!;

    private string type = "";
    private int index = 1;
    private Node? tra_Guide;

    public string Step => $"{type}_{index}";

    public GuideManner Manner { get; private set; }

    private static GuideManager Guide => GuideManager.Instance;

    private Button Backdrop => Manner switch
    {
        GuideManner.Dialogue or GuideManner.Hole => Img_Guide,
        GuideManner.PersonDialogue => Img_Guide2,
        _ => Img_Guide3,
    };

    /// <summary>The tap on a dialogue.</summary>
    public void OnClick()
    {
        if (Guide.GetBool("A_2", "A_3"))
        {
            FlyTo(Guide.TargetOf("D_1").IfAlive(), null);
        }
        else if (Guide.GetBool("A_6", "A_7"))
        {
            EventManager.Instance.SendEvent(EEvent.GO_TO_FIRST_LEVEL);
        }
        else if (Guide.GetBool("C_1", "D_1"))
        {
            Guide.guideCamera = true;
            Guide.GuideRefore(GUIDE_TYPE.D, 1);
            return;
        }
        else if (Guide.GetBool("E_2_2", "E_2_3"))
        {
            EventManager.Instance.SendEvent(EEvent.GUIDE_GIVE_MONEY);
        }

        ADDIndex(type, index + 1);
    }

    /// <summary>The tap on the dialogue that waits for the first guest.</summary>
    public void GuideConsBtnFour()
    {
        Guide.CloseMain();
        if (Guide.GetBool("D_7", "D_8"))
        {
            Guide.GuideRefore(GUIDE_TYPE.D, 8);
        }
    }

    /// <summary>The skip button. It holds for good: a later launch must not put a seasoned player through the rigged first purchase.</summary>
    public void Close()
    {
        Guide.DelBoolGuidTure([.. GuideManager.State.GuideStateDic.Keys]);
        Guide.CloseMain();
        Guide.showGuide = false;
        if (GameUIManager.Instance.GetIsShowInTop(UI_TYPE.MenuView))
        {
            Stage.Find<MenuView>()?.ShowInScreen();
        }
    }

    // It starts switched on, to subscribe now: a subscription made during a dispatch would miss the step that woke it.
    protected override void OnCreate()
    {
        this.Listen(PanDuan, EEvent.GUIDE);
        this.Listen(Refore, EEvent.GUIDE_REFORE);
        this.Listen(ConsBtnFour, EEvent.Guide_Tips);
        Node.SetActive(false);
    }

    // With no step on screen there is nothing for which the camera should stay locked.
    protected override void OnDisable()
    {
        CancelInvoke();
        if (Guide.IsOn)
        {
            Guide.guideCamera = false;
        }
    }

    private static void FlyTo(Node? place, Action? onArrival)
    {
        if (place is not null)
        {
            EventManager.Instance.SendEvent(EEvent.WORLD_CAMERA_MOVE, new CameraMoveData(place.Position, onArrival));
        }
    }

    private void Refore(EEvent e, object[] args) => ADDIndex(args[1].ToString()!, (int)args[0]);

    private void PanDuan(EEvent e, object[] args) => ADDIndex((string)args[0], (string)args[0] == type ? index + 1 : 1);

    // The dialogue has been written out.
    private void ConsBtnFour(EEvent e, object[] args)
    {
        if (!Node.IsActive || Manner != GuideManner.PersonDialogue)
        {
            return;
        }

        if (Guide.GetIsAutoMatic(Step))
        {
            GuideConsBtn();
        }
        else
        {
            AllowTap();
        }
    }

    private void GuideConsBtn()
    {
        Manner = GuideManner.Hole;
        Refresh();
    }

    private void ADDIndex(string chapter, int number)
    {
        (type, index) = (chapter, number);
        if (GuideManager.State.GetGuiId(Step) is not int manner || Guide.GetBoolOne(Step))
        {
            EndChapter();
            return;
        }

        Manner = (GuideManner)manner;
        if (Manner == GuideManner.PersonDialogue)
        {
            GuideManager.State.flagThree = true;
            tra_Guide = Guide.TargetOf(Step);
            Present();
        }
        else
        {
            Refresh();
        }

        if (Node.IsActive)
        {
            guide_Text.OnShow($"guide_{Step}".Translation(), Guide.IsWrite);
        }
    }

    private void EndChapter()
    {
        Guide.CloseMain();
        if (Guide.GetBoolOne("I_6"))
        {
            Guide.showGuide = false;
        }
    }

    // Takes the step's target and marks the step finished. A step with nothing to point at is passed over, never left half-shown.
    private void Refresh()
    {
        tra_Guide = Guide.TargetOf(Step).IfAlive();
        if (tra_Guide is not null)
        {
            GuideManager.State.flagThree = false;
        }

        Guide.DelGuideDic(Step);
        Guide.DelBoolGuide(Step);
        if (tra_Guide is null && Manner is GuideManner.Hole or GuideManner.WorldArrow)
        {
            Guide.CloseMain();
            return;
        }

        Present();
    }

    private void Present()
    {
        CancelInvoke();
        bool letsTownMove = Guide.GetLetsTownMove(Step);
        foreach (Button backdrop in (Button[])[Img_Guide, Img_Guide2, Img_Guide3])
        {
            backdrop.SetActive(backdrop == Backdrop);
            backdrop.Interactable = false;
            backdrop.Node.GetOrAdd<PassesDrags>().Enabled = letsTownMove && backdrop == Backdrop;
        }

        if (letsTownMove)
        {
            Guide.guideCamera = false;
        }

        Backdrop.Node.Require<Graphic>().Color = Color.White.WithAlpha(Guide.GetIsBlackMask(Step) ? 1 : 0);
        bool isAutomatic = Guide.GetIsAutoMatic(Step), points = Manner is GuideManner.Hole or GuideManner.WorldArrow;
        guide_Person.SetActive(isAutomatic || !points);
        guide_Person.TakePlace(Step, isAutomatic ? tra_Guide as RectNode : null);
        guide_Person.ShowPrompt(false);
        btn_Img.Shut();

        if (Manner == GuideManner.Hole)
        {
            btn_Img.OpenOver((RectNode)tra_Guide!, Guide.GetIsHand(Step), Guide.GetIsTract(Step));
        }
        else if (Manner == GuideManner.WorldArrow)
        {
            FlyTo(tra_Guide, Arrow_Z);
        }
        else if (!isAutomatic || Manner != GuideManner.PersonDialogue)
        {
            Invoke(AllowTap, GlobalConfigDataManager.Instance.ConstDataSo.GuideTime);
        }
    }

    private void AllowTap()
    {
        Backdrop.Interactable = true;
        guide_Person.ShowPrompt(true);
    }

    private void Arrow_Z()
    {
        if (Node.IsActive && Manner == GuideManner.WorldArrow)
        {
            btn_Img.OpenOverTown(isWide: Guide.GetBool("GG_2", "GG_3"));
        }
    }
}
