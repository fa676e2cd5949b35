namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>What each kind of repair step is called and looks like, and which of them a car needs.</summary>
public static class RepairTypes
{
    public static string Title(this REPAIR_TYPE type) => $"game_fix_problem_{(int)type + 1}".Translation();

    public static Sprite Icon(this REPAIR_TYPE type) => Sprites.Get($"repair_{type.ToString().ToLowerInvariant()}");

    /// <summary>The element of the panel that shows while the step runs.</summary>
    public static string ViewName(this REPAIR_TYPE type) => type switch
    {
        REPAIR_TYPE.HEAD => "HeadView",
        REPAIR_TYPE.WINDOW => "WindowView",
        REPAIR_TYPE.FOAM => "FoamView",
        REPAIR_TYPE.WATER => "WaterView",
        REPAIR_TYPE.SHEET_METAL => "SheetMetalView",
        REPAIR_TYPE.RUST => "RustView",
        REPAIR_TYPE.PAINT => "PaintView",
        REPAIR_TYPE.WHEEL => "WheelView",
        REPAIR_TYPE.GLASS_WATER => "GlassWaterView",
        REPAIR_TYPE.AIR_FILTER => "AirFilterView",
        REPAIR_TYPE.MACHINE_FILTER => "MachineFilterView",
        REPAIR_TYPE.ENGINE_OIL => "EngineOilView",
        REPAIR_TYPE.ANTIFREEZE => "AntifreezeView",
        REPAIR_TYPE.BATTERY => "BatteryView",
        _ => "FireView",
    };

    /// <summary>The step is done under the open bonnet.</summary>
    public static bool IsInEngineBay(this REPAIR_TYPE type) => type is >= REPAIR_TYPE.GLASS_WATER and <= REPAIR_TYPE.BATTERY;

    /// <summary>The car's faults in the order in which they are repaired.</summary>
    public static List<REPAIR_TYPE> Steps(this RepairInfo faults) => [.. ConstData.RepairTypes.Where(faults.HasFault)];

    /// <summary>Where on the car the fault is; 0 for a fault that the car does not have.</summary>
    public static int Variant(this RepairInfo faults, REPAIR_TYPE type) => faults.HasFault(type) ? faults.RepairSteps[(int)type][1] : 0;
}

/// <summary>The variants of a dent and of a rust patch that are not on a side of the car.</summary>
public static class DamagePosition
{
    public const int Up = 2;
    public const int Back = 3;
}
