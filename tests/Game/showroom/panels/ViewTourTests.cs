/*
 * Walks at random through the game's views and checks after a move that the expected view is on
 * top and the input is free. Doors is the map: a door names the view it starts in, the action that
 * opens it and the view it should lead to. The test keeps its own stack of views, pushes on
 * opening and pops on closing, and compares its top with the game's. A new view joins the walk
 * through a door leading to it; one without doors of its own can only be closed.
 */
using Forecourt.Game.Progression.MainScreen;
using Forecourt.Game.Showroom.Panels;
using Forecourt.Game.Showroom.Panels.Cars;
using Forecourt.Game.Showroom.Panels.Hosts;
using Forecourt.Game.Showroom.Panels.Props;
using Forecourt.Tools.Bot;

namespace Forecourt.Tests.Game.Showroom.Panels;

/// <summary>The player wanders through the views by the pointer alone, opening and closing them in an order of chance.</summary>
public sealed class ViewTourTests
{
    /// <summary>A way from one view to another: the view it starts in, what the finger does there, and the view it leads to.</summary>
    private sealed record Door(UI_TYPE From, string Name, Action<TestGame> Open, UI_TYPE To);

    /// <summary>
    /// The names need not be unique: they serve the failure message and the count of different
    /// doors passed. A door's action may rely on its starting view being on top, since only such
    /// doors are offered.
    /// </summary>
    private static readonly Door[] Doors =
    [
        new(UI_TYPE.MenuView, "company", game => game.Tap("menu_company".Translation()), UI_TYPE.InformationView),
        new(UI_TYPE.MenuView, "carport", game => game.Tap("menu_carport".Translation()), UI_TYPE.CarportView),
        new(UI_TYPE.MenuView, "hosts", game => game.Tap("menu_hosts".Translation()), UI_TYPE.CarModelView),
        new(UI_TYPE.MenuView, "refit", game => game.Tap("menu_refit".Translation()), UI_TYPE.RefitView),
        new(UI_TYPE.MenuView, "shop", game => game.Tap("menu_shop".Translation()), UI_TYPE.ShopView),
        new(UI_TYPE.MenuView, "missions", game => game.Tap("menu_missions".Translation()), UI_TYPE.TaskView),
        new(UI_TYPE.MenuView, "settings", game => game.Tap("gear"), UI_TYPE.SettingView),
        new(UI_TYPE.MenuView, "get a car", game => game.Tap("menu_get_car".Translation()), UI_TYPE.CollectCarView),
        new(UI_TYPE.MenuView, "a slot", game => new PanelMoves(game).OpenShowroom(CAR_TYPE.SEDAN), UI_TYPE.ShowroomInfoView),
        new(UI_TYPE.MenuView, "a building site", game => new PanelMoves(game).OpenShowroom(CAR_TYPE.SPORTCAR), UI_TYPE.ShowroomServiceAreaView),
        new(UI_TYPE.MenuView, "more coins", TopUp, UI_TYPE.ShopView),
        new(UI_TYPE.ShowroomInfoView, "more coins", TopUp, UI_TYPE.ShopView),
        new(UI_TYPE.ShowroomInfoView, "change car", OpenCarGrid, UI_TYPE.ShowroomCarportView),
        new(UI_TYPE.ShowroomCarportView, "get a car", game => game.Tap("menu_get_car".Translation()), UI_TYPE.CollectCarView),
        new(UI_TYPE.CarportView, "a car", game => game.Tap(Sight.Shown<CarportCarItem>().First()), UI_TYPE.CarportCarInfoShowView),
        new(UI_TYPE.CarportView, "get a car", game => game.Tap("menu_get_car".Translation()), UI_TYPE.CollectCarView),
        new(UI_TYPE.CarModelView, "a host", game => game.Tap(game.Find<CarModelView>().areas[0].items[0]), UI_TYPE.CarModelDetailsView),
        new(UI_TYPE.CarModelDetailsView, "more cards", game => game.Tap("UPGRADE"), UI_TYPE.CarModelBuyFragView),
        new(UI_TYPE.SettingView, "guide", game => game.Tap("setting_game_doc".Translation()), UI_TYPE.GameDocView),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryViewOpensAndClosesInAnyOrderLeavingTheRightOneOnTopAndTheInputFree(int seed)
    {
        const int Moves = 30;
        using var game = TestGame.Launch(Saves.MidGame);
        // A fixed seed repeats the same choices, so a failing walk can be played again.
        var random = new Random(seed);
        // The main screen lies at the bottom and is never popped, as closing is offered only above
        // it.
        Stack<UI_TYPE> views = new([UI_TYPE.MenuView]);
        List<string> walk = [];
        HashSet<string> passed = [];

        for (int move = 0; move < Moves; move++)
        {
            Door[] here = [.. Doors.Where(door => door.From == views.Peek())];
            // Two extra numbers stand for closing once a view is open above the main screen. The
            // grid of cars has one door, so 0 opens it and 1 or 2 close the grid; the shop has
            // none, so both numbers close it. On the main screen alone the 11 doors are the whole
            // choice.
            int choice = random.Next(here.Length + (views.Count > 1 ? 2 : 0));
            if (choice < here.Length)
            {
                walk.Add(here[choice].Name);
                passed.Add(here[choice].Name);
                // The walk is noted before the door is opened, and the expected view is pushed
                // without asking the game, so that the check below compares two independent
                // answers.
                here[choice].Open(game);
                views.Push(here[choice].To);
            }
            else
            {
                walk.Add("close");
                game.Tap("close");
                views.Pop();
            }

            game.Settle();
            // Spells out the moves so far, which is what a reader needs to retrace a failure.
            string path = string.Join(" > ", walk);
            Assert.True(views.Peek() == game.TopView, $"{path}: {game.TopView} is on top, not {views.Peek()}.");
            Assert.False(game.IsInputBlocked, $"{path}: the input is still blocked.");
        }

        // The walk may stop several views deep; the way back must leave the input free as well.
        new PanelMoves(game).BackToTown();
        Assert.False(game.IsInputBlocked);
        // Guards against a walk that proves little by going in and out of the same few doors.
        // Getting a car from three different views counts once, since the set holds names.
        Assert.True(passed.Count >= 6, $"The walk passed only {string.Join(", ", passed)}.");
    }

    private static void TopUp(TestGame game) => game.Tap(game.Find<FinanceView>().Jia);

    /// <summary>
    /// Starts from the tab of the slots and picks the first one, so the way does not depend on what
    /// the panel showed before.
    /// </summary>
    private static void OpenCarGrid(TestGame game)
    {
        ShowroomInfoView panel = game.Find<ShowroomInfoView>();
        game.Tap(panel.tabs[ShowroomInfoView.PropsTab]);
        game.Tap(game.Find<ShowroomPropGroupView>().Items[0]);
        game.Tap(game.Find<ShowroomPropInfoView>().changeCarButton);
    }
}
