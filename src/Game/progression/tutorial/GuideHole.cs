namespace Forecourt.Game.Progression.Tutorial;

/// <summary>
/// The hole in the overlay through which the one wanted tap passes. It never holds the player: it closes the overlay when its
/// target has gone or cannot be pressed, when another view has opened, and when a tap went through and no step followed.
/// </summary>
public sealed class GuideHole : Component
{
    private const float Patience = 1.5f;
    private const float MirrorShift = 30;
    private const float HandRoom = 180;

    /// <summary>How far right of the middle the finger points, as a share of the target's width: the label in the middle stays readable.</summary>
    private const float HandReach = 0.25f;
    private const float TownSize = 200;
    private const float WideTownSize = 600;
    private const float TownY = -100;

    /// <summary>How far the frame reaches out of the hole, and how far the arrow jabs down.</summary>
    private const float FrameReach = 24, ArrowJab = 44;

    /// <summary>Room kept round words taken into the hole; and how often the hole grows, the arrow having moved with it.</summary>
    private const float WordsMargin = 14;
    private const int TakeInPasses = 3;
    private const float Faint = 0.05f;

    public RectNode Hand = null!;
    public Node Arrows = null!;

    /// <summary>Holds the copy of the target that is drawn above the shade.</summary>
    public RectNode cont = null!;

    private Vector2? handPos;
    private bool isMirrored;
    private RectNode? target;
    private UI_TYPE view;
    private bool wasTapped;
    private float idleTime;

    private static GuideManager Guide => GuideManager.Instance;

    public void Shut()
    {
        cont.DestroyChildren();
        Node.SetActive(false);
    }

    public void OpenOver(RectNode newTarget, bool mirrorHand, bool withCopy)
    {
        Open(newTarget);
        handPos ??= Hand.AnchoredPosition;
        Rect area = newTarget.ScreenRect();
        isMirrored = mirrorHand || area.Center.X + HandReach * area.Width > Screen.Width - HandRoom;
        Hand.LocalEuler = new Vector3(0, isMirrored ? 180 : 0, 0);
        Follow(newTarget);
        if (withCopy)
        {
            CopyPictures(newTarget);
        }
    }

    /// <summary>
    /// Opens over the middle of the town, where the camera has just put a showroom. The words of the town that the frame or the arrow
    /// would cross (a slot's "empty", its income) are taken into the hole, so that the arrow points at them and covers none.
    /// </summary>
    public void OpenOverTown(bool isWide)
    {
        Open(null);
        var size = new Vector2(isWide ? WideTownSize : TownSize);
        Rect hole = new(Screen.Size / 2 + new Vector2(0, TownY) - size / 2, size);
        for (int pass = 0; pass < TakeInPasses && CrossedWords(hole) is { } words; pass++)
        {
            hole = hole.Union(words.Grown(WordsMargin));
        }

        Place(hole);
    }

    protected override void OnLateUpdate()
    {
        if (target is { IsActive: true })
        {
            Follow(target);
        }

        // The lesson on level-ups wants several taps on the same button.
        if (Pointer.WasReleased && !Guide.D_OpenFlag && IsHit(Pointer.PressPosition) && IsHit(Pointer.Position))
        {
            wasTapped = true;
        }

        idleTime = wasTapped || !CanBePressed() ? idleTime + Clock.DeltaTime : 0;
        bool isSpent = wasTapped && target is { IsActive: false };
        if (isSpent || idleTime > Patience || GameUIManager.Instance.CurrentShowUIType != view)
        {
            Guide.CloseMain();
        }
    }

    private void Open(RectNode? newTarget)
    {
        (target, view, wasTapped, idleTime) = (newTarget, GameUIManager.Instance.CurrentShowUIType, false, 0);
        Hand.SetActive(target is not null);
        Arrows.SetActive(target is null);
        Node.SetActive(true);
    }

    private void Follow(RectNode followed)
    {
        Rect area = followed.ScreenRect();
        RectNode.SizeDelta = area.Size;
        RectNode.AnchoredPosition = area.Center - Screen.Size / 2;
        if (handPos is { } rest)
        {
            float reach = HandReach * area.Width;
            Hand.AnchoredPosition = rest + new Vector2(isMirrored ? -reach - MirrorShift : reach, 0);
        }
    }

    private void Place(Rect hole)
    {
        RectNode.SizeDelta = hole.Size;
        RectNode.AnchoredPosition = hole.Center - Screen.Size / 2;
    }

    /// <summary>The words over the world that the hole's frame or its arrow would be drawn over, were the hole here.</summary>
    private Rect? CrossedWords(Rect hole)
    {
        Place(hole);
        UILayout.Flush();
        Rect frame = hole.Grown(FrameReach), arrow = ((RectNode)Arrows.Children[0]).ScreenRect();
        arrow = Rect.Between(arrow.Min - new Vector2(0, ArrowJab), arrow.Max);
        Rect? crossed = null;
        foreach (Label label in Stage.FindAll<Label>())
        {
            Rect words = label.RectNode.ShownRect(label.InkRect);
            bool isCrossed = (Overlaps(words, frame) && !IsWithin(words, hole)) || Overlaps(words, arrow);
            if (isCrossed && label.IsRunning && label.Node.GetInParents<Canvas>() is { IsWorldSpace: true }
                && OpacityGroup.Combined(label.Node).Alpha * label.Alpha > Faint && label.PlainText.Trim().Length > 0)
            {
                crossed = crossed?.Union(words) ?? words;
            }
        }

        return crossed;
    }

    private static bool Overlaps(Rect a, Rect b) => !a.IsEmpty && !a.Intersect(b).IsEmpty;

    private static bool IsWithin(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private bool IsHit(Vector2 point) => RectNode.ScreenRect().Contains(point);

    private bool CanBePressed() => target is null
        || (target.IsActive && target.Get<Widget>() is not { Interactable: false } && new Rect(default, Screen.Size).Contains(target.ScreenCenter()));

    private void CopyPictures(RectNode source)
    {
        foreach (Graphic graphic in source.GetAllInChildren<Graphic>().Where(graphic => graphic.IsRunning))
        {
            RectNode shape = graphic.RectNode;
            var copy = new RectNode { AnchoredPosition = UISpace.ToScreen(shape.Position) - Screen.Size / 2 };
            copy.Add(new GraphicEcho(graphic));
            cont.AddChild(copy);
        }
    }

    private sealed class GraphicEcho(Graphic source) : Graphic
    {
        public override bool Contains(Vector2 point) => false;

        public override void Draw(UIPainter painter) => source.Draw(painter);
    }
}
