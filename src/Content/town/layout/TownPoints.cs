using Forecourt.Game.Showroom.World;
using static Forecourt.Content.Town.Layout.PlotLayout;
using static Forecourt.Content.Town.Layout.TownLayout;

namespace Forecourt.Content.Town.Layout;

/// <summary>The points of the scene that the camera, the guests and the bus go to.</summary>
public static class TownPoints
{
    /// <summary>A car's middle is this far above the floor.</summary>
    private static readonly Vector3 CarHeight = new(0, 0.8f, 0);

    /// <summary>The bus comes along the coast road from out of sight in the east; its last point is the stop.</summary>
    public static CustomTransform[] BusArrival =>
        [OnCoastRoad(BusStop.X + 56, 0.4f), OnCoastRoad(BusStop.X + 9, 0.4f), OnCoastRoad(BusStop.X, 0)];

    public static CustomTransform[] BusDeparture => [OnCoastRoad(BusStop.X - 9, 0.4f), OnCoastRoad(Visible.Min.X - 6, 0.4f)];

    public static ViewCameraSo ForCamera() => new() { ViewCameraPoints = [.. ConstData.CarTypes.Select(CameraPoints)] };

    public static ShowRoomGuestPosDataSo ForGuests() => new()
    {
        showroomPoss = ConstData.CarTypes.ToDictionary(type => type, type => ToWorld(type, Entrance)),
        showroomCarportPoss = ConstData.CarTypes.ToDictionary(type => type, type => EachSlot(slot => LookingPoints(type, slot))),
        showroomParkingPoss = ConstData.CarTypes.ToDictionary(type => type, type => EachSlot(slot => ToWorld(type, Podium(slot)))),
        DoorBornPos = ToWorld(FirstGuest),
        borns = [.. MetroExits.Select(exit => new CustomTransform { Position = ToWorld(exit), Rotation = Rotations.FromEuler(0, 180, 0) })],
    };

    /// <summary>
    /// The camera position that puts a point of a plot under the tutorial's spotlight, just below the middle of the screen.
    /// </summary>
    public static Vector3 ForTutorial(CAR_TYPE type, Vector3 inPlot) =>
        TownView.Framing(ToWorld(type, inPlot + CarHeight), WorldCameraController.DefaultZoomSize, -100 / Screen.DefaultSize.Y);

    private static List<T> EachSlot<T>(Func<int, T> make) => [.. Enumerable.Range(0, Slots).Select(make)];

    /// <summary>The last one is the seat, whose y is the yaw of whoever sits there.</summary>
    private static List<Vector3> LookingPoints(CAR_TYPE type, int slot) =>
    [
        .. StandingPoints(slot).Select(point => ToWorld(type, point) with { Y = 0 }),
        ToWorld(type, FurniturePlace(FurnitureKind.Bench, slot)) with { Y = FurnitureYaw(FurnitureKind.Bench, slot) + 180 },
    ];

    private static ShowroomAreaCameraPos CameraPoints(CAR_TYPE type)
    {
        CustomTransform Pose(Vector3 inPlot, float size, float aboveMiddle = TownView.AbovePanel) =>
            new() { Position = TownView.Framing(ToWorld(type, inPlot), size, aboveMiddle), Rotation = TownView.Rotation };

        const float far = WorldCameraController.FarZoomSize;
        Vector3 middle = new(0, 0, Depth / 2);
        return new ShowroomAreaCameraPos
        {
            areaTrans = Pose(middle, WorldCameraController.AreaZoomSize, aboveMiddle: 0),
            childTrans =
            [
                .. EachSlot(slot => Pose(Podium(slot) + CarHeight, WorldCameraController.CloseZoomSize)),
                .. EachSlot(slot => Pose(Podium(slot) + CarHeight, WorldCameraController.ParkingZoomSize)),
            ],
            externTrans =
            [
                Pose(Podium(2) with { X = 0 }, far),
                Pose(Podium(4) with { X = -2 }, far),
                Pose(Podium(5) with { X = 2 }, far),
                Pose(middle, far),
            ],
        };
    }

    private static CustomTransform OnCoastRoad(float x, float fromKerb) =>
        new() { Position = ToWorld(new Vector3(x, BusStop.Y, BusStop.Z - fromKerb)), Rotation = Rotations.FromEuler(0, -90, 0) };
}
