using Forecourt.Game.Platform;

namespace Forecourt.Game.State.Data.Cars;

/// <summary>The cars of one type. A car keeps its place while it is on show or on sale, until its price is collected.</summary>
public sealed class CarportState
{
    public CAR_TYPE CarType;

    /// <summary>The unlocked places, in the order in which they were unlocked.</summary>
    public List<int> UnLockedCarport = [0, 1, 2];

    /// <summary>The cars by instance id, oldest first.</summary>
    public OrderedDictionary<string, CarBaseInfo> Cars = [];

    /// <summary>
    /// Cars of a model that the tables do not have, by instance id: saved as they were, so that a version with the model has them back,
    /// and left out of play meanwhile.
    /// </summary>
    public OrderedDictionary<string, CarBaseInfo> UnknownModelCars = [];

    public bool GetIsFull() => Cars.Count >= UnLockedCarport.Count;

    public void AddNewCarToCarport(CarBaseInfo car)
    {
        EventLogManager.EventLog($"GetCar_{car.CarBaseId}_success");
        Cars[car.CarId] = car;
    }

    public void RemoveCar(string carId) => Cars.Remove(carId);

    /// <summary>The only way in which a car's state changes.</summary>
    public void ChangeCarState(CarBaseInfo car, CAR_STATE state, int parkingId = CarBaseInfo.NoParking)
    {
        switch (state)
        {
            case CAR_STATE.RACKING:
                car.OnRack(parkingId);
                break;
            case CAR_STATE.ON_OFFER:
                car.OnOffer();
                break;
            case CAR_STATE.IDLE:
                car.OnIdle();
                break;
            case CAR_STATE.SALE_SUCCESS:
                car.OnSaleSuccess();
                break;
        }
    }

    public void UnLockCarport(int slot) => UnLockedCarport.Add(slot);

    /// <summary>Each unlocked place is one of the carport table's, and counts once.</summary>
    internal void FitPlaces(GameTables tables, SaveMends mends)
    {
        HashSet<int> places = [.. tables.CarportDataSo.CarportConfigData.GetValueOrDefault(CarType, []).Select(place => place.Slot)];
        List<int> fitted = [.. UnLockedCarport.Distinct().Where(places.Contains)];
        if (fitted.Count != UnLockedCarport.Count)
        {
            mends.Note("a carport's unlocked place was not in its table or was given twice, and counts once or not at all", $"{CarType}");
            UnLockedCarport = fitted;
        }
    }

    public List<CarportConfigData> GetLockedParking() =>
    [
        .. GlobalConfigDataManager.Instance.CarportDataSo.CarportConfigData[CarType].Where(place => !UnLockedCarport.Contains(place.Slot)),
    ];

    public int GetSaleOverCarCount() => Cars.Values.Count(car => car.State == CAR_STATE.SALE_SUCCESS);

    /// <summary>Whether an idle car would earn more than the given one; any idle car does when there is no such car.</summary>
    public bool HaveMoreEarnCar(string carId)
    {
        double toBeat = Cars.GetValueOrDefault(carId)?.GetParkingEarningPreSecond(isGetShowroomEarn: false) ?? double.NegativeInfinity;
        return Cars.Values.Any(car => car.State == CAR_STATE.IDLE && car.GetParkingEarningPreSecond(isGetShowroomEarn: false) > toBeat);
    }

    /// <summary>Puts each car where its model says: in play when the tables have it, aside when they do not. Returns those aside.</summary>
    internal IEnumerable<CarBaseInfo> SortByModel(GameTables tables)
    {
        foreach (CarBaseInfo car in UnknownModelCars.Values.Where(car => car.HasKnownModel(tables)).ToList())
        {
            UnknownModelCars.Remove(car.CarId);
            Cars[car.CarId] = car;
        }

        foreach (CarBaseInfo car in Cars.Values.Where(car => !car.HasKnownModel(tables)).ToList())
        {
            Cars.Remove(car.CarId);
            UnknownModelCars[car.CarId] = car;
        }

        return UnknownModelCars.Values;
    }

    /// <summary>Finishes the sales whose time is up.</summary>
    internal void TickSales()
    {
        // By position, because a listener to a finished sale may collect the car.
        for (int i = 0; i < Cars.Count; i++)
        {
            if (Cars.GetAt(i).Value is { State: CAR_STATE.ON_OFFER } car)
            {
                car.ChangeSaleNeedTime();
            }
        }
    }
}
