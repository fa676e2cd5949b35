using Forecourt.Tools.Bot.Career;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Runs;

/// <summary>Plays a new game to the last model, and prints when it reached each milestone.</summary>
public sealed class Campaign(int seed)
{
    private const int MostSittings = 60;

    private readonly HashSet<string> reached = [];

    public void Play()
    {
        using var game = TestGame.Launch(setup: new TestSetup { Seed = seed, FrameSeconds = 0.05f });
        var sittings = new Sittings(game, new Dealer(game));
        int lastModel = GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets.Count;
        bool isFinished = sittings.PlayUntil(() =>
        {
            foreach (string milestone in Milestones().Where(reached.Add))
            {
                Console.WriteLine($"sitting {sittings.Number,2} at {sittings.Elapsed:mm\\:ss}: {milestone} ({game.IncomePerSecond.ToShortString()}/s)");
            }

            return reached.Contains($"model {lastModel}");
        }, MostSittings);
        if (!isFinished)
        {
            throw sittings.Stuck("The last model was never bought.");
        }
    }

    private static IEnumerable<string> Milestones() =>
    [
        $"company level {Ledger.Data.StorageGameData.Level}",
        .. Ledger.Showrooms.Where(showroom => showroom.Level > 0).Select(showroom => $"{showroom.CarType} showroom at level {showroom.Level}"),
        .. Ledger.Cars.Select(car => $"model {car.CarBaseId}"),
        .. Ledger.Cars.Where(car => car.State == CAR_STATE.RACKING).Select(_ => "first car on show"),
        .. Ledger.Cars.Where(Ledger.IsRefitted).Select(_ => "first refit"),
    ];
}
