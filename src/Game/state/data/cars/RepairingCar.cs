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

    internal void FitTo(GameTables tables)
    {
        RepairingCarBaseInfo.FitTo(tables);
        IEnumerable<int[]> noFaults = ConstData.RepairTypes.Select(int[] (_) => [-1, 0]);
        RepairingCarRepairInfo.RepairSteps = RepairingCarRepairInfo.RepairSteps.ExtendedWith(noFaults);
    }
}
