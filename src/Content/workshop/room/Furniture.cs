/*
 * Models the workshop's floor pieces by adding simple solids to the caller's MeshBuilder. Larger
 * pieces are put together from the private helpers: Rack carries the shelving and the tyres, while
 * Can, Jug and Carton take the point on which they stand. Heights are plain numbers that have to
 * agree, so moving a shelf or a bench top means moving what stands on it. Mirrored repeats a part
 * on the other side of x = 0, and parts outside it appear once.
 */
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Workshop.WorkshopSurfaces;

namespace Forecourt.Content.Workshop.Room;

/// <summary>What stands on the workshop's floor. Each piece has its origin on the ground and its front toward -z.</summary>
internal static class Furniture
{
    private static readonly Surface[] CanColors = [Red, Yellow, Blue, Green, Orange, Pink, Teal];

    public static void ToolChest(MeshBuilder m, Surface paint, int drawers)
    {
        const float Drawer = 0.17f, Base = 0.16f;
        // The body is as tall as its drawers plus 0.04 above and below: five drawers make 0.93. It
        // starts at Base, 0.16, which is the height of the wheels.
        float height = drawers * Drawer + 0.08f;
        m.With(paint).RoundedBox(new(0, Base + height / 2, 0), new(1.1f, height, 0.6f), 0.04f);
        m.With(Rubber).RoundedBox(new(0, Base + height + 0.015f, 0), new(1.14f, 0.05f, 0.64f), 0.02f);
        for (int i = 0; i < drawers; i++)
        {
            // The middle of drawer i, counted from the bottom; the first lies at 0.16 + 0.04 +
            // 0.085 = 0.285.
            float y = Base + 0.04f + (i + 0.5f) * Drawer;
            // The body's front is at z = -0.3 and the drawer's at -0.32, so it stands out by 0.02.
            m.With(paint with { Color = paint.Color.Lighter(0.12f) }).Box(new(0, y, -0.305f), new(0.98f, Drawer - 0.03f, 0.03f));
            m.With(Steel).Box(new(0, y + 0.03f, -0.33f), new(0.7f, 0.028f, 0.03f));
        }

        m.Mirrored(() => m.With(Rubber)
            .Cylinder(new(0.4f, 0.08f, -0.2f), new(0.47f, 0.08f, -0.2f), 0.08f, 8)
            .Cylinder(new(0.4f, 0.08f, 0.2f), new(0.47f, 0.08f, 0.2f), 0.08f, 8));
        m.With(Steel).Tube([new(0.55f, height, -0.2f), new(0.66f, height, -0.2f), new(0.66f, height, 0.2f), new(0.55f, height, 0.2f)],
            0.02f);
    }

    public static void Workbench(MeshBuilder m)
    {
        // The top surface is at 0.92 + 0.05 = 0.97. The vice, the toolbox and the cans rest on
        // that height.
        m.With(Wood).RoundedBox(new(0, 0.92f, 0), new(3.2f, 0.1f, 0.85f), 0.025f);
        m.Mirrored(() =>
        {
            // The two cupboards leave a space about 1.35 wide in the middle, where the carton
            // stands on the floor.
            m.With(Navy).RoundedBox(new(1.1f, 0.45f, 0), new(0.85f, 0.86f, 0.75f), 0.03f);
            for (int i = 0; i < 3; i++)
            {
                m.With(Blue).Box(new(1.1f, 0.2f + i * 0.26f, -0.38f), new(0.73f, 0.21f, 0.03f));
                m.With(Steel).Box(new(1.1f, 0.24f + i * 0.26f, -0.41f), new(0.3f, 0.03f, 0.03f));
            }
        });
        m.With(Teal).RoundedBox(new(1.2f, 1.05f, -0.2f), new(0.2f, 0.16f, 0.36f), 0.03f);
        m.With(Steel).Box(new(1.2f, 1.17f, -0.3f), new(0.28f, 0.1f, 0.05f)).Box(new(1.2f, 1.17f, -0.17f), new(0.28f, 0.1f, 0.05f));
        m.With(Red).RoundedBox(new(-0.9f, 1.1f, 0), new(0.65f, 0.26f, 0.3f), 0.04f);
        m.With(Rubber).Tube([new(-1.05f, 1.22f, 0), new(-1.02f, 1.3f, 0), new(-0.78f, 1.3f, 0), new(-0.75f, 1.22f, 0)], 0.018f);
        Can(m, new(0, 0.97f, 0.1f), Yellow);
        Can(m, new(0.3f, 0.97f, 0.2f), Green);
        Carton(m, new(0, 0, 0), new(0.7f, 0.5f, 0.55f));
    }

