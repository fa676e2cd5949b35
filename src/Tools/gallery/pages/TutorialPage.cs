using Forecourt.Content;
using Forecourt.Tools.Bot.Runs;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>Each step of the tutorial, from one play through it.</summary>
public sealed class TutorialPage : IGalleryPage
{
    /// <summary>These follow a step that is a hole, which no tap moves on.</summary>
    private static readonly string[] NeverShown = ["E_3", "F_2"];

    private Dictionary<string, Texture>? pictures;

    public IEnumerable<Shot> Shots() => TableAssets.Load().GuideDataSo.GuideInfoObjets.Keys.Except(NeverShown)
        .Select(step => new Shot($"guide-{step}", () => (pictures ??= PlayThrough())[step]));

    private static Dictionary<string, Texture> PlayThrough()
    {
        Runtime.Shutdown();
        Dictionary<string, Texture> taken = [];
        new TutorialRun(seed: 1) { Renderer = Offscreen.Renderer, OnStep = step => taken[step] = Studio.Screen() }.Play();
        return taken;
    }
}
