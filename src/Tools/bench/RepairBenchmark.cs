using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>
/// The repair room while foam is sprayed over a dirty car, how long a wash takes to start on the Pipkin Hatch, and how long the
/// frames are while its bonnet opens on the engine bay.
/// </summary>
public sealed class RepairBenchmark : IBenchmark
{
    /// <summary>The Pipkin Hatch, whose wash took the longest to start.</summary>
    private const ushort Hatch = 4;

    private const int StartRuns = 5;

    public IEnumerable<Measurement> Measurements()
    {
        yield return new Measurement(["spray_start_ms.wash", "spray_restart_ms.wash"], () => SprayStart(REPAIR_TYPE.FOAM));
        yield return new Measurement(["spray_start_ms.rinse", "spray_restart_ms.rinse"], () => SprayStart(REPAIR_TYPE.WATER));
        yield return new Measurement("bay_open_ms", BayOpen);

        TestGame? game = null;
        Measurement frames = Timing.Scene("repair_spray", () => Spraying(game!));
        yield return frames with
        {
            Take = () =>
            {
                Runtime.Shutdown();
                var setup = new TestSetup { Renderer = Offscreen.Renderer, FrameSeconds = 1 / 60f };
                using (game = TestGame.Launch(new RepairJob(7, 0, REPAIR_TYPE.FOAM, REPAIR_TYPE.WATER).Save, setup: setup))
                {
                    return frames.Take();
                }
            },
        };
    }

    /// <summary>
    /// The longest frame on the way into the step and until its spray can start (mostly working out what its camera shows of the
    /// car), and the median of the same longest frame when the tool is switched off and on again.
    /// </summary>
    private static double[] SprayStart(REPAIR_TYPE step)
    {
        Runtime.Shutdown();
        using TestGame game = TestGame.Launch(new RepairJob(Hatch, 0, step).Save);
        double first = 0;
        while (RepairManager.Current is not { PlayableStep: not null } || !game.Find<SprayTool>().Surface.IsComplete)
        {
            first = Math.Max(first, Timing.Milliseconds(game.Step));
        }

        SprayTool tool = game.Find<SprayTool>();
        double again = Timing.Percentile(50, Enumerable.Range(0, StartRuns).Select(_ =>
        {
            double longest = Timing.Milliseconds(() =>
            {
                tool.Node.SetActive(false);
                tool.Node.SetActive(true);
            });
            while (!tool.Surface.IsComplete)
            {
                longest = Math.Max(longest, Timing.Milliseconds(game.Step));
            }

            return longest;
        }));
        return [first, again];
    }

    /// <summary>
    /// The longest frame, drawn, from the one in which the bonnet starts to open for the battery, which is the first in which the
    /// engine bay is drawn, until the player holds the tool.
    /// </summary>
    private static double BayOpen()
    {
        Runtime.Shutdown();
        using TestGame game = TestGame.Launch(new RepairJob(Hatch, 0, REPAIR_TYPE.BATTERY).Save, setup: new TestSetup { Draws = true });
        game.Until(() => RepairManager.Current?.Target is not null);
        Node hinge = RepairManager.Instance.Target.Cover.Parent!;
        game.Until(() => MathF.Abs(hinge.LocalRotation.X) > 1e-3f, what: "the bonnet to open");
        double longest = game.LastFrame.TotalMilliseconds;
        game.Stepped += () => longest = Math.Max(longest, game.LastFrame.TotalMilliseconds);
        game.Until(() => RepairManager.Instance.PlayableStep is not null, what: "the battery's tool");
        return longest;
    }

    /// <summary>Circles about the middle of the screen, which keeps the jet on the car without ever finishing the step.</summary>
    private static Action Spraying(TestGame game)
    {
        new RepairBot(game).AwaitStep();

        // Until then the step is still casting its sight lines, which spray_start_ms measures; this is the spraying itself.
        game.Until(() => game.Find<SprayTool>().Surface.IsComplete, what: "the step's sight lines");
        Vector2 middle = Screen.Size / 2;
        game.Press(middle);
        return () => game.MoveTo(middle + 120 * new Vector2(MathF.Cos(Clock.Frame * 0.1f), MathF.Sin(Clock.Frame * 0.1f)));
    }
}
