/*
 * Supplies particle styles for glints and confetti, drawn with two small textures that are
 * generated once and shared. Each call returns a new style, which WorldEffects wraps in a
 * ParticleSystem and may first vary using a with expression.
 */
using Forecourt.Engine.Particles;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Effects;

/// <summary>Particles for moments of joy, in world units.</summary>
public static class Glitter
{
    /// <summary>
    /// Size starts and ends at 0, so glints appear and vanish without needing an alpha curve.
    /// </summary>
    private static readonly Curve Twinkle = new(new(0, 0), new(0.35f, 1), new(1, 0));

    /// <summary>A four-pointed glint.</summary>
    public static Texture Star { get; } = Texture.Generate(64, 64, uv =>
    {
        // The square roots pull the outline in between the axes. Halfway out along a diagonal the
        // sum is about 1.41, which is clear; the same 0.5 along an axis gives 0.71, which is
        // solid.
        Vector2 reach = Vector2.SquareRoot(Vector2.Abs(uv * 2 - Vector2.One));
        return Color.White.WithAlpha(MathX.SmoothStep(1.02f, 0.8f, reach.X + reach.Y));
    });

    /// <summary>
    /// Only the middle half of the height is opaque, so a square particle looks like a strip twice
    /// as wide as it is high.
    /// </summary>
    private static Texture Strip { get; } = Texture.Generate(16, 16, uv => Color.White.WithAlpha(MathF.Abs(uv.Y - 0.5f) < 0.25f ? 1 : 0));

    /// <summary>Glints that flash up all through a box.</summary>
    public static ParticleStyle Glints(Vector3 area, int count, float size = 0.5f) => new()
    {
        Burst = count,
        Area = area,
        Lifetime = (0.4f, 1),
        Speed = (0.1f, 0.4f),
        Direction = Vector3.UnitY,
        Size = (size / 2, size),
        Spin = (-60, 60),
        Colors = [Color.White, Color.White, Gold.Lighter(0.5f)],
        SizeOverLife = Twinkle,
        Texture = Star,
    };

    /// <summary>Paper that is thrown up and flutters down.</summary>
    public static ParticleStyle Confetti(Vector3 area, int count) => new()
    {
        Burst = count,
        MaxParticles = 3 * count,
        Area = area,
        Lifetime = (1.4f, 2.4f),
        Speed = (3, 8),
        Direction = Vector3.UnitY,
        Spread = 50,
        Gravity = 3.5f,
        Drag = 2.4f,
        Size = (0.1f, 0.18f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Colors = [Alert, Gold, Act, Go, Violet],
        Texture = Strip,
    };
}
