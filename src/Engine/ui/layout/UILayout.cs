namespace Forecourt.Engine.UI;

/// <summary>Something that knows how much room its content wants along an axis (0 is x, 1 is y).</summary>
internal interface IMeasurable
{
    float Measure(int axis);
}

/// <summary>
/// Lays out, once at the end of the frame, the groups and fitters whose content or size changed. At rest it does nothing.
/// </summary>
public static class UILayout
{
    private static readonly List<Node> DirtyRoots = [];

    [ThreadStatic]
    private static bool isRebuilding;

    static UILayout() => Runtime.ResetOnShutdown(DirtyRoots.Clear);

    /// <summary>Asks for the layout that a node takes part in to be done again.</summary>
    public static void MarkDirty(Node node)
    {
        if (!node.IsActive || isRebuilding)
        {
            return;
        }

        while (node.Parent?.Get<LayoutGroup>() is { Enabled: true })
        {
            node = node.Parent;
        }

        if (!DirtyRoots.Contains(node))
        {
            DirtyRoots.Add(node);
        }
    }

    /// <summary>Does every waiting layout now, for code that must read the result in the same frame.</summary>
    public static void Flush()
    {
        foreach (var root in DirtyRoots)
        {
            if (root.IsActive)
            {
                Log.Guard(() => Rebuild(root));
            }
        }

        DirtyRoots.Clear();
    }

    /// <summary>Lays out a whole tree at once. Widths come first, because the height of wrapped text depends on them.</summary>
    public static void Rebuild(Node root)
    {
        isRebuilding = true;
        try
        {
            for (var axis = 0; axis < 2; axis++)
            {
                Fit(root, axis);
                Arrange(root, axis);
            }
        }
        finally
        {
            isRebuilding = false;
        }
    }

    internal static void SetSize(RectNode node, int axis, float size) => node.Size = node.Size.WithElement(axis, size);

    private static void Fit(Node node, int axis)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Fit(node.Children[i], axis);
            }
        }

        if (node.Get<SizeFitter>() is { Enabled: true } fitter)
        {
            fitter.Fit(axis);
        }
    }

    private static void Arrange(Node node, int axis)
    {
        if (node.Get<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange(axis);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Arrange(node.Children[i], axis);
            }
        }
    }
}
