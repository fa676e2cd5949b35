namespace Forecourt.Engine.Physics;

/// <summary>Where a ray met something, in world space. A cast against a bare mesh has no collider.</summary>
public readonly record struct RayHit(Node Node, Collider? Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Finds what a ray meets first. A ray that starts inside a shape does not hit it.</summary>
public static class Raycaster
{
    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layerMask = Layers.All)
    {
        hit = default;
        foreach (Collider collider in Collider.All)
        {
            if (!Layers.Contains(layerMask, collider.Node.Layer) || !Matrix4x4.Invert(collider.Node.WorldMatrix, out Matrix4x4 toLocal))
            {
                continue;
            }

            float distance = collider.Hit(Localise(ray, toLocal), out Vector3 normal);
            if (distance <= maxDistance)
            {
                maxDistance = distance;
                hit = new RayHit(collider.Node, collider, ray.At(distance), NormalToWorld(normal, toLocal), distance);
            }
        }

        return hit.Node is not null;
    }

    /// <summary>Casts against what one renderer shows, collider or not.</summary>
    public static bool Cast(Ray ray, MeshRenderer renderer, out RayHit hit, float maxDistance = float.MaxValue)
    {
        hit = default;
        if (!Matrix4x4.Invert(renderer.Node.WorldMatrix, out Matrix4x4 toLocal))
        {
            return false;
        }

        float distance = Localise(ray, toLocal).Hit(renderer.Mesh, out Vector3 normal);
        if (distance > maxDistance)
        {
            return false;
        }

        hit = new RayHit(renderer.Node, null, ray.At(distance), NormalToWorld(normal, toLocal), distance);
        return true;
    }

    /// <summary>As <see cref="Cast(Ray, MeshRenderer, out RayHit, float)"/>, with the point of the mesh's texture that the ray meets.</summary>
    public static bool Cast(Ray ray, MeshRenderer renderer, out RayHit hit, out Vector2 uv, float maxDistance = float.MaxValue)
    {
        (hit, uv) = (default, default);
        Mesh mesh = renderer.Mesh;
        if (mesh.Uvs is not { } uvs || !Matrix4x4.Invert(renderer.Node.WorldMatrix, out Matrix4x4 toLocal))
        {
            return false;
        }

        float distance = Localise(ray, toLocal).Hit(mesh, out Vector3 normal, out int triangle, out Vector2 weights);
        if (distance > maxDistance)
        {
            return false;
        }

        Vector2 a = uvs[mesh.Indices[triangle]], b = uvs[mesh.Indices[triangle + 1]], c = uvs[mesh.Indices[triangle + 2]];
        uv = a + (b - a) * weights.X + (c - a) * weights.Y;
        hit = new RayHit(renderer.Node, null, ray.At(distance), NormalToWorld(normal, toLocal), distance);
        return true;
    }

    private static LocalRay Localise(Ray ray, in Matrix4x4 toLocal) =>
        new(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));

    private static Vector3 NormalToWorld(Vector3 normal, in Matrix4x4 toLocal) =>
        Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
}
