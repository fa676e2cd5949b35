/*
 * Describes seven cars as plain data: body dimensions, hull and cabin shapes, surfaces and a list
 * of fittings. The designs are private, and All is the one way out to other classes. Reading All
 * evaluates each property and builds the whole set again, so nothing is stored between reads.
 * Positions and heights are literal numbers, not derived from Length or Width, so resizing a body
 * means checking its cabin, paint and fittings by hand. Inside a Hull initialiser Front and Rear
 * are properties being set, while in a fitting call they name the end of the car through the
 * static import.
 */
using Forecourt.Content.Cars.Fittings;
using static Forecourt.Content.Cars.Body.End;
using static Forecourt.Content.Cars.CarSurfaces;
using static Forecourt.Content.Cars.Geometry.Shapes;

namespace Forecourt.Content.Cars.Designs;

/// <summary>Cars built for the stage and the circuit.</summary>
internal static class Racers
{
    /// <summary>
    /// A design left out of this list can't be reached from outside, since the properties are
    /// private. The entries follow the declarations, with the first constructor argument rising
    /// from 25 to 35. These are properties on purpose-neutral terms: turned into static fields, All
    /// would run before the designs below it and capture unset values. Callers get a new array each
    /// time, so changing it does not affect later reads.
    /// </summary>
    public static CarDesign[] All => [Gravelfox, Ovalist, Mosquito, Apexa, Vesper, Nightfin, Starfall];

    /// <summary>
    /// Shared by Ovalist, Vesper and Nightfin as it stands, and by Starfall with a different
    /// surface, so an edit here reshapes the arches of all four. Arch values not named here keep
    /// the defaults of ArchDesign.
    /// </summary>
    private static ArchDesign Tight => new(Lip: 0.03f, Proud: 0.008f, Gap: 0.028f);

    /// <summary>
    /// The two flashes are parallel slanted bars. In both, the upper corners sit 0.45 further along
    /// than the lower ones (-0.9 to -0.45, -1.06 to -0.61), which leaves an even gap of 0.04
    /// between yellow and white, so move their corners together. The wing names plates to skip the
    /// optional number before it, which Mosquito supplies as 0.14. Only Front is given for the
    /// hull, so Rear keeps its default.
    /// </summary>
    private static CarDesign Gravelfox => new(25, [0x1E78F0, 0xF0402F, 0x2FBF5A, 0xFFB81F])
    {
        Length = 3.65f,
        Width = 1.8f,
        Sill = 0.25f,
        WheelRadius = 0.37f,
        Overhang = (0.72f, 0.6f),
        Wheel = 9,
        Arches = new(Lip: 0.11f, Proud: 0.06f, Gap: 0.05f) { Square = true },
        Hull = new(0.83f, 0.99f, 1.04f, 1.02f)
        {
            Flare = 0.05f,
            Shoulder = 0.1f,
            Wings = 0.15f,
            Front = new(0.24f, 0.1f, 0.06f, 0.16f, 0.02f),
        },
        Cabin = new(0.72f, -1.68f, 1.52f, 0.56f, 0.4f)
        {
            Softness = 0.4f,
            Pillars = [-0.5f],
            Quarter = 0.2f,
            RoofSurface = White,
            Seats = Red,
        },
        Fittings =
        [
            Livery.Flash(White, new(-0.9f, 0.1f), new(0.3f, 0.1f), new(0.75f, 0.92f), new(-0.45f, 0.92f)),
            Livery.Flash(Yellow, new(-1.06f, 0.1f), new(-0.94f, 0.1f), new(-0.49f, 0.92f), new(-0.61f, 0.92f)),
            Livery.Number("25", -0.02f, 0.42f), Lamps.Cluster(0.7f, 0.76f, Eye(0.3f, 0.14f, 0.02f)), Lamps.Pod(0.8f, 2, 0.09f),
            Grilles.Lattice(0.3f, Smile(0.96f, 0.2f, -0.06f)), Bumpers.Splitter(0.05f, Red), Livery.MudFlaps(Red),
            Aero.Scoop(-0.15f, new(0.34f, 0.07f, 0.4f), White), Aero.Wing(-1.4f, 1.64f, 0.7f, White, 0.36f, plates: Red),
            Grilles.TopVent(0.28f, 1.1f, Block(0.2f, 0.24f)), Lamps.Tail(0.72f, 0.7f, Block(0.24f, 0.2f)), Bumpers.Valance(),
            Bumpers.Plate(Rear, 0.55f), Bumpers.Exhausts([0.4f], 0.1f, 0.06f, paired: false),
        ],
    };

