using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Views;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>
/// Where the panels that stand over the world for good (<see cref="UIConstData.StandsOverWorld"/>) cover it: every outermost graphic that
/// they show at half its strength or more. What floats over the world makes way for these rectangles instead of peeking out from under them.
/// They are worked out again only after a frame in which the panels changed, or when the interface's layers are new, and a change is
/// announced with <see cref="Changed"/>; asking allocates nothing. A frame in which graphics only moved has just those measured again
/// (<see cref="CoverPieces"/>).
/// </summary>
public static class WorldCover
{
    private const float SeenAlpha = 0.5f;

    /// <summary>The least move of a rectangle's edge, in screen pixels, that counts as a change.</summary>
    private const float Unseen = 0.5f;

    /// <summary>
    /// The frames between two looks that follow only moves of the graphics. A tag takes a sixth of a second to fade, so a look that comes
    /// a frame or two late is not seen, and a plate that breathes is measured in a third of the frames.
    /// </summary>
    private const int MovesLookedEvery = 3;

    // Worked out into the second list and swapped in only when they differ, so that only real changes are announced.
    private static List<Rect> Covered = [], Gathered = [];
    private static (Node? Layers, Vector2 Screen) seen;
    private static Node? watched;
    private static bool isStale = true, isLookPosted;
    private static long lookedIn = -1;
    private static readonly CoverPieces Pieces = new(OnLayersChanged);

    static WorldCover() => Runtime.ResetOnShutdown(() =>
    {
        Watch(null);
        Pieces.Clear();
        (seen, isStale, isLookPosted, lookedIn) = (default, true, false, -1);
        Covered.Clear();
        Gathered.Clear();
        Listeners.Clear();
    });

    /// <summary>
    /// Raised when the covering rectangles changed, with the screen rectangle around those that came, went or moved: an icon that
    /// wiggles changes only its own place. It comes at the start of the frame after the panels changed, once their layout is done.
    /// </summary>
    public static event Action<Rect>? Changed
    {
        add
        {
            Follow();
            Listeners.Add(value);
        }

        remove => Listeners.Remove(value);
    }

    // Many tags come and go as guests show their moods, and a delegate's list would be made anew each time.
    private static readonly Listeners<Rect> Listeners = new();

    /// <summary>Whether a screen rectangle meets one of the covering graphics in sight now.</summary>
    public static bool Meets(Rect screen) => Meets(screen, out _);

    /// <summary>
    /// Whether a screen rectangle meets one of the covering graphics in sight now, and how far, in screen pixels along either axis, it
    /// could move with the answer still the same while the cover stays as it is: a tag that moves by less need not ask again.
    /// </summary>
    public static bool Meets(Rect screen, out float leeway)
    {
        // Asked by every tag, it looks again at most once a frame; what changed after that is looked at as the next frame starts.
        Follow();
        if (IsLookDue)
        {
            LookAgain();
        }

        // Apart, the nearest piece's gap is the leeway; met, the deepest overlap, since the rectangle stays on that piece while it lasts.
        // The gap between two rectangles is the widest of the four between their edges, and an overlap shows as a gap below zero.
        (float gap, float overlap) = (float.PositiveInfinity, 0f);
        foreach (Rect piece in Covered)
        {
            float apart = MathF.Max(MathF.Max(piece.Min.X - screen.Max.X, screen.Min.X - piece.Max.X),
                MathF.Max(piece.Min.Y - screen.Max.Y, screen.Min.Y - piece.Max.Y));
            (gap, overlap) = apart >= 0 ? (MathF.Min(gap, apart), overlap) : (gap, MathF.Max(overlap, -apart));
        }

        leeway = overlap > 0 ? overlap : gap;
        return overlap > 0;
    }

    /// <summary>Watches the layers of the interface that runs now, if they are not those watched already.</summary>
    private static void Follow()
    {
        Node? layers = GameUIManager.Current?.baseRoot;
        if (layers != watched || seen.Screen != Screen.Size)
        {
            Watch(layers);
            Pieces.Regroup();
            isStale = true;
        }
    }

    private static void Watch(Node? layers)
    {
        watched?.Regrouped -= OnRegrouped;
        watched = layers;
        watched?.Regrouped += OnRegrouped;
    }

    private static void OnRegrouped()
    {
        Pieces.Regroup();
        OnLayersChanged();
    }

    private static bool IsLookDue => isStale && Clock.Frame - lookedIn >= (Pieces.AreInPlace ? MovesLookedEvery : 1);

    // Told of the first change in a frame, and of each graphic that moves; the look waits for the frame's layout, at the start of the next
    // frame or of the first in which it is due.
    private static void OnLayersChanged()
    {
        isStale = true;
        if (!isLookPosted)
        {
            isLookPosted = true;
            MainThread.Post(LookWhenDue);
        }
    }

    private static void LookWhenDue()
    {
        isLookPosted = false;
        if (IsLookDue)
        {
            LookAgain();
        }
        else if (isStale)
        {
            isLookPosted = true;
            MainThread.Post(LookWhenDue);
        }
    }

    private static void LookAgain()
    {
        (isStale, lookedIn) = (false, Clock.Frame);
        Node? layers = watched;
        layers?.ForgetChanges();
        seen = (layers, Screen.Size);
        if (!Pieces.AreInPlace || !Pieces.Remeasure(Covered, Gathered))
        {
            GatherAll(layers);
        }

        if (Difference(Covered, Gathered) is { } change)
        {
            (Covered, Gathered) = (Gathered, Covered);
            Listeners.Invoke(change);
        }
    }

    private static void GatherAll(Node? layers)
    {
        Pieces.Clear();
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
    }

    /// <summary>
    /// Around every rectangle that one list has and the other has not in its place; none when they are the same. An edge that moved
    /// by less than <see cref="Unseen"/> has not moved: a panel laid out again in the same place comes to the same rectangle only
    /// within a rounding error, and telling every tag of that each time would have them all look again for nothing.
    /// </summary>
    private static Rect? Difference(List<Rect> before, List<Rect> now)
    {
        Rect? change = null;
        for (int i = 0; i < Math.Max(before.Count, now.Count); i++)
        {
            Rect? was = i < before.Count ? before[i] : null, @is = i < now.Count ? now[i] : null;
            if (!Alike(was, @is))
            {
                change = Around(Around(change, was), @is);
            }
        }

        return change;
    }

    private static bool Alike(Rect? was, Rect? @is) =>
        was is { } a && @is is { } b
            ? Vector2.Abs(a.Min - b.Min) is { X: < Unseen, Y: < Unseen } && Vector2.Abs(a.Max - b.Max) is { X: < Unseen, Y: < Unseen }
            : was is null && @is is null;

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

        if (node is RectNode piece && node.Get<Graphic>() is { Enabled: true } and not TapArea)
        {
            Rect seen = piece.ScreenRect();
            Pieces.Add(piece, isShown: !seen.IsEmpty);
            if (!seen.IsEmpty)
            {
                Gathered.Add(seen);
                return;
            }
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
