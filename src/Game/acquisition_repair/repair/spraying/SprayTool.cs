using Forecourt.Engine.Audio;
using Forecourt.Engine.Painting;
using Forecourt.Engine.Particles;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// A tool that is swept over the car until enough of its surface has changed. It sprays what lies under the finger as the camera
/// sees it; its model hangs above and beside that line of sight, so that the player can see the work.
/// </summary>
public abstract class SprayTool : MouseMoveObject
{
    private const float ReachBeyondTool = 3;
    private const float ReachBehindFittings = 0.5f;

    /// <summary>A brush that paints every other frame flows twice as fast, which changes a fully covered texel just as much.</summary>
    private const float TurnFlow = 2;

    /// <summary>Its turn as the camera sees it, in degrees.</summary>
    public Vector3 localRotation;

    /// <summary>How fast the spray covers a spot, as a damping.</summary>
    public float flow;

    public Stamper brushes = null!;

    /// <summary>How far the brushes reach round the point that the spray lands on.</summary>
    public float brushRadius;

    /// <summary>
    /// When above 0, the camera's distance from the car at which the brushes have their set size. The camera stands further back
    /// from a bigger car, and the brushes grow with it, so that a sweep covers as much of every car.
    /// </summary>
    public float brushDistance;

    /// <summary>The stream from the nozzle.</summary>
    public ParticleSystem jet = null!;

    /// <summary>What flies where the stream lands.</summary>
    public ParticleSystem splash = null!;

    private bool hasMoveIn;
    private bool finish;
    private bool isSpraying;
    private bool isColourFrame;
    private Brush[]? allBrushes;
    private (Brush Brush, float Radius, Vector3 Scale)[]? setSizes;
    private float reach;
    private float startRatio;
    private float difference;

    public float progress { get; private set; }

    protected static FoamAndPaintData Amounts =>
        RepairCarSceneManager.Instance.FoamAndPaintDataSo.FoamAndPaintDatas[RepairCarSceneManager.Instance.currentCarId - 1];

    protected static SceneRepairSoundManager Sounds => SceneRepairSoundManager.Instance;

    protected static RepairInfo Faults => RepairManager.Repairing.RepairingCarRepairInfo;

    /// <summary>The changed texels that make a complete step.</summary>
    protected abstract int CompletionAmount { get; }

    protected abstract AudioClip Loop { get; }

    protected virtual bool Vibrates => false;

    protected virtual float showFinishButtonPercent => RepairCarDataConfig.ShowFinishCurrentStepButtonPercent;

    private Quaternion Facing => camera.Node.Rotation * Rotations.FromEuler(localRotation);

    protected static int ByDent(int none, int up, int side) =>
        !Faults.HasFault(REPAIR_TYPE.SHEET_METAL) ? none : Faults.Variant(REPAIR_TYPE.SHEET_METAL) == DamagePosition.Up ? up : side;

    protected static int ByRust(int up, int back, int side) =>
        Faults.Variant(REPAIR_TYPE.RUST) switch { DamagePosition.Up => up, DamagePosition.Back => back, _ => side };

    /// <summary><paramref name="restHeight"/> is a share of the screen's height.</summary>
    protected void Hold(float atDepth, float withDamping, Vector3 fingerOffset, float restHeight) =>
        (depth, damping, offset, entryScreenPos) =
            (atDepth, withDamping, fingerOffset, new(Screen.Size * new Vector2(0.5f, restHeight), 0));

    protected override void OnEnable()
    {
        difference = Math.Max(CompletionAmount, 1);
        FitBrushes();
        startRatio = PaintManager.Instance.GetCurrentRatio();
        (Node.Position, Node.Rotation) = (GetReturnPos(), Facing);
        HandGuide.Show(RepairStepGuideType.AntiClockwise, 0, 0);
    }

    protected override void UpdatePosition()
    {
        if (finish)
        {
            return;
        }

        base.UpdatePosition();
        SetSpraying(Pointer.IsHeld && !touchUI && canMove);
        if (!isSpraying)
        {
            return;
        }

        FacetTarget();
        Spray();
        AudioManager.Instance.PlayLoopSFX(Loop);
        if (Vibrates)
        {
            AcquisitionCarTools.PlayVibratorWithoutInterval(800);
        }

        SetProgress();
    }

