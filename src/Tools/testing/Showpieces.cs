using Forecourt.Content;
using Forecourt.Content.Cars;
using Forecourt.Content.Refit;

namespace Forecourt.Tools.Testing;

/// <summary>Refitted cars without a game round them, for pictures, checks and measurements.</summary>
public static class Showpieces
{
    /// <summary>Gives a bare run of the engine what dressing a car needs.</summary>
    public static void Prepare()
    {
        ContentPacks.RegisterAll();
        ProvideConfig();
    }

    /// <summary>The tables and palettes that the workshop's and garage's templates read while they are built.</summary>
    public static void ProvideConfig()
    {
        Stage.Kept.Add(new GlobalConfigDataManager { tables = TableAssets.Load() });
        Stage.Kept.With(CarPalettes.Build(), LookServices.Build());
    }

    /// <summary>A car with a part of every kind that its model takes. Successive choices go through all the parts.</summary>
    public static CarBaseInfo Refitted(int modelId, int choice)
    {
        var car = new CarBaseInfo { CarBaseId = (ushort)modelId, CarId = $"{modelId}_{choice}" };
        IReadOnlyList<bool> offered = TableAssets.Load().RepairAndStockDataSo.RepairAndStockDatas[modelId - 1].StockSteps;
        foreach (STOCK_TYPE kind in ConstData.StockTypes.Where(kind => offered[(int)kind]))
        {
            car.StockInfo.StockInts[(int)kind] = 1 + (choice + 3 * (int)kind) % PartPack.NumbersOf(kind).Count();
        }

        return car;
    }
}
