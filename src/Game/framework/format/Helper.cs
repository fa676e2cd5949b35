namespace Forecourt.Game.Framework.Format;

/// <summary>The clock that every saved timer reads, and the texts of countdowns and prices.</summary>
public static class Helper
{
    private const long Minute = 60;
    private const long Hour = 3600;

    /// <summary>Whole seconds since the Unix epoch.</summary>
    public static long Time() => Clock.UtcNow.ToUnixTimeSeconds();

    public static long MillisecondTime() => Clock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Seconds since a shop product was last bought.</summary>
    public static long TimeShop(ShopStateObject state) => Time() - state.LatestPurchasedTimestamp;

    /// <summary>
    /// Seconds left of a timer. A start in the future means that the clock was set back; it is moved to now, so that the
    /// player never waits longer than the timer's own length.
    /// </summary>
    public static long CountDown(ref long start, long duration, long now)
    {
        start = Math.Min(start, now);
        return start + duration - now;
    }

    /// <summary>01:02:05, with hours that do not wrap.</summary>
    public static string CreateCountDownFormat(long seconds) =>
        seconds <= 0 ? "00:00:00" : $"{seconds / Hour:00}:{MinutesOfHour(seconds):00}:{seconds % Minute:00}";

    /// <summary>02:05, without the hours.</summary>
    public static string CreateCountDownTillMinFormat(long seconds) =>
        seconds <= 0 ? "00:00" : $"{MinutesOfHour(seconds):00}:{seconds % Minute:00}";

    /// <summary>45s, 2m5s or 1h0m5s.</summary>
    public static string CreateCountDownFormatText(long seconds) => seconds switch
    {
        <= 0 => "0s",
        < Minute => $"{seconds}s",
        < Hour => $"{seconds / Minute}m{seconds % Minute}s",
        _ => $"{seconds / Hour}h{MinutesOfHour(seconds)}m{seconds % Minute}s",
    };

    /// <summary>2min, without the hours.</summary>
    public static string TimeActivity(long seconds) => seconds <= 0 ? "00:00" : $"{MinutesOfHour(seconds)}min";

    /// <summary>59m or 1h 2m.</summary>
    public static string TimeShopRefresh(long seconds) => seconds switch
    {
        <= 0 => "0s",
        < Hour => $"{seconds / Minute}m",
        _ => $"{seconds / Hour}h {MinutesOfHour(seconds)}m",
    };

    /// <summary>An icon and "held/needed", the held amount in red while it falls short; empty when nothing is needed.</summary>
    public static string CreatePriceString(int iconSpriteId, double currentPrice, double targetPrice)
    {
        if (targetPrice == 0)
        {
            return "";
        }

        string held = currentPrice.ToShortString();
        return $"<sprite={iconSpriteId}> {(currentPrice >= targetPrice ? held : held.WithColor("#EA0048"))}/{targetPrice.ToShortString()}";
    }

    private static long MinutesOfHour(long seconds) => seconds % Hour / Minute;
}
