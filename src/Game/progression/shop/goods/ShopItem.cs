/*
 * Draws a product and carries its purchase through. Initialize must come first, since the texts,
 * the ticking refresh and the purchase read shopObject. A tap leads through BuyProduct to
 * ShopManager, and only a successful purchase runs OnBought and then redraws the item. Subclasses
 * supply RewardText and may replace either step.
 */
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Shop.Goods;

/// <summary>A product on its card: its picture, what it gives, and the button that buys it.</summary>
public abstract class ShopItem : Component
{
    public Image icon = null!;
    public Label textReward = null!;
    public Label textPrice = null!;
    public Button shopBuyBtn = null!;

    public ShopObject shopObject { get; private set; } = null!;

    protected abstract string RewardText { get; }

    protected double RewardAmount => shopObject.Reward().RewardAmount;

    /// <summary>Gives the item its row, before it is put on show.</summary>
    public void Initialize(ShopObject row)
    {
        shopObject = row;
        icon.Sprite = row.Picture();
        textPrice.Text = row.ProductCostType == SHOP_PRODUCT_COST_TYPE.DIAMOND
            ? RewardManager.Describe(ConstData.REWARD_DIAMOND, row.ProductCostAmount)
            : "shop_buy".Translation();
    }

    public void OnPurchase() => BuyProduct().Forget();

    protected override void OnEnable() => this.TickWhileEnabled(OnRefresh);

    protected virtual void OnRefresh() => textReward.Text = RewardText;

    /// <summary>
    /// Caps the icons that fly: a reward below FlightIcons sends one for each unit, a larger one
    /// sends FlightIcons.
    /// </summary>
    protected virtual void OnBought() => RewardManager.Instance.OnShowRewardEffect(
        shopObject.Reward().RewardType, Node.Position, (int)Math.Min(RewardAmount, RewardManager.FlightIcons));

    private async Task BuyProduct()
    {
        // The item can be destroyed while the purchase is awaited, and its node and labels must
        // not be touched after that.
        if (await ShopManager.Instance.OnBuyProduct(shopObject) && !IsDestroyed)
        {
            OnBought();
            OnRefresh();
        }
    }
}

public sealed class ShopAdTicketItem : ShopItem
{
    protected override string RewardText => $"<sprite=10> {RewardAmount}";
}

/// <summary>Coins worth a stretch of the present income.</summary>
public sealed class ShopCoinTimeItem : ShopItem
{
    public Label textTime = null!;

    /// <summary>
    /// The amount is in seconds here: 1800 at 10 coins a second gives 18000. Each refresh works it
    /// out again, so the text follows the income.
    /// </summary>
    protected override string RewardText =>
        RewardManager.Describe(ConstData.REWARD_COIN, GlobalDataManager.Instance.GetEarnPreSecond() * RewardAmount);

    protected override void OnCreate()
    {
        var time = TimeSpan.FromSeconds(RewardAmount);
        // 1800 seconds are given as 30 minutes and 5400 as 1.5 hours; exactly 3600 already counts
        // as 1 hour.
        textTime.Text = time.TotalHours < 1 ? "shop_minutes".Translation(time.TotalMinutes) : "shop_hours".Translation(time.TotalHours);
    }
}
