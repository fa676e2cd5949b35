/*
 * Models the workshop's wall pieces by adding simple solids to the caller's MeshBuilder. With
 * picks the surface for the shapes that follow, and At moves the frame for the length of its using
 * block. Details are set a little further toward -z than what they lie on, because faces at equal
 * depth would flicker. Spanner is a helper of ToolBoard; the other methods stand alone.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Workshop.WorkshopSurfaces;

namespace Forecourt.Content.Workshop.Room;

/// <summary>What hangs on the walls. Each piece is centred on its origin, with the wall at z = 0 and the room toward -z.</summary>
internal static class Fittings
{
    public static void ToolBoard(MeshBuilder m)
    {
        m.With(Wood).RoundedBox(new(0, 0, -0.02f), new(3.2f, 1.25f, 0.05f), 0.02f);
        m.With(Navy).Box(new(0, 0, -0.045f), new(3.06f, 1.11f, 0.02f));
        for (int i = 0; i < 6; i++)
        {
            // Six spanners from x = -1.35 to -0.35, scaled from 0.65 to 1.1. All have their jaws
            // at the same height, so the larger ones just reach further down; the biggest ends
            // near y = -0.39, above the board's lower edge.
            using (m.At(new(-1.35f + i * 0.2f, 0.36f, -0.07f), scale: new Vector3(0.65f + i * 0.09f)))
            {
                Spanner(m);
            }
        }

        Surface[] grips = [Red, Yellow, Green, Orange];
        for (int i = 0; i < grips.Length; i++)
        {
            float x = 0.05f + i * 0.17f;
            m.With(grips[i]).Capsule(new(x, 0.38f, -0.09f), new(x, 0.2f, -0.09f), 0.04f, 6);
            // The shaft grows about its middle, so each extra 0.07 goes half downward and half up
            // toward the grip.
            m.With(Steel).Box(new(x, -0.02f, -0.09f), new(0.022f, 0.3f + i * 0.07f, 0.022f));
        }

        m.With(Wood).Box(new(0.9f, -0.03f, -0.09f), new(0.06f, 0.7f, 0.05f));
        m.With(Steel).RoundedBox(new(0.9f, 0.34f, -0.09f), new(0.3f, 0.12f, 0.1f), 0.02f);
        m.With(Yellow).Torus(new(1.28f, 0.2f, -0.09f), Vector3.UnitZ, 0.13f, 0.045f);
        m.With(Red).Torus(new(1.28f, -0.22f, -0.09f), Vector3.UnitZ, 0.13f, 0.045f);
        m.With(Lamp).RoundedBox(new(0, 0.76f, -0.12f), new(2.6f, 0.07f, 0.12f), 0.03f);
        m.With(DarkSteel).Box(new(0, 0.82f, -0.11f), new(2.75f, 0.06f, 0.22f));
    }

    /// <summary>Its origin is on the ground.</summary>
    public static void RollerDoor(MeshBuilder m)
    {
        const int Slats = 10;
        // Height is 10 * 0.33 = 3.3, and everything above the slats is placed from it, so a change
        // to either constant moves the housing along.
        const float Slat = 0.33f, Height = Slats * Slat;
        for (int i = 0; i < Slats; i++)
        {
            // Each slat is 0.01 lower than its pitch, which leaves a groove between them. The
            // orange band is the third and fourth slat, from 0.66 to 1.32.
            m.With(i is 2 or 3 ? Orange : White).RoundedBox(new(0, (i + 0.5f) * Slat, -0.04f), new(4.4f, Slat - 0.01f, 0.1f), 0.035f);
        }

        for (int i = -2; i <= 2; i++)
        {
            // 6.5 slats up is the middle of the seventh, so the panes do not cross a groove.
            m.With(Daylight).RoundedBox(new(i * 0.82f, 6.5f * Slat, -0.09f), new(0.6f, 0.22f, 0.03f), 0.012f);
        }

        m.With(DarkSteel).RoundedBox(new(0, Height + 0.2f, -0.18f), new(4.9f, 0.45f, 0.4f), 0.08f);
        m.Mirrored(() =>
        {
            for (int i = 0; i < Slats; i++)
            {
                // Posts are as finely striped as the door, one block per slat, and overlap its
                // edge by 0.01 so that no gap shows.
                m.With(i % 2 == 0 ? Yellow : Rubber).Box(new(2.3f, (i + 0.5f) * Slat, -0.1f), new(0.22f, Slat, 0.2f));
            }
        });
    }

    public static void Window(MeshBuilder m)
    {
        m.With(White).RoundedBox(new(0, 0, -0.02f), new(2.3f, 1.2f, 0.1f), 0.03f).Box(new(0, -0.62f, -0.08f), new(2.45f, 0.07f, 0.2f));
        for (int i = 0; i < 6; i++)
        {
            // The remainder gives the column and the whole-number division the row: i = 4 is
            // column 0, row 1, so x = 0 and y = 0.27.
            m.With(Daylight).Box(new((i % 3 - 1) * 0.72f, i / 3 * 0.54f - 0.27f, -0.07f), new(0.65f, 0.47f, 0.02f));
        }
    }

    public static void Sign(MeshBuilder m, string text, Surface plate)
    {
        // Each letter adds 0.4 to the plate, with 0.25 to spare at either side: four letters take
        // 1.6 on a plate of 2.1.
        m.With(plate).RoundedBox(new(0, 0, -0.05f), new(0.5f + text.Length * 0.4f, 0.8f, 0.1f), 0.045f);
        m.With(Lamp).Letters(new(0, 0, -0.11f), text, new(text.Length * 0.4f, 0.42f));
    }

    public static void WallClock(MeshBuilder m)
    {
        m.With(Red).Cylinder(new(0, 0, -0.08f), Vector3.Zero, 0.38f, 18, 0.02f);
        // Turned toward the room and 0.005 in front of the case, which would otherwise hide it.
        m.With(White).Disc(new(0, 0, -0.085f), -Vector3.UnitZ, 0.31f, 18);
        // The longer, thinner hand is the minute hand; both start from the middle.
        m.With(Rubber).Beam(new(0, 0, -0.1f), new(0.2f, 0.16f, -0.1f), new(0.03f))
            .Beam(new(0, 0, -0.1f), new(-0.14f, 0.09f, -0.1f), new(0.04f));
    }

    public static void HoseReel(MeshBuilder m, Surface hose)
    {
        m.With(DarkSteel).Cylinder(new(0, 0, -0.06f), Vector3.Zero, 0.42f, 14).Cylinder(new(0, 0, -0.26f), Vector3.Zero, 0.14f, 10, 0.02f);
        // Two coils, the inner one further out from the wall. The loose end starts at x = 0.33,
        // within the outer coil, so it seems to unwind from it, and the nozzle below overlaps its
        // tip by 0.02.
        m.With(hose).Torus(new(0, 0, -0.14f), Vector3.UnitZ, 0.31f, 0.055f).Torus(new(0, 0, -0.17f), Vector3.UnitZ, 0.21f, 0.055f)
            .Tube(Curves.Smooth([new(0.33f, 0, -0.14f), new(0.36f, -0.5f, -0.14f), new(0.28f, -0.9f, -0.12f)]), 0.04f);
        m.With(Brass).Cone(new(0.28f, -0.88f, -0.12f), new(0.24f, -1.1f, -0.12f), 0.055f, 0.03f, 8);
    }

    public static void Extinguisher(MeshBuilder m)
    {
        m.With(Red).Capsule(new(0, -0.2f, -0.13f), new(0, 0.15f, -0.13f), 0.11f);
        // The label's radius is 0.004 more than the body's, just enough to lie on top of it.
        m.With(White).Cylinder(new(0, -0.1f, -0.13f), new(0, 0.05f, -0.13f), 0.114f, 10);
        m.With(Rubber).Box(new(0.03f, 0.31f, -0.13f), new(0.18f, 0.08f, 0.05f));
    }

    /// <summary>A framed print of a wheel on a chequered band.</summary>
    public static void Poster(MeshBuilder m, Surface ground)
    {
        m.With(White).Box(new(0, 0, -0.015f), new(0.95f, 1.25f, 0.03f));
        m.With(ground).Box(new(0, 0, -0.03f), new(0.85f, 1.15f, 0.01f));
        m.With(Rubber).Disc(new(0, 0.15f, -0.04f), -Vector3.UnitZ, 0.33f);
        using (m.At(new Vector3(0, 0.15f, -0.045f)))
        {
            m.With(White).Extrude(Outlines.Star(0.24f, 0.09f), 0);
        }

        for (int i = 0; i < 8; i++)
        {
            // Odd squares drop by one side, so two rows of a chequerboard come out of one loop.
            // The step equals the side, and the eight squares run from -0.423 to 0.425, the full
            // width of the coloured ground.
            m.With(White).Box(new(-0.37f + i * 0.106f, -0.33f - i % 2 * 0.106f, -0.04f), new(0.106f, 0.106f, 0.005f));
        }
    }

    private static void Spanner(MeshBuilder m)
    {
        // The arc covers 310 degrees and leaves a 50 degree opening at the top. The two points
        // after it go down into the opening and form a slot 0.07 wide; they must follow the arc's
        // end, right side first, or the outline would cross itself.
        Vector2[] jaw = [.. Outlines.Arc(Vector2.Zero, 0.085f, 115, 425, 7), new(0.035f, -0.01f), new(-0.035f, -0.01f)];
        m.With(Steel).Extrude(jaw, 0.03f).Box(new(0, -0.33f, 0), new(0.055f, 0.55f, 0.025f))
            .Cylinder(new(0, -0.62f, -0.015f), new(0, -0.62f, 0.015f), 0.06f, 8);
    }
}
