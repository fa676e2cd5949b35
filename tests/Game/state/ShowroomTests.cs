/*
 * Follows showrooms through building, extension, prop levels, publicity and company levels, with
 * time moved by Tick so that no test waits for real. Actions are called on the state objects
 * directly, and the results are read from those objects and from Heard, which holds the
 * announcements in the order they came. A comparison with Heard therefore also fixes the order of
 * events and shows that nothing else was announced.
 */
using Forecourt.Content;

namespace Forecourt.Tests.Game.State;

public class ShowroomTests
{
    [Fact]
    public void BuildingOpensTheShowroomWithItsFirstPropsAndLetsTheNextBeBuilt()
    {
        using var game = new BareState();
        ShowRoomState sedans = game.Manager.GetShowRoomState(CAR_TYPE.SEDAN);
        Assert.Equal((false, "require Company LV2"), sedans.GetIsCouldUnLocked());
        Assert.Equal((false, "Unlock previous showroom"), game.Manager.GetShowRoomState(CAR_TYPE.SUV).GetIsCouldUnLocked());

        // The extension is completed twice on purpose. The first call comes before any time has
        // passed and must leave the level at 0; the second comes after exactly the needed time and
        // opens the showroom.
        sedans.ChangeExtendState(SHOWROOM_EXTEND_STATE.EXTENTDING);
        sedans.ExtendAreaComplete();
        Assert.Equal(0u, sedans.Level);
        game.Tick(sedans.GetExtendAreaNeedTime());
        sedans.ExtendAreaComplete();

        string[] expected =
        [
            "SHOWROOM_REFRESH_WORLDMAP", "SHOWROOM_EXTEND_SUCCESS SEDAN False", "REFRESH_REVENUE_RATE", "unlock_2 +1", "expand_2 +1",
            "SHWOROOM_BUILD_SERVICE SUV", "income_2 =0", "SHOWROOM_EXTEND_COMPLETE SEDAN 1 True", "UpdateSeekPath",
        ];
        Assert.Equal(expected, game.Heard);
        Assert.Equal((PROP_STATE.BUYED, PROP_STATE.LOCKED), (sedans.GetPropInfos(1).State, sedans.GetPropInfos(2).State));
        // The test never asks for a save, so the file shows that completing the building does, and
        // the wait lets that write finish.
        game.Manager.WaitForSaves();
        Assert.True(File.Exists(game.SavePath));
    }

    [Fact]
    public void ExtensionsOpenUnboughtPropsAndEndAtTheLastLevel()
    {
        using var game = new BareState();
        // Level and coins are set high so that neither stands in the way and only the last level
        // can end the extensions.
        game.Data.StorageGameData.Level = 15;
        game.Data.CoinBalance.Reset(1e15);
        List<int> slots = [];
        for (int attempt = 0; attempt < 4; attempt++)
        {
            game.Trucks.ChangeExtendState(SHOWROOM_EXTEND_STATE.EXTENTDING);
            game.Trucks.SkipExtendTime(ushort.MaxValue, isDiamond: true);
            game.Trucks.ExtendAreaComplete();
            slots.Add(game.Trucks.ShowRoomParkingInfos.Count);
        }

        // The first three attempts bring the slots to 4, 5 and 6. The fourth finds the showroom at
        // its last level, 4, and adds nothing.
        Assert.Equal([4, 5, 6, 6], slots);
        Assert.Equal((4u, PROP_STATE.COULD_UNLOCK), (game.Trucks.Level, game.Trucks.GetPropInfos(12).State));
        Assert.Equal((false, false), (game.Trucks.GetIsCouldExtend().Could, game.Trucks.CheckIsEnouchToExtend()));
    }

    [Fact]
    public void APropLevelGivesExperienceAndCountsForMissionsUntilItIsFull()
    {
        using var game = new BareState();
        ShowroomPropInfo special = game.Trucks.GetPropInfos(6);

        game.Trucks.GetPropInfos(1).LevelUp();

        Assert.Equal(["unlock_1_2 +1", "levelup_1_2 =2", "REFRESH_SHOWROOM_EARN TRUCK"], game.Heard);
        Assert.Equal(game.Trucks.GetPropLevelUpExpReward(1), game.Data.StorageGameData.currentLevelExp);
        Assert.Matches(@"^Income +\d+%<color=#3EF20C> \+\d+%</color>$", game.Trucks.GetPropLevelUpEarningEffect(1, onlyShowNext: false));

        // Six calls on a prop that ends at level 5, so the surplus must be ignored and not counted
        // further.
        for (int i = 0; i < 6; i++)
        {
            special.LevelUp();
        }

        Assert.Equal((5, "Max Level", 0f), ((int)special.Level, special.GetLevelString(), game.Trucks.GetPropEarningEffect(6)));
        Assert.False(game.Manager.CheckPropCanLevelUp(CAR_TYPE.TRUCK, 6));
    }

