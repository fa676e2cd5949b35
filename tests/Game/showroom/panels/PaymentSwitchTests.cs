/*
 * Checks the pause that protects diamonds when a button changes its price under the player's
 * finger. Two tests tap three times at once, see that only the first tap had an effect, wait for
 * PaymentLook.PauseSeconds and see that the next tap works again. The third covers a different
 * button appearing at the same spot after a car is put on sale.
 */
using Forecourt.Game.Showroom.Panels.Cars;
using Forecourt.Game.Showroom.Panels.Hosts;
using Forecourt.Game.Showroom.Panels.Props;
using Forecourt.Game.Showroom.World.Hosts;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;
using static Forecourt.Game.State.Config.CAR_TYPE;

namespace Forecourt.Tests.Game.Showroom.Panels;

// Taps in quick succession on a button whose price has just turned to diamonds spend none: only a tap after a pause does.
public sealed class PaymentSwitchTests
{
    private const ushort Van = 2;

    [Fact]
    public void ASlotThatTurnsToEvolveTakesNoTapForAMoment()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithShowroom(TRUCK, 1, propLevel: 9).WithDiamonds(50));
        ShowroomPropInfoView slot = new PanelMoves(game).OpenProp(TRUCK, 0);

        // The first tap lifts the slot from 9 to 10, where the price turns to diamonds. The other
        // two land on the changed button and must do nothing.
        game.Hammer(slot.levelUpButton.Node);
        Assert.Equal((10, 50d, true), ((int)game.Trucks().GetPropLevel(0), game.Diamonds, slot.levelUpLook.InDiamonds));
        Assert.True(game.Sees("Evolve"));

        game.Wait(PaymentLook.PauseSeconds);
        game.TapAt(game.PointOf(slot.levelUpButton.Node));
        // One tap after the pause evolves the slot to 11 for 4 of the 50 diamonds, and the button
        // is back to its other currency.
        Assert.Equal((11, 46d, false), ((int)game.Trucks().GetPropLevel(0), game.Diamonds, slot.levelUpLook.InDiamonds));
    }

    [Fact]
    public void AHostWhoseCardsRunOutDoesNotOfferTheirSaleAtTheNextTap()
    {
        using var game = TestGame.Launch(Saves.MidGame.WithHost(MODEL_TYPE.TRUCK_1, 1));
        MODEL_TYPE host = MODEL_TYPE.TRUCK_1;
        ModelStateObject record = game.Data.ShowRoomData.GetModelStateObjectByModelType(host);
        // Holding exactly the cost of the next level means that the first tap uses up the cards,
        // so the button changes while the taps go on.
        record.SummonCardCount = ShowroomModelManager.Instance.GetLevelUpCost(host);
        new PanelMoves(game).OpenHost(host);
        CarModelDetailsView details = game.Find<CarModelDetailsView>();

        game.Hammer(details.levelUpObj);
        // The details are still on top: taps two and three have not opened the sale of cards.
        Assert.Equal((2, UI_TYPE.CarModelDetailsView, true), (record.Level, game.TopView, details.levelUpLook.InDiamonds));

        game.Wait(PaymentLook.PauseSeconds);
        game.TapAt(game.PointOf(details.levelUpObj));
        game.Settle();
        Assert.Equal(UI_TYPE.CarModelBuyFragView, game.TopView);
    }

    [Fact]
    public void ACarPutOnSaleIsNotHurriedByTheTapsThatSoldIt()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithCar(Van).WithDiamonds(50));
        new PanelMoves(game).OpenCar(game.Car(Van));
        CarportCarInfoShowView panel = game.Find<CarportCarInfoShowView>();

        // The right end of the sell button is where the button that hurries the sale for diamonds comes.
        Rect sell = ((RectNode)panel.sellButton.Node).ScreenRect();
        // Nine tenths along the width and half way down. The point is worked out once, before the
        // first tap, because the later taps must hit the same spot whatever button is there by
        // then.
        Vector2 point = sell.Min + (sell.Size * new Vector2(0.9f, 0.5f));
        for (int taps = 0; taps < 3; taps++)
        {
            game.TapAt(point);
        }

        game.Settle();
        // Without this check the test could pass for the wrong reason, with the taps falling
        // beside the diamond button.
        Assert.Contains(Sight.Matching("DiamondButton"), button => button.ScreenRect().Contains(point));
        Assert.Equal((CAR_STATE.ON_OFFER, 50d), (game.Car(Van).State, game.Diamonds));
    }
}
