namespace Forecourt.Engine.Scenes;

public partial class Node
{
    // Marked nodes form a tree hanging from the root: a marked node's ancestors are all marked, so marking stops at the first one.
    private bool hasChanged = true;

    /// <summary>
    /// Whether this node or one below it moved, was resized, was switched on or off, had a component switched, or gained or lost a child
    /// since the last call, and forgets those changes. A tree has one such reader: asking on a node forgets for every reader below it.
    /// </summary>
    public bool TakeChanges()
    {
        if (!hasChanged)
        {
            return false;
        }

        Forget(this);
        return true;
    }

    /// <summary>Marks this node and its ancestors, up to the first that is marked already.</summary>
    internal void NoteChange()
    {
        for (Node? node = this; node is { hasChanged: false }; node = node.Parent)
        {
            node.hasChanged = true;
        }
    }

    private static void Forget(Node node)
    {
        node.hasChanged = false;
        foreach (Node child in node.children)
        {
            if (child.hasChanged)
            {
                Forget(child);
            }
        }
    }
}
