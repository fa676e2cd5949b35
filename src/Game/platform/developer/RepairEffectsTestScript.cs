using Forecourt.Engine.Deformation;
using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;

namespace Forecourt.Game.Platform.Developer;

/// <summary>
/// A bench for the looks of a repair, on one car and without its rules. The keys A, S, D and F put the car into the state of a step,
/// the pointer works on it with that step's brushes, and the slider knocks the dents out.
/// </summary>
public sealed class RepairEffectsTestScript : Component
{
    private const int FrameRate = 200;

    private static readonly Vector3 DentShift = new(0.15f, 0, 0);

    public CarBase target = null!;

    /// <summary>Stamps the patch of rust, or of bare metal, onto the body.</summary>
    public Stamper hitPainter = null!;

    public Stamper foamBrushes = null!;
    public Stamper rustBrushes = null!;
    public Slider slider = null!;
    public Coat foamTextures;
    public Coat finishedTextures;

    private (Node Point, Vector3 Start, Vector3 End)[] dentPoints = [];
    private Coat? cleanSet;
    private Coat? rustSet;
    private Stamper? heldBrushes;

    private IEnumerable<PaintableTexture?> Body => target.paintableTextures[0];

    private MeshDeformer Dents => target.meshColliderRefreshers[0];

    public void PrepareCleanFoam() => Prepare(foamTextures, onBody: null, foamBrushes, uncovered: rustSet);

    public void PrepareCleanRust() => Prepare(finishedTextures, onBody: rustSet, rustBrushes, uncovered: cleanSet);

    public void PreparePainting() => Prepare(finishedTextures, onBody: cleanSet);

    public void ShowFinished() => Prepare(finishedTextures, onBody: null);

    /// <summary>From here on the steps show no patch.</summary>
    public void ReleaseTextures() => cleanSet = rustSet = null;

    protected override void OnCreate()
    {
        Runtime.TargetFrameRate = FrameRate;
        target.Init();
        dentPoints = [.. Dents.Node.Child(0).Children.Select(point => (point, point.LocalPosition + DentShift, point.LocalPosition))];
        Dents.LiveRefresh = true;
        StartRoutine(BakeAndSoil());
    }

    protected override void OnUpdate()
    {
        foreach ((Node point, Vector3 start, Vector3 end) in dentPoints)
        {
            point.LocalPosition = Vector3.Lerp(start, end, slider.Value);
        }

        ReadKeys();
        if (heldBrushes is not null && Pointer.IsHeld && !UIEvents.PressBeganOverUI)
        {
            Spray(heldBrushes, Camera.Main!.ScreenToRay(Pointer.Position));
        }
    }

    private static void Spray(Stamper brushes, Ray sight)
    {
        if (PaintableTexture.Raycast(sight, PaintLayers.MainGroup, out RayHit hit))
        {
            brushes.StampAt(hit.Point, Rotations.Look(sight.Direction));
        }
    }

    private IEnumerable<Pause> BakeAndSoil()
    {
        yield return Pause.Frame;
        cleanSet = Bake(PaintManager.MetalDecals);
        rustSet = Bake(PaintManager.RustDecals);
        target.ShowDirty(0);
        Dents.RefreshCollider();
    }

    private Coat Bake(Coat decals)
    {
        finishedTextures.Cover(Body);
        decals.StampWith(hitPainter);
        return Coat.SnapshotOf(Body);
    }

    private void ReadKeys()
    {
        OnKey(Key.A, PrepareCleanFoam);
        OnKey(Key.S, PrepareCleanRust);
        OnKey(Key.D, PreparePainting);
        OnKey(Key.F, ShowFinished);
        OnKey(Key.G, ReleaseTextures);

        static void OnKey(Key key, Action action) => (Keyboard.WasPressed(key) ? action : null)?.Invoke();
    }

    /// <param name="uncovered">What the brushes turn the body into. Everywhere else they bring out the finished paint.</param>
    private void Prepare(Coat onCar, Coat? onBody, Stamper? brushes = null, Coat? uncovered = null)
    {
        onCar.Cover(target.Node.GetAllInChildren<PaintableTexture>());
        onBody?.Cover(Body);
        heldBrushes = brushes;
        foreach (Brush brush in brushes?.Node.GetAll<Brush>() ?? [])
        {
            brush.Blend = BrushBlend.ReplaceCustom(finishedTextures.For(brush.Group))
                .But(Coat.LayerOf(Body, brush.Group)!, (uncovered ?? finishedTextures).For(brush.Group));
        }
    }
}
