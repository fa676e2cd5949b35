/*
 * Buys what the shop sells and checks the price paid, the goods granted and what is left after a
 * crash or relaunch. InShop launches a save and opens the shop; tests that need another start
 * launch the game themselves. RewardMoves.Buy goes through a whole purchase, while tests of
 * cancelling, double taps or lack of diamonds tap the buttons one by one. Crash restarts from the
 * files on the disk, so goods seen after it had been saved. Timed goods depend on the clock, which
 * the tests move with SkipTime or Relaunch.
 */
using System.Text.RegularExpressions;
using Forecourt.Game.Progression.MainScreen;
using Forecourt.Game.Progression.Shop;
using Forecourt.Game.Progression.Shop.Goods;
using Forecourt.Game.Progression.Shop.OneTime;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;
using static Forecourt.Tests.Game.Progression.RewardSaves;

namespace Forecourt.Tests.Game.Progression;

public sealed partial class ShopTests
{
    /// <summary>
    /// A constant because it is also used as an attribute argument.
    /// </summary>
    private const string CoinPack = "com.tarvelmond.timecoin.1";

    [Theory]
    [InlineData("com.tarvelmond.diamond.2", 200, 0)]
    [InlineData("com.tarvelmond.adticket.2", 0, 20)]
    public void APackIsGrantedOnlyWhenConfirmedAndSurvivesACrash(string product, int diamonds, int tickets)
    {
        using TestGame game = InShop(Quiet.WithDiamonds(0));
        // The first attempt is cancelled at the confirmation and must leave both balances at 0.
        game.Tap(RewardMoves.ItemOf(product).shopBuyBtn);
        Assert.True(game.Sees("No real money is charged"));
        game.Tap("Cancel");
        Assert.Equal((0, 0, "Purchase cancelled."), (game.Diamonds, game.Data.ADTicketBalance.Amount, game.Toasts[^1]));

        new RewardMoves(game).Buy(product);
        game.Crash();

        Assert.Equal((diamonds, tickets), (game.Diamonds, game.Data.ADTicketBalance.Amount));
    }

    /// <summary>
    /// The pack costs 40 of the 41 diamonds and pays 900 seconds of income, rounded down to whole
    /// coins.
    /// </summary>
    [Fact]
    public void CoinsAreWorthTheirTimeOfIncome()
    {
        using TestGame game = InShop(Quiet.WithDiamonds(41));
        new RewardMoves(game).Buy(CoinPack);
        game.Crash();

        Assert.Equal((1, Quiet.Coins + Math.Floor(game.IncomePerSecond * 900)), (game.Diamonds, game.Coins));
    }

    /// <summary>
    /// 29 diamonds are too few for each of the four: the coin pack costs 40, the premium box 100
    /// and new cards 50, and a single card is refused as well.
    /// </summary>
    [Theory]
    [InlineData(CoinPack)]
    [InlineData(ConstData.REWARD_BOX_ID_PREMIUM)]
    [InlineData("card")]
    [InlineData("new cards")]
    public void WithoutTheDiamondsNothingIsSoldAndThePageGoesToThem(string product)
    {
        using TestGame game = InShop(Quiet.WithDiamonds(29));
        // New cards have a confirmation of their own, so two taps are needed before the lack of
        // diamonds shows.
        if (product == "new cards")
        {
            game.Tap("refresh");
            game.Tap("Refresh");
        }
        else
        {
            game.Tap(product == "card" ? game.Find<ShopCardItem>().btn_Buy : RewardMoves.ItemOf(product).shopBuyBtn);
        }

        game.Wait(1);
        Assert.Equal((29, Quiet.Coins, UI_TYPE.ShopView), (game.Diamonds, game.Coins, game.TopView));
        Assert.Empty(game.Data.CardInfo.FullStarCardCounts);
        Assert.Equal(["Not enough diamonds."], game.Toasts);
        // The diamond section has been scrolled into the middle part of the screen, where the
        // player can buy what is missing.
        Assert.InRange(game.PointOf(game.Find<ShopDiamond>().Node).Y, 800, 1800);
    }

    [Theory]
    [InlineData(SCENE_TYPE.SCENE_COLLECT_CAR, false)]
    [InlineData(SCENE_TYPE.SCENE_REPAIR_ROOM, false)]
    [InlineData(SCENE_TYPE.SCENE_REFIT_ROOM, true)]
    public void ThePlusesOfTheTopBarGoAwayWhereNoShopIsOfferedAndComeBackInTown(SCENE_TYPE elsewhere, bool offered)
    {
        using var game = TestGame.Launch(Saves.FiveStarInCarport.WithCarInRepair(4, REPAIR_TYPE.RUST));
        game.SwitchTo(SCENE_TYPE.SCENE_GAME);
        // Found once and kept, so the same bar is watched through the scene changes.
        FinanceView bar = game.Find<FinanceView>();
        // The repair and refit scenes need to know which car they are for, so both are set before
        // switching.
        GlobalDataManager.Instance.EntryCarBaseId = 1;
        GlobalDataManager.Instance.CurrentRefitCarBaseInfo = game.Data.CarportData.GetAllCars().First(car => car.GetCouldRefit());
        Assert.Equal((true, true), (bar.Jia.ActiveSelf, bar.Jian.ActiveSelf));

        game.SwitchTo(elsewhere);
        Assert.Equal((offered, offered), (bar.Jia.ActiveSelf, bar.Jian.ActiveSelf));

        game.SwitchTo(SCENE_TYPE.SCENE_GAME);
        Assert.Equal((true, true), (bar.Jia.ActiveSelf, bar.Jian.ActiveSelf));
    }

