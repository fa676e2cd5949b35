using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

/// <summary>
/// Plays a spraying step the way a new player does: one sweep over what the step's first view shows, rows well apart, at a hand's
/// pace; then only where the screen points, the mark on a place still to do or the hand's swipe that turns the camera. It turns
/// the camera on no other ground.
/// </summary>
public sealed class HandSprayer(TestGame game, SprayTool tool)
{
    /// <summary>Rows of the first sweep, in virtual pixels: a hand sweeps a car in a few strokes.</summary>
    public const float RowGap = 220;

    /// <summary>Virtual pixels a second, about a third of the window's height a second.</summary>
    public const float HandSpeed = 900;

    /// <summary>The circles that a finger scrubs on a mark, in virtual pixels.</summary>
    private const float Scrub = LeftoverHint.Wander;

    /// <summary>Seconds that a player follows the hint without the bar rising, and that a player waits for a hint to come.</summary>
    private const float Patience = 20;

    /// <summary>How far one swipe turns the camera, and how long a player then looks for a mark.</summary>
    private const float TurnDegrees = 45, LookTime = 1;

    private RepairStepGuideType gesture = RepairStepGuideType.Hide;

    /// <summary>Plays until the step is done, and otherwise says where it stopped.</summary>
    public string? PlayToDone()
    {
        GlobalEventHandler watch = (_, args) => gesture = (RepairStepGuideType)args[0];
        EventManager.Instance.AddHandler(watch, EEvent.SET_HAND_GUIDE);
        try
        {
            Sweeps.OverView(game, RowGap, HandSpeed, () => !tool.IsRunning || IsDoneOffered());
            return FollowHint();
        }
        finally
        {
            EventManager.Instance.DelHandler(EEvent.SET_HAND_GUIDE, watch);
            if (Pointer.IsHeld)
            {
                game.Release();
            }
        }
    }

    private string? FollowHint()
    {
        float best = tool.progress;
        double lastRise = Clock.Time;
        while (tool.IsRunning)
        {
            if (tool.progress > best + 1e-4f)
            {
                (best, lastRise) = (tool.progress, Clock.Time);
            }

            if (Clock.Time - lastRise > Patience)
            {
                return $"stopped at {tool.progress:P0} after {Patience} s of following the hint, " + WhatIsShown();
            }

            if (IsDoneOffered())
            {
                // The step offers its end; a player takes it once it has slid in.
                game.Wait(0.6f);
                game.Tap(game.Find<RepairCarView>().finishFoamButton);
                game.Until(() => !tool.IsRunning, what: "the finish button to end the step");
            }
            else if (Marker() is { } mark)
            {
                ScrubOn(mark);
            }
            else if (IsTurnShown(out float sign))
            {
                Turn(sign);
            }
            else
            {
                game.Step();
            }
        }

        return null;
    }

    /// <summary>Sprays round the mark until it moves on, or for a few seconds.</summary>
    private void ScrubOn(RectNode mark)
    {
        Vector2 at = game.PointOf(mark);
        game.Press(at);
        for (float angle = 0, time = 0; tool.IsRunning && mark.IsActive && game.PointOf(mark) == at && time < 3; time += Clock.DeltaTime)
        {
            angle += HandSpeed / Scrub * Clock.DeltaTime;
            game.MoveTo(at + Scrub * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }

        game.Release();
    }

    /// <summary>Copies the hand's swipe, an eighth of the way round, and looks for a mark, as a player watches the car turn.</summary>
    private void Turn(float sign)
    {
        Sweeps.TurnCamera(game, sign * TurnDegrees);
        for (float waited = 0; waited < LookTime && Marker() is null && tool.IsRunning; waited += Clock.DeltaTime)
        {
            game.Step();
        }
    }

    private bool IsDoneOffered() => game.Find<RepairCarView>().finishFoamButton.Node.IsActive;

    private RectNode? Marker() => tool.Hint.Marker is { IsActive: true } mark ? mark : null;

    private bool IsTurnShown(out float sign)
    {
        sign = gesture == RepairStepGuideType.LeftToRight ? 1 : -1;
        return gesture is RepairStepGuideType.LeftToRight or RepairStepGuideType.RightToLeft
            && HandGuideController.Instance.IfAlive()?.staticHand.IsActive == true;
    }

    private string WhatIsShown() =>
        Marker() is { } mark ? $"the hint at {game.PointOf(mark):F0} of the screen"
        : IsTurnShown(out float sign) ? $"the hand showing a swipe {(sign > 0 ? "to the right" : "to the left")}"
        : "no hint shown";
}
