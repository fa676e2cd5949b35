/*
 * Keeps the stock of spare parts as one array per kind. The methods that read or change amounts
 * index straight into it, so FitTo has to give a kind its array before they are called for it.
 */
namespace Forecourt.Game.State.Data.Cars;

/// <summary>The spare parts of each kind, by part index. A part's number is its index + 1.</summary>
public sealed class RefitPartData
{
    public Dictionary<STOCK_TYPE, int[]> PartAmounts = [];

    /// <summary>
    /// Takes an index, while AddParts and ConsumeParts take a number: part number 3 is index 2.
    /// </summary>
    public int GetRefitPartAmount(STOCK_TYPE type, int partIndex) => PartAmounts[type][partIndex];

    public void AddParts(STOCK_TYPE type, int partNumber, int amount) => PartAmounts[type][partNumber - 1] += amount;

    public bool ConsumeParts(STOCK_TYPE type, int partNumber, int amount)
    {
        // Checked before anything is taken: with 2 in stock, a request for 3 returns false and
        // leaves 2.
        if (GetRefitPartAmount(type, partNumber - 1) < amount)
        {
            return false;
        }

        AddParts(type, partNumber, -amount);
        return true;
    }

    internal void FitTo(GameTables tables)
    {
        foreach (STOCK_TYPE type in ConstData.StockTypes)
        {
            int partCount = tables.StockDataSos[(int)type].StockObjects.Count;
            PartAmounts[type] = PartAmounts.GetValueOrDefault(type, []).ExtendedWith(new int[partCount]);
        }
    }
}
