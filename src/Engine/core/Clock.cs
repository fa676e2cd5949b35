namespace Forecourt.Engine.Core;

/// <summary>Game time, which passes only in frames, and the calendar, which passes also while the game is closed.</summary>
public static class Clock
{
    private static TimeProvider calendar = TimeProvider.System;

    /// <summary>Seconds of game time since the run started.</summary>
    public static double Time { get; private set; }

    public static float DeltaTime { get; private set; }

    public static long Frame { get; private set; }

    public static DateTimeOffset UtcNow => calendar.GetUtcNow();

    public static DateTimeOffset LocalNow => calendar.GetLocalNow();

    static Clock() => Runtime.ResetOnShutdown(() => Start(TimeProvider.System));

    internal static void Start(TimeProvider time) => (calendar, Time, DeltaTime, Frame) = (time, 0, 0, 0);

    internal static void Advance(float deltaTime)
    {
        DeltaTime = deltaTime;
        Time += deltaTime;
        Frame++;
    }
}
