using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>The way into the repair room: brings in the repairing car and starts its repair.</summary>
public sealed class RepairCarSceneManager : SdkSceneSingleton<RepairCarSceneManager>
{
    /// <summary>The room stands this far along x, well out of sight of the town.</summary>
    public const float RoomX = 1000;

    private const ushort StandInModel = 16;

    public LevelDataSo LevelDataSo = null!;

    /// <summary>For developers: gives the car every fault that its model can have.</summary>
    public bool Test;

    public ushort currentCarId { get; private set; }

    public void OnShow()
    {
        CreateCar().Forget();
        if (!GuideManager.Instance.GetBoolOne("C_1"))
        {
            GuideManager.Instance.DelBoolGuidTure("B_5", "B_6", "B_7");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Test)
        {
            MarkEveryFault(RepairManager.Repairing);
        }
    }

    protected override void OnStart() => GlobalCamera.Instance.MainCamera = RepairRoomCamera.Instance.Camera;

    private async Task CreateCar()
    {
        currentCarId = RepairManager.Repairing.RepairingCarBaseInfo.CarBaseId;
        RepairCarLoadManager loader = RepairCarLoadManager.Instance;
        Node? car = await loader.InitCar(currentCarId) ?? await loader.InitCar(StandInModel);
        if (IsDestroyed || !car.IsAlive())
        {
            return;
        }

        car.Position = car.Position with { X = RoomX };
        car.Add<RepairCar>();
        car.Require<CarBase>().Init();
        RepairRoomCamera.Instance.target = car;
        RepairManager.Instance.Initialize(car);
    }

    private void MarkEveryFault(RepairingCar car)
    {
        foreach (int id in LevelDataSo.levelDataList.First(row => row.CarID == car.RepairingCarBaseInfo.CarBaseId).RepairStepIds)
        {
            car.RepairingCarRepairInfo.RepairSteps[id - 1] = [0, 0];
        }
    }
}
