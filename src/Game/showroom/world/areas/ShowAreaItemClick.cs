/*
 * Turns taps in a showroom into an open panel for the thing that was tapped. The base class hooks
 * OnClickArea to the node's ClickTrigger, and each subclass decides what a tap does. The slot and
 * furniture classes have to be given their indexes through Initialize first; on a tap they write
 * the selection to GlobalDataManager and open the panel through GameUIManager.
 */
using Forecourt.Game.Framework.UI.Components;
using Forecourt.Game.Showroom.World.Extensions;

namespace Forecourt.Game.Showroom.World.Areas;

/// <summary>Something in a showroom that answers the taps of the <see cref="ClickTrigger"/> on its node.</summary>
public abstract class ShowAreaItemClick : Component
{
    /// <summary>
    /// An override has to call this base method, or its taps go unheard.
    /// </summary>
    protected override void OnCreate() => Node.Require<ClickTrigger>().OnClick += OnClickArea;

    protected abstract void OnClickArea();
}

/// <summary>Opens the showroom's panel on a slot.</summary>
public sealed class ParkingItemClick : ShowAreaItemClick
{
    private const int PropsPage = 2;

    private CAR_TYPE showroomType;
    private ushort carIndex;

    public void Initialize(CAR_TYPE type, ushort slot) => (showroomType, carIndex) = (type, slot);

    protected override void OnClickArea()
    {
        // The shared selection is written before the panel opens, so that it is already in place
        // when the panel is shown.
        GlobalDataManager data = GlobalDataManager.Instance;
        (data.showroomInfoViewIndex, data.CurrentShowroomType, data.CurrentShowroomParkintIndex) = (PropsPage, showroomType, carIndex);
        GameUIManager.Instance.ShowShowroomInfo(showroomType, carIndex);
    }
}

/// <summary>Opens the showroom's panel on a piece of furniture.</summary>
public sealed class FurnitureItemClick : ShowAreaItemClick
{
    private CAR_TYPE showroomType;
    private int parkingIndex;
    private ushort furnitureIndex;

    public void Initialize(CAR_TYPE type, int slot, ushort prop) => (showroomType, parkingIndex, furnitureIndex) = (type, slot, prop);

    protected override void OnClickArea()
    {
        // The panel gets the furniture index as its argument, so the slot beside it travels
        // through the shared data.
        GlobalDataManager.Instance.CurrentShowroomParkintIndex = parkingIndex;
        GameUIManager.Instance.ShowShowroomInfo(showroomType, furnitureIndex);
    }
}

/// <summary>One piece of furniture, beside one slot.</summary>
public sealed class ShowRoomFurnitureItem : Component
{
    public FurnitureItemClick furnitureItemClick = null!;

    public int ParkingIndex { get; private set; }

    public FlashEffectContrller EffectContrller => Node.GetOrAdd<FlashEffectContrller>();

    public void Initialize(CAR_TYPE carType, int parkingIndex, ushort furnitureIndex)
    {
        ParkingIndex = parkingIndex;
        furnitureItemClick.Initialize(carType, parkingIndex, furnitureIndex);
    }
}
