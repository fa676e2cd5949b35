using System.Diagnostics.CodeAnalysis;

namespace Forecourt.Engine.Rendering;

/// <summary>
/// Trees that are about to come into sight, drawn once before the next frame where nobody sees them, whole and from the main camera:
/// the graphics driver then has their meshes and shaders ready when the player looks at them. A software driver makes a shader only
/// as it is first drawn, and without its cache on disk that holds up the frame for the better part of a second.
/// </summary>
public static class Rehearsals
{
    private static readonly List<Node> waiting = [];

    static Rehearsals() => Runtime.ResetOnShutdown(waiting.Clear);

    /// <summary>
    /// A screen that is opening asks for what it will show later, such as the inside of a car under its shut bonnet. Trees that have
    /// gone meanwhile are let go here, as a game that draws nothing never takes them.
    /// </summary>
    public static void Ask(Node tree)
    {
        waiting.RemoveAll(static asked => !asked.IsAlive());
        waiting.Add(tree);
    }

    /// <summary>For the renderer, before it draws a frame: the oldest tree asked for that is still alive.</summary>
    public static bool TryTake([NotNullWhen(true)] out Node? tree)
    {
        waiting.RemoveAll(static asked => !asked.IsAlive());
        if (waiting.Count == 0)
        {
            tree = null;
            return false;
        }

        tree = waiting[0];
        waiting.RemoveAt(0);
        return true;
    }
}
