using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Shop;

/// <summary>What the shop's screens ask about a row of the shop table.</summary>
public static class Products
{
    public static bool IsFree(this ShopObject row) => row.ProductCostType == SHOP_PRODUCT_COST_TYPE.TIME;

    public static ShopStateObject Cooldown(this ShopObject row) =>
        GlobalDataManager.Instance.StorageData.ShopData.GetShopStateObjectByProductId(row.ProductId);

    /// <summary>The seconds until a free row can be taken again; none or fewer when it is ready.</summary>
    public static long SecondsLeft(this ShopObject row)
    {
        ShopStateObject state = row.Cooldown();
        state.ResetCanPurchaseCountDown(Helper.Time(), row.GetPurchaseDuration());
        return state.CanPurchaseCountDown;
    }

    /// <summary>The first item of the row's reward; for coins, its amount is seconds of income.</summary>
    public static RewardObject Reward(this ShopObject row) => RewardManager.Instance.rewardDataSo.RewardObjectDic[row.ProductId][0];

    public static Sprite Picture(this ShopObject row) => Sprites.Get(row.ProductId);

    public static string Title(this ShopObject row) => $"shop_title_{row.ProductId}".Translation();
}
