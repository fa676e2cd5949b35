using System.Diagnostics;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>
/// A late game switched by pointer from the town to the lot, the repair room and the garage in turns, each frame drawn. What the
/// process holds is counted after 10 switches and again after 100, back in the town each time: a figure that grows between the two
/// is something that every switch leaves behind.
/// </summary>
public sealed class SwitchGrowthBenchmark : IBenchmark
{
    private const int Model = 14;
    private const int Early = 10, Late = 100;

    /// <summary>Guests come and go in the town; counting waits until its first rush is over.</summary>
    private const float SettlingSeconds = 5;

    private static readonly string[] Figures = ["gc_mb", "gc_committed_mb", "working_set_mb", "file_handles", "gl_objects", "scene_nodes", "bus_handlers", "timers"];

    private static readonly string[] Names =
        [.. new[] { Early, Late }.SelectMany(switches => Figures.Select(figure => $"{figure}.after_{switches}_switches"))];

    private static readonly Action<TestGame>[] Round =
    [
        game => game.SwitchTo(SCENE_TYPE.SCENE_GAME),
        // The picker sends a player with a car under repair back to it, so the lot is entered for the model already chosen.
        game => game.SwitchTo(SCENE_TYPE.SCENE_COLLECT_CAR),
        game => game.SwitchTo(SCENE_TYPE.SCENE_GAME),
        game => new Refitter(game).Enter(),
        game => game.SwitchTo(SCENE_TYPE.SCENE_GAME),
        game => game.SwitchTo(SCENE_TYPE.SCENE_REPAIR_ROOM),
    ];

    public IEnumerable<Measurement> Measurements() => [new(Names, () => OwnProcess.Figures(Names, Play))];

    private static double[] Play()
    {
        Runtime.Shutdown();
        using TestGame game = TestGame.Launch(GarageBenchmark.LateWithFiveStars, setup: new TestSetup { Renderer = Offscreen.Renderer });
        game.Stepped += () =>
        {
            Offscreen.Renderer.DrawFrame(Offscreen.ScreenWidth, Offscreen.ScreenHeight);
            Offscreen.Renderer.Finish();
        };

        // The launch is the first switch, to the town, and buying takes two more: to the lot and on to the repair room.
        var buyer = new CarBuyer(game);
        buyer.Acquire(Model);
        game.Settle();
        int switches = 3;
        List<double> counts = [];
        // From the repair room round the town, the lot, the town, the garage, the town and back to the repair room.
        for (; switches < Late; switches++)
        {
            Round[(switches - 3) % Round.Length](game);
            if (switches + 1 is Early or Late && ScenePersistenceManager.Instance.currentSceneType == SCENE_TYPE.SCENE_GAME)
            {
                counts.AddRange(Count(game));
            }
        }

        return counts.Count == Names.Length ? [.. counts] : throw new InvalidOperationException("The counts were not taken in the town.");
    }

    private static double[] Count(TestGame game)
    {
        game.Wait(SettlingSeconds);
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        using Process self = Process.GetCurrentProcess();
        return
        [
            heap / 1e6,
            GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6,
            self.WorkingSet64 / 1e6,
            Directory.GetFileSystemEntries("/proc/self/fd").Length,
            Offscreen.Renderer.ResidentCount,
            Stage.Scenes.Sum(scene => scene.Descendants().Count()),
            EventManager.Instance.HandlerCount,
            Runtime.PendingCalls,
        ];
    }
}
