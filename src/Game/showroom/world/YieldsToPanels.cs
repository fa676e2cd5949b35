using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Components;

namespace Forecourt.Game.Showroom.World;

/// <summary>
/// Fades a tag that floats over the world while it passes under the main screen's buttons, and brings it back once it is clear, so that
/// no tag shows half of itself from under a button. Whether it is covered is worked out again only when told that the tag or its parts
/// moved or changed, that the camera moved, or that the cover changed near it.
/// </summary>
public sealed class YieldsToPanels : Component
{
    private const float FadesPerSecond = 6;

    private OpacityGroup opacity = null!;
    private Canvas canvas = null!;
    private Rect shown;
    private bool isStale = true;
    private bool isCovered;

    protected override void OnCreate()
    {
        opacity = Node.GetOrAdd<OpacityGroup>();
        canvas = Node.Get<Canvas>() ?? throw new InvalidOperationException($"{Node.Path} yields to panels but is no canvas.");
    }

    // Made once: a tag over a guest shows and hides again and again, and each handler made anew would be garbage.
    private readonly Action onMoved;
    private readonly Action<Camera> onCameraChanged;
    private readonly Action<Rect> onCoverChanged;

    public YieldsToPanels() => (onMoved, onCameraChanged, onCoverChanged) = (OnMoved, OnCameraChanged, OnCoverChanged);

    protected override void OnEnable()
    {
        Node.Changed += onMoved;
        Node.PlaceChanged += onMoved;
        Camera.PoseChanged += onCameraChanged;
        WorldCover.Changed += onCoverChanged;
        LookAgain();
        opacity.Alpha = isCovered ? 0 : 1;
    }

    protected override void OnDisable()
    {
        Node.Changed -= onMoved;
        Node.PlaceChanged -= onMoved;
        Camera.PoseChanged -= onCameraChanged;
        WorldCover.Changed -= onCoverChanged;
    }

    protected override void OnLateUpdate()
    {
        if (isStale)
        {
            LookAgain();
        }

        float goal = isCovered ? 0 : 1;
        if (opacity.Alpha != goal)
        {
            opacity.Alpha = MathX.MoveTowards(opacity.Alpha, goal, FadesPerSecond * Clock.DeltaTime);
        }
    }

    private void OnMoved() => isStale = true;

    private void OnCameraChanged(Camera camera) => isStale |= camera == canvas.Camera || camera.IsMain;

    private void OnCoverChanged(Rect where) => isStale |= !shown.Intersect(where).IsEmpty;

    private void LookAgain()
    {
        isStale = false;

        // Reading the place is what has its next move told.
        _ = Node.WorldMatrix;
        shown = RectNode.ChildrenRect() is { IsEmpty: false } parts ? RectNode.ShownRect(parts) : default;
        isCovered = !shown.IsEmpty && WorldCover.Meets(shown);
        Node.ForgetChanges();
    }
}
