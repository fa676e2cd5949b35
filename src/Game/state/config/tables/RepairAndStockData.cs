namespace Forecourt.Game.State.Config.Tables;

/// <summary>What can be repaired and refitted on each model; model id n is row n - 1.</summary>
public sealed record RepairAndStockDataSo(IReadOnlyList<RepairAndStockData> RepairAndStockDatas);

/// <summary>The faults that one model can have and the kinds of part that it takes.</summary>
public sealed record RepairAndStockData(
    int CarId,
    bool RepairHead,
    bool RepairWindow,
    bool RepairFoam,
    bool RepairWater,
    bool RepairSheetMetal,
    bool RepairRust,
    bool RepairPaint,
    bool RepairWheel,
    bool RepairGlassWater,
    bool RepairAirFilter,
    bool RepairMachineFilter,
    bool RepairEngineOil,
    bool RepairAntiFreeze,
    bool RepairBattery,
    bool RepairFire,
    bool StockColor,
    bool StockPainting,
    bool StockBumper,
    bool StockTail,
    bool StockAirInlet,
    bool StockWheel,
    bool StockEngine,
    bool StockNitro,
    bool StockSuspension)
{
    /// <summary>The repair flags, by <see cref="REPAIR_TYPE"/>.</summary>
    public IReadOnlyList<bool> RepairSteps { get; } =
    [
        RepairHead, RepairWindow, RepairFoam, RepairWater, RepairSheetMetal, RepairRust, RepairPaint, RepairWheel,
        RepairGlassWater, RepairAirFilter, RepairMachineFilter, RepairEngineOil, RepairAntiFreeze, RepairBattery, RepairFire,
    ];

    /// <summary>The refit flags, by <see cref="STOCK_TYPE"/>.</summary>
    public IReadOnlyList<bool> StockSteps { get; } =
        [StockColor, StockPainting, StockBumper, StockTail, StockAirInlet, StockWheel, StockEngine, StockNitro, StockSuspension];
}
