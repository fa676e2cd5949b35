/*
 * Builds the ground of the yard as a single mesh: grass round it, sand and tarmac, wear on the
 * tarmac, the numbered bays and a row of weeds. Build passes one MeshBuilder through the steps,
 * and the height constants, not the order of drawing, decide what covers what. The edges of the
 * yard and the bays come from YardScenery, which also places the cars and camera poses, so ground
 * and cars move together.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Paths;
using static Forecourt.Content.Scenery.SceneryColors;
using static Forecourt.Content.Lot.Yard.YardScenery;

namespace Forecourt.Content.Lot.Yard;

/// <summary>The lot's worn tarmac: patched, cracked and stained, with three painted bays.</summary>
internal static class YardGround
{
    // What lies on the ground does so in layers, all below the cars' contact shadows.
    private const float Lawn = -0.06f;
    private const float Base = -0.03f;
    /// <summary>
    /// Sixteen patches are spread upward from here in steps of 0.0003, which takes the highest to
    /// -0.0175. That is still below Marks; many more patches or a bigger step would bring them
    /// through the marks.
    /// </summary>
    private const float Patches = -0.022f;
    private const float Marks = -0.014f;
    private const float Pads = -0.008f;
    private const float Paint = 0;

    // The strip of sand beside the tarmac.
    private const float SandEast = 14, SandSouth = -16;

    private static readonly Color Tarmac = Color.Hex(0x8C8AA0);
    private static readonly Color Concrete = Color.Hex(0xD3CBC6);
    /// <summary>
    /// The part of the tarmac that gets patches and specks; the weeds use a strip of their own.
    /// </summary>
    private static readonly Footprint Trodden = Footprint.Between(-9, South, East, North);

    public static Mesh Build()
    {
        var mesh = new MeshBuilder();
        Lawns(mesh);
        mesh.With(Sand.Darker(0.12f)).Flat(Footprint.Between(East, SandSouth, SandEast, North), Base);
        mesh.With(Tarmac).Flat(Footprint.Between(West, South - 6, East, North), Base);
        Wear(mesh);
        foreach ((int i, Vector3 bay) in Bays.Index())
        {
            Bay(mesh, bay, i + 1);
        }

        for (int i = 0; i < 46; i++)
        {
            // Keeps the weeds in a band 0.4 wide, just inside the tarmac's eastern edge.
            Weed(mesh, Variation.Within(Footprint.Between(East - 0.6f, South, East - 0.2f, North), i));
        }

        return mesh.Build();
    }

    /// <summary>The grass round the yard, and none under it: on a software renderer every layer of ground costs its pixels again.</summary>
    private static void Lawns(MeshBuilder mesh)
    {
        const float Left = -60, Right = 110, Near = -70, Far = 90;
        // The five pieces meet at the edges of the tarmac and sand without overlapping. They
        // repeat those rectangles' limits, including South - 6, so a changed limit has to be
        // changed in both places or a hole or a double layer appears.
        mesh.With(Grass).Flat(Footprint.Between(Left, Near, West, Far), Lawn);
        mesh.With(Grass).Flat(Footprint.Between(SandEast, Near, Right, Far), Lawn);
        mesh.With(Grass).Flat(Footprint.Between(West, North, SandEast, Far), Lawn);
        mesh.With(Grass).Flat(Footprint.Between(West, Near, East, South - 6), Lawn);
        mesh.With(Grass).Flat(Footprint.Between(East, Near, SandEast, SandSouth), Lawn);
    }

    private static void Wear(MeshBuilder mesh)
    {
        for (int i = 0; i < 16; i++)
        {
            Vector3 at = Variation.Within(Trodden, i);
            // Each patch gets its own height, since patches may overlap and two at one height
            // would flicker.
            mesh.With(i % 2 == 0 ? Tarmac.Darker(0.07f) : Tarmac.Lighter(0.07f))
                .Blot(at with { Y = Patches + i * 0.0003f }, 1.2f + Variation.Of(at));
        }

        for (int i = 0; i < 220; i++)
        {
            // Starting at 40 keeps these numbers apart from the patches' 0 to 15, so that no speck
            // lands exactly on a patch's centre for sharing its number.
            Vector3 at = Variation.Within(Trodden, 40 + i);
            mesh.With(i % 3 == 0 ? Tarmac.Darker(0.2f) : Tarmac.Lighter(0.25f))
                .Disc(at with { Y = Marks }, Vector3.UnitY, 0.03f + 0.03f * Variation.Of(at), 5);
        }

        mesh.Crack(new(-5.6f, 0, -6.2f), 60).Crack(new(-3.9f, 0, 1.2f), 200).Crack(new(-6, 0, 7.9f), 120).Crack(new(2, 0, -4), 20)
            .Crack(new(0.5f, 0, 11), 95);
        mesh.Puddle(new(-4.7f, 0, -7.9f), 0.7f).Puddle(new(-4.5f, 0, 6.2f), 0.6f).Puddle(new(2.4f, 0, -2.9f), 0.7f);
        mesh.Drain(new(-5.2f, 0, -0.5f));
    }

    private static void Bay(MeshBuilder mesh, Vector3 bay, int number)
    {
        using var placed = mesh.At(bay, new(0, BayYaw, 0));
        mesh.With(Concrete).Flat(new Footprint(new(0, 0.3f), new(3.5f, 6.6f), 0.3f), Pads);
        // The stain lies between the concrete and the paint. Taking the number from z moves it
        // from bay to bay: 1.2, 0.2 and -0.8 for the first three.
        mesh.With(Concrete.Darker(0.3f)).Blot(new(0.9f, Paint - 0.003f, 2.2f - number), 0.4f);
        mesh.With(Yellow).Mirrored(() => mesh.Floor(new(1.55f, Paint, 0.3f), new(0.12f, 6.1f)));
        // Still yellow from the line above, as the surface stays set until the next With.
        mesh.RoundedBox(new(0, 0.07f, -2.82f), new(2.2f, 0.16f, 0.2f), 0.05f);
        // The pitch of 90 degrees lays the upright letters flat on the ground. The block ends the
        // extra turn as soon as they are drawn.
        using (mesh.At(new(0, Paint, 3.05f), new(90, 180, 0)))
        {
            mesh.With(Slate).Letters(default, $"LOT {number}", new(2.2f, 0.6f));
        }
    }

    /// <summary>
    /// Draws a flat, uneven spot: the prism's lower and upper heights are equal, so it has no
    /// sides.
    /// </summary>
    private static MeshBuilder Blot(this MeshBuilder mesh, Vector3 at, float radius)
    {
        // Height is left out so that blots at the same x and z share an outline at whatever level
        // they lie. Puddle relies on this for the even wet rim round its water.
        float turn = MathF.Tau * Variation.Of(at with { Y = 0 });
        return mesh.Prism(Enumerable.Range(0, 28).Select(i => Edge(i * MathF.Tau / 28)), at.Y, at.Y);

        // The three waves add at most 0.4, so the edge stays between 0.5 and 1.3 times the radius.
        // Whole multiples of the angle make the outline close without a jump.
        Vector2 Edge(float angle) => new Vector2(at.X, at.Z) + new Vector2(MathF.Cos(angle), MathF.Sin(angle))
            * radius * (0.9f + 0.2f * MathF.Sin(2 * angle + turn) + 0.14f * MathF.Sin(3 * angle + 2 * turn) + 0.06f * MathF.Sin(5 * angle));
    }

    private static MeshBuilder Puddle(this MeshBuilder mesh, Vector3 at, float radius)
    {
        // The rim is 15 percent larger and lies under the water, so only its border is seen. The
        // two pale streaks go on top, at the height of the point itself.
        mesh.With(Tarmac.Darker(0.14f)).Blot(at with { Y = Marks + 0.002f }, radius * 1.15f);
        mesh.With(new Surface(Color.Hex(0x93B9DD), Gloss: 0.8f)).Blot(at with { Y = Pads }, radius);
        return mesh.With(Color.Hex(0xD3E8F7)).Floor(at, new(0.07f, radius * 0.7f))
            .Floor(at + new Vector3(0.17f, 0, 0.1f), new(0.05f, radius * 0.35f));
    }

    /// <summary>A zigzag with a weed growing out of it.</summary>
    private static MeshBuilder Crack(this MeshBuilder mesh, Vector3 at, float yaw)
    {
        using var placed = mesh.At(at with { Y = Marks }, new(0, yaw, 0));
        Vector3 from = default;
        for (int i = 1; i <= 6; i++)
        {
            // Each of the six steps goes 0.28 forward, 1.68 in all, and up to 0.2 to either side.
            // The width shrinks from 0.053 to 0.018, so the crack tapers off.
            Vector3 to = new(0.4f * (Variation.Of(at, i) - 0.5f), 0, 0.28f * i);
            mesh.With(Tarmac.Darker(0.32f)).Beam(from, to, new(0.06f - 0.007f * i, 0.004f));
            from = to;
        }

        // The weed stands at the crack's start. As its point is the local origin, each crack gets
        // the same weed, turned by the crack's yaw.
        Weed(mesh, default);
        return mesh;
    }

    private static void Drain(this MeshBuilder mesh, Vector3 at)
    {
        mesh.With(Slate).Cylinder(at with { Y = Base }, at, 0.5f, 18).With(Stone).Ring(at with { Y = 0.004f }, 0.44f, 0.05f, 18);
        for (int slot = -2; slot <= 2; slot++)
        {
            // Slots shorten from 0.62 in the middle to 0.42 at the ends to stay inside the round
            // ring.
            mesh.With(Rubber).Floor(at + new Vector3(slot * 0.13f, 0.004f, 0), new(0.06f, 0.62f - 0.1f * Math.Abs(slot)));
        }
    }

    private static void Weed(MeshBuilder mesh, Vector3 at)
    {
        for (int blade = 0; blade < 5; blade++)
        {
            // Adding 5 and 10 to the blade's number gives height and the two leans separate
            // values, so they vary independently.
            float height = 0.5f + 0.4f * Variation.Of(at, blade + 5);
            Vector3 lean = new(Variation.Of(at, blade) - 0.5f, height, Variation.Of(at, blade + 10) - 0.5f);
            // The lean is scaled by 0.45, so a height value of 0.5 to 0.9 makes a blade about 0.23
            // to 0.4 tall. Three sides are enough for something so thin.
            mesh.With(blade % 2 == 0 ? Leaf : Grass).Cone(at, at + lean * 0.45f, 0.05f, 0, 3);
        }
    }
}
