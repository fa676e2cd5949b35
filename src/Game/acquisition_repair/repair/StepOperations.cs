/*
 * Maps a step type to the methods of FixPartsManager or PaintManager that carry it out.
 * RepairManager runs Prepare when a step opens, and Finish when it ends, is skipped or is restored
 * on a later visit.
 */
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;

namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>What sets a step up, and what gives the car its result, whether the step was played, skipped or done earlier.</summary>
internal readonly record struct StepOperations(Action Prepare, Action? Finish)
{
    /// <summary>
    /// Only picks the methods and runs neither. Both managers are looked up on each call, whichever
    /// one the step uses.
    /// </summary>
    public static StepOperations Of(REPAIR_TYPE type)
    {
        (FixPartsManager parts, PaintManager paint) = (FixPartsManager.Instance, PaintManager.Instance);
        // The six engine bay steps share CloseTheCover, so a skip or a restore may call it several
        // times in a row. The last arm takes any type not named above it and has no Finish, which
        // callers must allow for.
        return type switch
        {
            REPAIR_TYPE.HEAD => new(parts.PrepareHead, parts.FinishHead),
            REPAIR_TYPE.WINDOW => new(parts.PrepareWindows, parts.FinishWindows),
            REPAIR_TYPE.FOAM => new(paint.PrepareFoam, paint.FinishFoam),
            REPAIR_TYPE.WATER => new(paint.PrepareCleanFoam, paint.FinishCleanFoam),
            REPAIR_TYPE.SHEET_METAL => new(parts.PrepareSheetMetal, parts.FinishSheetMetal),
            REPAIR_TYPE.RUST => new(paint.PrepareCleanRust, paint.FinishCleanRust),
            REPAIR_TYPE.PAINT => new(paint.PreparePainting, paint.FinishPainting),
            REPAIR_TYPE.WHEEL => new(parts.PrepareWheel, parts.FinishWheel),
            REPAIR_TYPE.GLASS_WATER => new(parts.PrepareGlassWater, parts.CloseTheCover),
            REPAIR_TYPE.AIR_FILTER => new(parts.PrepareAirFilter, parts.CloseTheCover),
            REPAIR_TYPE.MACHINE_FILTER => new(parts.PrepareMachineFilter, parts.CloseTheCover),
            REPAIR_TYPE.ENGINE_OIL => new(parts.PrepareEngineOil, parts.CloseTheCover),
            REPAIR_TYPE.ANTIFREEZE => new(parts.PrepareAntifreeze, parts.CloseTheCover),
            REPAIR_TYPE.BATTERY => new(parts.PrepareBattery, parts.CloseTheCover),
            _ => new(parts.PrepareFire, null),
        };
    }
}
