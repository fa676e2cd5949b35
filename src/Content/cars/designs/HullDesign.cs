using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Designs;

/// <summary>The cross-section of a car's flank.</summary>
public enum Flank
{
    Barrel,
    Creased,
    Slab,
    Sculpted,
}

/// <summary>The body below the windows, by the heights of its top at four places.</summary>
/// <param name="Cowl">At the foot of the windscreen.</param>
/// <param name="Waist">At the back of the cabin.</param>
public sealed record HullDesign(float Nose, float Cowl, float Waist, float Tail)
{
    public Flank Flank { get; init; } = Flank.Creased;

    /// <summary>The radius of the edge between flank and top.</summary>
    public float Shoulder { get; init; } = 0.13f;

    /// <summary>How much higher the middle is than the edges.</summary>
    public float Crown { get; init; } = 0.05f;

    /// <summary>From 0, a straight bonnet line, to 1, one that stays high and then dives.</summary>
    public float Droop { get; init; } = 0.5f;

    public EndDesign Front { get; init; } = new();

    public EndDesign Rear { get; init; } = new(Corner: 0.24f, Bow: 0.06f, Rake: 0.05f, Round: 0.12f);

    /// <summary>The width between the wheels, as a fraction of that over them.</summary>
    public float Pinch { get; init; } = 0.985f;

    /// <summary>How far the wings swell outward round the wheels.</summary>
    public float Flare { get; init; } = 0.04f;

    /// <summary>The least metal above a wheel arch. Where the top is lower, the wings rise out of it.</summary>
    public float Wings { get; init; } = 0.12f;

    /// <summary>The height of a swelling along the middle of the bonnet; negative for a channel.</summary>
    public float Bulge { get; init; } = 0.018f;

    public float FrontDepth { get; init; } = 0.36f;

    /// <summary>Where the hull stops, on a lorry whose chassis carries on.</summary>
    public float? CutOff { get; init; }
}

/// <param name="Corner">The radius of the corners in plan.</param>
/// <param name="Bow">How far the corners stand back from the middle.</param>
/// <param name="Rake">How far the top stands back.</param>
/// <param name="Round">How far the rounded edge reaches into the top.</param>
/// <param name="Tuck">How far the bottom stands back.</param>
/// <param name="Taper">The width there, as a fraction of that over the wheels.</param>
public sealed record EndDesign(
    float Corner = 0.28f, float Bow = 0.1f, float Rake = 0.06f, float Round = 0.18f, float Tuck = 0.07f, float Taper = 0.94f);

/// <param name="Lip">The width of the band round each arch.</param>
/// <param name="Proud">How far that band stands out.</param>
/// <param name="Lift">How much higher the arch is than the wheel, on a raised car.</param>
/// <param name="Stance">How far the tyres stand outside the body.</param>
public sealed record ArchDesign(float Lip = 0.05f, float Proud = 0.014f, float Gap = 0.045f, float Lift = 0, float Stance = 0)
{
    public bool Square { get; init; }

    /// <summary>The wheels stand clear of the body, which has no arches at all.</summary>
    public bool Open { get; init; }

    public Surface Surface { get; init; } = Paint;
}
