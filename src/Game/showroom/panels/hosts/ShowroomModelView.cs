/*
 * Gives each item the host that the showroom returns for the item's position in the array, so the
 * order of items decides which host appears where.
 */
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>The tab of a showroom's three hosts.</summary>
public sealed class ShowroomModelView : Component
{
    public Label areaText = null!;
    public ShowroomModelItem[] items = [];

    public void Refresh(ShowRoomState showroom)
    {
        areaText.Text = showroom.CarType.SceneName() + " AREA";
        foreach ((int slot, ShowroomModelItem item) in items.Index())
        {
            item.Refresh(showroom.GetModelTypeByIndex(slot));
        }
    }

    /// <summary>
    /// Rereads the showroom that is current now, because the tab keeps no reference to the one last
    /// passed to Refresh.
    /// </summary>
    public void OnBuyFrag() => Refresh(CurrentShowroom);

    public void HireMore() => Stack(UI_TYPE.ShopView, UI_SUB_TYPE.SHOP_BOX);
}
