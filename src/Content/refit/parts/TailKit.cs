/*
 * Draws spoilers and wings fitted to the rear of a given car. The constructor first settles where
 * the deck is, how wide the tail may be and how tall, and the drawing methods read those values.
 * Build runs one of them inside Mirrored, so each draws the +x half only. Foot finds points on the
 * skin and Tip points in the air above the deck; Stay joins the two, and Wing and EndPlate hang on
 * Tip.
 */
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Refit.Parts;

/// <summary>The eight tails. Each stands on the boot of the body it goes on, or at the end of its roof where it has no boot.</summary>
internal sealed class TailKit
{
    private const float FromTheEdge = 0.27f;

    private readonly MeshBuilder mesh = new();
    private readonly CarBody body;

    /// <summary>The middle of the deck that it stands on.</summary>
    private readonly Vector3 deck;
    private readonly float half;

    /// <summary>On a roof a wing is in clear air already, so it is built lower.</summary>
    private readonly float stature;

    private TailKit(CarBody body)
    {
        this.body = body;
        deck = Deck(body);
        // Half of the tail's span, which Foot and Tip multiply by a share; shares above 1, as in
        // Touring, reach past it.
        half = body.Design.HalfWidth * (IsOnRoof(body) ? 0.76f : 0.88f);
        stature = IsOnRoof(body) ? 0.66f : 1;
    }

    /// <summary>
    /// Tail is the low end of z, so adding FromTheEdge moves forward onto the boot. A roof is
    /// measured from the cabin instead.
    /// </summary>
    public static Vector3 Deck(CarBody body) =>
        body.OnTop(0, IsOnRoof(body) ? body.Design.Cabin.Rear + body.Design.Cabin.Back + 0.16f : body.Design.Tail + FromTheEdge).Position;

    public static Mesh Build(int number, CarBody body)
    {
        var kit = new TailKit(body);
        Action[] halves = [kit.Ducktail, kit.Sport, kit.Hoop, kit.Touring, kit.DoubleDeck, kit.SwanNeck, kit.Tower, kit.SplitNeon];
        return kit.mesh.Mirrored(halves[number - 1]).Build();
    }

    /// <summary>
    /// Besides trucks, this catches bodies whose skin near the tail is still well above the hull:
    /// with Hull.Tail at 0.8, a skin at 1.1 passes 1.02 and counts as roof.
    /// </summary>
    private static bool IsOnRoof(CarBody body) => Trucks.All.Contains(body.Design)
        || body.OnTop(0, body.Design.Tail + FromTheEdge).Position.Y > body.Design.Hull.Tail + 0.22f;

    private void Ducktail()
    {
        const int Steps = 5;
        Vector2[] section = [new(-0.2f, -0.03f), new(0.06f, -0.09f), new(0.21f, 0.12f), new(0.19f, 0.14f), new(0.03f, 0.05f)];
        Vector3[] SectionAt(int step)
        {
            Vector3 foot = Foot(0.86f * step / Steps);
            // Turning "back" into -z reverses the way the points run round the outline, and
            // Reverse restores it for the loft.
            return [.. section.Select(point => foot + new Vector3(0, point.Y, -point.X)).Reverse()];
        }

        Vector3[][] sections = [.. Enumerable.Range(0, Steps + 1).Select(SectionAt)];
        // After the reversal, points[1] is (0.19, 0.14), the highest corner, so the tube trims the
        // top edge. Changing the section's points or their order moves it.
        mesh.With(Paint).Loft(sections).With(Piano).Tube([.. sections.Select(points => points[1])], 0.018f);
    }

    private void Sport()
    {
        Stay(Piano, 0.55f, 0.17f, 0.1f);
        Wing(Paint, 0.17f, 0, 0.98f, 0.27f);
        mesh.With(Brake).RoundedBox(Tip(0.1f, 0.17f) + new Vector3(0, 0.035f, -0.135f), new(half * 0.22f, 0.022f, 0.02f), 0.006f);
    }

    private void Hoop()
    {
        Stay(Paint, 0.84f, 0.3f, 0.3f, thickness: 0.07f);
        Wing(Paint, 0.3f, 0, 0.9f, 0.3f);
        Wing(Piano, 0.15f, 0, 0.84f, 0.14f);
    }

    private void Touring()
    {
        Stay(Alloy, 0.5f, 0.34f, 0.11f);
        Wing(Carbon, 0.34f, 0, 1.08f, 0.34f);
        EndPlate(Red, 1.08f, 0.34f, 0.2f);
    }

    private void DoubleDeck()
    {
        Stay(White, 0.3f, 0.42f, 0.2f);
        Stay(White, 0.8f, 0.22f, 0.16f);
        Wing(Paint, 0.22f, 0, 1, 0.3f);
        Wing(White, 0.44f, 0, 1, 0.3f);
        // Height 0.33 is midway between the wings. Their gap of 0.22 shrinks with stature but the
        // margin of 0.14 doesn't: 0.36 tall on a boot, 0.285 on a roof.
        EndPlate(Trim(0x1E8BF0, 0.8f), 1, 0.33f, 0.22f * stature + 0.14f);
    }

