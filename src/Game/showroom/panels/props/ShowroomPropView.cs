/*
 * Joins the prop list and the details view, which communicate through GameData and events rather
 * than directly. Refresh stores the showroom and redraws both, and a changed parked car does the
 * same. A changed selection redraws the details alone and moves the camera.
 */
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Props;

/// <summary>The tab of a showroom's slots and furniture: their list, and the details of the selected one.</summary>
public sealed class ShowroomPropView : Component
{
    public ShowroomPropInfoView propInfoView = null!;
    public ShowroomPropGroupView groupView = null!;

    private ShowRoomState? showRoomState;

    public void Refresh(ShowRoomState showroom)
    {
        showRoomState = showroom;
        RefreshProps();
    }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled((_, _) => RefreshPropInfo(), EEvent.CHANGE_SHOWROOM_PROP_INFO);
        this.ListenWhileEnabled((_, _) => RefreshProps(), EEvent.CHANGE_PARKING_CAR);
    }

    private void RefreshProps()
    {
        RefreshPropInfo();
        RefreshGroupView();
        // Must follow the group's refresh, which creates and binds the items that SetToggle
        // indexes. The selected item already has the current index, so Select sends no change
        // event here.
        groupView.SetToggle();
    }

    private void RefreshGroupView()
    {
        CAR_TYPE type = GameData.CurrentShowroomType;
        groupView.Refresh(type, Configuration.ShowRoomLevelUpDataSo.GetShowRoomCarOrFurnitureCount(type));
    }

    private void RefreshPropInfo()
    {
        // The events are heard as soon as the tab is enabled, which can be before the first
        // Refresh has supplied a showroom.
        if (showRoomState is null)
        {
            return;
        }

        int prop = GameData.CurrentShowroomPropIndex;
        propInfoView.Refresh(showRoomState, prop);
        // Furniture can be flown to in any case, but a slot needs its floor first; without one the
        // details change and the camera stays.
        if (!Previews.IsSlot(prop) || showRoomState.HasFloorFor(prop))
        {
            Previews.MoveCameraToProp(showRoomState.CarType, prop);
        }
    }
}
