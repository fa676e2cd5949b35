using Forecourt.Content;

namespace Forecourt.Tools.Testing;

/// <summary>Ready-made saved games for tests, the gallery and the benchmark. In all but <see cref="New"/> the tutorial is done.</summary>
public static class Saves
{
    public static SavedGame New { get; } = new();

    /// <summary>A new game whose player needs no tutorial.</summary>
    public static SavedGame Empty => New.WithTutorialDone();

    /// <summary>Level 1, with model 1 on the first truck slot.</summary>
    public static SavedGame OneCarOnShow => Empty.WithCoins(5000).WithRepairsDone(4).WithShowroom(CAR_TYPE.TRUCK, 1).WithCar(1, slot: 0);

    /// <summary>Level 6, three showrooms, eight cars on show and one idle sedan; the sedan showroom has an empty slot.</summary>
    public static SavedGame MidGame => Empty
        .WithLevel(6).WithCoins(12_000_000).WithDiamonds(250).WithRepairsDone(30).WithMissionsClaimed(50)
        .WithShowroom(CAR_TYPE.TRUCK, 2, propLevel: 21)
        .WithShowroom(CAR_TYPE.SEDAN, 2, propLevel: 14)
        .WithShowroom(CAR_TYPE.SUV, 1, propLevel: 8)
        .WithHost(MODEL_TYPE.TRUCK_1, 3, cards: 1).WithHost(MODEL_TYPE.SEDON_2, 1, cards: 4).WithHost(MODEL_TYPE.SUV_1, 0, cards: 1)
        .WithCar(14, 7, slot: 0).WithCar(8, 6, slot: 1).WithCar(6, 4, slot: 2).WithCar(3, 8, slot: 3)
        .WithCar(12, 6, slot: 0).WithCar(9, 8, slot: 1).WithCar(7, 3)
        .WithCar(13, 5, slot: 0).WithCar(10, 7, slot: 1);

    /// <summary>Level 10, at which every kind of part is open, with the means to buy them and an idle five-star model 12.</summary>
    public static SavedGame FiveStarInCarport =>
        MidGame.WithLevel(10).WithCoins(5_000_000_000).WithDiamonds(1000).WithCar(12, CarBaseInfo.FiveStars);

    /// <summary>The last level: everything built and hired, and the six best models of each type on show, half refitted.</summary>
    public static SavedGame LateGame
    {
        get
        {
            GameTables tables = TableAssets.Load();
            SavedGame game = Empty
                .WithLevel(tables.CompanyDataSo.CompanyObjects.Count)
                .WithCoins(250_000_000_000).WithDiamonds(3000).WithRepairsDone(160).WithMissionsClaimed(145)
                .With(data => Array.Fill(data.LockList.LevelUnlockList, true));
            game = Enum.GetValues<MODEL_TYPE>().Aggregate(game, (sofar, host) => sofar.WithHost(host, 8 - (int)host / 2, cards: 2));
            return ConstData.CarTypes.Aggregate(game, (sofar, type) => WithFullShowroom(sofar, type, tables));
        }
    }

    private static SavedGame WithFullShowroom(SavedGame game, CAR_TYPE type, GameTables tables)
    {
        uint lastLevel = (uint)tables.ShowRoomLevelUpDataSo.ShowroomUnLockOrExtendNeedObjects[type].Count;
        game = game.WithShowroom(type, lastLevel, propLevel: (ushort)(29 - 2 * (int)type));
        IEnumerable<CarInfoObjet> best = tables.CarInfoDataSo.CarInfoObjets.Values.Where(model => model.CarType == type).Reverse();
        foreach ((int slot, CarInfoObjet model) in best.Take(tables.ConstDataSo.ShowRoomMaxParkingCount).Index())
        {
            game = slot % 2 == 0
                ? game.WithCar(model.CarID, CarBaseInfo.FiveStars, slot, car => Refit(car, tables))
                : game.WithCar(model.CarID, 7, slot);
        }

        return game;
    }

    private static void Refit(CarBaseInfo car, GameTables tables)
    {
        IReadOnlyList<bool> takes = tables.RepairAndStockDataSo.RepairAndStockDatas[car.CarBaseId - 1].StockSteps;
        foreach (int kind in ConstData.StockTypes.Where(kind => kind != STOCK_TYPE.SUSPENSION && takes[(int)kind]))
        {
            car.StockInfo.StockInts[kind] = 1 + (car.CarBaseId + kind) % tables.StockDataSos[kind].StockObjects.Count;
        }
    }
}