    [Fact]
    public void ThePlusesOfTheTopBarLeadToTheirSectionsAlsoInAnOpenShop()
    {
        using var game = TestGame.Launch(Quiet);
        // The first plus opens the shop at the coin section, scroll position 0.
        game.Tap("Plus", index: 0);
        game.Wait(1);
        ScrollArea page = game.Find<ShopView>().page;
        Assert.Equal(0, page.VerticalPosition, tolerance: 0.001);

        // Moves the page away first, so the second plus has to scroll a shop that is already open.
        page.VerticalPosition = 1;
        game.Tap("Plus", index: 1);
        game.Wait(1);
        Assert.InRange(game.PointOf(game.Find<ShopDiamond>().Node).Y, 800, 1800);
    }

    [Fact]
    public void FreeGoodsWaitTenMinutesAlsoAcrossARelaunch()
    {
        using var game = TestGame.Launch(Quiet.WithDiamonds(0));
        var moves = new RewardMoves(game);
        // Takes the free diamonds and the normal box, hence 10 diamonds, one box counted and 2 to
        // 4 cards.
        moves.TakeFreeGoods();
        Assert.Equal((10, 1), (game.Diamonds, game.Data.StorageGameData.ShopBoxCount));
        Assert.InRange(game.HostCards(), 2, 4);

        game.Relaunch(TimeSpan.FromMinutes(9));
        // The earnings dialog comes up after the time away and has to be closed before the shop
        // can be tapped.
        moves.TakeOfflineEarnings();
        game.Tap("Shop");
        Assert.DoesNotContain(Sight.Shown<TimedShopItem>(), item => item.buttonAdTicket.Node.IsActive);

        // Nine minutes away and one played make up the ten.
        game.Wait(60);
        moves.Buy(ConstData.PRODUCT_ID_FREE_DIAMOND);
        Assert.Equal(20, game.Diamonds);
    }

    [Fact]
    public void TheNinthFreeBoxWaitsForTheNextDay()
    {
        using TestGame game = InShop(Quiet.With(data => data.ADTicketBalance.Amount = 20));
        var moves = new RewardMoves(game);
        for (int i = 0; i < 9; i++)
        {
            moves.Buy(ConstData.REWARD_BOX_ID_NORMAL);
            // Lets the ten-minute wait pass after each box, so only the daily limit can stop the
            // ninth.
            game.SkipTime(TimeSpan.FromMinutes(10));
            game.Wait(1.1f);
        }

        Assert.Equal((8, 12), (game.Data.StorageGameData.ShopBoxCount, game.Data.ADTicketBalance.Amount));
        Assert.True(game.Sees("8/8"));

        // With the diamonds taken as well, the main screen no longer points at the shop.
        moves.Buy(ConstData.PRODUCT_ID_FREE_DIAMOND);
        game.Tap("close");
        Assert.False(game.Find<MenuView>().redPointShop.IsActive);

        // On the next day the count starts again, so one box makes it 1 and not 9.
        game.Relaunch(TimeSpan.FromDays(1));
        moves.TakeOfflineEarnings();
        moves.TakeFreeGoods();
        Assert.Equal(1, game.Data.StorageGameData.ShopBoxCount);
    }

    [Fact]
    public void OneTimeProductsAreKeptAndTakeEffect()
    {
        using TestGame game = InShop(Quiet);
        double income = game.IncomePerSecond;
        // No price in a real currency may be on the page, as these purchases charge none.
        Assert.DoesNotContain(game.Texts, text => RealPrice().IsMatch(text));
        game.Tap("Join now");
        game.Tap("Become a VIP");
        // Cancelling leads back to the VIP page with nothing granted, and the same button can then
        // be used again.
        game.Tap("Cancel");
        Assert.Equal((UI_TYPE.VipInfoView, false), (game.TopView, game.Data.StorageGameData.IsVip));
        game.Tap("Become a VIP");
        game.Tap("Confirm");
        Assert.True(game.Sees("You are a VIP"));

        game.Tap(game.Find<MarketExpert>().Btn_Click);
        game.Tap("Confirm");
        game.Tap(game.Find<ShopFactoryManager>().banner);
        game.Tap("Hire");
        game.Tap("Confirm");
        Assert.Equal((UI_TYPE.ShopView, 2), (game.TopView, game.Texts.Count(text => text == "you already owned")));

        game.Crash();
        // Ownership is read after the crash, so it must have come from the save.
        Assert.All(ShopManager.Instance.GetShopsByType(SHOP_PRODUCT_TYPE.OTHER), row => Assert.True(ShopManager.Owns(row.ProductId)));
        // Together the purchases double the income noted at the start.
        Assert.Equal(2 * income, game.IncomePerSecond, tolerance: 1e-3);
    }

