namespace Forecourt.Game.State.Data.Progression;

/// <summary>When a VIP last used each reward button for free, by channel name, "&amp;" and an id.</summary>
public sealed class AdTicketTime
{
    private const long Cooldown = 180;
    private const long StaleAge = 168001;

    public Dictionary<string, long> AdTimeDic = [];

    /// <summary>Starts a button's cooldown, unless its channel has none.</summary>
    public void SetDownLoadTime(string channel, string key)
    {
        if (!ConstData.ADWithTime.Contains(channel))
        {
            AdTimeDic[key] = Helper.Time();
        }
    }

    /// <summary>Seconds left of a button's cooldown.</summary>
    public uint GetDownLoadTime(string key)
    {
        if (!AdTimeDic.TryGetValue(key, out long stamp))
        {
            return 0;
        }

        long left = Helper.CountDown(ref stamp, Cooldown, Helper.Time());
        AdTimeDic[key] = stamp;
        return (uint)Math.Max(left, 0);
    }

    /// <summary>Clears the table once any stamp is stale, so that it cannot grow for ever.</summary>
    public void RefreshData()
    {
        if (AdTimeDic.Values.Any(stamp => Helper.Time() - stamp >= StaleAge))
        {
            AdTimeDic.Clear();
        }
    }
}
