/*
 * Describes seven everyday cars as data, each with its dimensions, hull, cabin and a list of
 * fittings. All gathers the private designs for other classes and builds them afresh on each read,
 * so no state is shared between callers. Upright is the one common part: some designs use it
 * directly and others copy it with a single value changed. What a design leaves out, such as
 * Arches on most of these cars, falls back to the default of the type being built. Pillars are
 * placed between the first two Cabin values, so moving the cabin's ends means checking them too.
 */
using Forecourt.Content.Cars.Fittings;
using static Forecourt.Content.Cars.Body.End;
using static Forecourt.Content.Cars.CarSurfaces;
using static Forecourt.Content.Cars.Geometry.Shapes;

namespace Forecourt.Content.Cars.Designs;

/// <summary>Hatchbacks, saloons and estates.</summary>
internal static class Saloons
{
    /// <summary>
    /// The order matches the declarations below, with the first constructor argument rising from 4
    /// to 23. A new design has to be added here as well as declared, or it compiles but is never
    /// handed out. Each read creates seven new designs, so a caller that needs them repeatedly does
    /// better to keep the array.
    /// </summary>
    public static CarDesign[] All => [Hatch, Clerk, Picnic, Zest, Attache, Duchess, Premiere];

    /// <summary>
    /// Clerk uses this for both ends and Premiere for its rear. Picnic's rear and Premiere's front
    /// copy it and replace one value, so an edit here reaches them too, except for Corner on Picnic
    /// and Bow on Premiere.
    /// </summary>
    private static EndDesign Upright => new(Corner: 0.14f, Bow: 0.04f, Rake: 0.02f, Round: 0.08f, Taper: 0.97f);

