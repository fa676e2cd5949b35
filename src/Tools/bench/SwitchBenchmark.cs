using System.Diagnostics;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>
/// A late game played by pointer through every scene set and back, each frame drawn to the end. A switch lasts from the frame that asks for
/// it until its curtain is open and the input free; what it costs beyond its scripted waits is what its frames take beyond the usual frame
/// of that switch (the median one), which is where building and loading show. The peak memory is that of the whole process playing it.
/// </summary>
public sealed class SwitchBenchmark : IBenchmark
{
    private const int Model = 14;

    private static readonly string[] Names = ["switch_extra_ms", "peak_mb"];

    public IEnumerable<Measurement> Measurements() => [new(Names, () => OwnProcess.Figures(Names, Play))];

    private static double[] Play()
    {
        Runtime.Shutdown();
        GC.Collect();
        PeakMemory.Restart();
        SwitchLog switches;
        using (TestGame game = TestGame.Launch(GarageBenchmark.LateWithFiveStars, setup: new TestSetup { Renderer = Offscreen.Renderer }))
        {
            switches = new SwitchLog(game);
            game.Stepped += switches.Frame;
            var buyer = new CarBuyer(game);
            buyer.Visit(Model);
            game.SwitchTo(SCENE_TYPE.SCENE_GAME);
            TownAndGarage(game);
            buyer.Acquire(Model);
            game.Settle();
            game.SwitchTo(SCENE_TYPE.SCENE_GAME);
            TownAndGarage(game);
            game.SwitchTo(SCENE_TYPE.SCENE_REPAIR_ROOM);
            game.SwitchTo(SCENE_TYPE.SCENE_GAME);
            game.Stepped -= switches.Frame;
        }

        return [switches.SlowestExtraMilliseconds, PeakMemory.Megabytes];
    }

    private static void TownAndGarage(TestGame game)
    {
        new Refitter(game).Enter();
        game.SwitchTo(SCENE_TYPE.SCENE_GAME);
    }

    /// <summary>Times every frame, and gathers those of each switch.</summary>
    private sealed class SwitchLog(TestGame game)
    {
        private readonly List<double> current = [];
        private readonly List<double> extras = [];
        private long lastFrame = Stopwatch.GetTimestamp();
        private SCENE_TYPE scene = ScenePersistenceManager.Instance.currentSceneType;

        public double SlowestExtraMilliseconds =>
            extras.Count > 0 ? extras.Max() : throw new InvalidOperationException("The play switched no scene.");

        /// <summary>Draws the frame that was stepped, and files its time.</summary>
        public void Frame()
        {
            Offscreen.Renderer.DrawFrame(Offscreen.ScreenWidth, Offscreen.ScreenHeight);
            Offscreen.Renderer.Finish();
            double milliseconds = Stopwatch.GetElapsedTime(lastFrame).TotalMilliseconds;
            lastFrame = Stopwatch.GetTimestamp();
            bool isSwitching = current.Count > 0 || ScenePersistenceManager.Instance.currentSceneType != scene;
            scene = ScenePersistenceManager.Instance.currentSceneType;
            if (!isSwitching)
            {
                return;
            }

            current.Add(milliseconds);
            if (!game.IsInputBlocked)
            {
                double usual = Timing.Percentile(50, current);
                extras.Add(current.Sum(frame => Math.Max(0, frame - usual)));
                current.Clear();
            }
        }
    }
}
