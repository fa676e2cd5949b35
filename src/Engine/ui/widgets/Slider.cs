namespace Forecourt.Engine.UI;

/// <summary>A value between two limits, shown by a fill and a handle. When it is not interactable it is a progress bar.</summary>
public class Slider : Widget, IPressHandler, IDragHandler
{
    private float value;

    public event Action<float>? Changed;

    public float MinValue { get; set { field = value; SetWithoutNotify(this.value); } }

    public float MaxValue { get; set { field = value; SetWithoutNotify(this.value); } } = 1;

    /// <summary>Runs from bottom to top instead of from left to right.</summary>
    public bool Vertical { get; set; }

    /// <summary>Stretched over the filled part of its parent; if it carries a filled image, that is filled instead.</summary>
    public RectNode? Fill { get; set { field = value; ShowValue(); } }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public RectNode? Handle { get; set { field = value; ShowValue(); } }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>The value's place between the limits, from 0 to 1.</summary>
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    private int Axis => Vertical ? 1 : 0;

    public void SetWithoutNotify(float newValue)
    {
        value = float.IsNaN(newValue) ? MinValue : MathF.Max(MinValue, MathF.Min(newValue, MaxValue));
        ShowValue();
    }

    public bool TakesDrag(Vector2 direction) => IsInteractable;

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
            NormalizedValue = (track.ScreenToLocal(pointer.Position) - track.Rect.Min)[Axis] / track.Rect.Size[Axis];
        }
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        if (Fill?.Get<Image>() is { Mode: ImageMode.Filled } image)
        {
            image.FillAmount = NormalizedValue;
        }
        else if (Fill is not null)
        {
            Anchor(Fill, 0, NormalizedValue);
        }

        if (Handle is not null)
        {
            Anchor(Handle, NormalizedValue, NormalizedValue);
        }
    }

    private void Anchor(RectNode node, float from, float to)
    {
        node.AnchorMin = node.AnchorMin.WithElement(Axis, from);
        node.AnchorMax = node.AnchorMax.WithElement(Axis, to);
    }
}
