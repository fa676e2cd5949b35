using Forecourt.Game.Progression.Boost;
using Forecourt.Game.Progression.Boxes;
using Forecourt.Game.Progression.MainScreen;
using Forecourt.Game.Progression.Missions;
using Forecourt.Game.Progression.Offers;
using Forecourt.Game.Progression.Paying;
using Forecourt.Game.Progression.Shop;
using Forecourt.Game.Progression.Shop.Goods;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot;

/// <summary>
/// Takes what the game hands out, through the pointer. Unless it says otherwise, a move starts and ends on the main screen, and does
/// nothing while its button is not there yet.
/// </summary>
public sealed class RewardMoves(TestGame game)
{
    private MenuView Menu => game.Find<MenuView>();

    /// <summary>The shop's card of a product, while the shop is open.</summary>
    public static ShopItem ItemOf(string productId) => Sight.Shown<ShopItem>().First(item => item.shopObject.ProductId == productId);

    /// <summary>Answers the offline earnings if they are up, and then any award.</summary>
    public void TakeOfflineEarnings(bool doubled = false)
    {
        if (IsOnTop(UI_TYPE.OfflineView) && doubled)
        {
            Use(game.Find<ButtonAdTicket>());
        }
        else if (IsOnTop(UI_TYPE.OfflineView))
        {
            game.Tap("Continue");
        }

        TakeAward();
    }

    /// <summary>Collects the level award if it is up, and says whether it was.</summary>
    public bool TakeAward()
    {
        bool isUp = IsOnTop(UI_TYPE.AwardView);
        if (isUp)
        {
            game.Tap("Collect");
        }

        return isUp;
    }

    /// <summary>Claims missions for as long as one is due, and returns how many.</summary>
    public int ClaimMissions()
    {
        int claimed = 0;
        for (; TaskSystemManager.Instance.TaskPoint && Menu.TaskTip.Node.IsActive; claimed++)
        {
            game.Tap(Menu.TaskTip.m_Finish);
        }

        return claimed;
    }

    /// <summary>Takes the free diamonds and the free box, as far as they are ready. A lit dot with nothing behind it is a fault.</summary>
    public void TakeFreeGoods()
    {
        if (!Menu.redPointShop.IsActive)
        {
            return;
        }

        game.Tap(Menu.guide_ShopBtn);
        List<TimedShopItem> ready = [.. Sight.Shown<TimedShopItem>().Where(item => item.redPoint.ActiveSelf)];
        ready.ForEach(item => Buy(item.shopObject.ProductId));
        Close();
        if (ready.Count == 0)
        {
            throw new PlayException("The shop's dot is lit, but nothing in the shop is free.");
        }
    }

    /// <summary>In the open shop: buys a listed product in whatever way it is paid for, and unpacks it if it is a box.</summary>
    public void Buy(string productId)
    {
        ShopItem item = ItemOf(productId);
        if (item is TimedShopItem timed && item.shopObject.IsFree())
        {
            Use(timed.buttonAdTicket);
        }
        else
        {
            game.Tap(item.shopBuyBtn);
        }

        if (IsOnTop(UI_TYPE.PurchaseConfirmView))
        {
            game.Tap("Confirm");
        }

        OpenBox();
    }

    /// <summary>Presses through the box that is up, if one is.</summary>
    public void OpenBox()
    {
        if (!IsOnTop(UI_TYPE.BoxRewardView))
        {
            return;
        }

        Button next = game.Find<BoxRewardView>().continueBtn;
        while (next.Node.IsActive)
        {
            game.Until(() => next.Interactable);
            game.Tap(next);
        }

        game.Tap("Collect");
    }

    /// <summary>Doubles the income for so many videos, and opens the box when they have earned it.</summary>
    public void Boost(int videos = 1)
    {
        if (!Menu.guide_GuanggaoTipsBtn.IsActive)
        {
            return;
        }

        game.Tap("MoneyUp");
        MoneyUpView view = game.Find<MoneyUpView>();
        for (int i = 0; i < videos; i++)
        {
            Use(view.buttonAdTicket);
        }

        if (game.Data.MoneyUpData.CanClaimBoxReward)
        {
            game.Tap(view.claimButton);
            OpenBox();
        }

        Close();
    }

    /// <summary>Takes the offer of a spot if it stands, and says whether it did.</summary>
    public bool TakeOffer(MENU_AD_TYPE type)
    {
        if (Sight.Shown<MenuAdSpot>().FirstOrDefault(spot => spot.MenuADType == type && spot.MyButton.Interactable) is not { } offer)
        {
            return false;
        }

        game.Tap(offer.MyButton);
        Use(game.Find<MenuAdView>().buttonAdTicket);
        return true;
    }

    /// <summary>Taps a reward button anywhere, and sits through the video if it takes one.</summary>
    public void Use(ButtonAdTicket button)
    {
        bool takesVideo = button.objButtonPlayAd.ActiveSelf && !button.IsFree;
        game.Tap(button);
        if (takesVideo)
        {
            game.WatchAd();
            game.Settle();
        }
    }

    private bool IsOnTop(UI_TYPE view)
    {
        game.Settle();
        return game.TopView == view;
    }

    private void Close()
    {
        game.Tap("close");
        TakeAward();
    }
}
