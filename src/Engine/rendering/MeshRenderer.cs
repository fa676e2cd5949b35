namespace Forecourt.Engine.Rendering;

/// <summary>Shows a mesh at its node: one draw call.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    private static readonly List<MeshRenderer> running = [];

    private Material? ownCopy;
    private int slot;

    /// <summary>Every renderer that is switched on, in no particular order.</summary>
    public static IReadOnlyList<MeshRenderer> All => running;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The material drawn, which other renderers may share.</summary>
    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>The material drawn, copied first if it may be shared, so that it is safe to change.</summary>
    public Material OwnMaterial => Material == ownCopy ? ownCopy : Material = ownCopy = Material.Copy();

    public bool CastsShadow { get; set; } = true;

    /// <summary>Called for each picture that the mesh is in, which is the last chance to change its shape.</summary>
    public Action? BeforeDraw { get; init; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    protected override void OnEnable()
    {
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisable()
    {
        MeshRenderer last = running[^1];
        (running[slot], last.slot) = (last, slot);
        running.RemoveAt(running.Count - 1);
    }
}

public static class MeshNodes
{
    /// <summary>Appends a child that shows <paramref name="mesh"/>, and returns it.</summary>
    public static Node AddMesh(this Node parent, string name, Mesh mesh, Material? material = null, Vector3 position = default)
    {
        var node = new Node(name) { LocalPosition = position, Layer = parent.Layer };
        node.Add(new MeshRenderer(mesh, material));
        return parent.AddChild(node);
    }
}
