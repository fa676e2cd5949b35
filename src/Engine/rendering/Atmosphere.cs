namespace Forecourt.Engine.Rendering;

/// <summary>The air that a camera looks through: backdrop, ambient light, what glossy things reflect, and fog.</summary>
public sealed record Atmosphere
{
    /// <summary>A plain backdrop, which may be transparent; null draws the sky.</summary>
    public Color? Background { get; init; }

    public Color Zenith { get; init; } = Color.Hex(0x5DB7F7);

    public Color Horizon { get; init; } = Color.Hex(0xE4F2FC);

    public Color Ground { get; init; } = Color.Hex(0x6F6880);

    /// <summary>The ambient light on a face that looks up.</summary>
    public Color AmbientSky { get; init; } = Color.Hex(0xB4BFD6);

    /// <summary>The ambient light on a face that looks down.</summary>
    public Color AmbientGround { get; init; } = Color.Hex(0x756E7C);

    /// <summary>How brightly glossy things mirror the sky and its light strip.</summary>
    public float Reflections { get; init; } = 1;

    /// <summary>Things fade into the horizon's colour between these two distances.</summary>
    public (float Start, float End)? Fog { get; init; }
}
