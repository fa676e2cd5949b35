/*
 * Describes seven sporting cars as data, from an open two-ended roadster shape to low, wide bodies
 * with intakes and aero parts. Other classes read All, which evaluates each private design and
 * returns new objects every time. Four designs take their arches from Snug, two define their own
 * and one relies on the default. Fittings carry their own literal positions, so a change to a hull
 * or cabin does not move the lamps, vents or trim placed on it. Shapes are built first and handed
 * to the fitting that uses them, with Turned applied where an outline has to be rotated.
 */
using Forecourt.Content.Cars.Fittings;
using static Forecourt.Content.Cars.Body.End;
using static Forecourt.Content.Cars.CarSurfaces;
using static Forecourt.Content.Cars.Geometry.Shapes;

namespace Forecourt.Content.Cars.Designs;

/// <summary>Roadsters, coupes and supercars.</summary>
internal static class SportsCars
{
    /// <summary>
    /// Entries run in declaration order, with the first constructor argument rising from 17 to 33
    /// and no value used twice. Keep a new number distinct from those in Racers and Saloons as
    /// well, since the three classes do not overlap at present. Removing an entry hides the design
    /// from callers although its property still compiles.
    /// </summary>
    public static CarDesign[] All => [Breeze, Longbow, Rumbler, Nightjar, Scheggia, Halcyra, Solace];

    /// <summary>
    /// Breeze, Longbow, Halcyra and Solace all read this, so a change to the lip or gap shows on
    /// four cars. To alter just one of them, use a with expression at that car, which copies these
    /// values and leaves the others as they are.
    /// </summary>
    private static ArchDesign Snug => new(Lip: 0.035f, Proud: 0.008f, Gap: 0.03f);

    /// <summary>
    /// Open = true makes this the one open cabin in the class, so no pillars or roof surface are
    /// given, and the seat hoops are added as a fitting. It calls Plate for the rear only, where
    /// Rumbler calls Plates for both ends. The two overhangs are equal, so Length leaves 3.55 -
    /// 0.68 - 0.68 = 2.19 between them.
    /// </summary>
    private static CarDesign Breeze => new(17, [0xEF3B45, 0x2FA66A, 0x58BDF0, 0xFFD65C])
    {
        Length = 3.55f,
        Width = 1.7f,
        Sill = 0.19f,
        WheelRadius = 0.34f,
        Overhang = (0.68f, 0.68f),
        Wheel = 7,
        Arches = Snug,
        Hull = new(0.64f, 0.86f, 0.88f, 0.76f)
        {
            Flank = Flank.Barrel,
            Shoulder = 0.17f,
            Droop = 0.9f,
            Pinch = 0.96f,
            Wings = 0.15f,
            Front = new(0.38f, 0.14f, 0.06f, 0.24f, 0.1f),
            Rear = new(0.36f, 0.08f, 0.05f, 0.22f),
        },
        Cabin = new(0.56f, -0.9f, 1.36f, 0.42f, 0.2f) { Open = true, Softness = 0.6f, Tumble = 0.08f, Frames = Chrome },
        Fittings =
        [
            Lamps.Round(0.64f, 0.95f, 0.2f), Grilles.Lattice(0.52f, Oval(0.66f, 0.2f), Chrome), Lamps.Indicators(0.62f, 0.45f),
            Bumpers.Both(Chrome, 0.08f, 0.062f, 0.06f), Bumpers.Plate(Rear, 0.55f), Cargo.SeatHoops, Lamps.RoundTail(0.68f, 0.66f, 0.13f),
            Livery.Tailgate(0.42f, 0.8f), Grilles.SideVent(0.56f, 0.6f, Slant(0.12f, 0.13f, -0.03f), 2), Grilles.Badge(Front, 1.14f),
            Bumpers.Exhausts([0.3f], 0.02f, 0.035f),
        ],
    };

