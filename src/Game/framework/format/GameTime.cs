namespace Forecourt.Game.Framework.Format;

/// <summary>A pair of time stamps in Unix seconds; a new record is stamped now.</summary>
public sealed class GameTime
{
    public long latestTimestamp = Helper.Time();
    public long latestSmallTownTimestamp;
}
