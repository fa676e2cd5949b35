/*
 * Draws the car's paint jobs as textures, one face at a time. Draw picks a Livery by number, takes
 * its action for the face and lets Decal.Paint run it on a sheet of that face's size. The other
 * methods are motifs and patterns built from Decal's calls, and most return the sheet so that
 * calls can be chained. Later shapes cover earlier ones, so the order of calls is part of each
 * picture. Nested Placed calls add up, which lets a motif be drawn about the origin and then
 * moved, turned and scaled as a whole.
 */
using Forecourt.Game.Refit.Looks;
using static Forecourt.Content.Refit.PaintJobs.Decal;

namespace Forecourt.Content.Refit.PaintJobs;

/// <summary>The twenty paint jobs. Each has light and dark in it, so that it shows on a car of any colour.</summary>
internal static class Liveries
{
    private const uint White = 0xFFFFFF, Red = 0xF0263C, Orange = 0xFF7A14, Yellow = 0xFFD21F, Gold = 0xF5C042, Lime = 0xB7F10F;
    private const uint Cyan = 0x22DDF5, Blue = 0x1F62E8, Navy = 0x15246B, Violet = 0x8A3FF0, Pink = 0xFF3D9A;

    /// <summary>Tongues of fire, 640 long and 200 high, that blow toward +x.</summary>
    private const string Fire = "M0 30C120 10 200 60 330 30C300 60 260 66 240 72C340 86 420 40 560 56C480 66 450 98 370 104"
        + "C460 122 540 92 640 118C540 122 500 152 400 142C430 160 470 166 520 164C400 200 320 160 270 168C290 184 310 190 340 196L0 200Z";

    /// <summary>
    /// Drawn about the origin, as Strew turns and scales its motifs round that point.
    /// </summary>
    private const string Blot = "M-40 -20C-70 -70 -20 -40 -10 -48C0 -90 30 -70 24 -36C60 -60 80 -30 44 -10C90 10 70 40 36 26"
        + "C50 80 10 70 4 42C-20 70 -50 60 -36 28C-90 30 -80 -10 -40 -20Z";

