using System.Collections;
using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;

namespace Forecourt.Content.Workshop.Spraying;

/// <summary>
/// The rows of the foam-and-paint table, measured from each model when it is first repaired, so that they can never be out of date.
/// Each asks for most of what the step's camera shows and the step's counter can tell apart, and not for all of it: nobody should
/// have to hunt for the last speck, nor for one that the camera hides.
/// </summary>
internal sealed class MeasuredCoverage(int modelCount) : IReadOnlyList<FoamAndPaintData>
{
    private const float FoamShare = 0.81f;
    private const float WaterShare = 0.82f;
    private const float PatchShare = 0.82f;

    // The washing camera circles the car; the camera of a patch stands still.
    private const int OrbitViews = 8;
    private const float WashSpacing = 0.2f;
    private const float PatchSpacing = 0.05f;

    /// <summary>The part of a brush's reach that changes what it passes over at once; its soft rim takes many passes more.</summary>
    private const float SureReach = 0.5f;

    /// <summary>An area does not depend on how finely a layer is mapped, and washing covers the whole body: a coarse one will do.</summary>
    private const int WashTexels = 256;

    private static readonly Dictionary<int, FoamAndPaintData> rows = [];

    public int Count => modelCount;

    public FoamAndPaintData this[int index] => rows.TryGetValue(index, out FoamAndPaintData? row) ? row : rows[index] = Measure(index + 1);

    /// <summary>The table as a designer has filled it in, or else as measured.</summary>
    public static FoamAndPaintDataSo TableOf(GameTables tables) => tables.FoamAndPaintDataSo.FoamAndPaintDatas.Count > 0
        ? tables.FoamAndPaintDataSo
        : new(new MeasuredCoverage(tables.CarInfoDataSo.CarInfoObjets.Count));

    public IEnumerator<FoamAndPaintData> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static FoamAndPaintData Measure(int model)
    {
        var car = AssetLoader.Build(RepairCarLoadManager.KeyOf(model)).Require<CarBase>();

        // A dent moves texels but hides none, so washing takes the same with and without one.
        (int foam, int water) = MeasureWash(car);
        (int Rust, int Paint)[] patches = [.. Enumerable.Range(0, 4).Select(position => MeasurePatch(car, position))];
        var (side, up, back) = (patches[..2].Min(), patches[DamagePosition.Up], patches[DamagePosition.Back]);
        return new((ushort)model, foam, foam, foam, water, water, water, side.Rust, up.Rust, back.Rust, side.Paint, up.Paint, back.Paint);
    }

    private static int Texels(float area) => (int)(area * PaintManager.TexelsPerSquareUnit);

    private static Node PoseOf(CarBase car, REPAIR_TYPE step) => car.Node.Child("CameraPosGroup").Child((int)step);

    /// <summary>A clear layer of its own on one of the car's panels, by default the size of the layer that the step counts.</summary>
    private static PaintableTexture Scratch(CarBase car, int group, int? texels = null)
    {
        Node panel = car.materialCloners[group].Node;
        return panel.Add(new PaintableTexture { Size = texels ?? PaintLayers.ForPanel(panel.Name).MainSize });
    }

    /// <summary>The body as the washing camera shows it while it circles the car: what foam covers on mud, and rinsing uncovers.</summary>
    private static (int Foam, int Water) MeasureWash(CarBase car)
    {
        PaintableTexture layer = Scratch(car, 0, WashTexels);
        var sight = new StepSight(car, layer.Renderer);
        Node pose = PoseOf(car, REPAIR_TYPE.FOAM);
        Vector3 middle = car.Node.Position;
        float reach = SureReach * SprayRigs.WashReachFrom(Vector3.Distance(pose.Position, middle));
        for (int view = 0; view < OrbitViews; view++)
        {
            Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Tau * view / OrbitViews);
            sight.LookFrom(middle + Vector3.Transform(pose.Position - middle, turn), turn * pose.Rotation, WashSpacing);
        }

        Fill mud = AssetLoader.Load<Texture>("DirtyAndRustTexture/Car_Dirty_0_D"), foam = CoatTextures.Foam.Main;
        return (Texels(FoamShare * sight.ChangeableArea(layer, mud, foam, PaintManager.CountedChange, reach)),
            Texels(WaterShare * sight.ChangeableArea(layer, foam, Fill.Clear, PaintManager.CountedChange, reach)));
    }

    /// <summary>What the torch and then the spray gun change of the patch, as far as the step's camera shows it.</summary>
    private static (int Rust, int Paint) MeasurePatch(CarBase car, int position)
    {
        PaintableTexture layer = Scratch(car, PaintManager.RustGroup(position));
        Node stamper = car.Node.Child("DecalGroup").Child(position);
        DecalBrush decal = stamper.GetAll<DecalBrush>().First(brush => brush.Group == PaintLayers.MainGroup);
        (Fill rust, Fill metal) = (Stamped(PaintManager.RustDecals.Main), Stamped(PaintManager.MetalDecals.Main));
        float reach = SureReach * SprayRigs.PatchRadius;
        return (Texels(PatchShare * SeenFrom(REPAIR_TYPE.RUST).ChangeableArea(layer, rust, metal, PaintManager.CountedChange, reach)),
            Texels(PatchShare * SeenFrom(REPAIR_TYPE.PAINT).ChangeableArea(layer, metal, Fill.Clear, PaintManager.CountedChange, reach)));

        StepSight SeenFrom(REPAIR_TYPE step)
        {
            var sight = new StepSight(car, layer.Renderer);
            Node pose = PoseOf(car, step).Child(position);
            sight.LookFrom(pose.Position, pose.Rotation, PatchSpacing, (stamper.Position, stamper.Rotation, decal.Scale));
            return sight;
        }

        Fill Stamped(Fill picture)
        {
            layer.Clear();
            decal.Texture = picture.Texture;
            decal.Paint(layer, stamper.Position, stamper.Rotation);
            return layer.Snapshot();
        }
    }
}
