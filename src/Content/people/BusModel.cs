/*
 * Builds an open bus as a node tree with seated passengers, doors, wheels and clips, and ends by
 * attaching the BusWheel that receives the moving parts. Build puts doors and passengers under
 * Body, so they follow its motion, and the wheel hubs under the bus itself, so they do not. The
 * clips find nodes by name, so the names in Clips and OpeningDoors must match those in Build. The
 * mesh methods work from shared dimensions, with y counted up from the ground.
 */
using Forecourt.Content.People.Figures;
using Forecourt.Content.Scenery;
using Forecourt.Content.Town;
using Forecourt.Engine.Animation;
using Forecourt.Engine.Modelling;
using Forecourt.Game.Showroom.Guests;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.People;

/// <summary>An open-topped bus, so that the camera sees its passengers. It points along +z, with its door on the right.</summary>
public static class BusModel
{
    /// <summary>
    /// Half measures, because the shell is centred on the origin: the bus is 2.6 wide and 7.8 long,
    /// with its sides at x = -1.3 and 1.3.
    /// </summary>
    private const float HalfWidth = 1.3f;
    private const float HalfLength = 3.9f;
    /// <summary>
    /// Height of the upper floor, from which seats, passengers, parapet and lettering are placed.
    /// </summary>
    private const float Deck = 2.75f;
    private const float WheelRadius = 0.56f;
    private const float Axle = 2.4f;
    /// <summary>
    /// Each row seats two. The ten passengers are guests 1 to 10, so a sixth row would ask
    /// Cast.Guest for id 11 and fail.
    /// </summary>
    private const int SeatRows = 5;

    private static readonly Surface Paint = new(Kit.Alert, Gloss: 0.6f);
    private static readonly Surface Cream = new(Color.Hex(0xFFF3DC), Gloss: 0.5f);
    private static readonly Surface Glass = new(Color.Hex(0x35588F), Gloss: 0.85f, Glow: 0.15f);

