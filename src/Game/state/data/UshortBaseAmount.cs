/*
 * Does its sums in int and clamps them before the cast back to ushort.
 */
namespace Forecourt.Game.State.Data;

/// <summary>A count of cards, which stops at 0 and at its ceiling and never wraps.</summary>
public sealed class UshortBaseAmount
{
    public ushort Amount;
    public ushort MaxAmount = ushort.MaxValue;

    /// <summary>
    /// With 65530 held, adding 10 gives 65540, cut to the default ceiling of 65535.
    /// </summary>
    public ushort IncrAmount(ushort incrBy) => Amount = (ushort)Math.Min(Amount + incrBy, MaxAmount);

    /// <summary>
    /// 3 less 5 is -2, raised to 0.
    /// </summary>
    public ushort DecrAmount(ushort decrBy) => Amount = (ushort)Math.Max(Amount - decrBy, 0);

    public bool CanDecrAmount(ushort decrBy) => decrBy <= Amount;

    public bool TryDecrAmount(ushort decrBy)
    {
        if (!CanDecrAmount(decrBy))
        {
            return false;
        }

        DecrAmount(decrBy);
        return true;
    }

    public void Reset(ushort initAmount) => Amount = initAmount;

    public void Clear() => Amount = 0;
}
