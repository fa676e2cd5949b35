using Forecourt.Content;
using Forecourt.Tools.Bot.Runs;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>Each step of the tutorial, from one play through it.</summary>
public sealed class TutorialPage : IGalleryPage
{
    /// <summary>These follow a step that is a hole, which no tap moves on.</summary>
    private static readonly string[] NeverShown = ["E_3", "F_2"];

    private Dictionary<string, Texture>? pictures;

    /// <summary>Each step as "guide-B_1", and the overlay's own picture, "MaskView", at the first step.</summary>
    public IEnumerable<Shot> Shots()
    {
        string[] shown = [.. TableAssets.Load().GuideDataSo.GuideInfoObjets.Keys.Except(NeverShown)];
        return shown.Select(step => new Shot($"guide-{step}", () => Picture(step)) { PlayedWith = nameof(TutorialPage) })
            .Prepend(new Shot(nameof(UI_TYPE.MaskView), () => Picture(shown[0])) { PlayedWith = nameof(TutorialPage) });
    }

    private Texture Picture(string step) => (pictures ??= PlayThrough())[step];

    /// <summary>Each step has the time of one shot, from the picture before it.</summary>
    private static Dictionary<string, Texture> PlayThrough()
    {
        Runtime.Shutdown();
        Dictionary<string, Texture> taken = [];
        new TutorialRun(seed: 1)
        {
            Renderer = Offscreen.Renderer,
            OnStep = step =>
            {
                taken[step] = Studio.Screen();
                ShotTimer.Restart($"the play from guide-{step} to the next step");
            },
        }.Play();
        return taken;
    }
}