    /// <summary>
    /// The position is the paint job's number less one, so a new job belongs at the end; moving one
    /// would change the picture behind the numbers after it. A face that is left out has no
    /// picture, and Draw throws for it.
    /// </summary>
    private static readonly Livery[] All =
    [
        new(Side: d => d.Shape(White, "M40 62H960L940 90H20Z", Ink).Shape(Red, "M300 106H930L916 124H286Z", Ink)),
        new(Side: d => Roundel(d.Box(Ink, 0, 82, 1000, 56).Box(White, 0, 88, 1000, 44).Box(Blue, 0, 100, 1000, 20), "7", 490, 110, 64)),
        new(Side: d => Flames(d, 90, 0, 1, 0)),
        new(Side: d => d.Box(Red, 0, 52, 1000, 88).Chequer(White, 0, 60, 42, 3, 24)),
        new(Side: d => d.Shape(Yellow, "M70 70L420 44L396 88L660 66L640 104L950 70L570 170L592 122L320 150L350 92Z", Ink)),
        new(
            Side: d => d.Box(Ink, 0, 136, 1000, 44).Box(White, 0, 142, 1000, 32).Words(White, "GT", 500, 88, 54, Ink),
            Top: TwinStripes,
            Back: TwinStripes),
        new(Side: d => Sunset(d, "M-20 130H560Q600 130 630 100L670 62Q686 46 720 46H1020"), Top: SunsetStripes, Back: SunsetStripes),
        new(
            Top: d => d.Shape(Navy, "M150 0H390V700L440 1000H100L150 700Z", White).Star(White, 270, 830, 95, Red).Star(White, 270, 430, 80, Red),
            Front: d => d.Stripes((White, 8), (Navy, 330), (White, 8))),
        Livery.AllOver(d => d.Strew(84, 0, i => d.Dot(i % 3 == 0 ? Yellow : White, 0, 0, 24, Ink))),
        new(Side: Shark, Front: d => Teeth(d.Box(Ink, 0, 70, 540, 110).Box(Red, 0, 78, 540, 94), 0, 540, 78, 172)),
        new(Side: Waves, Front: Waves),
        new(
            Side: d => Flames(d.Box(Ink, 0, 0, 120, 200), -10, -10, 1.3f, 0),
            Top: d => Flames(Flames(d, 70, 1020, 1, -90), 270, 1020, 1, -90),
            Front: d => d.Box(Yellow, 0, 0, 540, 200)),
        new(
            Side: d => d.Box(Yellow, 0, 0, 1000, 200).Chequer(White, 0, 44, 56, 2, 18).Words(Ink, "TAXI", 500, 130, 62),
            Top: d => d.Box(Yellow, 0, 0, 540, 1000).Chequer(White, 234, 0, 4, 56, 18).Words(Yellow, "TAXI", 270, 840, 70, Ink),
            Front: d => d.Box(Yellow, 0, 0, 540, 200)),
        new(Side: d => Tiger(d, 1000, 200), Top: d => d.Placed(540, 0, 1, 90, () => Tiger(d, 1000, 540)), Back: d => Tiger(d, 540, 200)),
        Livery.AllOver(d => d.Strew(76, 1, i => d.Shape(Pick(i, 0x2E3440, 0xE8EDF2, 0x7C889C, 0x4B5668), "M-56 -14L-14 -40L20 -22L58 -30L40 16L4 20L-22 42Z"))),
        new(Side: Works, Top: d => Roundel(WorksStripes(d), "23", 270, 830, 84), Front: d => WorksStripes(d), Back: d => WorksStripes(d)),
        Livery.AllOver(d => d.Strew(125, 1, i => d.Placed(0, 0, 0.75f, 0, () => Splat(d, Pick(i, Pink, Cyan, Yellow, Lime, White))))),
        Livery.AllOver(d => d.Box(0x17142B, 0, 0, 1000, 1000).Strew(112, 0, i => Circuit(d, Pick(i, Cyan, Pink, Cyan)))),
        Livery.AllOver(d => d.Strew(108, 0.7f, i => Flower(d, Pick(i, White, Pink, White, Cyan)))),
        new(Side: Champion, Top: d => Laurels(ChampionStripes(d), 270, 830, 1.35f), Front: d => ChampionStripes(d), Back: d => ChampionStripes(d)),
    ];

    /// <summary>
    /// Numbers start at 1; 0 or a number past the end throws IndexOutOfRangeException. Both flanks
    /// use Side, and Decal mirrors the right one.
    /// </summary>
    public static Texture Draw(int number, DecalPos face)
    {
        Livery livery = All[number - 1];
        Action<Decal>? draw = face switch
        {
            DecalPos.u => livery.Top,
            DecalPos.f => livery.Front,
            DecalPos.b => livery.Back,
            _ => livery.Side,
        };
        // The check is made before Paint is called, so no bitmap is created for a missing face.
        // Job 1 has just a Side, so asking for its top ends here.
        return Paint(face, draw ?? throw new KeyNotFoundException($"Paint job {number} has no picture for face {face}."));
    }

    /// <summary>
    /// Goes round the colours, so listing one twice makes it more common: Cyan, Pink, Cyan gives
    /// two cyan repeats in three. The index must not be negative.
    /// </summary>
    private static uint Pick(int index, params uint[] colors) => colors[index % colors.Length];

    /// <summary>
    /// Two digits need more width, so their capitals are 0.85 of the radius high, against 1.1 for
    /// one digit. A radius of 64 with "7" gives 70.4, and 84 with "23" gives 71.4.
    /// </summary>
    private static Decal Roundel(Decal d, string number, float x, float y, float radius) =>
        d.Dot(White, x, y, radius, Ink).Words(Ink, number, x, y, radius * (number.Length > 1 ? 0.85f : 1.1f));

    /// <summary>
    /// Three copies of one outline, nested from large to small. In the outer copy's units they
    /// cover heights 0 to 200, 24 to 184 and 50 to 162, so each inner flame stays within the one
    /// before.
    /// </summary>
    private static Decal Flames(Decal d, float x, float y, float scale, float degrees) => d.Placed(x, y, scale, degrees, () => d
        .Shape(Red, Fire, Ink)
        .Placed(0, 24, 0.8f, 0, () => d.Shape(Orange, Fire))
        .Placed(0, 50, 0.56f, 0, () => d.Shape(Yellow, Fire)));

