using Forecourt.Engine.Painting;
using static Forecourt.Game.AcquisitionRepair.Cars.PaintLayers;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>One state of a car's surface, such as foam or rust: what each of a panel's three layers holds.</summary>
public readonly record struct Coat(Fill Normal, Fill Main, Fill Metallic)
{
    /// <summary>What a panel's layers hold now.</summary>
    public static Coat SnapshotOf(IEnumerable<PaintableTexture?> panel)
    {
        return new Coat(Snapshot(NormalGroup), Snapshot(MainGroup), Snapshot(MetallicGroup));

        Fill Snapshot(int group) => LayerOf(panel, group)?.Snapshot();
    }

    public static PaintableTexture? LayerOf(IEnumerable<PaintableTexture?> panel, int group) =>
        panel.FirstOrDefault(layer => layer?.Group == group);

    public Fill For(int group) => group switch { NormalGroup => Normal, MetallicGroup => Metallic, _ => Main };

    /// <summary>Covers every layer that a panel has, and that still exists.</summary>
    public void Cover(IEnumerable<PaintableTexture?> panel)
    {
        foreach (PaintableTexture? layer in panel)
        {
            layer.IfAlive()?.Replace(For(layer!.Group));
        }
    }

    /// <summary>Loads the pictures of this coat into the decal brushes of a stamper, and stamps them.</summary>
    public void StampWith(Stamper stamper)
    {
        foreach (DecalBrush decal in stamper.Node.GetAll<DecalBrush>())
        {
            decal.Texture = For(decal.Group).Texture;
        }

        stamper.Stamp();
    }
}
