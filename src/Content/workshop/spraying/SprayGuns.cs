/*
 * Models the spraying tools in code, as meshes that are built when first asked for and then shared
 * by later callers. Each property hands a shape to Model, which runs it on a fresh builder. The
 * foam lance and the pressure washer share PistolGrip, which ends in a Hose; the paint gun calls
 * Hose itself, and the torch carries a canister instead. Since the nozzle is at the origin, a rig
 * can scale a mesh without moving the point that the jet leaves from. The paint cup is a mesh
 * apart, but is modelled in the paint gun's coordinates.
 */
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Workshop.WorkshopSurfaces;

namespace Forecourt.Content.Workshop.Spraying;

/// <summary>The four spraying tools, about one unit long. Each has its nozzle at the origin and points along +z.</summary>
public static class SprayGuns
{
    public static Mesh FoamLance => field ??= Model(m =>
    {
        PistolGrip(m, -0.72f, Teal, Yellow);
        // The tube starts at -0.6, inside the grip, whose front is at -0.54, so no gap shows at
        // the joint.
        m.With(Steel).Cylinder(new(0, 0, -0.6f), new(0, 0, -0.3f), 0.022f);
        m.With(Brass).Cylinder(new(0, 0, -0.36f), new(0, 0, -0.16f), 0.042f, 12, 0.008f)
            .Cylinder(new(0, 0, -0.26f), new(0, -0.09f, -0.26f), 0.035f);
        m.With(Rubber).Cone(new(0, 0, -0.17f), Vector3.Zero, 0.055f, 0.078f, 14)
            .Cylinder(new(0, 0.03f, -0.26f), new(0, 0.085f, -0.26f), 0.032f, 8);
        m.With(Pink).Torus(new(0, 0, -0.04f), Vector3.UnitZ, 0.074f, 0.014f);
        // The frame's origin is the bottom of the bottle, right below the brass stub. The neck
        // reaches up to -0.07 and so overlaps the stub, which ends at -0.09.
        using (m.At(new Vector3(0, -0.44f, -0.26f)))
        {
            m.With(White).Lathe([new(0, 0), new(0.1f, 0), new(0.115f, 0.02f), new(0.115f, 0.24f), new(0.09f, 0.3f), new(0.045f, 0.33f)]);
            // The label's radius is 0.002 more than the bottle's, which keeps the two surfaces
            // from flickering through each other. It stays within the bottle's straight side, from
            // 0.02 to 0.24.
            m.With(Pink).Lathe([new(0.117f, 0.05f), new(0.117f, 0.19f)]).Cylinder(new(0, 0.32f, 0), new(0, 0.37f, 0), 0.055f, 12, 0.008f);
        }
    });

    public static Mesh PressureWasher => field ??= Model(m =>
    {
        PistolGrip(m, -0.82f, Yellow, Red);
        m.With(Steel).Cylinder(new(0, 0, -0.7f), new(0, 0, -0.1f), 0.018f);
        m.With(Yellow).Cone(new(0, 0, -0.14f), new(0, 0, -0.02f), 0.028f, 0.048f);
        m.With(Rubber).Cylinder(new(0, 0, -0.03f), Vector3.Zero, 0.05f, 12, 0.008f).Capsule(new(0, 0, -0.58f), new(0, 0, -0.4f), 0.034f);
        for (int i = 0; i < 5; i++)
        {
            // The ribs take the surface last set on the builder, Rubber, so a With put in between
            // would recolour them. They run from -0.57 to -0.41, within the sleeve's length.
            m.Torus(new(0, 0, -0.57f + i * 0.04f), Vector3.UnitZ, 0.034f, 0.008f);
        }
    });

    public static Mesh Torch => field ??= Model(m =>
    {
        m.With(Steel).Cone(new(0, 0, -0.2f), Vector3.Zero, 0.036f, 0.052f, 14);
        m.With(Rubber).Torus(new(0, 0, -0.15f), Vector3.UnitZ, 0.04f, 0.008f).Torus(new(0, 0, -0.11f), Vector3.UnitZ, 0.043f, 0.008f);
        m.With(Brass).Tube(Curves.Bend([new(0, 0, -0.18f), new(0, 0, -0.42f), new(0, -0.2f, -0.52f)], 0.1f, 5), 0.022f, 10);
        // This frame starts where the brass pipe ends, so the two points must be moved together.
        // The tilt of 20 degrees applies to the body and the canister alike.
        using (m.At(new(0, -0.2f, -0.52f), new(20, 0, 0)))
        {
            m.With(Rubber).RoundedBox(new(0, -0.03f, 0), new(0.12f, 0.16f, 0.15f), 0.035f, 2);
            m.With(Red).Cylinder(new(0, -0.02f, -0.07f), new(0, -0.02f, -0.13f), 0.05f, 10, 0.01f)
                .Box(new(0, -0.02f, 0.09f), new(0.04f, 0.08f, 0.05f));
            m.With(Brass).Cylinder(new(0, -0.16f, 0), new(0, -0.1f, 0), 0.04f, 6);
            m.With(Blue).Capsule(new(0, -0.28f, 0), new(0, -0.62f, 0), 0.125f, 18);
            // Each band is slightly wider than what it wraps, 0.128 and then 0.13 around 0.125,
            // and has the same 18 sides so that the facets line up.
            m.With(White).Cylinder(new(0, -0.55f, 0), new(0, -0.34f, 0), 0.128f, 18);
            m.With(Orange).Cylinder(new(0, -0.48f, 0), new(0, -0.41f, 0), 0.13f, 18);
        }
    });

