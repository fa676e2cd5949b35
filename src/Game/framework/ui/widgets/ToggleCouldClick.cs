namespace Forecourt.Game.Framework.UI.Widgets;

/// <summary>A button that stands in for a choice while that cannot be made.</summary>
public sealed class ToggleCouldClick : Component
{
    public Button clickBtn = null!;

    private Action? clickAction;

    public void Refresh(bool couldChoice, Action? action) => (clickBtn.Interactable, clickAction) = (!couldChoice, action);

    public void OnClick() => clickAction?.Invoke();

    protected override void OnStart() => clickBtn.Clicked += OnClick;
}
