/*
 * Builds street furniture by adding simple solids and sheets to a mesh, which each method returns
 * for chaining. Most pieces open a placement at the given point and then work in local coordinates
 * with the ground at 0; Parasol's pole, Bunting and Balloons add the point themselves. With sets
 * the material for the shapes that follow, so its order among them matters. Larger pieces reuse
 * smaller ones: CafeTable draws a Parasol, and Signboard a Nameplate.
 */
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Scenery;

/// <summary>Street furniture, each piece standing on the point it is given. At a yaw of 0 a piece faces -z.</summary>
public static class StreetProps
{
    /// <summary>A lantern on a post, 3.9 tall.</summary>
    public static MeshBuilder StreetLamp(this MeshBuilder mesh, Vector3 at)
    {
        using var placed = mesh.At(at);
        mesh.With(Slate).Lathe([new(0.22f, 0), new(0.2f, 0.4f), new(0.08f, 0.6f), new(0.07f, 3.1f), new(0.2f, 3.2f)], 6);
        mesh.With(LampLight).Lathe([new(0.19f, 3.2f), new(0.31f, 3.65f)], 6);
        // The cap starts 0.03 below the top of the glass and is wider, so it closes the lantern
        // without a gap.
        return mesh.With(Slate).Lathe([new(0.36f, 3.62f), new(0, 3.92f)], 6);
    }

    public static MeshBuilder Bench(this MeshBuilder mesh, Vector3 at, float yaw = 0, Color? seat = null)
    {
        using var placed = mesh.At(at, new Vector3(0, yaw, 0));
        mesh.With(seat ?? Timber).RoundedBox(new(0, 0.38f, 0), new(1.7f, 0.14f, 0.6f), 0.06f);
        // The back keeps the seat's colour, as no With comes between. It stands at +z because the
        // bench faces -z.
        mesh.RoundedBox(new(0, 0.75f, 0.3f), new(1.7f, 0.42f, 0.12f), 0.05f);
        // The legs end at 0.32, just inside the seat's underside at 0.31, and the last box joins
        // seat and back from behind.
        return mesh.With(Slate).Box(new(-0.62f, 0.16f, 0.05f), new(0.1f, 0.32f, 0.5f)).Box(new(0.62f, 0.16f, 0.05f), new(0.1f, 0.32f, 0.5f))
            .Box(new(0, 0.45f, 0.33f), new(1.3f, 0.3f, 0.05f));
    }

    public static MeshBuilder Bin(this MeshBuilder mesh, Vector3 at)
    {
        using var placed = mesh.At(at);
        mesh.With(Teal).Lathe([new(0.24f, 0), new(0.3f, 0.7f)], 8);
        // The lid begins below the bin's rim and overhangs it by 0.03.
        return mesh.With(Slate).Lathe([new(0.33f, 0.68f), new(0.28f, 0.82f), new(0, 0.88f)], 8);
    }

    public static MeshBuilder Hydrant(this MeshBuilder mesh, Vector3 at)
    {
        using var placed = mesh.At(at);
        mesh.With(Red).Lathe([new(0.22f, 0), new(0.15f, 0.1f), new(0.15f, 0.55f), new(0.2f, 0.58f), new(0, 0.78f)], 7);
        // One bar through the body, whose radius is 0.15, makes both outlets, each showing 0.1.
        return mesh.With(Chalk).Cylinder(new(-0.25f, 0.42f, 0), new(0.25f, 0.42f, 0), 0.08f, 5);
    }

    /// <summary>A striped sunshade, 2.4 tall.</summary>
    public static MeshBuilder Parasol(this MeshBuilder mesh, Vector3 at, Color color)
    {
        // The corners in the sheets below are cut for eight panels: 0.33 / 0.8 and 0.54 / 1.3 are
        // both about tan 22.5°, half of a 45° panel, so neighbours meet. Another count needs other
        // corners, and an odd one would put two equal stripes side by side.
        const int panels = 8;
        mesh.With(Chalk).Cylinder(at, at + Vector3.UnitY * 2.5f, 0.05f, 4);
        for (var i = 0; i < panels; i++)
        {
            using var placed = mesh.At(at, new Vector3(0, i * 360f / panels, 0));
            mesh.With(i % 2 == 0 ? color : Chalk).Sheet(new(0, 2.4f, 0), new(-0.33f, 2.22f, 0.8f), new(0.33f, 2.22f, 0.8f))
                .Sheet(new(-0.33f, 2.22f, 0.8f), new(-0.54f, 1.85f, 1.3f), new(0.54f, 1.85f, 1.3f), new(0.33f, 2.22f, 0.8f));
        }

        return mesh;
    }

