using Forecourt.Engine.Animation;

namespace Forecourt.Game.Framework.UI.Overlays;

/// <summary>The curtain that hides a scene switch, with a picture, a progress bar and a hint on it.</summary>
public sealed class LoadingTip : Component
{
    public const string CloseClip = "guan";
    public const string OpenClip = "kai";

    /// <summary>The hints are numbered from 1 up to, but without, this.</summary>
    public const int maxTip = 7;

    private const float PictureFade = 0.3f;
    private const float WaitingFill = 0.9f;

    public Node maskObj = null!;
    public ClipPlayer animationSceneLoad = null!;

    /// <summary>The picture, the bar and the hint, which fade together.</summary>
    public OpacityGroup animationSceneLoad2 = null!;

    public Label tipText = null!;
    public Image slider = null!;

    private int currentTip;
    private Tween? filling;

    public static string Hint(int number) => $"loading_tips{number}".Translation();

    /// <summary>True covers the screen and false uncovers it.</summary>
    public Task PlayAnim(bool isOpen) => isOpen ? Cover() : Uncover();

    /// <summary>Shows a random hint, never the one before.</summary>
    public void SetTip()
    {
        int tip = Chance.Range(1, maxTip);
        currentTip = tip != currentTip ? tip : tip == 1 ? 2 : tip - 1;
        tipText.Text = Hint(currentTip);
    }

    private async Task Cover()
    {
        SetTip();
        ResetCurtain(shown: true);
        animationSceneLoad.Play(CloseClip);
        await Wait.Milliseconds(300);

        animationSceneLoad2.Alpha = 0;
        slider.FillAmount = 0;
        animationSceneLoad2.Node.SetActive(true);
        filling = slider.FillTo(WaitingFill, 1);
        _ = animationSceneLoad2.FadeTo(1, PictureFade);
        await Wait.Milliseconds(400);
    }

    private async Task Uncover()
    {
        await Wait.Milliseconds(200);

        filling?.Kill();
        slider.FillAmount = 1;
        animationSceneLoad2.Alpha = 1;
        _ = animationSceneLoad2.FadeTo(0, PictureFade).Then(() => animationSceneLoad2.Node.SetActive(false));
        animationSceneLoad.Play(OpenClip, onComplete: () => ResetCurtain(shown: false));
        await Wait.Milliseconds(700);
    }

    private void ResetCurtain(bool shown)
    {
        animationSceneLoad.Rewind();
        animationSceneLoad.Node.SetActive(shown);
        maskObj.SetActive(shown);
    }
}
