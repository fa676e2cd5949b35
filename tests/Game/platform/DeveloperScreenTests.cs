using Forecourt.Content.Platform.Developer;
using Forecourt.Engine.UI;
using Forecourt.Game.Platform.Backend;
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
        game.Until(() => UserManager.SelfInfo() is not null, seconds: 1e6f);
        foreach (Button button in Stage.FindAll<Button>().ToList())
        {
            game.Tap(button);
            if (game.IsAdShowing)
            {
                game.WatchAd();
            }
        }

        Assert.Contains("成功", game.Toasts);
        Assert.Contains("authValid:False", game.Toasts);
    }
}
