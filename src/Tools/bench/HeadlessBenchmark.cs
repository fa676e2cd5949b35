using System.Diagnostics;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>
/// How many seconds of a late game pass in one real second without a window, as the bot and the tests play it over a sitting. A round
/// plays the same two minutes from the same save. The first rounds are not measured: in them the runtime is still compiling and
/// optimising the game's code, which takes a few real seconds, and the figure would be of that rather than of the game.
/// </summary>
public sealed class HeadlessBenchmark : IBenchmark
{
    private const float GameSeconds = 120;
    private const int Guests = 60;
    private const int WarmUpRounds = 4, MeasuredRounds = 3;

    public IEnumerable<Measurement> Measurements() => [new("headless_speed", GameSecondsPerSecond)];

    private static double GameSecondsPerSecond()
    {
        for (int round = 0; round < WarmUpRounds; round++)
        {
            PlayRound();
        }

        return Timing.Percentile(50, Enumerable.Range(0, MeasuredRounds).Select(_ => PlayRound()));
    }

    private static double PlayRound()
    {
        Runtime.Shutdown();
        using TestGame game = TestGame.Launch(Saves.LateGame);
        game.BringCrowd(Guests);
        double start = Clock.Time;
        long began = Stopwatch.GetTimestamp();
        game.Wait(GameSeconds);
        return (Clock.Time - start) / Stopwatch.GetElapsedTime(began).TotalSeconds;
    }
}
