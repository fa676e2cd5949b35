/*
 * Draws bumpers that take their shape from the car they are fitted to. Build makes one kit per
 * call, whose builder collects the parts, and runs the chosen method inside Mirrored, so each
 * method draws only the +x half and lets it meet x = 0. Nearly all positions come from Ahead,
 * which turns a station along the nose, a height and a stand-off into a point. Band sweeps a bar
 * through such points, while SpotLamp and Blade add fittings. The builder keeps its last surface,
 * so a part drawn without With takes that of the part before.
 */
using Forecourt.Content.Cars.Body;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Refit.Parts;

/// <summary>The eight bumpers. Each is drawn round the nose of the body it goes on, and over the factory's own.</summary>
internal sealed class BumperKit(CarBody body)
{
    /// <summary>
    /// Must rise from 0, since Band lofts in this order. Steps tighten from 0.25 to 0.2 past
    /// station 1, where the corner turns.
    /// </summary>
    private static readonly float[] Stations = [0, 0.25f, 0.5f, 0.75f, 1, 1.2f, 1.4f, 1.6f, 1.8f, 2];
    private static readonly Surface Steel = Trim(0x3D4150, 0.45f, 0.2f), Pink = Lamp(0xFF3DD0);

    private readonly MeshBuilder mesh = new();

    private float Sill => body.Design.Sill;

    /// <summary>The height of the top of the nose.</summary>
    private float Brow => body.Design.Hull.Nose;

    private float Half => body.Design.HalfWidth;

    public static Mesh Build(int number, CarBody body)
    {
        var kit = new BumperKit(body);
        // Numbers run from 1 for Classic to 8 for NeonJaw; others throw at the index below.
        Action[] halves = [kit.Classic, kit.StreetLip, kit.BullBar, kit.AirDam, kit.RallyLamps, kit.Winch, kit.Splitter, kit.NeonJaw];
        return kit.mesh.Mirrored(halves[number - 1]).Build();
    }

    private void Classic()
    {
        Band(Chrome, Sill + 0.07f, 0.1f, 0.13f);
        Band(Chrome, Sill + 0.18f, 0.06f, 0.11f);
        Vector3 guard = Ahead(0.42f, Sill + 0.14f, 0.14f);
        // No With here: guard and ellipsoid keep the Chrome of the last Band.
        mesh.RoundedBox(guard, new(0.085f, 0.3f, 0.09f), 0.04f, 2).Ellipsoid(guard + new Vector3(0, 0.04f, 0.05f), new(0.05f, 0.05f, 0.11f), 10);
        mesh.With(Amber).Sphere(Ahead(0.72f, Sill + 0.135f, 0.11f), 0.04f, 8);
    }

    private void StreetLip()
    {
        Band(Paint, Sill + 0.07f, 0.2f, 0.11f);
        Band(Piano, Sill - 0.045f, 0.04f, 0.18f);
        // Stands off 0.116 against the painted band's 0.11, so the dark opening shows in front of
        // it.
        Band(Hollow, Sill + 0.06f, 0.09f, 0.116f, reachesTo: 0.5f);
        mesh.With(Daylight).Capsule(Ahead(0.62f, Sill + 0.08f, 0.105f), Ahead(0.9f, Sill + 0.1f, 0.105f), 0.022f, 8);
    }

    private void BullBar()
    {
        // The bar clears the nose by 0.03 but is never less than 0.3 tall: with Sill 0.3 and Brow
        // 0.6, low is 0.38 and top is max(0.63, 0.68) = 0.68. One z keeps the hoop in an upright
        // plane.
        float low = Sill + 0.08f, top = MathF.Max(Brow + 0.03f, low + 0.3f), z = Ahead(0, low + 0.1f, 0.2f).Z;
        Band(Steel, low, 0.16f, 0.12f);
        Vector3 post = new(Half * 0.4f, low, z), corner = Ahead(1.25f, low + 0.1f, 0.12f);
        // The hoop starts 0.2 behind its post, to reach back to the body, and ends at x = 0, where
        // its mirror image takes over.
        mesh.With(Chrome).Tube(Curves.Bend([post with { Z = z - 0.2f }, post, post with { Y = top }, new(0, top, z)], 0.09f), 0.036f, 8)
            .Cylinder(new(0, (low + top) / 2, z), post with { Y = (low + top) / 2 }, 0.026f, 8)
            .Tube(Curves.Bend([post with { Y = top - 0.1f }, corner with { Y = top - 0.13f }, corner with { Y = low }], 0.08f), 0.026f, 8);
        SpotLamp(new(Half * 0.2f, (low + top) / 2 + 0.04f, z + 0.03f), 0.08f, Amber);
    }