    /// <summary>
    /// The null band is a gap of 18 where the car's own colour shows. The bands add up to 174, so
    /// on a sheet 540 wide they start at 183.
    /// </summary>
    private static void TwinStripes(Decal d) => d.Stripes((Ink, 8), (White, 62), (Ink, 8), (null, 18), (Ink, 8), (White, 62), (Ink, 8));

    private static void Sunset(Decal d, string path)
    {
        foreach ((int i, uint color) in new[] { Yellow, Orange, Red, Violet }.Index())
        {
            // The bands are 21 apart, and each has a white line of 27 under a coloured one of 20.
            // A band's white covers 2.5 of the colour above it, which leaves a white line of 3.5
            // between two colours on the level parts.
            d.Placed(i * 8, i * 21 - 14, 1, 0, () => d.Line(White, 27, path).Line(color, 20, path));
        }
    }

    private static void SunsetStripes(Decal d) => d.Stripes((White, 6), (Yellow, 40), (Orange, 40), (Red, 40), (Violet, 40), (White, 6));

    private static void Shark(Decal d)
    {
        // The mouth goes down first, since the teeth are laid on it, then the eye and the gills.
        d.Shape(Red, "M-10 72L300 84Q470 86 560 46Q540 176 330 186L-10 190Z", Ink);
        Teeth(d, 0, 480, 78, 186).Shape(White, "M590 40Q650 28 690 52Q660 96 606 76Z", Ink).Dot(Ink, 632, 58, 16);
        d.Line(Ink, 9, "M620 110Q640 135 620 165M655 106Q675 135 655 165");
    }

    private static Decal Teeth(Decal d, float from, float to, float top, float bottom)
    {
        const string Tooth = "M0 0H44L22 46Z";
        // Teeth are 44 wide at steps of 46. Turning the lower one about x + 21 puts its point at x
        // - 1, midway between the upper points at x - 24 and x + 22, so the rows interlock. The
        // last tooth may run past the end: up to 480 it starts at 460 and ends at 504.
        for (float x = from; x < to; x += 46)
        {
            d.Placed(x, top, 1, 0, () => d.Shape(White, Tooth)).Placed(x + 21, bottom, 1, 180, () => d.Shape(White, Tooth));
        }

        return d;
    }

    private static void Waves(Decal d)
    {
        // From back to front: each wave is filled down to y + 200, so a nearer row covers the
        // lower part of the one behind.
        foreach ((uint color, float y, float shift) in new[] { (Navy, 40f, 0f), (Blue, 82f, -60f), (Cyan, 126f, -20f) })
        {
            // Goes from right to left, so that each crest lies over the tail of the wave to its
            // right. A wave is 145 wide at steps of 125, which overlaps them by 20. Starting from
            // the sheet's width makes it fit both the flank and the front.
            for (float x = shift + d.Size.X; x > -130; x -= 125)
            {
                d.Placed(x, y, 1, 0, () => d.Shape(color, "M-10 56C40 56 40 0 92 0C120 0 128 24 112 32C100 14 76 30 90 48C98 58 116 58 135 56V200H-10Z")
                    .Line(White, 8, "M-10 56C40 56 40 0 92 0C120 0 128 24 112 32"));
            }
        }
    }

    /// <summary>
    /// Runs its stripes in from both long edges. The top is longer down than across, so its caller
    /// turns the drawing by 90 degrees and passes 1000 as the length.
    /// </summary>
    private static void Tiger(Decal d, float length, float across)
    {
        const string Stripe = "M-20 -10C-4 40 -30 70 6 140C0 84 30 50 20 -10Z";
        d.Box(Orange, 0, 0, length, across);
        for (float x = 10; x < length; x += 74)
        {
            // The sine of x varies the stripes without a random source, so the picture is the same
            // each time. On a flank the scale is 0.6 to 1. On the top it would reach 2.7, so it is
            // held at 1.9, where a stripe is 266 long and stops short of the middle at 270.
            float scale = across / 200 * (0.8f + 0.2f * MathF.Sin(x));
            d.Placed(x, 0, MathF.Min(scale, 1.9f), 0, () => d.Shape(Ink, Stripe)).Placed(x + 37, across, MathF.Min(scale, 1.9f), 180, () => d.Shape(Ink, Stripe));
        }
    }

