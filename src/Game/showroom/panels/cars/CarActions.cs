using System.Diagnostics.CodeAnalysis;
using Forecourt.Game.Progression.Rewards;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>What the carport, the showroom's car grid and the car's own panel have in common.</summary>
internal static class CarActions
{
    /// <summary>Sold cars first and those on show last; within a state, the dearest first.</summary>
    public static List<CarBaseInfo> InDisplayOrder(this CarportState carport) =>
    [
        .. carport.Cars.Values
            .Where(car => car.State != CAR_STATE.NULL)
            .OrderByDescending(car => car.State)
            .ThenByDescending(car => car.GetFinalPrice()),
    ];

    public static bool IsNamedIn([NotNullWhen(true)] this CarBaseInfo? car, object[] eventArguments) =>
        car is not null && car.CarId == $"{eventArguments[0]}";

    public static bool PutOnSale(this CarBaseInfo car) => GameData.ChangeCarState(car.CarType, CHANGE_CAR_STATE.SALE, car);

    /// <summary>Pays the price of a sold car, with coins that fly from a point. False when it has been paid already.</summary>
    public static bool Collect(this CarBaseInfo car, Vector3 from)
    {
        if (car.State == CAR_STATE.SALE_SUCCESS && GameData.GetCarBaseInfo(car.CarId) is not null)
        {
            RewardManager.Instance.OnShowRewardEffect("coin", from);
        }

        return GameData.ChangeCarState(car.CarType, CHANGE_CAR_STATE.GET_SALE_CAR_REWARD, car);
    }

    /// <summary>Coins a minute that the selected slot would gain with this car in place of its own.</summary>
    public static double GainOnSelectedSlot(this CarBaseInfo car)
    {
        int slot = GameData.CurrentShowroomPropIndex;
        return CurrentShowroom.GetParkingEarningPreMinute(slot, car) - CurrentShowroom.GetParkingEarningPreMinute(slot);
    }

    /// <summary>Opens the model picker on a kind of car.</summary>
    public static void GoToCollectCar(CAR_TYPE type)
    {
        (GameData.FromCarPort, GameData.CurrentCarType) = (true, type);
        Replace(UI_TYPE.CollectCarView);
    }
}