    protected virtual void OnSprayStart()
    {
    }

    private void SetSpraying(bool on)
    {
        if (on == isSpraying)
        {
            return;
        }

        jet.IsEmitting = isSpraying = on;
        isColourFrame = false;
        TakeTurns(false);
        if (on)
        {
            HandGuide.Show(RepairStepGuideType.Hide);
            OnSprayStart();
            return;
        }

        splash.IsEmitting = false;
        AudioManager.Instance.StopLoopSFX();
    }

    private void FacetTarget() => Node.Rotation = Quaternion.Slerp(Node.Rotation, Facing, DampingFactor(damping));

    private void Spray()
    {
        var sight = new Ray(camera.Node.Position, (AimPoint - camera.Node.Position).Normalized());
        bool lands = PaintableTexture.Raycast(sight, PaintLayers.MainGroup, out RayHit hit);
        Vector3 end = lands ? hit.Point : sight.At(depth + ReachBeyondTool);
        jet.Node.LookAt(end);
        jet.StartSpeed = Vector3.Distance(jet.Node.Position, end) / jet.Style.Lifetime.Max;
        splash.IsEmitting = lands;
        if (lands)
        {
            (splash.Node.Position, splash.Node.Rotation) = (hit.Point, Rotations.Look(hit.Normal));
            Dab(sight, hit);
        }
    }

    /// <summary>
    /// The spray also gets round a spare wheel or a roof rack, to the panel that the step is measured on. A panel that lies
    /// well within the brush's reach has been painted with the fitting, and is not painted twice.
    /// </summary>
    private void Dab(Ray sight, RayHit hit)
    {
        Quaternion along = Rotations.Look(sight.Direction);
        TakeTurns(true);
        brushes.StampAt(hit.Point, along, 1 - MathF.Exp(-flow * Clock.DeltaTime * TurnFlow));
        MeshRenderer panel = RepairManager.Instance.Target.changeCounter.Layer!.Renderer;
        if (hit.Node != panel.Node && Raycaster.Cast(sight, panel, out RayHit behind, hit.Distance + ReachBehindFittings)
            && behind.Distance - hit.Distance > reach / 2)
        {
            brushes.StampAt(behind.Point, along);
        }
    }

    private void FitBrushes()
    {
        float grown = brushDistance > 0
            ? Vector3.Distance(camera.Node.Position, RepairManager.Instance.Target.Node.Position) / brushDistance : 1;
        reach = brushRadius * grown;
        foreach ((Brush brush, float radius, Vector3 scale) in setSizes ??= [.. brushes.Node.GetAll<Brush>().Select(SizeOf)])
        {
            switch (brush)
            {
                case SphereBrush sphere:
                    sphere.Radius = radius * grown;
                    break;
                case DecalBrush decal:
                    decal.Scale = scale * grown;
                    break;
            }
        }

        static (Brush, float, Vector3) SizeOf(Brush brush) =>
            (brush, (brush as SphereBrush)?.Radius ?? 0, (brush as DecalBrush)?.Scale ?? Vector3.Zero);
    }

    /// <summary>
    /// The colour brush and the finish brushes (relief and metal) take turns, a frame each at twice the flow: the surface changes
    /// as fast, and no frame has to do all the painting. Out of turn, every brush is on.
    /// </summary>
    private void TakeTurns(bool inTurn)
    {
        isColourFrame = inTurn && !isColourFrame;
        foreach (Brush brush in allBrushes ??= [.. brushes.Node.GetAll<Brush>()])
        {
            brush.Enabled = !inTurn || (brush.Group == PaintLayers.MainGroup) == isColourFrame;
        }
    }

    private void SetProgress()
    {
        progress = (PaintManager.Instance.GetCurrentRatio() - startRatio) / difference;
        RepairCarEventManager.Instance.SetProgress(progress);
        if (!hasMoveIn && progress >= showFinishButtonPercent)
        {
            hasMoveIn = true;
            EventManager.Instance.SendEvent(EEvent.MOVE_IN_FINISH_BUTTON, true);
            RepairCarEventManager.Instance.SetProgressAreaAction?.Invoke(false);
        }

        if (progress >= RepairCarDataConfig.FinishCurrentStepButtonPercent)
        {
            finish = true;
            RepairManager.Instance.FinishCurrentStep();
        }
    }
}
