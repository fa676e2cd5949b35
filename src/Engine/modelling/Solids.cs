/*
 * Adds solids to a mesh by three routes. Box and RoundedBox write their own faces and vertices,
 * and Beam places one of them between two points. The round solids describe half a cross-section
 * as (radius, height) points and have Lathe turn it about a local y axis that Along or At has
 * placed. Each such placement is held in a using variable, so it stays in force until the geometry
 * has been added. Every method returns the mesh, so calls can be chained.
 */
namespace Forecourt.Engine.Modelling;

/// <summary>Boxes and the round solids, added to a <see cref="MeshBuilder"/> in its current surface and transform.</summary>
public static class Solids
{
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size)
    {
        foreach (var (normal, right, up) in BoxFaces)
        {
            Vector3 middle = centre + normal * size / 2, across = right * size / 2, along = up * size / 2;
            mesh.Quad(middle - across - along, middle - across + along, middle + across + along, middle + across - along);
        }

        return mesh;
    }

    /// <summary>A box with softly lit edges. One step is a plain bevel of 44 triangles; two cost 104 and three 188.</summary>
    public static MeshBuilder RoundedBox(this MeshBuilder mesh, Vector3 centre, Vector3 size, float radius, int steps = 1)
    {
        // Beyond half the shortest side, the core below would turn negative and the corners would
        // cross over.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        // Half extents of the inner box whose eight corners are the centres of the rounded
        // corners.
        var core = size / 2 - new Vector3(radius);
        // Each quarter turn has steps + 1 columns because its end angle is repeated by the next
        // quarter; one step gives 8 columns and 4 rows. The first index must be read before
        // vertices are added.
        int quarter = steps + 1, columns = quarter * 4, rows = quarter * 2, first = mesh.VertexCount;
        for (var row = 0; row < rows; row++)
        {
            var upper = row >= quarter;
            // Runs from -90 to 0 degrees in the lower half and from 0 to 90 in the upper. The
            // equator thus comes twice, and the strip between the two rows forms the upright
            // sides. One step gives -90, 0, 0, 90.
            var latitude = (row - (upper ? quarter : steps)) * MathF.PI / 2 / steps;
            for (var column = 0; column < columns; column++)
            {
                var quadrant = column / quarter;
                // Subtracting the quadrant repeats the angle at each quarter's border, so the two
                // columns there share a normal but belong to different corners, which makes a flat
                // side between them.
                var (sin, cos) = MathF.SinCos((column - quadrant) * MathF.PI / 2 / steps);
                var normal = new Vector3(cos * MathF.Cos(latitude), MathF.Sin(latitude), sin * MathF.Cos(latitude));
                var corner = new Vector3(quadrant is 0 or 3 ? 1 : -1, upper ? 1 : -1, quadrant < 2 ? 1 : -1);
                mesh.Vertex(centre + corner * core + normal * radius, normal);
            }
        }

        mesh.Stitch(first, columns, rows, closed: true);
        // At a pole, the columns of one quadrant fall on one point, leaving four corners a quarter
        // apart. Two triangles fill that flat bottom or top.
        foreach (var pole in (ReadOnlySpan<int>)[first, first + (rows - 1) * columns])
        {
            mesh.Triangle(pole, pole + quarter, pole + 2 * quarter);
            mesh.Triangle(pole, pole + 2 * quarter, pole + 3 * quarter);
        }

        return mesh;
    }

    /// <summary>A bar of rectangular section between two points; <paramref name="section"/> is its width and height.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, Vector2 section, float bevel = 0)
    {
        var forward = Vector3.Normalize(to - from);
        // A nearly vertical beam, within about 2.6 degrees, would be almost parallel to UnitY and
        // leave no stable sideways axis. The two ends must differ, or the direction is NaN.
        var up = MathF.Abs(forward.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY;
        var size = new Vector3(section, Vector3.Distance(from, to));
        // CreateWorld points local -Z along its forward argument, so the negated direction makes
        // local +Z, the length of the box, run from start to end.
        using var placed = mesh.At(Matrix4x4.CreateWorld((from + to) / 2, -forward, up));
        return bevel > 0 ? mesh.RoundedBox(default, size, bevel) : mesh.Box(default, size);
    }

    public static MeshBuilder Cylinder(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 12, float bevel = 0)
    {
        if (bevel <= 0)
        {
            return mesh.Cone(from, to, radius, radius, sides);
        }

        float length = Vector3.Distance(from, to), inner = radius - bevel;
        using var placed = mesh.Along(from, to - from);
        // The bevel's bends are 45 degrees, under the crease of 50, so they shade smoothly. The
        // bevel should not exceed the radius or half the length, or the profile folds back on
        // itself.
        return mesh.Lathe(
            [new(0, 0), new(inner, 0), new(radius, bevel), new(radius, length - bevel), new(inner, length), new(0, length)], sides, 50);
    }

    /// <summary>A cone, cut off flat where <paramref name="toRadius"/> is above zero.</summary>
    public static MeshBuilder Cone(this MeshBuilder mesh, Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 12)
    {
        var length = Vector3.Distance(from, to);
        using var placed = mesh.Along(from, to - from);
        // With a zero end radius the last two points coincide, and the tip keeps the normal of the
        // slope alone.
        return mesh.Lathe([new(0, 0), new(fromRadius, 0), new(toRadius, length), new(0, length)], sides, crease: 0);
    }

    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 centre, float radius, int sides = 12) =>
        mesh.Ellipsoid(centre, new Vector3(radius), sides);

    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 12)
    {
        using var placed = mesh.At(centre, default, radii);
        // Turns a unit half circle from bottom to top, stretched by the placement. Twelve sides
        // give 8 steps of 22.5 degrees; even the minimum of 3 bends by only 60, so no edge turns
        // hard.
        return mesh.Lathe(Outlines.Arc(default, 1, -90, 90, Math.Max(3, sides * 2 / 3)), sides, crease: 90);
    }

    /// <summary>A rod with round ends; the two points are the centres of the ends.</summary>
    public static MeshBuilder Capsule(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 10)
    {
        var steps = Math.Max(2, sides / 4);
        var top = new Vector2(0, Vector3.Distance(from, to));
        using var placed = mesh.Along(from, to - from);
        // The straight side is the gap between the end of the lower arc and the start of the upper
        // one. The rod reaches one radius past both points.
        return mesh.Lathe([.. Outlines.Arc(default, radius, -90, 0, steps), .. Outlines.Arc(top, radius, 0, 90, steps)], sides, 90);
    }

    /// <summary>A ring about <paramref name="axis"/>; <paramref name="thickness"/> is the radius of its section.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder mesh, Vector3 centre, Vector3 axis, float radius, float thickness, int sides = 16, int sectionSides = 6)
    {
        using var placed = mesh.Along(centre, axis);
        // The section ends where it began, so Lathe treats it as closed. Even a three-sided
        // section bends by 120 degrees, below the crease.
        return mesh.Lathe(Outlines.Arc(new(radius, 0), thickness, -180, 180, sectionSides), sides, crease: 130);
    }

    /// <summary>A flat circle that is seen from the side <paramref name="normal"/> points to.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 centre, Vector3 normal, float radius, int sides = 16)
    {
        using var placed = mesh.Along(centre, normal);
        // Running from rim to centre makes the normal point up the axis; the reverse order would
        // face the disc the other way.
        return mesh.Lathe([new(radius, 0), new(0, 0)], sides);
    }

    /// <summary>
    /// In each row, Right cross Up is the negated Normal. Box relies on this for the same corner
    /// order on all six faces.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3 Right, Vector3 Up)[] BoxFaces =
    [
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, -Vector3.UnitX, Vector3.UnitZ),
    ];
}
