/*
 * Gives each test a fresh engine, a canvas to hang nodes on and helpers for boxes and drags, and
 * shuts the engine down afterwards.
 */
using Forecourt.Engine.UI;

namespace Forecourt.Tests.Engine.UI;

/// <summary>A running engine with one screen canvas.</summary>
public abstract class UITest : IDisposable
{
    protected static readonly Vector2 Middle = Screen.DefaultSize / 2;

    /// <summary>
    /// Engine is set by its initializer, which runs before this body, so the scene is there to add
    /// to.
    /// </summary>
    protected UITest() => Root = Engine.Scene.AddChild(Canvas.CreateScreen("Canvas"));

    protected BareEngine Engine { get; } = new();

    protected RectNode Root { get; }

    public void Dispose() => Engine.Dispose();

    protected static RectNode Box(float width, float height, params Component[] components)
    {
        var node = new RectNode { Size = new Vector2(width, height) };
        Array.ForEach(components, component => node.Add(component));
        return node;
    }

    /// <summary>Presses, moves over ten frames, rests for <paramref name="restSeconds"/> and lets go.</summary>
    protected void Drag(Vector2 from, Vector2 by, float restSeconds = 0)
    {
        const int frames = 10;
        Pointer.Press(from);
        Engine.Step();
        // Starting at 1 makes the last move end exactly at the release point: a drag of 100 goes
        // 10, 20 and so on to 100.
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Move(from + by * i / frames);
            Engine.Step();
        }

        Engine.Wait(restSeconds);
        Pointer.Release(from + by);
        Engine.Step();
    }
}
