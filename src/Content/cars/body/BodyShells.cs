/*
 * Computes the outer form of a car as functions of position, which a Shell keeps and evaluates
 * later, when it is tessellated. Coachwork calls Hull first, then passes the result to Cabin,
 * which takes its width from it, and to Bay, which measures the bonnet on it. Hull and Cabin both
 * start from Deck, so the cabin's foot follows the hull's top. Z rises from tail to nose, and the
 * Y of a two-dimensional point is that z.
 */
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;

namespace Forecourt.Content.Cars.Body;

/// <summary>Turns the figures of a design into its two shells and the room for its engine.</summary>
internal static class BodyShells
{
    /// <summary>How far the cabin's foot reaches down into the hull.</summary>
    private const float CabinSink = 0.045f;

    /// <summary>How far a flank stands in, by fraction of its height. The mesh has a row at every key.</summary>
    public static Curve Section(Flank flank) => flank switch
    {
        Flank.Barrel => new(new(0, 0.09f), new(0.2f, 0.03f), new(0.5f, 0), new(0.72f, 0.012f), new(1, 0.07f)),
        Flank.Slab => new(new(0, 0.035f), new(0.14f, 0.006f), new(0.62f, 0), new(0.68f, 0.002f), new(0.73f, 0.018f), new(1, 0.03f)),
        Flank.Sculpted =>
            new(new(0, 0.01f), new(0.1f, 0.012f), new(0.27f, 0.055f), new(0.6f, 0.004f), new(0.67f, 0), new(0.72f, 0.014f), new(1, 0.09f)),
        _ =>
            new(new(0, 0.055f), new(0.16f, 0.018f), new(0.3f, 0.024f), new(0.62f, 0.002f), new(0.68f, 0), new(0.72f, 0.014f),
                new(1, 0.06f)),
    };

    public static Shell Hull(CarDesign design)
    {
        var hull = design.Hull;
        var (rear, deck, plan) = (hull.CutOff ?? design.Tail, Deck(design), Plan(design));
        // ShoulderStart is the fraction of the flank's height where the rounding begins. A
        // shoulder of 0.1 on a flank 0.5 high gives 0.8, and the cap of 0.4 keeps it from starting
        // below 0.6.
        return new Shell
        {
            Front = End(design.Nose, hull.Front),
            Rear = End(rear, hull.Rear),
            HalfWidth = plan.Evaluate,
            SideLean = Section(hull.Flank).Evaluate,
            SideRound = hull.Shoulder,
            ShoulderStart = 1 - MathF.Min(hull.Shoulder / (hull.Cowl - design.Sill), 0.4f),
            Top = point => WithWings(design, point, deck(point)),
            Bottom = point => design.Sill + 0.08f * MathX.InverseLerp(design.RearAxle, design.Tail, point.Y),
            Sculpt = point => point with { X = point.X + Swell(design, point) },
            WallPlace = CarAtlas.HullWall,
            TopPlace = CarAtlas.Deck,
        };
    }

