/*
 * Keeps the counts of the player's cards: one count each for safeguard and repair cards, and one
 * per model for five-star cards, whose entry is made when cards are first added and not by reading
 * or spending.
 */
using Forecourt.Game.Platform;

namespace Forecourt.Game.State.Data.Cars;

/// <summary>The player's safeguard, five-star and repair cards.</summary>
public sealed class CardInfo
{
    public UshortBaseAmount SafeguardCardCount = new();

    /// <summary>Five-star cards by model id.</summary>
    public Dictionary<ushort, UshortBaseAmount> FullStarCardCounts = [];

    public UshortBaseAmount RepairCardCount = new();

    public void AddSafeGuardCard(ushort count) => SafeguardCardCount.IncrAmount(count);

    public ushort GetSafeGuardCardCount() => SafeguardCardCount.Amount;

    public void AddRepairCardCount(ushort count) => RepairCardCount.IncrAmount(count);

    public ushort GetRepairCardCount() => RepairCardCount.Amount;

    public void AddFullStarCard(ushort carBaseId, ushort count)
    {
        // One event per call, whatever the count.
        EventLogManager.EventLog("get_5stars_card", ("cardId", carBaseId));
        FullStarCardCounts.GetOrAdd(carBaseId).IncrAmount(count);
    }

    /// <summary>
    /// A model without an entry gives false, even for a count of 0.
    /// </summary>
    public bool ConsumeFullStarCard(ushort carBaseId, ushort count) =>
        FullStarCardCounts.GetValueOrDefault(carBaseId)?.TryDecrAmount(count) ?? false;

    public ushort GetFullStarCardAmount(ushort carBaseId) => FullStarCardCounts.GetValueOrDefault(carBaseId)?.Amount ?? 0;
}
