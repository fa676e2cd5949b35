/*
 * Holds the measurements of the high-riding models as plain data, with a few shared ends and
 * arches that single models adjust through with-expressions. Every property here builds a new
 * object when read; CarDesigns reads All once, merges it with the other types and sorts by id. Its
 * lookup takes the id minus one as an index, so ids over all types together must run from 1
 * without gaps or repeats. The body builders then derive doors, windows and seats from these
 * numbers, so a small change can move or remove parts.
 */
using Forecourt.Content.Cars.Fittings;
using static Forecourt.Content.Cars.Body.End;
using static Forecourt.Content.Cars.CarSurfaces;
using static Forecourt.Content.Cars.Geometry.Shapes;

namespace Forecourt.Content.Cars.Designs;

/// <summary>Off-roaders and crossovers.</summary>
internal static class OffRoaders
{
    /// <summary>
    /// The order here does not matter, since CarDesigns sorts by id. A model left out does matter:
    /// without id 13, each later model would be found under an id one too low.
    /// </summary>
    public static CarDesign[] All => [Goatling, Meadow, Outpost, Slipstream, Highcourt, Bastion, Montaro];

    /// <summary>
    /// Nearly square ends for boxy bodies, where the defaults would round the corners by 0.28 at
    /// the front. As a record it can be varied in one value, as Highcourt does with its rear
    /// corner.
    /// </summary>
    private static EndDesign Blunt => new(Corner: 0.13f, Bow: 0.03f, Rake: 0.02f, Round: 0.07f, Tuck: 0.04f, Taper: 0.98f);

    /// <summary>
    /// Square widens the arch to 1.1 of its radius, and the broad lip adds to that, so doors must
    /// keep further away. On a wheel of 0.41 the clearance is 0.46 * 1.1 + 0.1 + 0.03 = 0.636. The
    /// surface also colours the door handles and mirrors, unless the window frames are chrome.
    /// </summary>
    private static ArchDesign Rugged => new(Lip: 0.1f, Proud: 0.07f, Gap: 0.05f, Lift: 0.03f) { Square = true, Surface = Plastic };

    /// <summary>
    /// Proud is exactly the 0.02 at which WheelArches still gives a coarse car its lip; any less
    /// and the cladding would vanish there.
    /// </summary>
    private static ArchDesign Clad => new(Lip: 0.07f, Proud: 0.02f) { Surface = Plastic };

