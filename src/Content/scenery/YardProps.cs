/*
 * Builds yard clutter and fences out of boxes, lathed profiles and beams, and returns the mesh for
 * chaining. Single pieces open a placement at their point and draw from a local ground at 0, while
 * the fences work directly between two end points. RailFence and Hoarding both get their divisions
 * from Along, which fits whole gaps to the length. Painted bands are either cut into the profile
 * or laid slightly outside the body, so that surfaces do not coincide.
 */
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Scenery;

/// <summary>
/// What lies about in yards, workshops and building sites, and the fences round them. Each stands on the point it is given.
/// </summary>
public static class YardProps
{
    public static MeshBuilder TrafficCone(this MeshBuilder mesh, Vector3 at, int sides = 8)
    {
        using var placed = mesh.At(at);
        mesh.With(Orange.Darker(0.12f)).Box(new(0, 0.03f, 0), new(0.52f, 0.06f, 0.52f));
        // The cone is drawn in three pieces to give it a pale band from 0.3 to 0.5. The radii at
        // the cuts, 0.15 and 0.1, must match the band's.
        mesh.With(Orange).Lathe([new(0.21f, 0.06f), new(0.15f, 0.3f)], sides)
            .Lathe([new(0.1f, 0.5f), new(0.05f, 0.7f), new(0, 0.72f)], sides);
        return mesh.With(Chalk).Lathe([new(0.15f, 0.3f), new(0.1f, 0.5f)], sides);
    }

    public static MeshBuilder Crate(this MeshBuilder mesh, Vector3 at, float size = 1, float yaw = 0)
    {
        using var placed = mesh.At(at, new Vector3(0, yaw, 0), new Vector3(size));
        // The last With sets the darker wood for all the slats below.
        mesh.With(Timber).RoundedBox(new(0, 0.5f, 0), new(0.96f), 0.04f).With(Timber.Darker(0.2f));
        mesh.Box(new(0, 0.08f, 0), new(1, 0.14f, 1)).Box(new(0, 0.88f, 0), new(1, 0.14f, 1));
        // Each diagonal is a slab through the whole crate and so shows on two opposite faces. Its
        // 0.99 lies between the body's 0.96 and the frame's 1, which keeps the three from sharing
        // a plane.
        return mesh.Beam(new(-0.4f, 0.15f, 0), new(0.4f, 0.82f, 0), new(0.99f, 0.13f))
            .Beam(new(0, 0.15f, -0.4f), new(0, 0.82f, 0.4f), new(0.99f, 0.13f));
    }

    public static MeshBuilder Barrel(this MeshBuilder mesh, Vector3 at, Color color, int sides = 10)
    {
        using var placed = mesh.At(at);
        mesh.With(new Surface(color, Gloss: 0.5f)).Cylinder(default, new(0, 1.05f, 0), 0.38f, sides, 0.04f);
        // The band's radius is 0.01 more than the drum's, so it shows on top.
        return mesh.With(Chalk).Lathe([new(0.39f, 0.4f), new(0.39f, 0.66f)], sides);
    }

    public static MeshBuilder TyreStack(this MeshBuilder mesh, Vector3 at, int count, Color? band = null, int sides = 10)
    {
        for (var i = 0; i < count; i++)
        {
            // The index serves as salt, so each tyre is shifted by its own amount, below 0.08, and
            // 0.3 is exactly one tyre's height.
            using var placed = mesh.At(at + new Vector3(Variation.Of(at, i) * 0.08f, i * 0.3f, 0));
            // Only every second tyre from the second up takes the band colour; without one they
            // are all rubber.
            mesh.With(i % 2 == 1 ? band ?? Rubber : Rubber);
            mesh.Lathe([new(0.4f, 0), new(0.5f, 0.15f), new(0.42f, 0.3f), new(0.25f, 0.3f), new(0.2f, 0.05f)], sides, crease: 70);
        }

        return mesh;
    }

    /// <summary>A red and white road barrier, 2.2 wide.</summary>
    public static MeshBuilder Barrier(this MeshBuilder mesh, Vector3 at, float yaw = 0)
    {
        using var placed = mesh.At(at, new Vector3(0, yaw, 0));
        // Five stripes of 0.44 make the width of 2.2. Counting from -2 centres them and puts red
        // at both ends; -1 % 2 is -1 in C#, so the test for 0 also holds on the negative side.
        for (var stripe = -2; stripe <= 2; stripe++)
        {
            mesh.With(stripe % 2 == 0 ? Red : Chalk).Box(new(stripe * 0.44f, 0.8f, 0), new(0.44f, 0.36f, 0.1f));
        }

        foreach (var x in (ReadOnlySpan<float>)[-0.85f, 0.85f])
        {
            mesh.With(Slate).Box(new(x, 0.35f, 0), new(0.09f, 0.7f, 0.08f)).Box(new(x, 0.04f, 0), new(0.16f, 0.08f, 0.6f));
        }

        return mesh;
    }

    /// <summary>Posts and two rails.</summary>
    public static MeshBuilder RailFence(this MeshBuilder mesh, Vector3 from, Vector3 to, Color color, float height = 1)
    {
        // Set once, for the posts and the rails alike.
        mesh.With(color);
        foreach (var post in Along(from, to, 1.9f))
        {
            mesh.Box(post + Vector3.UnitY * height / 2, new(0.17f, height, 0.17f));
        }

        Vector3 low = Vector3.UnitY * height * 0.38f, high = Vector3.UnitY * height * 0.78f;
        return mesh.Beam(from + low, to + low, new(0.07f, 0.16f)).Beam(from + high, to + high, new(0.07f, 0.16f));
    }

    /// <summary>Solid panels in two colours by turns, as round a building site.</summary>
    public static MeshBuilder Hoarding(this MeshBuilder mesh, Vector3 from, Vector3 to, Color color, float height = 1.4f)
    {
        // Kept as an array because each panel needs two neighbouring points.
        Vector3[] posts = [.. Along(from, to, 1.9f)];
        Vector3 lift = Vector3.UnitY * height / 2;
        for (var i = 1; i < posts.Length; i++)
        {
            // The first panel is chalk and the second coloured. Beams are centred on their line,
            // so half the height lifts them onto the ground.
            mesh.With(i % 2 == 0 ? color : Chalk).Beam(posts[i - 1] + lift, posts[i] + lift, new(0.12f, height));
        }

        // Twice the lift is the full height, so one rail caps all the panels.
        return mesh.With(color.Darker(0.2f)).Beam(from + lift * 2, to + lift * 2, new(0.22f, 0.14f), 0.05f);
    }

    /// <summary>Evenly spread points from one end to the other, about <paramref name="spacing"/> apart.</summary>
    public static IEnumerable<Vector3> Along(Vector3 from, Vector3 to, float spacing)
    {
        // A length of 10 at spacing 1.9 gives 5.26, rounded to 5 gaps of 2. At least one gap
        // remains for short lengths, so both ends are returned and the division below never meets
        // 0.
        int gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / spacing));
        return Enumerable.Range(0, gaps + 1).Select(i => Vector3.Lerp(from, to, (float)i / gaps));
    }
}
