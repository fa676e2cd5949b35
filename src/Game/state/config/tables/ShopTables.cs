namespace Forecourt.Game.State.Config.Tables;

/// <summary>The shop section that lists a product.</summary>
public enum SHOP_PRODUCT_TYPE
{
    DIAMOND,
    BOX,
    AD_TICKET,
    HIRE_CARD,
    COIN_TIME,
    OTHER,
    FIVE_CARD,
}

/// <summary>How a product is paid: by confirming, by waiting out a cooldown, in diamonds, or in experience.</summary>
public enum SHOP_PRODUCT_COST_TYPE
{
    MONEY,
    TIME,
    DIAMOND,
    EXPERIENCE,
}

/// <summary>The shop's products, in the order in which they are listed.</summary>
public sealed record ShopDataSo(IReadOnlyList<ShopObject> ShopObjects);

/// <summary>One product. Its id is also the id of its reward.</summary>
public sealed record ShopObject(
    string ProductId,
    SHOP_PRODUCT_TYPE ProductType,
    SHOP_PRODUCT_COST_TYPE ProductCostType,
    double ProductCostAmount,
    long PurchaseDuration)
{
    private const long LongestDevelopmentCooldown = 600;

    /// <summary>The cooldown in seconds, cut short in a development build.</summary>
    public long GetPurchaseDuration() => Runtime.IsDevelopment ? Math.Min(PurchaseDuration, LongestDevelopmentCooldown) : PurchaseDuration;
}

/// <summary>What each product and mission gives, by reward id.</summary>
public sealed record RewardDataSo(IReadOnlyDictionary<string, IReadOnlyList<RewardObject>> RewardObjectDic)
{
    /// <summary>The amounts by reward type, in row order, at today's income; empty for an unknown id.</summary>
    public Dictionary<string, double> GetRewardAmount(string rewardId)
    {
        Dictionary<string, double> amounts = [];
        foreach (RewardObject row in RewardObjectDic.GetValueOrDefault(rewardId, []))
        {
            double factor = row.RewardIncrType == ConstData.REWARD_INCR_TYPE_COIN_TIME ? GlobalDataManager.Instance.GetEarnPreSecond() : 1;
            amounts[row.RewardType] = amounts.GetValueOrDefault(row.RewardType) + Math.Floor(row.RewardAmount * factor);
        }

        return amounts;
    }
}

/// <summary>One item of a reward.</summary>
public sealed record RewardObject(string RewardId, string RewardType, string RewardIncrType, double RewardAmount);
