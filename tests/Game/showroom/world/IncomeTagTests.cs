/*
 * Checks that the label over the first truck slot shows the slot's income one step after something
 * that feeds that income changes. Each name in Changes runs the theory once, and Change turns the
 * name into an action on the launched game. The test reads the income before and after and
 * compares the label with the later figure. A name added to Changes without a case in the switch
 * changes nothing, and fails where the two incomes are compared.
 */
using Forecourt.Game.Progression.Boost;
using Forecourt.Game.Showroom.World.Hosts;
using Forecourt.Game.Showroom.World.Map;
using static Forecourt.Game.State.Config.CAR_TYPE;

namespace Forecourt.Tests.Game.Showroom.World;

public sealed class IncomeTagTests
{
    private const ushort Van = 2;

    public static TheoryData<string> Changes => ["slot level", "furniture", "host", "doubled income", "refit", "another car"];

    /// <summary>Changes what the truck showroom's first slot earns, as the game does it.</summary>
    private static void Change(TestGame game, string change)
    {
        ShowRoomState trucks = game.Showroom(TRUCK);
        CarBaseInfo car = trucks.GetParkedCar(0)!;
        switch (change)
        {
            case "slot level":
                trucks.GetPropInfos(0).LevelUp();
                break;
            case "furniture":
                trucks.GetPropInfos((int)trucks.ShowRoomFurnitureInfos.Keys.First(index => !trucks.GetPropInfos((int)index).IsSpecial)).LevelUp();
                break;
            case "host":
                // Cards are granted before the level-up, and its result is asserted, so a refused
                // level-up fails here and not later as an unchanged income.
                game.Data.ShowRoomData.GetModelStateObjectByModelType(MODEL_TYPE.TRUCK_2).SummonCardCount = 100;
                Assert.True(ShowroomModelManager.Instance.LevelUp(MODEL_TYPE.TRUCK_2, 0, 0));
                break;
            case "doubled income":
                game.Open(UI_TYPE.MoneyUpView);
                game.Find<MoneyUpView>().OnClickPlayAdButton();
                break;
            case "refit":
                car.StockInfo.StockInts[(int)STOCK_TYPE.WHEEL] = 1;
                // The wheel is written straight into the car's stock, so the event has to be sent
                // by hand to tell the town.
                TownPlay.Send(EEvent.REFRESH_CAR, car.CarId);
                break;
            case "another car":
                // Slot 0 already holds a car, so this racking is a swap.
                GlobalDataManager.Instance.ChangeCarState(TRUCK, CHANGE_CAR_STATE.RACKING, game.Data.CarportData.GetAllCars().First(c => c.CarBaseId == Van), 0);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheTagOverACarShowsWhatItsSlotEarnsAtOnce(string change)
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithCar(Van, 9).WithHost(MODEL_TYPE.TRUCK_2, 1));
        ShowRoomState trucks = game.Showroom(TRUCK);
        Label tag = SceneWorldMapManager.Instance.showroomArea[(int)TRUCK].revenueRateItems.rateTxtList[0];
        double before = trucks.GetParkingEarningPreMinute(0);

        Change(game, change);
        game.Step();

        double after = trucks.GetParkingEarningPreMinute(0);
        // Without a real change of income, a label that was never refreshed would pass the next
        // check.
        Assert.NotEqual(before, after);
        Assert.Equal($"{after.ToShortString()}/min", tag.PlainText);
    }
}
