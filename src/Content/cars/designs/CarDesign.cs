using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Wheels;

namespace Forecourt.Content.Cars.Designs;

/// <summary>One model as its stylist drew it. The car is centred on z = 0 with its nose toward +z; heights are from the ground.</summary>
/// <param name="Palette">The factory colours; posters show the first.</param>
public sealed record CarDesign(int Id, uint[] Palette)
{
    public float Length { get; init; } = 3.8f;

    public float Width { get; init; } = 1.76f;

    /// <summary>The height of the body's lower edge.</summary>
    public float Sill { get; init; } = 0.22f;

    public float WheelRadius { get; init; } = 0.36f;

    /// <summary>From each end of the car to its axle.</summary>
    public (float Front, float Rear) Overhang { get; init; } = (0.72f, 0.72f);

    /// <summary>Which of the factory wheels it stands on.</summary>
    public int Wheel { get; init; } = 1;

    public ArchDesign Arches { get; init; } = new();

    public required HullDesign Hull { get; init; }

    public required CabinDesign Cabin { get; init; }

    public required Fitting[] Fittings { get; init; }

    public float Nose => Length / 2;

    public float Tail => -Length / 2;

    public float HalfWidth => Width / 2;

    public float FrontAxle => Nose - Overhang.Front;

    public float RearAxle => Tail + Overhang.Rear;

    public float WheelWidth => WheelRadius * WheelModel.Width;

    public float ArchRadius => WheelRadius + Arches.Gap;

    /// <summary>From the centre line to the middle of a tyre.</summary>
    public float Track => HalfWidth + Hull.Flare + Arches.Proud - WheelWidth / 2 - 0.012f + Arches.Stance;

    /// <summary>From the centre line to the wall behind the wheels.</summary>
    public float InnerWing => MathF.Min(Track - WheelWidth / 2 - 0.04f, HalfWidth - 0.2f);

    /// <summary>Where the bonnet ends and the front, which comes off as one piece, begins.</summary>
    public float FrontSplit => Nose - Hull.FrontDepth;
}

/// <summary>Something added to a body: a pair of lamps, a stripe, a roof rack.</summary>
public delegate void Fitting(Coachwork car);
