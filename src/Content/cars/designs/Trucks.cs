/*
 * Describes seven working vehicles as data: each design pairs its body dimensions with a list of
 * fittings drawn from Cargo, Bumpers, Lamps, Grilles, Livery and RoofGear. No mesh is built here.
 * A fitting such as those from Cargo or Bumpers is a delegate that does its work when called with
 * the car, and it reads sizes from that car's design, so changing a dimension also moves the parts
 * that depend on it. Some fittings leave results that others need, as bumper bars do for number
 * plates, overriders and skid plates, so the order within a list matters.
 */
using Forecourt.Content.Cars.Fittings;
using static Forecourt.Content.Cars.Body.End;
using static Forecourt.Content.Cars.CarSurfaces;
using static Forecourt.Content.Cars.Geometry.Shapes;

namespace Forecourt.Content.Cars.Designs;

/// <summary>Pickups, vans and lorries.</summary>
internal static class Trucks
{
    /// <summary>
    /// Builds a new array and new designs on each read, so a caller that needs stable instances has
    /// to keep the result. The designs stand in ascending order of their first argument: 1, 2, 3,
    /// 6, 8, 14, 21.
    /// </summary>
    public static CarDesign[] All => [Mule, Van, Flatbed, Foreman, Wayfarer, Bullhorn, Dunehound];

    /// <summary>
    /// Shared tail shape, used for the Rear of all seven designs, so a change here reaches every
    /// one of them. Where a design differs it takes a copy through "with", which keeps the
    /// remaining values: Van replaces Corner, Wayfarer replaces Corner and Bow, and Dunehound
    /// replaces Tuck.
    /// </summary>
    private static EndDesign Square => new(Corner: 0.12f, Bow: 0.02f, Rake: 0.02f, Round: 0.06f, Tuck: 0.03f, Taper: 0.99f);

