using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Painting;

/// <summary>Finds the edges at which a mesh's texture islands end. Paint must run a little over them, or filtering shows a seam.</summary>
internal static class Seams
{
    private const float Grid = 1 << 15;

    private static readonly ConditionalWeakTable<Vector2[], bool[]> cache = [];

    /// <summary>For each entry of the mesh's indices: whether the edge from that corner to the triangle's next one is a seam.</summary>
    public static bool[] Of(Mesh mesh, Vector2[] uvs)
    {
        if (!cache.TryGetValue(uvs, out bool[]? seams))
        {
            cache.AddOrUpdate(uvs, seams = Find(mesh.Indices, uvs));
        }

        return seams;
    }

    private static bool[] Find(int[] indices, Vector2[] uvs)
    {
        var seams = new bool[indices.Length];
        var unpaired = new Dictionary<(int, int), int>();
        for (int i = 0; i < indices.Length; i++)
        {
            int from = Key(uvs[indices[i]]), to = Key(uvs[indices[i % 3 == 2 ? i - 2 : i + 1]]);
            (int, int) edge = (Math.Min(from, to), Math.Max(from, to));
            if (!unpaired.Remove(edge))
            {
                unpaired.Add(edge, i);
            }
        }

        foreach (int corner in unpaired.Values)
        {
            seams[corner] = true;
        }

        return seams;
    }

    // By place and not by index, since a crease doubles its vertices without cutting the island.
    private static int Key(Vector2 uv) => (int)MathF.Round(uv.X * Grid) << 16 | (ushort)MathF.Round(uv.Y * Grid);
}
