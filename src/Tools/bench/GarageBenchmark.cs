using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>The garage of a late game, with a five-star car on its turntable.</summary>
public sealed class GarageBenchmark : IBenchmark
{
    public static SavedGame LateWithFiveStars => Saves.LateGame.WithCar(22, CarBaseInfo.FiveStars);

    public IEnumerable<Measurement> Measurements() => [Timing.Game("garage", LateWithFiveStars, game => new Refitter(game).Enter())];
}
