using Forecourt.Game.Platform;

namespace Forecourt.Game.State;

/// <summary>What can be done with an owned car: show it, put it on sale, finish its sale, collect its price.</summary>
public enum CHANGE_CAR_STATE
{
    RACKING,
    SALE,
    SALE_SUCCESS,
    GET_SALE_CAR_REWARD,
}

// An owned car's road from the carport to the slot or the sale.
public sealed partial class GlobalDataManager
{
    public CarportState GetCarportState(CAR_TYPE type) => StorageData.CarportData.CarportStates[type];

    public bool GetIsOpenCarport(CAR_TYPE type) => StorageData.StorageGameData.Level >= Config.CarportDataSo.UnLockNeedCompanyLevel[type];

    /// <summary>The owned car with that instance id, if there is one.</summary>
    public CarBaseInfo? GetCarBaseInfo(string carId) =>
        Config.CarInfoDataSo.CarInfoObjets.TryGetValue(ConstData.GetBaseCarId(carId), out CarInfoObjet? model)
            ? GetCarportState(model.CarType).Cars.GetValueOrDefault(carId)
            : null;

    public bool HaveCouldRefitCar() => StorageData.CarportData.GetAllCars().Any(car => car.GetCouldRefit());

    /// <summary>Stores a repaired car; a full or closed carport refuses it with a toast.</summary>
    public bool AddNewCarToCarport(CAR_TYPE type, CarBaseInfo car)
    {
        CarportState carport = GetCarportState(type);
        if (carport.GetIsFull() || !GetIsOpenCarport(type))
        {
            EventManager.Instance.SendToast(carport.GetIsFull() ? "carport is full" : "carport is locked");
            return false;
        }

        if (car.State == CAR_STATE.NULL)
        {
            carport.ChangeCarState(car, CAR_STATE.IDLE);
        }

        carport.AddNewCarToCarport(car);
        if (car.StarLevel == CarBaseInfo.FiveStars)
        {
            CommonTaskType.Add(CommonTaskType.TASK_TYPE_TOTAL_FIVESTAR);
        }

        return true;
    }

    /// <summary>
    /// Moves a car on, with the payment and events that go with it. A change that does not follow from the car's state does
    /// nothing and returns false, so that a second click cannot pay twice or put one car on two slots.
    /// </summary>
    public bool ChangeCarState(CAR_TYPE type, CHANGE_CAR_STATE change, CarBaseInfo car, int parkingId = CarBaseInfo.NoParking)
    {
        CarportState carport = GetCarportState(type);
        switch (change, carport.Cars.ContainsKey(car.CarId) ? car.State : CAR_STATE.NULL)
        {
            case (CHANGE_CAR_STATE.RACKING, CAR_STATE.IDLE):
                PutOnSlot(carport, car, parkingId);
                break;
            case (CHANGE_CAR_STATE.SALE, CAR_STATE.IDLE):
                carport.ChangeCarState(car, CAR_STATE.ON_OFFER);
                EventManager.Instance.SendEvent(EEvent.SALE_CAR, car.CarId);
                break;
            case (CHANGE_CAR_STATE.SALE_SUCCESS, CAR_STATE.ON_OFFER):
                carport.ChangeCarState(car, CAR_STATE.SALE_SUCCESS);
                EventManager.Instance.SendEvent(EEvent.SALE_CAR_SUCCESS, car.CarId);
                EventLogManager.EventLog($"sell_{car.CarBaseId}_success");
                break;
            case (CHANGE_CAR_STATE.GET_SALE_CAR_REWARD, CAR_STATE.SALE_SUCCESS):
                CollectPrice(carport, car);
                break;
            default:
                return false;
        }

        EventManager.Instance.SendEvent(EEvent.REFRESH_REVENUE_RATE, type);
        return true;
    }

    private void PutOnSlot(CarportState carport, CarBaseInfo car, int parkingId)
    {
        ShowRoomState showroom = GetShowRoomState(carport.CarType);
        ShowroomParkingInfo slot = showroom.ShowRoomParkingInfos[(uint)parkingId];
        if (showroom.GetParkedCar(parkingId) is { } previous)
        {
            carport.ChangeCarState(previous, CAR_STATE.IDLE);
        }

        carport.ChangeCarState(car, CAR_STATE.RACKING, parkingId);
        slot.ChangeState(SHOWROOM_PARKING_STATE.FULL, car.CarId);
        EventManager.Instance.SendEvent(EEvent.REFRESH_SHOWROOM_EARN, carport.CarType);
        EventManager.Instance.SendEvent(EEvent.CHANGE_PARKING_CAR, car.CarType, (uint)parkingId, car.CarId);
    }

    private void CollectPrice(CarportState carport, CarBaseInfo car)
    {
        StorageData.CoinBalance.IncrAmount(car.GetFinalPrice());
        if (car.ParkingId >= 0)
        {
            GetShowRoomState(carport.CarType).ShowRoomParkingInfos[(uint)car.ParkingId].ChangeState(SHOWROOM_PARKING_STATE.EMPTY);
            EventManager.Instance.SendEvent(EEvent.REFRESH_SHOWROOM_EARN, carport.CarType);
            EventManager.Instance.SendEvent(EEvent.CHANGE_PARKING_EMPTY, car.CarType, (uint)car.ParkingId);
        }

        carport.RemoveCar(car.CarId);
        EventManager.Instance.SendEvent(EEvent.SALE_CAR_OVER, car.CarId);
        EventManager.Instance.SendFinanceChange();
        CommonTaskType.Add(CommonTaskType.TASK_TYPE_CAR_SELL);
    }
}
