/*
 * Defines the particle looks of the spraying tools as shared styles, a jet and a splash for each.
 * Jet and Splash set what each kind has in common, and a with expression then replaces what
 * differs. SprayRigs pairs the styles and gives each to a particle system of its own.
 */
using Forecourt.Engine.Particles;

namespace Forecourt.Content.Workshop.Spraying;

/// <summary>What comes out of each nozzle (a jet, whose speed the tool fits to the distance) and what flies where it lands.</summary>
internal static class SprayParticles
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the two curves and Bubble must stay above the
    /// styles that read them.
    /// </summary>
    private static readonly Curve Swelling = new(new(0, 0.15f), new(1, 1));
    private static readonly Curve Shrinking = new(new(0, 1), new(1, 0.1f));

    private static readonly Texture Bubble = Texture.Generate(48, 48, uv =>
    {
        // Doubling makes radius 1 at the middle of the texture's edge. Alpha is full up to 0.88
        // and gone at 1, so the corners stay clear. The white glint sits off centre and fades to
        // blue with distance.
        float radius = Vector2.Distance(uv, new(0.5f)) * 2, glint = Vector2.Distance(uv, new(0.38f, 0.64f));
        Color shade = Color.Lerp(Color.White, Color.Hex(0xBFD9F5), MathX.SmoothStep(0.2f, 0.7f, glint));
        return shade.WithAlpha(MathX.SmoothStep(1, 0.88f, radius));
    });

    public static ParticleStyle FoamJet { get; } = Jet(rate: 260, spread: 4.5f, size: (0.1f, 0.26f)) with { Texture = Bubble };

    public static ParticleStyle WaterJet { get; } = Jet(rate: 380, spread: 4, size: (0.04f, 0.1f)) with
    {
        Colors = [Color.Hex(0xE6F8FF, 0.8f), Color.Hex(0x7FD4FF, 0.7f), Color.Hex(0x4DB8F5, 0.6f)],
        Stretch = 0.035f,
    };

    /// <summary>
    /// Particles start blue and turn orange by the end of their life.
    /// </summary>
    public static ParticleStyle Flame { get; } = Jet(rate: 220, spread: 2, size: (0.1f, 0.19f)) with
    {
        Colors = [Color.Hex(0x2D6BFF, 0.7f), Color.Hex(0x58B0FF, 0.6f)],
        EndColor = Color.Hex(0xFF6A14, 0.5f),
        Stretch = 0.02f,
        Additive = true,
    };

    /// <summary>
    /// Only white and alpha are set here, as in Overspray, so neither style carries the hue of a
    /// paint.
    /// </summary>
    public static ParticleStyle PaintMist { get; } = Jet(rate: 260, spread: 4.5f, size: (0.08f, 0.2f)) with
    {
        Colors = [Color.White.WithAlpha(0.4f)],
    };

    public static ParticleStyle Suds { get; } = Splash(rate: 60, speed: (0.5f, 1.8f), size: (0.06f, 0.22f), gravity: 3) with
    {
        Texture = Bubble,
        Area = new(0.5f, 0.5f, 0),
    };

    public static ParticleStyle Droplets { get; } = Splash(rate: 170, speed: (1.5f, 4), size: (0.04f, 0.1f), gravity: 9) with
    {
        Colors = [Color.White, Color.Hex(0xA8E2FF), Color.Hex(0x5CC2F7)],
        Area = new(0.3f, 0.3f, 0),
        Stretch = 0.03f,
    };

    public static ParticleStyle Sparks { get; } = Splash(rate: 130, speed: (0.8f, 2.8f), size: (0.015f, 0.04f), gravity: 6) with
    {
        Colors = [Color.Hex(0xFFF2A8), Color.Hex(0xFFC93C)],
        EndColor = Color.Hex(0xFF5A14),
        Stretch = 0.04f,
    };

    /// <summary>
    /// Negative gravity lets the mist drift upwards, and Swelling replaces the Shrinking that
    /// Splash sets, so the puffs grow.
    /// </summary>
    public static ParticleStyle Overspray { get; } = Splash(rate: 30, speed: (0.2f, 0.6f), size: (0.2f, 0.4f), gravity: -0.2f) with
    {
        Colors = [Color.White.WithAlpha(0.25f)],
        SizeOverLife = Swelling,
    };

    /// <summary>
    /// Sets no speed. The lifetime is one fixed value, so speed alone decides how far a particle
    /// gets: 2 units need a speed of 10. At a rate of 260 about 52 are in flight.
    /// </summary>
    private static ParticleStyle Jet(float rate, float spread, Between size) =>
        new() { Rate = rate, Spread = spread, Size = size, Lifetime = 0.2f, SizeOverLife = Swelling };

    /// <summary>
    /// Living in world space, particles already thrown off stay on their own path when the tool
    /// moves on.
    /// </summary>
    private static ParticleStyle Splash(float rate, Between speed, Between size, float gravity) => new()
    {
        Rate = rate,
        Speed = speed,
        Size = size,
        Gravity = gravity,
        Spread = 80,
        Lifetime = (0.3f, 0.7f),
        SizeOverLife = Shrinking,
        InWorldSpace = true,
    };
}
