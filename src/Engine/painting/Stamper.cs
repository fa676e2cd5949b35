namespace Forecourt.Engine.Painting;

/// <summary>Paints with all the brushes of its node at once.</summary>
public sealed class Stamper : Component
{
    /// <summary>When set, only layers under this node are painted, and a car parked close by stays clean.</summary>
    public Node? Scope { get; set; }

    /// <summary>Paints where the node stands, along its forward axis.</summary>
    public void Stamp() => StampAt(Node.Position, Node.Rotation);

    /// <summary>Paints these layers alone, each with the brushes of its group, whether or not they are switched on or in a scene.</summary>
    public void StampOn(IReadOnlyList<PaintableTexture> layers)
    {
        foreach (Brush brush in Node.GetAll<Brush>())
        {
            foreach (PaintableTexture layer in layers.Where(layer => layer.Group == brush.Group))
            {
                brush.Paint(layer, Node.Position, Node.Rotation);
            }
        }
    }

    /// <summary>Paints elsewhere. A given <paramref name="opacity"/> becomes that of every brush.</summary>
    public void StampAt(Vector3 position, Quaternion rotation, float? opacity = null)
    {
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is Brush { Enabled: true } brush)
            {
                brush.Opacity = opacity ?? brush.Opacity;
                brush.Paint(position, rotation, Scope);
            }
        }
    }
}
