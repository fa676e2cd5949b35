/*
 * One sequence scales and moves the label together, each under its own curve, then hides the node
 * and tells the caller.
 */
namespace Forecourt.Game.Framework.UI.Rewards;

/// <summary>An amount of experience that swells as it flies to the top bar.</summary>
public sealed class LevelUpExpEffect : Component
{
    private const float EndScale = 1.5f;

    public Label text = null!;
    public Curve FlyCurve = Curve.Linear;
    public Curve ScaleCurve = Curve.Linear;
    public float flyTime = 0.5f;

    public void PlayEffect(uint count, Vector3 start, Vector3 target, Action onArrived)
    {
        // A reused instance still has the last flight's end position and 1.5 scale, so both are
        // set again before the tweens start.
        Node.SetActive(true);
        (text.Node.Position, text.Node.LocalScale) = (start, Vector3.One);
        text.Text = $"<sprite=2> +{count}";
        new Sequence(this)
            .Append(text.Node.ScaleTo(EndScale, flyTime).Ease(ScaleCurve.Evaluate))
            .Join(text.Node.MoveTo(target, flyTime).Ease(FlyCurve.Evaluate))
            .Then(() =>
            {
                Node.SetActive(false);
                onArrived();
            });
    }
}
