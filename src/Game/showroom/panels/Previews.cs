using Forecourt.Game.Showroom.World;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels;

/// <summary>Tells the town what a panel is about, so that the camera flies there and what is not bought yet shows as a ghost.</summary>
internal static class Previews
{
    public static bool IsSlot(int prop) => prop < ShowRoomLevelUpDataSo.SpecialProp;

    /// <summary>Whether the showroom's floor reaches as far as the slot, bought or not.</summary>
    public static bool HasFloorFor(this ShowRoomState showroom, int slot) => slot <= Math.Max(showroom.Level, 2) + 1;

    public static void MoveCamera(CAMERA_MOVE_TYPE move, CAR_TYPE type, int index = -1) =>
        Bus.SendEvent(EEvent.WORLD_CAMERA_MOVE, new CameraMoveData(move, (CAMERA_VIEW_TYPE)((int)type + 1), index));

    public static void MoveCameraToProp(CAR_TYPE type, int prop) =>
        MoveCamera(IsSlot(prop) ? CAMERA_MOVE_TYPE.MOVE_TO_BOOTH : CAMERA_MOVE_TYPE.MOVE_TO_EXHIBITION_AREA, type, prop);

    public static void ShowExtension(ShowRoomState showroom, bool shown) =>
        Bus.SendEvent(
            shown ? EEvent.SHOWROOM_EXTEND_PREVIEW : EEvent.SHOWROOM_EXTEND_CANCEL_PREVIEW, showroom.CarType, (int)showroom.Level);

    public static void ShowProp(ShowRoomState showroom, int prop)
    {
        bool isBought = showroom.GetPropLevel(prop) != 0;
        if (!IsSlot(prop))
        {
            Bus.SendEvent(EEvent.SHOWROOM_SELECT_FUNITURE, showroom.CarType, prop, isBought);
            Bus.SendEvent(EEvent.SHOWROOM_SELECT_PARKING);
        }
        else if (showroom.HasFloorFor(prop) && !isBought)
        {
            Bus.SendEvent(EEvent.SHOWROOM_SELECT_FUNITURE, showroom.CarType);
            Bus.SendEvent(EEvent.SHOWROOM_SELECT_PARKING, showroom.CarType, prop);
        }
        else
        {
            Clear(showroom);
        }
    }

    /// <summary>Selects neither furniture nor a slot.</summary>
    public static void Clear(ShowRoomState showroom)
    {
        Bus.SendEvent(EEvent.SHOWROOM_SELECT_FUNITURE, showroom.CarType);
        Bus.SendEvent(EEvent.SHOWROOM_SELECT_PARKING);
    }
}
