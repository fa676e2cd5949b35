using Forecourt.Engine.UI;
using Forecourt.Game.Refit.Panel;
using Forecourt.Game.Showroom.Panels.Cars;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>
/// The longest frame of opening each of the garage's tabs for the first time, drawn off screen every frame as the window would: from the
/// tap until the tab's tiles have their pictures and the camera has come to rest. The tab that the garage opens with is measured from
/// the frame in which the garage is first seen.
/// </summary>
public sealed class GarageTabBenchmark : IBenchmark
{
    private const float CameraSeconds = 1.2f;

    public IEnumerable<Measurement> Measurements() => [new("garage_tab_open_ms", Measure)];

    private static double Measure()
    {
        Runtime.Shutdown();
        using TestGame game = TestGame.Launch(GarageBenchmark.LateWithFiveStars, setup: new TestSetup { Draws = true });
        double longest = 0;
        game.Stepped += () => longest = Math.Max(longest, game.LastFrame.TotalMilliseconds);

        game.Tap("Refit");
        game.Tap(Stage.FindAll<RefitCarItem>().First());
        game.Until(() => game.TopView == UI_TYPE.SceneRefitView);
        longest = 0;
        var garage = new Refitter(game);
        PartButtonItem[] tabs = [.. garage.Panel.Node.GetAllInChildren<PartButtonItem>()];
        Dictionary<STOCK_TYPE, double> opening = [];
        foreach ((int index, PartButtonItem tab) in tabs.Index())
        {
            if (index > 0)
            {
                longest = 0;
                game.Tap(tab);
            }

            game.Wait(CameraSeconds);
            game.Until(() => PictureQueue.Waiting == 0, what: "the pictures of the tiles");
            opening[tab.myStockType] = longest;
        }

        Console.Error.WriteLine(string.Join(", ", opening.Select(tab => $"{tab.Key} {tab.Value:0}")));
        return opening.Values.Max();
    }
}
