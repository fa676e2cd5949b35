/*
 * Builds tweens that move, scale and turn a node, with closures that read and write its pose.
 * Those made with Tween.To write an absolute value each frame, so two on the same property
 * overwrite each other. Those made with Tween.By get only the frame's share and apply it to the
 * pose of that moment. Each comes back already playing, for the caller to chain an ease, a delay
 * or loops.
 */
namespace Forecourt.Engine.Tweens;

/// <summary>
/// The order matters: each value is cast to the index of a vector's element, 0 to 2.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of a node's pose, owned by that node. Those that end in "By" add to whatever else moves it.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

    /// <summary>
    /// The other two coordinates are read anew each frame, so tweens on different axes can run side
    /// by side.
    /// </summary>
    public static Tween MoveTo(this Node node, Axis axis, float end, float seconds) =>
        Tween.To(node, () => node.Position[(int)axis], value => node.Position = node.Position.With(axis, value), end, seconds);

    public static Tween LocalMoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween LocalMoveTo(this Node node, Axis axis, float end, float seconds) =>
        Tween.To(node, () => node.LocalPosition[(int)axis], value => node.LocalPosition = node.LocalPosition.With(axis, value), end, seconds);

    /// <summary>By an offset in the world.</summary>
    public static Tween MoveBy(this Node node, Vector3 offset, float seconds) => Tween.By(node, seconds, share => node.Position += offset * share);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    /// <summary>
    /// Sets all three axes to the same value; it does not multiply the scale the node has.
    /// </summary>
    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Axis axis, float end, float seconds) =>
        Tween.To(node, () => node.LocalScale[(int)axis], value => node.LocalScale = node.LocalScale.With(axis, value), end, seconds);

    /// <summary>By the shortest way.</summary>
    public static Tween RotateTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, rotation, seconds, Quaternion.Slerp);

    public static Tween RotateTo(this Node node, Vector3 euler, float seconds) => node.RotateTo(Rotations.FromEuler(euler), seconds);

    /// <summary>
    /// The angles become one rotation before the tween runs, so whole turns are lost: from no
    /// rotation, 270 degrees about an axis plays as 90 the other way.
    /// </summary>
    public static Tween LocalRotateTo(this Node node, Vector3 euler, float seconds) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, Rotations.FromEuler(euler), seconds, Quaternion.Slerp);

    /// <summary>About an axis of the world, by any number of degrees.</summary>
    public static Tween RotateBy(this Node node, Vector3 axis, float degrees, float seconds) =>
        Tween.By(node, seconds, share => node.Rotation = Rotations.About(axis, degrees * share) * node.Rotation);

    /// <summary>About one of the node's own axes, by any number of degrees.</summary>
    public static Tween LocalRotateBy(this Node node, Axis axis, float degrees, float seconds) =>
        Tween.By(node, seconds, share => node.Rotate(Vector3.Zero.With(axis, degrees * share)));

    /// <summary>
    /// Also ends tweens owned by the node's components. The pose stays where it is, and Then
    /// callbacks do not run.
    /// </summary>
    public static void KillTweens(this Node node) => Tween.KillAll(node);

    private static Vector3 With(this Vector3 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
