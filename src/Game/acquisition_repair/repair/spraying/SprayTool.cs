using Forecourt.Engine.Audio;
using Forecourt.Engine.Painting;
using Forecourt.Engine.Particles;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.Framework.Audio;
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// A tool that is swept over the car until enough of its surface has changed. It sprays what lies under the finger as the camera
/// sees it; its model hangs above and beside that line of sight, so that the player can see the work.
/// </summary>
public abstract class SprayTool : MouseMoveObject
{
    private const float ReachBeyondTool = 3;
    private const float ReachBehindFittings = 0.5f;

    /// <summary>
    /// The share of what the camera shows that makes a complete step: nobody should have to hunt for the last speck. The step
    /// ends by itself at <see cref="RepairCarDataConfig.FinishCurrentStepButtonPercent"/> of it.
    /// </summary>
    public const float CompleteShare = 0.85f;

    /// <summary>Seconds without progress, once the player has begun, before the panel marks a place that is still to do.</summary>
    public const float StallTime = 2;

    /// <summary>How far apart the points are that a step's progress counts: on the whole car, and on a patch.</summary>
    protected const float WashSpacing = 0.15f, PatchSpacing = 0.04f;

    /// <summary>
    /// Under this share of the screen's height, the floor under the washing camera's car, a press beside the car turns the camera.
    /// Below the point about which a swipe tips the camera, it turns it and does not tip it.
    /// </summary>
    public const float TurnBand = 0.3f;

    /// <summary>The washing camera circles the car: the step can be seen from this many turns of it.</summary>
    private const int CircleViews = 8;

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
    private float difference;
    private bool pressSprays;

    public float progress { get; private set; }

    /// <summary>Marks what is left once progress has stopped rising.</summary>
    public LeftoverHint Hint { get; private set; } = null!;

    /// <summary>What the step works on, as its camera shows it.</summary>
    public StepSurface Surface { get; private set; } = null!;

    protected static SceneRepairSoundManager Sounds => SceneRepairSoundManager.Instance;

    protected static RepairInfo Faults => RepairManager.Repairing.RepairingCarRepairInfo;

    public abstract REPAIR_TYPE Step { get; }

    /// <summary>Whether the camera circles the car in this step, so that it can be seen all round.</summary>
    protected virtual bool Circles => false;

    /// <summary>How far apart, in world units, the points are that the step's progress counts.</summary>
    protected abstract float Spacing { get; }

    protected abstract AudioClip Loop { get; }

    protected virtual bool Vibrates => false;

    protected virtual float showFinishButtonPercent => RepairCarDataConfig.ShowFinishCurrentStepButtonPercent;

    private Quaternion Facing => camera.Node.Rotation * Rotations.FromEuler(localRotation);

    /// <summary><paramref name="restHeight"/> is a share of the screen's height.</summary>
    protected void Hold(float atDepth, float withDamping, Vector3 fingerOffset, float restHeight) =>
        (depth, damping, offset, entryScreenPos) =
            (atDepth, withDamping, fingerOffset, new(Screen.Size * new Vector2(0.5f, restHeight), 0));

    protected override void OnEnable()
    {
        FitBrushes();
        CarBase car = RepairManager.Instance.Target;
        Brush colour = brushes.Node.GetAll<Brush>().First(brush => brush.Group == PaintLayers.MainGroup);
        RepairRoomCamera eye = RepairRoomCamera.Instance;
        Surface = StepSurface.Seen(
            eye.Camera, car.Node, eye.pivot ?? car.Node.Position, Circles ? CircleViews : 1, Spacing, colour, PaintManager.CountedChange);
        difference = Math.Max(CompleteShare * Surface.Count, 1);
        Hint = new LeftoverHint(Surface, LeftoverMark(Step), Circles);
        (Node.Position, Node.Rotation) = (GetReturnPos(), Facing);
        HandGuide.Show(RepairStepGuideType.AntiClockwise, 0, 0);
    }

    protected override void OnDisable()
    {
        Hint.Hide();
        SetPressSprays(false);
    }

    protected override void UpdatePosition()
    {
        if (finish)
        {
            return;
        }

        base.UpdatePosition();
        // Where the camera circles the car, a press on the floor under the car turns it, until the finger comes over the car; any
        // other press sprays, with the camera held still.
        if (Pointer.WasPressed)
        {
            SetPressSprays(!touchUI && canMove && !(Circles && IsTurnPress(Pointer.Position)));
        }
        else if (Pointer.IsHeld && !pressSprays && !touchUI && canMove && IsOnCar(Pointer.Position))
        {
            SetPressSprays(true);
        }

        SetSpraying(Pointer.IsHeld && pressSprays);
        if (!Pointer.IsHeld)
        {
            SetPressSprays(false);
        }

        Hint.Update(isSpraying, progress, isSpraying && splash.IsEmitting ? (splash.Node.Position, reach / 2) : null);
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

    /// <summary>Whether a point of the screen shows the car.</summary>
    public bool IsOnCar(Vector2 screen) => PaintableTexture.Raycast(camera.ScreenToRay(screen), PaintLayers.MainGroup, out _);

    /// <summary>Whether a press here turns the washing camera: under the car, in the floor's band of the screen.</summary>
    public bool IsTurnPress(Vector2 screen) => screen.Y < Screen.Height * TurnBand && !IsOnCar(screen);

    /// <summary>While the player sprays, the camera does not turn, so that the car stays where the finger is.</summary>
    private void SetPressSprays(bool sprays)
    {
        if (sprays != pressSprays && Circles && RepairRoomCamera.Instance.IfAlive() is { } eye)
        {
            eye.AllowRotate = !sprays;
        }

        pressSprays = sprays;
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
        Surface.Refresh(PaintManager.CountedChange);
        progress = Surface.Done / difference;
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
