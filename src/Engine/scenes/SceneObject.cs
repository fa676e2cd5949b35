using System.Diagnostics.CodeAnalysis;

namespace Forecourt.Engine.Scenes;

/// <summary>A node or a component: something that can be destroyed, and recognised as such afterwards.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => LifeCycle.Doom(this);

    public abstract void DestroyNow();
}

public static class SceneObjects
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : SceneObject => thing.IsAlive() ? thing : null;

    /// <summary>Hands out a reference from the middle of a nested layout.</summary>
    public static T Keep<T>(this T thing, out T reference) where T : SceneObject => reference = thing;

    /// <summary>Appends children to a node and returns it, so that a tree can be written as one expression.</summary>
    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (Node child in children)
        {
            child.SetParent(node);
        }

        return node;
    }

    /// <summary>Starts a node of a layout switched off.</summary>
    public static T Hidden<T>(this T node) where T : Node
    {
        node.SetActive(false);
        return node;
    }
}
