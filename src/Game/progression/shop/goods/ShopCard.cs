/*
 * Deals unlocked models to the cards and counts down to the next deal. While enabled, DiaTime
 * ticks; when the time is up, or ShopCardAction is raised, TakeSuccess deals anew and restarts the
 * countdown. A bought card calls OnRefreshCard instead, which replaces that card alone and leaves
 * the countdown as it is.
 */
namespace Forecourt.Game.Progression.Shop.Goods;

/// <summary>Three five-star cards of unlocked models, dealt anew twice a day or for diamonds.</summary>
public sealed class ShopCard : Component
{
    public const int CardCount = 3;

    public ShopCardItem[] cards = [];
    public Label time_Ref = null!;

    private static StorageData Data => GlobalDataManager.Instance.StorageData;

    public void OnClick() => GameUIManager.Instance.OnUIShow(UI_TYPE.ShopBuyCardView, UI_SHOW_TYPE.ADD_SHOW).Forget();

    /// <summary>Puts another model on a card: one that is not on offer, unless there are too few to choose from.</summary>
    public void OnRefreshCard(ShopCardItem card)
    {
        List<int> cardList = Data.LockList.GetUnlockCarIds();
        // The card's own model is excluded too, so a bought one does not come straight back. With
        // four unlocked models and three different ones on show, only the fourth can be picked.
        card.Initialize(Chance.Pick(cardList.Count <= CardCount ? cardList : [.. cardList.Except(cards.Select(other => other.idCard))]));
    }

    protected override void OnCreate() => OnRefresh();

    protected override void OnEnable()
    {
        EventManager.Instance.ShopCardAction += TakeSuccess;
        this.TickWhileEnabled(DiaTime);
    }

    protected override void OnDisable() => EventManager.Instance.ShopCardAction -= TakeSuccess;

    private void OnRefresh()
    {
        List<int> deck = Data.LockList.GetUnlockCarIds().RandomSort();
        foreach ((int index, ShopCardItem card) in cards.Index())
        {
            // Wraps round a short deck: models 5 and 8 fill the cards as 5, 8, 5. At least one
            // model must be unlocked, as a remainder by zero throws.
            card.Initialize(deck[index % deck.Count]);
        }
    }

    private void DiaTime()
    {
        Data.ShopData.ResetCanPurchaseCountDown(Helper.Time(), ConstData.REFRESH_MANAGER);
        long left = Data.ShopData.CanPurchaseCountDownCard;
        if (left <= 0)
        {
            TakeSuccess();
            return;
        }

        time_Ref.Text = "Refresh in " + Helper.TimeShopRefresh(left).WithColor("red");
    }

    private void TakeSuccess()
    {
        OnRefresh();
        Data.ShopData.BuyProductSuccess(Helper.Time(), ConstData.REFRESH_MANAGER);
        // DiaTime calls back into this method while no time is left, so BuyProductSuccess has to
        // set the countdown above zero first.
        DiaTime();
    }
}