    /// <summary>
    /// The background and the words are an argument of Roundel, so they are drawn before it and the
    /// roundel lies on top.
    /// </summary>
    private static void Works(Decal d) => Roundel(
        d.Box(White, 0, 0, 1000, 200).Shape(Lime, "M0 150L560 150L700 0H790L620 200H0Z").Shape(Violet, "M800 0H1000V200H630Z")
            .Words(Violet, "TURBO", 430, 62, 36).Words(Pink, "TURNIP", 430, 112, 44),
        "23",
        660,
        104,
        46);

    /// <summary>
    /// The bands add up to 540, the full width of the top and the ends, so none of the car's colour
    /// shows through.
    /// </summary>
    private static Decal WorksStripes(Decal d) => d.Stripes((White, 150), (Lime, 34), (Violet, 172), (Lime, 34), (White, 150));

    private static void Splat(Decal d, uint color) => d.Shape(color, Blot, Ink).Dot(color, 74, -58, 11).Dot(color, -72, 62, 8);

    private static void Circuit(Decal d, uint color) =>
        d.Line(color, 6, "M-56 -20H-14L14 12H44M-30 30H-6L8 44H56").Dot(color, 44, 12, 9).Dot(White, -30, 30, 7);

    private static void Flower(Decal d, uint color)
    {
        for (int petal = 0; petal < 6; petal++)
        {
            d.Placed(0, 0, 0.72f, petal * 60, () => d.Shape(color, "M0 0C-34 -30 -16 -58 0 -58S34 -30 0 0Z", Ink));
        }

        // Comes last, to cover the point where the six petals meet.
        d.Dot(Yellow, 0, 0, 13, Ink);
    }

    private static void Champion(Decal d) =>
        Laurels(d.Box(Ink, 0, 0, 1000, 200).Box(Gold, 0, 44, 1000, 9).Box(Gold, 0, 166, 1000, 14), 500, 110, 0.8f)
            .Star(Gold, 380, 110, 24).Star(Gold, 620, 110, 24).Star(Gold, 330, 110, 16).Star(Gold, 670, 110, 16);

    /// <summary>
    /// These bands also add up to 540 and cover the whole sheet.
    /// </summary>
    private static Decal ChampionStripes(Decal d) => d.Stripes((Ink, 140), (Gold, 10), (Ink, 10), (Gold, 4), (Ink, 212), (Gold, 4), (Ink, 10), (Gold, 10), (Ink, 140));

    private static Decal Laurels(Decal d, float x, float y, float scale) => d.Placed(x, y, scale, 0, () =>
    {
        // Fifteen leaves, 21 degrees apart, run from -147 to 147. Since y points down, leaf 0 is
        // at the bottom, and the 66 degrees left over are the wreath's opening at the top.
        for (int leaf = -7; leaf <= 7; leaf++)
        {
            // The sign tilts the leaves of the two halves in opposite directions, and leaves the
            // bottom one upright because the sign of 0 is 0.
            d.Placed(0, 0, 1, leaf * 21, () => d.Placed(0, 56, 1, -MathF.Sign(leaf) * 50, () => d.Shape(Gold, "M0 -14Q12 0 0 16Q-12 0 0 -14Z")));
        }

        d.Words(Gold, "1", 0, -2, 66);
    });

    private sealed record Livery(Action<Decal>? Side = null, Action<Decal>? Top = null, Action<Decal>? Front = null, Action<Decal>? Back = null)
    {
        /// <summary>
        /// One pattern has to suit three sizes of sheet. Strew reads the size from the sheet, and a
        /// background box must be at least 1000 by 1000 to cover them all.
        /// </summary>
        public static Livery AllOver(Action<Decal> pattern) => new(pattern, pattern, pattern, pattern);
    }
}
