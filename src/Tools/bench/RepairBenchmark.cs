using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>The repair room while foam is sprayed over a dirty car.</summary>
public sealed class RepairBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measurements()
    {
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

    /// <summary>Circles about the middle of the screen, which keeps the jet on the car without ever finishing the step.</summary>
    private static Action Spraying(TestGame game)
    {
        new RepairBot(game).AwaitStep();
        Vector2 middle = Screen.Size / 2;
        game.Press(middle);
        return () => game.MoveTo(middle + 120 * new Vector2(MathF.Cos(Clock.Frame * 0.1f), MathF.Sin(Clock.Frame * 0.1f)));
    }
}
