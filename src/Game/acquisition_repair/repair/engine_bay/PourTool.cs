/*
 * Runs a pour from the bottle's arrival to its leaving. A subclass calls MoveInBottle, after which
 * OnUpdate tilts the bottle on a press, fills while it is held and rights it on release. Judge
 * then lets the bottle leave, keeps the level for another pour, or calls Replay to empty it.
 * OnFilled and OnBottleGone tell the subclass when the bottle starts to leave and when it is gone.
 */
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>A bottle that pours while the finger is down. Let go too early and the player pours on; too late, and it starts again.</summary>
public abstract class PourTool(float pourTime, float tilt) : Component
{
    protected const float StepTime = 0.5f;

    /// <summary>Its first child is the model that tilts, and "Point" is where the spout is then.</summary>
    public Node bottle = null!;
    public PourAnimationController pourAnimationController = null!;

    private Slider liquidProgress = null!;
    private bool pour;
    private bool canPour = true;
    /// <summary>
    /// True only once the tilt is complete, so holding during the tilt adds nothing.
    /// </summary>
    private bool pouring;

    /// <summary>The level, from 0 to 1.</summary>
    public float blendValue { get; private set; }

    /// <summary>
    /// The bottle is in place, and no replay is still righting it.
    /// </summary>
    public bool IsReady => pour && canPour;

    public float Tilt => tilt;

    private Node Model => bottle.Child(0);

    protected override void OnUpdate()
    {
        if (!IsReady)
        {
            return;
        }

        if (Pointer.WasPressed)
        {
            HandGuide.Show(RepairStepGuideType.Hide);
            TiltBottle();
        }

        if (Pointer.IsHeld && pouring)
        {
            PourGlassWater();
        }

        if (Pointer.WasReleased)
        {
            RightingBottle(Judge);
        }
    }

    protected void ShowGauge() => liquidProgress = Hub.GetLiquidProgressAction!(true);

    protected void MoveInBottle(Node filler)
    {
        ShowGauge();
        // The turn comes first, because the offset to "Point" below depends on it.
        bottle.Euler = new Vector3(0, Eye.Node.Euler.Y, 0);
        Vector3 place = filler.Position - (bottle.Child("Point").Position - bottle.Position);
        // The bottle starts one unit to its right for a positive tilt, to its left for a negative
        // one.
        bottle.Position = place + bottle.Right * MathF.Sign(tilt);
        bottle.SetActive(true);
        bottle.MoveTo(place, StepTime).Then(() => pour = true);
    }

    protected virtual void ShowLevel(float level) => liquidProgress.Value = level;

    /// <summary>The level is right, and the bottle begins to leave.</summary>
    protected virtual void OnFilled()
    {
    }

    protected abstract void OnBottleGone();

    private void TiltBottle()
    {
        Model.KillTweens();
        Model.LocalRotateTo(Vector3.UnitZ * tilt, 0.1f).Then(() =>
        {
            pouring = true;
            pourAnimationController.Play();
        });
    }

    private void RightingBottle(Action then)
    {
        pouring = false;
        StopLoop();
        pourAnimationController.Stop();
        Model.KillTweens();
        Model.LocalRotateTo(Vector3.Zero, 0.2f).Then(then);
    }

    private void PourGlassWater()
    {
        blendValue += Clock.DeltaTime / pourTime;
        ShowLevel(MathX.Clamp01(blendValue));
        Loop(Sounds.oil);
        // Overfilling fails at once, without waiting for the release.
        if (blendValue >= 1)
        {
            Replay();
        }
    }

    /// <summary>
    /// Both limits count as success. Below the lower one nothing happens, and the next press adds
    /// to the level.
    /// </summary>
    private void Judge()
    {
        if (blendValue > RepairCarDataConfig.MaxSuccessValue)
        {
            Replay();
        }
        else if (blendValue >= RepairCarDataConfig.MinSuccessValue)
        {
            MoveOutBottle();
        }
    }

    private void Replay()
    {
        EventManager.Instance.SendToast("Fail,Replay");
        (canPour, blendValue) = (false, 0);
        ShowLevel(0);
        // Input is ignored until the bottle is upright, and a finger still down then pours nothing
        // until it presses again.
        RightingBottle(() => canPour = true);
    }

    private void MoveOutBottle()
    {
        // Cleared first, so that a press can't tilt the bottle as it leaves.
        pour = false;
        OnFilled();
        bottle.MoveBy(bottle.Right, StepTime).Then(() =>
        {
            bottle.SetActive(false);
            OnBottleGone();
        });
    }
}
