using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Physics;

/// <summary>
/// A ray of the world seen from inside a node. Its direction keeps the node's scale, so distances along it are world distances.
/// </summary>
internal readonly record struct LocalRay(Vector3 Origin, Vector3 Direction)
{
    public const float Miss = float.PositiveInfinity;

    // Lets a ray that runs exactly along an edge hit one of the two triangles that share it.
    private const float EdgeSlack = 1e-5f;

    // Clamped, because a ray along an axis would otherwise multiply zero by infinity.
    private readonly Vector3 reciprocal = Vector3.Clamp(Vector3.One / Direction, new Vector3(-1e20f), new Vector3(1e20f));

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The distance at which the ray enters the box: negative from inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Enter(in Bounds box)
    {
        Vector3 toMin = (box.Min - Origin - new Vector3(EdgeSlack)) * reciprocal;
        Vector3 toMax = (box.Max - Origin + new Vector3(EdgeSlack)) * reciprocal;
        Vector3 near = Vector3.MinNative(toMin, toMax), far = Vector3.MaxNative(toMin, toMax);
        float enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z)), leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enter <= leave && leave >= 0 ? enter : Miss;
    }

    /// <summary>The distance to the nearest triangle that faces the ray.</summary>
    public float Hit(Mesh mesh, out Vector3 normal) => Hit(mesh, out normal, out _, out _);

    /// <summary>The same, with the first index of that triangle and where in it the ray meets it (the weights of its second and third corner).</summary>
    /// <remarks>Compiled at its best from the first call: a spraying step starts with thousands of these, several times as slow in the
    /// quick first compilation.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Hit(Mesh mesh, out Vector3 normal, out int triangle, out Vector2 weights)
    {
        float nearest = Miss;
        normal = default;
        (triangle, weights) = (-1, default);
        if (Enter(mesh.Bounds) == Miss)
        {
            return Miss;
        }

        foreach (ref readonly MeshClusters.Cluster cluster in MeshClusters.Of(mesh).AsSpan())
        {
            if (Enter(cluster.Bounds) >= nearest)
            {
                continue;
            }

            for (int i = cluster.Start; i < cluster.End; i += 3)
            {
                Vector3 corner = mesh.Positions[mesh.Indices[i]];
                Vector3 first = mesh.Positions[mesh.Indices[i + 1]] - corner, second = mesh.Positions[mesh.Indices[i + 2]] - corner;
                float distance = HitTriangle(corner, first, second, out Vector2 at);
                if (distance < nearest)
                {
                    (nearest, normal, triangle, weights) = (distance, Vector3.Cross(first, second), i, at);
                }
            }
        }

        return nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float HitTriangle(Vector3 corner, Vector3 first, Vector3 second, out Vector2 at)
    {
        at = default;
        Vector3 across = Vector3.Cross(Direction, second), offset = Origin - corner;
        float facing = Vector3.Dot(first, across);
        if (facing <= 0)
        {
            return Miss;
        }

        Vector3 along = Vector3.Cross(offset, first);
        float u = Vector3.Dot(offset, across) / facing, v = Vector3.Dot(Direction, along) / facing;
        float distance = Vector3.Dot(second, along) / facing;
        at = new Vector2(u, v);
        return u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack && distance >= 0 ? distance : Miss;
    }
}
