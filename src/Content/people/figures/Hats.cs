/*
 * Builds the hat that a person's look asks for from lathed profiles, blobs and cords on the
 * sculptor's mesh. AddHat sets the main colour, picks a contrasting one for the details and calls
 * the matching builder, in most cases through Worn, which puts the shapes in place on the head. A
 * surface stays current until the next With, so the order of calls inside a builder decides which
 * shape gets which colour.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.People.Figures.Faces;

namespace Forecourt.Content.People.Figures;

/// <summary>What is worn on the hair, measured from the head's middle.</summary>
internal static class Hats
{
    private const int CrownPoints = 6;

    public static void AddHat(this Sculptor s)
    {
        // Compares enum values, so the order of Top matters: everything from Waistcoat upwards
        // counts as staff.
        bool isStaff = s.Look.Top >= Top.Waistcoat;
        Color felt = isStaff ? s.Look.Cloth : s.Look.Accent;
        Surface band = s.Look.Top == Top.Tailcoat ? SceneryColors.Gold : isStaff ? s.Look.Accent : s.Look.Cloth;
        s.With(felt);
        // A value without a case adds no shapes. The headset does without Worn, because OnHead
        // places its points.
        switch (s.Look.Hat)
        {
            case Hat.Cap:
                s.Worn(0.15f, new(-8, 0, 0), () => s.Cap(band));
                break;
            case Hat.Beanie:
                s.Worn(0.15f, new(-16, 0, 0), () => s.Beanie());
                break;
            case Hat.Beret:
                s.Worn(0.3f, new(-10, 0, -16), () => s.Beret(band));
                break;
            case Hat.Brimmed:
                s.Worn(0.24f, new(-11, 0, 4), () => s.Brimmed(band, radius: 0.345f, height: 0.27f, brim: 0.53f, flare: 0.82f));
                break;
            case Hat.Topper:
                s.Worn(0.31f, new(-8, 0, -11), () => s.Brimmed(band, radius: 0.2f, height: 0.33f, brim: 0.34f, flare: 1.15f));
                break;
            case Hat.Crown:
                s.Worn(s.Look.Hair == HairStyle.Curls ? 0.42f : 0.34f, new(-6, 0, 10), () => s.Crown());
                break;
            case Hat.Headset:
                s.Headset(band);
                break;
        }
    }

    private static void Worn(this Sculptor s, float height, Vector3 tilt, Action addShapes)
    {
        // The tilt comes first, so the lift follows the tilted axis. Swapped, the hat would tip
        // about its own base instead of the head's middle.
        using var tilted = s.Mesh.At(default, tilt);
        using var raised = s.Mesh.At(Vector3.UnitY * height);
        addShapes();
    }

    /// <summary>
    /// The profile runs outwards from radius 0.25 to 0.385 for a flat rim underneath, then up a
    /// stretched quarter circle to the axis.
    /// </summary>
    private static Sculptor Dome(this Sculptor s, float height) =>
        s.Turn(0.96f, [new(0.25f, 0), .. Outlines.Arc(default, 1, 0, 90, s.Steps(3)).Select(p => p * new Vector2(0.385f, height))]);

    private static void Cap(this Sculptor s, Surface peak)
    {
        s.Dome(0.28f).With(peak).Blob(new(0, 0.015f, 0.35f), new(0.26f, 0.03f, 0.24f)).Ball(new(0, 0.28f, 0), 0.035f);
        if (s.Fine)
        {
            using var front = s.Mesh.At(new Vector3(0, 0.14f, 0.325f), new(-32, 0, 0));
            s.Mesh.Extrude(Outlines.Star(0.07f, 0.035f), 0.025f, 0.005f);
        }
    }

    private static void Beret(this Sculptor s, Surface stalk) =>
        s.Blob(new(0.03f, 0.03f, 0), new(0.39f, 0.14f, 0.37f)).With(stalk).Ball(new(0.03f, 0.18f, 0), 0.035f);

    private static void Beanie(this Sculptor s) =>
        s.Dome(0.33f).With(s.Look.Shirt).Ring(new(0, 0.02f, 0), Vector3.UnitY, 0.39f, 0.06f).Ball(new(0, 0.38f, 0), 0.085f);

    private static void Brimmed(this Sculptor s, Surface band, float radius, float height, float brim, float flare)
    {
        // The top edge is the radius times the flare: a topper widens from 0.2 to 0.23, a brimmed
        // hat narrows from 0.345 to about 0.283.
        s.Turn(1, new(0, -0.015f), new(brim - 0.04f, -0.01f), new(brim, 0.035f), new(radius, 0.02f), new(radius * flare, height - 0.04f),
            new(radius * flare - 0.05f, height), new(0, height));
        // The extra 0.012 keeps the band outside the wall, and its last point turns inwards to
        // close the upper edge.
        s.With(band)
            .Turn(1, new(radius + 0.012f, 0.02f), new(radius * float.Lerp(1, flare, 0.35f) + 0.012f, 0.1f), new(radius * 0.9f, 0.1f));
    }

    private static void Crown(this Sculptor s)
    {
        s.Blob(new(0, 0.04f, 0), new(0.16f, 0.1f, 0.16f));
        s.With(SceneryColors.Gold).Turn(1, new(0.18f, -0.04f), new(0.195f, 0.07f), new(0.165f, 0.07f), new(0.16f, 0));
        for (int i = 0; i < CrownPoints; i++)
        {
            // Ends with each pass, so the turns of 60 degrees do not add up.
            using var turned = s.Mesh.At(default, new(0, i * 360f / CrownPoints, 0));
            // Gold is set again on each pass, because the gem of a fine crown leaves its own
            // surface behind.
            s.Mesh.With(SceneryColors.Gold).Cone(new(0, 0.05f, 0.165f), new(0, 0.2f, 0.205f), 0.055f, 0, s.Steps(3));
            if (s.Fine)
            {
                s.Ball(new(0, 0.2f, 0.205f), 0.024f).With(new Surface(s.Look.Cloth, 0.9f, Glow: 0.4f)).Ball(new(0, 0.025f, 0.188f), 0.027f);
            }
        }
    }

    private static void Headset(this Sculptor s, Surface pads)
    {
        s.With(SceneryColors.Slate).Cord(0.024f, [.. Enumerable.Range(0, 7).Select(i => OnHead(90, i * 30, 0.07f))]);
        if (s.Fine)
        {
            s.Cord(0.01f, OnHead(88, -14, 0.06f), OnHead(58, -29, 0.06f), OnHead(30, -33, 0.05f)).Ball(OnHead(29, -33, 0.05f), 0.026f);
        }

        s.With(pads).Pair(() => s.Blob(OnHead(90, -6, 0.035f), new(0.065f, 0.11f, 0.1f)));
    }
}
