namespace Forecourt.Engine.Modelling;

/// <summary>Flat shapes given depth. An outline lies in the x-y plane, may be concave and may run either way round.</summary>
public static class Extrusions
{
    private const float Crease = 40;

    /// <summary>A slab centred on z = 0. With no depth it is a single face, seen from -z.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder mesh, IEnumerable<Vector2> outline, float depth, float bevel = 0, IEnumerable<Vector2[]>? holes = null)
    {
        Vector2[][] loops = [Wound(outline, 1), .. (holes ?? []).Select(hole => Wound(hole, -1))];
        var faces = loops.Select(loop => Outlines.Inset(loop, bevel)).ToArray();
        var face = Triangulation.Bridge(faces[0], faces[1..]);
        var triangles = Triangulation.Fill(face);
        foreach (var side in depth > 0 ? [-1, 1] : new[] { -1 })
        {
            var first = mesh.VertexCount;
            face.ForEach(point => mesh.Vertex(new(point, side * depth / 2), new(0, 0, side), point));
            triangles.ForEach(triangle => mesh.Triangle(first + triangle.A, first + triangle.B, first + triangle.C));
        }

        for (var i = 0; depth > 0 && i < loops.Length; i++)
        {
            AddWall(mesh, loops[i], faces[i], depth / 2, bevel);
        }

        return mesh;
    }

    /// <summary>An outline drawn on the ground as (x, z), raised between two heights.</summary>
    public static MeshBuilder Prism(this MeshBuilder mesh, IEnumerable<Vector2> plan, float bottom, float top, float bevel = 0)
    {
        using var placed = mesh.At(new Vector3(0, (bottom + top) / 2, 0), new Vector3(90, 0, 0));
        return mesh.Extrude(plan, top - bottom, bevel);
    }

    private static void AddWall(MeshBuilder mesh, Vector2[] loop, Vector2[] face, float half, float bevel)
    {
        var corners = Outlines.Corners(loop, closed: true, Crease);
        var first = mesh.VertexCount;
        foreach (var (point, normal) in corners)
        {
            var inner = face[Array.IndexOf(loop, point)];
            mesh.Vertex(new(inner, -half), -Vector3.UnitZ);
            mesh.Vertex(new(point, bevel - half), new(normal, 0));
            mesh.Vertex(new(point, half - bevel), new(normal, 0));
            mesh.Vertex(new(inner, half), Vector3.UnitZ);
        }

        mesh.Stitch(first, 4, corners.Count);
    }

    private static Vector2[] Wound(IEnumerable<Vector2> outline, int sign)
    {
        var points = outline.Distinct().ToArray();
        return Outlines.SignedArea(points) * sign < 0 ? [.. Enumerable.Reverse(points)] : points;
    }
}
