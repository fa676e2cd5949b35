namespace Forecourt.Engine.Particles;

/// <summary>What a <see cref="ParticleSystem"/> emits and how it flies. Lengths are in the units of the simulation space.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve Constant = new(new Vector2(0, 1));
    private static readonly Curve FadeAway = new(new(0, 1), new(0.6f, 1), new(1, 0));

    /// <summary>Particles a second for as long as it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once when it starts to play.</summary>
    public int Burst { get; init; }

    public int MaxParticles { get; init; } = 200;

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; } = 1;

    public Between Size { get; init; } = 0.1f;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>: 180 is all round.</summary>
    public float Spread { get; init; }

    /// <summary>The size of the box around the node in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Keeps particles in the xy plane, as the interface needs.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What the colour turns into with age.</summary>
    public Color? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = Constant;

    public Curve AlphaOverLife { get; init; } = FadeAway;

    /// <summary>Above 0, a particle is a streak along the way that it flies in so many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>A soft dot when null.</summary>
    public Texture? Texture { get; init; }

    public bool Additive { get; init; }

    /// <summary>Particles stay where they are when the node moves on; otherwise they move with it.</summary>
    public bool InWorldSpace { get; init; }

    internal float SizeOf(in Particle particle) => particle.StartSize * SizeOverLife.Evaluate(particle.Progress);

    internal Color ColorOf(in Particle particle)
    {
        Color color = Color.Lerp(particle.StartColor, EndColor ?? particle.StartColor, particle.Progress);
        return color.WithAlpha(color.A * AlphaOverLife.Evaluate(particle.Progress));
    }
}
