namespace Forecourt.Engine.Input;

/// <summary>
/// The one finger, in virtual pixels. The window or a test feeds it events, and it hands them out frame by frame: however short a
/// click was, it arrives as a frame of press, at least one frame of being held, and a frame of release.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(Change Change, Vector2 Position)> events = new();
    private static float pendingWheel;

    static Pointer() => Runtime.ResetOnShutdown(() =>
    {
        events.Clear();
        (Position, Delta, PressPosition, Wheel, pendingWheel) = (default, default, default, 0, 0);
        WasPressed = IsHeld = WasReleased = false;
    });

    private enum Change
    {
        Move,
        Press,
        Release,
    }

    public static Vector2 Position { get; private set; }

    /// <summary>How far it moved since the last frame; zero in the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition { get; private set; }

    public static bool WasPressed { get; private set; }

    /// <summary>True from the frame of the press up to, but without, the frame of the release.</summary>
    public static bool IsHeld { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player. It stands in for a pinch.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Events were fed that no frame has seen yet.</summary>
    public static bool HasBacklog => events.Count > 0;

    public static void Move(Vector2 position) => events.Enqueue((Change.Move, position));

    public static void Press(Vector2 position) => events.Enqueue((Change.Press, position));

    public static void Release(Vector2 position) => events.Enqueue((Change.Release, position));

    public static void Scroll(float notches) => pendingWheel += notches;

    internal static void Advance()
    {
        Vector2 before = Position;
        bool justPressed = WasPressed;
        (WasPressed, WasReleased, Wheel, pendingWheel) = (false, false, pendingWheel, 0);
        while (!WasPressed && !WasReleased && events.TryPeek(out var next))
        {
            Position = next.Position;
            if (next.Change == Change.Release && IsHeld)
            {
                // The finger is seen held at its last place before it lifts.
                if (justPressed || Position != before)
                {
                    break;
                }

                (IsHeld, WasReleased) = (false, true);
            }
            else if (next.Change == Change.Press && !IsHeld)
            {
                (IsHeld, WasPressed, PressPosition) = (true, true, Position);
            }

            events.Dequeue();
        }

        Delta = WasPressed ? Vector2.Zero : Position - before;
    }
}
