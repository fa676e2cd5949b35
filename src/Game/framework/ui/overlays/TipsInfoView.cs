namespace Forecourt.Game.Framework.UI.Overlays;

/// <summary>A bubble of explanation beside what was tapped. It opens toward the middle of the screen, and any tap closes it.</summary>
public sealed class TipsInfoView : BaseUIView
{
    public const float TIPS_MAX_WIDTH = 800;

    private const float PopScale = 0.8f;
    private const float PopSeconds = 0.15f;

    /// <summary>Catches the tap that closes the bubble.</summary>
    public Node infoBG = null!;

    public RectNode infoRoot = null!;
    public Label content = null!;

    /// <summary>The bubble's tail: a pivot in the middle of its edge, drawn pointing down.</summary>
    public RectNode tail = null!;

    public void SetTips(ShowTipsSEArg tip)
    {
        infoBG.SetActive(true);
        infoRoot.SetActive(true);
        Vector2 point = Node.InverseTransformPoint(tip.UIRectTransform?.Position ?? tip.Position).XY();
        if (tip.UIRectTransform is { } subject)
        {
            point.Y += TowardMiddle(point) * subject.Size.Y / 2;
        }

        SetContent(tip.TipsContent);
        SetPivot(point);
        infoRoot.KillTweens();
        infoRoot.LocalScale = new Vector3(PopScale);
        infoRoot.ScaleTo(1, PopSeconds).Ease(Easing.OutElastic);
    }

    public void SetContent(string text)
    {
        content.Text = text;
        UILayout.Flush();
    }

    public void OnClose()
    {
        infoBG.SetActive(false);
        infoRoot.SetActive(false);
    }

    protected override void OnCreate() => EventManager.Instance.ShowTipAction += SetTips;

    protected override void OnDestroy() => EventManager.Instance.ShowTipAction -= SetTips;

    private static float TowardMiddle(Vector2 point) => point.Y >= 0 ? -1 : 1;

    private void SetPivot(Vector2 point)
    {
        Vector2 half = infoRoot.Size / 2;
        float reach = Math.Max(0, RectNode.Size.X / 2 - half.X);
        float x = Math.Clamp(point.X, -reach, reach);
        float side = TowardMiddle(point);
        infoRoot.AnchoredPosition = new Vector2(x, point.Y + side * half.Y);

        float tailReach = half.X - tail.Size.X * 1.5f;
        tail.AnchoredPosition = new Vector2(Math.Clamp(point.X - x, -tailReach, tailReach), -side * half.Y);
        tail.LocalScale = new Vector3(1, side, 1);
    }
}
