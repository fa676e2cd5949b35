namespace Forecourt.Engine.UI;

/// <summary>Makes its node's rectangle a soft-edged hole in every <see cref="HoleBackdrop"/> that names it.</summary>
public sealed class HoleMask : Component
{
    /// <summary>At 0 the backdrop still catches the pointer over the hole; above 0 the pointer reaches what the hole shows.</summary>
    public float RayThreshold { get; set; } = 1;

    /// <summary>The width of the fading rim, which lies outside the rectangle.</summary>
    public float Softness { get; set; } = 36;
}
