using Forecourt.Engine.Physics;

namespace Forecourt.Game.Showroom.World.Areas;

/// <summary>One showroom's six slots, and the tap target of its whole plot while it is a building site.</summary>
public sealed class ShowRoomAreaItem : ShowAreaItemClick
{
    /// <summary>The slots before this one are there at every level; each later one comes with the level one below its index.</summary>
    private const int FirstRearSlot = 4;

    /// <summary>Its children are the slots, in order.</summary>
    public Node cars = null!;

    public BoxCollider collider = null!;

    private readonly Dictionary<int, ShowRoomParkingItem> showRoomCarItems = [];
    private ShowRoomState? showRoomState;

    /// <summary>The slots go on loading their models after this returns.</summary>
    public void Initialize(ShowRoomState showroom)
    {
        showRoomState = showroom;
        OnRefreshExtendState();
        InitializeCarport(showroom);
    }

    public void OnRefreshExtendState()
    {
        Node.SetActive(showRoomState is { ShowroomBuildState: not SHOWROOM_BUILD_STATE.NULL });
        collider.Enabled = showRoomState is { IsOnShow: false };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(SetParkingActive, EEvent.SHOWROOM_EXTEND_COMPLETE);
        this.Listen(RefreshParking, EEvent.CHANGE_PARKING_CAR, EEvent.CHANGE_PARKING_EMPTY);
    }

    protected override void OnClickArea()
    {
        if (showRoomState is not null)
        {
            GameUIManager.Instance.ShowShowroomInfo(showRoomState.CarType, 0);
        }
    }

    private void InitializeCarport(ShowRoomState showroom)
    {
        ShowSlots(showroom);
        for (ushort index = 0; index < cars.ChildCount; index++)
        {
            showRoomCarItems[index] = cars.Child(index).Require<ShowRoomParkingItem>();
            showRoomCarItems[index].Initialize(showroom, index).Forget();
        }
    }

    private void ShowSlots(ShowRoomState showroom)
    {
        for (int index = FirstRearSlot; index < cars.ChildCount; index++)
        {
            cars.Child(index).SetActive(showroom.Level >= index - 1);
        }
    }

    /// <summary>Every slot is drawn afresh, since one that was hidden until now has not heard the event itself.</summary>
    private void SetParkingActive(EEvent e, object[] args)
    {
        if (args.CarType() == showRoomState?.CarType)
        {
            ShowSlots(showRoomState);
            foreach (ShowRoomParkingItem slot in showRoomCarItems.Values)
            {
                slot.InitializeAllState().Forget();
            }
        }
    }

    private void RefreshParking(EEvent e, object[] args)
    {
        if (args.CarType() == showRoomState?.CarType)
        {
            showRoomCarItems.GetValueOrDefault(args.Number())?.RefreshCarState().Forget();
        }
    }
}
