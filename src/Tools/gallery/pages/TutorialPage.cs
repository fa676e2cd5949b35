using Forecourt.Content;
using Forecourt.Tools.Bot.Runs;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>Each step of the tutorial, from one play through it.</summary>
public sealed class TutorialPage : IGalleryPage
{
    /// <summary>These follow a step that is a hole, which no tap moves on.</summary>
    private static readonly string[] NeverShown = ["E_3", "F_2"];

    private Dictionary<string, Texture>? pictures;

    /// <summary>Named after the view that shows them: the first step as "MaskView", each other as "MaskView-B_1".</summary>
    public IEnumerable<Shot> Shots() => TableAssets.Load().GuideDataSo.GuideInfoObjets.Keys.Except(NeverShown)
        .Select((step, index) => new Shot(index == 0 ? nameof(UI_TYPE.MaskView) : $"{nameof(UI_TYPE.MaskView)}-{step}",
            () => (pictures ??= PlayThrough())[step]));

    private static Dictionary<string, Texture> PlayThrough()
    {
        Runtime.Shutdown();
        Dictionary<string, Texture> taken = [];
        new TutorialRun(seed: 1) { Renderer = Offscreen.Renderer, OnStep = step => taken[step] = Studio.Screen() }.Play();
        return taken;
    }
}
