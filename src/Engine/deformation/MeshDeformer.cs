using Forecourt.Engine.Physics;

namespace Forecourt.Engine.Deformation;

/// <summary>
/// Bends its node's mesh by points, which are the children of the node's first child. Moving a point drags the surface
/// around it along, less and less up to <see cref="Radius"/>. The shared mesh is copied only when a point first moves.
/// </summary>
public sealed class MeshDeformer : Component
{
    private const float NormalProbe = 0.01f;

    private readonly List<(Node Node, Vector3 Home)> points = [];
    private readonly List<(Vector3 Home, Vector3 Shift)> moved = [];

    private Mesh? rest;

    public float Radius { get; set; } = 0.4f;

    /// <summary>From 0, a smooth hollow, to 1, one that is crumpled and darkened where it is deep.</summary>
    public float Crumple { get; set; }

    /// <summary>While on, the mesh follows its points at the end of every frame.</summary>
    public bool LiveRefresh { get; set; }

    /// <summary>Adds a point at a place in the node's own space.</summary>
    public Node AddPoint(Vector3 local)
    {
        Node holder = Node.ChildCount > 0 ? Node.Child(0) : Node.AddChild("Points");
        Node point = holder.AddChild($"Point{points.Count}", local);
        points.Add((point, local));
        return point;
    }

    /// <summary>Bends the mesh to where the points are now.</summary>
    public void Refresh()
    {
        if (!ReadPoints())
        {
            return;
        }

        var renderer = Node.Require<MeshRenderer>();
        if (rest is null)
        {
            (rest, renderer.Mesh) = (renderer.Mesh, renderer.Mesh.Copy());
        }

        Mesh bent = renderer.Mesh;
        for (int i = 0; i < rest.Positions.Length; i++)
        {
            Vector3 position = rest.Positions[i];
            bent.Positions[i] = Bend(position);
            bent.Normals[i] = bent.Positions[i] == position ? rest.Normals[i] : BendNormal(position, rest.Normals[i], bent.Positions[i]);
            float depth = Vector3.Distance(position, bent.Positions[i]) / Radius;
            bent.Colors?[i] = rest.Colors![i].ToColor().Darker(Crumple * MathF.Min(depth * 1.3f, 0.5f));
        }

        bent.MarkChanged();
    }

    /// <summary>Refits the node's mesh collider, if it has one, to the bent mesh.</summary>
    public void RefreshCollider()
    {
        Refresh();
        Node.Get<MeshCollider>()?.Mesh = Node.Require<MeshRenderer>().Mesh;
    }

    protected override void OnLateUpdate()
    {
        if (LiveRefresh)
        {
            Refresh();
        }
    }

    /// <summary>Lists the points that are away from their rest, and tells whether that list has changed.</summary>
    private bool ReadPoints()
    {
        int count = 0;
        bool changed = false;
        foreach ((Node point, Vector3 home) in points)
        {
            Vector3 shift = point.LocalPosition - home;
            if (shift == Vector3.Zero)
            {
                continue;
            }

            changed |= count == moved.Count || moved[count] != (home, shift);
            if (count == moved.Count)
            {
                moved.Add(default);
            }

            moved[count++] = (home, shift);
        }

        changed |= count != moved.Count;
        moved.RemoveRange(count, moved.Count - count);
        return changed;
    }

    private Vector3 Bend(Vector3 position)
    {
        Vector3 shift = Vector3.Zero;
        float weights = 0, untouched = 1;
        foreach ((Vector3 home, Vector3 pointShift) in moved)
        {
            float nearness = 1 - Vector3.DistanceSquared(position, home) / (Radius * Radius);
            if (nearness > 0)
            {
                float weight = nearness * nearness;
                (shift, weights, untouched) = (shift + pointShift * weight, weights + weight, untouched * (1 - weight));
            }
        }

        // Points close together share the pull: the surface never moves further than they do.
        return weights > 0 ? position + shift * ((1 - untouched) / weights * (1 - Crumple * Folds(position / Radius))) : position;
    }

    /// <summary>Creases that cross at a slant, from 0 to one half.</summary>
    private static float Folds(Vector3 point) =>
        (MathF.Abs(MathF.Sin(Vector3.Dot(point, new(2.9f, 2.3f, 3.1f)))) + MathF.Abs(MathF.Sin(Vector3.Dot(point, new(-2.1f, 3.7f, -1.7f))))) / 4;

    // Bending two tangents keeps creases sharp and smooth shading smooth, however the vertices are shared.
    private Vector3 BendNormal(Vector3 position, Vector3 normal, Vector3 bentPosition)
    {
        Vector3 tangent = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        Vector3 along = Bend(position + tangent * NormalProbe) - bentPosition;
        Vector3 across = Bend(position + Vector3.Cross(normal, tangent) * NormalProbe) - bentPosition;
        return Vector3.Cross(along / NormalProbe, across / NormalProbe).Normalized();
    }
}
