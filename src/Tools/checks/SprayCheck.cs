using Forecourt.Content;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Checks;

/// <summary>
/// For every model and every spraying step, plays the step as a new player does (a sweep over the first view, rows well apart,
/// at a hand's pace, then the hint alone) and reports a step that this does not bring to its end, with where it stopped. Played at
/// a hand's pace this takes minutes, so the models are dealt out to <see cref="Shares"/> checks that can run side by side.
/// </summary>
public abstract class SprayCheck(int share) : IContentCheck
{
    public const int Shares = 3;

    private static readonly REPAIR_TYPE[] Washing = [REPAIR_TYPE.FOAM, REPAIR_TYPE.WATER];
    private static readonly REPAIR_TYPE[] Patches = [REPAIR_TYPE.RUST, REPAIR_TYPE.PAINT];

    public IEnumerable<string> Faults() =>
        TableAssets.Load().CarInfoDataSo.CarInfoObjets.Keys.Order().Where((_, index) => index % Shares == share).SelectMany(FaultsOf);

    private static IEnumerable<string> FaultsOf(ushort model)
    {
        REPAIR_TYPE[] faults = RepairJob.AllOf(model).First().Faults;
        IEnumerable<RepairJob> jobs =
        [
            .. faults.Intersect(Washing).Any() ? [new RepairJob(model, 0, Washing)] : Array.Empty<RepairJob>(),
            .. faults.Intersect(Patches).Any() ? Enumerable.Range(0, 4).Select(place => new RepairJob(model, place, Patches)) : [],
        ];
        return jobs.SelectMany(Play);
    }

    private static List<string> Play(RepairJob job)
    {
        var faults = new List<string>();
        try
        {
            Runtime.Shutdown();
            using var game = TestGame.Launch(job.Save);
            var bot = new RepairBot(game);
            while (bot.AwaitStep() is { } step)
            {
                var tool = RepairManager.Instance.ToolOf(step).Require<SprayTool>();
                if (new HandSprayer(game, tool).PlayToDone() is { } stop)
                {
                    faults.Add($"{job}, {step}: played as a player, the step {stop}.");
                    RepairManager.Instance.FinishCurrentStep();
                }
            }
        }
        catch (PlayException failure)
        {
            faults.Add($"{job}: {failure.Message}");
        }

        return faults;
    }
}

public sealed class SprayCheckA() : SprayCheck(0);

public sealed class SprayCheckB() : SprayCheck(1);

public sealed class SprayCheckC() : SprayCheck(2);
