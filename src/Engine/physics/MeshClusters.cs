using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Physics;

/// <summary>
/// Boxes around short runs of a mesh's triangles, with which a ray or a brush passes over most of the mesh unseen. A worker may fit
/// them ahead of the main thread: the boxes count as fitted only once all are, and two threads that fit them at once write the same.
/// </summary>
internal sealed class MeshClusters
{
    private const int IndicesPerCluster = 3 * 24;

    private static readonly ConditionalWeakTable<Mesh, MeshClusters> cache = [];

    private int version = -1;

    private MeshClusters(Mesh mesh) => All = new Cluster[(mesh.Indices.Length + IndicesPerCluster - 1) / IndicesPerCluster];

    public Cluster[] All { get; }

    public static Cluster[] Of(Mesh mesh)
    {
        MeshClusters clusters = cache.GetValue(mesh, static mesh => new MeshClusters(mesh));
        if (Volatile.Read(ref clusters.version) != mesh.Version)
        {
            clusters.Fit(mesh);
        }

        return clusters.All;
    }

    private void Fit(Mesh mesh)
    {
        int fitting = mesh.Version;
        for (int i = 0; i < All.Length; i++)
        {
            int start = i * IndicesPerCluster, end = Math.Min(start + IndicesPerCluster, mesh.Indices.Length);
            Vector3 min = Vector3.PositiveInfinity, max = Vector3.NegativeInfinity;
            foreach (int vertex in mesh.Indices.AsSpan(start..end))
            {
                (min, max) = (Vector3.Min(min, mesh.Positions[vertex]), Vector3.Max(max, mesh.Positions[vertex]));
            }

            All[i] = new Cluster(start, end, new Bounds(min, max));
        }

        Volatile.Write(ref version, fitting);
    }

    /// <summary>The triangles of <see cref="Mesh.Indices"/> from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
    public readonly record struct Cluster(int Start, int End, Bounds Bounds);
}
