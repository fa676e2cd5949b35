namespace Forecourt.Engine.Modelling;

/// <summary>
/// Draws a changing set of still meshes that share a material in one call. Their own renderers are off while they belong to it.
/// </summary>
public sealed class MeshBatch : Component
{
    private MeshRenderer[] members = [];
    private MeshRenderer? merged;

    /// <summary>Replaces the set. It costs nothing when the set is the same.</summary>
    public void Merge(IEnumerable<MeshRenderer> renderers)
    {
        MeshRenderer[] next = [.. renderers];
        if (next.SequenceEqual(members))
        {
            return;
        }

        Array.ForEach(members, member => member.Enabled = true);
        members = next;
        merged?.DestroyNow();
        merged = members.Length > 0 ? Node.Add(new MeshRenderer(Combine(), members[0].Material)) : null;
    }

    private Mesh Combine()
    {
        var builder = new MeshBuilder();
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 toLocal);
        foreach (MeshRenderer member in members)
        {
            using var placed = builder.At(member.Node.WorldMatrix * toLocal);
            builder.Add(member.Mesh);
            member.Enabled = false;
        }

        return builder.Build();
    }
}
