using Forecourt.Game.Progression.Paying;
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Shop.Goods;

/// <summary>An item whose row may be free: it is then taken through the reward button, and counts down until the next time.</summary>
public abstract class TimedShopItem : ShopItem
{
    public ButtonAdTicket buttonAdTicket = null!;
    public Node objButtonAdCountDown = null!;
    public Label textCountDown = null!;
    public Node redPoint = null!;

    protected static StorageGameData Company => GlobalDataManager.Instance.StorageData.StorageGameData;

    protected override void OnRefresh()
    {
        base.OnRefresh();
        bool isFree = shopObject.IsFree();
        long wait = isFree ? shopObject.SecondsLeft() : 0;
        shopBuyBtn.SetActive(!isFree);
        buttonAdTicket.Node.SetActive(isFree && wait <= 0);
        objButtonAdCountDown.SetActive(wait > 0);
        textCountDown.Text = Helper.CreateCountDownFormat(wait);
        redPoint.SetActive(isFree && RefreshOffer(isReady: wait <= 0));
    }

    /// <summary>Sets up the reward button of a free row, and says whether it can be taken now.</summary>
    protected abstract bool RefreshOffer(bool isReady);
}

public sealed class ShopDiamondItem : TimedShopItem
{
    protected override string RewardText => RewardManager.Describe(ConstData.REWARD_DIAMOND, RewardAmount);

    protected override bool RefreshOffer(bool isReady)
    {
        buttonAdTicket.OnRefresh(ADTICKET_TYPE.FREE_DIAMOND, "GET");
        return Company.IsShopDisRedPoint = isReady;
    }
}
