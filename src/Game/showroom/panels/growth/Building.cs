using Forecourt.Game.Progression.Paying;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Growth;

/// <summary>The player's side of building or extending a showroom, which is the same from every panel.</summary>
internal static class Building
{
    /// <summary>Pays for the next step and starts it; a player who cannot is told why.</summary>
    public static bool TryStartBuilding(this ShowRoomState showroom)
    {
        if (showroom.ShowroomExtendState != SHOWROOM_EXTEND_STATE.NULL)
        {
            return false;
        }

        (bool isAllowed, string reason) = showroom.GetIsCouldExtend();
        if (!isAllowed || !Storage.CoinBalance.TryDecrAmount(showroom.GetShowroomUnLockOrExtendNeedObject()!.ExtendNeedMoney))
        {
            Bus.SendToast(isAllowed ? "common_tip_2".Translation() : reason);
            return false;
        }

        showroom.ChangeExtendState(SHOWROOM_EXTEND_STATE.EXTENTDING);
        Previews.ShowExtension(showroom, false);
        Bus.SendEvent(EEvent.SHOWROOM_EXTEND_START, showroom.CarType, (int)showroom.Level);
        Bus.SendEvent(EEvent.SHOWROOM_REFRESH_WORLDMAP);
        return true;
    }

    public static void OfferVideoSkip(this ShowRoomState showroom, ButtonAdTicket button) => button.OnRefresh(
        ADTICKET_TYPE.EXTEND,
        "scene_menu_tip_12".Translation(Configuration.ConstDataSo.AdExtendSkipTime / SecondsPerMinute),
        showroom.CarType.ToString());

    public static void SkipByVideo(this ShowRoomState showroom) =>
        showroom.SkipExtendTime((uint)Configuration.ConstDataSo.AdExtendSkipTime, isDiamond: false);
}