    /// <summary>
    /// Publicity is set to last 1200 seconds. At 1199 the fourth guest is still allowed, and at
    /// exactly 1200 the count is back to three, so the last second is not included.
    /// </summary>
    [Fact]
    public void PublicityBringsMoreGuestsWhileItRuns()
    {
        using var game = new BareState();
        game.Trucks.GetPropInfos(6).Level = 0;
        game.Data.StorageGameData.InforTime(Helper.Time(), 1200);

        game.Tick(1199);
        Assert.Equal(4u, game.Trucks.GetShowroomCouldComeGuestCount());
        game.Tick(1);
        Assert.Equal(3u, game.Trucks.GetShowroomCouldComeGuestCount());
    }

    /// <summary>
    /// Sale, extension, reward box and guest money are all started before the clock goes back 400
    /// days, which leaves their recorded times far in the future. Counted plainly, the waits would
    /// last 400 days more; here 600 seconds after the jump must finish them.
    /// </summary>
    [Fact]
    public void AClockSetBackMakesNoWaitLongerThanItsWholeLength()
    {
        using var game = new BareState();
        (CarBaseInfo shown, CarBaseInfo selling) = (game.AddCar(), game.AddCar());
        ShowroomParkingInfo slot = game.Trucks.ShowRoomParkingInfos[0];
        ShopStateObject box = game.Data.ShopData.GetShopStateObjectByProductId(ConstData.REWARD_BOX_ID_NORMAL);
        game.Change(shown, CHANGE_CAR_STATE.RACKING, 0);
        game.Change(selling, CHANGE_CAR_STATE.SALE);
        game.Trucks.ChangeExtendState(SHOWROOM_EXTEND_STATE.EXTENTDING);
        box.BuyProductSuccess(Helper.Time(), 600);
        slot.CreateGuestMoney();

        game.Tick(-TimeSpan.FromDays(400).TotalSeconds);
        // Just after the jump the time to collect is 0 and not negative, and no guest money can be
        // made yet.
        Assert.Equal((0, false), (slot.GetCurrentCouldCollectTime(), slot.GetTimeCouldCreateGuestMoney()));
        game.Tick(600);

        Assert.Equal((CAR_STATE.SALE_SUCCESS, SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS), (selling.State, game.Trucks.ShowroomExtendState));
        Assert.Equal((0, true), (box.CanPurchaseCountDown, slot.GetTimeCouldCreateGuestMoney()));
    }

    [Fact]
    public void ARiseOfSeveralLevelsIsAnnouncedOnceAndStopsAtTheLast()
    {
        using var game = new BareState();
        StorageGameData company = game.Data.StorageGameData;
        IReadOnlyList<CompanyObject> levels = TableAssets.Load().CompanyDataSo.CompanyObjects;

        company.IncrCompanyExp(levels[3].RequireExp + 5);

        // The fourth row's figure is the total needed for level 4, and what exceeds it stays as
        // progress: were it 300, then 305 points would give level 4 with 5 left over. Three levels
        // are gained, yet the rise is announced once.
        Assert.Equal((4, 5u), (company.Level, company.currentLevelExp));
        Assert.Equal(["COMPANY_LEVEL_UP", "SHOWROOM_REFRESH_WORLDMAP"], game.Heard);
        Assert.Equal([CAR_TYPE.SEDAN, CAR_TYPE.SUV], game.Manager.GetLevelCouldOpenShowroom(1, 4));

        company.IncrCompanyExp(levels[^1].RequireExp * 2);

        // Experience beyond the table is cut to the span of the last level. With last rows of 800
        // and 1000 the progress would stop at 200, however much was added.
        Assert.Equal((levels.Count, levels[^1].RequireExp - levels[^2].RequireExp), (company.Level, company.currentLevelExp));
    }
}
