/*
 * Follows owned cars through sale, showroom and carport in a BareState. The tests change a car's
 * state through the game, move time on by ticks, skips or relaunches, and compare balances, slots
 * and the events gathered in Heard. Expected prices and incomes are worked out from the content
 * tables, so they follow a change of those numbers.
 */
using Forecourt.Content;

namespace Forecourt.Tests.Game.State;

public class OwnedCarTests
{
    private static GameTables Tables => TableAssets.Load();

    [Fact]
    public void ASaleRunsWhileTheGameIsClosedAndPaysOnce()
    {
        using var game = new BareState();
        CarBaseInfo car = game.AddCar();
        car.StarAddition = 0.5f;
        game.Change(car, CHANGE_CAR_STATE.SALE);
        // The reward is refused while the car is still on offer.
        Assert.False(game.Change(car, CHANGE_CAR_STATE.GET_SALE_CAR_REWARD));

        // All but one second of the sale passes while the game is closed. The car is then fetched
        // anew, because the relaunch loads new records.
        game.Relaunch(secondsAway: car.GetSaleNeedAllTime() - 1);
        car = game.Manager.GetCarBaseInfo(car.CarId)!;
        Assert.Equal(("00:00:01", 1), (car.GetSaleNeedTimeFormat(), car.GetSaleNeedDiamond()));
        game.Tick();
        game.Tick();
        // The second tick must not announce the sale again. The filter drops only the bare refresh
        // line, not the one that names a showroom.
        Assert.Equal(["SALE_CAR_SUCCESS 1_1", "REFRESH_REVENUE_RATE TRUCK"], game.Heard.Where(line => line != "REFRESH_REVENUE_RATE"));

        game.Heard.Clear();
        game.Change(car, CHANGE_CAR_STATE.GET_SALE_CAR_REWARD);
        // The second claim must neither pay nor raise an event, as the balance and the list below
        // show.
        game.Change(car, CHANGE_CAR_STATE.GET_SALE_CAR_REWARD);

        // The star addition of 0.5 set above makes the factor 1.5; the 2500 below is the balance
        // that the game starts with.
        double price = Tables.CarInfoDataSo.CarInfoObjets[1].BaseSalePrice * 1.5;
        Assert.Equal(2500 + price, game.Data.CoinBalance.Amount);
        Assert.Equal([$"total_cash +{price}", "SALE_CAR_OVER 1_1", "car_sell +1", "REFRESH_REVENUE_RATE TRUCK"], game.Heard);
        Assert.False(game.Data.CarportData.CheckHaveCar());
    }

    /// <summary>
    /// Started half minutes are counted: 61 seconds are 30 + 30 + 1 and cost 3, 60 cost 2. With
    /// -200 the skip runs 200 seconds past the end, so the sale is over and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(61, 3)]
    [InlineData(60, 2)]
    [InlineData(-200, 0)]
    public void SkippingASaleCostsADiamondForEachStartedHalfMinute(int secondsLeft, int diamonds)
    {
        using var game = new BareState();
        game.Data.StorageGameData.Level = 10;
        CarBaseInfo car = game.AddCar(25);
        game.Change(car, CHANGE_CAR_STATE.SALE);

        car.SkipTime(car.GetSaleNeedAllTime() - secondsLeft);

        Assert.Equal((diamonds, secondsLeft > 0 ? CAR_STATE.ON_OFFER : CAR_STATE.SALE_SUCCESS), (car.GetSaleNeedDiamond(), car.State));
    }

    [Fact]
    public void ACarThatTakesAnOccupiedSlotSendsTheOtherBackAndKeepsTheIncomeBuiltUp()
    {
        using var game = new BareState();
        (CarBaseInfo first, CarBaseInfo better) = (game.AddCar(1), game.AddCar(3));
        CarportState carport = game.Manager.GetCarportState(CAR_TYPE.TRUCK);
        game.Change(first, CHANGE_CAR_STATE.RACKING, 1);
        game.Tick(40);
        Assert.True(carport.HaveMoreEarnCar(first.CarId));

        game.Change(better, CHANGE_CAR_STATE.RACKING, 1);

        // A car already on show cannot be put on a second slot.
        Assert.False(game.Change(better, CHANGE_CAR_STATE.RACKING, 0));
        Assert.False(carport.HaveMoreEarnCar(better.CarId));
        Assert.Equal((CAR_STATE.IDLE, -1), (first.State, first.ParkingId));
        Assert.Equal([1u], game.Trucks.GetHaveParkingCar());
        // The 40 seconds built up under the first car stay with the slot when the better one takes
        // over.
        Assert.Equal(40, game.Trucks.ShowRoomParkingInfos[1].GetCurrentCouldCollectTime());
        Assert.Contains($"CHANGE_PARKING_CAR TRUCK 1 {better.CarId}", game.Heard);
    }