    public static Mesh PaintGun => field ??= Model(m =>
    {
        m.With(Steel).RoundedBox(new(0, 0, -0.27f), new(0.09f, 0.12f, 0.36f), 0.035f, 2)
            .Beam(new(0, -0.02f, -0.37f), new(0, -0.42f, -0.47f), new(0.075f, 0.11f), 0.025f)
            .Tube(Curves.Smooth([new(0, -0.04f, -0.2f), new(0, -0.17f, -0.25f), new(0, -0.3f, -0.24f)]), 0.018f)
            .Cylinder(new(0, 0.04f, -0.2f), new(0, 0.14f, -0.23f), 0.028f);
        m.With(Blue).Cylinder(new(0, 0, -0.11f), new(0, 0, -0.03f), 0.068f, 14, 0.012f)
            .Cylinder(new(0, 0.025f, -0.44f), new(0, 0.025f, -0.52f), 0.03f, 8, 0.006f);
        m.With(Brass).Cone(new(0, 0, -0.03f), Vector3.Zero, 0.03f, 0.012f)
            .Cylinder(new(0, -0.42f, -0.47f), new(0, -0.5f, -0.49f), 0.03f, 6);
        m.Mirrored(() => m.With(Steel).RoundedBox(new(0.048f, 0, -0.01f), new(0.022f, 0.03f, 0.06f), 0.008f));
        // PaintCup uses this same frame. The lid starts at 0.27, where the cup's rim ends, and is
        // 0.008 wider; a change to one frame must be made in the other.
        using (m.At(new(0, 0.13f, -0.23f), new(-15, 0, 0)))
        {
            m.With(Rubber).Cylinder(new(0, 0.27f, 0), new(0, 0.3f, 0), 0.118f, 16, 0.01f)
                .Cylinder(new(0, 0.3f, 0), new(0, 0.33f, 0), 0.025f, 8);
        }

        // Starts just inside the brass fitting, which ends at y = -0.5, so the joint is covered.
        Hose(m, new(0, -0.49f, -0.49f), Red);
    });

    /// <summary>White, so that a material can give it the colour of the paint in it.</summary>
    public static Mesh PaintCup => field ??= Model(m =>
    {
        using (m.At(new(0, 0.13f, -0.23f), new(-15, 0, 0)))
        {
            m.With(new Surface(Color.White, Gloss: 0.8f)).Lathe([new(0.03f, 0), new(0.09f, 0.07f), new(0.11f, 0.27f)]);
        }
    });

    private static Mesh Model(Action<MeshBuilder> shape)
    {
        var m = new MeshBuilder();
        shape(m);
        return m.Build();
    }

    /// <summary>
    /// Builds the grip around (0, 0, z), with the shell reaching 0.18 to either side along z. The
    /// frames nest, so the hose's start is given relative to the grip and not to the nozzle.
    /// </summary>
    private static void PistolGrip(MeshBuilder m, float z, Surface shell, Surface trigger)
    {
        using (m.At(new Vector3(0, 0, z)))
        {
            m.With(shell).RoundedBox(Vector3.Zero, new(0.11f, 0.14f, 0.36f), 0.045f, 2)
                .Tube(Curves.Bend([new(0, -0.04f, 0.13f), new(0, -0.33f, 0.04f), new(0, -0.36f, -0.19f)], 0.06f), 0.02f, 8);
            m.With(Rubber).Beam(new(0, -0.03f, -0.1f), new(0, -0.38f, -0.2f), new(0.09f, 0.115f), 0.03f)
                .RoundedBox(new(0, 0.06f, -0.02f), new(0.06f, 0.04f, 0.22f), 0.015f);
            m.With(trigger).Beam(new(0, -0.06f, -0.01f), new(0, -0.27f, -0.06f), new(0.04f, 0.035f), 0.012f);
            m.With(Brass).Cylinder(new(0, -0.37f, -0.2f), new(0, -0.46f, -0.22f), 0.032f, 6);
            Hose(m, new(0, -0.45f, -0.22f), Navy);
        }
    }

    /// <summary>Long enough to leave the picture wherever the tool is held.</summary>
    private static void Hose(MeshBuilder m, Vector3 from, Surface rubber)
    {
        // The curve is relative to its start, so the hose has one shape on whichever tool it
        // hangs.
        using (m.At(from))
        {
            m.With(rubber).Tube(
                Curves.Smooth([Vector3.Zero, new(0, -0.3f, -0.06f), new(0.15f, -0.9f, 0.05f), new(0.2f, -2, 0), new(0.9f, -5, -1)], 6),
                    0.024f, 8);
        }
    }
}
