using Forecourt.Engine.Painting;

namespace Forecourt.Game.AcquisitionRepair.Cars;

/// <summary>The sizes, in texels, of the layers that hold a panel's mud, rust and foam.</summary>
public sealed record PaintLayers(int NormalSize, int MainSize, int? MetallicSize = null)
{
    /// <summary>The colour layer's place in a group.</summary>
    public const int Main = 1;

    /// <summary>The painting groups of the three layers.</summary>
    public const int MainGroup = 0, NormalGroup = 10, MetallicGroup = 20;

    public static readonly PaintLayers BrokenGlass = new(64, 150);
    public static readonly PaintLayers BrokenFront = new(64, 150, 64);
    public static readonly PaintLayers OldWheel = new(32, 32, 32);

    public static PaintLayers ForPanel(string name) =>
        name.Contains("Body") ? new(400, 800, 400)
        : name.Contains("Cover") ? new(150, 300, 150)
        : name.Contains("FineGlass") || name.Contains("Shelf") ? new(100, 200)
        : new(64, 64);

    /// <summary>Returns the normal, the main and the metallic layer, the last of which may be null.</summary>
    public PaintableTexture?[] AddTo(MaterialCloner panel)
    {
        panel.Activate();
        return
        [
            Add(Material.BumpMap, NormalGroup, NormalSize),
            Add(Material.MainTexture, MainGroup, MainSize),
            MetallicSize is { } size ? Add(Material.MetallicGlossMap, MetallicGroup, size) : null,
        ];

        PaintableTexture Add(string slot, int group, int texels)
        {
            PaintableTexture layer = panel.Node.Add(new PaintableTexture { Slot = slot, Group = group, Size = texels });
            layer.Activate();
            return layer;
        }
    }
}
