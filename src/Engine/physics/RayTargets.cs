using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Physics;

/// <summary>
/// What some renderers show, held still while many rays are cast at it: each renderer's way into its own space and its box in the
/// world are worked out once, and a ray skips every renderer whose box it enters beyond the nearest hit so far. A ray meets what
/// <see cref="Raycaster.Cast(Ray, MeshRenderer, out RayHit, out Vector2, float)"/> over each renderer in turn would have met first, the
/// later renderer on a tie.
/// </summary>
public sealed class RayTargets
{
    private readonly Target[] targets;

    /// <summary>Takes the renderers where they stand now; a mesh without texture points, or a node squashed flat, is left out.</summary>
    public RayTargets(IEnumerable<MeshRenderer> renderers) => targets = [.. renderers
        .Where(renderer => renderer.Mesh.Uvs is not null && Matrix4x4.Invert(renderer.Node.WorldMatrix, out _))
        .Select(renderer =>
        {
            Matrix4x4.Invert(renderer.Node.WorldMatrix, out Matrix4x4 toLocal);
            return new Target(renderer, toLocal, renderer.Mesh.Bounds.Transformed(renderer.Node.WorldMatrix));
        })];

    /// <summary>The nearest point where the ray meets a mesh, and the point of that mesh's texture there.</summary>
    public bool CastNearest(Ray ray, out RayHit hit, out Vector2 uv) => CastNearest(ray, out hit, out uv, out _);

    /// <summary>The same, with the first index of the triangle met and the mesh's own smoothed normal there, in the world.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool CastNearest(Ray ray, out RayHit hit, out Vector2 uv, out MeshPoint point)
    {
        point = default;
        (hit, uv) = (default, default);
        var inWorld = new LocalRay(ray.Origin, ray.Direction);
        Span<(float Enter, int Index)> order = targets.Length <= 256 ? stackalloc (float, int)[targets.Length] : new (float, int)[targets.Length];
        int count = 0;
        for (int i = 0; i < targets.Length; i++)
        {
            if (inWorld.Enter(targets[i].Box) is var enter && enter != LocalRay.Miss)
            {
                order[count++] = (enter, i);
            }
        }

        order = order[..count];
        order.Sort();
        (float nearest, int best, int triangle, Vector2 weights, Vector3 normal) = (float.MaxValue, -1, -1, default, default);
        foreach ((float enter, int index) in order)
        {
            if (enter > nearest)
            {
                break;
            }

            ref readonly Target target = ref targets[index];
            var local = new LocalRay(Vector3.Transform(ray.Origin, target.ToLocal), Vector3.TransformNormal(ray.Direction, target.ToLocal));
            float distance = local.Hit(target.Renderer.Mesh, out Vector3 facing, out int at, out Vector2 within);
            if (distance < nearest || (distance == nearest && index > best))
            {
                (nearest, best, triangle, weights, normal) = (distance, index, at, within, facing);
            }
        }

        if (best < 0)
        {
            return false;
        }

        Target winner = targets[best];
        Mesh mesh = winner.Renderer.Mesh;
        Vector2[] uvs = mesh.Uvs!;
        Vector2 a = uvs[mesh.Indices[triangle]], b = uvs[mesh.Indices[triangle + 1]], c = uvs[mesh.Indices[triangle + 2]];
        uv = a + (b - a) * weights.X + (c - a) * weights.Y;
        Matrix4x4 normalToWorld = Matrix4x4.Transpose(winner.ToLocal);
        Vector3 worldNormal = Vector3.Normalize(Vector3.TransformNormal(normal, normalToWorld));
        Vector3[] normals = mesh.Normals;
        Vector3 na = normals[mesh.Indices[triangle]], nb = normals[mesh.Indices[triangle + 1]], nc = normals[mesh.Indices[triangle + 2]];
        Vector3 smooth = na + (nb - na) * weights.X + (nc - na) * weights.Y;
        point = new MeshPoint(triangle, Vector3.Normalize(Vector3.TransformNormal(smooth, normalToWorld)));

        hit = new RayHit(winner.Renderer.Node, null, ray.At(nearest), worldNormal, nearest);
        return true;
    }

    private readonly record struct Target(MeshRenderer Renderer, Matrix4x4 ToLocal, Bounds Box);
}
