using Forecourt.Engine.Audio;
using Forecourt.Game.Platform;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>One place of a carport: taken by a car, free, or still to be bought.</summary>
public sealed class CarportParkingItem : Component
{
    public CarportCarItem carItem = null!;
    public Node emptyObj = null!;
    public Node lockObj = null!;
    public Label priceText = null!;

    /// <summary>The unlock button turns grey while the price is out of reach, but still leads to the shop.</summary>
    public Image unlockFace = null!;

    public Sprite coinFace = null!;
    public Sprite diamondFace = null!;
    public Sprite shortFace = null!;
    public AudioClip unlockClip = null!;

    private CAR_TYPE carType;
    private CarportConfigData? carportConfigData;

    private bool CostsDiamonds => carportConfigData?.UnlockType == CarportConfigData.UnlockByDiamonds;

    private BaseAmount Balance => CostsDiamonds ? Storage.DiamondBalance : Storage.CoinBalance;

    /// <param name="lockedPlace">None when the place is the player's.</param>
    public void Refresh(CAR_TYPE type, CarBaseInfo? car, CarportConfigData? lockedPlace)
    {
        (carType, carportConfigData) = (type, lockedPlace);
        carItem.SetActive(car is not null);
        emptyObj.SetActive(car is null && lockedPlace is null);
        lockObj.SetActive(lockedPlace is not null);
        RefreshPrice();
        if (car is not null)
        {
            carItem.RefreshCarportState(car);
        }
    }

    public void GoToCollectCar()
    {
        CarActions.GoToCollectCar(carType);
        EventLogManager.EventLog("carport_click_collect");
    }

    public void UnLockCarport()
    {
        if (carportConfigData is not { } place || !PayOrOpenShop(Balance, place.UnlockCost))
        {
            return;
        }

        EventLogManager.EventLog(CostsDiamonds ? "carport_unlock_diamond" : "carport_unlock_coin");
        PlaySound(unlockClip);
        GameData.GetCarportState(carType).UnLockCarport(place.Slot);
        Bus.SendEvent(EEvent.CARPORT_ADD_PARKING);
        Bus.SendFinanceChange();
    }

    protected override void OnEnable() => this.FollowFinances(RefreshPrice);

    private void RefreshPrice()
    {
        if (carportConfigData is { UnlockCost: var cost })
        {
            priceText.Text = CostsDiamonds ? $"<sprite=1>x{cost}" : $"<sprite=0>{cost.ToShortString()}";
            unlockFace.Sprite = !Balance.CanDecrAmount(cost) ? shortFace : CostsDiamonds ? diamondFace : coinFace;
        }
    }
}
