namespace Forecourt.Game.State.Data.Progression;

/// <summary>The three offer spots of the main screen.</summary>
public enum MENU_AD_TYPE
{
    INVEST,
    SPEED_UP,
    BUS,
}

/// <summary>The phases of the main screen's offer spots.</summary>
public sealed class StorageAdData
{
    public BaseAdSpotData MenuBusAdData = new();
    public BaseAdSpotData MenuSpeedUpAdData = new();
    public BaseAdSpotData MenuInvestAdData = new();

    /// <summary>The last investment offer was coins, not diamonds.</summary>
    public bool MenuAdInvestMoney = true;

    /// <summary>How often that kind has been repeated.</summary>
    public ushort MenuAdInvestSameTypeCount;

    /// <summary>The spots have never been scheduled.</summary>
    public bool FirstTimeShow = true;

    internal void MoveBack(long seconds) =>
        Array.ForEach([MenuBusAdData, MenuSpeedUpAdData, MenuInvestAdData], spot => spot.MoveBack(seconds));
}

/// <summary>When one spot is shown, in effect and hidden. A new spot is shown, with its end not yet set.</summary>
public sealed class BaseAdSpotData
{
    public const long EndNotSet = long.MaxValue;

    public long ShowStartTimestamp = Helper.Time();
    public long ShowEndTimestamp = EndNotSet;
    public long EffectiveStartTimestamp;
    public long EffectiveEndTimestamp;
    public long HideStartTimestamp;
    public long HideEndTimestamp;

    public long ShowCountDown => ShowEndTimestamp - Helper.Time();

    public long EffectiveCountDown => EffectiveEndTimestamp - Helper.Time();

    public long HideCountDown => HideEndTimestamp - Helper.Time();

    public bool IsShow => ShowCountDown > 0;

    public bool IsEffective => EffectiveCountDown > 0;

    public bool IsHide => !IsShow && !IsEffective;

    public void SetShowInterval(long start, long end) => (ShowStartTimestamp, ShowEndTimestamp) = (start, end);

    public void SetEffectiveInterval(long start, long end) => (EffectiveStartTimestamp, EffectiveEndTimestamp) = (start, end);

    public void SetHideInterval(long start, long end) => (ShowEndTimestamp, HideStartTimestamp, HideEndTimestamp) = (start - 1, start, end);

    internal void MoveBack(long seconds)
    {
        SetShowInterval(ShowStartTimestamp - seconds, ShowEndTimestamp == EndNotSet ? EndNotSet : ShowEndTimestamp - seconds);
        SetEffectiveInterval(EffectiveStartTimestamp - seconds, EffectiveEndTimestamp - seconds);
        (HideStartTimestamp, HideEndTimestamp) = (HideStartTimestamp - seconds, HideEndTimestamp - seconds);
    }
}
