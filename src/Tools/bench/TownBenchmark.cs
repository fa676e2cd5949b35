using Forecourt.Content.Town.Layout;
using Forecourt.Game.Showroom.World;
using Forecourt.Tools.Gallery;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>The town at the default zoom: a new game and the finished one as they open, and the finished one where it is busiest.</summary>
public sealed class TownBenchmark : IBenchmark
{
    /// <summary>Long enough for the guests to have spread through the showrooms.</summary>
    private const float SettlingSeconds = 120;

    private const int FullHouse = 60;

    public IEnumerable<Measurement> Measurements() =>
    [
        Town("town_new", Saves.Empty, TownView.StartPosition, guests: 0),
        Town("town_full", Saves.LateGame, TownView.StartPosition, FullHouse),
        Town("town_middle", Saves.LateGame,
            TownView.Framing(TownLayout.ToWorld(new Vector3(30, 0, 36)), WorldCameraController.DefaultZoomSize), FullHouse),
    ];

    private static Measurement Town(string name, SavedGame save, Vector3 camera, int guests) => Timing.Game(name, save, game =>
    {
        Camera.Main!.Node.Position = camera;
        game.BringCrowd(guests);
        game.Wait(SettlingSeconds);
    });
}