    /// <summary>
    /// Created once and handed to the player of each bus. Getting down also rocks the body, which
    /// ends in a lean of 1.5 degrees towards the door side.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip(nameof(CarAnimState.IdleInCar), 0.5f, loop: true).Bob("Body", new(0, 0.025f, 0)),
        new Clip(nameof(CarAnimState.IdleOutCar), 0.4f, loop: true).Bob("Body", new(0, 0.04f, 0)),
        OpeningDoors(CarAnimState.GetIn),
        OpeningDoors(CarAnimState.GetDown)
            .Rotate("Body", (0, default), (0.15f, new(2.2f, 0, 0)), (0.4f, new(-1, 0, 0)), (0.8f, new(0, 0, -1.5f))),
    ];

    public static Node Build()
    {
        var bus = new Node("Bus");
        Node body = bus.AddModel("Body", Body), passengers = body.AddChild("Passengers");
        body.AddModel("Front door", Door, new Vector3(HalfWidth, 1.45f, 0.32f));
        body.AddModel("Rear door", Door, new Vector3(HalfWidth, 1.45f, -0.32f));
        for (int seat = 0; seat < SeatRows * 2; seat++)
        {
            // The remainder starts again from the first gesture when there are fewer gestures than
            // seats.
            Clip pastime = Gestures.OfPassengers[seat % Gestures.OfPassengers.Length];
            Node passenger = passengers.AddChild(Figure.Build("Passenger", Cast.Guest(seat + 1), fine: false, pastime));
            passenger.LocalPosition = Seat(seat);
            // The passenger sits on the deck and not on the ground, where the bus casts a contact
            // shadow of its own.
            passenger.Child("Shadow").SetActive(false);
        }

        // A hub sits one wheel radius above the ground, so that the tyre touches y = 0.
        Node Hub(int side, float z) => bus.AddChild("Hub", new Vector3(side * 1.16f, WheelRadius, z));

        // The front hubs must come first, as hubs[..2] below takes the pair at +Axle. Each wheel
        // is a child of its hub, so the two can turn independently.
        Node[] hubs = [Hub(-1, Axle), Hub(1, Axle), Hub(-1, -Axle), Hub(1, -Axle)];
        bus.AddContactShadow(new Vector2(3.7f, 9.6f), boxy: true);
        return bus.Add(new BusWheel
        {
            fullObject = passengers,
            busWheels = [.. hubs.Select(hub => hub.AddModel("Wheel", Wheel).Shadowless())],
            burRotateWheels = hubs[..2],
            player = bus.Add(new ClipPlayer().Add(Clips)),
        }).Node;
    }

    /// <summary>
    /// Both leaves wait 0.2 s, then move 0.08 outwards, clear of the side, and 0.58 away from each
    /// other. The values are offsets from the closed place: the front leaf goes from z = 0.32 to
    /// 0.90.
    /// </summary>
    private static Clip OpeningDoors(CarAnimState name) => new Clip(name.ToString(), 0.8f)
        .Move("Body/Front door", (0.2f, default), (0.8f, new(0.08f, 0, 0.58f)))
        .Move("Body/Rear door", (0.2f, default), (0.8f, new(0.08f, 0, -0.58f)));

    /// <summary>
    /// Even seats lie on the left and odd ones on the right, and index / 2 is a whole row number
    /// counted from the front. Seat 0 is at x = -0.58, z = 2.7; seat 9 is at x = 0.58, z = 2.7 - 4
    /// * 1.35 = -2.7.
    /// </summary>
    private static Vector3 Seat(int index) => new((index % 2 * 2 - 1) * 0.58f, Deck, 2.7f - index / 2 * 1.35f);

    /// <summary>
    /// Outline of the bus from above, drawn in by the inset; a negative inset widens it. The corner
    /// radius shrinks by the same amount, so nested outlines keep an even distance round the
    /// corners.
    /// </summary>
    private static Vector2[] Plan(float inset) =>
        Outlines.Rectangle(default, new Vector2(HalfWidth - inset, HalfLength - inset) * 2, 0.6f - inset, 4);

    private static Mesh Body()
    {
        var m = new MeshBuilder();
        m.With(Paint).Prism(Plan(0), 0.42f, 1.5f, 0.08f);
        m.With(Cream).Prism(Plan(-0.025f), 1.42f, 1.58f, 0.03f).Prism(Plan(0), 2.42f, Deck - 0.02f, 0.05f);
        m.With(Glass).Prism(Plan(0.06f), 1.5f, 2.45f);
        m.With(Slate).Prism(Plan(-0.04f), 0.36f, 0.56f, 0.05f);
        // Side models the +x half and Mirrored repeats it at -x. The dark doorway at the end stays
        // outside this call, because only one side has doors.
        m.Mirrored(() => Side(m));
        TopDeck(m);
        Ends(m);
        m.With(Rubber).Box(new(HalfWidth - 0.02f, 1.45f, 0), new(0.11f, 1.8f, 1.24f));
        return m.Build();
    }

    private static void Side(MeshBuilder m)
    {
        // The wide gap between -0.7 and 0.7 is for the doorway: with pillars 0.16 wide it leaves
        // 1.24, the length of the dark box in Body.
        foreach (float z in (float[])[-3.2f, -1.95f, -0.7f, 0.7f, 1.95f, 3.2f])
        {
            m.With(Cream).Box(new(HalfWidth - 0.06f, 2, z), new(0.1f, 0.9f, 0.16f));
        }

        foreach (float z in (float[])[-Axle, Axle])
        {
            m.With(Rubber)
                .Cylinder(new(1, WheelRadius + 0.04f, z), new(HalfWidth + 0.045f, WheelRadius + 0.04f, z), WheelRadius + 0.06f, 16);
            // The arc is bent into the plane of the side: its X becomes z and its Y the height.
            m.With(Cream).Tube([.. Outlines.Arc(new(z, WheelRadius), 0.72f, -8, 188, 10)
                .Select(p => new Vector3(HalfWidth + 0.02f, p.Y, p.X))], 0.075f);
        }

        m.With(Slate).Beam(new(1.2f, 2.3f, 3.5f), new(1.55f, 2.2f, 3.75f), new(0.05f))
            .RoundedBox(new(1.56f, 2.02f, 3.76f), new(0.2f, 0.42f, 0.1f), 0.04f);
        m.With(Steel).Cylinder(new(0.78f, 0.98f, HalfLength - 0.2f), new(0.78f, 0.98f, HalfLength + 0.03f), 0.25f, 14);
        m.With(LampLight).Ellipsoid(new(0.78f, 0.98f, HalfLength + 0.03f), new(0.2f, 0.2f, 0.08f));
        m.With(new Surface(Orange, Glow: 0.6f)).RoundedBox(new(0.75f, 1, -HalfLength), new(0.2f, 0.42f, 0.1f), 0.04f);
    }

    private static void TopDeck(MeshBuilder m)
    {
        // Ends 0.02 above the cream shell, so that the two top faces do not share a plane and
        // flicker.
        m.With(Timber).Prism(Plan(0.1f), Deck - 0.1f, Deck);
        // Extrude works on an upright outline, so it is turned by 90 degrees to lie flat, and its
        // depth of 0.6 becomes the height of the parapet. The block ends the turn before the rail
        // is drawn in the bus's own coordinates.
        using (m.At(new Vector3(0, Deck + 0.26f, 0), new Vector3(90, 0, 0)))
        {
            m.With(Paint).Extrude(Plan(0), 0.6f, 0.03f, [Plan(0.14f)]);
        }

        m.With(Yellow).Tube([.. Plan(0.07f).Select(p => new Vector3(p.X, Deck + 0.6f, p.Y))], 0.075f, closed: true);
        for (int seat = 0; seat < SeatRows * 2; seat++)
        {
            // Uses the same Seat as the passengers in Build, so that both move together when the
            // spacing changes.
            m.With(Teal).RoundedBox(Seat(seat) + new Vector3(0, 0.3f, 0.02f), new(0.85f, 0.3f, 0.55f), 0.08f);
            m.RoundedBox(Seat(seat) + new Vector3(0, 0.6f, -0.34f), new(0.85f, 0.75f, 0.16f), 0.07f);
        }

        foreach (int side in (int[])[-1, 1])
        {
            // Turned by 90 degrees towards its own side, so the text reads from outside, and set
            // 0.012 clear of the paint.
            using var facing = m.At(new Vector3(side * (HalfWidth + 0.012f), Deck + 0.24f, 0), new Vector3(0, -90 * side, 0));
            m.With(new Surface(Chalk, Glow: 0.4f)).Letters(default, "SHOWROOM TOURS", new(5.6f, 0.38f));
        }
    }

    private static void Ends(MeshBuilder m)
    {
        m.With(Rubber).RoundedBox(new(0, 0.98f, HalfLength), new(0.86f, 0.5f, 0.08f), 0.04f);
        foreach (float y in (float[])[0.84f, 0.98f, 1.12f])
        {
            m.With(Steel).Box(new(0, y, HalfLength + 0.04f), new(0.76f, 0.05f, 0.04f));
        }

        foreach (int end in (int[])[-1, 1])
        {
            m.With(Steel).RoundedBox(new(0, 0.52f, end * HalfLength), new(2.2f, 0.26f, 0.34f), 0.1f, 2);
            m.With(Yellow).Box(new(0, 0.52f, end * (HalfLength + 0.17f)), new(0.6f, 0.17f, 0.03f));
            using var facing = m.At(new Vector3(0, Deck + 0.24f, end * HalfLength));
            m.With(Gold).Extrude(Outlines.Star(0.27f, 0.13f), 0.08f, 0.015f);
        }
    }

    /// <summary>
    /// The pane is shifted by 0.02, so it stands 0.01 out of the leaf on the outer face and stays
    /// hidden on the inner one.
    /// </summary>
    private static Mesh Door() => new MeshBuilder()
        .With(Yellow).RoundedBox(default, new(0.12f, 1.84f, 0.63f), 0.03f)
        .With(Glass).Box(new(0.02f, 0.3f, 0), new(0.1f, 1, 0.44f))
        .Build();

    private static Mesh Wheel()
    {
        var m = new MeshBuilder();
        m.With(Rubber.Lighter(0.06f)).Cylinder(new(-0.24f, 0, 0), new(0.24f, 0, 0), WheelRadius, 18, 0.09f);
        m.With(Cream).Cylinder(new(-0.26f, 0, 0), new(0.26f, 0, 0), 0.33f, 14, 0.03f);
        using var sideways = m.At(default, new Vector3(0, 90, 0));
        // Deeper than the cream hub, 0.57 against 0.52, so that the star shows on its faces.
        return m.With(Paint).Extrude(Outlines.Star(0.25f, 0.13f), 0.57f).Build();
    }
}
