/*
 * Plays one seeded game through Sittings, with a Dealer choosing the moves, and times its
 * progress. The goal test given to PlayUntil also does the recording: it runs before each move or
 * break, enters milestones not seen before in the reached dictionary, and then tells whether the
 * last model is among them. Only when that succeeds does Verdicts read the same dictionary and
 * compare it with the aims.
 */
using Forecourt.Tools.Bot.Career;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Runs;

/// <summary>Plays a new game to the last model, prints when it reached each milestone, and at the end how the pace compares with its aims.</summary>
public sealed class Campaign(int seed)
{
    /// <summary>
    /// Lies above the latest aim, sitting 40 for the last model, so a slow run can still finish and
    /// be judged "missed" instead of ending in an exception.
    /// </summary>
    private const int MostSittings = 60;

    /// <summary>
    /// Keyed by the exact text that Milestones yields, so rewording a milestone there means
    /// rewording it in Verdicts too. An entry keeps the first sighting, and its At counts from the
    /// start of that sitting, not of the game.
    /// </summary>
    private readonly Dictionary<string, (int Sitting, TimeSpan At)> reached = [];

    public void Play()
    {
        using var game = TestGame.Launch(setup: new TestSetup { Seed = seed, FrameSeconds = 0.05f });
        var sittings = new Sittings(game, new Dealer(game));
        string lastModel = $"model {GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets.Count}";
        bool isFinished = sittings.PlayUntil(() =>
        {
            // The filter is evaluated lazily, one milestone at a time, so a text that Milestones
            // yields twice in one pass, as with two cars of one model, is already in the
            // dictionary the second time and prints once.
            foreach (string milestone in Milestones().Where(milestone => !reached.ContainsKey(milestone)))
            {
                reached[milestone] = (sittings.Number, sittings.Elapsed);
                Console.WriteLine($"sitting {sittings.Number,2} at {sittings.Elapsed:mm\\:ss}: {milestone} ({game.IncomePerSecond.ToShortString()}/s)");
            }

            return reached.ContainsKey(lastModel);
        }, MostSittings);
        if (!isFinished)
        {
            throw sittings.Stuck($"The last model was never bought. Reached: {string.Join(", ", reached.Keys)}.");
        }

        Console.WriteLine(string.Join('\n', Verdicts(lastModel, sittings.Number)));
    }

    /// <summary>Something new that the player can see: a level, a showroom or a stage of one, a model, a host, a refit, a part.</summary>
    private static IEnumerable<string> Milestones() =>
    [
        $"company level {Ledger.Data.StorageGameData.Level}",
        .. Ledger.Showrooms.Where(showroom => showroom.Level > 0).Select(showroom => $"{showroom.CarType} showroom at level {showroom.Level}"),
        .. Enum.GetValues<MODEL_TYPE>().Where(host => Ledger.Data.ShowRoomData.GetModelStateObjectByModelType(host).Level > 0)
            .Select(host => $"host {host} hired"),
        .. Ledger.Cars.Select(car => $"model {car.CarBaseId}"),
        .. Ledger.Cars.Where(car => car.State == CAR_STATE.RACKING).Select(_ => "first car on show"),
        .. Ledger.Cars.Where(Ledger.IsRefitted).Select(_ => "first refit"),
        .. Ledger.Cars.SelectMany(car => car.StockInfo.StockInts.Index()).Where(fitted => fitted.Item > 0)
            .Select(fitted => $"part {ConstData.StockTypes[fitted.Index]} {fitted.Item}"),
        .. Enumerable.Range(2, Math.Max(0, Ledger.Showrooms.Count(showroom => showroom.Level > 0) - 1)).Select(open => $"{open} showrooms open"),
    ];

    private IEnumerable<string> Verdicts(string lastModel, int sittings)
    {
        yield return Aim("first car on show", at => at.Sitting == 1 && at.At <= TimeSpan.FromMinutes(5), "within 5 minutes");
        yield return Aim("2 showrooms open", at => at.Sitting <= 2, "within 2 sittings");
        yield return Aim("first refit", at => at.Sitting <= 5, "within 5 sittings");
        yield return Aim("5 showrooms open", at => at.Sitting is >= 12 and <= 25, "in sittings 12 to 25");
        yield return Aim(lastModel, at => at.Sitting is >= 20 and <= 40, "in sittings 20 to 40");
        // A sitting is idle when no milestone was first reached in it: with entries from sittings
        // 1, 2 and 4 of 4, the verdict names sitting 3.
        int[] idle = [.. Enumerable.Range(1, sittings).Where(number => !reached.Values.Any(at => at.Sitting == number))];
        yield return idle.Length == 0 ? "met: every sitting brought something new"
            : $"missed: nothing new in sittings {string.Join(", ", idle)}";
    }

    private string Aim(string milestone, Func<(int Sitting, TimeSpan At), bool> isOnTime, string aim) =>
        reached.TryGetValue(milestone, out var at)
            ? $"{(isOnTime(at) ? "met" : "missed")}: {milestone} in sitting {at.Sitting} at {at.At:mm\\:ss}, aim {aim}"
            : $"missed: {milestone} never, aim {aim}";
}
