using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Views;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>
/// Where the panels that stand over the world for good (<see cref="UIConstData.StandsOverWorld"/>) cover it: every graphic that they show
/// at half its strength or more. What floats over the world makes way for these rectangles instead of peeking out from under them. They are
/// worked out once a frame, when first asked for, and asking allocates nothing.
/// </summary>
public static class WorldCover
{
    private const float SeenAlpha = 0.5f;

    private static readonly List<Rect> Covered = [];
    private static long workedOutIn = -1;

    static WorldCover() => Runtime.ResetOnShutdown(() =>
    {
        workedOutIn = -1;
        Covered.Clear();
    });

    /// <summary>Whether a screen rectangle meets one of the covering graphics in sight now.</summary>
    public static bool Meets(Rect screen)
    {
        if (workedOutIn != Clock.Frame)
        {
            WorkOut();
        }

        foreach (Rect piece in Covered)
        {
            if (!piece.Intersect(screen).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    private static void WorkOut()
    {
        workedOutIn = Clock.Frame;
        Covered.Clear();
        if (GameUIManager.Current is not { baseRoot: { IsActive: true } layers })
        {
            return;
        }

        for (int layer = 0; layer < layers.ChildCount; layer++)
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
    }

    /// <summary>The graphics on a node and under it; <paramref name="alpha"/> is what the groups above it come to.</summary>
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
            Covered.Add(seen);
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