    public static Shell Cabin(CarDesign design, Shell hull)
    {
        var (cabin, deck) = (design.Cabin, Deck(design));
        var soft = cabin.Softness;
        // The cabin's Front and Rear are taken at its foot; the roof is shorter by the reach of
        // the screen and of the back.
        float roofFront = cabin.Front - cabin.Screen, roofRear = cabin.Rear + cabin.Back, edge = float.Lerp(0.06f, 0.2f, soft);
        var margin = hull.SideLean(1) + hull.SideRound * 0.45f + cabin.Inset;
        // The hull may narrow towards the nose or at the waist, so the narrower of two stations
        // sets the cabin's width.
        var halfWidth = MathF.Min(hull.HalfWidth((cabin.Front + cabin.Rear) / 2), hull.HalfWidth(cabin.Front - 0.3f)) - margin;
        // How far a wall leans in by height: nothing at the foot, reach plus fillet at the top.
        // The bulge term holds the middle back, so a soft cabin looks rounded: with bulge 0.7 and
        // softness 1, half height has 0.325 of the reach instead of 0.5. The fillet is complete at
        // a height of 0.2.
        Func<float, float> Lean(float reach, float bulge, float fillet) => height =>
            reach * (height - bulge * soft * height * (1 - height)) + fillet * (1 - MathF.Pow(MathF.Max(1 - height / 0.2f, 0), 2));
        ShellEnd End(float z, float reach, float bow) =>
            new(z, new Vector2(float.Lerp(0.1f, 0.3f, soft)), bow * soft + 0.02f, Lean(reach, 0.42f, 0.02f), edge * (1 + reach * 0.7f));

        return new Shell
        {
            Front = End(cabin.Front, cabin.Screen, 0.2f),
            Rear = End(cabin.Rear, cabin.Back, 0.04f + 0.12f * MathF.Min(cabin.Back, 1)),
            HalfWidth = z => halfWidth - cabin.Taper * MathF.Pow(MathX.InverseLerp(cabin.Front, cabin.Rear, z), 2),
            SideLean = Lean(cabin.Tumble, 0.7f, 0.012f),
            SideRound = edge,
            ShoulderStart = 1 - MathF.Min(edge * 0.7f / (cabin.Roof - design.Hull.Cowl), 0.27f),
            Top = point =>
            {
                // Runs from 0 at the roof's front edge to 1 at its rear edge, so the roof must
                // have some length.
                float back = (roofFront - point.Y) / (roofFront - roofRear), across = point.X / halfWidth;
                // The dome is lowest at the edges: at the full half width it takes off 0.1, and at
                // either end of a roof 1.4 long another 0.0455, both times the softness.
                var dome = 0.1f * across * across + MathF.Min(roofFront - roofRear, 1.4f) * 0.13f * (back - 0.5f) * (back - 0.5f);
                return cabin.Roof - cabin.Fall * back * back - soft * dome;
            },
            Bottom = point => deck(point) - CabinSink,
            WallPlace = CarAtlas.CabinWall,
            TopPlace = CarAtlas.Roof,
        };
    }

    public static Bounds Bay(CarDesign design, Shell shell)
    {
        const float tallNose = 0.72f;
        var hull = design.Hull;
        // What is left of the half width once the flank's lean and most of the shoulder are taken
        // off, so that the opening stays on the flat of the bonnet.
        var rim = shell.HalfWidth(design.FrontSplit) - shell.SideLean(1) - hull.Shoulder * 0.8f;
        var half = MathF.Min(rim, design.InnerWing - 0.02f);

        // A tall nose lets the bonnet reach on into the front. A low one has its lamps up there.
        var brow = design.Nose - hull.Front.Bow * 0.5f - MathF.Max(hull.Front.Rake, 0) - hull.Front.Round * 0.4f - 0.09f;
        var front = hull.Nose > tallNose ? MathF.Max(brow, design.FrontSplit) : design.FrontSplit;
        var top = MathF.Min(shell.Top(new(0, front - 0.05f)), shell.Top(new(half * 0.75f, front - 0.05f)));
        // The floor lies 0.36 below the top unless that comes too near the sill. With a top of
        // 0.62 and a sill of 0.3 it is raised from 0.26 to 0.415, and EngineBay then shrinks its
        // parts to about 0.61.
        return new Bounds(new(-half, MathF.Max(top - 0.36f, design.Sill + 0.115f), design.Cabin.Front + 0.05f), new(half, top, front));
    }

    private static ShellEnd End(float z, EndDesign end)
    {
        const float foremost = 0.4f;
        // The face stands furthest out at 0.4 of its height. Below, it tucks in, by a quarter of
        // Tuck at 0.2; above, it rakes back, by about 0.31 of Rake at 0.7. Both branches reach 0
        // with no slope at 0.4, so they join without a crease, and the test keeps a negative base
        // out of the fractional power.
        float Lean(float height) => height < foremost
            ? end.Tuck * MathF.Pow(1 - height / foremost, 2)
            : end.Rake * MathF.Pow((height - foremost) / (1 - foremost), 1.7f);
        return new ShellEnd(z, new Vector2(end.Corner), end.Bow, Lean, end.Round);
    }

