/*
 * Plays the hiring and upgrading of hosts through the panels and compares the outcome with the
 * stored record of the host. PanelMoves does the longer walks to a panel, while single taps and
 * the reading of texts go through the launched game. Record reads from the global data manager on
 * demand, so it must be called after the launch and again after a change of state.
 */
using Forecourt.Game.Showroom.Panels.Hosts;
using Forecourt.Tools.Bot;
using static Forecourt.Game.State.Config.MODEL_TYPE;

namespace Forecourt.Tests.Game.Showroom.Panels;

public sealed class HostPanelTests
{
    private static ModelStateObject Record(MODEL_TYPE host) =>
        GlobalDataManager.Instance.GetShowRoomData().GetModelStateObjectByModelType(host);

    [Fact]
    public void TheRostersFreeCardHiresTheFirstHostWhoseFigureIsBuiltOnce()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithLevel(3));
        var moves = new PanelMoves(game);

        moves.Hire(TRUCK_1);
        // The pair is level and cards left: the free card raised the level to 1 and was used up by
        // it.
        Assert.Equal((1, 0), (Record(TRUCK_1).Level, Record(TRUCK_1).SummonCardCount));
        game.Tap("close");
        Assert.True(game.Sees("Lv 1"));

        moves.OpenHost(TRUCK_2);
        moves.OpenHost(TRUCK_1);
        // Going to the second host and back leaves two figures with only the first active. A
        // figure built anew on return would show up as a third child.
        Assert.Equal([true, false], ShowgirlModelManager.Instance.modelParent.Children.Select(figure => figure.ActiveSelf));
    }

    [Fact]
    public void TheBotHiresAHostWithoutCardsByBuyingTheCardForDiamonds()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithLevel(3).WithDiamonds(100));

        new PanelMoves(game).HireForDiamonds(TRUCK_2);

        Assert.Equal((1, 0), (Record(TRUCK_2).Level, Record(TRUCK_2).SummonCardCount));
        Assert.Equal(100 - GlobalConfigDataManager.Instance.ConstDataSo.RateCarModelFragPrice, game.Diamonds);
    }

    [Theory]
    [InlineData(TRUCK_1, "Faster sales")]
    [InlineData(TRUCK_2, "Sale price,Income")]
    [InlineData(TRUCK_3, "Faster sales,Sale price,Income")]
    public void AHostShowsTheSkillsOfTheirRarity(MODEL_TYPE host, string skills)
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithLevel(3));
        new PanelMoves(game).OpenHost(host);

        // Rows that a host does not use stay in the list as inactive objects, so they are filtered
        // out before the titles are compared.
        IEnumerable<CarModelProperty> shown = game.Find<CarModelDetailsView>().properties.Where(row => row.rowObj.IsActive);
        Assert.Equal(skills.Split(','), shown.Select(row => row.titleText.PlainText.Trim()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void MissingCardsAreSoldOnceToAPlayerWhoCanPay(int diamondsShort)
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithHost(TRUCK_2, level: 4, cards: 1));
        int cost = GlobalConfigDataManager.Instance.showroomModelDataSo.GetRow(TRUCK_2, 4)!.LevelUpSummonCardCost;
        // One card is already held, so cost - 1 are missing. At a cost of 5 the balance would be
        // four times the card price, less the shortfall; one diamond short must be enough to turn
        // the offer into a way to the shop.
        game.Data.DiamondBalance.Reset((cost - 1) * GlobalConfigDataManager.Instance.ConstDataSo.RateCarModelFragPrice - diamondsShort);
        new PanelMoves(game).OpenShowroom(CAR_TYPE.TRUCK);
        game.Tap("Hosts");
        game.Tap("Upgrade");
        var offer = game.Find<CarModelBuyFragView>();
        Assert.Equal((diamondsShort == 0, diamondsShort > 0), (offer.buyObj.IsActive, game.Sees("To the shop")));
        if (diamondsShort > 0)
        {
            return;
        }

        // Three taps on the buying button must count as one purchase.
        game.Hammer(offer.buyObj.Child(1));
        // The balance ends at zero and the cards at exactly the cost, since the one card held and
        // the cost - 1 bought add up to it.
        Assert.Equal((0, cost), (game.Diamonds, Record(TRUCK_2).SummonCardCount));
        Assert.True(game.Sees($"{cost}/{cost}"));

        game.Tap("Upgrade");
        Assert.True(game.Sees("Dale Lv 5"));
    }
}