    public static void Shelving(MeshBuilder m, int seed)
    {
        // A shelf is 0.06 thick, so goods stand 0.03 above these heights: 0.18, 0.88, 1.58 and
        // 2.28, as used below.
        Rack(m, Orange, [0.15f, 0.85f, 1.55f, 2.25f]);
        for (int i = 0; i < 6; i++)
        {
            // The seed shifts the colours, so that racks differ but each stays the same on every
            // build. It must not be negative, since the remainder would be too and the index would
            // throw.
            Can(m, new(-0.8f + i * 0.32f, 0.88f, -0.08f), CanColors[(i + seed) % CanColors.Length]);
            // i / 2 is a whole number, so jugs come in pairs of one colour: with seed 1 the
            // indices are 1, 1, 4, 4, 0, 0.
            Jug(m, new(-0.8f + i * 0.32f, 1.58f, -0.08f), CanColors[(i / 2 * 3 + seed) % CanColors.Length]);
        }

        Carton(m, new(-0.5f, 0.18f, 0), new(0.75f, 0.5f, 0.5f));
        Carton(m, new(0.45f, 0.18f, 0), new(0.6f, 0.4f, 0.5f));
        // An even seed puts the top carton at x = 0.3, an odd one at -0.4.
        Carton(m, new(0.3f - seed % 2 * 0.7f, 2.28f, 0), new(0.8f, 0.42f, 0.5f));
    }

    public static void TyreRack(MeshBuilder m)
    {
        Rack(m, Blue, [0.15f, 1.1f, 2.05f]);
        for (int i = 0; i < 12; i++)
        {
            // Six tyres to a shelf, laid along x. The height is the shelf's top plus the tyre's
            // radius: 0.18 + 0.37 = 0.55, and 0.95 more for the next shelf. A tyre is 0.25 wide on
            // a step of 0.31, so the row runs from -0.9 to 0.9; the top shelf stays empty.
            using (m.Along(new(-0.9f + i % 6 * 0.31f, 0.55f + i / 6 * 0.95f, 0), Vector3.UnitX))
            {
                Tyre(m);
            }
        }
    }

    public static void Compressor(MeshBuilder m)
    {
        m.With(Yellow).Capsule(new(-0.38f, 0.4f, 0), new(0.38f, 0.4f, 0), 0.27f, 12);
        // The second box is a foot: it holds up the end of the tank that has no wheels.
        m.With(DarkSteel).RoundedBox(new(-0.12f, 0.78f, 0), new(0.5f, 0.28f, 0.34f), 0.05f)
            .Box(new(0.35f, 0.1f, 0), new(0.06f, 0.2f, 0.4f));
        m.With(Rubber).Cylinder(new(-0.35f, 0.16f, -0.34f), new(-0.35f, 0.16f, 0.34f), 0.16f, 10, 0.03f);
        m.With(White).Cylinder(new(0.3f, 0.78f, -0.06f), new(0.3f, 0.78f, 0), 0.09f, 10);
        m.With(Steel).Tube(Curves.Bend([new(0.5f, 0.55f, -0.16f), new(0.75f, 1, -0.16f), new(0.75f, 1, 0.16f), new(0.5f, 0.55f, 0.16f)],
            0.08f), 0.02f);
    }

    public static void Jack(MeshBuilder m)
    {
        // The beam is the lifting arm, rising toward the front, where the steel saddle sits on its
        // end.
        m.With(Red).RoundedBox(new(0, 0.11f, 0), new(0.3f, 0.13f, 0.8f), 0.03f)
            .Beam(new(0, 0.14f, 0.1f), new(0, 0.3f, -0.3f), new(0.16f, 0.07f));
        m.With(Rubber).Cylinder(new(-0.2f, 0.07f, -0.28f), new(0.2f, 0.07f, -0.28f), 0.07f, 8)
            .Cylinder(new(-0.2f, 0.07f, 0.28f), new(0.2f, 0.07f, 0.28f), 0.07f, 8)
            .Capsule(new(0, 0.72f, 0.78f), new(0, 0.9f, 0.91f), 0.035f, 6);
        // The handle leans backward, and the rubber grip above continues the same slope from just
        // below its tip.
        m.With(Steel).Cylinder(new(0, 0.31f, -0.3f), new(0, 0.36f, -0.3f), 0.09f, 10)
            .Cylinder(new(0, 0.14f, 0.35f), new(0, 0.75f, 0.8f), 0.022f, 6);
    }