    /// <summary>
    /// The bed and the bale both take their floor from the hull's waist, less 0.3, so the hay rests
    /// in the bed without a height being given here. With a Sill of 0.3 and an offset of 0.08, the
    /// bumper bars are centred at 0.38 in front and 0.43 behind. Plates() is given no heights and
    /// therefore needs the faces that Bumpers.Both records.
    /// </summary>
    private static CarDesign Mule => new(1, [0x35B5A8, 0xE2503C, 0xF2B632, 0x5C9BE0])
    {
        Length = 4.1f,
        Width = 1.7f,
        Sill = 0.3f,
        WheelRadius = 0.38f,
        Overhang = (0.76f, 0.85f),
        Wheel = 1,
        Arches = new(Lip: 0.07f, Proud: 0.025f),
        Hull = new(1.0f, 1.12f, 1.06f, 1.05f)
        {
            Flank = Flank.Barrel,
            Shoulder = 0.13f,
            Crown = 0.09f,
            Droop = 1,
            Flare = 0.09f,
            Bulge = 0.06f,
            Pinch = 0.97f,
            Front = new(0.4f, 0.13f, 0.08f, 0.3f),
            Rear = Square,
        },
        Cabin = new(0.85f, -0.55f, 1.78f, 0.3f, 0.08f)
        {
            Softness = 0.7f,
            Tumble = 0.1f,
            Frames = Chrome,
            RoofSurface = Cream,
            Quarter = 0.06f,
        },
        Fittings =
        [
            Cargo.Bed(Wood), Cargo.Hay, Lamps.Round(0.66f, 0.68f, 0.23f), Grilles.Bars(0.56f, Smile(0.66f, 0.32f, -0.06f, 0.12f), 4),
            Lamps.Indicators(0.68f, 0.38f), Bumpers.Both(Chrome, 0.08f), Bumpers.Plates(), Lamps.RoundTail(0.78f, 0.62f, 0.13f),
            Livery.Tailgate(0.54f, 0.3f), Livery.Sills(Plastic, 0.07f), Grilles.Badge(Front, 0.9f), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// The lettering is centred by hand on the white panel: -0.96 is halfway between -1.62 and
    /// -0.3, and 1.57 is about halfway between 1.3 and 1.85. Its width of 1.14 leaves 0.09 at
    /// either side of the 1.32 panel. The red stripe ends at 1.24, 0.06 below the white, so moving
    /// or resizing one of the three means adjusting the others.
    /// </summary>
    private static CarDesign Van => new(2, [0xFFC52E, 0xF4F1EA, 0x53B7E8, 0xF0785A])
    {
        Length = 3.9f,
        Width = 1.76f,
        Sill = 0.25f,
        WheelRadius = 0.35f,
        Overhang = (0.72f, 0.72f),
        Wheel = 1,
        Hull = new(0.93f, 1.13f, 1.13f, 1.13f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.08f,
            Droop = 0.8f,
            Crown = 0.04f,
            FrontDepth = 0.32f,
            Front = new(0.32f, 0.1f, 0.07f, 0.22f),
            Rear = Square with { Corner = 0.2f },
        },
        Cabin = new(1.0f, -1.9f, 2.08f, 0.45f, 0.06f)
        {
            Softness = 0.6f,
            Tumble = 0.08f,
            Taper = 0,
            Pillars = [-0.05f],
            Blind = true,
            Glass = (0.12f, 0.8f),
            Seats = Lining,
        },
        Fittings =
        [
            Livery.Flash(White, new(-1.62f, 1.3f), new(-0.3f, 1.3f), new(-0.3f, 1.85f), new(-1.62f, 1.85f)),
            Livery.Flash(Red, new(-1.62f, 1.14f), new(-0.3f, 1.14f), new(-0.3f, 1.24f), new(-1.62f, 1.24f)),
            Livery.Writing("PARCELS", -0.96f, 1.57f, new(1.14f, 0.3f), Red), Lamps.Round(0.62f, 0.68f, 0.22f, Plastic),
            Grilles.Bars(0.6f, Smile(0.58f, 0.17f, 0.07f, 0.08f), 2, Plastic), Bumpers.Both(Plastic, 0.1f, 0.2f, 0.05f), Bumpers.Plates(),
            Lamps.Tail(0.8f, 0.64f, Pill(0.12f, 0.32f)), Livery.Moulding(0.35f, 0.07f, Plastic), Livery.Tailgate(0, 0.25f),
            Grilles.Badge(Front, 0.86f), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// Cargo.Flatbed fills the space from the hull's rear to the design's tail, so the hull has to
    /// stop short of the tail; this is the one design here that sets CutOff. The deck height
    /// follows from the wheels: 2 × 0.39 + 0.14 = 0.92. That fitting also supplies the rear plate
    /// and the exhaust outlet, which is why the list has a front bar and front plate but no
    /// Bumpers.Both, Plates or Exhaust.
    /// </summary>
    private static CarDesign Flatbed => new(3, [0x3F7FE0, 0xE0473C, 0x4BAE5C, 0xF4F1EA])
    {
        Length = 4.9f,
        Width = 1.8f,
        Sill = 0.32f,
        WheelRadius = 0.39f,
        Overhang = (0.72f, 1.05f),
        Wheel = 1,
        Arches = new(Lip: 0.08f, Proud: 0.03f) { Square = true, Surface = Plastic },
        Hull = new(1.12f, 1.2f, 1.2f, 1.2f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.08f,
            Crown = 0.03f,
            Flare = 0.01f,
            CutOff = 0.2f,
            FrontDepth = 0.28f,
            Front = new(0.16f, 0.04f, 0.04f, 0.1f, 0.03f, 0.97f),
            Rear = Square,
        },
        Cabin = new(1.5f, 0.24f, 1.94f, 0.2f, 0.02f) { Softness = 0.25f, Tumble = 0.07f, Taper = 0, Quarter = 0.12f, Seats = Lining },
        Fittings =
        [
            Cargo.Flatbed, Lamps.Lens(0.68f, 0.58f, Block(0.27f, 0.19f)), Grilles.Bars(0.6f, Block(0.76f, 0.38f), 4, White),
            Bumpers.Bar(Front, White, 0.09f, 0.19f), Bumpers.Plate(Front, null), RoofGear.LampBar(1.1f, 1, Amber),
        ],
    };

    /// <summary>
    /// The roll bar is given no position because it works one out from the design: 0.14 behind the
    /// cabin, with feet 0.1 below the waist and so 0.2 above the bed floor. Square arches make the
    /// bumper stop further from the axle, at 1.1 times the arch radius plus 0.6 × 0.08 for the lip.
    /// </summary>
    private static CarDesign Foreman => new(6, [0xF07A22, 0x2F6FD0, 0xD8DCE4, 0x3E9460])
    {
        Length = 4.7f,
        Width = 1.84f,
        Sill = 0.36f,
        WheelRadius = 0.42f,
        Overhang = (0.76f, 0.92f),
        Wheel = 3,
        Arches = new(Lip: 0.08f, Proud: 0.035f) { Square = true, Surface = Plastic },
        Hull = new(1.08f, 1.2f, 1.2f, 1.2f) { Shoulder = 0.1f, Bulge = 0.035f, Front = new(0.24f, 0.09f, 0.04f, 0.14f), Rear = Square },
        Cabin = new(1.12f, -0.92f, 1.84f, 0.5f, 0.1f) { Softness = 0.4f, Pillars = [-0.05f], Doors = 2, Quarter = 0.1f },
        Fittings =
        [
            Cargo.Bed(Gunmetal), Cargo.RollBar(Chrome), Lamps.Cluster(0.68f, 0.73f, Eye(0.36f, 0.17f, 0.01f)),
            Grilles.Bars(0.66f, Smile(0.78f, 0.28f, 0.07f), 2), Grilles.Badge(Front, 0.66f, 0.1f), Bumpers.Both(Gunmetal, 0.1f, 0.19f),
            Bumpers.Plates(), Lamps.Tail(0.84f, 0.66f, Block(0.14f, 0.32f)), Livery.Tailgate(0.62f, 0.32f), Livery.Sills(Alloy, 0.07f),
            Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// Overriders and Plates both read the faces stored by Bumpers.Both, so they come after it. The
    /// rear plate hangs on the bumper, which leaves the middle of the tail to the spare wheel at
    /// 0.72 of its height. That spare is drawn from the Wheel number set here, so it matches the
    /// road wheels.
    /// </summary>
    private static CarDesign Wayfarer => new(8, [0x4CC3D9, 0xF2873A, 0x8CC751, 0xF27E9B])
    {
        Length = 4.6f,
        Width = 1.82f,
        Sill = 0.26f,
        WheelRadius = 0.36f,
        Overhang = (0.75f, 0.95f),
        Wheel = 6,
        Hull = new(1.0f, 1.14f, 1.14f, 1.14f)
        {
            Flank = Flank.Barrel,
            Shoulder = 0.08f,
            Droop = 1,
            Flare = 0.02f,
            FrontDepth = 0.32f,
            Front = new(0.38f, 0.12f, 0.06f, 0.24f),
            Rear = Square with { Corner = 0.3f, Bow = 0.05f },
        },
        Cabin = new(1.42f, -2.22f, 1.92f, 0.36f, 0.14f)
        {
            Softness = 0.7f,
            Tumble = 0.09f,
            Taper = 0,
            Pillars = [0.35f, -0.45f, -1.25f],
            Doors = 2,
            Glass = (0.2f, 0.95f),
            Quarter = 0.08f,
            Frames = Chrome,
            RoofSurface = Cream,
            PillarSurface = Cream,
        },
        Fittings =
        [
            Livery.Band(0.72f, 0.84f, Cream), RoofGear.PopTop(0.5f, -1.7f), Lamps.Round(0.62f, 0.56f, 0.23f),
            Lamps.Indicators(0.64f, 0.84f), Grilles.Teeth(0.52f, Pill(0.6f, 0.17f), 7), Bumpers.Both(Cream, 0.08f), Bumpers.Overriders,
            Bumpers.Plates(), Lamps.Tail(0.72f, 0.5f, Pill(0.12f, 0.24f)), Cargo.RearSpare(0.72f), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// SkidPlate looks for a recorded front bumper and takes another form without one, so it has to
    /// follow Bumpers.Both. The front bar is centred at 0.56 + 0.08 = 0.64 and is 0.22 tall, so it
    /// spans 0.53 to 0.75 and hangs 0.03 below the sill.
    /// </summary>
    private static CarDesign Bullhorn => new(14, [0xD8262F, 0x2B3550, 0xF2B01E, 0x2C8FD8])
    {
        Length = 5,
        Width = 2,
        Sill = 0.56f,
        WheelRadius = 0.52f,
        Overhang = (0.84f, 1),
        Wheel = 3,
        Arches = new(Lip: 0.1f, Proud: 0.06f, Lift: 0.08f, Stance: 0.05f) { Square = true, Surface = Plastic },
        Hull = new(1.42f, 1.5f, 1.46f, 1.46f)
        {
            Flank = Flank.Slab,
            Shoulder = 0.1f,
            Bulge = 0.06f,
            Front = new(0.2f, 0.06f, 0.01f, 0.12f, 0.05f, 0.98f),
            Rear = Square,
        },
        Cabin = new(1.05f, -0.85f, 2.12f, 0.42f, 0.08f) { Softness = 0.3f, Pillars = [-0.2f], Quarter = 0.1f },
        Fittings =
        [
            Cargo.Bed(Gunmetal), Cargo.Stacks, RoofGear.LampBar(0.42f, 2), Grilles.Bars(0.6f, Block(1.04f, 0.46f, 0.07f), 3),
            Lamps.Cluster(0.74f, 0.75f, Block(0.28f, 0.15f)), Lamps.Cluster(0.74f, 0.5f, Block(0.28f, 0.15f)),
            Bumpers.Both(Chrome, 0.08f, 0.22f, 0.1f), Bumpers.SkidPlate, Bumpers.Plates(), Lamps.Tail(0.84f, 0.66f, Block(0.15f, 0.36f)),
            Livery.Tailgate(0.68f, 0.32f), Livery.Sills(Chrome, 0.1f), Grilles.Badge(Front, 0.6f, 0.15f), Bumpers.Exhaust,
        ],
    };

    /// <summary>
    /// The bumper height of 0.09 is above the 0.06 that Bar needs before it records a face, and
    /// SkidPlate depends on that record. The rear plate is given its own height of 0.55, so it sits
    /// on the tail panel and not on the bar. The painted "21" is a separate literal that repeats
    /// the first argument, so the two have to be changed together.
    /// </summary>
    private static CarDesign Dunehound => new(21, [0x9BDB1E, 0xFF7A1A, 0x1FB6E8, 0xF4F1EA])
    {
        Length = 4.7f,
        Width = 1.92f,
        Sill = 0.5f,
        WheelRadius = 0.48f,
        Overhang = (0.92f, 0.95f),
        Wheel = 3,
        Arches = new(Lip: 0.09f, Proud: 0.04f, Gap: 0.07f, Lift: 0.07f, Stance: 0.05f) { Square = true },
        Hull = new(1.12f, 1.33f, 1.33f, 1.26f)
        {
            Flank = Flank.Sculpted,
            Flare = 0.12f,
            Pinch = 0.93f,
            Wings = 0.16f,
            Front = new(0.24f, 0.12f, 0.05f, 0.16f, 0.2f),
            Rear = Square with { Tuck = 0.2f },
        },
        Cabin = new(1.05f, -0.65f, 1.88f, 0.58f, 0.14f) { Softness = 0.3f, Tumble = 0.17f, RoofSurface = Carbon, Seats = Red },
        Fittings =
        [
            Cargo.Bed(Gunmetal), Livery.BlackBonnet,
            Livery.Flash(Carbon, new(-0.7f, 0), new(0.5f, 0), new(-0.1f, 0.95f), new(-0.7f, 0.95f)), Cargo.RollBar(Red, 1.4f),
            Cargo.BedSpares, RoofGear.LampBar(0.2f, 2, Amber), Grilles.Lattice(0.62f, Smile(0.9f, 0.24f, 0.1f), Plastic),
            Lamps.Cluster(0.7f, 0.72f, Eye(0.32f, 0.14f), 3), Bumpers.Both(Plastic, 0.06f, 0.09f, 0.1f), Bumpers.SkidPlate,
            Bumpers.Plate(Rear, 0.55f), Lamps.Tail(0.8f, 0.66f, Block(0.18f, 0.22f)), Livery.Number("21", -0.1f, 0.36f, 0.45f),
            Bumpers.Exhausts([0.4f], 0.3f),
        ],
    };
}
