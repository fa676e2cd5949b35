namespace Forecourt.Engine.Particles;

/// <summary>One particle as it is now, in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartSize;
    public Color StartColor;

    /// <summary>In degrees, anticlockwise as it is seen.</summary>
    public float Rotation;

    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>From 0 at its birth to 1 at its end.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>A corner of a particle's quad.</summary>
public readonly record struct ParticleVertex(Vector3 Position, Vector2 Uv, Color32 Color);

/// <summary>A value that each particle draws for itself; a single number converts to it, and so does a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}
