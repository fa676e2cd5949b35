/*
 * Runs the shared background and intro clip as GameUIManager directs: PlayBgAnim at openings and
 * closings, PlayIntro at openings only.
 */
using Forecourt.Engine.Animation;

namespace Forecourt.Game.Framework.UI.Views;

/// <summary>What the views share: the background that stands in for the world, and the flourish that greets an opening.</summary>
public sealed class ViewBackdrop : Component
{
    public const string IntroClip = "2";

    public OpacityGroup commonBg = null!;
    public ClipPlayer introAnimation = null!;

    public void PlayBgAnim(bool isOpening, UI_TYPE uiType)
    {
        bool isBaseView = UIConstData.CheckIsBaseView(uiType);
        // An ordinary dialog leaves the background as it is; a base view on the Window layer goes
        // on and switches it off.
        if (!isBaseView && UIConstData.LayerOf(uiType) == UI_WINDOW_TYPE.Window)
        {
            return;
        }

        bool shown = isOpening && !isBaseView;
        commonBg.Node.KillTweens();
        commonBg.Node.SetActive(shown);
        if (shown)
        {
            commonBg.Alpha = 0;
            commonBg.FadeTo(1, UIConstData.UI_SHOW_HIDE_DURATION);
        }
    }

    public void PlayIntro(UI_TYPE uiType)
    {
        // An active node means the clip is still running, so a quick second opening does not
        // restart it.
        if (UIConstData.HasIntro(uiType) && !introAnimation.Node.ActiveSelf)
        {
            introAnimation.Node.SetActive(true);
            introAnimation.Play(IntroClip, onComplete: () => introAnimation.Node.SetActive(false));
        }
    }
}
