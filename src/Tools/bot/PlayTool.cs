/*
 * Defines the `play` command, which turns command-line options into one bot run and the run's
 * outcome into an exit code. `Describe` builds the command, and its validators reject option pairs
 * that the chosen run would not honour. The action then goes either to the repair marathon or
 * through `ExitCodeOf` to `Play`, which picks the campaign, the tutorial or, with neither asked
 * for, the main road. `ReportStalls` stands apart from that path and hooks console messages onto a
 * game that its caller passes in.
 */
using System.CommandLine;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Bot.Runs;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot;

/// <summary>Lets the bot play the real game, without a window and through the pointer alone.</summary>
public sealed class PlayTool : ITool
{
    /// <summary>
    /// Without the option the seed is 1, so repeated runs start from the same seed. With --repairs
    /// it counts only together with --clicks.
    /// </summary>
    private readonly Option<int> seed = new("--seed") { Description = "Replays a run.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> tutorial = new("--tutorial") { Description = "Play a new game to the tutorial's end." };
    private readonly Option<bool> relaunch = new("--relaunch") { Description = "With --tutorial: quit and launch again at every step." };
    private readonly Option<bool> clicks = new("--clicks") { Description = "With --tutorial or --repairs: mix in random clicks (and, in repairs, wrong moves)." };
    private readonly Option<string?> ignore = new("--ignore")
    {
        Description = "With --tutorial: leave the task of this lesson undone (first_sale: sell no car of one's own, collect no sale).",
    };

    /// <summary>
    /// Field initializers run before this body, so the option already exists here. Any value but
    /// the listed one is a parse error.
    /// </summary>
    public PlayTool() => ignore.AcceptOnlyFromAmong(Career.TownErrands.NoSale);

    private readonly Option<bool> campaign = new("--campaign") { Description = "Play to the last model, and print the milestones." };
    private readonly Option<bool> repairs = new("--repairs") { Description = "Repair every fault of every model." };
    private readonly Option<bool> draw = new("--draw")
    {
        Description = "Draw every frame off screen, as the window would; the main road only, which then also looks round the garage.",
    };

    private readonly Option<bool> garageOnly = new("--draw-garage-only")
    {
        Description = "With --draw: of the sittings that lead to the first refit, draw only the garage.",
    };

    private readonly Option<ushort[]> models = new("--model")
    {
        Description = "With --repairs: only these models.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<REPAIR_TYPE[]> steps = new("--step")
    {
        Description = "With --repairs: only these steps.",
        AllowMultipleArgumentsPerToken = true,
    };

    public Command Describe()
    {
        var command = new Command("play", "Let the bot play; fail on whatever it cannot finish.")
        {
            seed, tutorial, relaunch, clicks, ignore, campaign, repairs, models, steps, draw, garageOnly,
        };
        command.Validators.Add(line =>
        {
            // Only the main road branch of `Play` reads the draw options, so a combination with
            // another run is refused rather than ignored.
            if (line.GetValue(draw) && (line.GetValue(tutorial) || line.GetValue(campaign) || line.GetValue(repairs)))
            {
                line.AddError("--draw plays the main road only.");
            }

            if (line.GetValue(garageOnly) && !line.GetValue(draw))
            {
                line.AddError("--draw-garage-only goes with --draw.");
            }
        });
        // --repairs is tested first and so wins over --campaign and --tutorial. The marathon's
        // result is capped for the exit code: 0 stays 0, while 7 becomes 1. A null seed is passed
        // when no random clicks are wanted, and an empty array when no model or step is named.
        command.SetAction(line => line.GetValue(repairs)
            ? Math.Min(1, RepairMarathon.Run(
                line.GetValue(models) ?? [], line.GetValue(steps) ?? [], line.GetValue(clicks) ? line.GetValue(seed) : null))
            : ExitCodeOf(() => Play(line)));
        return command;
    }

    /// <summary>1 when the play fails, which is then printed, else 0.</summary>
    internal static int ExitCodeOf(Action play)
    {
        // Only a `PlayException` counts as a failed play; any other exception passes on to the
        // caller.
        try
        {
            play();
            return 0;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Has a run say when a frame is late, and go on: on a loaded machine one may be. A frame that makes no progress for a minute is stuck,
    /// and then the run's report comes before the process ends.
    /// </summary>
    internal static void ReportStalls(TestGame game, Func<string, string> report)
    {
        // Both handlers belong to this one game instance, so each newly launched game needs its
        // own call. `report` runs only when the game is stuck, and so describes the run at that
        // moment.
        game.Stalled += message => Console.Error.WriteLine($"{message} The run goes on while the frame may end.");
        game.Stuck += message => Console.Error.WriteLine(report(message));
    }

    private void Play(ParseResult line)
    {
        // The campaign is tested first, so it wins when --tutorial is given as well.
        if (line.GetValue(campaign))
        {
            new Campaign(line.GetValue(seed)).Play();
        }
        else if (line.GetValue(tutorial))
        {
            var run = new TutorialRun(line.GetValue(seed))
            {
                Relaunches = line.GetValue(relaunch),
                ClicksAtRandom = line.GetValue(clicks),
                Ignores = line.GetValue(ignore),
            };
            List<string> shown = run.Play();
            Console.WriteLine($"The tutorial ended after {shown.Count} steps: {string.Join(' ', shown)}");
        }
        else
        {
            new MainRoad(line.GetValue(seed), Console.WriteLine) { Draws = line.GetValue(draw), DrawsGarageOnly = line.GetValue(garageOnly) }.Play();
        }
    }
}
