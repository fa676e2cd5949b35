using Forecourt.Content.Workshop.Spraying;

namespace Forecourt.Content.Workshop;

/// <summary>The tool of each repair step, in the steps' order and switched off.</summary>
internal static class RepairTools
{
    public static Node Build() => new Node("Tools").With(ConstData.RepairTypes.Select(type => ToolOf(type).Hidden()));

    private static Node ToolOf(REPAIR_TYPE type) => type switch
    {
        REPAIR_TYPE.FOAM => SprayRigs.FoamLance().Node,
        REPAIR_TYPE.WATER => SprayRigs.PressureWasher().Node,
        REPAIR_TYPE.RUST => SprayRigs.Torch().Node,
        REPAIR_TYPE.PAINT => SprayRigs.PaintGun().Node,
        _ => new Node(type.ToString()),
    };
}
