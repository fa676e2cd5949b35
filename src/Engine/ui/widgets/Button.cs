namespace Forecourt.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and let go.</summary>
public class Button : Widget, IPressHandler, IReleaseHandler, IClickHandler
{
    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    public bool HasListeners => Clicked is not null;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Calls the listeners, whether or not the button is interactable.</summary>
    public void InvokeClicked() => Clicked?.Invoke();

    public virtual void OnPress(PointerEvent pointer) => IsPressed = IsInteractable;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            InvokeClicked();
        }
    }

    protected override void OnDisable() => IsPressed = false;
}