    /// <summary>
    /// Sill is not set, so this car takes the default from CarDesign, unlike the others in the
    /// class. Plates names rear because the front value comes first and is meant to stay at its
    /// default. At 3.2 this is the shortest body here, and Length less both overhangs leaves 3.2 -
    /// 0.62 - 0.56 = 2.02, so a longer overhang eats quickly into the middle.
    /// </summary>
    private static CarDesign Hatch => new(4, [0xFF7FA3, 0x7FD8C2, 0xFFD447, 0x6DB5F5])
    {
        Length = 3.2f,
        Width = 1.66f,
        WheelRadius = 0.33f,
        Overhang = (0.62f, 0.56f),
        Wheel = 6,
        Hull = new(0.8f, 0.97f, 0.98f, 0.9f)
        {
            Flank = Flank.Barrel,
            Shoulder = 0.17f,
            Crown = 0.07f,
            Droop = 1,
            Flare = 0.05f,
            FrontDepth = 0.33f,
            Front = new(0.38f, 0.12f, 0.08f, 0.26f),
            Rear = new(0.34f, 0.08f, 0.06f, 0.14f),
        },
        Cabin = new(0.66f, -1.42f, 1.62f, 0.42f, 0.4f)
        {
            Softness = 1,
            Pillars = [-0.48f],
            Quarter = 0.08f,
            RoofSurface = White,
            Frames = Chrome,
        },
        Fittings =
        [
            Lamps.Round(0.58f, 0.78f, 0.24f), Grilles.Bars(0.5f, Smile(0.56f, 0.13f, 0.1f, 0.1f), 1), Lamps.Indicators(0.62f, 0.42f),
            Bumpers.Both(Chrome, 0.1f, 0.08f, 0.06f), Bumpers.Plates(rear: 0.52f), Lamps.RoundTail(0.64f, 0.62f, 0.17f),
            Grilles.Badge(Front, 0.8f), Livery.Aerial(-0.7f), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// One pillar at -0.2 goes with Doors = 2, splitting the cabin span of 0.78 to -1.18 into parts
    /// of 0.98 each. That pillar is the exact midpoint, so if either end of the cabin moves it must
    /// be worked out again to keep the halves equal.
    /// </summary>
    private static CarDesign Clerk => new(5, [0x5B8FE8, 0xE8D8A8, 0xB83A48, 0x5FA873])
    {
        Length = 3.9f,
        Width = 1.7f,
        Sill = 0.24f,
        WheelRadius = 0.34f,
        Overhang = (0.68f, 0.85f),
        Wheel = 1,
        Hull = new(0.88f, 0.95f, 0.95f, 0.92f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.07f,
            Crown = 0.03f,
            Flare = 0.02f,
            Front = Upright,
            Rear = Upright,
        },
        Cabin = new(0.78f, -1.18f, 1.54f, 0.36f, 0.26f) { Softness = 0.2f, Tumble = 0.1f, Pillars = [-0.2f], Doors = 2, Frames = Chrome },
        Fittings =
        [
            Lamps.Lens(0.66f, 0.68f, Block(0.34f, 0.16f)), Grilles.Bars(0.68f, Block(0.66f, 0.16f, 0.02f), 3),
            Bumpers.Both(Plastic, 0.16f, 0.13f), Bumpers.Plates(rear: 0.62f), Lamps.Tail(0.62f, 0.64f, Block(0.42f, 0.15f, 0.02f)),
            Livery.Moulding(0.42f, 0.045f, Plastic), Livery.Tailgate(0.6f, 0.82f), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// Two pillars divide the long cabin, listed from front to back: spans of 1.02, 0.85 and 1.09
    /// between 0.92, -0.1, -0.95 and -2.04. The wood flash and the cream moulding both use 0.42, so
    /// the moulding follows the lower edge of the wood; raise or lower them together. The rear
    /// copies Upright with Corner raised from 0.14 to 0.2, which leaves Clerk and Premiere
    /// untouched.
    /// </summary>
    private static CarDesign Picnic => new(7, [0x58B368, 0xF2C14E, 0x4F8FD9, 0xD9594C])
    {
        Length = 4.25f,
        Width = 1.74f,
        Sill = 0.24f,
        WheelRadius = 0.35f,
        Overhang = (0.72f, 0.95f),
        Wheel = 6,
        Hull = new(0.86f, 0.97f, 0.97f, 0.97f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.09f,
            Flare = 0.025f,
            Front = new(0.2f, 0.07f, 0.03f, 0.12f),
            Rear = Upright with { Corner = 0.2f },
        },
        Cabin = new(0.92f, -2.04f, 1.52f, 0.44f, 0.26f)
        {
            Softness = 0.35f,
            Pillars = [-0.1f, -0.95f],
            Doors = 2,
            Quarter = 0.06f,
            Frames = Chrome,
        },
        Fittings =
        [
            Livery.Flash(Wood, new(-1.9f, 0.42f), new(1.2f, 0.42f), new(1.6f, 0.82f), new(-1.9f, 0.82f)),
            Livery.Moulding(0.42f, 0.025f, Cream), RoofGear.Rails(0.25f, -1.6f, Chrome), RoofGear.Surfboard(-0.65f),
            Lamps.Round(0.74f, 0.68f, 0.16f), Lamps.Round(0.52f, 0.68f, 0.16f), Grilles.Lattice(0.66f, Block(0.62f, 0.19f), Chrome),
            Bumpers.Both(Chrome, 0.14f, 0.11f), Bumpers.Plates(rear: 0.6f), Lamps.Tail(0.8f, 0.64f, Block(0.13f, 0.28f)),
            Livery.Tailgate(0.56f, 0.36f), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// The only design in this class with its own Arches; the rest take the default. Flank is left
    /// out, so the hull's default applies. Plates gets both values here, 0.36 and 0.46, where its
    /// neighbours name only the rear. The two front intakes are separate calls with their own
    /// shapes, so resizing one does not affect the other.
    /// </summary>
    private static CarDesign Zest => new(9, [0xFFD21F, 0xEF3340, 0x25B4F0, 0xF4F1EA])
    {
        Length = 3.55f,
        Width = 1.78f,
        Sill = 0.17f,
        WheelRadius = 0.35f,
        Overhang = (0.7f, 0.56f),
        Wheel = 4,
        Arches = new(Lip: 0.08f, Proud: 0.03f, Gap: 0.035f),
        Hull = new(0.73f, 0.92f, 1.0f, 0.97f) { Flare = 0.06f, Droop = 0.7f, Front = new(0.3f, 0.14f, 0.08f, 0.22f, 0.03f) },
        Cabin = new(0.76f, -1.64f, 1.42f, 0.66f, 0.34f)
        {
            Softness = 0.55f,
            Fall = 0.05f,
            Pillars = [-0.5f],
            Quarter = 0.24f,
            RoofSurface = Piano,
            Seats = Red,
        },
        Fittings =
        [
            Lamps.Cluster(0.62f, 0.8f, Eye(0.4f, 0.16f)), Grilles.Lattice(0.36f, Smile(0.8f, 0.22f, -0.08f), Red),
            Grilles.Intake(Front, 0, 0.76f, Pill(0.5f, 0.05f), 0), Grilles.Intake(Front, 0.7f, 0.32f, Slant(0.17f, 0.16f, 0.03f), 1),
            Bumpers.Splitter(), Bumpers.Plates(0.36f, 0.46f), Livery.Sills(Carbon), Aero.RoofSpoiler(0.2f, Piano),
            Lamps.Tail(0.66f, 0.74f, Eye(0.36f, 0.15f, 0)), Bumpers.Valance(), Bumpers.Exhausts([0.07f]), Livery.Aerial(-0.85f),
        ],
    };

    /// <summary>
    /// Hull gives just Droop, Bulge and Front beyond its four main values, so this body follows
    /// changes to the hull defaults more closely than Duchess, which sets nearly everything itself.
    /// The tail lamps and rear badge share 0.76 as separate literals, so moving the lamps leaves
    /// the badge behind unless both are edited.
    /// </summary>
    private static CarDesign Attache => new(12, [0x8FA3C8, 0x2F5FD0, 0x8E2440, 0x23806E])
    {
        Length = 4.3f,
        Width = 1.82f,
        Sill = 0.2f,
        WheelRadius = 0.37f,
        Overhang = (0.72f, 0.88f),
        Wheel = 7,
        Hull = new(0.81f, 1.0f, 1.04f, 1.0f) { Droop = 0.7f, Bulge = 0.028f, Front = new(0.3f, 0.13f, 0.03f, 0.18f, 0.04f) },
        Cabin = new(0.88f, -1.78f, 1.5f, 0.68f, 0.95f)
        {
            Softness = 0.65f,
            Taper = 0.07f,
            Pillars = [-0.32f],
            Doors = 2,
            Quarter = 0.14f,
            Frames = Chrome,
        },
        Fittings =
        [
            Lamps.Cluster(0.66f, 0.76f, Eye(0.38f, 0.13f, 0.02f)), Grilles.Teeth(0.6f, Hexagon(0.7f, 0.26f), 9),
            Grilles.Intake(Front, 0.66f, 0.26f, Eye(0.3f, 0.11f, 0), 1), Bumpers.Splitter(0.03f, Chrome), Bumpers.Plates(0.2f, 0.5f),
            Livery.Moulding(0.16f, 0.022f, Chrome), Livery.Sunroof(-0.2f, 0.42f), Lamps.Tail(0.62f, 0.76f, Eye(0.48f, 0.11f, 0)),
            Aero.Ducktail(0.04f), Bumpers.Valance(0.1f), Bumpers.Exhausts([0.52f]), Grilles.Badge(Rear, 0.76f),
        ],
    };

    /// <summary>
    /// Taper is passed by name for the rear so that 0.88 does not land in the fifth position, which
    /// other designs fill with small values such as 0.04. This is the only car here to set Glass,
    /// replacing the default pair. The roof and pillars are both Cream but set separately, so
    /// recolouring the top takes two edits.
    /// </summary>
    private static CarDesign Duchess => new(16, [0x8E2043, 0x1F4E8C, 0x1F6B54, 0x4A3A6E])
    {
        Length = 4.4f,
        Width = 1.74f,
        Sill = 0.26f,
        WheelRadius = 0.38f,
        Overhang = (0.68f, 1),
        Wheel = 6,
        Hull = new(1.0f, 1.06f, 1.02f, 0.74f)
        {
            Flank = Flank.Barrel,
            Shoulder = 0.2f,
            Crown = 0.2f,
            Flare = 0.1f,
            Wings = 0.17f,
            Bulge = 0.06f,
            Pinch = 0.95f,
            Front = new(0.3f, 0.16f, 0.02f, 0.1f),
            Rear = new(0.36f, 0.1f, 0.08f, 0.3f, Taper: 0.88f),
        },
        Cabin = new(0.66f, -1.45f, 1.68f, 0.28f, 0.45f)
        {
            Softness = 0.9f,
            Tumble = 0.1f,
            Pillars = [-0.3f],
            Doors = 2,
            Quarter = 0.2f,
            Glass = (0.26f, 1.04f),
            Frames = Chrome,
            RoofSurface = Cream,
            PillarSurface = Cream,
        },
        Fittings =
        [
            Grilles.Teeth(0.56f, Smile(0.46f, 0.5f, 0.02f, 0.1f), 7), Lamps.Round(0.66f, 0.6f, 0.23f), Lamps.Round(0.42f, 0.34f, 0.11f),
            Livery.Mascot, Bumpers.Both(Chrome, 0.06f, 0.1f, 0.09f), Bumpers.Overriders, Bumpers.Plates(rear: 0.55f),
            Livery.Sills(Chrome, 0.06f, 0.045f), Livery.Stripes(0, 0.022f, Chrome), Lamps.RoundTail(0.66f, 0.62f, 0.11f),
            Grilles.SideVent(0.86f, 0.62f, Block(0.2f, 0.12f), 2), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// The three pillars are evenly spaced at 0.65 (0.45, -0.2, -0.85) and go with Doors = 3, so
    /// adding or moving one means reworking the spacing and the door count. Length less both
    /// overhangs is 5.2 - 0.68 - 0.82 = 3.7, the longest middle section in the class. The front
    /// copies Upright with Bow doubled from 0.04 to 0.08, while the rear uses it unchanged. Gold is
    /// given to the grille and the moulding separately, in place of the grille's default surface.
    /// </summary>
    private static CarDesign Premiere => new(23, [0xF5F2EC, 0x2A2C3E, 0xF58FB8, 0xD9B95C])
    {
        Length = 5.2f,
        Width = 1.8f,
        Sill = 0.22f,
        WheelRadius = 0.35f,
        Overhang = (0.68f, 0.82f),
        Wheel = 7,
        Hull = new(0.88f, 0.95f, 0.95f, 0.91f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.09f,
            Bulge = 0.035f,
            Flare = 0.02f,
            Pinch = 1,
            Front = Upright with { Bow = 0.08f },
            Rear = Upright,
        },
        Cabin = new(1.45f, -1.9f, 1.47f, 0.5f, 0.34f)
        {
            Softness = 0.35f,
            Pillars = [0.45f, -0.2f, -0.85f],
            Doors = 3,
            Quarter = 0.22f,
            Frames = Chrome,
            RoofSurface = Carbon,
            Seats = Red,
        },
        Fittings =
        [
            Grilles.Teeth(0.64f, Block(0.6f, 0.32f), 11, Gold), Lamps.Cluster(0.66f, 0.7f, Block(0.36f, 0.14f), 3), Livery.Mascot,
            Bumpers.Both(Chrome, 0.12f, 0.11f, 0.05f), Bumpers.Plates(rear: 0.6f), Livery.Moulding(0.2f, 0.04f, Gold),
            Livery.Sunroof(-0.6f, 0.6f), Lamps.Tail(0.8f, 0.66f, Block(0.12f, 0.26f)), Livery.Tailgate(0.58f, 0.42f),
            Bumpers.Exhausts([0.5f], 0.02f), Livery.Aerial(-1.35f),
        ],
    };
}