    private void AirDam()
    {
        float middle = Sill + 0.06f;
        Band(Paint, middle, 0.29f, 0.13f);
        Band(Red, Sill - 0.09f, 0.03f, 0.17f);
        Band(Hollow, middle, 0.19f, 0.136f, reachesTo: 0.75f);
        // Fins lie 0.034 apart and the outermost edge is 0.077 from the middle, within the
        // opening's half height of 0.095.
        for (int fin = -2; fin <= 2; fin++)
        {
            Band(Alloy, middle + fin * 0.034f, 0.018f, 0.145f, reachesTo: 0.5f);
        }

        mesh.With(Trim(0x1E8BF0, 0.7f)).Sphere(Ahead(0.6f, middle, 0.11f), 0.055f, 8);
        SpotLamp(Ahead(1.15f, middle, 0.1f), 0.06f, Beam);
    }

    private void RallyLamps()
    {
        // Lamps sit 0.1 under the brow, or 0.26 above the sill on a low nose, whichever is higher.
        float level = MathF.Max(Brow - 0.1f, Sill + 0.26f), z = Ahead(0, Sill + 0.15f, 0.13f).Z;
        Band(Plastic, Sill + 0.09f, 0.16f, 0.11f);
        Band(Alloy, Sill - 0.02f, 0.09f, 0.16f, reachesTo: 0.75f);
        // The crossbar drops back 0.04 by its end. The upright, about halfway along, therefore
        // tops out 0.02 back, where it meets the bar.
        mesh.With(Red).Cylinder(new(0, level - 0.1f, z), new(Half * 0.62f, level - 0.1f, z - 0.04f), 0.022f, 8)
            .Cylinder(new(Half * 0.32f, Sill + 0.1f, z - 0.08f), new(Half * 0.32f, level - 0.1f, z - 0.02f), 0.022f, 8);
        SpotLamp(new(Half * 0.15f, level + 0.01f, z), 0.12f, Beam);
        SpotLamp(new(Half * 0.47f, level - 0.01f, z - 0.03f), 0.1f, Lamp(0xFFD92E));
    }

    private void Winch()
    {
        float level = Sill + 0.1f;
        Vector3 middle = Ahead(0, level, 0.16f);
        Band(Steel, level, 0.22f, 0.16f);
        // Spans x = -0.03 to 0.37, so the two halves overlap in the middle. The drum starts at 0
        // and doubles to 0.3 wide.
        mesh.RoundedBox(middle + new Vector3(0.17f, 0, 0.02f), new(0.4f, 0.2f, 0.2f), 0.03f)
            .With(Alloy).Cylinder(middle + new Vector3(0, 0.16f, 0), middle + new Vector3(0.15f, 0.16f, 0), 0.065f, 10)
            .With(Red).Cylinder(middle + new Vector3(0.15f, 0.16f, 0), middle + new Vector3(0.27f, 0.16f, 0), 0.085f, 10, 0.015f)
            .With(Yellow).Torus(middle + new Vector3(0.27f, -0.07f, 0.13f), Vector3.UnitZ, 0.055f, 0.018f)
            .With(Daylight).RoundedBox(middle + new Vector3(0.08f, 0.02f, 0.12f), new(0.2f, 0.045f, 0.02f), 0.008f);
        SpotLamp(Ahead(1.1f, level, 0.13f), 0.055f, Amber);
    }