    /// <summary>
    /// The two bands share the value 0.2, so the yellow one carries on where the Piano one stops;
    /// change both if that edge moves. Read as offset and width, the white stripe reaches 0.5 / 2 =
    /// 0.25 and the Piano stripe starts at 0.3 - 0.025 = 0.275, leaving 0.025 of paint between
    /// them. Doors is set to 0 because leaving it out would give the default instead.
    /// </summary>
    private static CarDesign Ovalist => new(26, [0x3FCB3F, 0xFF4F8B, 0xFFC81F, 0x28A8F0])
    {
        Length = 4.35f,
        Width = 1.9f,
        Sill = 0.12f,
        WheelRadius = 0.36f,
        Overhang = (0.86f, 0.98f),
        Wheel = 9,
        Arches = Tight,
        Hull = new(0.7f, 0.9f, 0.95f, 0.96f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.16f,
            Droop = 0.9f,
            Flare = 0.025f,
            Front = new(0.36f, 0.12f, 0.16f, 0.24f, 0),
        },
        Cabin = new(0.8f, -1.5f, 1.36f, 0.68f, 0.78f) { Softness = 0.7f, Pillars = [-0.5f], Doors = 0, Seats = Lining },
        Fittings =
        [
            Livery.Band(-0.1f, 0.2f, Piano), Livery.Band(0.2f, 0.26f, Yellow), Livery.Stripes(0, 0.5f, White),
            Livery.Stripes(0.3f, 0.05f, Piano), Livery.Number("26", 0, 0.46f, 0.6f),
            Lamps.Strip(Front, 0.62f, 0.76f, Eye(0.36f, 0.11f, 0.01f), Beam), Grilles.Lattice(0.45f, Block(0.8f, 0.14f)),
            Bumpers.Splitter(0.09f), Aero.Ducktail(0.15f, Piano), Lamps.Strip(Rear, 0.6f, 0.72f, Block(0.44f, 0.1f), Brake),
            Bumpers.Exhausts([0.5f], 0.1f),
        ],
    };

    /// <summary>
    /// The open wheels and open cabin set this car apart from the rest of the class. Its arches
    /// give only Stance and Open, so lip and gap fall back to defaults instead of the Tight values.
    /// At 1.16 it is also the narrowest body here, so sideways offsets copied from another design
    /// can land outside it: half the width is just 0.58.
    /// </summary>
    private static CarDesign Mosquito => new(27, [0xF0282F, 0x1E9BF0, 0xFF9414, 0x22C486])
    {
        Length = 4.2f,
        Width = 1.16f,
        Sill = 0.12f,
        WheelRadius = 0.39f,
        Overhang = (0.8f, 0.62f),
        Wheel = 9,
        Arches = new(Stance: 0.44f) { Open = true },
        Hull = new(0.4f, 0.76f, 0.78f, 0.6f)
        {
            Flank = Flank.Barrel,
            Shoulder = 0.15f,
            Droop = 0.9f,
            Flare = 0,
            Pinch = 0.92f,
            Bulge = 0,
            FrontDepth = 0.68f,
            Front = new(0.2f, 0.1f, 0.04f, 0.16f, 0.06f, 0.34f),
            Rear = new(0.16f, 0.03f, 0.03f, 0.1f, 0.05f, 0.5f),
        },
        Cabin = new(0.62f, -0.55f, 1.04f, 0.26f, 0.2f) { Open = true, Doors = 0, Softness = 1, Tumble = 0.04f, Seats = Lining },
        Fittings =
        [
            Livery.Stripes(0, 0.2f, White), Aero.Monoposto, Aero.Wing(-1.9f, 1.08f, 0.66f, White, 0.44f, 0.14f, Carbon),
            Lamps.Strip(Rear, 0, 0.7f, Block(0.1f, 0.1f), Brake), Bumpers.Exhausts([0.14f], 0.4f),
        ],
    };

