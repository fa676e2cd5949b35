/*
 * Builds a solid of known volume with MeshBuilder, together with its mirror image, and compares
 * the volume that the triangles enclose with the calculated one. The solids stand in a table by
 * name, and the theory gets the names and looks up the rest.
 */
using Forecourt.Engine.Modelling;

namespace Forecourt.Tests.Engine.Modelling;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// A 2 by 2 square without its 1 by 1 corner: area 3, so 6 when extruded by 2, and 5.5 with a
    /// hole of 0.5 by 0.5.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(default, new(1, 2, 3)), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(default, new(1, 2, 3), 0.05f, 2), 6),
        ["beam"] = (mesh => mesh.Beam(default, new(0, 3, 4), new(1, 2)), 10),
        ["cylinder"] = (mesh => mesh.Cylinder(default, new(2, 0, 0), 1, 48, 0.02f), MathF.Tau),
        ["cone"] = (mesh => mesh.Cone(default, new(0, 0, 3), 1, sides: 48), MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(default, 1, 48), MathF.PI * 4 / 3),
        ["capsule"] = (mesh => mesh.Capsule(default, Vector3.UnitY, 1, 48), MathF.PI * 7 / 3),
        ["torus"] = (mesh => mesh.Torus(default, Vector3.One, 2, 1, 48, 48), MathF.Tau * MathF.Tau),
        ["tube"] = (mesh => mesh.Tube([default, new(1, 0, 0), new(2, 0, 0)], 1, 48), MathF.Tau),
        ["concave"] = (mesh => mesh.Extrude(Ell, 2), 6),
        ["clockwise and bevelled"] = (mesh => mesh.Prism(Enumerable.Reverse(Ell), 0, 2, 0.02f), 6),
        ["holed"] = (mesh => mesh.Extrude(Ell, 2, holes: [Outlines.Rectangle(new(0.5f), new(0.5f))]), 5.5f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>Away from the origin, the signed volume comes out right only if a solid is closed and every face looks outward.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwardEvenWhenMirrored(string name)
    {
        var (add, volume) = Solids[name];
        var builder = new MeshBuilder();
        builder.Mirrored(() =>
        {
            using var placed = builder.At(new Vector3(5, 6, 7), new Vector3(10, 20, 30));
            add(builder);
        });

        Mesh mesh = builder.Build();
        // Each triangle spans a signed tetrahedron with the origin. A mirror image with its
        // winding left unturned would count as negative and cancel the solid, giving 0 instead of
        // 2 * volume. The tolerance leaves room for 48 flat sides in place of a circle.
        float enclosed = mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);
        Assert.Equal(2 * volume, enclosed, tolerance: volume * 0.03f);
    }
}
