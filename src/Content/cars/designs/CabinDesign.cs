using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Designs;

/// <summary>The glasshouse, from the foot of its windscreen back to the foot of its rear window.</summary>
/// <param name="Screen">How far the top of the windscreen stands back.</param>
/// <param name="Back">How far the top of the rear window stands forward.</param>
public sealed record CabinDesign(float Front, float Rear, float Roof, float Screen, float Back)
{
    /// <summary>How far the roof's edge stands in from the windows' foot.</summary>
    public float Tumble { get; init; } = 0.13f;

    /// <summary>How far the cabin stands in from the hull's shoulder.</summary>
    public float Inset { get; init; }

    /// <summary>How much further in it stands at the back.</summary>
    public float Taper { get; init; } = 0.02f;

    /// <summary>From 0, cut with a ruler, to 1, blown like a bubble.</summary>
    public float Softness { get; init; } = 0.5f;

    /// <summary>How far the roof sinks toward the back.</summary>
    public float Fall { get; init; } = 0.02f;

    /// <summary>The z of each pillar between side windows, from the front.</summary>
    public float[] Pillars { get; init; } = [];

    /// <summary>The width of the last pillar.</summary>
    public float Quarter { get; init; } = 0.16f;

    /// <summary>The part of the wall that is glass, from 0 at its foot to 1 where the roof's edge begins.</summary>
    public (float Low, float High) Glass { get; init; } = (0.17f, 1.04f);

    /// <summary>On each side.</summary>
    public int Doors { get; init; } = 1;

    /// <summary>No windows behind the last of the pillars.</summary>
    public bool Blind { get; init; }

    /// <summary>A windscreen only, and no roof.</summary>
    public bool Open { get; init; }

    public Surface Frames { get; init; } = Piano;

    public Surface? RoofSurface { get; init; }

    public Surface? PillarSurface { get; init; }

    public Surface Seats { get; init; } = Trim(0xC9A57A, 0.3f);
}