    /// <summary>
    /// The cabin starts at 0.32, further back than on any other car in this class, and ends at
    /// -1.88, which leaves a long bonnet for the top vent at 0.9. Moving the cabin forward would
    /// bring it towards that vent. The chrome bar is fitted to the rear alone, through Bar instead
    /// of Both, so the front keeps only its grille and lamps.
    /// </summary>
    private static CarDesign Longbow => new(18, [0x1E9460, 0xC9D1DE, 0xD42A35, 0xF0C84A])
    {
        Length = 4.25f,
        Width = 1.72f,
        Sill = 0.2f,
        WheelRadius = 0.36f,
        Overhang = (0.86f, 0.8f),
        Wheel = 7,
        Arches = Snug,
        Hull = new(0.6f, 0.91f, 0.9f, 0.74f)
        {
            Flank = Flank.Barrel,
            Shoulder = 0.2f,
            Droop = 1,
            Pinch = 0.95f,
            Wings = 0.16f,
            Bulge = 0.05f,
            Front = new(0.42f, 0.2f, 0.05f, 0.24f, 0.14f, 0.88f),
            Rear = new(0.36f, 0.08f, 0.04f, 0.16f, 0.12f, 0.86f),
        },
        Cabin = new(0.32f, -1.88f, 1.42f, 0.38f, 0.85f)
        {
            Softness = 0.95f,
            Taper = 0.17f,
            Pillars = [-0.7f],
            Quarter = 0.06f,
            Frames = Chrome,
        },
        Fittings =
        [
            Livery.Stripes(0, 0.2f, Cream), Lamps.Cluster(0.6f, 1.2f, Oval(0.22f, 0.3f), 1), Grilles.Teeth(0.55f, Oval(0.6f, 0.2f), 7),
            Bumpers.Bar(Rear, Chrome, 0.14f, 0.062f, 0.05f), Lamps.Indicators(0.56f, 0.55f),
            Grilles.SideVent(0.5f, 0.58f, Slant(0.3f, 0.14f, -0.05f), 2), Grilles.TopVent(0.3f, 0.9f, Block(0.12f, 0.4f), 5),
            Lamps.RoundTail(0.64f, 0.68f, 0.11f), Lamps.RoundTail(0.46f, 0.68f, 0.11f), Bumpers.Plate(Rear, 0.62f),
            Bumpers.Exhausts([0.07f], 0.03f, 0.04f),
        ],
    };

    /// <summary>
    /// Exhausts takes a list of offsets, so 0.48 and 0.6 share the same later values in one call.
    /// The two pairs of round lamps need separate calls and differ only in their offset, 0.68 and
    /// 0.49, so change their size in both places. Flank and Arches are left out and follow the
    /// defaults. Plates is called with no arguments, which keeps the default at both ends.
    /// </summary>
    private static CarDesign Rumbler => new(20, [0xFF7A14, 0x7A3FD0, 0x7FD12B, 0x2468D8])
    {
        Length = 4.3f,
        Width = 1.92f,
        Sill = 0.21f,
        WheelRadius = 0.38f,
        Overhang = (0.76f, 0.92f),
        Wheel = 2,
        Hull = new(0.87f, 0.98f, 1.02f, 0.98f)
        {
            Shoulder = 0.1f,
            Pinch = 0.95f,
            Flare = 0.05f,
            Wings = 0.13f,
            Front = new(0.14f, 0.08f, -0.03f, 0.08f, 0.12f, 0.97f),
            Rear = new(0.14f, 0.04f, -0.02f, 0.08f, 0.12f),
        },
        Cabin = new(0.58f, -1.6f, 1.44f, 0.5f, 0.72f)
        {
            Softness = 0.4f,
            Tumble = 0.16f,
            Pillars = [-0.55f],
            Quarter = 0.26f,
            Frames = Chrome,
            Seats = Lining,
        },
        Fittings =
        [
            Livery.Stripes(0.15f, 0.2f, Piano), Grilles.Lattice(0.68f, Block(1.52f, 0.21f, 0.05f), Chrome),
            Lamps.Round(0.68f, 0.68f, 0.15f), Lamps.Round(0.49f, 0.68f, 0.15f), Bumpers.Both(Chrome, 0.21f, 0.08f, 0.05f),
            Bumpers.Splitter(0.1f), Bumpers.Plates(), Aero.Scoop(1.15f, new(0.56f, 0.12f, 0.6f), Piano), Aero.Ducktail(0.11f),
            Lamps.Tail(0.52f, 0.7f, Block(0.62f, 0.12f)), Livery.Sills(Chrome, -0.02f, 0.05f), Bumpers.Exhausts([0.48f, 0.6f], 0.04f),
        ],
    };