    /// <summary>
    /// The axles lie at 1.055 and -1.055. The one door ends at the pillar, -0.5, which also parts
    /// two side windows with edges at -0.46 and -0.54. The steep screen moves the front of the tub
    /// back by the minimum of 0.3, to z = 0.3, and seats follow at -0.42 and -1.20. With a cowl of
    /// 1.14 and that screen, the mirrors are the tall kind.
    /// </summary>
    private static CarDesign Goatling => new(10, [0xB5D92B, 0xF29A2E, 0x3DA5E0, 0xE8DDC0])
    {
        Length = 3.35f,
        Width = 1.66f,
        Sill = 0.38f,
        WheelRadius = 0.41f,
        Overhang = (0.62f, 0.62f),
        Wheel = 3,
        Arches = Rugged,
        Hull = new(1.08f, 1.14f, 1.14f, 1.14f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.08f,
            Crown = 0.03f,
            Flare = 0,
            FrontDepth = 0.26f,
            Front = Blunt,
            Rear = Blunt,
        },
        Cabin = new(0.6f, -1.62f, 1.82f, 0.2f, 0.05f)
        {
            Softness = 0.22f,
            Tumble = 0.08f,
            Taper = 0,
            Pillars = [-0.5f],
            Quarter = 0.1f,
            RoofSurface = White,
        },
        Fittings =
        [
            Grilles.Bars(0.64f, Block(0.66f, 0.26f), 3, Plastic), Lamps.Round(0.64f, 0.64f, 0.24f, Plastic), Lamps.Indicators(0.76f, 0.36f),
            Bumpers.Both(Plastic, 0.07f, 0.16f, 0.1f), Bumpers.SkidPlate, Bumpers.Plates(), Cargo.RearSpare(0.76f),
            Livery.Sills(Plastic, 0.08f), Lamps.Tail(0.8f, 0.56f, Block(0.13f, 0.24f)), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// Two pillars end the two doors, at -0.2 and -0.95, and part three side windows. The rear arch
    /// needs 0.535 of clearance from an axle at -1.245, so the second door's foot stops at -0.71
    /// while its top goes on to -0.95. The cowl of 1.1 is not above the limit for tall mirrors, so
    /// these are wide. The ends give four values and leave tuck and taper at their defaults.
    /// </summary>
    private static CarDesign Meadow => new(11, [0xA58CEB, 0xF2A65A, 0xF4F1EA, 0x52C7B8])
    {
        Length = 3.85f,
        Width = 1.8f,
        Sill = 0.3f,
        WheelRadius = 0.39f,
        Overhang = (0.74f, 0.68f),
        Wheel = 2,
        Arches = Clad,
        Hull = new(0.92f, 1.1f, 1.17f, 1.12f)
        {
            Flank = Flank.Barrel,
            Shoulder = 0.16f,
            Droop = 0.9f,
            Front = new(0.38f, 0.13f, 0.08f, 0.26f),
            Rear = new(0.32f, 0.08f, 0.05f, 0.12f),
        },
        Cabin = new(0.92f, -1.78f, 1.7f, 0.66f, 0.4f)
        {
            Softness = 0.8f,
            Fall = 0.04f,
            Pillars = [-0.2f, -0.95f],
            Doors = 2,
            Quarter = 0.1f,
        },
        Fittings =
        [
            Livery.Band(-0.1f, 0.17f, Plastic), Lamps.Cluster(0.62f, 0.8f, Eye(0.38f, 0.19f, 0.04f, 0.09f)),
            Grilles.Bars(0.68f, Smile(0.58f, 0.13f, 0.09f, 0.08f), 1), Grilles.Intake(Front, 0, 0.32f, Pill(0.8f, 0.13f), 1),
            Lamps.Strip(Front, 0.68f, 0.36f, Round(0.08f), Beam), Bumpers.SkidPlate, Bumpers.Plates(0.32f, 0.52f),
            RoofGear.Rails(0.05f, -1.2f, Alloy), Aero.RoofSpoiler(0.12f), Lamps.Tail(0.68f, 0.76f, Pill(0.34f, 0.16f)),
            Livery.Tailgate(0.5f, 0.34f), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// The low screen and upright back leave room for three rows of seats, at -0.04, -0.82 and
    /// -1.60; a fourth at -2.38 would pass the limit of -1.79. The second door is cut back to
    /// -0.587 at its foot by the large rear arch, though its pillar stands at -0.9. Shortening the
    /// cabin or sloping its back can cost the last row.
    /// </summary>
    private static CarDesign Outpost => new(13, [0xD9B36A, 0x4F8A5B, 0xC8552F, 0x5A86B8])
    {
        Length = 4.25f,
        Width = 1.8f,
        Sill = 0.4f,
        WheelRadius = 0.43f,
        Overhang = (0.66f, 0.88f),
        Wheel = 3,
        Arches = Rugged,
        Hull = new(1.14f, 1.2f, 1.2f, 1.2f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.09f,
            Crown = 0.03f,
            Flare = 0,
            Bulge = 0.05f,
            FrontDepth = 0.26f,
            Front = Blunt,
            Rear = Blunt,
        },
        Cabin = new(0.98f, -2.07f, 1.9f, 0.22f, 0.05f)
        {
            Softness = 0.2f,
            Tumble = 0.08f,
            Taper = 0,
            Pillars = [0, -0.9f],
            Doors = 2,
            Quarter = 0.12f,
        },
        Fittings =
        [
            Grilles.Lattice(0.64f, Block(0.74f, 0.32f), Plastic), Lamps.Lens(0.7f, 0.68f, Block(0.27f, 0.2f), Plastic),
            Bumpers.Both(Gunmetal, 0.07f, 0.16f, 0.1f), Bumpers.BullBar(Plastic), Bumpers.Plates(), RoofGear.Rack(0.3f, -1.85f),
            RoofGear.LampBar(0.52f, 2), RoofGear.Snorkel, Cargo.RearSpare(0.76f), Livery.Sills(Alloy, 0.09f),
            Lamps.RoundTail(0.8f, 0.7f, 0.11f), Lamps.RoundTail(0.8f, 0.48f, 0.11f), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// The single pillar ends the first door, so the second takes the default length of 1.05 and
    /// ends at -1.35. The rear window leans forward by 1.0, which puts the limit for seats at
    /// -0.82; a second row would fall at -0.996, so there is one row despite two doors a side. The
    /// clad arches keep their shape and change only in surface.
    /// </summary>
    private static CarDesign Slipstream => new(15, [0x2FA8E0, 0xF2643A, 0xF4F1EA, 0x6C54C8])
    {
        Length = 4.05f,
        Width = 1.86f,
        Sill = 0.35f,
        WheelRadius = 0.44f,
        Overhang = (0.76f, 0.76f),
        Wheel = 4,
        Arches = Clad with { Surface = Piano },
        Hull = new(0.93f, 1.1f, 1.23f, 1.21f)
        {
            Flank = Flank.Sculpted,
            Flare = 0.05f,
            Bulge = 0.03f,
            Front = new(0.3f, 0.15f, 0.05f, 0.2f),
        },
        Cabin = new(0.9f, -1.78f, 1.62f, 0.72f, 1.0f)
        {
            Softness = 0.65f,
            Taper = 0.08f,
            Pillars = [-0.3f],
            Doors = 2,
            RoofSurface = Piano,
        },
        Fittings =
        [
            Livery.Band(-0.1f, 0.12f, Piano), Lamps.Strip(Front, 0, 0.85f, Pill(1.3f, 0.028f), Daylight),
            Lamps.Cluster(0.7f, 0.58f, Slant(0.22f, 0.17f, 0.06f), 1), Grilles.Lattice(0.44f, Smile(0.84f, 0.3f, -0.12f)),
            Bumpers.SkidPlate, Bumpers.Plates(0.36f, 0.48f), Aero.Ducktail(0.06f), Lamps.Strip(Rear, 0, 0.8f, Pill(1.46f, 0.05f), Brake),
            Bumpers.Valance(0.2f), Bumpers.Exhausts([0.5f], 0.12f), Livery.Tailgate(0.52f, 0.36f), RoofGear.Rails(-0.12f, -0.98f, Alloy),
        ],
    };

    /// <summary>
    /// Uses the default arches, whose lip is painted and is left off a coarse car. Pillars and roof
    /// have surfaces of their own: the pillar surface covers the wall from 0.13 to 1.10 between the
    /// windows, and white takes over above that. The seats come in three rows, at -0.02, -0.80 and
    /// -1.58. Changing the glass heights moves both borders.
    /// </summary>
    private static CarDesign Highcourt => new(19, [0x28467F, 0x1F7A66, 0xE9E4D8, 0x8A5A3C])
    {
        Length = 4.55f,
        Width = 1.94f,
        Sill = 0.32f,
        WheelRadius = 0.44f,
        Overhang = (0.74f, 0.92f),
        Wheel = 7,
        Hull = new(1.13f, 1.22f, 1.24f, 1.22f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.1f,
            Flare = 0.025f,
            Bulge = 0.03f,
            Front = new(0.24f, 0.08f, 0.03f, 0.13f, 0.04f, 0.96f),
            Rear = Blunt with { Corner = 0.22f },
        },
        Cabin = new(1.0f, -2.18f, 1.84f, 0.52f, 0.24f)
        {
            Softness = 0.35f,
            Pillars = [-0.15f, -1.1f],
            Doors = 2,
            Quarter = 0.08f,
            PillarSurface = Piano,
            RoofSurface = White,
            Seats = Cream,
        },
        Fittings =
        [
            Grilles.Teeth(0.64f, Block(0.8f, 0.4f, 0.06f), 11), Lamps.Cluster(0.7f, 0.77f, Block(0.34f, 0.13f), 3),
            Grilles.Intake(Front, 0.7f, 0.36f, Block(0.28f, 0.14f), 1), Bumpers.Both(Alloy, 0.03f, 0.07f, 0.04f),
            Bumpers.Plates(0.22f, 0.52f), Livery.Moulding(0.2f, 0.04f, Chrome), Livery.Mascot, Livery.Sunroof(-0.4f, 1.1f),
            Grilles.SideVent(0.82f, 0.66f, Block(0.07f, 0.24f), 3), Aero.RoofSpoiler(0.14f, White),
            Lamps.Tail(0.8f, 0.68f, Block(0.13f, 0.36f)), Livery.Tailgate(0.6f, 0.32f), Bumpers.Exhausts([0.56f], 0.14f),
        ],
    };

    /// <summary>
    /// Blind leaves two side windows for the two pillars, the second ending at -0.86, and also
    /// stops the seats after the first row. The raised glass range puts the rear window between
    /// 0.34 and 0.84. With no softness the window corners keep their smallest radius, 0.03. The
    /// wider lip brings the clearance round the arches to 0.765, so the first door can start no
    /// further forward than 0.58.
    /// </summary>
    private static CarDesign Bastion => new(24, [0x77855A, 0x4A4F5E, 0xD4BC8A, 0xE06A1E])
    {
        Length = 4.45f,
        Width = 2.14f,
        Sill = 0.46f,
        WheelRadius = 0.5f,
        Overhang = (0.88f, 0.82f),
        Wheel = 3,
        Arches = Rugged with { Lip = 0.13f, Proud = 0.08f },
        Hull = new(1.2f, 1.38f, 1.42f, 1.38f)
        {
            Flank = Flank.Sculpted,
            Shoulder = 0.05f,
            Crown = 0.06f,
            Droop = 0,
            Flare = 0.02f,
            Bulge = 0.05f,
            Wings = 0.17f,
            Front = new(0.12f, 0.14f, 0.1f, 0.04f, 0.2f),
            Rear = new(0.1f, 0.04f, 0.1f, 0.04f, 0.18f),
        },
        Cabin = new(1.0f, -1.98f, 1.9f, 0.44f, 0.3f)
        {
            Softness = 0,
            Tumble = 0.2f,
            Pillars = [-0.05f, -0.9f],
            Blind = true,
            Doors = 2,
            Glass = (0.34f, 0.9f),
            Seats = Lining,
        },
        Fittings =
        [
            Grilles.Teeth(0.62f, Hexagon(0.96f, 0.26f), 6, Gunmetal), Lamps.Cluster(0.68f, 0.72f, Slant(0.3f, 0.11f, 0.04f), 3),
            Bumpers.Both(Plastic, 0.14f, 0.2f, 0.12f), Bumpers.SkidPlate, Bumpers.Plates(), RoofGear.LampBar(0.36f, 3, Amber),
            Grilles.TopVent(0.3f, 1.45f, Block(0.22f, 0.4f), 4), Livery.Sills(Plastic, 0.12f, 0.09f),
            Livery.Moulding(0.45f, 0.2f, Gunmetal), Lamps.Tail(0.72f, 0.7f, Slant(0.3f, 0.1f, 0.04f)), Cargo.RearSpare(0.86f),
            RoofGear.Rails(0, -1.5f, Plastic), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// The second door has no pillar and ends at -1.40, behind the rear axle at -1.37, so its lower
    /// part is cut back to -0.73. Two rows of seats fit, but barely: the second is at about -0.99
    /// and the limit at -1.05, so a little more slope at the back would remove it. The wide quarter
    /// moves the rear window's edge in by a further 0.06, and the negative bulge makes a channel
    /// along the bonnet.
    /// </summary>
    private static CarDesign Montaro => new(29, [0x8E44E8, 0xFFC81F, 0x1FC4A0, 0xE8E8EE])
    {
        Length = 4.3f,
        Width = 1.98f,
        Sill = 0.3f,
        WheelRadius = 0.46f,
        Overhang = (0.82f, 0.78f),
        Wheel = 8,
        Arches = new(Lip: 0.06f, Proud: 0.03f, Gap: 0.04f) { Square = true, Surface = Carbon },
        Hull = new(0.92f, 1.15f, 1.27f, 1.22f)
        {
            Flank = Flank.Sculpted,
            Shoulder = 0.08f,
            Droop = 0.6f,
            Flare = 0.06f,
            Pinch = 0.95f,
            Bulge = -0.025f,
            Front = new(0.2f, 0.22f, 0.08f, 0.12f, 0.04f),
        },
        Cabin = new(0.98f, -1.85f, 1.62f, 0.85f, 0.8f)
        {
            Softness = 0.25f,
            Tumble = 0.2f,
            Taper = 0.1f,
            Fall = 0.07f,
            Pillars = [-0.35f],
            Doors = 2,
            Quarter = 0.3f,
            Seats = Yellow,
        },
        Fittings =
        [
            Lamps.Cluster(0.64f, 0.82f, Eye(0.44f, 0.1f, 0.03f, 0.01f), 3), Grilles.Lattice(0.44f, Hexagon(0.76f, 0.3f)),
            Grilles.Intake(Front, 0.66f, 0.38f, Hexagon(0.34f, 0.24f)), Bumpers.Splitter(), Livery.Sills(Carbon, 0.01f, 0.1f),
            Grilles.TopVent(0.28f, 1.45f, Slant(0.13f, 0.34f, -0.06f)), Aero.RoofSpoiler(0.2f, Carbon), Aero.Ducktail(0.06f),
            Lamps.Tail(0.58f, 0.78f, Eye(0.6f, 0.09f, 0, 0.01f)), Bumpers.Valance(0.24f, 2), Bumpers.Exhausts([0.46f, 0.58f], 0.16f),
            Bumpers.Plates(0.3f, 0.5f),
        ],
    };
}
