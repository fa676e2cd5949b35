namespace Forecourt.Engine.Modelling;

/// <summary>Smooth skins: a profile turned about an axis, a tube along a path, and a sheet through sections or from a formula.</summary>
public static class Sweeps
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. List the outside from the bottom up. A bend sharper than
    /// <paramref name="crease"/> degrees keeps a hard edge.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, IReadOnlyList<Vector2> profile, int sides = 16, float crease = 40)
    {
        var closed = Vector2.DistanceSquared(profile[0], profile[^1]) < 1e-10f;
        var corners = Outlines.Corners(closed ? [.. profile.SkipLast(1)] : profile, closed, crease);
        var first = mesh.VertexCount;
        for (var row = 0; row < corners.Count; row++)
        {
            var (point, normal) = corners[row];
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var uv = new Vector2((float)side / sides, row / (corners.Count - 1f));
                mesh.Vertex(new(point.X * cos, point.Y, point.X * sin), new(normal.X * cos, normal.Y, normal.X * sin), uv);
            }
        }

        return mesh.Stitch(first, sides + 1, corners.Count);
    }

    /// <summary>A pipe through the points, capped unless it is a closed loop. <see cref="Curves.Smooth"/> rounds a path first.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, int sides = 6, bool closed = false)
    {
        int first = mesh.VertexCount, rings = path.Count + (closed ? 1 : 0);
        var tangent = Vector3.Normalize(path[1] - path[0]);
        var across = Vector3.Cross(MathF.Abs(tangent.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY, tangent);
        for (var ring = 0; ring < rings; ring++)
        {
            var point = path[ring % path.Count];
            tangent = Tangent(path, ring % path.Count, closed);
            across = Vector3.Normalize(across - tangent * Vector3.Dot(across, tangent));
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
                var normal = across * cos + Vector3.Cross(tangent, across) * sin;
                mesh.Vertex(point + normal * radius, normal);
            }

            if (!closed && (ring == 0 || ring == rings - 1))
            {
                for (int side = 2, rim = mesh.VertexCount - sides; side < sides; side++)
                {
                    mesh.WoundTriangle(rim, rim + side - (ring == 0 ? 0 : 1), rim + side - (ring == 0 ? 1 : 0));
                }
            }
        }

        return mesh.Stitch(first, sides, rings, closed: true);
    }

    /// <summary>A sheet through <c>point(u, v)</c>, both 0..1. It is seen from the side where u runs right and v runs up.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, int columns, int rows, Func<float, float, Vector3> point)
    {
        Vector3[] Row(int row) => [.. Enumerable.Range(0, columns + 1).Select(column => point((float)column / columns, (float)row / rows))];
        return mesh.Loft([.. Enumerable.Range(0, rows + 1).Select(Row)]);
    }

    /// <summary>
    /// A sheet through sections of equal length, seen from the side where a section runs right and the next one lies above it:
    /// stack closed rings upward, each running from +x toward +z.
    /// </summary>
    public static MeshBuilder Loft(this MeshBuilder mesh, IReadOnlyList<IReadOnlyList<Vector3>> sections, bool closed = false)
    {
        int rows = sections.Count, columns = sections[0].Count, first = mesh.VertexCount;
        var normals = new Vector3[rows, columns];
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                var normal = Vector3.Cross(
                    sections[row + 1][column] - sections[row][next], sections[row + 1][next] - sections[row][column]);
                normals[row, column] += normal;
                normals[row, next] += normal;
                normals[row + 1, column] += normal;
                normals[row + 1, next] += normal;
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                mesh.Vertex(sections[row][column], normals[row, column], new(column / (columns - 1f), row / (rows - 1f)));
            }
        }

        return mesh.Stitch(first, columns, rows, closed);
    }

    private static Vector3 Tangent(IReadOnlyList<Vector3> path, int index, bool closed)
    {
        var before = closed || index > 0 ? Vector3.Normalize(path[index] - path[(index + path.Count - 1) % path.Count]) : default;
        var after = closed || index < path.Count - 1 ? Vector3.Normalize(path[(index + 1) % path.Count] - path[index]) : default;
        return Vector3.Normalize(before + after);
    }
}