    private void SwanNeck()
    {
        Vector3 foot = Foot(0.38f) + new Vector3(0, -0.04f, 0.1f), top = Tip(0.38f, 0.4f);
        // The neck rises ahead of the wing, crosses 0.13 above it and comes down on it from the
        // top.
        Vector3[] neck = [foot, top + new Vector3(0, 0.13f, 0.27f), top + new Vector3(0, 0.13f, -0.02f), top + new Vector3(0, 0, -0.04f)];
        mesh.With(Gold).Tube(Curves.Bend(neck, 0.1f), 0.026f, 6);
        Wing(Carbon, 0.4f, 0, 1.16f, 0.4f);
        mesh.With(Gold).Cylinder(Tip(0, 0.4f) + new Vector3(0, 0.05f, -0.2f), Tip(1.16f, 0.4f) + new Vector3(0, 0.05f, -0.2f), 0.014f, 6);
        EndPlate(Gold, 1.16f, 0.4f, 0.24f);
    }

    private void Tower()
    {
        Stay(Paint, 0.82f, 0.72f, 0.34f, thickness: 0.06f);
        Wing(White, 0.7f, 0, 0.84f, 0.26f);
        // A slightly longer chord, 0.275 against 0.26, lets this short piece wrap the white wing
        // as a stripe.
        Wing(Red, 0.7f, 0.5f, 0.66f, 0.275f);
    }

    private void SplitNeon()
    {
        // Drawn before the placement, since Stay works in the car's coordinates. The placement
        // then lifts the wing's outer end and sweeps it back.
        Stay(Piano, 0.62f, 0.3f, 0.2f, thickness: 0.04f);
        using MeshBuilder.Placement raised = mesh.At(Tip(0.62f, 0.3f), new Vector3(0, 8, 10));
        // Centred at 0.62 of half, the wing stops short of x = 0: with half 0.8 its inner end is
        // near 0.11, which leaves the split.
        float span = half * 0.98f;
        mesh.With(Piano).Plate(default, span, Aerofoil(0.38f))
            .With(Neon).Capsule(new(-span / 2, 0.05f, -0.19f), new(span / 2, 0.05f, -0.19f), 0.02f, 6)
            .With(Paint).Plate(new(span / 2, 0, 0), 0.03f, new(-0.2f, -0.05f), new(0.2f, -0.02f), new(0.32f, 0.24f), new(0.14f, 0.2f))
            .With(Lamp(0xFF3DD0)).Capsule(new(span / 2, -0.02f, -0.2f), new(span / 2, 0.24f, -0.32f), 0.02f, 6);
    }

    /// <summary>
    /// Points are (back, up) for a chord of 1 with the origin at mid-chord. A chord of 0.3 runs
    /// 0.15 each way and its tail rises to 0.045.
    /// </summary>
    private static Vector2[] Aerofoil(float chord) =>
        [.. new Vector2[] { new(-0.5f, -0.02f), new(-0.4f, -0.09f), new(0.05f, -0.06f), new(0.5f, 0.1f), new(0.49f, 0.15f), new(0, 0.06f), new(-0.42f, 0.05f) }
            .Select(point => point * chord)];

    /// <summary>The body's skin at a share of the half span.</summary>
    private Vector3 Foot(float across) => body.OnTop(half * across, deck.Z).Position;

    /// <summary>A wing trails further back the higher it stands.</summary>
    private Vector3 Tip(float across, float height) => deck + new Vector3(half * across, height * stature, -0.04f - height * stature * 0.3f);

    /// <summary>
    /// The extra 0.012 puts 0.006 beyond each end, so a wing from 0 overlaps its mirror image in
    /// the middle.
    /// </summary>
    private void Wing(Surface surface, float height, float from, float to, float chord) =>
        mesh.With(surface).Plate(Tip((from + to) / 2, height), half * (to - from) + 0.012f, Aerofoil(chord));

    private void Stay(Surface surface, float across, float height, float length, float thickness = 0.026f)
    {
        // The foot is sunk 0.08 below the skin so that no gap shows on a curved deck.
        Vector3 foot = Foot(across) - Vector3.UnitY * 0.08f, reach = Tip(across, height) - foot;
        Vector2 top = new(-reach.Z, reach.Y);
        // The foot is 1.2 lengths long and the top 0.8, so a length of 0.1 tapers from 0.12 to
        // 0.08.
        mesh.With(surface).Plate(foot, thickness, new(-length * 0.8f, 0), new(length * 0.4f, 0), top + new Vector2(length * 0.4f, 0.01f), top - new Vector2(length * 0.4f, 0));
    }

    /// <summary>
    /// Full height is reached only at the back; the front edge is 0.7 of tall.
    /// </summary>
    private void EndPlate(Surface surface, float across, float height, float tall) => mesh.With(surface)
        .Plate(Tip(across, height), 0.022f, new(-0.2f, -tall * 0.3f), new(0.16f, -tall / 2), new(0.24f, tall / 2), new(-0.14f, tall * 0.4f));
}
