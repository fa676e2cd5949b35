namespace Forecourt.Engine.Scenes;

/// <summary>A component that is told when the rectangle of its node or of a child changes, and when children come, go or move.</summary>
internal interface IShapeWatcher
{
    void OnShapeChanged();
}

/// <summary>
/// A node of the interface: a rectangle held to its parent's by two anchors (0..1 of the parent, y up). The node's own origin
/// is its pivot. Its size is the span between the anchors plus <see cref="SizeDelta"/>.
/// </summary>
public class RectNode(string name = "") : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private float depth;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>From the anchors' reference point to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Moved();
            }
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            depth = value.Z;
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    protected override void OnChildrenChanged() => TellWatchers(this);

    private static void TellWatchers(Node? node)
    {
        for (int i = 0; node is { IsActive: true } && i < node.Components.Count; i++)
        {
            (node.Components[i] as IShapeWatcher)?.OnShapeChanged();
        }
    }

    private void OnReshaped()
    {
        TellWatchers(this);
        TellWatchers(Parent);
        for (int i = 0; IsActive && i < ChildCount; i++)
        {
            if (Child(i) is RectNode child && child.AnchorMin != child.AnchorMax)
            {
                child.OnReshaped();
            }
        }
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Moved();
            OnReshaped();
        }
    }
}
