namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>Marks the car in the repair room, and says which saved car it stands for.</summary>
public sealed class RepairCar : Component
{
    public CarBaseInfo MyBaseInfo { get; private set; } = null!;

    public RepairInfo MyRepairInfo { get; private set; } = null!;

    protected override void OnCreate() =>
        (MyBaseInfo, MyRepairInfo) = (RepairManager.Repairing.RepairingCarBaseInfo, RepairManager.Repairing.RepairingCarRepairInfo);
}
