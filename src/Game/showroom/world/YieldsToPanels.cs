using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Components;

namespace Forecourt.Game.Showroom.World;

/// <summary>
/// Fades a tag that floats over the world while it passes under the main screen's buttons, and brings it back once it is clear, so that
/// no tag shows half of itself from under a button. Whether it is covered is worked out again only when told that the tag or its parts
/// moved or changed, that the camera moved, or that the cover changed near it; a tag that is only carried along, as over a walking guest,
/// is measured again only once it has slid far enough on the screen to meet the cover or to leave it.
/// </summary>
public sealed class YieldsToPanels : Component
{
    private const float FadesPerSecond = 6;

    private OpacityGroup opacity = null!;
    private Canvas canvas = null!;
    private Rect shown;

    /// <summary>Whether the tag is under the cover as the last look found it; it fades out while it is.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>
    /// How far short of the leeway a slide is measured anyway, in screen pixels: a turn and scale worked out anew each frame (a bubble
    /// turned to face the camera under a guest who turns) come out the same only within a rounding error, and so do a slide and a measure.
    /// </summary>
    private const float Rounding = 0.1f;

    /// <summary>The least change of the turn and scale, as a share of their largest term, that is a change; a tag is some 300 pixels.</summary>
    private const float SameTurn = 1e-4f;

    // What was measured at the last look: the tag's parts in its own space, its place in the world, where that fell on the screen, its
    // rectangle there, and how far that could slide on the screen with the answer still the same.
    private Rect parts;
    private Matrix4x4 lookedFrom;
    private Vector2 lookedAt;
    private Rect shownThen;
    private float leeway;

    // A tag whose parts changed is measured whole; one that only moved, or whose parts changed within what holds them all (a bar that
    // fills), is slid as long as its turn and scale in the world stay as they were and its camera draws without perspective.
    private bool isStale = true, arePartsStale = true, mustMeasure = true;

    protected override void OnCreate()
    {
        opacity = Node.GetOrAdd<OpacityGroup>();
        canvas = Node.Get<Canvas>() ?? throw new InvalidOperationException($"{Node.Path} yields to panels but is no canvas.");
    }

    // Made once: a tag over a guest shows and hides again and again, and each handler made anew would be garbage.
    private readonly Action onChanged, onMoved;
    private readonly Action<Camera> onCameraChanged;
    private readonly Action<Rect> onCoverChanged;

    public YieldsToPanels() =>
        (onChanged, onMoved, onCameraChanged, onCoverChanged) = (OnChanged, OnMoved, OnCameraChanged, OnCoverChanged);

    protected override void OnEnable()
    {
        Node.Changed += onChanged;
        Node.PlaceChanged += onMoved;
        Camera.PoseChanged += onCameraChanged;
        WorldCover.Changed += onCoverChanged;
        (arePartsStale, mustMeasure) = (true, true);
        LookAgain();
        opacity.Alpha = IsCovered ? 0 : 1;
    }

    protected override void OnDisable()
    {
        Node.Changed -= onChanged;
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

        float goal = IsCovered ? 0 : 1;
        if (opacity.Alpha != goal)
        {
            opacity.Alpha = MathX.MoveTowards(opacity.Alpha, goal, FadesPerSecond * Clock.DeltaTime);
        }
    }

    // The tag or one of its parts moved, turned, grew or changed: a move of what holds it is told by the place alone.
    private void OnChanged() => (isStale, arePartsStale) = (true, true);

    private void OnMoved() => isStale = true;

    private void OnCameraChanged(Camera camera)
    {
        if (camera == canvas.Camera || camera.IsMain)
        {
            (isStale, mustMeasure) = (true, true);
        }
    }

    private void OnCoverChanged(Rect where)
    {
        if (!shown.Intersect(where).IsEmpty)
        {
            (isStale, mustMeasure) = (true, true);
        }
    }

    private void LookAgain()
    {
        isStale = false;

        // Reading the place is what has its next move told.
        Matrix4x4 place = Node.WorldMatrix;
        if (arePartsStale)
        {
            Rect now = RectNode.ChildrenRect();
            (mustMeasure, parts, arePartsStale) = (mustMeasure || now != parts, now, false);
        }

        if (mustMeasure || !SlidBy(place, out Vector2 slide) || MathF.Max(MathF.Abs(slide.X), MathF.Abs(slide.Y)) >= leeway - Rounding)
        {
            Measure(place);
        }
        else
        {
            shown = shownThen with { Min = shownThen.Min + slide };
        }

        Node.ForgetChanges();
    }

    private void Measure(in Matrix4x4 place)
    {
        shown = parts.IsEmpty ? default : RectNode.ShownRect(parts);
        leeway = 0;
        IsCovered = !shown.IsEmpty && WorldCover.Meets(shown, out leeway);
        (lookedFrom, shownThen, mustMeasure) = (place, shown, false);
        if (shown.IsEmpty || OnScreen(place) is not { } point)
        {
            leeway = 0;
        }
        else
        {
            lookedAt = point;
        }
    }

    /// <summary>
    /// How far the tag slid on the screen since it was measured, when that is all it did: it was neither turned nor scaled, and its camera
    /// draws without perspective, so that every point of it moved as its middle did.
    /// </summary>
    private bool SlidBy(in Matrix4x4 place, out Vector2 slide)
    {
        Vector2? point = HasSameTurn(place, lookedFrom) ? OnScreen(place) : null;
        slide = point - lookedAt ?? default;
        return point is not null;
    }

    private static bool HasSameTurn(in Matrix4x4 a, in Matrix4x4 b)
    {
        Vector3 x = new(a.M11, a.M12, a.M13), y = new(a.M21, a.M22, a.M23), z = new(a.M31, a.M32, a.M33);
        Vector3 change = Vector3.Max(Vector3.Max(Vector3.Abs(x - new Vector3(b.M11, b.M12, b.M13)),
            Vector3.Abs(y - new Vector3(b.M21, b.M22, b.M23))), Vector3.Abs(z - new Vector3(b.M31, b.M32, b.M33)));
        Vector3 size = Vector3.Max(Vector3.Max(Vector3.Abs(x), Vector3.Abs(y)), Vector3.Abs(z));
        return MathF.Max(MathF.Max(change.X, change.Y), change.Z) <= SameTurn * MathF.Max(MathF.Max(size.X, size.Y), size.Z);
    }

    private Vector2? OnScreen(in Matrix4x4 place) =>
        canvas.IsWorldSpace && (canvas.Camera ?? Camera.Main) is { Orthographic: true } camera
            ? camera.WorldToScreen(place.Translation).XY()
            : null;
}
