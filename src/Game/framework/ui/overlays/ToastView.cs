namespace Forecourt.Game.Framework.UI.Overlays;

/// <summary>Shows each toast of the bus for a moment. A new one takes the place of the last at once.</summary>
public sealed class ToastView : BaseUIView
{
    private const float Fade = 0.35f;
    private const float Hold = 1.5f;

    public OpacityGroup canvasGroupToast = null!;
    public Label textToast = null!;

    private Tween? showing;

    public void OnShow(string text)
    {
        canvasGroupToast.Node.SetActive(true);
        textToast.Text = text;
        showing?.Kill();
        canvasGroupToast.Alpha = 0;
        showing = new Sequence(this)
            .Append(canvasGroupToast.FadeTo(1, Fade))
            .AppendInterval(Hold)
            .Append(canvasGroupToast.FadeTo(0, Fade))
            .Then(() => canvasGroupToast.Node.SetActive(false));
    }

    protected override void OnCreate()
    {
        canvasGroupToast.Node.SetActive(false);
        EventManager.Instance.ToastAction += OnShow;
    }

    protected override void OnDestroy() => EventManager.Instance.ToastAction -= OnShow;
}
