using System.Text.Json.Serialization;

namespace Forecourt.Game.State.Data;

/// <summary>The currency of a balance.</summary>
public enum BalanceType
{
    DEFAULT,
    COIN,
    DIAMOND,
    ADTICKET,
}

/// <summary>A balance, kept between 0 and its ceiling.</summary>
public sealed class BaseAmount : IJsonOnDeserialized
{
    public double Amount;
    public double MaxAmount = double.MaxValue;
    public BalanceType BalanceType;

    /// <summary>Adds without announcing it: the caller sends the finance change when the display should follow.</summary>
    public double IncrAmount(double incrBy)
    {
        if (incrBy > 0)
        {
            Amount = Math.Min(Amount + incrBy, MaxAmount);
            if (BalanceType == BalanceType.COIN)
            {
                CommonTaskType.Add(CommonTaskType.TASK_TYPE_TOTAL_CASH, (ulong)incrBy);
            }
        }

        return Amount;
    }

    public double DecrAmount(double decrBy)
    {
        if (decrBy > 0)
        {
            Amount = Math.Max(Amount - decrBy, 0);
            EventManager.Instance.SendFinanceChange();
        }

        return Amount;
    }

    public bool CanDecrAmount(double decrBy) => decrBy <= Amount;

    /// <summary>Spends only when the balance covers the cost.</summary>
    public bool TryDecrAmount(double decrBy)
    {
        if (!CanDecrAmount(decrBy))
        {
            return false;
        }

        DecrAmount(decrBy);
        return true;
    }

    public void Reset(double initAmount) => Amount = initAmount;

    public void Clear() => Amount = 0;

    /// <summary>A saved balance that breaks its rule would stay broken (NaN never compares), so it makes the save damaged.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!(MaxAmount > 0) || !double.IsFinite(Amount) || Amount < 0 || Amount > MaxAmount)
        {
            throw new InvalidDataException($"The {BalanceType} balance of {Amount} under a ceiling of {MaxAmount} breaks its rule.");
        }
    }
}