    public static void Bucket(MeshBuilder m)
    {
        // Points are radius and height. The profile climbs the outside, goes round the rim and
        // comes back down the inside to 0.3, with no floor; the white foam fills the mouth.
        m.With(Teal).Lathe([new(0.16f, 0), new(0.22f, 0.38f), new(0.235f, 0.38f), new(0.235f, 0.41f), new(0.2f, 0.41f), new(0.19f, 0.3f)],
            12);
        m.With(White).Sphere(new(0, 0.33f, 0), 0.17f, 8).Sphere(new(0.1f, 0.42f, 0.04f), 0.1f, 8)
            .Sphere(new(-0.08f, 0.42f, -0.07f), 0.09f, 8);
        m.With(Yellow).RoundedBox(new(0.42f, 0.05f, -0.1f), new(0.26f, 0.1f, 0.17f), 0.035f);
    }

    public static void Locker(MeshBuilder m)
    {
        for (int i = -1; i <= 1; i++)
        {
            // Units are 0.5 wide on a step of 0.52, which leaves a dark line between the doors.
            m.With(Teal).RoundedBox(new(i * 0.52f, 1.05f, 0), new(0.5f, 2.1f, 0.5f), 0.025f);
            m.With(Steel).Box(new(i * 0.52f + 0.16f, 1.1f, -0.26f), new(0.03f, 0.2f, 0.03f));
            for (int slot = 0; slot < 3; slot++)
            {
                m.With(Navy).Box(new(i * 0.52f, 1.7f + slot * 0.08f, -0.25f), new(0.3f, 0.03f, 0.02f));
            }
        }
    }

    private static void Rack(MeshBuilder m, Surface posts, float[] shelves)
    {
        // Shelves must be listed from the bottom up and not be empty: the last one sets the posts'
        // height, 2.35 for a top shelf at 2.25. Placing the posts at half that height puts their
        // feet on the ground.
        var post = new Vector3(0.07f, shelves[^1] + 0.1f, 0.07f);
        m.Mirrored(() => m.With(posts).Box(new(1.05f, post.Y / 2, -0.28f), post).Box(new(1.05f, post.Y / 2, 0.28f), post));
        foreach (float y in shelves)
        {
            m.With(DarkSteel).Box(new(0, y, 0), new(2.1f, 0.06f, 0.6f));
        }
    }

    /// <summary>
    /// The last point repeats the first to close the profile, so the tyre has an inner face as
    /// well. Its outer radius of 0.37 and width of 0.25 decide the spacing in TyreRack.
    /// </summary>
    private static void Tyre(MeshBuilder m) => m.With(Rubber).Lathe(
        [new(0.2f, 0.03f), new(0.31f, 0), new(0.37f, 0.06f), new(0.37f, 0.19f), new(0.31f, 0.25f), new(0.2f, 0.22f), new(0.2f, 0.03f)], 12,
            50);

    private static void Can(MeshBuilder m, Vector3 at, Surface label)
    {
        m.With(Steel).Cylinder(at, at + new Vector3(0, 0.3f, 0), 0.11f, 8);
        // The lathe turns about the frame's own axis, so the frame has to move to the can first;
        // the cylinder above takes its end points directly. The label is 0.005 wider than the can
        // and leaves the steel bare at both ends.
        using (m.At(at))
        {
            m.With(label).Lathe([new(0.115f, 0.04f), new(0.115f, 0.26f)], 8);
        }
    }

    private static void Jug(MeshBuilder m, Vector3 at, Surface plastic)
    {
        using (m.At(at))
        {
            m.With(plastic).RoundedBox(new(0, 0.17f, 0), new(0.24f, 0.34f, 0.14f), 0.035f);
            m.With(White).Box(new(0, 0.15f, -0.07f), new(0.15f, 0.14f, 0.01f))
                .Cylinder(new(-0.05f, 0.33f, 0), new(-0.05f, 0.41f, 0), 0.04f, 6);
        }
    }

    private static void Carton(MeshBuilder m, Vector3 at, Vector3 size)
    {
        // The given point is the middle of the underside, so the box is raised by half its height.
        Vector3 middle = at + Vector3.UnitY * size.Y / 2;
        m.With(Cardboard).RoundedBox(middle, size, 0.015f);
        // The tape is 0.01 larger than the box in height and depth, so it shows by 0.005 on the
        // top, front and back.
        m.With(Wood with { Color = Color.Hex(0xEBD2A6) }).Box(middle, new(0.12f, size.Y + 0.01f, size.Z + 0.01f));
    }
}
