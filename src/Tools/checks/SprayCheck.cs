using Forecourt.Content;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Checks;

/// <summary>
/// For every model and every spraying step, sweeps over what the step's camera shows, a few times, turning the washing camera an
/// eighth of the way round after each sweep, and reports a step that this does not finish: one that asks for what can't be seen.
/// </summary>
public sealed class SprayCheck : IContentCheck
{
    /// <summary>Times round the car for the washing, and sweeps over a patch.</summary>
    private const int Rounds = 1, PatchSweeps = 3;

    private const int Views = 8;

    private static readonly REPAIR_TYPE[] Washing = [REPAIR_TYPE.FOAM, REPAIR_TYPE.WATER];
    private static readonly REPAIR_TYPE[] Patches = [REPAIR_TYPE.RUST, REPAIR_TYPE.PAINT];

    public IEnumerable<string> Faults() => TableAssets.Load().CarInfoDataSo.CarInfoObjets.Keys.Order().SelectMany(FaultsOf);

    private static IEnumerable<string> FaultsOf(ushort model)
    {
        REPAIR_TYPE[] faults = RepairJob.AllOf(model).First().Faults;
        IEnumerable<RepairJob> jobs =
        [
            .. faults.Intersect(Washing).Any() ? [new RepairJob(model, 0, Washing)] : Array.Empty<RepairJob>(),
            .. faults.Intersect(Patches).Any() ? Enumerable.Range(0, 4).Select(place => new RepairJob(model, place, Patches)) : [],
        ];
        return jobs.SelectMany(Sweep);
    }

    private static List<string> Sweep(RepairJob job)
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
                bool washing = Washing.Contains(step);
                for (int sweep = 0; sweep < (washing ? Rounds * Views : PatchSweeps) && tool.IsRunning; sweep++)
                {
                    if (Sweeps.OverView(game, washing ? 90 : 45, washing ? 1600 : 900, () => !tool.IsRunning) && washing)
                    {
                        Sweeps.TurnCamera(game, 360f / Views);
                    }
                }

                if (tool.IsRunning)
                {
                    string rounds = washing ? $"{Rounds} times round the car" : $"{PatchSweeps} times";
                    faults.Add($"{job}, {step}: sweeping over what the camera shows {rounds} leaves the step at {tool.progress:P0}.");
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