    /// <summary>A round table under a parasol, with a stool on either side.</summary>
    public static MeshBuilder CafeTable(this MeshBuilder mesh, Vector3 at, Color color)
    {
        using var placed = mesh.At(at);
        // The placement already moves the origin to the table, so the parasol stands at default.
        mesh.Parasol(default, color).With(Chalk).Cylinder(new(0, 0.7f, 0), new(0, 0.8f, 0), 0.6f, 10);
        // The callback draws the stool at x = 1, and Mirrored supplies its twin on the other side.
        return mesh.Mirrored(() => mesh.With(color).Cylinder(new(1, 0, -0.2f), new(1, 0.45f, -0.2f), 0.26f, 7));
    }

    /// <summary>A sagging string of pennants between two points in the air.</summary>
    public static MeshBuilder Bunting(this MeshBuilder mesh, Vector3 from, Vector3 to, IReadOnlyList<Color>? colors = null)
    {
        colors ??= Festive;
        // Rounds down, so 6 units give 10 pennants, each a little wider than 0.55. Ends closer
        // than 0.55 give 0, and nothing is drawn.
        int count = (int)(Vector3.Distance(from, to) / 0.55f);
        // The sag is 0 at both ends and deepest in the middle, 1.8 * 0.5 * 0.5 = 0.45, whatever
        // the distance.
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * 1.8f * t * (1 - t);
        for (var i = 0; i < count; i++)
        {
            // The tip hangs below the middle of its own stretch of string, pushed slightly aside
            // so that the pennant is not quite upright.
            Vector3 tip = Along((i + 0.5f) / count) - new Vector3(0.06f, 0.5f, 0.12f);
            mesh.With(new Surface(colors[i % colors.Count], Glow: 0.25f)).Sheet(Along((float)i / count), Along((i + 1f) / count), tip);
        }

        return mesh;
    }

    /// <summary>A tall sail-shaped banner that flies towards +x.</summary>
    public static MeshBuilder Banner(this MeshBuilder mesh, Vector3 at, Color color, float height = 3.6f)
    {
        // Scales in all directions, so a banner of height 1.8 is also half as wide.
        using var placed = mesh.At(at, default, new Vector3(height / 3.6f));
        mesh.With(Chalk).Cylinder(default, new(0, 3.6f, 0), 0.05f, 5);
        // The sail is cut into three sheets to give it a pale band. Neighbours repeat the same two
        // corners, which must change together to keep the cut closed.
        mesh.With(color).Sheet(new(0, 1.9f, 0), new(0, 3.6f, 0), new(0.5f, 3.45f, 0), new(0.8f, 2.95f, 0), new(0.8f, 2.3f, 0));
        mesh.With(Chalk).Sheet(new(0, 1.6f, 0), new(0, 1.9f, 0), new(0.8f, 2.3f, 0), new(0.78f, 2, 0));
        return mesh.With(color).Sheet(new(0, 0.9f, 0), new(0, 1.6f, 0), new(0.78f, 2, 0), new(0.66f, 1.3f, 0));
    }

    public static MeshBuilder Balloons(this MeshBuilder mesh, Vector3 at, IReadOnlyList<Color> colors)
    {
        // Relative to the point where the strings meet.
        Vector3[] places = [new(-0.34f, 1.5f, 0), new(0.34f, 1.65f, -0.12f), new(0, 2.1f, 0.15f)];
        for (var i = 0; i < places.Length; i++)
        {
            // The string runs to the balloon's centre, so its end is hidden inside.
            mesh.With(Chalk).Cone(at + places[i], at, 0.025f, 0, 3);
            // Colours repeat when there are fewer than three; the list must not be empty.
            mesh.With(new Surface(colors[i % colors.Count], Gloss: 0.7f)).Ellipsoid(at + places[i], new(0.36f, 0.43f, 0.36f), 8);
        }

        return mesh;
    }

    /// <summary>
    /// A lettered board on two posts; <paramref name="size"/> is the board's, and <paramref name="height"/> that of its middle.
    /// </summary>
    public static MeshBuilder Signboard(
        this MeshBuilder mesh, Vector3 at, string text, Color color, Vector2 size, float height, float yaw = 0)
    {
        using var placed = mesh.At(at, new Vector3(0, yaw, 0));
        // The posts stand behind the board, at +z, and stop at its middle, so their tops are out
        // of sight from the front. A board 5 wide has them at -1.8 and 1.8.
        foreach (var x in (ReadOnlySpan<float>)[-size.X * 0.36f, size.X * 0.36f])
        {
            mesh.With(Slate).Cylinder(new(x, 0, 0.16f), new(x, height, 0.16f), 0.09f, 6);
        }

        return mesh.Nameplate(new(0, height, 0), text, color, size);
    }
}