    /// <summary>
    /// The red flash has three points, not four: a right-angled triangle, 0.7 tall at -0.85 and
    /// running down to nothing at 0.85. The wing's 1.34 equals the third Cabin value but is a
    /// separate literal, so lowering the cabin does not lower the wing. Turned(18) rotates the lamp
    /// outline before the cluster receives it.
    /// </summary>
    private static CarDesign Apexa => new(30, [0xF2F0F5, 0xF03A2F, 0x1EC8E8, 0xFFC81F])
    {
        Length = 4.3f,
        Width = 1.94f,
        Sill = 0.11f,
        WheelRadius = 0.37f,
        Overhang = (0.86f, 0.82f),
        Wheel = 5,
        Arches = new(Lip: 0.1f, Proud: 0.05f, Gap: 0.025f),
        Hull = new(0.6f, 0.84f, 0.92f, 0.9f)
        {
            Flank = Flank.Sculpted,
            Shoulder = 0.1f,
            Flare = 0.08f,
            Pinch = 0.95f,
            Droop = 0.8f,
            Wings = 0.14f,
            Front = new(0.28f, 0.18f, 0.06f, 0.18f, 0),
        },
        Cabin = new(0.68f, -1.66f, 1.34f, 0.64f, 0.8f) { Softness = 0.6f, Taper = 0.1f, Quarter = 0.3f, RoofSurface = Carbon, Seats = Red },
        Fittings =
        [
            Livery.Stripes(0.1f, 0.2f, Red), Livery.Flash(Red, new(-0.85f, 0.1f), new(0.85f, 0.1f), new(-0.85f, 0.8f)),
            Livery.Number("30", 0.05f, 0.38f, 0.56f), Lamps.Cluster(0.66f, 1.12f, Eye(0.4f, 0.13f).Turned(18), 3),
            Grilles.Lattice(0.46f, Smile(0.96f, 0.3f, -0.12f), Carbon), Bumpers.Splitter(0.15f), Aero.Canards,
            Grilles.TopVent(0.33f, 1.25f, Slant(0.18f, 0.4f, -0.04f), 4), Livery.Sills(Carbon, 0.1f, 0.045f),
            Aero.Wing(-2.0f, 1.34f, 0.94f, Carbon, 0.4f, plates: Red), Lamps.Tail(0.6f, 0.76f, Eye(0.5f, 0.09f, 0)),
            Bumpers.Valance(0.24f, 4), Bumpers.Exhausts([0.1f], 0.42f, 0.055f),
        ],
    };

    /// <summary>
    /// The painted number is its own string and does not come from the first constructor argument:
    /// here they are "24" and 32, so changing one leaves the other alone. Read as offset and width,
    /// the cream stripe ends at 0.17 and the red one covers 0.19 to 0.23, so widening the cream by
    /// more than 0.04 makes them meet. The two round tail lamps differ only in their first value
    /// and should be moved together.
    /// </summary>
    private static CarDesign Vesper => new(32, [0x6CC4F0, 0xD8242F, 0x1E8A54, 0xF2F0E6])
    {
        Length = 4.6f,
        Width = 1.9f,
        Sill = 0.13f,
        WheelRadius = 0.35f,
        Overhang = (0.88f, 1.2f),
        Wheel = 5,
        Arches = Tight,
        Hull = new(0.4f, 0.7f, 0.8f, 0.7f)
        {
            Flank = Flank.Barrel,
            Shoulder = 0.17f,
            Droop = 0.9f,
            Pinch = 0.94f,
            Wings = 0.15f,
            Bulge = 0,
            Flare = 0.03f,
            Front = new(0.4f, 0.12f, 0.04f, 0.2f, 0.06f),
            Rear = new(0.2f, 0.04f, -0.02f, 0.06f, 0.2f, 0.9f),
        },
        Cabin = new(1.12f, -1.75f, 1.26f, 0.62f, 1.25f) { Softness = 1, Inset = 0.1f, Taper = 0.24f, Quarter = 0.3f, Seats = Red },
        Fittings =
        [
            Livery.Stripes(0, 0.34f, Cream), Livery.Stripes(0.21f, 0.04f, Red), Livery.Number("24", 0.15f, 0.36f, 0.56f),
            Lamps.Cluster(0.7f, 1.24f, Oval(0.26f, 0.34f), 1), Grilles.Lattice(0.52f, Pill(0.62f, 0.12f)),
            Lamps.Strip(Front, 0.56f, 0.55f, Round(0.09f), Amber), Aero.Fin(0.72f, -1.35f, -2.2f, 1.1f),
            Grilles.SideVent(-0.48f, 0.7f, Pill(0.24f, 0.14f)), Lamps.RoundTail(0.7f, 0.7f, 0.11f), Lamps.RoundTail(0.53f, 0.7f, 0.11f),
            Grilles.Intake(Rear, 0, 0.62f, Block(0.7f, 0.16f)), Bumpers.Exhausts([0.18f], 0.2f, 0.05f),
        ],
    };

