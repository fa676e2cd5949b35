using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Views;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>
/// Where the panels that stand over the world for good (<see cref="UIConstData.StandsOverWorld"/>) cover it: every outermost graphic that
/// they show at half its strength or more. What floats over the world makes way for these rectangles instead of peeking out from under them. They
/// are worked out again only in a frame in which the panels changed, or the screen's size did; asking allocates nothing.
/// </summary>
public static class WorldCover
{
    private const float SeenAlpha = 0.5f;

    // Worked out into the second list and swapped in only when they differ, so that the version counts real changes.
    private static List<Rect> Covered = [], Gathered = [];
    private static long lookedIn = -1;
    private static (Node? Layers, Vector2 Screen) seen;

    static WorldCover() => Runtime.ResetOnShutdown(() =>
    {
        (lookedIn, seen, Version, lastChange) = (-1, default, 0, default);
        Covered.Clear();
        Gathered.Clear();
    });

    /// <summary>Counts the changes of the covering rectangles.</summary>
    public static long Version
    {
        get
        {
            LookAgain();
            return field;
        }

        private set;
    }

    /// <summary>Where the rectangles differ from those of the version before: an icon that wiggles changes only its own place.</summary>
    private static Rect lastChange;

    /// <summary>
    /// Whether the cover may have changed where a screen rectangle lies since <paramref name="version"/>, so that a tag that has not moved
    /// need look again only when a piece near it moved.
    /// </summary>
    public static bool ChangedNear(Rect screen, long version) =>
        version != Version && (version != Version - 1 || !lastChange.Intersect(screen).IsEmpty);

    /// <summary>Whether a screen rectangle meets one of the covering graphics in sight now.</summary>
    public static bool Meets(Rect screen)
    {
        LookAgain();
        foreach (Rect piece in Covered)
        {
            if (!piece.Intersect(screen).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    private static void LookAgain()
    {
        if (lookedIn == Clock.Frame)
        {
            return;
        }

        lookedIn = Clock.Frame;
        Node? layers = GameUIManager.Current?.baseRoot;
        bool changed = layers?.TakeChanges() ?? false;
        if (!changed && seen == (layers, Screen.Size))
        {
            return;
        }

        seen = (layers, Screen.Size);
        Gathered.Clear();
        for (int layer = 0; layers is { IsActive: true } && layer < layers.ChildCount; layer++)
        {
            Node views = layers.Child(layer);
            for (int i = 0; views.IsActive && i < views.ChildCount; i++)
            {
                if (views.Child(i) is { IsActive: true } view && view.Get<BaseUIView>() is { } panel && UIConstData.StandsOverWorld(panel.UIType))
                {
                    Gather(view, OpacityGroup.Combined(view.Parent).Alpha);
                }
            }
        }

        if (Difference(Covered, Gathered) is { } change)
        {
            (Covered, Gathered, lastChange) = (Gathered, Covered, change);
            Version++;
        }
    }

    /// <summary>Around every rectangle that one list has and the other has not in its place; none when they are the same.</summary>
    private static Rect? Difference(List<Rect> before, List<Rect> now)
    {
        Rect? change = null;
        for (int i = 0; i < Math.Max(before.Count, now.Count); i++)
        {
            Rect? was = i < before.Count ? before[i] : null, @is = i < now.Count ? now[i] : null;
            if (was != @is)
            {
                change = Around(Around(change, was), @is);
            }
        }

        return change;
    }

    private static Rect? Around(Rect? rect, Rect? other) => rect is null ? other : other is null ? rect : rect.Value.Union(other.Value);

    /// <summary>
    /// The outermost graphics on a node and under it; <paramref name="alpha"/> is what the groups above it come to. What lies on a
    /// graphic, such as an icon that wiggles on its button, is taken as covered by it, so that it changes nothing.
    /// </summary>
    private static void Gather(Node node, float alpha)
    {
        if (node.Get<OpacityGroup>() is { Enabled: true } group)
        {
            alpha *= group.Alpha;
        }

        if (alpha < SeenAlpha)
        {
            return;
        }

        if (node is RectNode piece && node.Get<Graphic>() is { Enabled: true } and not TapArea
            && piece.ScreenRect() is { IsEmpty: false } seen)
        {
            Gathered.Add(seen);
            return;
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i) is { IsActive: true } child)
            {
                Gather(child, alpha);
            }
        }
    }
}
