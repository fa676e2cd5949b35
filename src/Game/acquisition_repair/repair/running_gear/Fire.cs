/*
 * Plays the starter as a timing game. A press on the button sets clickFireButton, and each held
 * frame raises blendValue, which turns the needle. On release SetFireTable judges the value:
 * inside the range it sets finish, which freezes the component until the step ends a second later;
 * outside it the value drops to zero for another try.
 */
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.RunningGear;

/// <summary>Starts the engine: hold the starter, and let go while the needle is in the green.</summary>
public sealed class Fire : Component
{
    /// <summary>
    /// At 0.8 a second, the range is met by a hold of about 0.48 to 0.93 seconds. Both ends count
    /// as a start.
    /// </summary>
    public const float LowestStart = 0.38f;
    public const float HighestStart = 0.746f;

    private const float factor = 0.8f;
    private const float NeedleReach = 142;
    private const float ShakeStrength = 5;
    private const float NudgeScale = 1.18f;
    private const float NudgeSeconds = 0.14f;

    private RectNode fireTable = null!;
    private RectNode fireView = null!;
    private Node hint = null!;
    /// <summary>
    /// Set by a press on the button and cleared by any release, so a finger that slides off the
    /// button keeps the starter running.
    /// </summary>
    private bool clickFireButton;
    private bool finish;
    private Tween? shake;

    public ButtonClick fireButton { get; private set; } = null!;

    /// <summary>
    /// Not capped, so holding too long stays a miss although the needle has stopped at its end.
    /// </summary>
    public float blendValue { get; private set; }

    protected override void OnCreate()
    {
        (fireTable, fireView, fireButton) = (Element("FireTable"), Element("FireView"), Element("FireButton").Require<ButtonClick>());
        hint = fireView.Child("Hint");
        fireButton.PointerDownAction += SetClickFireButton;
        EventManager.Instance.SendEvent(EEvent.SHOW_REPAIR_COMPLETE_BUTTON, false);
    }

    protected override void OnUpdate()
    {
        if (finish)
        {
            return;
        }

        if (Pointer.IsHeld && clickFireButton)
        {
            ClickFireButton();
        }

        if (Pointer.WasReleased)
        {
            // Kept before the flag is cleared: a release that began elsewhere also reaches
            // SetFireTable, but must not nudge the hint.
            bool wasStarting = clickFireButton;
            clickFireButton = false;
            StopLoop();
            SetFireTable();
            if (wasStarting && !finish)
            {
                NudgeHint();
            }
        }

        fireTable.LocalEuler = Vector3.UnitZ * BlendValue2Angle();
    }

    protected override void OnDestroy() => fireButton.PointerDownAction -= SetClickFireButton;

    private void SetClickFireButton() => clickFireButton = true;

    /// <summary>
    /// Runs from 142 degrees at 0 through upright at 0.5 to -142 at 1 and beyond.
    /// </summary>
    private float BlendValue2Angle() => NeedleReach * (1 - 2 * MathF.Min(blendValue, 1));

    private void ClickFireButton()
    {
        blendValue += Clock.DeltaTime * factor;
        AcquisitionCarTools.PlayVibratorWithoutInterval(VibrationGap);
        UIVibrator();
        Loop(Sounds.fire);
    }

    private void UIVibrator()
    {
        // Called in each held frame, so a new shake waits for the last; restarting it each time
        // would hold it at its beginning.
        if (shake is not { IsPlaying: true })
        {
            shake = Tween.Run(this, 0.5f, t => fireView.AnchoredPosition = new Vector2(MathF.Sin(t * 157), MathF.Sin(t * 119)) * ShakeStrength * (1 - t))
                .Ease(Easing.Linear);
        }
    }

    /// <summary>A press let go outside the green, however short, points the player back to the hint: the starter wants a hold.</summary>
    private void NudgeHint()
    {
        // Quick misses in a row would otherwise start from a half-grown hint.
        hint.KillTweens();
        hint.LocalScale = Vector3.One;
        hint.ScaleTo(NudgeScale, NudgeSeconds).Then(() => hint.ScaleTo(1, NudgeSeconds));
    }

    private void SetFireTable()
    {
        finish = blendValue is >= LowestStart and <= HighestStart;
        if (finish)
        {
            Play(Sounds.engineStart);
            DelayAction(1, FinishStep);
        }
        else
        {
            blendValue = 0;
        }
    }
}
