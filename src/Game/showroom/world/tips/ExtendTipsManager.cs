/*
 * Holds at most one price tip for each car type in objDic. Refresh derives from the showroom's
 * current state whether the tip should exist, and creates or removes it to match. The start of an
 * extension or its preview removes the tip directly, and the end of either asks Refresh again.
 */
using Forecourt.Engine.UI;
using Forecourt.Game.Showroom.World.Extensions;

namespace Forecourt.Game.Showroom.World.Tips;

/// <summary>Shows the price of its first extension on each showroom that has none yet. Its children are the anchors, by car type.</summary>
public sealed class ExtendTipsManager : Component
{
    private const int FirstLevel = 1;

    public Func<Node> tipsObj = null!;

    private readonly Dictionary<CAR_TYPE, Node> objDic = [];

    protected override void OnEnable()
    {
        this.ListenWhileEnabled(OnExtensionShown, EEvent.SHOWROOM_EXTEND_START, EEvent.SHOWROOM_EXTEND_PREVIEW);
        this.ListenWhileEnabled(OnExtensionGone, EEvent.SHOWROOM_EXTEND_COMPLETE, EEvent.SHOWROOM_EXTEND_CANCEL_PREVIEW);
    }

    protected override void OnStart() => Array.ForEach(Enum.GetValues<CAR_TYPE>(), Refresh);

    private void OnExtensionShown(EEvent e, object[] args)
    {
        if (args.Length >= 2)
        {
            Remove(args.CarType());
        }
    }

    private void OnExtensionGone(EEvent e, object[] args)
    {
        if (args.Length >= 2)
        {
            // A showroom still at level 1 after a cancelled preview gets its tip back; one that
            // has reached level 2 does not.
            Refresh(args.CarType());
        }
    }

    private void Refresh(CAR_TYPE type)
    {
        ShowRoomState showroom = GlobalDataManager.Instance.GetShowRoomState(type);
        if (showroom is not { IsOnShow: true, Level: FirstLevel, ShowroomExtendState: SHOWROOM_EXTEND_STATE.NULL })
        {
            Remove(type);
        }
        else if (!objDic.ContainsKey(type) && showroom.GetShowroomUnLockOrExtendNeedObject() is { } extension)
        {
            // The car type's number picks the anchor, so the children must keep the enum's order.
            Node tip = objDic[type] = Node.Child((int)type).AddChild(tipsObj());
            tip.Require<ExtendingObjClick>().Init(type);
            tip.GetInChildren<Label>()!.Text = "scene_menu_tip_2".Translation() + " \r\n " + extension.ExtendNeedMoney.ToShortString();
        }
    }

    private void Remove(CAR_TYPE type)
    {
        // Dropping the entry along with the node lets a later Refresh build a new tip; without an
        // entry nothing happens.
        if (objDic.Remove(type, out Node? tip))
        {
            tip.Destroy();
        }
    }
}