    /// <summary>
    /// The white flash is a triangle: 0.22 tall at -0.75, narrowing to a point at 0.75 along the
    /// 0.28 line. The paired argument is turned off so the exhaust at 0.52 stands alone on one
    /// side; dropping the argument would restore the default. The tail lamps have different sizes,
    /// 0.15 and 0.13, so they are not copies of each other.
    /// </summary>
    private static CarDesign Nightjar => new(22, [0x2A6FF0, 0xE8E8EE, 0xE02A50, 0x5B3AB8])
    {
        Length = 4.05f,
        Width = 1.84f,
        Sill = 0.14f,
        WheelRadius = 0.35f,
        Overhang = (0.8f, 0.78f),
        Wheel = 5,
        Arches = new(Lip: 0.08f, Proud: 0.035f, Gap: 0.025f),
        Hull = new(0.64f, 0.85f, 0.92f, 0.9f) { Flare = 0.05f, Droop = 0.8f, Front = new(0.32f, 0.14f, 0.1f, 0.22f, 0.01f) },
        Cabin = new(0.78f, -1.45f, 1.34f, 0.64f, 0.66f) { Softness = 0.65f, Taper = 0.06f, Pillars = [-0.5f], Quarter = 0.1f, Seats = Red },
        Fittings =
        [
            Livery.BlackBonnet, Livery.Flash(White, new(-0.75f, 0.28f), new(0.75f, 0.28f), new(-0.75f, 0.5f)),
            Lamps.Cluster(0.62f, 0.86f, Eye(0.42f, 0.13f, 0.02f), 3), Grilles.Bars(0.38f, Smile(0.78f, 0.22f, -0.06f), 3, Gunmetal),
            Grilles.Intake(Front, 0.68f, 0.36f, Block(0.22f, 0.17f), 1), Bumpers.Splitter(0.08f), Livery.Sills(Carbon, 0.04f),
            Aero.Hoop(-1.8f, 0.27f, 0.66f), Lamps.RoundTail(0.7f, 0.72f, 0.15f), Lamps.RoundTail(0.48f, 0.72f, 0.13f),
            Bumpers.Valance(0.14f, 2), Bumpers.Plates(0.3f, 0.48f), Bumpers.Exhausts([0.52f], 0.1f, 0.065f, paired: false),
        ],
    };

    /// <summary>
    /// Softness is 0.08 against 0.4 or more elsewhere in the class, and the corner values of both
    /// ends are small, 0.12 and 0.1, which keeps the body angular. Raising one without the others
    /// would mix hard and soft edges. Most Block shapes here pass a third value of 0.01 or 0.015
    /// for the same reason of consistency, so new lamps or vents should match. Bulge is written as
    /// 0 to override the hull default.
    /// </summary>
    private static CarDesign Scheggia => new(28, [0xFFD014, 0xF0302F, 0xF4F1EA, 0x62D42B])
    {
        Length = 4.1f,
        Width = 1.94f,
        Sill = 0.15f,
        WheelRadius = 0.34f,
        Overhang = (0.92f, 0.72f),
        Wheel = 2,
        Arches = new(Lip: 0.06f, Proud: 0.025f, Gap: 0.03f) { Square = true },
        Hull = new(0.46f, 0.8f, 0.92f, 0.9f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.05f,
            Crown = 0.02f,
            Droop = 0.35f,
            FrontDepth = 0.42f,
            Wings = 0.08f,
            Flare = 0.03f,
            Bulge = 0,
            Front = new(0.12f, 0.12f, 0.03f, 0.05f, 0.08f, 0.88f),
            Rear = new(0.1f, 0.03f, -0.03f, 0.04f, 0.14f, 0.98f),
        },
        Cabin = new(0.88f, -1.72f, 1.2f, 0.88f, 1.0f)
        {
            Softness = 0.08f,
            Tumble = 0.26f,
            Pillars = [-0.55f],
            Quarter = 0.3f,
            Seats = Cream,
        },
        Fittings =
        [
            Livery.Band(-0.1f, 0.14f, Plastic), Lamps.Cluster(0.56f, 1.17f, Block(0.36f, 0.16f, 0.015f)),
            Lamps.Strip(Front, 0.58f, 0.66f, Block(0.28f, 0.045f, 0.01f), Amber),
            Grilles.Intake(Front, 0, 0.55f, Block(0.66f, 0.09f, 0.01f), 1), Bumpers.Splitter(),
            Grilles.SideVent(-0.74f, 0.66f, Slant(0.24f, 0.28f, -0.12f), 3), Aero.Louvres(6), Aero.Wing(-1.86f, 1.16f, 0.82f, Piano, 0.28f),
            Lamps.Tail(0.62f, 0.74f, Block(0.46f, 0.14f, 0.01f)), Grilles.Intake(Rear, 0, 0.74f, Block(0.66f, 0.14f, 0.01f)),
            Bumpers.Valance(0.18f), Bumpers.Exhausts([0.3f, 0.42f], 0.14f), Bumpers.Plate(Rear, 0.44f),
        ],
    };

