using System.Collections;
using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;

namespace Forecourt.Content.Workshop.Spraying;

/// <summary>
/// The rows of the foam-and-paint table, measured from each model when it is first repaired, so that they can never be out of date.
/// Each asks for most of what the tool can reach and not for all of it: nobody should have to hunt for the last speck.
/// </summary>
internal sealed class MeasuredCoverage(int modelCount) : IReadOnlyList<FoamAndPaintData>
{
    private const float FoamShare = 0.81f;
    private const float WaterShare = 0.82f;
    private const float PatchShare = 0.82f;

    // The survey looks at the car from all round, as steeply as the player does.
    private const int Views = 6;
    private const float ViewPitch = 38;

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
        float visible = VisibleArea(car);
        (int foam, int water) = (Texels(FoamShare * visible), Texels(WaterShare * visible));
        (int Rust, int Paint)[] patches = [.. Enumerable.Range(0, 4).Select(position => MeasurePatch(car, position))];
        var (side, up, back) = (patches[..2].Min(), patches[DamagePosition.Up], patches[DamagePosition.Back]);
        return new((ushort)model, foam, foam, foam, water, water, water, side.Rust, up.Rust, back.Rust, side.Paint, up.Paint, back.Paint);
    }

    private static int Texels(float area) => (int)(area * PaintManager.TexelsPerSquareUnit);

    /// <summary>Puts a clear layer of its own on one of the car's panels, and counts what is painted on it.</summary>
    private static ChangeCounter Scratch(CarBase car, int group)
    {
        Node panel = car.materialCloners[group].Node;
        PaintableTexture layer = panel.Add(new PaintableTexture { Size = PaintLayers.ForPanel(panel.Name).MainSize });
        return new ChangeCounter { Threshold = PaintManager.CountedChange, Layer = layer };
    }

    private static float VisibleArea(CarBase car)
    {
        ChangeCounter counter = Scratch(car, 0);
        var flood = new DecalBrush { Scale = new Vector3(20) };
        for (int view = 0; view < Views; view++)
        {
            flood.Paint(counter.Layer!, car.Node.Position, Rotations.FromEuler(ViewPitch, 360f * view / Views, 0));
        }

        return counter.Area;
    }

    /// <summary>Stamps the patch on a scratch layer, and counts what the torch and then the spray gun can change.</summary>
    private static (int Rust, int Paint) MeasurePatch(CarBase car, int position)
    {
        ChangeCounter counter = Scratch(car, PaintManager.RustGroup(position));
        Node stamper = car.Node.Child("DecalGroup").Child(position);
        DecalBrush decal = stamper.GetAll<DecalBrush>().First(brush => brush.Group == PaintLayers.MainGroup);

        decal.Texture = PaintManager.MetalDecals.Main.Texture;
        decal.Paint(counter.Layer!, stamper.Position, stamper.Rotation);
        float paint = counter.Area;

        // Rust in place of the metal changes as much as the torch does the other way round.
        counter.Restart();
        decal.Texture = PaintManager.RustDecals.Main.Texture;
        decal.Paint(counter.Layer!, stamper.Position, stamper.Rotation);
        return (Texels(PatchShare * counter.Area), Texels(PatchShare * paint));
    }
}
