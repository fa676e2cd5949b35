/*
 * Shapes the hair on the head. AddHair sets the colour, lays a close layer over the scalp unless
 * the style is bald or a headscarf, and then runs the one method that fits the style. Styles place
 * locks by degrees on the head or larger blobs by distance from its middle, and several begin with
 * Fringe or Parting. Coarse figures get fewer, larger shapes in some styles and no ribbons.
 */
using Forecourt.Engine.Modelling;
using static Forecourt.Content.People.Figures.Faces;

namespace Forecourt.Content.People.Figures;

/// <summary>Hair, measured from the head's middle: a close-fitting layer, and chunky locks on top of it.</summary>
internal static class Hairdos
{
    /// <summary>
    /// Degrees from one scattered place to the next. It divides the circle so unevenly that places
    /// don't line up in columns. Scatter spaces the heights evenly by their sine, which gives equal
    /// areas of a ball equal shares.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    public static void AddHair(this Sculptor s)
    {
        s.With(new Surface(s.Look.HairColor, s.Fine ? 0.34f : 0.2f, Glow: 0.08f));
        if (s.Look.Hair is not (HairStyle.Bald or HairStyle.Headscarf))
        {
            // The edge is 36 degrees up over the forehead, falls to -6 between 38 and 72 degrees
            // from the nose, and drops another 42 behind the ears, to -48 at the nape.
            s.Layer(around => float.Lerp(36, -6, MathX.SmoothStep(38, 72, around)) - 42 * MathX.SmoothStep(92, 135, around), 0.04f);
        }

        // The last case takes the headscarf and also any style without a line of its own, so a new
        // style needs one here.
        Action<Sculptor> style = s.Look.Hair switch
        {
            HairStyle.Crop => Fringe,
            HairStyle.Parted => Parting,
            HairStyle.Quiff => Quiff,
            HairStyle.Spikes => Spikes,
            HairStyle.Curls => Curls,
            HairStyle.Bald => Tufts,
            HairStyle.Bob => Bob,
            HairStyle.Long => Long,
            HairStyle.Bun => Bun,
            HairStyle.Ponytail => Ponytail,
            HairStyle.Pigtails => Pigtails,
            _ => Headscarf,
        };
        style(s);
    }

    /// <summary>Covers the head down to an edge, whose height is given for each angle from the nose, 0 to 180.</summary>
    private static void Layer(this Sculptor s, Func<float, float> edge, float thickness) => s.Mesh.Patch(s.Steps(12), s.Steps(4), (u, v) =>
    {
        // Goes once round from the back of the head by way of the face. The power crowds the rows
        // towards the edge, where the shape changes fastest: halfway up v, along is only 0.29.
        float right = 180 - u * 360, along = MathF.Pow(v, 1.8f);
        // At the edge the layer lies 0.012 under the skin, which hides its rim. It swells to full
        // thickness within the first twelfth of the way to the crown.
        return OnHead(
            right, float.Lerp(edge(Math.Abs(right)), 90, along), (thickness + 0.012f) * MathF.Sqrt(Math.Min(1, along * 12)) - 0.012f);
    });

    /// <summary>A lock that lies on the head, tilted in the plane of the skin.</summary>
    private static Sculptor Lock(this Sculptor s, float right, float up, Vector3 radii, float tilt = 0, float lift = 0.005f) =>
        s.Blob(OnHead(right, up, lift), radii, new(-up, right, tilt));

    private static void Fringe(Sculptor s)
    {
        foreach (float right in s.Fine ? (float[])[-44, -22, 0, 22, 44] : [-26, 26])
        {
            // Outer locks sit lower and lean more: at 44 degrees the height is about 33.7 and the
            // tilt 17.6.
            s.Lock(right, 39 - Math.Abs(right) * 0.12f, new(s.Fine ? 0.085f : 0.15f, 0.115f, 0.05f), right * 0.4f);
        }
    }

    private static void Parting(Sculptor s) =>
        s.Lock(14, 42, new(0.235f, 0.115f, 0.085f), -20).Lock(-46, 33, new(0.14f, 0.08f, 0.065f), 48)
            .Lock(54, 20, new(0.13f, 0.065f, 0.05f), -62);

    private static void Quiff(Sculptor s) =>
        s.Lock(4, 50, new(0.2f, 0.13f, 0.13f), 10, 0.035f).Lock(-30, 45, new(0.13f, 0.12f, 0.09f), 25, 0.02f)
            .Lock(34, 47, new(0.12f, 0.12f, 0.1f), 0, 0.03f);

    private static void Spikes(Sculptor s)
    {
        Fringe(s);
        // The six coarse spikes stand between about 76 and 44 degrees up, just above the fringe.
        foreach (var (right, up) in Scatter(s.Fine ? 14 : 6, lowest: 42))
        {
            // The root starts 0.01 inside the head so that no gap shows under it.
            s.Limb(OnHead(right, up, -0.01f), OnHead(right, up, 0.12f) + new Vector3(0.02f, 0.04f, 0.03f), 0.09f, 0.018f);
        }
    }