    /// <summary>
    /// Turned(180) gives the side vent's outline a half turn, so it points the opposite way from an
    /// unturned Eye; removing it reverses the vent. The head lamps use the same shape turned by 38.
    /// Bulge is negative, -0.02, and so has the opposite sign to Longbow's 0.05. No pillars are
    /// listed, which leaves that to the cabin's default.
    /// </summary>
    private static CarDesign Halcyra => new(31, [0xE81E3C, 0x18B8E8, 0xFF9A1A, 0xE8E8EE])
    {
        Length = 4.15f,
        Width = 1.96f,
        Sill = 0.14f,
        WheelRadius = 0.37f,
        Overhang = (0.88f, 0.72f),
        Wheel = 4,
        Arches = Snug,
        Hull = new(0.52f, 0.79f, 0.95f, 0.88f)
        {
            Flank = Flank.Sculpted,
            Shoulder = 0.15f,
            Droop = 0.8f,
            Pinch = 0.92f,
            Wings = 0.13f,
            Bulge = -0.02f,
            Front = new(0.38f, 0.22f, 0.08f, 0.2f, 0.02f),
            Rear = new(0.3f, 0.1f, 0.02f, 0.12f),
        },
        Cabin = new(0.95f, -1.62f, 1.32f, 0.74f, 0.88f)
        {
            Softness = 0.9f,
            Tumble = 0.17f,
            Taper = 0.16f,
            Quarter = 0.2f,
            RoofSurface = Piano,
        },
        Fittings =
        [
            Lamps.Cluster(0.66f, 1.26f, Eye(0.36f, 0.17f, 0.03f, 0.06f).Turned(38)), Grilles.Lattice(0.44f, Smile(0.74f, 0.17f, -0.08f)),
            Grilles.Intake(Front, 0.64f, 0.44f, Eye(0.34f, 0.17f, 0.01f), 1), Bumpers.Splitter(), Livery.Sills(Carbon, -0.02f),
            Grilles.SideVent(-0.66f, 0.62f, Eye(0.4f, 0.3f, 0).Turned(180)), Aero.Ducktail(0.07f), Lamps.RoundTail(0.68f, 0.74f, 0.16f),
            Grilles.Intake(Rear, 0, 0.7f, Pill(0.96f, 0.14f)), Bumpers.Valance(0.2f, 3), Bumpers.Exhausts([0.1f], 0.34f, 0.055f),
        ],
    };

    /// <summary>
    /// The front light is made of two thin strips with the same Daylight surface, one turned by 55
    /// and the other by 8, so they form an angled pair and should be moved together. The Carbon
    /// flash is an uneven four-sided panel: its top edge climbs from 0.3 at 0.6 to 0.85 at -0.75.
    /// Roof and pillars are both Piano, set separately. The exhaust list includes 0, the centre
    /// line, beside 0.13.
    /// </summary>
    private static CarDesign Solace => new(33, [0x18D0C8, 0xF2F0F5, 0xF0508C, 0xE8B83A])
    {
        Length = 4.35f,
        Width = 2.04f,
        Sill = 0.13f,
        WheelRadius = 0.39f,
        Overhang = (0.9f, 0.8f),
        Wheel = 8,
        Arches = Snug,
        Hull = new(0.48f, 0.74f, 0.86f, 0.86f)
        {
            Flank = Flank.Sculpted,
            Shoulder = 0.12f,
            Droop = 0.7f,
            Pinch = 0.88f,
            Wings = 0.12f,
            Bulge = -0.03f,
            Front = new(0.32f, 0.28f, 0.06f, 0.14f, 0.01f),
            Rear = new(0.22f, 0.12f, -0.04f, 0.08f, 0.16f),
        },
        Cabin = new(1.04f, -1.7f, 1.28f, 0.78f, 0.98f)
        {
            Softness = 1,
            Tumble = 0.15f,
            Taper = 0.26f,
            Inset = 0.04f,
            Quarter = 0.12f,
            RoofSurface = Piano,
            PillarSurface = Piano,
            Seats = White,
        },
        Fittings =
        [
            Livery.Flash(Carbon, new(-0.9f, 0), new(0.8f, 0), new(0.6f, 0.3f), new(-0.75f, 0.85f)), Aero.Buttresses(-1.55f),
            Lamps.Strip(Front, 0.7f, 1.24f, Pill(0.4f, 0.035f).Turned(55), Daylight),
            Lamps.Strip(Front, 0.56f, 1.12f, Pill(0.34f, 0.03f).Turned(8), Daylight),
            Grilles.Intake(Front, 0.56f, 0.48f, Eye(0.52f, 0.18f, 0.01f), 1), Grilles.Lattice(0.45f, Smile(0.44f, 0.17f, 0.08f)),
            Bumpers.Splitter(0.08f), Livery.Sills(Gold, -0.06f, 0.035f), Grilles.TopVent(0.2f, 1.42f, Slant(0.18f, 0.3f, -0.08f), 2),
            Aero.Ducktail(0.08f, Carbon), Grilles.Intake(Rear, 0, 0.55f, Smile(1.4f, 0.24f, 0.14f), 3),
            Lamps.Strip(Rear, 0, 0.84f, Pill(1.6f, 0.035f), Brake), Bumpers.Valance(0.2f, 4), Bumpers.Exhausts([0, 0.13f], 0.56f, 0.055f),
        ],
    };
}
