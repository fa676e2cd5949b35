using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Platform;
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Shop;

/// <summary>Sells the rows of the shop table. It does not test cooldowns: the sections offer a free row only when it is ready.</summary>
public sealed class ShopManager : SceneSingleton<ShopManager>
{
    public AudioClip boughtClip = null!;
    public AudioClip refusedClip = null!;

    /// <summary>The car model whose five-star card is being bought.</summary>
    public ushort fullStarCard;

    private readonly Dictionary<SHOP_PRODUCT_TYPE, List<ShopObject>> ShopDataDic = [];

    /// <summary>The row about which the player is being asked, and the answer so far.</summary>
    internal (ShopObject Row, bool IsConfirmed) Question { get; set; }

    private static IReadOnlyList<ShopObject> Rows => GlobalConfigDataManager.Instance.tables.ShopDataSo.ShopObjects;

    private static GlobalDataManager Game => GlobalDataManager.Instance;

    public static ShopObject GetProduct(string productId) => Rows.First(row => row.ProductId == productId);

    /// <summary>Whether the player has this one-time product.</summary>
    public static bool Owns(string productId) => productId switch
    {
        ConstData.PRODUCT_ID_FACTORY_MANAGER => Game.StorageData.StorageGameData.IsFactoryManagerPurchased,
        ConstData.PRODUCT_ID_MARKET_EXPERT => Game.StorageData.StorageGameData.IsMarketExpertPurchased,
        ConstData.PRODUCT_ID_VIP => Game.StorageData.StorageGameData.IsVip,
        _ => false,
    };

    public void Initialize()
    {
        foreach (ShopObject row in Rows)
        {
            ShopDataDic.GetOrAdd(row.ProductType).Add(row);
        }
    }

    public IReadOnlyList<ShopObject> GetShopsByType(SHOP_PRODUCT_TYPE type) => ShopDataDic.GetOrAdd(type);

    public Task<bool> OnBuyProduct(string productId) => OnBuyProduct(GetProduct(productId));

    /// <summary>Ends with whether the row was bought. Payment, goods and cooldown reach the save together.</summary>
    public async Task<bool> OnBuyProduct(ShopObject row)
    {
        bool isPaid = row.ProductCostType switch
        {
            SHOP_PRODUCT_COST_TYPE.MONEY => await Confirm(row),
            SHOP_PRODUCT_COST_TYPE.TIME => true,
            SHOP_PRODUCT_COST_TYPE.DIAMOND => TryPayDiamonds(row.ProductCostAmount),
            _ => false,
        };
        if (isPaid)
        {
            OnSendRewardByProductId(row.ProductId);
            row.Cooldown().BuyProductSuccess(Helper.Time(), row.GetPurchaseDuration());
            Game.Save();
            AudioManager.Instance.PlaySFX(boughtClip);
        }

        return isPaid;
    }

    /// <summary>A player who is short is told so, and an open shop scrolls to its diamonds.</summary>
    public bool TryPayDiamonds(double price)
    {
        if (Game.StorageData.DiamondBalance.TryDecrAmount(price))
        {
            return true;
        }

        AudioManager.Instance.PlaySFX(refusedClip);
        EventManager.Instance.SendToast("toast_tip_1".Translation());
        EventManager.Instance.SendEvent(EEvent.DIS_SHOP, UI_SUB_TYPE.SHOP_DIAMOND);
        return false;
    }

    private static void OnSendRewardByProductId(string productId)
    {
        StorageGameData flags = Game.StorageData.StorageGameData;
        flags.IsFactoryManagerPurchased |= productId == ConstData.PRODUCT_ID_FACTORY_MANAGER;
        flags.IsMarketExpertPurchased |= productId == ConstData.PRODUCT_ID_MARKET_EXPERT;
        flags.IsVip |= productId == ConstData.PRODUCT_ID_VIP;
        LogPurchase(productId);
        RewardManager.Instance.OnSendReward(productId);
    }

    private static void LogPurchase(string productId)
    {
        string? name = productId switch
        {
            ConstData.REWARD_BOX_ID_NORMAL => "buy_box_normal",
            ConstData.REWARD_BOX_ID_PREMIUM => "buy_box_rare",
            ConstData.REWARD_BOX_ID_SUPER => "buy_box_super",
            _ => productId.Contains("starscard") ? "buy_5stars_card" : null,
        };
        if (name is not null)
        {
            EventLogManager.EventLog(name);
        }
        else if (productId.Contains("timecoin"))
        {
            EventLogManager.EventLog("buy_time_coin", ("timetype", GetProduct(productId).ProductCostAmount));
        }
    }

    private async Task<bool> Confirm(ShopObject row)
    {
        GameUIManager views = GameUIManager.Instance;
        Question = (row, false);
        await views.OnUIShow(UI_TYPE.PurchaseConfirmView, UI_SHOW_TYPE.ADD_SHOW);
        await Wait.Until(() => !views.Stack.Contains(UI_TYPE.PurchaseConfirmView));

        // One yes buys one product, however many taps asked for it.
        bool isConfirmed = Question == (row, true);
        Question = (row, false);
        EventManager.Instance.SendToast((isConfirmed ? "notice_tip_2" : "notice_tip_3").Translation());
        return isConfirmed;
    }
}
