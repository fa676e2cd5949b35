/*
 * Animates a property by handing `Tween.To` the owning node, a getter, a setter, the end value and
 * the duration, with the component's node as owner where the target is a component.
 */
namespace Forecourt.Engine.UI;

/// <summary>Tweens of UI properties. Each belongs to the node that it changes.</summary>
public static class UITweens
{
    public static Tween AnchorMoveTo(this RectNode node, Vector2 position, float duration) =>
        Tween.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, position, duration);

    /// <summary>
    /// Each step reads the position afresh and replaces only X, so this can run beside
    /// `AnchorMoveYTo`; `AnchorMoveTo` writes both axes and would overwrite it.
    /// </summary>
    public static Tween AnchorMoveXTo(this RectNode node, float x, float duration) =>
        Tween.To(node, () => node.AnchoredPosition.X, to => node.AnchoredPosition = node.AnchoredPosition with { X = to }, x, duration);

    public static Tween AnchorMoveYTo(this RectNode node, float y, float duration) =>
        Tween.To(node, () => node.AnchoredPosition.Y, to => node.AnchoredPosition = node.AnchoredPosition with { Y = to }, y, duration);

    public static Tween SizeTo(this RectNode node, Vector2 sizeDelta, float duration) =>
        Tween.To(node, () => node.SizeDelta, value => node.SizeDelta = value, sizeDelta, duration);

    /// <summary>
    /// At 0 or below, `UIDrawList` skips the group's node and everything under it.
    /// </summary>
    public static Tween FadeTo(this OpacityGroup group, float alpha, float duration) =>
        Tween.To(group.Node, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    /// <summary>
    /// At 0 only this graphic goes undrawn; its node's children still show, unlike with a group.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(graphic.Node, () => graphic.Color, value => graphic.Color = value, color, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image.Node, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    /// <summary>
    /// Steps go through the `Value` setter, so whatever it does happens during the tween too.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float target, float duration) =>
        Tween.To(slider.Node, () => slider.Value, value => slider.Value = value, target, duration);
}
