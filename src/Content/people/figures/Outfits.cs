/*
 * Models the trunk as a turned profile and lays the clothes over it in thin coats. AddTrunk turns
 * the body, adds what the top calls for, then the neckwear and the backpack; tops without a case
 * of their own go through Uniform, which adds Trimmings and Cape where they apply. Radius is the
 * one description of the body's shape: Band and OnChest read it, and Panel builds on OnChest, so a
 * change there moves body and clothes together. Colours carry over from one call to the next until
 * With sets another.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;

namespace Forecourt.Content.People.Figures;

/// <summary>The trunk and its clothes, measured from the ground.</summary>
internal static class Outfits
{
    private const float Hem = 0.6f;
    private const float Collar = 1.11f;
    private const float DepthShare = 0.8f;
    /// <summary>
    /// The thickness of one coat. Pieces that overlap need different coat numbers, or their
    /// surfaces would coincide.
    /// </summary>
    private const float Film = 0.005f;

    /// <summary>
    /// The rings of the light trunk, from the bottom up. The last one is also the top of the fine
    /// trunk.
    /// </summary>
    private static readonly float[] Heights = [Hem, 0.72f, 0.9f, 1.01f, 1.075f, 1.13f];

    public static void AddTrunk(this Sculptor s)
    {
        // Stays in force until the method ends, so clothes, neckwear and backpack widen along with
        // the body.
        using var widened = s.Mesh.At(default, default, new Vector3(s.Look.Girth, 1, s.Look.Girth));
        // Dungarees show the shirt above the bib, so the trunk takes the shirt's colour and the
        // cloth is laid over it.
        s.With(s.Look.Top == Top.Dungarees ? s.Look.Shirt : s.Look.Cloth);
        // The fine trunk has 25 rings in 24 equal steps of about 0.022, from 0.6 to 1.13.
        IEnumerable<float> heights = s.Fine ? Enumerable.Range(0, 25).Select(i => float.Lerp(Hem, Heights[^1], i / 24f)) : Heights;
        // The extra first point, at radius 0.15, turns the hem inwards.
        s.Turn(DepthShare, [new(0.15f, Hem), .. heights.Select(y => new Vector2(Radius(y), y))]);
        switch (s.Look.Top)
        {
            case Top.Tee:
                s.With(s.Look.Shirt).Band(0.84f, 0.92f);
                break;
            case Top.Stripes:
                s.With(s.Look.Shirt).Band(0.66f, 0.72f).Band(0.79f, 0.85f).Band(0.92f, 0.98f);
                break;
            case Top.Hoodie:
                s.With(s.Look.Cloth.Darker(0.15f)).Blob(new(0, 1.08f, -0.12f), new(0.22f, 0.11f, 0.16f))
                    .Panel(0.66f, 0.79f, (-0.13f, 0.13f), (-0.09f, 0.09f));
                break;
            case Top.Dungarees:
                s.With(s.Look.Cloth).Band(Hem, 0.78f).Panel(0.78f, 0.95f, (-0.12f, 0.12f), (-0.11f, 0.11f));
                s.Pair(() => s.Panel(0.95f, 1.08f, (0.06f, 0.11f), (0.08f, 0.13f)));
                break;
            case Top.Cardigan:
                s.With(s.Look.Shirt).Panel(Hem, 0.9f, (-0.05f, 0.05f), (-0.06f, 0.06f));
                s.Panel(0.9f, Collar, (-0.06f, 0.06f), (-0.08f, 0.08f));
                break;
            default:
                s.Uniform();
                break;
        }

        s.Neckwear();
        if (s.Look.Has(Extras.Backpack))
        {
            // The straps below keep this accent surface, and their second coat lifts them off the
            // top.
            s.Mesh.With(s.Look.Accent).RoundedBox(new(0, 0.86f, -0.25f), new(0.34f, 0.38f, 0.2f), 0.07f, s.Steps(1));
            s.Pair(() => s.Panel(0.8f, 1.07f, (0.15f, 0.19f), (0.1f, 0.14f), coat: 2));
        }
    }

    private static void Uniform(this Sculptor s)
    {
        bool isGrand = s.Look.Top == Top.Tailcoat, hasLapels = s.Look.Top != Top.Waistcoat;
        // The lower edge has no width, so the shirt front is a V that opens from a point at 0.8 to
        // 0.21 wide at the collar.
        s.With(new Surface(s.Look.Shirt, Glow: 0.25f)).Panel(0.8f, Collar, (0, 0), (-0.105f, 0.105f));
        if (hasLapels)
        {
            // The jacket's skirt starts below the trunk's hem, flares to 0.25 and meets the body
            // again at 0.66.
            s.With(s.Look.Cloth).Turn(DepthShare, new(0.2f, 0.55f), new(0.25f, 0.54f), new(Radius(0.66f), 0.66f));
            s.With(isGrand ? SceneryColors.Gold : s.Look.Cloth.Darker(0.35f));
            s.Turn(DepthShare, new Vector2(0.256f, 0.535f), new Vector2(0.252f, 0.565f));
            // Coat 3 keeps the lapels in front of the shirt, which lies on coat 1. The two panels
            // share the edge at 1.01, where the lapel bends towards the neck.
            s.Pair(() => s.Panel(0.78f, 1.01f, (0, 0.012f), (0.068f, 0.145f), coat: 3)
                .Panel(1.01f, 1.1f, (0.068f, 0.12f), (0.095f, 0.12f), coat: 3));
        }

        if (isGrand)
        {
            s.Cape();
        }

        if (s.Fine)
        {
            s.Trimmings(isGrand);
        }
    }

    private static void Trimmings(this Sculptor s, bool isGrand)
    {
        s.With(new Surface(s.Look.Shirt, Glow: 0.25f))
            .Pair(() => s.Blob(OnChest(0.055f, 1.075f, 2), new(0.055f, 0.028f, 0.02f), new(-30, 20, 32)));
        foreach (float y in (float[])[0.75f, 0.67f])
        {
            // At 0.06 the mirror image makes a second column of buttons. At 0 both halves
            // coincide, which leaves a single row.
            s.With(SceneryColors.Gold).Pair(() => s.Blob(OnChest(isGrand ? 0.06f : 0, y), new(0.019f, 0.019f, 0.012f)));
        }

        s.With(s.Look.Cloth.Darker(0.3f)).Pair(() => s.Panel(0.68f, 0.7f, (0.11f, 0.19f), (0.11f, 0.19f)));
        if (s.Look.Top == Top.Blazer)
        {
            s.With(s.Look.Accent).Panel(0.86f, 0.91f, (0.11f, 0.18f), (0.145f, 0.145f), coat: 2);
        }

        // The badge sits on the -x side, opposite the blazer's pocket patch, and is turned to
        // follow the curve of the chest.
        using var badge = s.Mesh.At(OnChest(-0.145f, 0.88f, 3), new(0, -32, 0));
        if (isGrand)
        {
            s.Mesh.With(SceneryColors.Gold).Extrude(Outlines.Star(0.055f, 0.028f), 0.02f, 0.005f);
        }
        else
        {
            s.Mesh.With(Color.White).RoundedBox(default, new(0.085f, 0.05f, 0.014f), 0.006f);
            s.Mesh.With(Kit.Ink).Box(default, new(0.055f, 0.011f, 0.017f));
        }
    }

    /// <summary>Hangs from the shoulders in folds, and shows its lining to the front.</summary>
    private static void Cape(this Sculptor s)
    {
        static Vector3 At(float u, float v, float shrink)
        {
            // Here v runs from the hem (0) to the shoulders (1), and u across the back. The turn
            // is in half circles: 0.43 either way is about 77 degrees from straight behind. The
            // cosine makes five folds, 0.02 deep at the hem, and (1 - v) smooths them out towards
            // the shoulders.
            float radius = float.Lerp(0.44f, 0.2f, v * v) + 0.02f * float.CosPi(u * 10) * (1 - v) - shrink, turn = (u - 0.5f) * 0.86f;
            return new Vector3(float.SinPi(turn) * radius, float.Lerp(0.24f, 1.1f, v), -float.CosPi(turn) * radius * 0.8f - 0.04f);
        }

        s.Mesh.With(s.Look.Cloth.Darker(0.15f)).Patch(s.Fine ? 40 : 5, s.Steps(2), (u, v) => At(u, v, 0));
        // Running u backwards reverses the winding, so this layer faces the other way. The smaller
        // radius keeps it inside the outer cloth.
        s.Mesh.With(new Surface(s.Look.Accent, Glow: 0.2f)).Patch(s.Fine ? 40 : 5, s.Steps(2), (u, v) => At(1 - u, v, 0.008f));
        if (s.Fine)
        {
            // Follows the hem at v = 0, with 41 points for the 40 steps of the fine cloth.
            s.Mesh.With(SceneryColors.Gold).Tube([.. Enumerable.Range(0, 41).Select(i => At(i / 40f, 0, 0))], 0.016f);
        }
    }

    private static void Neckwear(this Sculptor s)
    {
        // Sets the colour for all the neckwear. The checks are independent, so a look with several
        // of these extras gets them all.
        s.With(s.Look.Accent);
        if (s.Look.Has(Extras.Tie))
        {
            s.Panel(0.89f, 1.04f, (-0.036f, 0.036f), (-0.016f, 0.016f), coat: 2).Panel(0.84f, 0.89f, (0, 0), (-0.036f, 0.036f), coat: 2);
            s.Ball(OnChest(0, 1.045f, 2), 0.028f);
        }

        if (s.Look.Has(Extras.BowTie))
        {
            Vector3 knot = OnChest(0, 1.035f, 5);
            s.Ball(knot, 0.026f).Pair(() => s.Limb(knot, knot + new Vector3(0.062f, 0, -0.008f), 0.01f, 0.036f));
        }

        if (s.Look.Has(Extras.Neckerchief))
        {
            s.Ring(new(0, 1.085f, 0), Vector3.UnitY, 0.125f, 0.04f);
            s.Pair(() => s.Blob(OnChest(0.035f, 0.99f, 4), new(0.034f, 0.07f, 0.02f), new(-14, 0, 24)));
        }
    }

    /// <summary>
    /// Both branches give 0.222 at 0.92, so the sides meet without a step. Above it the shoulders
    /// round off: at 1.11 the radius is about 0.125. The floor of 0.02 keeps the root valid beyond
    /// 1.14 and the radius from falling under about 0.031.
    /// </summary>
    private static float Radius(float y) => y < 0.92f
        ? float.Lerp(0.24f, 0.222f, MathX.SmoothStep(Hem, 0.92f, y))
        : 0.222f * MathF.Sqrt(Math.Max(0.02f, 1 - MathF.Pow((y - 0.92f) / 0.22f, 2.6f)));

    /// <summary>
    /// Solves the trunk's ellipse for z, with the same depth share that Turn uses. At x = 0 and y =
    /// 0.92 that is 0.8 * 0.222 + 0.005, about 0.183. An x wider than the body counts as depth 0
    /// instead of giving NaN.
    /// </summary>
    private static Vector3 OnChest(float x, float y, int coat = 1) =>
        new(x, y, DepthShare * MathF.Sqrt(Math.Max(0, Radius(y) * Radius(y) - x * x)) + coat * Film);

    private static Sculptor Band(this Sculptor s, float bottom, float top) =>
        s.Turn(DepthShare, new Vector2(Radius(bottom) + Film, bottom), new Vector2(Radius(top) + Film, top));

    /// <summary>A piece of cloth on the chest between two heights, with the span of its lower and of its upper edge.</summary>
    private static Sculptor Panel(
        this Sculptor s, float bottom, float top, (float From, float To) lower, (float From, float To) upper, int coat = 1)
    {
        // Runs from To at u = 0 back to From at u = 1, which gives the patch the winding that
        // faces forwards.
        float X(float u, float v) => float.Lerp(float.Lerp(lower.To, lower.From, u), float.Lerp(upper.To, upper.From, u), v);

        // The light version's few flat facets would sink into the trunk.
        int lift = s.Fine ? coat : coat + 3;
        // Tall panels get more rows to follow the curve: the shirt front, 0.31 high, has 3 in the
        // light version and 12 in the fine one.
        s.Mesh.Patch(s.Steps(2), s.Steps(top - bottom > 0.2f ? 3 : 1), (u, v) => OnChest(X(u, v), float.Lerp(bottom, top, v), lift));
        return s;
    }
}
