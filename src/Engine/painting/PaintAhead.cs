namespace Forecourt.Engine.Painting;

/// <summary>
/// Stamps read from the scene on the main thread and painted elsewhere onto fresh, clear texels of their layers, which take the
/// result over in one step. A layer is thus never seen half painted, and the painting holds up no frame.
/// </summary>
public sealed class PaintAhead
{
    private readonly List<(PaintableTexture Layer, Func<Func<Color32[]>, TexelRect?> Dab)> dabs = [];
    private readonly Dictionary<PaintableTexture, (Color32[] Texels, TexelRect Changed)> painted = [];
    private bool isPainted;

    /// <summary>What <see cref="Stamper.StampOn"/> would paint on these layers, from where the stamper stands now.</summary>
    public void Add(Stamper stamper, IReadOnlyList<PaintableTexture> layers)
    {
        foreach (Brush brush in stamper.Node.GetAll<Brush>())
        {
            foreach (PaintableTexture layer in layers.Where(layer => layer.Group == brush.Group))
            {
                if (brush.Aim(layer, stamper.Node.Position, stamper.Node.Rotation) is { } dab)
                {
                    dabs.Add((layer, dab));
                }
            }
        }
    }

    /// <summary>Paints every stamp, in the order given. It touches no node, so it may run on any thread, once.</summary>
    public void Paint()
    {
        foreach ((PaintableTexture layer, Func<Func<Color32[]>, TexelRect?> dab) in dabs)
        {
            (Color32[] Texels, TexelRect Changed)? canvas = painted.TryGetValue(layer, out var found) ? found : null;
            Color32[]? texels = canvas?.Texels;
            if (dab(() => texels ??= new Color32[layer.Size * layer.Size]) is { } changed)
            {
                painted[layer] = (texels!, (canvas?.Changed ?? default).Union(changed));
            }
        }

        isPainted = true;
    }

    /// <summary>On the main thread, after <see cref="Paint"/>: clears the layers, and gives each what was painted for it.</summary>
    public void Apply(IEnumerable<PaintableTexture> layers)
    {
        if (!isPainted)
        {
            throw new InvalidOperationException("Nothing has been painted yet.");
        }

        foreach (PaintableTexture layer in layers)
        {
            if (painted.TryGetValue(layer, out var result))
            {
                layer.Adopt(result.Texels, result.Changed);
            }
            else
            {
                layer.Clear();
            }
        }
    }
}
