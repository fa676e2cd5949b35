using Forecourt.Content;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

/// <summary>Has the bot repair every fault of every model, and prints how long the steps take.</summary>
public static class RepairMarathon
{
    /// <summary>
    /// An empty list of models or of steps stands for all of them. With a seed the bot is clumsy. Returns the number of repairs
    /// that failed.
    /// </summary>
    public static int Run(ushort[] models, REPAIR_TYPE[] steps, int? clumsySeed = null)
    {
        IEnumerable<RepairJob> jobs = (models.Length > 0 ? models : TableAssets.Load().CarInfoDataSo.CarInfoObjets.Keys)
            .SelectMany(RepairJob.AllOf)
            .Select(job => steps.Length > 0 ? job with { Faults = [.. job.Faults.Intersect(steps)] } : job)
            .Where(job => job.Faults.Length > 0);

        List<KeyValuePair<REPAIR_TYPE, double>> times = [];
        int failures = 0;
        foreach (RepairJob job in jobs)
        {
            try
            {
                Dictionary<REPAIR_TYPE, double> seconds = job.Play(clumsySeed is { } seed ? new Random(seed + job.Model) : null);
                times.AddRange(seconds);
                Console.WriteLine($"{job}: {string.Join(", ", seconds.Select(step => $"{step.Key} {step.Value:F0} s"))}");
            }
            catch (PlayException failure)
            {
                failures++;
                Console.Error.WriteLine($"{job} FAILED: {failure.Message}");
            }
        }

        foreach (IGrouping<REPAIR_TYPE, double> step in times.GroupBy(time => time.Key, time => time.Value).OrderBy(step => step.Key))
        {
            Console.WriteLine($"{step.Key}: {step.Min():F1} to {step.Max():F1} s, {step.Average():F1} s on average, {step.Count()} times");
        }

        return failures;
    }
}
