using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Components;

namespace Forecourt.Game.Showroom.World;

/// <summary>
/// Fades a tag that floats over the world while it passes under the main screen's buttons, and brings it back once it is clear, so that
/// no tag shows half of itself from under a button.
/// </summary>
public sealed class YieldsToPanels : Component
{
    private const float FadesPerSecond = 6;

    private OpacityGroup opacity = null!;

    protected override void OnCreate() => opacity = Node.GetOrAdd<OpacityGroup>();

    protected override void OnEnable() => opacity.Alpha = IsCovered() ? 0 : 1;

    protected override void OnLateUpdate()
    {
        float goal = IsCovered() ? 0 : 1;
        opacity.Alpha = MathX.MoveTowards(opacity.Alpha, goal, FadesPerSecond * Clock.DeltaTime);
    }

    private bool IsCovered()
    {
        Rect? shown = null;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i) is RectNode { IsActive: true } part)
            {
                Rect seen = part.ShownRect(part.Rect);
                shown = shown?.Union(seen) ?? seen;
            }
        }

        return shown is { IsEmpty: false } rect && WorldCover.Meets(rect);
    }
}
