namespace Forecourt.Game.Framework.UI.Components.Records;

/// <summary>An amount between 0 and a ceiling. Unlike the player's balances, it tells nobody when it changes.</summary>
public sealed class BaseAmount
{
    public double Amount { get; private set; }

    public double MaxAmount { get; set; } = double.MaxValue;

    public void IncrAmount(double amount) => Amount = amount > 0 ? Math.Min(Amount + amount, MaxAmount) : Amount;

    public void DecrAmount(double amount) => Amount = amount > 0 ? Math.Max(Amount - amount, 0) : Amount;

    public bool CanDecrAmount(double amount) => amount <= Amount;

    public bool TryDecrAmount(double amount)
    {
        bool isCovered = CanDecrAmount(amount);
        DecrAmount(isCovered ? amount : 0);
        return isCovered;
    }

    public void Reset(double amount) => Amount = amount;
}
