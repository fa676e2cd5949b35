namespace Forecourt.Game.State.Data.Cars;

/// <summary>A car's faults.</summary>
public sealed class RepairInfo
{
    public string CarId = "";

    /// <summary>For each <see cref="REPAIR_TYPE"/> a pair of variant and position; a negative variant means no fault.</summary>
    public int[][] RepairSteps = [.. ConstData.RepairTypes.Select(_ => Array.Empty<int>())];

    public bool HasFault(REPAIR_TYPE type) => RepairSteps[(int)type] is [>= 0, ..];
}

/// <summary>The car in the repair room.</summary>
public sealed class RepairingCar
{
    public bool hasRepairingCar;
    public CarBaseInfo RepairingCarBaseInfo = new();
    public RepairInfo RepairingCarRepairInfo = new();
    public int CurrentStep;

    /// <summary>The coins paid for the car.</summary>
    public float RepairingCarHandPrice;

    public bool fullStarCar;

    /// <summary>Lemons discarded in a row.</summary>
    public ushort continuityDiscardCount;

    /// <summary>
    /// Cars left in the repair room of a model that the tables lack: saved as they were, out of play, and back in the room once the
    /// model exists again and the room is free.
    /// </summary>
    public List<RepairingCar> UnknownModelCars = [];

    /// <summary>Sets aside the car in the room when the tables lack its model, or brings one back. Returns the cars that are aside.</summary>
    internal IEnumerable<CarBaseInfo> SortByModel(GameTables tables)
    {
        if (hasRepairingCar && !RepairingCarBaseInfo.HasKnownModel(tables))
        {
            UnknownModelCars.Add(MoveOut());
        }
        else if (!hasRepairingCar && UnknownModelCars.FirstOrDefault(car => car.RepairingCarBaseInfo.HasKnownModel(tables)) is { } back)
        {
            UnknownModelCars.Remove(back);
            MoveIn(back);
        }

        return UnknownModelCars.Select(car => car.RepairingCarBaseInfo);
    }

    internal void FitTo(GameTables tables, SaveMends mends)
    {
        RepairingCarBaseInfo.FitTo(tables, mends);
        IEnumerable<int[]> noFaults = ConstData.RepairTypes.Select(int[] (_) => [-1, 0]);
        RepairingCarRepairInfo.RepairSteps = RepairingCarRepairInfo.RepairSteps.ExtendedWith(noFaults);
    }

    /// <summary>A copy of the car in the room, which is left empty; the count of lemons belongs to the room.</summary>
    private RepairingCar MoveOut()
    {
        var car = new RepairingCar
        {
            hasRepairingCar = true,
            RepairingCarBaseInfo = RepairingCarBaseInfo,
            RepairingCarRepairInfo = RepairingCarRepairInfo,
            CurrentStep = CurrentStep,
            RepairingCarHandPrice = RepairingCarHandPrice,
            fullStarCar = fullStarCar,
        };
        MoveIn(new RepairingCar { hasRepairingCar = false });
        return car;
    }

    private void MoveIn(RepairingCar car) =>
        (hasRepairingCar, RepairingCarBaseInfo, RepairingCarRepairInfo, CurrentStep, RepairingCarHandPrice, fullStarCar) =
        (car.hasRepairingCar, car.RepairingCarBaseInfo, car.RepairingCarRepairInfo, car.CurrentStep, car.RepairingCarHandPrice, car.fullStarCar);
}
