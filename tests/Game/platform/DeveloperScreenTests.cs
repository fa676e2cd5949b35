/*
 * Drives the developer tools as a tester would: the cheat panel, the platform bench and the repair
 * bench. All three need IsDevelopment in the setup, and the two benches are opened by naming their
 * scene as the first one. The results are read from the game's balances, its toasts, and the
 * pixels and positions of the car under repair.
 */
using Forecourt.Content.Platform.Developer;
using Forecourt.Engine.Painting;
using Forecourt.Engine.UI;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.Platform.Backend;
using Forecourt.Game.Platform.Developer;
using Forecourt.Game.Platform.Sdk;
using Forecourt.Tools.Testing;

namespace Forecourt.Tests.Game.Platform;

public class DeveloperScreenTests
{
    [Fact]
    public void TheCheatsWorkInADevelopmentBuildAndAreAbsentFromAnyOther()
    {
        using (var released = TestGame.Launch(Saves.Empty))
        {
            Assert.False(released.Sees("DEV"));
        }

        using var game = TestGame.Launch(Saves.Empty, setup: new TestSetup { IsDevelopment = true });
        string[] buttons = ["DEV", "No coins", "No diamonds", "+10K coins", "+1B coins", "+1000 diamonds", "Five-star cards"];
        foreach (string button in buttons)
        {
            game.Tap(button);
        }

        // The two "No" buttons come first and empty the balances, so the sums are exact: 0 +
        // 10,000 + 1,000,000,000 coins and 0 + 1,000 diamonds.
        Assert.Equal((1_000_010_000d, 1000d, (ushort)1), (game.Coins, game.Diamonds, game.Data.CardInfo.GetFullStarCardAmount(35)));
    }

    [Fact]
    public void EveryButtonOfThePlatformBenchCanBePressed()
    {
        using var backend = new FakeBackend();
        string settings = JsonTool.ObjectToJson(new
        {
            backend = new { vantiroDebugUrl = backend.Server.Url, debugUser = "client", debugPassword = FakeBackend.ClientSecret },
        });
        using var game = TestGame.Launch(setup: new TestSetup { IsDevelopment = true, FirstScene = SdkTestScene.Key, Settings = settings });

        game.Tap("Device login");
        // Other backend calls need a login, so the buttons are pressed only once a user is known.
        game.Until(() => UserManager.SelfInfo() is not null, seconds: 1e6f);
        // Works on a copy of the list, because a press may add or remove buttons on the stage.
        foreach (Button button in Stage.FindAll<Button>().ToList())
        {
            game.Tap(button);
            // An advert would lie over the bench, so it is watched to its end before the next
            // button.
            if (game.IsAdShowing)
            {
                game.WatchAd();
            }
        }

        Assert.Contains("成功", game.Toasts);
        Assert.Contains("authValid:False", game.Toasts);
    }

    [Fact]
    public void TheRepairBenchRinsesFoamDownToRustAndItsSliderMendsTheDents()
    {
        using var game = TestGame.Launch(setup: new TestSetup { IsDevelopment = true, FirstScene = RepairEffectsScene.Key });
        game.Wait(0.2f);
        var bench = game.Find<RepairEffectsTestScript>();
        PaintableTexture body = bench.target.paintableTextures[0][PaintLayers.Main]!;
        // The looks are taken from left to right, so foam comes last and is what covers the body
        // when the rinsing starts.
        Color32[] rusty = LookAfter(Key.S), bare = LookAfter(Key.D), finished = LookAfter(Key.F), foamed = LookAfter(Key.A);
        Assert.NotEqual(rusty, bare);
        Assert.All(finished, texel => Assert.Equal(0, texel.A));

        game.Hold(game.PointOf(bench.hitPainter.Node), 0.2f);
        Color32[] rinsed = body.Snapshot().Pixels;
        // A texel counts when it differs from the foam, is still visible and equals the rust.
        // Wiping the layer clear would not satisfy this.
        Assert.Contains(rinsed.Index(), texel => texel.Item != foamed[texel.Index] && texel.Item.A > 0 && texel.Item == rusty[texel.Index]);

        Node point = bench.target.meshColliderRefreshers[0].Node.Child(0).Child(0);
        float dented = point.Position.X;
        game.Drag(bench.slider.Node, new Vector2(400, 0));
        // The slider mends by moving a point of the mesh, here 0.15 along X.
        Assert.Equal(dented - 0.15f, point.Position.X, 0.001f);

        LookAfter(Key.G);
        // S painted rust at the start. After G the same key gives the finished look, so the rust
        // is gone for good.
        Assert.Equal(finished, LookAfter(Key.S));

        Color32[] LookAfter(Key key)
        {
            Keyboard.Press(key);
            game.Step();
            return body.Snapshot().Pixels;
        }
    }
}
