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

    /// <summary>Keeps the place of the car that waits in the repair room, and leads back to it.</summary>
    public Node repairObj = null!;

    public Label repairingName = null!;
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
    /// <param name="repairing">The car in the repair room, for the free place that it will take.</param>
    public void Refresh(CAR_TYPE type, CarBaseInfo? car, CarportConfigData? lockedPlace, CarBaseInfo? repairing = null)
    {
        (carType, carportConfigData) = (type, lockedPlace);
        bool isFree = car is null && lockedPlace is null;
        carItem.SetActive(car is not null);
        emptyObj.SetActive(isFree && repairing is null);
        repairObj.SetActive(isFree && repairing is not null);
        lockObj.SetActive(lockedPlace is not null);
        if (isFree && repairing is not null)
        {
            repairingName.Text = repairing.CarName();
        }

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

    public void BackToRepair()
    {
        ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_REPAIR_ROOM).Forget();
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
