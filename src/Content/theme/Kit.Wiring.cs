namespace Forecourt.Content.Theme;

// Building the tree, and handing its parts to a behaviour.
public static partial class Kit
{
    public static RectNode RectOf(SceneObject piece) => piece as RectNode ?? ((Component)piece).RectNode;

    /// <summary>Appends children.</summary>
    public static T With<T>(this T piece, params IEnumerable<Piece> children) where T : SceneObject
    {
        RectOf(piece).With(children.Select(child => child.Node));
        return piece;
    }

    /// <summary>Adds a component to the piece's node and goes on with the piece.</summary>
    public static T Having<T>(this T piece, Component component) where T : SceneObject
    {
        RectOf(piece).Add(component);
        return piece;
    }

    /// <summary>Sets whatever the kit has no word for.</summary>
    public static T Also<T>(this T piece, Action<T> set) where T : SceneObject
    {
        set(piece);
        return piece;
    }

    public static T Named<T>(this T piece, string name) where T : SceneObject => piece.Also(_ => RectOf(piece).Name = name);

    /// <summary>Starts with its node switched off.</summary>
    public static T Hidden<T>(this T piece) where T : Component => piece.Also(_ => piece.Node.SetActive(false));

    /// <summary>Hands out the node of a piece that is a component.</summary>
    public static T KeepNode<T, TNode>(this T piece, out TNode node) where T : SceneObject where TNode : Node
    {
        node = (TNode)(Node)RectOf(piece);
        return piece;
    }

    /// <summary>Hands out the first component of the field's type in the piece: the label of a button, the picture of a card.</summary>
    public static T KeepPart<T, TPart>(this T piece, out TPart part) where T : SceneObject where TPart : Component
    {
        RectNode rect = RectOf(piece);
        part = rect.GetInChildren<TPart>() ?? throw new KeyNotFoundException($"{rect.Path} has no {typeof(TPart).Name}.");
        return piece;
    }

    /// <summary>A behaviour on a piece that is built with it in hand: the item of a list, a part of a view.</summary>
    public static T Behave<T>(Func<T, Piece> layout) where T : Component, new()
    {
        var behaviour = new T();
        return layout(behaviour).Node.Add(behaviour);
    }
}
