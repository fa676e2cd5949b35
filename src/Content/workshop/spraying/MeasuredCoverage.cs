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
    private const float WashShare = 0.66f;
    private const float PatchShare = 0.85f;

    /// <summary>The y of a normal below which a face looks at the floor, out of a jet's reach.</summary>
    private const float Underside = -0.25f;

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
        int wash = (int)(WashShare * ReachableTexels(car.materialCloners[0].Node));
        (int Rust, int Paint)[] patches = [.. Enumerable.Range(0, 4).Select(position => MeasurePatch(car, position))];
        var (side, up, back) = (patches[..2].Min(), patches[DamagePosition.Up], patches[DamagePosition.Back]);
        return new((ushort)model, wash, wash, wash, wash, wash, wash, side.Rust, up.Rust, back.Rust, side.Paint, up.Paint, back.Paint);
    }

    private static float ReachableTexels(Node panel)
    {
        Mesh body = panel.Require<MeshRenderer>().Mesh;
        float area = 0;
        for (int i = 0; i < body.Indices.Length; i += 3)
        {
            Vector2 corner = body.Uvs![body.Indices[i]];
            if (body.Normals[body.Indices[i]].Y > Underside)
            {
                area += MathF.Abs(Vector2.Cross(body.Uvs[body.Indices[i + 1]] - corner, body.Uvs[body.Indices[i + 2]] - corner)) / 2;
            }
        }

        return area * SizeOf(panel) * SizeOf(panel);
    }

    private static int SizeOf(Node panel) => PaintLayers.ForPanel(panel.Name).MainSize;

    /// <summary>Stamps the patch on a scratch layer, and counts what the torch and then the spray gun can change.</summary>
    private static (int Rust, int Paint) MeasurePatch(CarBase car, int position)
    {
        Node panel = car.materialCloners[PaintManager.RustGroup(position)].Node;
        PaintableTexture layer = panel.Add(new PaintableTexture { Size = SizeOf(panel) });
        var counter = new ChangeCounter { Layer = layer, Threshold = PaintManager.CountedChange };
        Node stamper = car.Node.Child("DecalGroup").Child(position);
        DecalBrush decal = stamper.GetAll<DecalBrush>().First(brush => brush.Group == PaintLayers.MainGroup);

        Stamp(PaintManager.MetalDecals);
        int paint = counter.Count;
        counter.Restart();
        Stamp(PaintManager.RustDecals);
        return ((int)(PatchShare * counter.Count), (int)(PatchShare * paint));

        void Stamp(Coat coat)
        {
            layer.Clear();
            decal.Texture = coat.Main.Texture;
            decal.Paint(layer, stamper.Position, stamper.Rotation);
        }
    }
}
