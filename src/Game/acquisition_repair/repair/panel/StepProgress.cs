using Forecourt.Engine.Animation;

namespace Forecourt.Game.AcquisitionRepair.Repair.Panel;

/// <summary>The progress bar of the running step, which shimmers for as long as it grows.</summary>
public sealed class StepProgress : Component
{
    public const string BarClip = "1";
    public const string HeadClip = "jindutiao_tou";

    public Slider progressSlider = null!;
    public Label percentText = null!;

    // The three layers of the shimmer: a glow round the bar, a flash over it, and a spark at its head.
    public ClipPlayer progressRedAnim = null!;
    public ClipPlayer progressWhiteAnim = null!;
    public ClipPlayer progressHeadAnim = null!;

    private int shownPercent = -1;

    public void SetProgress(float value)
    {
        value = MathX.Clamp01(value);
        bool grows = value > progressSlider.Value;
        progressSlider.Value = value;
        if ((int)MathF.Round(value * 100) is int percent && percent != shownPercent)
        {
            (shownPercent, percentText.Text) = (percent, $"{percent}%");
        }

        if (grows && IsRunning && !progressRedAnim.IsPlaying)
        {
            ShowShimmer(true);
            progressWhiteAnim.Play(BarClip);
            progressHeadAnim.Play(HeadClip);
            progressRedAnim.Play(BarClip);
        }
    }

    protected override void OnEnable() => ShowShimmer(false);

    private void ShowShimmer(bool shown)
    {
        foreach (ClipPlayer layer in (ReadOnlySpan<ClipPlayer>)[progressRedAnim, progressWhiteAnim, progressHeadAnim])
        {
            layer.Stop();
            layer.Node.SetActive(shown);
        }
    }
}
