namespace Forecourt.Engine.Input;

[Flags]
public enum Key
{
    Space = 1,
    A = 2,
    S = 4,
    D = 8,
    F = 16,
    G = 32,
}

/// <summary>The game is played with the pointer alone; keys serve its developers.</summary>
public static class Keyboard
{
    private static Key pending;
    private static Key pressed;

    static Keyboard() => Runtime.ResetOnShutdown(() => pending = pressed = 0);

    public static void Press(Key key) => pending |= key;

    public static bool WasPressed(Key key) => (pressed & key) != 0;

    internal static void Advance() => (pressed, pending) = (pending, 0);
}
