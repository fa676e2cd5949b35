namespace Forecourt.Engine.Rendering;

public enum LightKind
{
    Directional,
    Point,
    Spot,
}

/// <summary>Shines along its node's forward axis, or all round for a point light.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> running = [];

    public static IReadOnlyList<Light> All => running;

    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>How far a point or spot light reaches.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full opening of a spot light, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;

    /// <summary>For a directional light only.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>How much of its light a shadow keeps off.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