    /// <summary>
    /// The fin runs from -0.2 back to -2.0 and the wing sits at -2.1, so the fin stops 0.1 short of
    /// it; shift one and the other needs checking. Both ends of the hull pass a sixth value close
    /// to 1, unlike Mosquito with 0.34 and 0.5. Flare is written as 0 because omitting it would
    /// take the hull's default.
    /// </summary>
    private static CarDesign Nightfin => new(34, [0x3944B8, 0xE8E8EE, 0xE0202F, 0x18A878])
    {
        Length = 4.6f,
        Width = 2,
        Sill = 0.1f,
        WheelRadius = 0.37f,
        Overhang = (0.9f, 0.8f),
        Wheel = 8,
        Arches = Tight,
        Hull = new(0.38f, 0.64f, 0.66f, 0.66f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.1f,
            Crown = 0.1f,
            Droop = 0.8f,
            Pinch = 0.97f,
            Wings = 0.15f,
            Bulge = 0.07f,
            Flare = 0,
            Front = new(0.2f, 0.08f, 0.02f, 0.12f, 0, 0.98f),
            Rear = new(0.1f, 0.02f, 0, 0.05f, 0.1f, 0.99f),
        },
        Cabin = new(1.14f, -1.7f, 1.2f, 0.64f, 1.2f)
        {
            Softness = 1,
            Inset = 0.2f,
            Taper = 0.25f,
            Tumble = 0.1f,
            Quarter = 0.35f,
            Doors = 0,
            Seats = Lining,
        },
        Fittings =
        [
            Livery.Stripes(0.8f, 0.09f, Yellow), Livery.Band(-0.1f, 0.2f, Carbon), Livery.Number("34", 0, 0.28f, 0.56f),
            Lamps.Cluster(0.8f, 1.18f, Block(0.22f, 0.3f, 0.07f), 2), Grilles.Intake(Front, 0.36f, 0.45f, Block(0.44f, 0.11f), 0),
            Bumpers.Splitter(0.13f), Aero.Canards, Aero.Scoop(0, new(0.26f, 0.1f, 0.6f)), Aero.Fin(0, -0.2f, -2.0f, 1.28f, Yellow),
            Aero.Wing(-2.1f, 1.16f, 0.98f, Carbon, 0.4f, 0.3f, Yellow), Grilles.TopVent(0.8f, 1.35f, Block(0.18f, 0.3f), 4),
            Grilles.SideVent(0.72f, 0.6f, Slant(0.24f, 0.26f, -0.08f)), Lamps.Strip(Rear, 0.86f, 0.7f, Block(0.04f, 0.26f, 0.01f), Brake),
            Grilles.Intake(Rear, 0, 0.6f, Block(1.4f, 0.2f)), Bumpers.Valance(0.14f, 4), Bumpers.Exhausts([0.2f], 0.6f),
        ],
    };

    /// <summary>
    /// The with expression copies Tight and changes only the surface, so the other cars keep their
    /// plain arches. Neon is repeated by hand on the arches, thin stripe, front lamps and sills, so
    /// a new accent colour needs four edits. The second value of Rear is -0.14, the only negative
    /// one in that place in this class, so its sign matters to the shape.
    /// </summary>
    private static CarDesign Starfall => new(35, [0xC81EE0, 0xF2F0F5, 0x20264A, 0xFF5A1E])
    {
        Length = 4.7f,
        Width = 2.06f,
        Sill = 0.11f,
        WheelRadius = 0.38f,
        Overhang = (1.15f, 0.72f),
        Wheel = 8,
        Arches = Tight with { Surface = Neon },
        Hull = new(0.36f, 0.7f, 0.8f, 0.82f)
        {
            Flank = Flank.Sculpted,
            Shoulder = 0.07f,
            Droop = 0.6f,
            Pinch = 0.84f,
            Wings = 0.1f,
            Bulge = 0.04f,
            Flare = 0.03f,
            FrontDepth = 0.6f,
            Front = new(0.2f, 0.52f, 0.03f, 0.08f, 0.02f, 0.8f),
            Rear = new(0.1f, -0.14f, -0.04f, 0.05f, 0.18f, 1),
        },
        Cabin = new(1.02f, -1.8f, 1.22f, 0.85f, 1.05f)
        {
            Softness = 0.9f,
            Inset = 0.08f,
            Taper = 0.3f,
            Quarter = 0.2f,
            Doors = 0,
            PillarSurface = Piano,
            RoofSurface = Piano,
            Seats = White,
        },
        Fittings =
        [
            Livery.Stripes(0, 0.3f, Piano), Livery.Stripes(0.17f, 0.022f, Neon),
            Livery.Flash(Piano, new(-1.1f, 0), new(0.8f, 0), new(0.6f, 0.5f), new(-1.1f, 0.8f)),
            Lamps.Strip(Front, 0.52f, 1.4f, Pill(0.62f, 0.04f).Turned(48), Neon),
            Grilles.Intake(Front, 0.36f, 0.5f, Slant(0.44f, 0.11f, 0.05f), 0), Bumpers.Splitter(0.08f), Livery.Sills(Neon, -0.08f, 0.03f),
            Aero.Fin(0.8f, -1.2f, -2.3f, 1.36f), Grilles.Intake(Rear, 0, 0.55f, Smile(1.5f, 0.26f, 0.12f), 0),
            Lamps.Strip(Rear, 0, 0.86f, Pill(1.7f, 0.035f), Brake), Bumpers.Valance(0.16f, 4), Bumpers.Exhausts([0.26f], 0.55f, 0.1f),
        ],
    };
}