    private static void Curls(Sculptor s)
    {
        if (!s.Fine)
        {
            s.Blob(new(0, 0.14f, -0.1f), new(0.45f, 0.37f, 0.38f));
            return;
        }

        // The lowest height for a curl: 42 degrees over the face, sinking to -35 at the back.
        // Places below it are dropped, so fewer than 54 curls remain and the face stays free.
        static float Hairline(float right) => float.Lerp(42, -35, MathX.SmoothStep(35, 135, Math.Abs(right)));

        foreach (var (right, up) in Scatter(54, lowest: -35).Where(curl => curl.Up > Hairline(curl.Right)))
        {
            s.Ball(OnHead(right, up, 0.035f), 0.115f);
        }
    }

    /// <summary>
    /// The lock at 180 degrees is outside the Pair because it lies on the middle line and needs no
    /// twin.
    /// </summary>
    private static void Tufts(Sculptor s) =>
        s.Pair(() => s.Lock(92, 10, new(0.13f, 0.085f, 0.065f)).Lock(130, -2, new(0.16f, 0.12f, 0.065f)))
            .Lock(180, -8, new(0.19f, 0.13f, 0.06f));

    private static void Bob(Sculptor s)
    {
        Fringe(s);
        // The large blob sits behind the middle, clear of the face, and the paired ones hang
        // beside the cheeks.
        s.Blob(new(0, -0.04f, -0.1f), new(0.39f, 0.28f, 0.3f))
            .Pair(() => s.Blob(new(0.33f, -0.06f, 0.04f), new(0.095f, 0.24f, 0.16f), new(0, 0, 3)));
    }

    private static void Long(Sculptor s)
    {
        Parting(s);
        s.Blob(new(0, -0.16f, -0.17f), new(0.37f, 0.4f, 0.22f))
            .Pair(() => s.Blob(new(0.335f, -0.1f, 0), new(0.085f, 0.24f, 0.13f), new(0, 0, 5)));
    }

    private static void Bun(Sculptor s)
    {
        s.Pair(() => s.Lock(30, 37, new(0.185f, 0.09f, 0.065f), -34)).Blob(new(0, 0.41f, -0.1f), new(0.16f, 0.14f, 0.16f));
        s.Ribbon(new(0, 0.335f, -0.08f), new(0, 1, -0.25f), 0.125f);
    }

    private static void Ponytail(Sculptor s)
    {
        Parting(s);
        // Set to one side and not paired, so there is a single tail.
        s.Ball(new(0.12f, 0.25f, -0.37f), 0.13f).Blob(new(0.23f, 0.02f, -0.43f), new(0.13f, 0.245f, 0.13f), new(0, 0, 16));
        s.Ribbon(new(0.09f, 0.22f, -0.3f), new(0.3f, 0.5f, -1), 0.1f);
    }

    private static void Pigtails(Sculptor s)
    {
        Fringe(s);
        s.Pair(() => s.Blob(new(0.44f, -0.07f, -0.08f), new(0.105f, 0.19f, 0.11f), new(0, 0, 18))
            .Ribbon(new(0.385f, 0.08f, -0.08f), new(-0.6f, 1, 0), 0.065f));
    }

    private static void Headscarf(Sculptor s)
    {
        // The upper half of an ellipse around the face: 34 degrees up at the nose's line and -11
        // at 64 degrees to the side. Beyond that the cloth reaches down to -75. The test for 64
        // also keeps the root from going negative.
        s.With(s.Look.Accent).Layer(around => around < 64 ? 45 * MathF.Sqrt(1 - around * around / (64 * 64)) - 11 : -75, 0.06f);
        Vector2[] opening = Outlines.Ellipse(new(0, -11), new(64, 46), s.Steps(12));
        // A rolled hem round the whole opening, which hides the layer's edge and the sudden drop
        // at 64 degrees.
        s.Mesh.Tube([.. opening.Select(place => OnHead(place.X, place.Y, 0.02f))], 0.04f, s.Steps(3), closed: true);
        // Fills in the cloth under the chin, where the layer leaves the front open.
        s.Blob(new(0, -0.3f, 0), new(0.27f, 0.085f, 0.24f));
    }

    private static void Ribbon(this Sculptor s, Vector3 centre, Vector3 axis, float radius)
    {
        if (s.Fine)
        {
            s.With(s.Look.Accent).Ring(centre, axis, radius, 0.028f);
        }
    }

    /// <summary>Places spread evenly over the head, down to a height.</summary>
    private static IEnumerable<(float Right, float Up)> Scatter(int count, float lowest) => Enumerable.Range(0, count).Select(i =>
        (MathX.DeltaAngle(0, i * GoldenAngle), float.AsinPi(float.Lerp(1, float.SinPi(lowest / 180), (i + 0.5f) / count)) * 180));
}