    private void Splitter()
    {
        float floor = Sill - 0.05f;
        Band(Carbon, Sill + 0.06f, 0.2f, 0.1f);
        Band(Carbon, floor, 0.03f, 0.3f);
        // Thinner than the carbon floor but 0.025 further out, so only its edge shows.
        Band(Yellow, floor, 0.02f, 0.325f);
        mesh.With(Chrome).Cylinder(Ahead(0.45f, floor, 0.26f), Ahead(0.45f, Sill + 0.2f, 0.02f), 0.011f, 6);
        Blade(Yellow, Ahead(1.7f, floor, 0.17f), 0.16f);
        foreach (float height in new[] { 0.13f, 0.21f })
        {
            // Each fin climbs 0.08 as it runs back round the corner.
            mesh.With(Carbon).Beam(Ahead(1.15f, Sill + height - 0.04f, 0.1f), Ahead(1.75f, Sill + height + 0.04f, 0.07f), new(0.13f, 0.014f));
        }
    }

    private void NeonJaw()
    {
        float floor = Sill - 0.05f;
        Band(Piano, Sill + 0.07f, 0.22f, 0.11f);
        Band(Paint, floor, 0.07f, 0.24f);
        Band(Neon, floor + 0.005f, 0.022f, 0.255f);
        Band(Pink, Sill + 0.15f, 0.022f, 0.125f);
        foreach (float station in new[] { 0.22f, 0.66f, 1.15f })
        {
            Blade(Chrome, Ahead(station, floor + 0.02f, 0.12f), 0.19f);
        }
    }

    /// <summary>A point that stands off the nose: station 0 is its middle, 1 where the corner begins and 2 where it ends.</summary>
    private Vector3 Ahead(float station, float y, float standOff)
    {
        Vector3 outward = Vector3.Normalize(body.Hull.Normal(station, 0.4f) with { Y = 0 });
        // Below Sill + 0.1 the outline is read at that height and only then moved down to y, so
        // low parts follow the nose above them.
        float level = Math.Clamp(body.Hull.AtHeight(station, MathF.Max(y, Sill + 0.1f)), 0, 1);
        // The stand-off shrinks as the skin turns sideways: 0.2 stays 0.2 facing forward and
        // becomes 0.1 facing fully to the side.
        return body.Hull.Point(station, level) with { Y = y } + outward * standOff * (1 - 0.5f * MathF.Abs(outward.X));
    }

    /// <summary>A bar that follows the nose, and stops short of the wheel.</summary>
    private void Band(Surface surface, float y, float height, float standOff, float reachesTo = 2)
    {
        // The bevel is at most 0.6 of the half height, so the upper and lower ones can't meet: a
        // height of 0.03 gives 0.009. The arch value is the front edge of the wheel opening.
        float half = height / 2, edge = MathF.Min(half * 0.6f, 0.03f), arch = body.Design.FrontAxle + body.Design.ArchRadius;
        // Pairs of stand-off and height. The back edge is at -0.08, inside the skin, which hides
        // the joint.
        Vector2[] section =
            [new(-0.08f, -half), new(standOff - edge, -half), new(standOff, edge - half), new(standOff, half - edge), new(standOff - edge, half), new(-0.08f, half)];
        // Stations up to 1 are checked against reachesTo alone; those on the corner must also lie
        // ahead of the arch.
        IEnumerable<float> stations = Stations.Where(station => station <= reachesTo && (station <= 1 || Ahead(station, y, 0).Z > arch));
        mesh.With(surface).Loft([.. stations.Select(station => section.Select(point => Ahead(station, y, point.X) + Vector3.UnitY * point.Y).ToArray())]);
    }

    private void SpotLamp(Vector3 centre, float radius, Surface light) => mesh
        .With(Piano).Cylinder(centre - Vector3.UnitZ * 0.05f, centre + Vector3.UnitZ * 0.04f, radius, 12, 0.012f)
        .With(light).Ellipsoid(centre + Vector3.UnitZ * 0.04f, new(radius * 0.84f, radius * 0.84f, 0.025f), 10);

    private void Blade(Surface surface, Vector3 foot, float height) =>
        mesh.With(surface).Plate(foot, 0.022f, new(-0.11f, 0), new(0.1f, 0), new(0.1f, height), new(0.02f, height));
}
