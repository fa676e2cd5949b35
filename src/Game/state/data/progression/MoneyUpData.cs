namespace Forecourt.Game.State.Data.Progression;

/// <summary>The doubled-income boost and the box that its videos earn. Both countdowns follow from their end times.</summary>
public sealed class MoneyUpData
{
    public const int VideosForBox = 3;

    public long CountDown;
    public long CanClaimCountDown;
    public int HasWatchedAd;
    public long MoneyUpEndTimestamp;
    public long CanClaimBoxRewardTimeStamp;

    public bool IsMoneyUp => CountDown > 0;

    public bool CanClaimBoxReward => CanClaimCountDown <= 0 && HasWatchedAd >= VideosForBox;

    public int GetIncomeCoefficient() => IsMoneyUp ? 2 : 1;

    public void ResetCountDown(long now)
    {
        CountDown = MoneyUpEndTimestamp - now;
        CanClaimCountDown = CanClaimBoxRewardTimeStamp - now;
        if (!IsMoneyUp)
        {
            EventManager.Instance.SendEvent(EEvent.REFRESH_REVENUE_RATE);
        }
    }

    /// <summary>Counts a video toward the box, unless the wait after the last box still runs.</summary>
    public void AddWatchAdCount()
    {
        if (CanClaimCountDown <= 0)
        {
            HasWatchedAd++;
        }
    }

    internal void MoveBack(long seconds)
    {
        MoneyUpEndTimestamp -= seconds;
        CanClaimBoxRewardTimeStamp -= seconds;
    }
}
