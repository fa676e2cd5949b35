/*
 * Adds the props of the lot and the scrap yard to a shared MeshBuilder, as extension methods that
 * return the builder for chaining. Two kinds of state carry over between calls: With sets the
 * surface for the shapes that follow, and At shifts and turns them until its result is disposed,
 * which is why the props open with a using and then work in local coordinates. Variation takes its
 * numbers from a position, so sizes, colours and tilts differ from place to place. ScrapPile and
 * Crane both draw their cars with Wreck.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Lot.Yard;

/// <summary>What only a dealer in worn-out cars, and the scrap yard next door, would own. Each stands on the point it is given.</summary>
internal static class ScrapProps
{
    private static readonly Color Rust = Color.Hex(0xB9683C);
    /// <summary>
    /// Each paint is moved 35 percent toward the paving colour. Teal is listed twice and so fills
    /// two of the seven places.
    /// </summary>
    private static readonly Color[] FadedPaints =
        [.. new[] { Teal, Chalk, Terracotta, Teal, Sand, Blue, Stone }.Select(paint => Color.Lerp(paint, Paving, 0.35f))];

    /// <summary>Odd sheets of corrugated iron. Its ribs are on the side from which <paramref name="from"/> is on the left.</summary>
    public static MeshBuilder TinFence(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const float Sheet = 1.125f;
        Vector3 along = Vector3.Normalize(to - from);
        // A sheet is placed whole if its centre falls before the end, so the fence may stop short
        // of the end or pass it by up to half a sheet. A length of 5 gets four sheets and ends at
        // 4.5; 5.1 gets a fifth and ends at 5.625. When both ends coincide the direction is not a
        // number, but the loop does not run and nothing is added.
        for (float start = 0; start + Sheet / 2 < Vector3.Distance(from, to); start += Sheet)
        {
            Vector3 at = from + along * (start + Sheet / 2);
            float height = 2.2f + 0.3f * Variation.Of(at, 1);
            Color paint = Variation.Pick(FadedPaints, at);
            // The yaw turns the local x axis onto the fence's direction; z is negated because a
            // positive turn about y carries x toward -z. A fence along +z gives -90 degrees. The
            // last angle leans the sheet sideways, centred on upright.
            using var placed = mesh.At(at, new(0, float.RadiansToDegrees(MathF.Atan2(-along.Z, along.X)), 3 * Variation.Of(at, 2) - 1.5f));
            mesh.With(paint).Box(new(0, height / 2, 0.02f * Variation.Of(at, 3)), new(Sheet, height, 0.05f));
            for (int rib = -2; rib <= 2; rib++)
            {
                // Five ribs at -0.44 to 0.44, set toward -z so that they stand out from one face
                // only.
                mesh.With(paint.Darker(0.1f)).Box(new(rib * 0.22f, height / 2, -0.04f), new(0.07f, height, 0.05f));
            }

            float rusted = 0.12f + 0.3f * Variation.Of(at, 4);
            // The rust lies 0.045 in front of the sheet's middle plane, past the sheet's face but
            // behind the ribs' at 0.065, so the ribs still show through it.
            mesh.With(Color.Lerp(paint, Rust, 0.6f)).Box(new(0, rusted / 2, -0.02f), new(Sheet, rusted, 0.05f));
        }

        return mesh;
    }

    /// <summary>Hangs on a wall that faces -z.</summary>
    public static MeshBuilder Hubcap(this MeshBuilder mesh, Vector3 at) => mesh
        .With(Slate).Disc(at, -Vector3.UnitZ, 0.29f, 14)
        .With(Steel).Cone(at, at - Vector3.UnitZ * 0.08f, 0.25f, 0.12f, 14)
        .With(Variation.Pick(Festive, at)).Sphere(at - Vector3.UnitZ * 0.07f, 0.07f, 6);

    public static MeshBuilder FuelPump(this MeshBuilder mesh, Vector3 at, float yaw)
    {
        using var placed = mesh.At(at, new(0, yaw, 0));
        mesh.With(Stone).Box(new(0, 0.06f, 0), new(0.95f, 0.12f, 0.7f))
            .With(Red).RoundedBox(new(0, 0.85f, 0), new(0.7f, 1.5f, 0.5f), 0.14f, 2);
        // The panel's face is at -0.27, in front of the body's at -0.25, and the dark display
        // reaches -0.28. Without these small steps the faces would coincide and flicker.
        mesh.With(Chalk).Box(new(0, 1.2f, -0.25f), new(0.42f, 0.36f, 0.04f)).Ellipsoid(new(0, 1.82f, 0), new(0.25f, 0.25f, 0.14f), 10);
        mesh.With(Slate).Box(new(0, 1.24f, -0.27f), new(0.3f, 0.1f, 0.02f));
        // The hose leaves the side of the body at x 0.35, sags to a height of 0.4 and comes back
        // up to 0.9.
        return mesh.With(Rubber)
            .Tube(Curves.Smooth([new(0.35f, 1.3f, 0), new(0.58f, 1, 0), new(0.52f, 0.4f, -0.1f), new(0.38f, 0.9f, -0.15f)]), 0.04f, 5);
    }

    /// <summary>Flattened cars, one on another, lying along z.</summary>
    public static MeshBuilder ScrapPile(this MeshBuilder mesh, Vector3 at, int count)
    {
        for (int i = 0; i <= count; i++)
        {
            // A wreck is about 0.97 high, so a step of 0.92 sinks each one slightly into the one
            // below and leaves no gap. The shift along z keeps the pile from looking like a neat
            // column.
            mesh.Wreck(at + new Vector3(0, 0.92f * i, 0.7f * Variation.Of(at, i) - 0.35f));
        }

        return mesh;
    }

    /// <summary>A shipping container, lying along z.</summary>
    public static MeshBuilder Container(this MeshBuilder mesh, Vector3 at, Color color)
    {
        using var placed = mesh.At(at);
        Color faded = Color.Lerp(color, Paving, 0.2f);
        // The closing With sets the darker shade for the ribs drawn in the loop, which name no
        // colour of their own.
        mesh.With(faded).RoundedBox(new(0, 1.15f, 0), new(2.2f, 2.3f, 5), 0.06f).With(faded.Darker(0.13f));
        // Makes 11 ribs, from -2.2 to 2.2. The limit of 2.3 leaves room for the rounding error
        // that builds up in z, so that the last rib is not lost. Each is 2.28 wide against a body
        // of 2.2 and so stands out 0.04 on both sides.
        for (float z = -2.2f; z < 2.3f; z += 0.44f)
        {
            mesh.Box(new(0, 1.24f, z), new(2.28f, 2.18f, 0.16f));
        }

        return mesh.With(Steel).Mirrored(() => mesh.Box(new(0.25f, 1.15f, -2.53f), new(0.06f, 2, 0.06f)));
    }

    /// <summary>A lattice jib that reaches toward -z, with a wreck on its magnet.</summary>
    public static MeshBuilder Crane(this MeshBuilder mesh, Vector3 at)
    {
        using var placed = mesh.At(at);
        // The foot and the tip are the ends of the jib's lower beam. The magnet hangs straight
        // below the tip, and depth is the direction from the lower beam to the upper one.
        Vector3 foot = new(0, 2, -0.4f), tip = new(0, 7.2f, -5), magnet = tip with { Y = 5.3f }, depth = new(0, 0.45f, 0.4f);
        mesh.With(Rubber).Mirrored(() => mesh.RoundedBox(new(0.9f, 0.4f, 0.5f), new(0.6f, 0.8f, 3), 0.35f, 2));
        mesh.With(Yellow).RoundedBox(new(0, 1.9f, 0.8f), new(2, 2.2f, 2.4f), 0.2f)
            .With(Window).Box(new(0, 2.4f, 0.3f), new(2.04f, 0.7f, 1));
        mesh.With(Yellow).Beam(foot, tip, new(0.16f)).Beam(foot + depth * 1.6f, tip + depth * 0.3f, new(0.16f));
        for (int i = 0; i < 10; i++)
        {
            // Even joints lie on the lower beam and odd ones on the upper, so linking neighbours
            // draws the zigzag between them.
            mesh.Beam(Joint(i), Joint(i + 1), new(0.09f));
        }

        mesh.With(Rubber).Cylinder(tip, magnet, 0.04f, 4).With(Red).Cylinder(magnet, magnet - Vector3.UnitY * 0.3f, 0.6f, 12, 0.08f);
        // The magnet's underside is at 5.0 and the wreck's origin at 4.05; its height of about
        // 0.97 brings the roof up to 5.02, just touching.
        return mesh.Wreck(magnet - Vector3.UnitY * 1.25f);

        // The upper beam closes in on the lower one from 1.6 depths at the foot to 0.3 at the tip,
        // and the same blend is used here to stay on it. Joint 5 is halfway along, 0.95 depths up.
        // Change these factors together with those of the second Beam.
        Vector3 Joint(int i) => Vector3.Lerp(foot, tip, i / 10f) + depth * (i % 2 * float.Lerp(1.6f, 0.3f, i / 10f));
    }

    /// <summary>The dealer's cabin, facing -z under its sign.</summary>
    public static MeshBuilder Office(this MeshBuilder mesh, Vector3 at)
    {
        using var placed = mesh.At(at);
        mesh.With(Chalk).RoundedBox(new(0, 1.45f, 0), new(5.4f, 2.5f, 3), 0.15f)
            .With(Teal).RoundedBox(new(0, 0.5f, 0), new(5.5f, 0.9f, 3.1f), 0.08f);
        mesh.With(Terracotta).RoundedBox(new(0, 2.75f, 0), new(5.8f, 0.22f, 3.4f), 0.08f);
        // The front is built in steps toward -z: the wall at -1.5, the door at -1.59, its pane at
        // -1.61 and the knob beyond. Each has to stay in front of the last to be seen.
        mesh.With(Red).RoundedBox(new(1.6f, 1.2f, -1.53f), new(1, 1.9f, 0.12f), 0.04f)
            .With(Yellow).Sphere(new(1.25f, 1.15f, -1.63f), 0.07f, 6);
        mesh.With(Stone).RoundedBox(new(1.6f, 0.12f, -1.9f), new(1.4f, 0.24f, 0.7f), 0.04f);
        mesh.With(Window).Box(new(-0.9f, 1.55f, -1.5f), new(2.6f, 0.95f, 0.08f)).Box(new(1.6f, 1.7f, -1.58f), new(0.55f, 0.5f, 0.06f));
        mesh.With(Chalk).Box(new(-0.9f, 1.55f, -1.53f), new(0.08f, 0.95f, 0.08f));
        for (int stripe = 0; stripe < 7; stripe++)
        {
            // Seven stripes of 0.44 run from -2.44 to 0.64 and so are centred on the window at
            // -0.9. The odd count makes both ends red.
            float x = -2.22f + stripe * 0.44f;
            mesh.With(stripe % 2 == 0 ? Red : Chalk).Beam(new(x, 2.5f, -1.5f), new(x, 2.2f, -2.15f), new(0.44f, 0.06f));
        }

        mesh.With(Slate).Mirrored(() => mesh.Box(new(1.9f, 3.3f, -0.6f), new(0.12f, 1, 0.12f)));
        mesh.Nameplate(new(0, 3.85f, -0.75f), "USED CARS", Red, new(5.2f, 1.4f), Yellow);
        // Nine lamps, whose undersides at 4.57 clear the top of the 1.4 high sign at 4.55.
        for (float x = -2.4f; x < 2.5f; x += 0.6f)
        {
            mesh.With(LampLight).Sphere(new(x, 4.68f, -0.8f), 0.11f, 6);
        }

        return mesh;
    }

    /// <summary>
    /// Draws one flattened car with its wheels near the given point's height. The colour and tilt
    /// depend on the point as passed in, not on where an outer At finally puts it.
    /// </summary>
    private static MeshBuilder Wreck(this MeshBuilder mesh, Vector3 at)
    {
        // Pitch varies round zero by up to 4 degrees and yaw by up to 15, for variation values
        // from 0 to 1.
        using var placed = mesh.At(at, new(8 * Variation.Of(at, 1) - 4, 30 * Variation.Of(at, 2) - 15, 0));
        Color paint = Color.Lerp(Variation.Pick(Festive, at), Rust, 0.3f);
        mesh.With(paint).RoundedBox(new(0, 0.4f, 0), new(1.6f, 0.55f, 3.2f), 0.18f)
            .RoundedBox(new(0, 0.76f, 0.15f), new(1.35f, 0.42f, 1.7f), 0.16f);
        // Two boxes make the windows on four sides: the first is 0.03 wider than the cabin and
        // shows at the sides, the second is 0.03 longer and shows at the front and back.
        mesh.With(Slate).Box(new(0, 0.78f, 0.15f), new(1.38f, 0.16f, 1.2f)).Box(new(0, 0.78f, 0.15f), new(1, 0.16f, 1.73f));
        mesh.With(Rust).Box(new(0, 0.42f, -0.2f), new(1.62f, 0.2f, 0.5f)).With(Stone).Box(new(0, 0.25f, 0), new(1.4f, 0.12f, 3.36f));
        // Only the parts on the +x side are given; Mirrored repeats them on the other.
        return mesh.Mirrored(() =>
        {
            mesh.With(Chalk).Disc(new(0.5f, 0.48f, -1.61f), -Vector3.UnitZ, 0.11f, 6);
            mesh.With(Rubber).Disc(new(0.81f, 0.3f, 1), Vector3.UnitX, 0.28f, 8).Disc(new(0.81f, 0.3f, -1), Vector3.UnitX, 0.28f, 8);
        });
    }
}
