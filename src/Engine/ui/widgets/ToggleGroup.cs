namespace Forecourt.Engine.UI;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on turns it off.</summary>
    public bool AllowSwitchOff { get; set; }

    internal List<Toggle> Members { get; } = [];
}