    [Fact]
    public void ABoughtCardGivesWayToAModelThatIsNotOnOffer()
    {
        using TestGame game = InShop(Quiet.WithLevel(2).WithDiamonds(1000));
        // The array is kept for all six purchases; a sold slot gets its new model in place, which
        // is why the id and price are read anew in each round.
        ShopCardItem[] cards = game.Find<ShopCard>().cards;
        for (int i = 0; i < 6; i++)
        {
            (ushort model, double left) = ((ushort)cards[0].idCard, game.Diamonds - cards[0].shopObject.ProductCostAmount);
            int held = game.Data.CardInfo.GetFullStarCardAmount(model);
            game.Tap(cards[0].btn_Buy);
            game.Wait(0.5f);

            Assert.Equal((left, held + 1), (game.Diamonds, game.Data.CardInfo.GetFullStarCardAmount(model)));
            // The models on offer and the one just bought must come to four different ids from 1
            // to 6, so the new card repeats neither a neighbour nor the card that was sold.
            Assert.Equal(4, cards.Select(card => card.idCard).Append(model).Distinct().Count(id => id is >= 1 and <= 6));
        }

        // The models are fixed before the crash, so both strings list the counts in the same
        // order.
        ushort[] models = [.. game.Data.CardInfo.FullStarCardCounts.Keys];
        string bought = $"{string.Join(' ', models.Select(game.Data.CardInfo.GetFullStarCardAmount))} for {game.Diamonds}";
        game.Crash();
        Assert.Equal(bought, $"{string.Join(' ', models.Select(game.Data.CardInfo.GetFullStarCardAmount))} for {game.Diamonds}");
    }

    [Fact]
    public void ABoughtCardShowsWhatWasBoughtAndASecondTapBuysNothingMore()
    {
        using TestGame game = InShop(Quiet.WithLevel(2).WithDiamonds(1000));
        // Model, name and price are noted before the tap, because the slot changes to another card
        // once it is sold.
        ShopCardItem card = game.Find<ShopCard>().cards[0];
        (ushort model, string name) = ((ushort)card.idCard, card.textReward.PlainText);
        double left = game.Diamonds - card.shopObject.ProductCostAmount;

        game.Tap(card.btn_Buy);
        // The second tap follows at once on the same spot. One price paid and one card held show
        // that it did not buy the next card.
        game.TapAt(game.PointOf(card.btn_Buy.Node));

        Assert.Equal((left, 1), (game.Diamonds, game.Data.CardInfo.GetFullStarCardAmount(model)));
        Assert.True(game.Sees($"+1 {name}") && game.Sees("You hold 1"), "The card that was bought is not shown.");
        // The stamp that shows the purchase is gone after its own time, and the slot is free
        // again.
        game.Wait(ShopCardItem.StampSeconds);
        Assert.False(card.boughtObj.IsActive);
    }

    [Fact]
    public void TheCardsAreDealtAnewAfterTwelveHoursOrForDiamonds()
    {
        using TestGame game = InShop(Quiet.WithLevel(15).WithDiamonds(50));
        string first = Dealt();
        // One hour short of twelve, the same cards must still be there; two seconds of play bring
        // the text to 59m.
        game.SkipTime(TimeSpan.FromHours(11));
        game.Wait(2);
        Assert.Equal((first, true), (Dealt(), game.Sees("Refresh in 59m")));

        game.Tap("refresh");
        game.Tap("Refresh");
        string paid = Dealt();
        Assert.NotEqual(first, paid);
        Assert.Equal(0, game.Diamonds);
        // Paying restarts the full twelve hours, 43200 seconds, of which up to ten may have run
        // off.
        Assert.InRange(game.Data.ShopData.CanPurchaseCountDownCard, 43190, 43200);

        // Skips twelve hours from the paid deal, not from the first one.
        game.SkipTime(TimeSpan.FromHours(12));
        game.Wait(2);
        Assert.NotEqual(paid, Dealt());

        // Joins the ids in slot order, so a deal with the same cards in other slots counts as
        // different.
        string Dealt() => string.Join(' ', game.Find<ShopCard>().cards.Select(card => card.idCard));
    }

    /// <summary>A price in a currency of the real world, such as "$4.99" or "19,99 €".</summary>
    [GeneratedRegex(@"[$€£¥]|\d[.,]\d\d(?!\d)")]
    private static partial Regex RealPrice();

    /// <summary>
    /// Returns a running game with the shop open; the caller owns it and disposes of it. The save
    /// must not open a dialog at launch, or the tap would not reach the shop.
    /// </summary>
    private static TestGame InShop(SavedGame save)
    {
        var game = TestGame.Launch(save);
        game.Tap("Shop");
        return game;
    }
}
