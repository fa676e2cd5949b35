/*
 * Makes the node that holds one hidden tool for each entry of ConstData.RepairTypes, in the order
 * of that list. ToolOf picks the rig for a step. RepairCarScenes fetches tools by the number of
 * their REPAIR_TYPE, so list and enum have to keep the same order.
 */
using Forecourt.Content.Workshop.HandTools;
using Forecourt.Content.Workshop.Spraying;
using Forecourt.Game.AcquisitionRepair.Repair.EngineBay;
using Forecourt.Game.AcquisitionRepair.Repair.RunningGear;

namespace Forecourt.Content.Workshop;

/// <summary>The tool of each repair step, in the steps' order and switched off.</summary>
internal static class RepairTools
{
    public static Node Build() => new Node("Tools").With(ConstData.RepairTypes.Select(type => ToolOf(type).Hidden()));

    /// <summary>
    /// The spray rigs return a component, so its node is taken. The last arm answers for each type
    /// not named above it and gives a bare Fire.
    /// </summary>
    private static Node ToolOf(REPAIR_TYPE type) => type switch
    {
        REPAIR_TYPE.HEAD => HandToolRigs.FrontHammer(),
        REPAIR_TYPE.WINDOW => HandToolRigs.WindowHammer(),
        REPAIR_TYPE.FOAM => SprayRigs.FoamLance().Node,
        REPAIR_TYPE.WATER => SprayRigs.PressureWasher().Node,
        REPAIR_TYPE.SHEET_METAL => HandToolRigs.DentPuller(),
        REPAIR_TYPE.RUST => SprayRigs.Torch().Node,
        REPAIR_TYPE.PAINT => SprayRigs.PaintGun().Node,
        REPAIR_TYPE.WHEEL => HandToolRigs.WheelDrill(),
        REPAIR_TYPE.GLASS_WATER => HandToolRigs.WasherBottle(),
        REPAIR_TYPE.AIR_FILTER => HandToolRigs.Bare<AirFilter>(),
        REPAIR_TYPE.MACHINE_FILTER => HandToolRigs.Bare<MachineFilter>(),
        REPAIR_TYPE.ENGINE_OIL => HandToolRigs.OilBottle(),
        REPAIR_TYPE.ANTIFREEZE => HandToolRigs.CoolantBottle(),
        REPAIR_TYPE.BATTERY => HandToolRigs.Charger(),
        _ => HandToolRigs.Bare<Fire>(),
    };
}
