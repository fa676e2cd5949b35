using System.Diagnostics;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>How many seconds of a late game pass in one real second without a window, as the bot and the tests play it.</summary>
public sealed class HeadlessBenchmark : IBenchmark
{
    private const float GameSeconds = 120;
    private const int Guests = 60;

    public IEnumerable<Measurement> Measurements() => [new("headless_speed", GameSecondsPerSecond)];

    private static double GameSecondsPerSecond()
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
