namespace Forecourt.Engine.Scenes;

public partial class Node
{
    // The watched nodes marked since the frame began; their marks are forgotten at the end of every frame, so that each tells its
    // watchers again of the next change, however many of them there are and wherever in the tree they sit. Most watched nodes see no
    // change in a frame, and only those that did are visited.
    private static readonly List<Node> Marked = [];

    // Marked nodes form a tree hanging from the root: a marked node's ancestors are all marked, so marking stops at the first one.
    // A node marked regrouped is marked changed too.
    private bool hasChanged = true, hasRegrouped = true;

    // Lists rather than delegates: a tag that shows and hides again and again has two or three handlers on each, and a delegate would
    // make its list anew on every add. Each is made at its first handler.
    private Listeners? changed;
    private Listeners? regrouped;
    private Listeners? moved;

    static Node() => Runtime.ResetOnShutdown(Marked.Clear);

    /// <summary>
    /// Raised on the first change in a frame of this node or of one below it: one moved, was resized, was switched on or off, had a
    /// component switched, or gained or lost a child. What follows in the same frame is told no more, so a watcher that wants the
    /// outcome looks once the frame has ended, not from within the handler, or calls <see cref="ForgetChanges"/> once it has looked.
    /// </summary>
    public event Action? Changed
    {
        add
        {
            Watch();
            (changed ??= new()).Add(value);
        }

        remove => changed?.Remove(value);
    }

    /// <summary>
    /// Like <see cref="Changed"/>, but for changes other than a move, turn, scale or resize: one below was switched on or off, had a
    /// component switched, was faded, or gained, lost or reordered a child. What only moves is told by <see cref="PlaceChanged"/> to
    /// each node that it moves.
    /// </summary>
    public event Action? Regrouped
    {
        add
        {
            Watch();
            (regrouped ??= new()).Add(value);
        }

        remove => regrouped?.Remove(value);
    }

    /// <summary>
    /// Raised when this node's place in the world may have changed, because it or an ancestor moved, turned, was scaled or was hung
    /// elsewhere. It is told once until the node's place is read again.
    /// </summary>
    public event Action? PlaceChanged
    {
        add
        {
            // Read once, so that the next move is told.
            Freshen();
            (moved ??= new()).Add(value);
        }

        remove => moved?.Remove(value);
    }

    /// <summary>
    /// For a watcher that has just looked: the next change of this node or below it is told again, even within this frame. Watchers
    /// below are told again too; none is told less.
    /// </summary>
    public void ForgetChanges()
    {
        if (hasChanged)
        {
            Forget(this);
        }
    }

    /// <summary>Forgets the changes of the frame that ends, for every watched node. The runtime calls it once a frame.</summary>
    internal static void EndFrame()
    {
        foreach (Node node in Marked)
        {
            node.ForgetChanges();
        }

        Marked.Clear();
    }

    /// <summary>Marks this node and its ancestors, up to the first that is marked already, and tells the watchers of those it marks.</summary>
    internal void NoteChange()
    {
        for (Node? node = this; node is { hasChanged: false }; node = node.Parent)
        {
            node.hasChanged = true;
            if (node.IsWatched)
            {
                Marked.Add(node);
            }

            node.changed?.Invoke();
        }
    }

    /// <summary>As <see cref="NoteChange"/>, for a change that is more than a move; it is told as both.</summary>
    internal void NoteRegrouping()
    {
        NoteChange();
        for (Node? node = this; node is { hasRegrouped: false }; node = node.Parent)
        {
            node.hasRegrouped = true;
            node.regrouped?.Invoke();
        }
    }

    // A node's first watcher of either kind has its marks cleared, so that the next change is told.
    private bool IsWatched => changed?.Count > 0 || regrouped?.Count > 0;

    private void Watch()
    {
        if (!IsWatched)
        {
            Forget(this);
        }
    }

    private static void Forget(Node node)
    {
        (node.hasChanged, node.hasRegrouped) = (false, false);
        foreach (Node child in node.children)
        {
            if (child.hasChanged)
            {
                Forget(child);
            }
        }
    }
}
