using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.Refit.Looks;

namespace Forecourt.Game.Refit.Palettes;

/// <summary>
/// Authoring: readies a model's panels for paint jobs as the garage does, so that decal brushes can be laid out on it and tried.
/// It always adds its own pieces, where the garage reuses what it finds.
/// </summary>
public sealed class DecalTest : Component
{
    private const int Size = 2048;

    public MaterialCloner[] materialCloners = [];
    public Node cover = null!;
    public PaintableTexture[] paintableTextures = [];
    public PaintableTexture paintableTexturesDecal2 = null!;

    /// <summary>Null on a model whose front is part of its body.</summary>
    public PaintableTexture? paintableTexturesFront;

    protected override void OnCreate()
    {
        Node panels = Node.Child("CarAllBody/Paintable");
        cover = panels.Child("Cover").Child(0);
        Node[] meshes = [.. new[] { panels.Child("Body"), cover, panels.Child("Front") }.Select(CarBase.GetFinalChild)
            .Where(mesh => mesh.Get<MeshRenderer>() is not null)];
        materialCloners = [.. meshes.Select(mesh =>
        {
            mesh.Add(new MeshCollider { Mesh = mesh.Require<MeshRenderer>().Mesh });
            MaterialCloner cloner = mesh.Add(new MaterialCloner());
            cloner.Activate();
            return cloner;
        })];
        paintableTextures = [.. meshes.Select(mesh => Layer(mesh, "_1Decal", CarPanels.MainGroup))];
        paintableTexturesFront = meshes.Length > 2 ? Layer(meshes[2], "_1Decal", CarPanels.FrontGroup) : null;
        paintableTexturesDecal2 = Layer(meshes[0], "_2Decal", CarPanels.SecondBodyGroup);
    }

    private static PaintableTexture Layer(Node mesh, string slot, int group)
    {
        PaintableTexture layer = mesh.Add(new PaintableTexture { Slot = slot, Group = group, Size = Size });
        layer.Activate();
        layer.Clear();
        return layer;
    }
}