    private static Curve Plan(CarDesign design)
    {
        var (hull, half) = (design.Hull, design.HalfWidth);
        // A cut-off hull keeps its full width back to the cut, with no pinch between the axles and
        // no taper at the rear.
        return hull.CutOff is { } rear
            ? new Curve(new(rear, half), new(design.FrontAxle, half), new(design.Nose, half * hull.Front.Taper))
            : new Curve(
                new(design.Tail, half * hull.Rear.Taper),
                new(design.RearAxle, half),
                new((design.RearAxle + design.FrontAxle) / 2, half * hull.Pinch),
                new(design.FrontAxle, half),
                new(design.Nose, half * hull.Front.Taper));
    }

    /// <summary>The height of the hull's top by x and z, before the wings rise out of it.</summary>
    private static Func<Vector2, float> Deck(CarDesign design)
    {
        var (hull, cabin) = (design.Hull, design.Cabin);
        var rear = hull.CutOff ?? design.Tail;
        // Keys run from tail to nose. The second is held at least 0.3 ahead of the rear, so it
        // cannot meet the first when the cabin ends at the tail. Droop moves the bonnet's middle
        // from halfway between nose and cowl height to 0.85 of the way, which leaves a steeper
        // drop in front.
        var line = new Curve(
            new(rear, hull.Tail),
            new(MathF.Max(cabin.Rear, rear + 0.3f), hull.Waist),
            new(cabin.Front, hull.Cowl),
            new((cabin.Front + design.Nose) / 2, float.Lerp(hull.Nose, hull.Cowl, 0.5f + 0.35f * hull.Droop)),
            new(design.Nose, hull.Nose));
        return point =>
        {
            float across = MathF.Abs(point.X) / design.HalfWidth, back = MathX.InverseLerp(design.Nose, cabin.Front, point.Y);
            // The reversed limits give 1 within 0.16 of the half width and 0 beyond 0.52.
            // Lengthwise the bulge grows quickly from the nose, to 0.875 of its height halfway to
            // the cabin.
            var bulge = MathX.SmoothStep(0.52f, 0.16f, across) * (1 - MathF.Pow(1 - back, 3));
            // Ends the bulge under the cabin, fading it out over the 0.4 behind the screen's foot.
            var onBonnet = MathX.SmoothStep(cabin.Front - 0.4f, cabin.Front, point.Y);
            return line.Evaluate(point.Y) - hull.Crown * across * across + hull.Bulge * bulge * onBonnet;
        };
    }

    private static float WithWings(CarDesign design, Vector2 point, float deck)
    {
        const float blend = 0.18f;
        if (design.Arches.Open)
        {
            return deck;
        }

        var fromAxle = FromAxle(design, point.Y);
        var metal = MathF.Max(design.Hull.Wings, design.Arches.Lip + design.Hull.Shoulder * 0.6f);
        // An arc over the nearer axle that clears the wheel arch by the thickness of the metal;
        // 0.5 away from the axle it is 0.09 lower.
        var wing = design.WheelRadius + design.ArchRadius + design.Arches.Lift + metal - 0.36f * fromAxle * fromAxle;
        var overlap = MathF.Max(blend - MathF.Abs(wing - deck), 0);
        // A smooth maximum of wing and deck. Where both are equally high the top rises by 0.045,
        // and once the wing is 0.18 or more below the deck it adds nothing, so no crease shows
        // where they meet.
        var rise = MathF.Max(wing - deck, 0) + overlap * overlap / (4 * blend);
        return deck + rise * MathX.SmoothStep(design.InnerWing - 0.4f, design.InnerWing + 0.04f, MathF.Abs(point.X));
    }

    private static float Swell(CarDesign design, Vector3 point)
    {
        // Heights below the raised hub count as 0, so the swell runs straight down beside the
        // wheel instead of closing into a circle.
        var fromHub = new Vector2(FromAxle(design, point.Z), MathF.Max(point.Y - design.WheelRadius - design.Arches.Lift, 0)).Length();
        var outboard = MathX.SmoothStep(0.5f, 0.95f, point.X / design.HalfWidth);
        return design.Hull.Flare * outboard * MathX.SmoothStep(design.ArchRadius + 0.36f, design.ArchRadius - 0.06f, fromHub);
    }

    /// <summary>
    /// The distance along the car to the nearer axle, so one formula shapes the front and rear
    /// wheel arches.
    /// </summary>
    private static float FromAxle(CarDesign design, float z) => MathF.Min(MathF.Abs(z - design.FrontAxle), MathF.Abs(z - design.RearAxle));
}
