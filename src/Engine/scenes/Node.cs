namespace Forecourt.Engine.Scenes;

/// <summary>
/// A place in the scene graph, with children and components. A new node is detached: no hook of its tree runs until it is put under
/// a node of a loaded scene. That is what lets a builder finish a whole template first, even on a worker thread.
/// </summary>
public partial class Node(string name = "") : SceneObject
{
    private readonly List<Node> children = [];
    private bool isSceneRoot;
    private bool isDying;

    public string Name { get; set; } = name;

    /// <summary>From 0 to 31: cameras, lights and ray casts choose what they see by it. See <see cref="Layers"/>.</summary>
    public int Layer { get => IsConcealed ? Layers.Concealed : field; set => field = value == Layers.Concealed ? field : value; }

    /// <summary>A concealed tree keeps running, but no camera sees it and no ray hits it. Nodes that join it are concealed too.</summary>
    public bool IsConcealed
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                children.ForEach(child => child.IsConcealed = IsConcealed);
            }
        }
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a loaded scene, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among its siblings; setting it clamps to the first and the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.NoteRegrouping();
                parent.OnChildrenChanged();
            }
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node Child(int index) => children[index];

    /// <summary>The node at a path of child names such as "Inside/Cover"; its absence is a fault of the content.</summary>
    public Node Child(string path) => Find(path) ?? throw new KeyNotFoundException($"{Path} has no node \"{path}\".");

    /// <summary>The node at a path of child names, or null.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string step in path.Split('/'))
        {
            node = node?.children.Find(child => child.Name == step);
        }

        return node;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>True also for the node itself.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Appends <paramref name="child"/> and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name, Vector3 position = default, Vector3 euler = default) =>
        AddChild(new Node(name) { LocalPosition = position, LocalEuler = euler });

    /// <summary>Makes this the last child of <paramref name="parent"/>. Under a destroyed parent it is destroyed too.</summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (parent.IsUnder(this))
        {
            throw new InvalidOperationException($"{Path} cannot be its own ancestor.");
        }

        if (isDying || parent.isDying)
        {
            DestroyNow();
            return;
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        IsConcealed = parent.IsConcealed;
        InvalidateTransform();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, MathX.DivideOrZero(scale, parent.Scale));
        }

        parent.NoteRegrouping();
        parent.OnChildrenChanged();
        RefreshActivity();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Parent?.NoteRegrouping();
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Sets the layer of this node and of all below it.</summary>
    public void SetLayer(int layer)
    {
        foreach (Node node in Descendants())
        {
            node.Layer = layer;
        }
    }

    public override void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        Node[] tree = [.. Descendants()];
        Array.ForEach(tree, node => node.isDying = true);
        RefreshActivity();
        foreach (Component component in tree.SelectMany(node => node.components).ToArray())
        {
            component.End();
        }

        Array.ForEach(tree, node => node.IsDestroyed = true);
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (Node child in children.ToArray())
        {
            child.DestroyNow();
        }
    }

    public override string ToString() => Path;

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    /// <summary>A child came, went, moved among its siblings or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.NoteRegrouping();
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The whole tree is marked before any hook runs, and every component is created before the first is enabled.
    // Lists for the components that a switch on or off affects, kept for the next: a guest's mood bubble comes and goes all the time.
    // A switch made by a component that is told of one takes another list. Scenery built ahead on a worker has lists of its own.
    [ThreadStatic]
    private static Stack<List<Component>>? spareLists;

    private void RefreshActivity()
    {
        List<Component>? affected = null;
        MarkActivity(ref affected);
        if (affected is null)
        {
            return;
        }

        try
        {
            affected.ForEach(static component => component.CreateIfActive());
            affected.ForEach(static component => component.FollowActivity());
        }
        finally
        {
            affected.Clear();
            (spareLists ??= new()).Push(affected);
        }
    }

    private void MarkActivity(ref List<Component>? affected)
    {
        bool active = ActiveSelf && !isDying && (Parent?.IsActive ?? isSceneRoot);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        if (components.Count > 0)
        {
            (affected ??= spareLists?.TryPop(out var spare) == true ? spare : []).AddRange(components);
        }

        foreach (Node child in children)
        {
            child.MarkActivity(ref affected);
        }
    }
}
