/*
 * Defines the command "monkey", which plays a MonkeyRun from a new save and then one from a late
 * save, with the same seed and length. Play throws at the first fault, so the late game starts
 * only after the new one has passed, and ExitCodeOf wraps the whole action.
 */
using System.CommandLine;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Monkey;

/// <summary>The endurance test: one <see cref="MonkeyRun"/> from a new game and one from a late game.</summary>
public sealed class MonkeyTool : ITool
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "Replays a run.", DefaultValueFactory = _ => 1 };
        // The time counts for each game, so the default makes 60 minutes of play in all.
        var minutes = new Option<double>("--minutes") { Description = "Game time for each of the two games.", DefaultValueFactory = _ => 30 };
        var draw = new Option<bool>("--draw") { Description = "Draw every frame off screen, as the window would." };
        var command = new Command("monkey", "Mix the bot with random input, clock jumps and relaunches; fail on any fault.") { seed, minutes, draw };
        command.SetAction(line => PlayTool.ExitCodeOf(() =>
        {
            foreach ((string name, SavedGame save) in new[] { ("new", Saves.New), ("late", Saves.LateGame) })
            {
                new MonkeyRun(save, line.GetValue(seed), line.GetValue(minutes)) { Draws = line.GetValue(draw) }.Play();
                Console.WriteLine($"Seed {line.GetValue(seed)}: no fault in {line.GetValue(minutes)} minutes of a {name} game.");
            }
        }));
        return command;
    }
}
