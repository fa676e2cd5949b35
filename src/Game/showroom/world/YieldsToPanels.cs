using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Components;

namespace Forecourt.Game.Showroom.World;

/// <summary>
/// Fades a tag that floats over the world while it passes under the main screen's buttons, and brings it back once it is clear, so that
/// no tag shows half of itself from under a button. Whether it is covered is worked out again only when the tag, its parts, the camera
/// or the covering panels moved.
/// </summary>
public sealed class YieldsToPanels : Component
{
    private const float FadesPerSecond = 6;

    private OpacityGroup opacity = null!;
    private Canvas canvas = null!;
    private (Matrix4x4 Place, Camera.Pose? Camera) seen;
    private Rect shown;
    private long coverSeen = -1;
    private bool isCovered;

    protected override void OnCreate()
    {
        opacity = Node.GetOrAdd<OpacityGroup>();
        canvas = Node.Get<Canvas>() ?? throw new InvalidOperationException($"{Node.Path} yields to panels but is no canvas.");
    }

    protected override void OnEnable()
    {
        (seen, coverSeen) = (default, -1);
        opacity.Alpha = IsCovered() ? 0 : 1;
    }

    protected override void OnLateUpdate()
    {
        float goal = IsCovered() ? 0 : 1;
        if (opacity.Alpha != goal)
        {
            opacity.Alpha = MathX.MoveTowards(opacity.Alpha, goal, FadesPerSecond * Clock.DeltaTime);
        }
    }

    private bool IsCovered()
    {
        var now = (Node.WorldMatrix, (canvas.Camera ?? Camera.Main)?.Seeing);
        bool moved = Node.TakeChanges() || now != seen;
        if (moved)
        {
            (seen, shown) = (now, ShownRect());
        }

        if (moved || WorldCover.ChangedNear(shown, coverSeen))
        {
            isCovered = !shown.IsEmpty && WorldCover.Meets(shown);
        }

        coverSeen = WorldCover.Version;
        return isCovered;
    }

    /// <summary>Around the tag's parts, projected once as a whole.</summary>
    private Rect ShownRect() => RectNode.ChildrenRect() is { IsEmpty: false } parts ? RectNode.ShownRect(parts) : default;
}
