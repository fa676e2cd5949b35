namespace Forecourt.Game.State.Data.Cars;

/// <summary>The five carports.</summary>
public sealed class CarportData
{
    private static readonly CAR_TYPE[] Order = [CAR_TYPE.TRUCK, CAR_TYPE.SUV, CAR_TYPE.SEDAN, CAR_TYPE.SPORTCAR, CAR_TYPE.RACINGCAR];

    public Dictionary<CAR_TYPE, CarportState> CarportStates = [];

    /// <summary>Every owned car, carport by carport.</summary>
    public IEnumerable<CarBaseInfo> GetAllCars() => CarportStates.Values.SelectMany(carport => carport.Cars.Values);

    /// <summary>The car types whose carport has room.</summary>
    public List<CAR_TYPE> GetCouldCollectCarType() => [.. CarportStates.Keys.Where(GetCouldCollectCarType)];

    public bool GetCouldCollectCarType(CAR_TYPE type) => !CarportStates[type].GetIsFull();

    public int GetAllCarSaleOverCount() => CarportStates.Values.Sum(carport => carport.GetSaleOverCarCount());

    public bool GetHaveSoldCar() => GetAllCarSaleOverCount() > 0;

    public bool CheckHaveCar() => CarportStates.Values.Any(carport => carport.Cars.Count > 0);

    /// <summary>Fits the carports to the tables, and returns the cars of models that they lack, which are out of play.</summary>
    internal List<CarBaseInfo> FitTo(GameTables tables, SaveMends mends)
    {
        foreach (CAR_TYPE type in Order)
        {
            CarportStates.GetOrAdd(type).CarType = type;
        }

        List<CarBaseInfo> unknown = [.. CarportStates.Values.SelectMany(carport => carport.SortByModel(tables))];

        foreach (CarBaseInfo car in GetAllCars())
        {
            car.FitTo(tables, mends);
        }

        foreach (CarportState carport in CarportStates.Values)
        {
            carport.FitPlaces(tables, mends);
        }

        return unknown;
    }
}
