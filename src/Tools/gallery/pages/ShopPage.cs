/*
 * Photographs the shop at chosen sections, its dialogs, and boxes at successive stages of opening.
 * Browse scrolls by opening the shop on a sub type and can then tap one label; Unpack opens a box
 * through its manager and presses on. Two prepared saves cover the ends of progress: everything
 * bought, and all hosts at their top level.
 */
using Forecourt.Game.Progression.Boxes;
using Forecourt.Game.Progression.Shop;
using Forecourt.Game.Progression.Shop.Goods;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The whole shop from top to bottom, its dialogs, and the opening of each box.</summary>
public sealed class ShopPage : GamePage
{
    private static SavedGame BoughtOut => Saves.MidGame.With(data =>
    {
        StorageGameData company = data.StorageGameData;
        company.IsVip = company.IsFactoryManagerPurchased = company.IsMarketExpertPurchased = true;
        // The login day is text in year, month, day order, taken from the default test clock so
        // that the save's last login falls on the day the game runs.
        company.LastLoginDay = $"{new TestSetup().Now:yyyyMMdd}";
        company.ShopBoxCount = 8;
        // Stamping the free diamonds with the save's latest time means no time has passed since
        // they were claimed.
        data.ShopData.GetShopStateObjectByProductId(ConstData.PRODUCT_ID_FREE_DIAMOND).LatestPurchasedTimestamp = company.LatestTimestamp;
    });

    /// <summary>
    /// Aggregate passes the save through WithHost once per host, each step building on the one
    /// before.
    /// </summary>
    private static SavedGame HostsAtTop =>
        Enum.GetValues<MODEL_TYPE>().Aggregate(Saves.MidGame, (save, host) => save.WithHost(host, ShowroomModelDataSo.MaxLevel));

    public override IEnumerable<GameShot> Moments() =>
    [
        new("ShopView", Saves.MidGame, game => Browse(game, UI_SUB_TYPE.NULL)),
        new("ShopView-middle", Saves.MidGame, game => Browse(game, UI_SUB_TYPE.SHOP_FACTORYMANAGER)),
        new("ShopView-bottom", Saves.MidGame, game => Browse(game, UI_SUB_TYPE.SHOP_COIN)),
        new("ShopView-owned", BoughtOut, game => Browse(game, UI_SUB_TYPE.NULL, "BoxTip")),
        new("ShopView-owned-middle", BoughtOut, game => Browse(game, UI_SUB_TYPE.SHOP_MARKETEXPERT)),
        new("ShopView-card-bought", Saves.MidGame, game =>
        {
            Browse(game, UI_SUB_TYPE.SHOP_CARD);
            // Taps the button object of a found card, not a label, as several cards could share
            // the same text.
            game.Tap(game.Find<ShopCardItem>().btn_Buy);
            game.Wait(0.3f);
        }),
        new("ShopBuyCardView", Saves.MidGame, game => Browse(game, UI_SUB_TYPE.SHOP_CARD, "refresh")),
        new("VipInfoView", Saves.MidGame, game => Browse(game, UI_SUB_TYPE.NULL, "Join now")),
        new("FactoryManagerInfoView", Saves.Empty, game => game.Open(UI_TYPE.FactoryManagerInfoView)),
        new("MarketExpertInfoView", Saves.Empty, game => game.Open(UI_TYPE.MarketExpertInfoView)),
        new("PurchaseConfirmView", Saves.Empty, game =>
        {
            Browse(game, UI_SUB_TYPE.SHOP_DIAMOND);
            // The purchase is not awaited: it stays pending while the confirmation is on screen,
            // and waiting for it would keep the game from advancing to the picture.
            ShopManager.Instance.OnBuyProduct("com.tarvelmond.diamond.5").Forget();
            game.Wait(1);
        }),
        new("BoxRewardView", Saves.MidGame, game => Unpack(game, ConstData.REWARD_BOX_ID_PREMIUM, presses: 0)),
        new("BoxRewardView-coins", Saves.MidGame, game => Unpack(game, ConstData.REWARD_BOX_ID_NORMAL, presses: 2)),
        new("BoxRewardView-top-level", HostsAtTop, game => Unpack(game, ConstData.REWARD_BOX_ID_SUPER, presses: 1)),
        new("BoxRewardView-summary", HostsAtTop, game => Unpack(game, ConstData.REWARD_BOX_ID_SUPER, presses: 3)),
    ];

    /// <summary>
    /// The pause after opening lets the list reach its section before anything is tapped. A null
    /// thenTap stops there.
    /// </summary>
    private static void Browse(TestGame game, UI_SUB_TYPE section, string? thenTap = null)
    {
        game.Open(UI_TYPE.ShopView, UI_SHOW_TYPE.HIDE_SHOW, section);
        game.Wait(2);
        if (thenTap is not null)
        {
            game.Tap(thenTap);
            game.Wait(0.5f);
        }
    }

    /// <summary>
    /// Presses counts the taps on Continue, each followed by 2 seconds. With 0 the box is shown
    /// just after opening; with 3 the picture comes 8 waited seconds after it.
    /// </summary>
    private static void Unpack(TestGame game, string boxId, int presses)
    {
        BoxRewardManager.Instance.Open(boxId);
        game.Wait(2);
        for (int i = 0; i < presses; i++)
        {
            game.Tap("Continue");
            game.Wait(2);
        }
    }
}
