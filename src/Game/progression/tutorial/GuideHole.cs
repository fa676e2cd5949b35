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

    /// <summary>Opens over the middle of the town, where the camera has just put a showroom.</summary>
    public void OpenOverTown(bool isWide)
    {
        Open(null);
        RectNode.SizeDelta = new Vector2(isWide ? WideTownSize : TownSize);
        RectNode.AnchoredPosition = new Vector2(0, TownY);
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
