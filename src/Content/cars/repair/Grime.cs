/*
 * Paints textures of dirt and damage texel by texel from Noise. MudDepth drives both the colour
 * and the normals of the mud, so the two line up. PatchDepth gives rust and bare metal one shared
 * outline, which Patch turns into the alpha of their colour, normal and metal textures, so a
 * change to it moves both patches in all three layers.
 */
using Forecourt.Content.Cars.Geometry;

namespace Forecourt.Content.Cars.Repair;

/// <summary>Mud for a whole car, and patches of rust and of bare metal: each as colour (D), normal (N) and metal with gloss (M).</summary>
internal static class Grime
{
    private static readonly Color WetMud = Color.Hex(0x68462A), DryMud = Color.Hex(0xA98252), Dust = Color.Hex(0xA88C62);
    private static readonly Color DeepRust = Color.Hex(0x5C2810), Rust = Color.Hex(0xCB5C1E), FreshRust = Color.Hex(0xF08A2C);

    /// <summary>
    /// Static initialisers run in the order they are written, so the colours must stay above this
    /// list: a texel painted before them would get default colours.
    /// </summary>
    public static (string Name, Texture Texture)[] Textures { get; } =
    [
        ("Dirty_0_D", Texture.Generate(768, 768, Mud)),
        ("Dirty_0_N", Texture.Generate(256, 256, uv => Slope(MudDepth, uv, 0.012f))),
        ("Dirty_0_M", Texture.Solid(new Color(0, 0, 0, 0.08f))),
        ("rust_0_D", Texture.Generate(256, 192, RustPatch)),
        ("rust_0_N", Texture.Generate(128, 96, uv => Slope(point => Noise.Rough(point * 14), uv, 0.03f).WithAlpha(Patch(uv)))),
        ("rust_0_M", Texture.Generate(64, 48, uv => new Color(0, 0, 0, 0.05f * Patch(uv)))),
        ("metal_0_D", Texture.Generate(256, 192, MetalPatch)),
        ("metal_0_N", Texture.Generate(64, 48, uv => new Color(0.5f, 0.5f, 1, Patch(uv)))),
        ("metal_0_M", Texture.Generate(64, 48, uv => new Color(0.35f, 0, 0, 0.55f * Patch(uv)))),
    ];

    /// <summary>Above zero where mud lies. It is thickest along the sills, and thrown up the flanks in streaks.</summary>
    private static float MudDepth(Vector2 uv)
    {
        // Folded about u = 0.5, so u = 0.3 and u = 0.7 get the same height on the flank, while the
        // unfolded noise keeps the two halves different.
        var low = MathX.InverseLerp(CarAtlas.HullWall.Min.X, CarAtlas.HullWall.Max.X, 0.5f + MathF.Abs(uv.X - 0.5f));
        var splashes = Noise.Rough(uv * new Vector2(17, 22));
        var specks = MathX.SmoothStep(0.76f, 0.9f, Noise.Value(uv * 95)) * 0.18f;
        // Where low is 0, splashes and specks must pass 0.6 together before mud shows; where it is
        // 1, 0.08 is enough.
        return splashes + specks + low * low * 0.52f - 0.6f;
    }

    private static Color Mud(Vector2 uv)
    {
        var depth = MudDepth(uv);
        var mud = Color.Lerp(DryMud, WetMud, MathX.SmoothStep(0, 0.3f, depth + Noise.Value(uv * 60) * 0.12f - 0.06f));
        var film = Dust.WithAlpha(0.08f + 0.24f * MathX.SmoothStep(-0.2f, 0, depth));
        return Color.Lerp(film, mud.WithAlpha(0.97f), MathX.SmoothStep(-0.006f, 0.006f, depth));
    }

