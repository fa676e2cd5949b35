/*
 * Each step here only queues a change: With returns a new SavedGame, and nothing is written until
 * Build runs the queued changes, in the order they were chained, on a fresh StorageData. A later
 * step therefore sees, and may overwrite, what an earlier one set. Cars depend on this most,
 * because their ids and colours come from the number of cars added before them.
 */
using Forecourt.Content;

namespace Forecourt.Tools.Testing;

/// <summary>The steps from which saved games are put together.</summary>
public static class SavedGameChanges
{
    private static GameTables Tables => TableAssets.Load();

    public static SavedGame WithTutorialDone(this SavedGame game) =>
        game.With(data => data.GuideState.SetSteps(true, Tables.GuideDataSo.GuideInfoObjets.Keys));

    /// <summary>Sets the company level, with its awards collected.</summary>
    public static SavedGame WithLevel(this SavedGame game, int level) =>
        game.With(data => data.StorageGameData.Level = data.StorageGameData.IsLevel = level);

    public static SavedGame WithRepairsDone(this SavedGame game, int count) =>
        game.With(data => data.StorageGameData.HaveFixCarCount = data.StorageGameData.HaveRepairCarCount = count);

    /// <summary>
    /// Claims the first missions in table order; a count beyond the table's length claims them all.
    /// </summary>
    public static SavedGame WithMissionsClaimed(this SavedGame game, int count) => game.With(data =>
    {
        foreach (TaskSystemDataObject mission in Tables.TaskSystemDataSo.TaskSystemDataObjects.Take(count))
        {
            // The progress is the mission's own target, so the mission counts as reached as well
            // as collected.
            data.TaskSystemData.TaskSystemStateObjectDic[mission.Id] = new() { Count = mission.Count, IsReceived = true };
        }
    });

    /// <summary>Opens a showroom at a level, with all its open props bought and at <paramref name="propLevel"/>.</summary>
    public static SavedGame WithShowroom(this SavedGame game, CAR_TYPE type, uint level, ushort propLevel = 1) => game.With(data =>
    {
        ShowRoomState showroom = data.ShowRoomData.ShowRoomStates[type];
        showroom.Level = level;
        showroom.ShowroomBuildState = SHOWROOM_BUILD_STATE.SHOW;
        foreach (ushort index in Tables.ShowRoomLevelUpDataSo.GetLevelCouldUnlockObject(type, level))
        {
            ShowroomPropInfo prop = showroom.OpenProp(index);
            prop.State = PROP_STATE.BUYED;
            // Special props have a ceiling of their own, so a propLevel above it is cut down for
            // them and kept for the rest.
            prop.Level = prop.IsSpecial ? Math.Min(propLevel, (ushort)ShowRoomLevelUpDataSo.SpecialPropMaxLevel) : propLevel;
        }

        // Only an untouched next showroom moves on to SERVICE. One that is already open stays
        // open, so showrooms can be opened in any order, and after the last type there is no entry
        // to change.
        if (data.ShowRoomData.ShowRoomStates.GetValueOrDefault(type + 1) is { ShowroomBuildState: SHOWROOM_BUILD_STATE.NULL } next)
        {
            next.ShowroomBuildState = SHOWROOM_BUILD_STATE.SERVICE;
        }
    });

    public static SavedGame WithGuestsComing(this SavedGame game) => game.With(data => data.GuestData.CouldComeGuest = true);

    public static SavedGame WithHost(this SavedGame game, MODEL_TYPE host, int level, long cards = 0) => game.With(data =>
    {
        ModelStateObject slot = data.ShowRoomData.GetModelStateObjectByModelType(host);
        (slot.Level, slot.SummonCardCount) = (level, cards);
    });

    /// <summary>Adds a car to its carport, which grows so that a place stays free, and puts it on a slot if one is given.</summary>
    public static SavedGame WithCar(
        this SavedGame game, ushort model, ushort starLevel = 5, int slot = CarBaseInfo.NoParking, Action<CarBaseInfo>? change = null) =>
        game.With(data =>
        {
            // The car must be made before it is added, since its number is taken from the cars
            // already there.
            CarBaseInfo car = NewCar(data, model, starLevel);
            CarportState carport = data.CarportData.CarportStates[car.CarType];
            carport.Cars.Add(car.CarId, car);
            // Checked after the car is in, so that the growth leaves a place free beyond it.
            if (carport.GetIsFull())
            {
                carport.UnLockCarport(carport.UnLockedCarport.Count);
            }

            if (slot != CarBaseInfo.NoParking)
            {
                // The link is kept on both sides, the car's state with its slot and the slot's
                // state with the car's id, and the two must agree. The slot is counted within the
                // showroom of the car's own type.
                carport.ChangeCarState(car, CAR_STATE.RACKING, slot);
                ShowRoomState showroom = data.ShowRoomData.ShowRoomStates[car.CarType];
                showroom.ShowRoomParkingInfos[(uint)slot].ChangeState(SHOWROOM_PARKING_STATE.FULL, car.CarId);
            }

            // Runs last, so it can override anything set above.
            change?.Invoke(car);
        });

    /// <summary>Puts a bought car with these faults into the repair room, so that the launch goes there.</summary>
    public static SavedGame WithCarInRepair(this SavedGame game, ushort model, params REPAIR_TYPE[] faults) => game.With(data =>
    {
        RepairingCar repairing = data.RepairingCar;
        repairing.hasRepairingCar = true;
        // This car is held here alone and not in a carport, so it does not raise the number that
        // the next new car gets.
        repairing.RepairingCarBaseInfo = NewCar(data, model, starLevel: 5);
        repairing.RepairingCarHandPrice = Tables.CarInfoDataSo.CarInfoObjets[model].BaseSalePrice * 0.75f;
        // Every repair type gets a pair, in the order of RepairTypes: a fault starts at 0,
        // anything else at -1. With only the second of three types faulty, that gives [-1, 0], [0,
        // 0], [-1, 0].
        repairing.RepairingCarRepairInfo = new RepairInfo
        {
            CarId = repairing.RepairingCarBaseInfo.CarId,
            RepairSteps = [.. ConstData.RepairTypes.Select(int[] (type) => [faults.Contains(type) ? 0 : -1, 0])],
        };
    });

    private static CarBaseInfo NewCar(StorageData data, ushort model, ushort starLevel)
    {
        const uint factoryColours = 3;
        StarConfigObject grade = Tables.StarConfigDataSo.GetRow(starLevel);
        // Counts the cars of all carports together, which keeps ids apart even for the same model.
        // If the first cars are models 14, 8, 6 and 3, they become 14_1, 8_2, 6_3 and 3_4, with
        // colours 0, 1, 2 and 0 again.
        int number = data.CarportData.GetAllCars().Count();
        return new CarBaseInfo
        {
            CarBaseId = model,
            CarId = $"{model}_{number + 1}",
            CarType = Tables.CarInfoDataSo.CarInfoObjets[model].CarType,
            State = CAR_STATE.IDLE,
            StarLevel = starLevel,
            StarAddition = grade.MinAddition,
            Mileage = (uint)grade.MinMileage,
            Years = (uint)grade.MinYears,
            ColorIndex = (uint)number % factoryColours,
        };
    }
}
