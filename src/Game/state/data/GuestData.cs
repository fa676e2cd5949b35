namespace Forecourt.Game.State.Data;

/// <summary>What a guest is doing.</summary>
public enum GUEST_STATE
{
    NULL,
    SEEKING_SHOWROOM,
    SEEKING_PARKING,
    LOOKING,
    MOVE_OUT,
    OVER,
}

/// <summary>The guests who are in town, in the order in which they came.</summary>
public sealed class GuestData
{
    public List<GuestItemData> GuestItemDatas = [];
    public bool CouldComeGuest;

    public void AddNewGuest(GuestItemData guest) => GuestItemDatas.Add(guest);

    public void RemoveGuest(GuestItemData guest) => GuestItemDatas.Remove(guest);

    /// <summary>Forgets the guests who are leaving or gone.</summary>
    public void RemoveInvalidGuest() => GuestItemDatas.RemoveAll(guest => guest.GuestState is GUEST_STATE.OVER or GUEST_STATE.MOVE_OUT);
}

/// <summary>One guest: where they are, where they are going and what they have seen.</summary>
public sealed class GuestItemData
{
    /// <summary>Chooses the guest's body.</summary>
    public int GuestId;

    public Dictionary<CAR_TYPE, List<uint>> LookOverShowRoomParks = [];
    public List<CAR_TYPE> LookOverShowRoom = [];
    public CAR_TYPE CurrentTargetShowroom;
    public uint CurrentTargetShowroomParkingIndex;
    public CustomTransform CustomTransform = new();
    public GUEST_STATE GuestState;

    /// <summary>The guest's standing point is the seat.</summary>
    public bool IsSpecialPos;

    public void BeginLookShowroom(CAR_TYPE showroom)
    {
        CurrentTargetShowroom = showroom;
        LookOverShowRoomParks.TryAdd(showroom, []);
    }

    public void SetLookTargetParking(uint slot) => CurrentTargetShowroomParkingIndex = slot;

    public void LookOverParking()
    {
        BeginLookShowroom(CurrentTargetShowroom);
        LookOverShowRoomParks[CurrentTargetShowroom].Add(CurrentTargetShowroomParkingIndex);
    }

    public void SetShowroomLookOver() => LookOverShowRoom.Add(CurrentTargetShowroom);
}
