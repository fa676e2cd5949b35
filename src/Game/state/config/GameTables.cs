/*
 * Gathers the configuration tables into one record, which GlobalConfigDataManager holds and partly
 * forwards through its own properties. Each property is required, so code that builds the record
 * without one of the tables does not compile. A new table therefore needs a property here and a
 * value wherever the record is built.
 */
namespace Forecourt.Game.State.Config;

/// <summary>Every configuration table, read and checked by <see cref="TableLoader"/>. Nothing changes them afterwards.</summary>
public sealed record GameTables
{
    public required ConstDataSo ConstDataSo { get; init; }

    /// <summary>
    /// Model ids run from 1 without gaps; chapters, levels and company levels are checked against
    /// them, so this table must be read before those.
    /// </summary>
    public required CarInfoDataSo CarInfoDataSo { get; init; }

    public required CompanyDataSo CompanyDataSo { get; init; }

    public required CarportDataSo CarportDataSo { get; init; }

    public required ShowRoomLevelUpDataSo ShowRoomLevelUpDataSo { get; init; }

    public required ShowroomModelDataSo ShowroomModelDataSo { get; init; }

    public required StarConfigDataSo StarConfigDataSo { get; init; }

    /// <summary>The part tables, by <see cref="STOCK_TYPE"/>.</summary>
    public required IReadOnlyList<StockDataSo> StockDataSos { get; init; }

    public required LevelDataSo LevelDataSo { get; init; }

    public required ChapterDataSo ChapterDataSo { get; init; }

    public required RepairAndStockDataSo RepairAndStockDataSo { get; init; }

    public required GuideDataSo GuideDataSo { get; init; }

    public required RewardDataSo RewardDataSo { get; init; }

    public required ShopDataSo ShopDataSo { get; init; }

    public required TaskSystemDataSo TaskSystemDataSo { get; init; }

    public required SheetMetalDataSo SheetMetalDataSo { get; init; }

    public required PaintDifferenceDataSo PaintDifferenceDataSo { get; init; }

    public required CarPosDataSo CarPosDataSo { get; init; }

    public required DecalPosDataSo DecalPosDataSo { get; init; }
}
