using System.Diagnostics;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>
/// How many seconds of a late game pass in one real second without a window, as the bot and the tests play it over a sitting. A round
/// plays the same two minutes from the same save. The first rounds are not measured: in them the runtime is still compiling and
/// optimising the game's code, which goes on for some fifteen rounds (the figure climbs from about a tenth of its end to all of it),
/// and the figure would be of that rather than of the game. A round takes a fifth of a real second or so, in which what else the
/// machine runs weighs much, so the median is taken of nine.
/// </summary>
public sealed class HeadlessBenchmark : IBenchmark
{
    private const float GameSeconds = 120;
    private const int Guests = 60;
    private const int WarmUpRounds = 20, MeasuredRounds = 9;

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
