/*
 * Plays one sequence in which the text grows and flies at the same time, then hides the node and
 * tells the caller.
 */
namespace Forecourt.Game.Showroom.Panels.Props;

/// <summary>The experience of a level-up, as a text that flies to the top bar.</summary>
public sealed class LevelUpExpEffect : Component
{
    private const float EndScale = 1.5f;

    public Label text = null!;
    public Ease FlyCurve = Easing.Linear;
    public Ease ScaleCurve = Easing.Linear;
    public float flyTime = 0.5f;

    public void PlayEffect(uint count, Vector3 start, Vector3 target, Action? callback)
    {
        Node.SetActive(true);
        (text.Node.Position, text.Node.LocalScale) = (start, Vector3.One);
        text.Text = $"<sprite=2> +{count}";
        new Sequence(this)
            .Append(text.Node.ScaleTo(EndScale, flyTime).Ease(ScaleCurve))
            .Join(text.Node.MoveTo(target, flyTime).Ease(FlyCurve))
            .Then(() =>
            {
                // Hidden before the callback runs, so a callback that starts the effect again does
                // not have its node switched off by this step.
                Node.SetActive(false);
                callback?.Invoke();
            });
    }
}
