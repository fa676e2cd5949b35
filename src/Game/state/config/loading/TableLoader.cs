/*
 * Loads all the game's tables into one GameTables, through a TableSource that fetches each file's
 * text by name. Tables that others are checked against are read first into locals and passed on;
 * the rest are read while the result is being built. A failed check throws, so no partly filled
 * GameTables is returned. Constants are handled differently from the other tables: ReadConstants
 * matches each row by name to a field of ConstDataSo and sets it by reflection.
 */
using System.Reflection;

namespace Forecourt.Game.State.Config.Loading;

/// <summary>Reads every table and checks it, by itself and against the others.</summary>
public static class TableLoader
{
    /// <exception cref="TableException">The first fault found.</exception>
    public static GameTables Load(string directory) =>
        Load(file => File.Exists(Path.Combine(directory, file)) ? File.ReadAllText(Path.Combine(directory, file)) : null);

    /// <summary>Loads from a function that gives a file's text, or null when there is no such file.</summary>
    /// <exception cref="TableException">The first fault found.</exception>
    public static GameTables Load(Func<string, string?> readFile)
    {
        var source = new TableSource(readFile);
        // The order of these reads follows their parameters: repairs need cars, chapters need cars
        // and carports, and company needs cars and chapters.
        ConstDataSo constants = ReadConstants(source);
        CarInfoDataSo cars = CarTableReader.ReadCars(source);
        CarportDataSo carports = CarTableReader.ReadCarports(source);
        RepairAndStockDataSo repairs = CarTableReader.ReadRepairAndStock(source, cars);
        ChapterDataSo chapters = ProgressTableReader.ReadChapters(source, cars, carports);
        CompanyDataSo company = ProgressTableReader.ReadCompany(source, cars, chapters);
        RewardDataSo rewards = ShopTableReader.ReadRewards(source);
        // Initializers run in the order written, so with several faulty tables this order decides
        // which fault is reported.
        return new GameTables
        {
            ConstDataSo = constants,
            CarInfoDataSo = cars,
            CarportDataSo = carports,
            RepairAndStockDataSo = repairs,
            ChapterDataSo = chapters,
            CompanyDataSo = company,
            RewardDataSo = rewards,
            StarConfigDataSo = CarTableReader.ReadStars(source),
            StockDataSos = CarTableReader.ReadParts(source),
            LevelDataSo = ProgressTableReader.ReadLevels(source, cars, repairs),
            GuideDataSo = ProgressTableReader.ReadGuide(source),
            TaskSystemDataSo = ProgressTableReader.ReadMissions(source, rewards),
            ShopDataSo = ShopTableReader.ReadShop(source, rewards, cars),
            ShowRoomLevelUpDataSo = ShowroomTableReader.ReadShowrooms(source, company),
            ShowroomModelDataSo = ShowroomTableReader.ReadHosts(source),
            SheetMetalDataSo = new(CarTableReader.ReadMeasured<SheetMetalData>(source, "sheet_metal.csv", row => row.CarId, cars)),
            PaintDifferenceDataSo = new(CarTableReader.ReadMeasured<PaintData>(source, "paint_difference.csv", row => row.CarId, cars)),
            CarPosDataSo = new(CarTableReader.ReadMeasured<CarPosData>(source, "car_positions.csv", row => row.CarId, cars)),
            DecalPosDataSo = CarTableReader.ReadDecalPositions(source),
        };
    }

    private static ConstDataSo ReadConstants(TableSource source)
    {
        // A constant that constants.csv does not list keeps the value it has after construction.
        var constants = new ConstDataSo();
        // The order of this chain matters. The Field check comes before TryApply, which relies on
        // the field being there. TryApply is a check that also writes, so the conditions after it,
        // whose arguments are evaluated only once it has run, see the loaded values. The slot
        // count must equal SpecialProp because slots are props 0 to 5 and the special prop follows
        // at 6.
        source.Open<ConstantRow>("constants.csv")
            .RequireUnique(row => row.Name, "Name")
            .RequireEach(row => row.Field != null, "there is no constant of this Name")
            .RequireEach(row => row.TryApply(constants), "the Value does not fit this constant")
            .Require(constants.ShowRoomMaxParkingCount == ShowRoomLevelUpDataSo.SpecialProp, "a showroom has room for exactly 6 slots")
            .Require(constants.ParkingModelLevel.Length == 2, "ParkingModelLevel must list two levels")
            .Require(constants.GuestBaseCount > 0, "GuestBaseCount must be above 0")
            .Require(constants.OneDiamondSkipSaleTime > 0 && constants.ExtendSkipDiamondSecond > 0, "a diamond must skip some seconds");
        return constants;
    }

    private sealed record ConstantRow(string Name, string Value)
    {
        /// <summary>
        /// GetField finds public fields only and matches case, so a property or a name in different
        /// case gives null and the row is rejected.
        /// </summary>
        public FieldInfo? Field => typeof(ConstDataSo).GetField(Name);

        public bool TryApply(ConstDataSo constants)
        {
            // The field's own type decides how the text is parsed. A null result leaves the
            // constant unchanged and returns false, which the caller reports as a value that does
            // not fit.
            if (CsvCell.Parse(Value, Field!.FieldType) is not { } value)
            {
                return false;
            }

            Field.SetValue(constants, value);
            return true;
        }
    }
}
