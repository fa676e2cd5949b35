namespace Forecourt.Engine.Animation;

/// <summary>
/// A named keyframe animation of a tree of nodes. Tracks name their node by its path below the player ("" is the player's own
/// node), and their keys are offsets from the pose that the node was built in, so one clip serves figures of any build.
/// A clip holds no state: build it once and share it.
/// </summary>
/// <param name="name">What a <see cref="ClipPlayer"/> plays it by.</param>
/// <param name="length">In seconds, as are the times of the keys.</param>
/// <param name="loop">Whether it starts again at its end, or holds its last pose.</param>
public sealed class Clip(string name, float length, bool loop = false)
{
    private const int KeysPerCycle = 24;

    public string Name => name;
    public float Length => length;
    public bool Loops => loop;

    internal List<Track> Tracks { get; } = [];

    public Clip Move(string path, params ReadOnlySpan<(float Time, Vector3 Offset)> keys) => Add(path, Channel.Position, keys);

    public Clip Rotate(string path, params ReadOnlySpan<(float Time, Vector3 Euler)> keys) => Add(path, Channel.Rotation, keys);

    public Clip Scale(string path, params ReadOnlySpan<(float Time, Vector3 Factor)> keys) => Add(path, Channel.Scale, keys);

    public Clip Scale(string path, params ReadOnlySpan<(float Time, float Factor)> keys) => Add(path, Channel.Scale, Widen(keys));

    /// <summary>Animates anything else, such as an opacity. These keys are the values themselves, not offsets.</summary>
    public Clip Value(string path, Action<Node, float> apply, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        Tracks.Add(new Track(path, Channel.Value, new Keys(Widen(keys), linear: false), apply));
        return this;
    }

    /// <summary>Holds a rotation for the whole clip.</summary>
    public Clip Pose(string path, Vector3 euler) => Rotate(path, (0, euler));

    /// <summary>Turns at an even speed by <paramref name="euler"/> over the clip's length.</summary>
    public Clip Spin(string path, Vector3 euler) => Evenly(path, Channel.Rotation, euler);

    /// <summary>Moves at an even speed by <paramref name="offset"/> over the clip's length.</summary>
    public Clip Slide(string path, Vector3 offset) => Evenly(path, Channel.Position, offset);

    /// <summary>Rocks to and fro like a pendulum. <paramref name="phase"/> is in cycles: 0.5 swings the other way.</summary>
    public Clip Swing(string path, Vector3 euler, float phase = 0, int cycles = 1, Vector3 around = default) =>
        Wave(path, Channel.Rotation, euler, phase, cycles, around);

    /// <summary>Moves to and fro, as <see cref="Swing"/> rocks.</summary>
    public Clip Bob(string path, Vector3 offset, float phase = 0, int cycles = 1, Vector3 around = default) =>
        Wave(path, Channel.Position, offset, phase, cycles, around);

    /// <summary>Goes round an ellipse in the xy plane, starting at its top.</summary>
    public Clip Circle(string path, Vector2 radius, bool clockwise, Vector2 around = default) =>
        Sampled(path, Channel.Position, KeysPerCycle, turn =>
            new Vector3(around + radius * new Vector2(float.SinPi(clockwise ? 2 * turn : -2 * turn), float.CosPi(2 * turn)), 0));

    private Clip Evenly(string path, Channel channel, Vector3 change)
    {
        Tracks.Add(new Track(path, channel, new Keys([(0, Vector3.Zero), (length, change)], linear: true)));
        return this;
    }

    private Clip Wave(string path, Channel channel, Vector3 amplitude, float phase, int cycles, Vector3 around) =>
        Sampled(path, channel, KeysPerCycle * cycles, part => around + amplitude * MathF.Sin((part * cycles + phase) * MathF.Tau));

    private Clip Sampled(string path, Channel channel, int steps, Func<float, Vector3> valueAt)
    {
        var keys = new (float, Vector3)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            keys[i] = (length * i / steps, valueAt((float)i / steps));
        }

        Tracks.Add(new Track(path, channel, new Keys(keys, linear: true)));
        return this;
    }

    private Clip Add(string path, Channel channel, ReadOnlySpan<(float, Vector3)> keys)
    {
        Tracks.Add(new Track(path, channel, new Keys(keys, linear: false)));
        return this;
    }

    private static (float, Vector3)[] Widen(ReadOnlySpan<(float Time, float Value)> keys) =>
        [.. keys.ToArray().Select(key => (key.Time, new Vector3(key.Value)))];
}

internal enum Channel
{
    Position,
    Rotation,
    Scale,
    Value,
}

internal sealed record Track(string Path, Channel Channel, Keys Keys, Action<Node, float>? Apply = null);
