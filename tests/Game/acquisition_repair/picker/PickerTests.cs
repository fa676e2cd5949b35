/*
 * Drives the model picker through taps and drags and checks where each leads. The first tests
 * cover flipping and the model it opens on; the rest cover what stands between a picked model and
 * its lot: a locked chapter, an advertisement, too few coins, a closed or full carport. A refusal
 * is proved by the state it leaves behind, usually the same scene or view with the coins
 * untouched. Most tests start from Rich, whose coins are plentiful, so that price can't be the
 * reason for a refusal.
 */
using Forecourt.Game.AcquisitionRepair.Picker;

namespace Forecourt.Tests.Game.AcquisitionRepair.Picker;

public sealed class PickerTests
{
    private static readonly Vector2 Poster = new(540, 1450);
    private static readonly Vector2 PriceStrip = new(540, 840);
    /// <summary>
    /// Added to a start point it drags right, to the previous model; subtracted it drags left, to
    /// the next.
    /// </summary>
    private static readonly Vector2 Swipe = new(300, 0);

    private static SavedGame Rich => Saves.Empty.WithLevel(3).WithCoins(1e9);

    [Fact]
    public void PosterTitleAndHighlightAgreeAfterEveryKindOfFlip()
    {
        using var game = TestGame.Launch(Rich);
        // The moves run in one game and each starts where the last one ended, so their order
        // matters: inserting one changes the levels expected after it. The list also covers moves
        // that must change nothing, namely a plain tap on the poster, a swipe back from model 1
        // and a swipe on from model 35.
        var buyer = new CarBuyer(game);
        (Action Move, int Level)[] moves =
        [
            (() => game.Tap("Get a car"), 9),
            (() => game.Tap("chevron_right"), 10),
            (() => game.Drag(Poster, Poster + Swipe), 9),
            (() => game.Drag(Poster, Poster - Swipe), 10),
            (() => game.Drag(PriceStrip, PriceStrip - Swipe), 11),
            (() => game.Drag(PriceStrip, PriceStrip + Swipe), 10),
            (() => game.TapAt(Poster), 10),
            (() => game.Tap("1"), 1),
            (() => game.Drag(Poster, Poster + Swipe), 1),
            (() => Enumerable.Range(0, 5).ToList().ForEach(_ => game.Tap("chevron_right")), 6),
            (() => buyer.Pick(35), 35),
            (() => game.Drag(Poster, Poster - Swipe), 35),
        ];
        foreach ((Action move, int level) in moves)
        {
            move();
            // The flip needs time to finish, since the checks below require exactly one card and
            // one lit item on the stage.
            game.Wait(1.5f);
            int chapter = buyer.Picker.ChapterOf(level).myChapterIndex;
            LevelMainImageItem card = Assert.Single(Stage.FindAll<LevelMainImageItem>());
            LevelItem lit = Assert.Single(Stage.FindAll<LevelItem>(), item => item.bgImage.ActiveSelf);
            Assert.Equal((level, level, level), (buyer.Picker.currentChooseLevelIndex, card.myLevel, lit.myLevelIndex));
            Assert.Equal((true, $"Poster_{level}"), (card.poster.MainImage.Enabled, card.poster.MainImage.Sprite!.Name));
            Assert.True(game.Sees($"Chapter {chapter}: {$"chapter_name_{chapter}".Translation()}"));
            // The highlighted item must also have been scrolled into view, not merely lit.
            Assert.InRange(lit.RectNode.ScreenCenter().X, 0, Screen.Size.X);
        }
    }

    /// <summary>
    /// With neither flag set the picker opens on 9, whatever the type. HasToAnotherView brings back
    /// model 2, which was picked before closing. FromCarPort goes by the car type: 8 for TRUCK, 2
    /// for SUV.
    /// </summary>
    [Theory]
    [InlineData(false, false, CAR_TYPE.TRUCK, 9)]
    [InlineData(false, true, CAR_TYPE.TRUCK, 2)]
    [InlineData(true, false, CAR_TYPE.TRUCK, 8)]
    [InlineData(true, false, CAR_TYPE.SUV, 2)]
    public void ItReopensOnTheModelThatSuitsWhereThePlayerComesFrom(bool fromCarport, bool madeRoom, CAR_TYPE type, int level)
    {
        using var game = TestGame.Launch(Rich);
        var buyer = new CarBuyer(game);
        buyer.Pick(2);
        game.Tap("close");
        GlobalDataManager handOver = GlobalDataManager.Instance;
        (handOver.FromCarPort, handOver.HasToAnotherView, handOver.CurrentCarType) = (fromCarport, madeRoom, type);
        game.Tap("Get a car");
        Assert.Equal(level, buyer.Card.myLevel);
        // Opening the picker uses up both flags; one left set would steer the next opening as
        // well.
        Assert.False(handOver.FromCarPort || handOver.HasToAnotherView);
    }

