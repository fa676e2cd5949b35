namespace Forecourt.Game.State.Config.Tables;

/// <summary>Where guests go; Content derives it from the town's layout. The y of a standing point is the guest's facing there.</summary>
public sealed class ShowRoomGuestPosDataSo
{
    /// <summary>For each slot of each showroom, the standing points in front of it; the last one is the seat.</summary>
    public Dictionary<CAR_TYPE, List<List<Vector3>>> showroomCarportPoss = [];

    /// <summary>The entrance of each showroom.</summary>
    public Dictionary<CAR_TYPE, Vector3> showroomPoss = [];

    /// <summary>For each slot of each showroom, where its car stands.</summary>
    public Dictionary<CAR_TYPE, List<Vector3>> showroomParkingPoss = [];

    /// <summary>Where the very first guest appears.</summary>
    public Vector3 DoorBornPos;

    /// <summary>Where the other guests arrive and leave.</summary>
    public List<CustomTransform> borns = [];
}

/// <summary>The world camera's poses for each showroom, by <see cref="CAR_TYPE"/>; Content derives them from the town's layout.</summary>
public sealed class ViewCameraSo
{
    public List<ShowroomAreaCameraPos> ViewCameraPoints = [];
}

/// <summary>The camera's poses for one showroom: over the area, at each prop, and at each extension site.</summary>
public sealed class ShowroomAreaCameraPos
{
    public CustomTransform areaTrans = new();
    public List<CustomTransform> childTrans = [];
    public List<CustomTransform> externTrans = [];
}
