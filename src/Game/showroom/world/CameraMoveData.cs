namespace Forecourt.Game.Showroom.World;

public enum CAMERA_MOVE_TYPE
{
    MOVE_TO_ORIGIN,
    MOVE_TO_BOOTH,
    MOVE_TO_EXTAND_AREA,
    MOVE_TO_EXHIBITION_AREA,
    MOVE_TO_TARGET_POS,
    MOVE_TO_AREA,
}

/// <summary>A showroom as its car type plus one.</summary>
public enum CAMERA_VIEW_TYPE
{
    DEFAULT,
    TRUCK,
    CAR,
    JEEP,
    SPORTS_CAR,
    RACING_CAR,
}

/// <summary>Asks the world camera for a flight; the only argument of <c>WORLD_CAMERA_MOVE</c>.</summary>
public sealed class CameraMoveData
{
    private const int NoIndex = -1;
    private const int SlotCount = 6;

    public CAMERA_MOVE_TYPE moveType;
    public CAMERA_VIEW_TYPE carType;
    public int parkingIndex = NoIndex;
    public Vector3 TargetPos;

    /// <summary>Which of the showroom's camera points; -1 for the showroom as a whole.</summary>
    public int funitureIndex = NoIndex;

    public Action? omComplete;

    /// <summary>Back to the overview zoom, wherever the camera is.</summary>
    public CameraMoveData()
    {
    }

    /// <summary>To a position of the camera itself.</summary>
    public CameraMoveData(Vector3 position, Action? onComplete = null) =>
        (moveType, TargetPos, omComplete) = (CAMERA_MOVE_TYPE.MOVE_TO_TARGET_POS, position, onComplete);

    public CameraMoveData(CAMERA_MOVE_TYPE moveType, CAMERA_VIEW_TYPE view, int index = NoIndex, Action? onComplete = null)
    {
        (this.moveType, carType, funitureIndex, omComplete) = (moveType, view, index, onComplete);
        parkingIndex = index < SlotCount ? index : NoIndex;
    }

    public void OnComplete() => omComplete?.Invoke();
}
