using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Game.Refit.Looks;

/// <summary>The meshes of a car model that take its colour and its decals.</summary>
public sealed class CarPanels(Node model)
{
    // A decal brush paints the layers of its own group.
    public const int MainGroup = 0;
    public const int SecondBodyGroup = 5;
    public const int FrontGroup = 100;

    public MeshRenderer Body { get; } = MeshOf(model, "Body")!;

    public MeshRenderer Hood { get; } = MeshOf(model, "Cover")!;

    /// <summary>Null on a model whose front is part of its body.</summary>
    public MeshRenderer? Front { get; } = MeshOf(model, "Front");

    public MeshRenderer Glass { get; } = MeshOf(model, "Glass")!;

    /// <summary>The node that turns when the hood opens.</summary>
    public Node Hinge { get; } = model.Child("CarAllBody/Paintable/Cover").Child(0);

    public IEnumerable<MeshRenderer> Coloured(bool withFront) => withFront && Front is not null ? [Body, Hood, Front] : [Body, Hood];

    /// <summary>Gives the panels clear layers for decals, <paramref name="size"/> texels square.</summary>
    public PaintableTexture[] AddDecalLayers(int size)
    {
        PaintableTexture[] layers = [Add(Body, "_1Decal", MainGroup), Add(Body, "_2Decal", SecondBodyGroup), Add(Hood, "_1Decal", MainGroup)];
        return Front is null ? layers : [.. layers, Add(Front, "_1Decal", FrontGroup)];

        PaintableTexture Add(MeshRenderer panel, string slot, int group)
        {
            panel.Node.GetOrAdd<MaterialCloner>().Activate();
            PaintableTexture layer = panel.Node.Add(new PaintableTexture { Slot = slot, Group = group, Size = size });
            layer.Activate();
            return layer;
        }
    }

    private static MeshRenderer? MeshOf(Node model, string panel) =>
        CarBase.GetFinalChild(model.Child($"CarAllBody/Paintable/{panel}")).Get<MeshRenderer>();
}
