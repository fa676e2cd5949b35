/*
 * Each enabling puts the node 300 units to one side of its resting position, fully transparent,
 * then slides and fades it in together.
 */
using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components.Effects;

/// <summary>Slides and fades its node in from one side each time it is shown.</summary>
public sealed class HorizontallyShow : Component
{
    private const float Distance = 300;
    private const float Seconds = 0.4f;

    public bool isRight = true;

    private Vector2 restingPosition;

    /// <summary>
    /// Read before OnEnable first moves the node, so that an interrupted slide can't shift the
    /// place it returns to.
    /// </summary>
    protected override void OnCreate() => restingPosition = RectNode.AnchoredPosition;

    protected override void OnEnable()
    {
        OpacityGroup group = Node.GetOrAdd<OpacityGroup>();
        group.Alpha = 0;
        RectNode.AnchoredPosition = restingPosition + new Vector2(isRight ? Distance : -Distance, 0);
        WhenDisabled(new Sequence(this).Append(RectNode.AnchorMoveXTo(restingPosition.X, Seconds)).Join(group.FadeTo(1, Seconds)).Kill);
    }
}
