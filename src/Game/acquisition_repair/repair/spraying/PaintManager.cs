using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// Takes the car's surface from dirty to foamed, rinsed, bare where it was rusty, and painted. Each step loads its result into
/// the tool's brushes, so that a stroke uncovers it, and at its end gives the whole car that result.
/// </summary>
public sealed class PaintManager : BaseSingleBehaviour<PaintManager>
{
    /// <summary>A texel counts when it is well on its way, not at the first touch of the spray.</summary>
    public const float CountedChange = 0.5f;

    public Texture flatNormalTex = null!;
    public Texture metallicTex = null!;
    public Coat bubbleTextures;

    // The brushes of the four tools.
    public Stamper foamSphere = null!;
    public Stamper cleanFoamSphere = null!;
    public Stamper cleanRustSphere = null!;
    public Stamper paintSphere = null!;

    // The panel with the rust patch: with that patch, and with bare metal in its place. Null on a car without rust.
    private Coat? rustTex;
    private Coat? noRustTex;

    /// <summary>
    /// What the car's spraying steps first need, readied on workers while the room loads and waits to begin. Play does not wait for
    /// it: a step that begins before it is over does the rest itself, in longer frames.
    /// </summary>
    public Task Rehearsal { get; private set; } = Task.CompletedTask;

    public static Coat RustDecals => Decals("rust");

    public static Coat MetalDecals => Decals("metal");

    private static RepairManager Repair => RepairManager.Instance;

    private static CarBase Car => Repair.Target;

    private static int RustPosition => Repair.currentRepairInfo.Variant(REPAIR_TYPE.RUST);

    private static IEnumerable<PaintableTexture?> RustPanel => Car.paintableTextures[RustGroup(RustPosition)];

    private Coat Clean => new(flatNormalTex, Fill.Clear, metallicTex);

    /// <summary>Which of the car's layer groups has the rust: the bonnet's or the body's.</summary>
    public static int RustGroup(int rustPosition) => rustPosition == DamagePosition.Up ? 1 : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        Rehearsal = SprayRehearsal.Compile();
    }

    public void Initialize(List<REPAIR_TYPE> steps)
    {
        if (steps.Contains(REPAIR_TYPE.RUST) || steps.Contains(REPAIR_TYPE.PAINT))
        {
            PrepareRustTexture();
        }

        PrepareShowState(steps);
        if (steps.Any(SprayTool.Sprays))
        {
            Rehearsal = Task.WhenAll(Rehearsal, SprayRehearsal.Prepare(
                [bubbleTextures, Clean, .. new[] { rustTex, noRustTex }.OfType<Coat>()], Car.Node.GetAllInChildren<PaintableTexture>()));
        }
    }

    public void PrepareFoam() => PrepareWash(REPAIR_TYPE.FOAM, foamSphere, bubbleTextures, null);

    public void PrepareCleanFoam() => PrepareWash(REPAIR_TYPE.WATER, cleanFoamSphere, Clean, rustTex);

    public void PrepareCleanRust() => PreparePatch(REPAIR_TYPE.RUST, cleanRustSphere, noRustTex);

    public void PreparePainting() => PreparePatch(REPAIR_TYPE.PAINT, paintSphere, null);

    public void FinishFoam() => CoverCar(bubbleTextures, null);

    public void FinishCleanFoam()
    {
        CoverCar(Clean, rustTex);
        Car.SetChangeCounter(false);
    }

    public void FinishCleanRust() => CoverCar(Clean, noRustTex);

    public void FinishPainting()
    {
        CoverCar(Clean, null);
        Car.SetChangeCounter(false);
    }

    private static Coat Decals(string kind)
    {
        return new Coat(Load("N"), Load("D"), Load("M"));

        Texture Load(string layer) => AssetLoader.Load<Texture>($"DirtyAndRustTexture/Car_{kind}_0_{layer}");
    }

    private static void CoverCar(Coat coat, Coat? onRustPanel)
    {
        coat.Cover(Car.Node.GetAllInChildren<PaintableTexture>());
        onRustPanel?.Cover(RustPanel);
    }

    private static void LoadBrushes(Stamper tool, Coat coat, Coat? onRustPanel)
    {
        foreach (Brush brush in tool.Node.GetAll<Brush>())
        {
            brush.Blend = BrushBlend.ReplaceCustom(coat.For(brush.Group));
            if (onRustPanel is { } patched && Coat.LayerOf(RustPanel, brush.Group) is { } layer)
            {
                brush.Blend = brush.Blend.But(layer, patched.For(brush.Group));
            }
        }
    }

    private static void CountChangesOf(IEnumerable<PaintableTexture?> panel)
    {
        Car.SetChangeCounter(true);
        Car.changeCounter.Threshold = CountedChange;
        Car.changeCounter.Layer = Coat.LayerOf(panel, PaintLayers.MainGroup);
    }

    private static void PrepareWash(REPAIR_TYPE type, Stamper tool, Coat result, Coat? onRustPanel)
    {
        CountChangesOf(Car.paintableTextures[0]);
        LoadBrushes(tool, result, onRustPanel);
        Repair.BeginStep(type, Car.CameraPosGroup.Child((int)type), () => RepairRoomCamera.Instance.AllowRotate = true);
    }

    private void PreparePatch(REPAIR_TYPE type, Stamper tool, Coat? onRustPanel)
    {
        CountChangesOf(RustPanel);
        LoadBrushes(tool, Clean, onRustPanel);
        Repair.BeginStep(type, Car.CameraPosGroup.Child((int)type).Child(RustPosition));
    }

    private void PrepareRustTexture()
    {
        var decalStamper = Car.Node.Child("DecalGroup").Child(RustPosition).Require<Stamper>();
        (noRustTex, rustTex) = (ManuallyHit(MetalDecals), ManuallyHit(RustDecals));
        CoverCar(Clean, null);

        Coat ManuallyHit(Coat decals)
        {
            Clean.Cover(RustPanel);
            decals.StampWith(decalStamper);
            return Coat.SnapshotOf(RustPanel);
        }
    }

    private void PrepareShowState(List<REPAIR_TYPE> steps)
    {
        int[][] faults = Repair.currentRepairInfo.RepairSteps;
        if (steps.Contains(REPAIR_TYPE.FOAM))
        {
            Car.ShowDirty(faults[(int)REPAIR_TYPE.FOAM][0]);
        }

        if (steps.Contains(REPAIR_TYPE.RUST))
        {
            Car.ShowRust(faults[(int)REPAIR_TYPE.RUST][0], RustPosition);
        }

        // A step that comes without the one before it still needs something to work on.
        if (steps.Contains(REPAIR_TYPE.WATER) && !steps.Contains(REPAIR_TYPE.FOAM))
        {
            FinishFoam();
        }
        else if (steps.Contains(REPAIR_TYPE.PAINT) && !steps.Contains(REPAIR_TYPE.RUST))
        {
            noRustTex?.Cover(RustPanel);
        }

        // The parts that the repair brings in are new.
        if (steps.Contains(REPAIR_TYPE.HEAD))
        {
            Clean.Cover(Car.FineFront.GetAllInChildren<PaintableTexture>());
        }

        if (steps.Contains(REPAIR_TYPE.WINDOW))
        {
            Clean.Cover(Car.fineGlassGroup.GetAllInChildren<PaintableTexture>());
        }
    }
}
