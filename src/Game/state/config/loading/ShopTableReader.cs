/*
 * Turns rewards.csv and shop.csv into lookup tables, checking them as they are read. Rewards have
 * to be loaded first, because each shop product is looked up by its id among the reward ids. The
 * shop check also takes the car models, since each model's full-star card must be on sale as a
 * product.
 */
namespace Forecourt.Game.State.Config.Loading;

/// <summary>Reads the tables of rewards and shop products.</summary>
internal static class ShopTableReader
{
    private static readonly string[] RewardTypes =
    [
        ConstData.REWARD_COIN, ConstData.REWARD_DIAMOND, ConstData.REWARD_AD_TICKET, ConstData.REWARD_FIX_CARD,
        ConstData.REWARD_FULLSTARECARD, ConstData.REWARD_BOX, ConstData.REWARD_MANAGER,
    ];

    /// <summary>
    /// Products that shop.csv must contain whatever else it lists. The box entries are reward ids
    /// used as product ids, which works because a product shares its id with its reward.
    /// </summary>
    private static readonly string[] NamedProducts =
    [
        ConstData.PRODUCT_ID_FACTORY_MANAGER, ConstData.PRODUCT_ID_MARKET_EXPERT, ConstData.PRODUCT_ID_VIP,
        ConstData.PRODUCT_ID_FREE_DIAMOND, ConstData.REWARD_BOX_ID_NORMAL, ConstData.REWARD_BOX_ID_PREMIUM, ConstData.REWARD_BOX_ID_SUPER,
    ];

    /// <summary>
    /// Rows that share a RewardId become one reward and keep their row order. RewardIncrType is
    /// restricted because GetRewardAmount treats any text other than the coin-time one as a factor
    /// of 1, so a misspelling would pay a flat amount: 600 at an income of 50 a second would give
    /// 600, not 30000.
    /// </summary>
    public static RewardDataSo ReadRewards(TableSource source) =>
        new(source.Open<RewardObject>("rewards.csv")
            .RequireEach(row => RewardTypes.Contains(row.RewardType), $"RewardType must be one of {string.Join(", ", RewardTypes)}")
            .RequireEach(
                row => row.RewardIncrType is "" or ConstData.REWARD_INCR_TYPE_COIN_TIME,
                $"RewardIncrType must be empty or {ConstData.REWARD_INCR_TYPE_COIN_TIME}")
            .Rows.GroupBy(row => row.RewardId)
            .ToDictionary(reward => reward.Key, IReadOnlyList<RewardObject> (reward) => [.. reward]));

    public static ShopDataSo ReadShop(TableSource source, RewardDataSo rewards, CarInfoDataSo cars)
    {
        CsvTable<ShopObject> table = source.Open<ShopObject>("shop.csv")
            .RequireUnique(row => row.ProductId, "ProductId")
            .RequireEach(row => rewards.RewardObjectDic.ContainsKey(row.ProductId), "rewards.csv has no reward for this product")
            .RequireEach(
                row => row.ProductCostType != SHOP_PRODUCT_COST_TYPE.TIME || row.PurchaseDuration > 0,
                "a TIME product needs a PurchaseDuration");
        // The card products follow from the car table, so a new model can require a new shop row.
        // Union drops repeated ids, so models that lead to the same card are checked once.
        IEnumerable<string> cards = cars.CarInfoObjets.Values.Select(car => ConstData.GetFullStarCardProductId(car.FullStarCardConsume));
        foreach (string productId in NamedProducts.Union(cards))
        {
            table.Require(table.Rows.Any(row => row.ProductId == productId), $"the product {productId} is missing");
        }

        return new(table.Rows);
    }
}