    [Fact]
    public void ALockedChapterShowsItsModelsAndLetsNobodyIn()
    {
        using var game = TestGame.Launch(Rich);
        var buyer = new CarBuyer(game);
        buyer.Pick(10);
        Assert.True(game.Sees("LOCK") && game.Sees("LV 4 Unlock"));
        // The tap goes to the button's position, so a press on the locked card is really tried
        // before the state is compared.
        game.TapAt(buyer.Card.recycleButton.RectNode.ScreenCenter());
        game.Wait(1);
        Assert.Equal((SCENE_TYPE.SCENE_GAME, UI_TYPE.CollectCarView, 1e9), (game.Scene, game.TopView, game.Coins));
    }

    [Fact]
    public void OnlyAWatchedAdvertisementUnlocksAModel()
    {
        // The ticket balance is emptied so that tickets can play no part in the unlocking.
        using var game = TestGame.Launch(Rich.With(data => data.ADTicketBalance.Clear()));
        new CarBuyer(game).Pick(8);
        game.Tap("UNLOCK");
        game.CloseAd();
        // Closing the advertisement early must leave the model locked, yet let UNLOCK be tapped
        // again.
        Assert.False(game.Sees("GET"));
        game.Tap("UNLOCK");
        game.WatchAd();
        // The unlock list starts at 0, so model 8 is entry 7.
        Assert.True(game.Sees("GET") && game.Data.LockList.LevelUnlockList[7]);
        Assert.Equal((SCENE_TYPE.SCENE_GAME, 1e9), (game.Scene, game.Coins));
    }

    [Theory]
    [InlineData(999, UI_TYPE.MakeUpDifferenceView)]
    [InlineData(1000, UI_TYPE.SceneCollectCarView)]
    public void TheCoinsMustCoverTheBasePrice(double coins, UI_TYPE next)
    {
        using var game = TestGame.Launch(Saves.Empty.WithCoins(coins));
        new CarBuyer(game).Pick(1);
        game.Tap("GET");
        Assert.Equal((next, coins), (game.TopView, game.Coins));
        // Model 1 costs 1000, so 999 coins leave a difference of 1 and 1000 leave 0. GET itself
        // takes no coins in either case.
        Assert.Equal((false, 1000 - coins), (GlobalDataManager.Instance.CollectScene, GlobalDataManager.Instance.PriceDifference));
    }

    [Fact]
    public void AClosedCarportRefuses()
    {
        using var game = TestGame.Launch(Rich);
        GlobalConfigDataManager config = GlobalConfigDataManager.Instance;
        CarportDataSo carports = config.CarportDataSo;
        // Works on copies, so the loaded carport table keeps its values and only this config's
        // reference changes. SEDAN now needs level 9 while the save is at level 3.
        var later = new Dictionary<CAR_TYPE, ushort>(carports.UnLockNeedCompanyLevel) { [CAR_TYPE.SEDAN] = 9 };
        config.tables = config.tables with { CarportDataSo = carports with { UnLockNeedCompanyLevel = later } };
        new CarBuyer(game).Pick(4);
        game.Tap("GET");
        Assert.Equal(["Carport not open"], game.Toasts);
        Assert.Equal((UI_TYPE.CollectCarView, 1e9), (game.TopView, game.Coins));
    }

    [Fact]
    public void AFullCarportRefuses()
    {
        using var game = TestGame.Launch(Rich);
        // Fills up until the carport itself reports no room, so the test doesn't depend on its
        // capacity; the counter only keeps the car ids distinct.
        for (int i = 0; game.Data.CarportData.GetCouldCollectCarType(CAR_TYPE.SEDAN); i++)
        {
            var car = new CarBaseInfo { CarBaseId = 4, CarId = $"4_{i}", CarType = CAR_TYPE.SEDAN, State = CAR_STATE.IDLE };
            GlobalDataManager.Instance.AddNewCarToCarport(CAR_TYPE.SEDAN, car);
        }

        new CarBuyer(game).Pick(4);
        game.Tap("GET");
        Assert.Equal((UI_TYPE.RefitBuyingTipsView, (int)CAR_TYPE.SEDAN), (game.TopView, GlobalDataManager.Instance.ShowCarType));
        Assert.Equal((SCENE_TYPE.SCENE_GAME, 1e9), (game.Scene, game.Coins));
    }

    [Fact]
    public void AFiveStarCardCanBeKept()
    {
        // The player owns one card for model 4 and declines to use it, so the count must stay at
        // 1.
        using var game = TestGame.Launch(Rich.With(data => data.CardInfo.FullStarCardCounts[4] = new() { Amount = 1 }));
        new CarBuyer(game).Visit(4, useFullStarCard: false);
        Assert.Equal((1, false), (game.Data.CardInfo.GetFullStarCardAmount(4), GlobalDataManager.Instance.UseFullStarCard));
    }
}
