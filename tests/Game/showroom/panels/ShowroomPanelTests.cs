/*
 * Tests the showroom's panels from two sides: what a level-up costs and gives, and what the panels
 * tell the town. Prices come from the same table that the game uses, so the tests hold when the
 * balance of the game is changed. For the second part PanelPlay.Record collects events as text
 * from the moment it is called, and their order is part of what is checked. Handlers are therefore
 * added only after the panel has been brought to its starting state.
 */
using Forecourt.Game.Showroom.Panels;
using Forecourt.Game.Showroom.Panels.Props;
using Forecourt.Tools.Bot;
using static Forecourt.Game.Framework.EEvent;
using static Forecourt.Game.State.Config.CAR_TYPE;

namespace Forecourt.Tests.Game.Showroom.Panels;

public sealed class ShowroomPanelTests
{
    private static ShowRoomLevelUpDataSo Table => GlobalConfigDataManager.Instance.ShowRoomLevelUpDataSo;

    [Fact]
    public void ALevelUpIsPaidRaisesTheIncomeAndGivesTheExperienceThatWasShown()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithShowroom(TRUCK, 1, propLevel: 4));
        var moves = new PanelMoves(game);
        ShowroomPropInfoView slot = moves.OpenProp(TRUCK, 0);
        (double coins, double income, string promise) = (game.Coins, game.IncomePerSecond, slot.effectText.PlainText.Trim());

        game.Tap("Upgrade");

        // The price is looked up by the level before the upgrade, here 4, and not by the level
        // reached.
        Assert.Equal(coins - Table.GetPropLevelUpNeed(TRUCK, 4, 0).Cost, game.Coins);
        Assert.True(game.IncomePerSecond > income);
        // The promise was read before the tap and the experience after it. The two match only
        // because the save starts the level without experience.
        Assert.EndsWith($"+{game.Data.StorageGameData.currentLevelExp}", promise);
        Assert.True(game.Sees("Level 5"));
    }

    [Fact]
    public void HoldingTheButtonLevelsOnButStopsShortOfDiamonds()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        double diamonds = game.Diamonds;
        var moves = new PanelMoves(game);

        game.Hold(moves.OpenProp(TRUCK, 0).levelUpButton, seconds: 4);
        // Half a second more would reveal a level-up that still arrives after the hold.
        game.Wait(0.5f);
        Assert.Equal((10, diamonds), (game.Trucks().GetPropLevel(0), game.Diamonds));

        game.Tap("Evolve");
        // The step from 10 to 11 is the first here that is paid in diamonds, and it takes a tap of
        // its own.
        Assert.Equal((11, diamonds - Table.GetPropLevelUpNeed(TRUCK, 10, 0).Cost), (game.Trucks().GetPropLevel(0), game.Diamonds));
    }

    [Fact]
    public void ASlotIsPreviewedOnlyWhereThereIsFloorAndCanBeBoughtWithTheLastCoin()
    {
        // At showroom level 3 slot 4 has floor under it and slot 5 does not. No coins are left, so
        // nothing can be bought at first.
        using var game = TestGame.Launch(Saves.OneCarOnShow.With(data => data.ShowRoomData.ShowRoomStates[TRUCK].Level = 3).WithCoins(0));
        var moves = new PanelMoves(game);
        moves.OpenProp(TRUCK, 0);
        List<string> heard = PanelPlay.Record(SHOWROOM_SELECT_PARKING, WORLD_CAMERA_MOVE);

        moves.OpenProp(TRUCK, 5);
        // The event without arguments clears the selection. No camera move comes with it, as there
        // is no place to look at.
        Assert.Equal(["SHOWROOM_SELECT_PARKING"], heard);
        Assert.True(game.Sees("Extend Truck Yard to level 4"));

        ShowroomPropInfoView slot = moves.OpenProp(TRUCK, 4);
        Assert.Equal(["WORLD_CAMERA_MOVE MOVE_TO_BOOTH 4", "SHOWROOM_SELECT_PARKING TRUCK 4"], heard[1..]);
        // The level-up is barred for want of coins, and the car cannot be changed while the slot
        // has not been bought.
        Assert.False(slot.levelUpButton.Interactable || slot.changeCarButton.Interactable);

        game.Data.CoinBalance.Reset(Table.GetPropLevelUpNeed(TRUCK, 0, 4).Cost);
        // The panel was drawn with an empty purse, so the change of balance is announced before
        // the button is tapped.
        EventManager.Instance.SendFinanceChange();
        game.Tap(slot.levelUpButton);
        // Having exactly the price is enough: the coins end at zero, the slot goes from 0 to 1,
        // and the last event is the one that clears the preview.
        Assert.Equal((0d, 1, "SHOWROOM_SELECT_PARKING"), (game.Coins, (int)game.Trucks().GetPropLevel(4), heard[^1]));
        Assert.True(slot.changeCarButton.Interactable);
    }

    [Fact]
    public void TheTabsAndTheCloseButtonTellTheTownWhatToShow()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        new PanelMoves(game).OpenShowroom(TRUCK);
        List<string> heard = PanelPlay.Record(
            WORLD_CAMERA_MOVE, SHOWROOM_EXTEND_PREVIEW, SHOWROOM_EXTEND_CANCEL_PREVIEW, SHOWROOM_SELECT_FUNITURE, SHOWROOM_SELECT_PARKING);
        // Changing the tab and closing the panel both end with this pair, which drops the
        // selection in the town.
        string[] cleared = ["SHOWROOM_SELECT_FUNITURE TRUCK", "SHOWROOM_SELECT_PARKING"];

        game.Tap(game.Find<ShowroomInfoView>().tabs[1]);
        Assert.Equal(["WORLD_CAMERA_MOVE MOVE_TO_EXTAND_AREA 1", "SHOWROOM_EXTEND_PREVIEW TRUCK 1", .. cleared], heard);

        heard.Clear();
        game.Tap("close");
        // The preview of the extension is withdrawn before the camera goes back; -1 stands where a
        // place's index would be.
        Assert.Equal(["SHOWROOM_EXTEND_CANCEL_PREVIEW TRUCK 1", "WORLD_CAMERA_MOVE MOVE_TO_ORIGIN -1", .. cleared], heard);
        Assert.False(GlobalDataManager.Instance.OpenTaskView);
    }

    [Fact]
    public void OnlyTheFirstCloseBringsAGuestToTheDoor()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.With(data => data.GuestData.CouldComeGuest = false));
        var moves = new PanelMoves(game);
        List<GuestItemData> guests = game.Data.GuestData.GuestItemDatas;
        // The numbers are the guests expected from the first and the second close.
        foreach (int arrivals in (int[])[1, 0])
        {
            moves.OpenShowroom(TRUCK);
            // Counted after the showroom is open, so that only the close itself can make the
            // difference.
            int before = guests.Count;
            game.TapAt(game.PointOf(game.Find<ShowroomPropInfoView>().closeButton));
            Assert.Equal(before + arrivals, guests.Count);
        }

        Assert.True(game.Data.GuestData.CouldComeGuest);
    }
}
