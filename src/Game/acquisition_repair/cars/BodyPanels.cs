namespace Forecourt.Game.AcquisitionRepair.Cars;

/// <summary>
/// The named parts of a car's shell that the repair tools look for: what hides the engine bay, the glass and the car's far side
/// from the camera and the hammers, and the windows that the window step smashes. The model sets them; nothing finds them by name.
/// </summary>
public sealed class BodyPanels
{
    public MeshRenderer Body { get; init; } = null!;

    public MeshRenderer Bonnet { get; init; } = null!;

    /// <summary>The new front, which the front step brings in.</summary>
    public MeshRenderer Front { get; init; } = null!;

    /// <summary>What is painted with the body beside the panels: scoops, racks, a flatbed's sides and load.</summary>
    public MeshRenderer Trim { get; init; } = null!;

    /// <summary>The cracked panes that the window hammer can break.</summary>
    public IReadOnlyList<Node> CrackedWindows { get; init; } = [];

    /// <summary>The body, the bonnet and the front: what a camera can come up against.</summary>
    public IEnumerable<MeshRenderer> Shell => [Body, Bonnet, Front];

    /// <summary>The shell and the trim.</summary>
    public IEnumerable<MeshRenderer> Outside => [.. Shell, Trim];

    public bool IsCrackedWindow(Node node) => CrackedWindows.Contains(node);
}