    /// <summary>
    /// Above zero inside the patch. The first term is a blob that noise raises or lowers by up to
    /// 0.31; the second reaches zero at 0.98 of the way to the border, so the patch ends before the
    /// texture does, whatever the noise.
    /// </summary>
    private static float PatchDepth(Vector2 uv) =>
        MathF.Min(0.3f + (Noise.Rough(uv * new Vector2(8, 6)) - 0.5f) * 0.62f - (uv - new Vector2(0.5f)).LengthSquared() * 1.75f,
            0.98f - (uv * 2 - Vector2.One).Length());

    private static float Patch(Vector2 uv) => MathF.Max(MathX.SmoothStep(0, 0.014f, PatchDepth(uv)), Freckles(uv));

    /// <summary>Spots that have broken through the paint around a patch, so that its edge frays instead of ending in a line.</summary>
    private static float Freckles(Vector2 uv)
    {
        var (depth, rim) = (PatchDepth(uv), 0.9f - (uv * 2 - Vector2.One).Length());
        // Freckles need a depth above -0.3 and are gone at 0.9 of the way to the border, so they
        // too stay inside the texture.
        var near = MathX.SmoothStep(-0.3f, -0.02f, depth) * MathX.SmoothStep(0, 0.06f, rim);
        return near * MathX.SmoothStep(0.56f, 0.64f, Noise.Value(uv * new Vector2(30, 23) + new Vector2(7, 3)));
    }

    private static Color RustPatch(Vector2 uv)
    {
        var pitting = MathX.SmoothStep(0.42f, 0.66f, Noise.Rough(uv * new Vector2(13, 9) + new Vector2(20)));
        var inner = Color.Lerp(Rust, DeepRust, pitting);
        var color = Color.Lerp(FreshRust, inner, MathX.SmoothStep(0.03f, 0.13f, PatchDepth(uv)));
        // Outside the patch the last blend gives edge alone, which colours the freckles. Going
        // inward, deep rust gives way to a fresh rim near 0.03, and that to the pitted middle by
        // 0.13.
        var edge = PatchDepth(uv) < 0 ? Color.Lerp(Rust, DeepRust, Freckles(uv)) : DeepRust;
        return Color.Lerp(edge, color, MathX.SmoothStep(0.012f, 0.034f, PatchDepth(uv))).WithAlpha(Patch(uv));
    }

    /// <summary>Steel that a grinder has swept in overlapping arcs, with a blue-brown heat tint where the torch stopped.</summary>
    private static Color MetalPatch(Vector2 uv)
    {
        Vector2 centre = (uv - new Vector2(0.5f)) * new Vector2(1.3f, 1);
        float arcs = MathF.Sin(centre.Length() * 120 + Noise.Value(uv * 9) * 9) * 0.5f + 0.5f;
        float grain = Noise.Value(uv * new Vector2(90, 60));
        var ground = Color.Lerp(Color.Hex(0xA9B2C0), Color.Hex(0xEEF2F7), arcs * 0.4f + grain * 0.6f);
        var heat = Color.Lerp(Color.Hex(0x6E7896), Color.Hex(0x9C7A58), Noise.Value(uv * 12));
        var color = Color.Lerp(heat, ground, MathX.SmoothStep(0.02f, 0.07f, PatchDepth(uv)));
        return Color.Lerp(Color.Hex(0x5A5E6A), color, MathX.SmoothStep(0.008f, 0.02f, PatchDepth(uv))).WithAlpha(Patch(uv));
    }

    private static Color Slope(Func<Vector2, float> height, Vector2 uv, float strength)
    {
        const float step = 0.002f;
        // Compares the height at uv with that one step along each axis, and leans the normal away
        // from the rise. At a strength of 0.012, a rise of 0.05 gives a tilt of -0.3, stored as
        // 0.35; level ground stores 0.5.
        var slope = new Vector2(height(uv + new Vector2(step, 0)), height(uv + new Vector2(0, step))) - new Vector2(height(uv));
        var tilt = Vector2.Clamp(slope * -strength / step, -Vector2.One, Vector2.One);
        return new Color(0.5f + tilt.X / 2, 0.5f + tilt.Y / 2, 1);
    }
}
