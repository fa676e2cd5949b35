/*
 * Captures the two kinds of advert break and the developer scenes, each from a small save. The
 * advert shots call the platform interaction directly and then wait; the developer shots depend on
 * a Setup that turns development mode on and, for the test scenes, names the first scene.
 */
using Forecourt.Content.Platform.Developer;
using Forecourt.Game.Platform;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The sponsor break and the developers' screens.</summary>
public sealed class PlatformPage : GamePage
{
    private static readonly TestSetup Development = new() { IsDevelopment = true };

    public override IEnumerable<GameShot> Moments()
    {
        yield return new GameShot("SponsorBreak", Saves.Empty, game =>
        {
            VantiroAppInteraction.ShowRewardedVideo("gallery");
            game.Wait(3.6f);
        });
        yield return new GameShot("SponsorBreak-interstitial", Saves.Empty, game =>
        {
            VantiroAppInteraction.ShowInterstitialAd("gallery");
            game.Wait(1);
        });
        yield return new GameShot("TestArea", Saves.OneCarOnShow, game => game.Tap("DEV")) { Setup = Development };
        yield return new GameShot("SDKTest", Saves.Empty, game => game.Wait(1))
        {
            Setup = Development with { FirstScene = SdkTestScene.Key },
        };

        // The with expression makes a copy, so Development keeps its own first scene and this
        // bench setup is shared by both repair shots.
        TestSetup bench = Development with { FirstScene = RepairEffectsScene.Key };
        yield return new GameShot("RepairEffectsTestScript", Saves.Empty, game => game.Wait(1)) { Setup = bench };
        yield return new GameShot("RepairEffectsTestScript-rinsing", Saves.Empty, game =>
        {
            game.Tap("A  Foam");
            // Positions are fractions of the screen, so the stroke runs from 40% to 80% of the
            // width at any resolution.
            game.Drag(Screen.Size * new Vector2(0.4f, 0.56f), Screen.Size * new Vector2(0.8f, 0.6f), seconds: 1);
        })
        {
            Setup = bench,
        };
    }
}
