/*
 * Plays with the slots and furniture of the showrooms in a launched town and checks what the scene
 * then shows. The tests act by taps, by events sent through TownPlay.Send, or by changing the
 * saved state directly, then let the game run for a step or a short wait before they look at
 * nodes, materials and labels. Where the state is changed directly, the matching event follows,
 * because the scene is told of the change by it. Piece finds a piece of furniture by kind and
 * slot, as TownPlay's Slot does for a parking slot.
 */
using Forecourt.Content.Town.Layout;
using Forecourt.Engine.UI;
using Forecourt.Game.Showroom.World.Areas;
using Forecourt.Game.Showroom.World.Map;
using Forecourt.Game.Showroom.World.Tips;
using static Forecourt.Game.State.Config.CAR_TYPE;
using static Forecourt.Tests.Game.Showroom.World.TownPlay;

namespace Forecourt.Tests.Game.Showroom.World;

public sealed class SlotAndFurnitureTests
{
    private static GlobalDataManager Data => GlobalDataManager.Instance;

    [Fact]
    public void ASlotAndAPieceOfFurnitureOpenThePanelOnThemselves()
    {
        using var game = TestGame.Launch(Saves.Empty.WithShowroom(TRUCK, 2));

        game.Tap(Slot(TRUCK, 3));
        // The tap sets two indices: the slot, and the prop the panel opens on. For slot 3 both are
        // 3, while the palm tapped below in slot 1 gives slot 1 and prop 7.
        Assert.Equal(
            (UI_TYPE.ShowroomInfoView, 3, 3), (game.TopView, Data.CurrentShowroomParkintIndex, (int)Data.CurrentShowroomPropIndex));

        game.Tap("close");
        game.Tap(Piece(FurnitureKind.Palm, slot: 1));
        Assert.Equal(
            (UI_TYPE.ShowroomInfoView, 1, 7), (game.TopView, Data.CurrentShowroomParkintIndex, (int)Data.CurrentShowroomPropIndex));
    }

