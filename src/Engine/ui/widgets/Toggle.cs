namespace Forecourt.Engine.UI;

/// <summary>A switch that a click turns on or off; in a <see cref="ToggleGroup"/>, a tab.</summary>
public class Toggle : Widget, IClickHandler
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>A node that shows only while the toggle is on.</summary>
    public Node? OnLook { get; set { field = value; ShowState(); } }

    /// <summary>A node that shows only while the toggle is off.</summary>
    public Node? OffLook { get; set { field = value; ShowState(); } }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable && !(isOn && Group is { AllowSwitchOff: false }))
        {
            IsOn = !isOn;
        }
    }

    protected override void OnDestroy() => Group = null;

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        ShowState();
        if (value && Group is not null)
        {
            foreach (var other in Group.Members.Where(member => member != this).ToList())
            {
                other.Set(false, notify);
            }
        }

        if (notify)
        {
            Changed?.Invoke(value);
        }
    }

    private void ShowState()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}
