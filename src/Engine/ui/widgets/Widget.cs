namespace Forecourt.Engine.UI;

/// <summary>A control that the player works with the pointer, and that can be switched to ignore it.</summary>
public abstract class Widget : Component
{
    /// <summary>Lets a theme give the widget its disabled look.</summary>
    public event Action<bool>? InteractableChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InteractableChanged?.Invoke(value);
            }
        }
    } = true;

    /// <summary>Whether the widget would answer now: it is shown and interactable, and no opacity group above forbids it.</summary>
    public bool IsInteractable => Interactable && IsRunning && OpacityGroup.Combined(Node).Interactable;
}
