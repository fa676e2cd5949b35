/*
 * Welds the facets of a sheet into one indexed mesh. A first pass splits each facet into a fan of
 * triangles and looks up its corners in a small hash table, which yields the index of an equal
 * corner met earlier or a new one. A second pass fills the vertex arrays from the corners kept, in
 * the same order.
 */
namespace Forecourt.Content.Cars.Geometry;

/// <summary>Turns sheets into meshes, joining the corners that neighbouring facets have in common.</summary>
public static class SheetMeshes
{
    /// <summary>Neighbours mostly follow each other, so remembering this many corners finds nearly all that are shared.</summary>
    private const int Remembered = 4096;

    /// <param name="placeFitted">The texture coordinates of a point on a bolted-on part; without it they stay clear of all
    /// paintwork.</param>
    public static Mesh ToMesh(this Sheet sheet, Func<Vector3, Vector2>? placeFitted = null)
    {
        var facets = sheet.Facets;
        var (sources, indices) = (new List<(int Facet, int Corner)>(facets.Count * 2), new List<int>(facets.Count * 4));
        var recent = new int[Remembered];
        int IndexOf(int facet, int corner)
        {
            var (own, point) = (facets[facet], facets[facet].Points[corner]);
            var key = Vector3.Dot(point.Position, new(73.856f, 19.349f, 83.492f)) + Vector3.Dot(point.Normal, new(1.3f, 2.9f, 4.7f));
            // The shift leaves 12 of 32 bits, 0 to 4095, so it must change together with
            // Remembered.
            ref var known = ref recent[(uint)BitConverter.SingleToInt32Bits(key) * 2654435761 >> 20];
            // Slots start at 0, so the count guards the very first corner. On a clash the newcomer
            // takes the slot; a forgotten corner that returns is merely stored again.
            if (known >= sources.Count || !IsSame(own, point, facets[sources[known].Facet], sources[known].Corner))
            {
                known = sources.Count;
                sources.Add((facet, corner));
            }

            return known;
        }

        for (var facet = 0; facet < facets.Count; facet++)
        {
            for (int i = 2, first = IndexOf(facet, 0), last = IndexOf(facet, 1); i < facets[facet].Points.Length; i++)
            {
                // The old last is read before it is replaced: corners 0 to 3 give 0, 1, 2 and 0,
                // 2, 3.
                indices.AddRange([first, last, last = IndexOf(facet, i)]);
            }
        }

        var count = sources.Count;
        var mesh = new Mesh(new Vector3[count], new Vector3[count], [.. indices])
        {
            Uvs = new Vector2[count],
            Colors = new Color32[count],
            Finishes = new Color32[count],
        };
        for (var i = 0; i < count; i++)
        {
            var facet = facets[sources[i].Facet];
            var (position, normal, uv) = facet.Points[sources[i].Corner];
            (mesh.Positions[i], mesh.Normals[i], mesh.Colors[i], mesh.Finishes[i]) =
                (position, normal.Normalized(), facet.Color, facet.Finish);
            mesh.Uvs[i] = facet.IsFitted ? placeFitted?.Invoke(position) ?? default : uv;
        }

        return mesh;
    }

    /// <summary>
    /// Equality is exact and includes the normal, so creases keep separate vertices.
    /// </summary>
    private static bool IsSame(in Facet facet, in SheetPoint point, in Facet other, int corner) =>
        point == other.Points[corner] && facet.Color == other.Color && facet.Finish == other.Finish && facet.IsFitted == other.IsFitted;
}
