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
    /// <summary>
    /// The share of what the camera shows that makes a complete step: nobody should have to hunt for the last speck. The step
    /// ends by itself at <see cref="RepairCarDataConfig.FinishCurrentStepButtonPercent"/> of it.
    /// </summary>
    public const float CompleteShare = 0.85f;

    /// <summary>Seconds without progress, once the player has begun, before the panel marks a place that is still to do.</summary>
    public const float StallTime = 2;

    /// <summary>
    /// Sight lines that the step casts in a frame to learn what its camera shows: the whole grid of a wash takes a few frames, none
    /// of them long. The spray starts once all are cast.
    /// </summary>
    public const int SightLinesPerFrame = 1500;

    private const int FirstShare = 16;

    /// <summary>How far apart the points are that a step's progress counts: on the whole car, and on a patch.</summary>
    protected const float WashSpacing = 0.15f, PatchSpacing = 0.04f;

    /// <summary>
    /// Under this share of the screen's height, the floor under the washing camera's car, a press beside the car turns the camera.
    /// Below the point about which a swipe tips the camera, it turns it and does not tip it.
    /// </summary>
    public const float TurnBand = 0.3f;

    /// <summary>The washing camera circles the car: the step can be seen from this many turns of it.</summary>
    private const int CircleViews = 8;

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

    private bool isSpraying;
    private int surveys;
    private SprayBrushes brushSet = null!;
    private SprayJet stream = null!;
    private SprayPress press = null!;
    private SprayFeedback feedback = null!;
    private SprayProgress? measure;

    public float progress => measure?.Value ?? 0;

    /// <summary>Marks what is left once progress has stopped rising.</summary>
    public LeftoverHint Hint { get; private set; } = null!;

    /// <summary>What the step works on, as its camera shows it.</summary>
    public StepSurface Surface { get; private set; } = null!;

    protected static SceneRepairSoundManager Sounds => SceneRepairSoundManager.Instance;

    protected static RepairInfo Faults => RepairManager.Repairing.RepairingCarRepairInfo;

    public abstract REPAIR_TYPE Step { get; }

    /// <summary>Whether a step is played with one of these tools.</summary>
    public static bool Sprays(REPAIR_TYPE step) => step is REPAIR_TYPE.FOAM or REPAIR_TYPE.WATER or REPAIR_TYPE.RUST or REPAIR_TYPE.PAINT;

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
        // One tool serves one step of the repair: once its finish button is in, or the step ended, that stays so.
        measure ??= new SprayProgress(showFinishButtonPercent);
        brushSet ??= new SprayBrushes(brushes, brushRadius, brushDistance, flow);
        (stream, press, feedback) = (new SprayJet(jet, splash), new SprayPress(camera, Circles), new SprayFeedback(Loop, Vibrates));

        CarBase car = RepairManager.Instance.Target;
        brushSet.FitTo(Vector3.Distance(camera.Node.Position, car.Node.Position));
        RepairRoomCamera eye = RepairRoomCamera.Instance;
        Surface = StepSurface.Begin(
            eye.Camera, car.Node, eye.pivot ?? car.Node.Position, Circles ? CircleViews : 1, Spacing, brushSet.Colour,
            PaintManager.CountedChange, brushSet.Reach / 2);
        measure.Begin(Surface);
        surveys = 0;
        Hint = new LeftoverHint(Surface, LeftoverMark(Step), Circles, brushSet.Reach / 2);
        (Node.Position, Node.Rotation) = (GetReturnPos(), Facing);
        HandGuide.Show(RepairStepGuideType.AntiClockwise, 0, 0);
    }

    protected override void OnDisable()
    {
        Hint.Hide();
        press.Release();
    }

    /// <summary>Whether a point of the screen shows the car.</summary>
    public bool IsOnCar(Vector2 screen) => press.IsOnCar(screen);

    /// <summary>Whether a press here turns the washing camera: under the car, in the floor's band of the screen.</summary>
    public bool IsTurnPress(Vector2 screen) => press.IsTurnPress(screen);

    protected override void UpdatePosition()
    {
        if (measure!.IsFinished)
        {
            return;
        }

        // Not in the frame that switched the tool on, which has work enough of its own; and a small share first, doubled each
        // frame, since the first sight lines at each part of the car also ready that part for them.
        if (surveys++ > 0)
        {
            Surface.Survey(Math.Min(SightLinesPerFrame, FirstShare << Math.Min(surveys, 16)));
        }

        base.UpdatePosition();
        SetSpraying(press.Update(!touchUI && canMove) && Surface.IsComplete);
        Hint.Update(isSpraying, progress, isSpraying && stream.Landed is { } landed ? (landed, brushSet.Reach / 2) : null);
        if (!isSpraying)
        {
            return;
        }

        FacetTarget();
        Spray();
        feedback.WhileSpraying();
        measure.Measure();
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

        isSpraying = on;
        brushSet.TakeTurns(false);
        if (on)
        {
            stream.Start();
            HandGuide.Show(RepairStepGuideType.Hide);
            OnSprayStart();
            return;
        }

        stream.Stop();
        SprayFeedback.Stop();
    }

    private void FacetTarget() => Node.Rotation = Quaternion.Slerp(Node.Rotation, Facing, DampingFactor(damping));

    /// <summary>Sprays what lies under the finger as the camera sees it.</summary>
    private void Spray()
    {
        var sight = new Ray(camera.Node.Position, (AimPoint - camera.Node.Position).Normalized());
        if (stream.Aim(sight, depth, out RayHit hit))
        {
            brushSet.Dab(sight, hit, RepairManager.Instance.Target.changeCounter.Layer!.Renderer);
        }
    }
}
