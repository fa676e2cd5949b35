/*
 * Turns the CSV files about cars into checked lookup objects. Each method opens a file as a
 * CsvTable, chains demands on its rows and wraps the result; the first broken demand throws a
 * TableException that names the file and line. ReadCars has to come first, because the per-model
 * tables are compared with its models. RequireOneRowPerModel holds that comparison and also serves
 * the levels in ProgressTableReader.
 */
namespace Forecourt.Game.State.Config.Loading;

/// <summary>Reads the tables of models, grades, parts and carports.</summary>
internal static class CarTableReader
{
    /// <summary>
    /// Matched exactly, including case; the order shows only in the error message.
    /// </summary>
    private static readonly string[] Rarities = ["D", "C", "B", "A", "S", "SS"];

    public static CarInfoDataSo ReadCars(TableSource source)
    {
        // Counting from 1 rules out gaps, duplicates and model 0, which GetBaseCarId returns for
        // "no model".
        CsvTable<CarInfoObjet> table = source.Open<CarInfoObjet>("cars.csv")
            .RequireCounting(row => row.CarID, 1, "CarID")
            .RequireEach(row => Rarities.Contains(row.Rarity), $"Rarity must be one of {string.Join(", ", Rarities)}")
            .RequireEach(row => row is { BaseSalePrice: > 0, ExhibitEarnings: > 0 }, "price and earnings must be above 0")
            .RequireEach(row => row.SaleNeedTime > 0, "SaleNeedTime must be above 0");
        // A cell must hold a defined CAR_TYPE name, so as many distinct values as there are types
        // means that none is missing.
        table.Require(table.Rows.DistinctBy(row => row.CarType).Count() == ConstData.CarTypes.Count, "every car type needs a model");
        return new(table.Rows.ToDictionary(row => row.CarID));
    }

    public static StarConfigDataSo ReadStars(TableSource source)
    {
        const int grades = CarBaseInfo.FiveStars + 1;
        // The division is exact for halves, so == is reliable here; the last of the grades, at i =
        // grades - 1, must be 0.5. Additions above -1 keep the factor 1 + addition positive, as in
        // GetCarExhibitEarnings.
        CsvTable<StarConfigObject> table = source.Open<StarConfigObject>("stars.csv")
            .RequireEach((row, i) => row.Star == (grades - i) / 2f, "Star must fall from 5 by halves")
            .RequireEach(
                row => row.MinMileage <= row.MaxMileage && row.MinYears <= row.MaxYears && row.MinAddition <= row.MaxAddition,
                "a minimum is above its maximum")
            .RequireEach(row => row is { MinAddition: > -1, ShowEarnAddition: > -1 }, "an addition must be above -1");
        return new(table.Require(table.Rows.Count == grades, $"there must be {grades} grades").Rows);
    }

    public static IReadOnlyList<StockDataSo> ReadParts(TableSource source)
    {
        // IDs start again at 1 for each part type, and rows of different types may be mixed, since
        // the count is kept per type.
        CsvTable<StockObject> table = source.Open<StockObject>("parts.csv")
            .RequireCounting(row => row.StockType, row => row.ID, 1, "ID")
            .RequireEach(row => row.UnlockType <= StockObject.UnlockByDiamonds, "UnlockType must be 0, 1 or 2")
            .RequireEach(row => row is { PriceAddition: >= 0, ShowAddition: >= 0 }, "an addition must not be negative");
        // GroupBy adds the groups in enumeration order, so the list can be indexed by STOCK_TYPE:
        // index 3 holds the TAIL parts.
        return [.. table.GroupBy(row => row.StockType).Values.Select(rows => new StockDataSo(rows))];
    }

    public static CarportDataSo ReadCarports(TableSource source)
    {
        // Slots count from 0 within each car type, unlike the ids of the other tables.
        var places = source.Open<CarportConfigData>("carport_slots.csv")
            .RequireCounting(row => row.CarType, row => row.Slot, 0, "Slot")
            .RequireEach(
                row => row.UnlockType is CarportConfigData.UnlockByCoins or CarportConfigData.UnlockByDiamonds,
                "UnlockType must be 1 or 2")
            .GroupBy(row => row.CarType);
        // RequireUnique allows at most one row for a type and GroupBy demands at least one, so
        // Value[0] below is the whole group.
        var levels = source.Open<CarportRow>("carports.csv").RequireUnique(row => row.CarType, "CarType").GroupBy(row => row.CarType);
        return new(places, levels.ToDictionary(carport => carport.Key, carport => carport.Value[0].UnLockNeedCompanyLevel));
    }

    public static DecalPosDataSo ReadDecalPositions(TableSource source) =>
        new(source.Open<DecalPosData>("decal_positions.csv")
            .RequireUnique(row => row.DecalName, "DecalName")
            .Rows.ToDictionary(row => row.DecalName));

    public static RepairAndStockDataSo ReadRepairAndStock(TableSource source, CarInfoDataSo cars) =>
        new(RequireOneRowPerModel(source.Open<RepairAndStockData>("repair_and_stock.csv"), row => row.CarId, cars).Rows);

    /// <summary>A table of values measured from the models: either empty, or with one row for each.</summary>
    public static IReadOnlyList<TRow> ReadMeasured<TRow>(TableSource source, string file, Func<TRow, int> modelId, CarInfoDataSo cars)
        where TRow : class
    {
        // An empty table still needs its header line. Once it has a single row, it must cover
        // every model.
        CsvTable<TRow> table = source.Open<TRow>(file);
        return table.Rows.Count == 0 ? [] : RequireOneRowPerModel(table, modelId, cars).Rows;
    }

    /// <summary>
    /// Both demands together put model n at position n - 1, which lets ReadLevels pair rows of two
    /// tables by position.
    /// </summary>
    public static CsvTable<TRow> RequireOneRowPerModel<TRow>(CsvTable<TRow> table, Func<TRow, int> modelId, CarInfoDataSo cars)
        where TRow : class =>
        table.RequireCounting(modelId, 1, "the model id")
            .Require(table.Rows.Count == cars.CarInfoObjets.Count, "there must be one row for each model of cars.csv");

    /// <summary>
    /// The parameter names are the column names that CsvTable looks for, so renaming one changes
    /// what carports.csv must contain.
    /// </summary>
    private sealed record CarportRow(CAR_TYPE CarType, ushort UnLockNeedCompanyLevel);
}
