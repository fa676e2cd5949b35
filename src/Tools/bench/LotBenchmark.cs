using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>The lot of a late game with its three offers in view, and with the report on one.</summary>
public sealed class LotBenchmark : IBenchmark
{
    private const int Model = 14;

    public IEnumerable<Measurement> Measurements() =>
    [
        Timing.Game("offer", Saves.LateGame, game => new CarBuyer(game).Visit(Model)),
        Timing.Game("lot_report", Saves.LateGame, game =>
        {
            var buyer = new CarBuyer(game);
            buyer.Visit(Model);
            buyer.LookAt(1);
            buyer.Inspect();
        }),
    ];
}
