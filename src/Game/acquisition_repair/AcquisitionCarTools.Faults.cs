/*
 * Draws a random set of faults for an offered car from the candidates that the car's table row
 * allows, then completes any half-drawn pair, so the result can be longer than the drawn count.
 */
using Forecourt.Game.AcquisitionRepair.Offers;

namespace Forecourt.Game.AcquisitionRepair;

public static partial class AcquisitionCarTools
{
    /// <summary>The models after this one may be offered with a single fault.</summary>
    private const int LastModelWithSeveralFaults = 20;

    private static readonly (REPAIR_TYPE, REPAIR_TYPE)[] Partners =
        [(REPAIR_TYPE.FOAM, REPAIR_TYPE.WATER), (REPAIR_TYPE.RUST, REPAIR_TYPE.PAINT)];

    /// <summary>Draws an offer's faults, in repair order. Foam and water come only together, and so do rust and paint.</summary>
    public static List<REPAIR_TYPE> GetRandomRepairStepsInts(IEnumerable<REPAIR_TYPE> candidates, ushort carId)
    {
        GameTables tables = GlobalConfigDataManager.Instance.tables;
        // Car ids count from 1 and the table lists from 0, so car 1 reads entry 0.
        LevelData level = tables.LevelDataSo.levelDataList[carId - 1];
        IReadOnlyList<bool> isPossible = tables.RepairAndStockDataSo.RepairAndStockDatas[carId - 1].RepairSteps;
        List<REPAIR_TYPE> eligible = [.. candidates.Where(type => isPossible[(int)type])];

        int usualLeast = AcquisitionCarManager.Current is null ? AcquisitionDataConfig.MinRepairStepsCount : level.MinRepairStepsCount;
        // Capped by what is left to draw: with two eligible types and a usual least of 3, the
        // least becomes 2.
        int least = Math.Min(carId > LastModelWithSeveralFaults ? 1 : usualLeast, eligible.Count);
        int count = Chance.Range(least, Math.Min(eligible.Count + 1, level.MaxRepairStepsCount - 1));

        // The set sorts by enum value, which gives the repair order whatever the order of the
        // draws.
        SortedSet<REPAIR_TYPE> drawn = [];
        for (int i = 0; i < count; i++)
        {
            REPAIR_TYPE type = Chance.Pick(eligible);
            eligible.Remove(type);
            drawn.Add(type);
        }

        foreach ((REPAIR_TYPE first, REPAIR_TYPE second) in Partners)
        {
            if (drawn.Contains(first) || drawn.Contains(second))
            {
                // A draw of RUST alone comes back as RUST and PAINT; a partner already drawn is
                // not added twice.
                drawn.UnionWith([first, second]);
            }
        }

        return [.. drawn];
    }
}
