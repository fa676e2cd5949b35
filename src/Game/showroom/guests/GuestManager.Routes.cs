namespace Forecourt.Game.Showroom.Guests;

// Where a guest goes next. The y of a point is no height, but the way to face there.
public sealed partial class GuestManager
{
    private const int SeatProp = 8;
    private const int EntranceSpread = 3;

    /// <summary>The seats handed out so far: each is used once.</summary>
    private readonly HashSet<(CAR_TYPE Showroom, uint Slot)> fullDic = [];

    /// <summary>The slots that a guest may look at next, filled anew for each choice so that choosing makes no garbage.</summary>
    private readonly List<uint> unseen = [];

    /// <summary>A point near the entrance, so that guests do not all cross the same spot.</summary>
    public Vector3 GetGuestTargetShowroomPos(GuestItemData guest)
    {
        guest.IsSpecialPos = false;
        int x = EitherSign() * (guest.GuestId % EntranceSpread);
        int z = EitherSign() * ((int)guest.CustomTransform.Position.X % EntranceSpread);
        return showRoomGuestPosDataSo.showroomPoss[guest.CurrentTargetShowroom] + new Vector3(x, 0, z);
    }

    /// <summary>Picks a car that the guest has not seen. Without one, the showroom is finished.</summary>
    public bool GetHaveNoLookParking(GuestItemData guest)
    {
        List<uint>? seen = guest.LookOverShowRoomParks.GetValueOrDefault(guest.CurrentTargetShowroom);
        unseen.Clear();
        foreach ((uint slot, ShowroomParkingInfo info) in ShowroomOf(guest).ShowRoomParkingInfos)
        {
            if (info.ParkingState == SHOWROOM_PARKING_STATE.FULL && seen?.Contains(slot) != true)
            {
                unseen.Add(slot);
            }
        }

        unseen.Shuffle();
        if (unseen.Count == 0)
        {
            guest.SetShowroomLookOver();
            return false;
        }

        guest.SetLookTargetParking(unseen[0]);
        return true;
    }

    /// <summary>One of the slot's standing points or, where the showroom has benches, its seat.</summary>
    public Vector3 GetTargetCarportPoint(GuestItemData guest)
    {
        uint slot = guest.CurrentTargetShowroomParkingIndex;
        List<Vector3> points = showRoomGuestPosDataSo.showroomCarportPoss[guest.CurrentTargetShowroom][(int)slot];
        int seat = points.Count - 1;
        int index = Chance.Range(0, ShowroomOf(guest).GetPropLevel(SeatProp) > 0 ? points.Count : seat);
        if (index == seat && !fullDic.Add((guest.CurrentTargetShowroom, slot)))
        {
            index = 0;
        }

        guest.IsSpecialPos = index == seat;
        return points[index];
    }

    public Vector3 GetTargetParkingPos(GuestItemData guest) =>
        showRoomGuestPosDataSo.showroomParkingPoss[guest.CurrentTargetShowroom][(int)guest.CurrentTargetShowroomParkingIndex];

    /// <summary>Picks another showroom, unless the guest has seen as many as a town of this size is good for.</summary>
    public bool GetNextHaveNoLookShowroom(GuestItemData guest)
    {
        List<CAR_TYPE> open = showRoomData.GetCouldComeGuestShowroom();
        int size = ConstData.ShowroomCountWithGuestCouldEnterShowroomCount.FirstOrDefault(count => count <= open.Count);
        if (guest.LookOverShowRoom.Count >= ConstData.ShowroomCountWithGuestCouldEnterShowroomCountMap.GetValueOrDefault(size))
        {
            return false;
        }

        guest.BeginLookShowroom(Chance.Pick([.. open.Except(guest.LookOverShowRoom)]));
        return true;
    }

    public Vector3 GetTargetMoveOut(GuestItemData guest)
    {
        guest.IsSpecialPos = false;
        return Chance.Pick(showRoomGuestPosDataSo.borns).Position;
    }

    private static ShowRoomState ShowroomOf(GuestItemData guest) => showRoomData.ShowRoomStates[guest.CurrentTargetShowroom];

    private static int EitherSign() => Chance.Range(0, 2) * 2 - 1;
}
