namespace Forecourt.Game.Showroom.World;

/// <summary>Reads the arguments that the showroom events share: a car type, then a level or an index of any whole-number type.</summary>
internal static class ShowroomEvents
{
    public static CAR_TYPE CarType(this object[] args) => (CAR_TYPE)Convert.ToInt32(args[0]);

    public static int Number(this object[] args) => Convert.ToInt32(args[1]);

    /// <summary>The positions of a manager's anchors: its children stand for the car types, and theirs for the slots.</summary>
    public static List<Vector3[]> SlotAnchors(this Node manager) =>
        [.. manager.Children.Select(showroom => showroom.Children.Select(anchor => anchor.Position).ToArray())];
}
