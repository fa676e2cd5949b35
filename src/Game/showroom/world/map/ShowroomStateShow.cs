/*
 * Keeps a card in one of two modes, told apart by showRoomState. While that holds a showroom, each
 * interval tick rewrites the time left; when it is null, a fixed text stands and the card bobs.
 * The bob is a chain of tweens, and the end of each leg reads showRoomState to go on or to rest.
 */
using Forecourt.Engine.UI;

namespace Forecourt.Game.Showroom.World.Map;

/// <summary>The card over the next showroom to build. It bobs while it waits for the player, and rests while the builders work.</summary>
public sealed class ShowroomStateShow : Component
{
    private const float LegSeconds = 1;

    public Label txtState = null!;

    private Vector3? originPos;
    private float tweenerPosY = 1;
    private Tween? tweener;

    /// <summary>The showroom whose countdown is shown.</summary>
    private ShowRoomState? showRoomState;

    public void MoveTo(Vector3 restPosition) => originPos = Node.Position = restPosition;

    public void Show(ShowRoomState? showroom)
    {
        // Taken before the first bob can shift the node; later calls, even in mid-bob, keep it.
        originPos ??= Node.Position;
        switch (showroom?.ShowroomExtendState)
        {
            case SHOWROOM_EXTEND_STATE.EXTENTDING:
                showRoomState = showroom;
                CountDown();
                break;
            case SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS:
                Beckon("complete");
                break;
            default:
                Beckon("build");
                break;
        }
    }

    protected override void OnCreate()
    {
        EventManager bus = EventManager.Instance;
        bus.IntervalAction += CountDown;
        WhenDestroyed(() => bus.IntervalAction -= CountDown);
    }

    private void CountDown()
    {
        if (showRoomState?.GetExtendAreaNeedTime() > 0)
        {
            txtState.Text = "building\n" + showRoomState.GetExtendAreaNeedTimeString();
        }
        else if (showRoomState is not null)
        {
            Beckon("complete");
        }
    }

    private void Beckon(string text)
    {
        (txtState.Text, showRoomState) = (text, null);
        // A leg that still plays continues the chain at its end, so a second Bob would set two
        // tweens on one node.
        if (tweener is not { IsPlaying: true })
        {
            Bob();
        }
    }

    private void Bob() => tweener = Node.LocalMoveTo(Axis.Y, tweenerPosY, LegSeconds).Ease(Easing.InOutSine).Then(() =>
    {
        if (showRoomState is not null)
        {
            Node.Position = originPos!.Value;
            return;
        }

        // Alternates the local height: 1, then 0, then 1 again.
        tweenerPosY = 1 - tweenerPosY;
        Bob();
    });
}
