namespace Forecourt.Game.Framework.Effects;

/// <summary>Pops up the speech bubble around its label, types a text into it, and raises <see cref="EEvent.Guide_Tips"/> after.</summary>
public sealed class GameEffectTextWrite : Component
{
    private const float PopTime = 1;
    private const float Pause = 0.1f;

    private string textContent = "";
    private Tween? tween;

    private Label Text => field ??= Node.Require<Label>();

    /// <summary>Without <paramref name="isWrite"/> the whole text appears at once.</summary>
    public void OnShow(string content, bool isWrite)
    {
        tween?.Kill();
        CancelInvoke();
        textContent = content;
        Node bubble = Node.Parent!;
        bubble.KillTweens();
        bubble.LocalScale = Vector3.Zero;
        bubble.ScaleTo(1, PopTime).Ease(Easing.OutBack);

        (Text.Text, Text.VisibleCharacters) = (content, isWrite ? 0 : int.MaxValue);
        Invoke(isWrite ? Action : OnWriteOver, Pause);
    }

    protected override void OnDisable() => textContent = "";

    private static void OnWriteOver() => EventManager.Instance.SendEvent(EEvent.Guide_Tips);

    private void Action()
    {
        ConstDataSo tuning = GlobalConfigDataManager.Instance.ConstDataSo;
        float seconds = MathF.Min(tuning.TextSpeedMin * textContent.Length, tuning.TextSpeedMax);
        tween = Text.DOText(textContent, seconds).Then(OnWriteOver);
    }
}
