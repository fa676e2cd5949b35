namespace Forecourt.Game.Framework.UI.Components.Sequences;

/// <summary>A signal that a sequence sends when its time passes a point.</summary>
public readonly record struct SequenceMarker(float Time, Action Notify);

/// <summary>An animation sequence that is advanced by hand, forwards or backwards, through a <see cref="SequenceSignalTrigger"/>.</summary>
public sealed class SequenceDirector : Component
{
    public float Time { get; set; }

    public List<SequenceMarker> Markers { get; } = [];

    /// <summary>Poses the scene for a time; a director without it has nothing to play.</summary>
    public Action<float>? Evaluate { get; set; }
}
