using Forecourt.Engine.Animation;

namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>The gestures that the hand pointer can show.</summary>
public enum RepairStepGuideType
{
    Click,
    UpToDown,
    DownToUp,
    RightToLeft,
    LeftToRight,
    Clockwise,
    AntiClockwise,
    Round,
    Press,
    Hide,
}

/// <summary>Asks the hand pointer for a gesture.</summary>
public static class HandGuide
{
    public static void Show(RepairStepGuideType gesture) => EventManager.Instance.SendEvent(EEvent.SET_HAND_GUIDE, gesture);

    /// <summary>The fingertip starts at (x, y) from the middle of the screen.</summary>
    public static void Show(RepairStepGuideType gesture, float x, float y) =>
        EventManager.Instance.SendEvent(EEvent.SET_HAND_GUIDE, gesture, new Vector3(x, y, 0));
}

/// <summary>The hand that shows the player what to do with a tool. Its fingertip is its top left corner.</summary>
public sealed class HandGuideController : SceneSingleton<HandGuideController>
{
    public const string TapClip = "animation";
    public const string ClockwiseClip = "RepairHandClockwiseGuide";
    public const string AntiClockwiseClip = "RepairAntiClockwiseGuide";

    private const float SwipeTime = 1.2f;
    private const float SwipeHeight = 1.3f;
    private const float SwipeWidth = 1;

    public RectNode staticHand = null!;

    /// <summary>Carries the hand round in a circle.</summary>
    public ClipPlayer handGuideController = null!;

    /// <summary>Presses the finger down.</summary>
    public ClipPlayer finger = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(SetGuide, EEvent.SET_HAND_GUIDE);
    }

    private void SetGuide(EEvent e, object[] args)
    {
        var gesture = (RepairStepGuideType)args[0];
        staticHand.KillTweens();
        handGuideController.Rewind();
        finger.Rewind();
        staticHand.AnchoredPosition = args is [_, Vector3 tip] ? tip.XY() + staticHand.Size * new Vector2(0.5f, -0.5f) : Vector2.Zero;
        staticHand.SetActive(gesture != RepairStepGuideType.Hide);
        switch (gesture)
        {
            case RepairStepGuideType.Click or RepairStepGuideType.Press:
                finger.Play(TapClip, loop: gesture == RepairStepGuideType.Click);
                break;
            case RepairStepGuideType.UpToDown or RepairStepGuideType.DownToUp:
                Swipe(Vector3.UnitY * (gesture == RepairStepGuideType.DownToUp ? SwipeHeight : -SwipeHeight));
                break;
            case RepairStepGuideType.RightToLeft or RepairStepGuideType.LeftToRight:
                Swipe(Vector3.UnitX * (gesture == RepairStepGuideType.LeftToRight ? SwipeWidth : -SwipeWidth));
                break;
            case RepairStepGuideType.Clockwise or RepairStepGuideType.AntiClockwise:
                handGuideController.Play(gesture == RepairStepGuideType.Clockwise ? ClockwiseClip : AntiClockwiseClip);
                break;
        }
    }

    private void Swipe(Vector3 way) => staticHand.MoveTo(staticHand.Position + way, SwipeTime).Loop();
}
