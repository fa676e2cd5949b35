namespace Forecourt.Engine.Animation;

/// <summary>One channel of one node that some clip of a player moves, with the pose that its keys are offsets from.</summary>
internal sealed class AnimatedProperty(Node node, Channel channel, Action<Node, float>? apply)
{
    private readonly Vector3 restPosition = node.LocalPosition;
    private readonly Quaternion restRotation = node.LocalRotation;
    private readonly Vector3 restScale = node.LocalScale;
    private readonly Vector3 neutral = channel == Channel.Scale ? Vector3.One : Vector3.Zero;

    private Vector3? shown;
    private Vector3? fadeFrom;

    /// <summary>The playing clip's keys, or null when that clip leaves this property at rest.</summary>
    public Keys? Keys { get; set; }

    public bool Serves(Node other, Track track) => other == node && track.Channel == channel && track.Apply == apply;

    /// <summary>Lets go of the last clip and remembers where it left off, to fade from there.</summary>
    public void Release()
    {
        Keys = null;
        fadeFrom = shown ?? (channel == Channel.Value ? null : neutral);
    }

    public void Show(float time, float weight)
    {
        if (Keys == null && (channel == Channel.Value || shown == null))
        {
            return;
        }

        Vector3 value = Keys?.At(time) ?? neutral;
        if (weight < 1 && fadeFrom is { } from)
        {
            value = Vector3.Lerp(from, value, weight);
        }

        if ((value == shown && channel != Channel.Value) || node.IsDestroyed)
        {
            return;
        }

        shown = value;
        switch (channel)
        {
            case Channel.Position:
                node.LocalPosition = restPosition + value;
                break;
            case Channel.Rotation:
                node.LocalRotation = restRotation * Rotations.FromEuler(value);
                break;
            case Channel.Scale:
                node.LocalScale = restScale * value;
                break;
            default:
                apply!(node, value.X);
                break;
        }
    }
}
