/*
 * Shapes the hips and limbs on a Sculptor, with the look's clothes deciding colour, length and
 * thickness. Figure calls each method on its joint, the limbs once for each side, so the shapes
 * here run down from the joint along -y. A colour set by With or WithSkin holds for the shapes
 * after it, so the order of calls matters. Small details are added only when the sculptor is fine.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;

namespace Forecourt.Content.People.Figures;

/// <summary>Hips, arms and legs with what covers them. A limb is modelled as the right one, measured from its joint.</summary>
internal static class Bodies
{
    private const float UpperArm = 0.2f;
    private const float Wrist = 0.14f;

    public static void AddHips(this Sculptor s)
    {
        float girth = s.Look.Girth;
        s.With(s.Look.Legs);
        if (s.Look.Legwear == Legwear.Skirt)
        {
            // The points are pairs of radius and height. Girth scales only the radius, so a wide
            // person is no taller, and the first radius of 0 closes the underside.
            s.Turn(0.85f, new(0, 0.38f), new(0.3f * girth, 0.36f), new(0.26f * girth, 0.52f), new(0.2f * girth, 0.68f));
        }
        else
        {
            s.Turn(0.8f, new(0, 0.47f), new(0.16f * girth, 0.5f), new(0.215f * girth, 0.58f), new(0.2f * girth, 0.7f));
        }
    }

    public static void AddArm(this Sculptor s)
    {
        s.With(s.Sleeve()).Limb(default, new(0, -UpperArm, 0), 0.086f, 0.078f);
        if (s.Look.Top == Top.Tailcoat)
        {
            s.With(SceneryColors.Gold).Blob(new(0.015f, 0.045f, 0), new(0.095f, 0.045f, 0.09f));
            // The test for Fine is in the loop's condition, so a coarse figure gets no tassels.
            // The five spread up to 1.1 radians either way around the outside of the shoulder.
            for (int tassel = -2; tassel <= 2 && s.Fine; tassel++)
            {
                Vector3 top = new(0.015f + 0.078f * MathF.Cos(tassel * 0.55f), 0.035f, 0.078f * MathF.Sin(tassel * 0.55f));
                s.Mesh.Capsule(top, top - new Vector3(0, 0.055f, 0), 0.014f, 8);
            }
        }
    }

    public static void AddForearm(this Sculptor s)
    {
        bool isBare = s.Look.Top is Top.Tee or Top.Dungarees, isGrand = s.Look.Top == Top.Tailcoat;
        // A sleeve is 0.012 thicker than the bare arm, so it reads as cloth over skin.
        float radius = isBare ? 0.066f : 0.078f;
        (isBare ? s.WithSkin() : s.With(s.Sleeve())).Limb(default, new(0, -Wrist + 0.025f, 0), radius, radius - 0.006f);
        if (s.Fine && !isBare)
        {
            // The sleeve stops 0.025 short of the wrist, and the cuff covers the step to the hand.
            s.With(isGrand ? SceneryColors.Gold : s.Look.Shirt).Ring(new(0, -Wrist, 0), Vector3.UnitY, 0.06f, 0.022f);
        }

        (isGrand ? s.With(new Surface(Color.White, Glow: 0.3f)) : s.WithSkin()).Hand();
    }

    public static void AddThigh(this Sculptor s)
    {
        // Under a skirt the thighs take its colour, so that it covers the lap of somebody sitting.
        bool hasSkirt = s.Look.Legwear == Legwear.Skirt;
        s.With(s.Look.Legs).Limb(default, new(0, hasSkirt ? -0.15f : -0.25f, 0), hasSkirt ? 0.095f : 0.108f, 0.094f);
    }

    public static void AddShin(this Sculptor s)
    {
        // Shorts and skirts both end above the shin, so only trousers cover it.
        bool isBare = s.Look.Legwear != Legwear.Trousers;
        (isBare ? s.WithSkin() : s.With(s.Look.Legs)).Limb(default, new(0, -0.19f, 0), isBare ? 0.07f : 0.094f, isBare ? 0.06f : 0.086f);
        s.With(new Surface(s.Look.Shoes, s.Fine ? 0.55f : 0.2f)).Blob(new(0, -0.245f, 0.045f), new(0.095f, 0.075f, 0.15f));
        if (s.Fine)
        {
            // The shift lasts until the end of this block, so the sole's heights count from 0 at
            // its underside to 0.042.
            using var sole = s.Mesh.At(new Vector3(0, -0.32f, 0.045f));
            s.With(s.Look.Top == Top.Tailcoat ? SceneryColors.Gold : SceneryColors.Chalk);
            s.Turn(1.55f, new(0, 0), new(0.09f, 0), new(0.098f, 0.02f), new(0.09f, 0.042f), new(0, 0.042f));
        }
    }

    /// <summary>The palm faces forward, with the thumb towards the body.</summary>
    private static void Hand(this Sculptor s)
    {
        if (!s.Fine)
        {
            s.Ball(new(0, -0.22f, 0), 0.085f);
            return;
        }

        s.Blob(new(0, -0.21f, 0), new(0.074f, 0.072f, 0.052f))
            .Limb(new(-0.04f, -0.195f, 0.01f), new(-0.095f, -0.22f, 0.025f), 0.029f, 0.025f);
        // The square is 0 for the middle finger and 1 for the outer two, so the middle tip reaches
        // -0.3 and the others -0.288.
        for (int finger = -1; finger <= 1; finger++)
        {
            s.Limb(new(finger * 0.038f, -0.24f, 0), new(finger * 0.05f, -0.3f + 0.012f * finger * finger, 0.012f), 0.029f, 0.025f);
        }
    }

    /// <summary>
    /// A waistcoat and dungarees have no sleeves, so the shirt shows on the arms.
    /// </summary>
    private static Color Sleeve(this Sculptor s) => s.Look.Top is Top.Waistcoat or Top.Dungarees ? s.Look.Shirt : s.Look.Cloth;
}
