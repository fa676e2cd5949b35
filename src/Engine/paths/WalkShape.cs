namespace Forecourt.Engine.Paths;

/// <summary>Ground to walk on and things to walk round, in its node's space. It counts at a scan while its node is active.</summary>
public sealed class WalkShape : Component
{
    public IReadOnlyList<Footprint> Floors { get; init; } = [];

    public IReadOnlyList<Footprint> Obstacles { get; init; } = [];
}