    [Fact]
    public void AFullOrClosedCarportRefusesACar()
    {
        using var game = new BareState();
        game.AddCar(starLevel: CarBaseInfo.FiveStars);
        game.AddCar();
        game.AddCar();

        // The three cars above fill the truck carport, while the sedan one is still locked; each
        // refusal leaves its own message in Heard.
        Assert.False(game.Manager.AddNewCarToCarport(CAR_TYPE.TRUCK, game.NewCar(1)));
        Assert.False(game.Manager.AddNewCarToCarport(CAR_TYPE.SEDAN, game.NewCar(4)));
        Assert.Equal(["total_fivestar +1", "carport is full", "carport is locked"], game.Heard);

        game.Manager.GetCarportState(CAR_TYPE.TRUCK).RemoveCar("1_1");
        game.AddCar();
        // Numbers are not reused: the two refused cars took 4 and 5, so the car added after the
        // removal is 1_6.
        Assert.Equal(["1_2", "1_3", "1_6"], game.Data.CarportData.GetAllCars().Select(car => car.CarId));
    }

    [Fact]
    public void IncomeAndPriceTakeEveryBonusOnce()
    {
        using var game = new BareState();
        // Even with no car on show there is some income.
        Assert.Equal(3.3333332538604736, game.Manager.GetEarnPreSecond());
        CarBaseInfo car = game.AddCar(2, CarBaseInfo.FiveStars);
        game.Change(car, CHANGE_CAR_STATE.RACKING, 0);
        car.StockInfo.StockInts[(int)STOCK_TYPE.ENGINE] = 2;
        game.Trucks.ModelStateObjects[2].Level = 4;
        game.Data.StorageGameData.IsMarketExpertPurchased = true;
        game.Data.MoneyUpData.MoneyUpEndTimestamp = Helper.Time() + 10;
        game.Tick();

        CarInfoObjet model = Tables.CarInfoDataSo.CarInfoObjets[2];
        // Part number 2 is the row at index 1, since part numbers count from 1.
        StockObject engine = Tables.StockDataSos[(int)STOCK_TYPE.ENGINE].StockObjects[1];
        ShowroomModelObject host = Tables.ShowroomModelDataSo.GetRow(MODEL_TYPE.TRUCK_3, 4)!;
        var props = Tables.ShowRoomLevelUpDataSo.ShowRoomCarOrFurnitureLevelUpObjects[CAR_TYPE.TRUCK][1].ShowroomCarOrFurnitureObjects;
        // The star, prop and host bonuses multiply one another, but the effects of props 7 and 8
        // are added first. The leading 2 is the lasting purchase; the timed doubling and the
        // engine are left out.
        double plain = 2 * model.ExhibitEarnings * (1 + Tables.StarConfigDataSo.StarConfigDatas[0].ShowEarnAddition)
            * (1 + props[0].Effect) * (1 + props[7].Effect + props[8].Effect) * (1 + host.ShowroomEarnEffect);

        // The timed bonus doubles the income once more here. It runs for ten seconds, so after one
        // tick and nine more it has ended, and a stock car without parts then earns just the plain
        // amount.
        Assert.Equal(2 * plain * (1 + engine.ShowAddition), game.Manager.GetEarnPreSecond(), tolerance: 0.001);
        Assert.Equal(model.BaseSalePrice * (1 + engine.PriceAddition) * (1 + host.SalePriceEffect), car.GetFinalPrice(), tolerance: 1);
        Assert.Equal(model.BaseSpeed + engine.MaxSpeed, car.StockInfo.GetMaxSpeed(2));
        game.Tick(9);
        Assert.Equal(plain, game.Trucks.GetTempAllParkingEarningPreSecond(car, new StockInfo()), tolerance: 0.001);
    }
}