    [Fact]
    public void ASlotEndsWithTheCarOfItsRecordHoweverFastCarsAreSwapped()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithCar(3).WithCar(6));
        ShowRoomParkingItem slot = Slot(TRUCK, 0);
        CarBaseInfo[] cars = [.. game.Data.CarportData.GetAllCars()];
        game.Until(() => slot.stopId == cars[0].CarId);
        // The car that the save puts on show arrives without the replace effect, which a swap
        // brings to the slot further down.
        Assert.False(ShowRoomAreaManager.Instance.replaceEffevt.Node.IsUnder(slot.Node));

        // Four swaps follow one step apart, ending with cars[2]. An earlier car that is still on
        // its way when the next one is asked for must not end up in the slot, nor stay there
        // beside the last.
        foreach (int car in (int[])[1, 2, 0, 2])
        {
            Data.ChangeCarState(TRUCK, CHANGE_CAR_STATE.RACKING, cars[car], 0);
            game.Step();
        }

        game.Wait(1);
        Assert.Equal((cars[2].CarId, "Car_6"), (slot.stopId, Assert.Single(slot.carRoot.Children).Name));
        Assert.True(ShowRoomAreaManager.Instance.replaceEffevt.Node.IsUnder(slot.Node));
        Assert.EndsWith("/min", TextsOf<RevenueRateItems>()[0]);

        // The car is marked as sold by hand, so that claiming the reward can take it off the slot
        // without playing a sale.
        cars[2].State = CAR_STATE.SALE_SUCCESS;
        Data.ChangeCarState(TRUCK, CHANGE_CAR_STATE.GET_SALE_CAR_REWARD, cars[2]);
        game.Wait(1);
        Assert.Equal((0, 1, true), (slot.carRoot.ChildCount, slot.emptyTrans.ChildCount, slot.emptyTrans.IsActive));
        Assert.Equal("empty", TextsOf<RevenueRateItems>()[0]);
    }

    [Fact]
    public void ASlotsDecorationChangesOnlyWithItsGrade()
    {
        using var game = TestGame.Launch(Saves.Empty.WithShowroom(TRUCK, 1, propLevel: 9));
        Node LevelUp()
        {
            // LevelUp changes the state alone. The event makes the scene look at the prop again,
            // and the wait gives it time to swap the model.
            game.Showroom(TRUCK).GetPropInfos(1).LevelUp();
            Send(EEvent.SHOWROOM_PROP_LEVEL_UP, TRUCK, 1);
            game.Wait(0.2f);
            return Assert.Single(Slot(TRUCK, 1).modelRoot.Children);
        }

        Node first = Slot(TRUCK, 1).modelRoot.Child(0);
        // From prop level 9 the first level-up must keep the very same node, and the second must
        // replace it, so the grade changes between those two.
        Assert.Same(first, LevelUp());
        // The tuple is evaluated from left to right, so slot 0 is read after slot 1 has changed
        // and proves that its neighbour kept the old decoration.
        Assert.Equal(("Parking_0_2", "Parking_0_1"), (LevelUp().Name, Slot(TRUCK, 0).modelRoot.Child(0).Name));
        Assert.True(ShowRoomAreaManager.Instance.levelUpEffect.Node.IsUnder(Slot(TRUCK, 1).Node));
    }

    [Fact]
    public void UnboughtFurnitureIsPreviewedAtTheChosenSlotAndStandsEverywhereOnceBought()
    {
        const int trophy = 12;
        using var game = TestGame.Launch(Saves.Empty);
        ShowroomFunitureManager manager = SceneWorldMapManager.Instance.showroomArea[0].furnutuerMgr;
        // Gives the slots whose trophy is active: [1] means a preview at slot 1, [0, 1, 2, 3] one
        // in every slot.
        int[] Standing() => [.. Enumerable.Range(0, PlotLayout.Slots).Where(slot => Piece(FurnitureKind.Trophy, slot).IsActive)];
        int Merged() => manager.batches[3].Node.Require<MeshRenderer>().Mesh.TriangleCount;
        var renderer = Piece(FurnitureKind.Trophy, 1).Require<MeshRenderer>();
        // Counted before any preview, so that the last assertion can tell what the purchase added
        // to the merged mesh.
        int before = Merged();
        Data.CurrentShowroomParkintIndex = 1;

        Send(EEvent.SHOWROOM_SELECT_FUNITURE, TRUCK, trophy, false);
        Assert.Equal([1], Standing());
        Assert.Equal((true, Blend.Transparent), (renderer.IsRunning, renderer.Material.Blend));
        // The same event without a prop clears the selection, and the preview goes with it.
        Send(EEvent.SHOWROOM_SELECT_FUNITURE, TRUCK);
        Assert.Empty(Standing());

        Send(EEvent.SHOWROOM_SELECT_FUNITURE, TRUCK, trophy, false);
        // The prop is opened and levelled in the state before the unlock event, so the scene finds
        // it bought when it handles the event.
        game.Showroom(TRUCK).OpenProp(trophy).LevelUp();
        Send(EEvent.SHOWROOM_UNLOCK_FUNITURE, TRUCK, trophy);
        game.Wait(0.3f);
        Assert.Equal((true, Blend.Opaque), (renderer.IsRunning, renderer.Material.Blend));
        // At 0.3 seconds after the unlock the piece still glows, so a much longer wait could miss
        // it.
        Assert.NotEqual(Color.Black, renderer.Material.Emission);
        Send(EEvent.SHOWROOM_SELECT_FUNITURE, TRUCK);
        Assert.Equal([0, 1, 2, 3], Standing());
        Assert.Equal(before + renderer.Mesh.TriangleCount, Merged());
    }

    [Fact]
    public void ALevelUpTipFollowsTheBalanceUntilTheEarlyGameIsOver()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        ulong cost = GlobalConfigDataManager.Instance.ShowRoomLevelUpDataSo.GetPropLevelUpNeed(TRUCK, 1, 0).Item2;
        int TipsWith(double coins)
        {
            // The balance is written directly, so the finance event must follow for the tips to be
            // counted anew.
            game.Data.CoinBalance.Amount = coins;
            EventManager.Instance.SendFinanceChange();
            game.Step();
            return game.Find<CarportLevelUpTipsManager>().Node.GetAllInChildren<Canvas>().Count(tip => tip.IsRunning);
        }

        // The three calls run from left to right: the exact cost shows one tip, one coin less
        // hides it, and the exact cost brings it back. The cost is unsigned and has to be above
        // zero for cost - 1 to be the smaller number.
        Assert.Equal((1, 0, 1), (TipsWith(cost), TipsWith(cost - 1), TipsWith(cost)));
        game.Data.StorageGameData.Level = 4;
        Assert.Equal(0, TipsWith(cost));
    }

    [Fact]
    public void TheOutlinePulsesOnTheChosenSlotUntilItIsCleared()
    {
        using var game = TestGame.Launch(Saves.Empty);

        Send(EEvent.SHOWROOM_SELECT_PARKING, TRUCK, 3);
        game.Wait(0.4f);
        var outline = game.Find<PreviewParkingFlash>().Node.Require<MeshRenderer>();
        Assert.Equal(Slot(TRUCK, 3).Node.Position.XZ(), outline.Node.Position.XZ());
        Assert.True(outline.Material.Emission.R > 0.5f);

        Send(EEvent.SHOWROOM_SELECT_PARKING);
        Assert.Equal((false, Color.Black), (outline.IsRunning, outline.Material.Emission));
    }

    [Fact]
    public void TheCoinMachinePaysTheCapAtFirstAndThenTheTimeSinceItsLastPayout()
    {
        using var game = TestGame.Launch(Saves.Empty);
        var machine = Assert.Single(Stage.FindAll<EarnCoinMachine>());
        // Taps the machine and turns the coins gained into seconds of income: 600 coins at 5 a
        // second are 120 seconds.
        double SecondsPaid()
        {
            double before = game.Coins;
            game.Tap(machine);
            return (game.Coins - before) / game.IncomePerSecond;
        }

        Assert.Equal(0, SecondsPaid());
        game.Until(() => machine.moneyObj.IsActive, seconds: 16);
        Assert.Equal(120, SecondsPaid(), tolerance: 0.01);
        game.Wait(10);
        Assert.Equal(0, SecondsPaid());
        game.Wait(5);
        // The empty tap after 10 seconds must not restart the clock: 10 and 5 more make the 15
        // seconds paid here. The upper bound leaves room for the time that the taps themselves
        // take.
        Assert.InRange(SecondsPaid(), 14.9, 17.1);

        game.Extend(SEDAN);
        Assert.Equal(2, Stage.FindAll<EarnCoinMachine>().Count(each => each.state == CollectCoinMachineState.COOLING));
    }

    /// <summary>
    /// Furniture hangs under a child named by the number of its kind, and the order of the items
    /// below that child gives the slot.
    /// </summary>
    private static Node Piece(FurnitureKind kind, int slot) => SceneWorldMapManager.Instance.showroomArea[0].furnutuerMgr.Node
        .Child($"{(int)kind}").GetAllInChildren<ShowRoomFurnitureItem>().ElementAt(slot).Node;
}
