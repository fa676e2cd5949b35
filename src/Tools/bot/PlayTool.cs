using System.CommandLine;
using Forecourt.Tools.Bot.Repairs;

namespace Forecourt.Tools.Bot;

/// <summary>Lets the bot play the real game, without a window and through the pointer alone.</summary>
public sealed class PlayTool : ITool
{
    public Command Describe()
    {
        var repairs = new Option<bool>("--repairs") { Description = "Repair every fault of every model.", Required = true };
        var models = new Option<ushort[]>("--model") { Description = "Only these models.", AllowMultipleArgumentsPerToken = true };
        var steps = new Option<REPAIR_TYPE[]>("--step") { Description = "Only these steps.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("play", "Let the bot play; fail on whatever it cannot finish.") { repairs, models, steps };
        command.SetAction(line => RepairMarathon.Run(line.GetValue(models) ?? [], line.GetValue(steps) ?? []) == 0 ? 0 : 1);
        return command;
    }
}
