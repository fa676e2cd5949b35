/*
 * Lists the panel moments of the showrooms, carports, hosts and company. Moments joins five
 * groups, and most of their entries go through Shot, which opens a panel with PanelMoves, taps a
 * list of texts in order and waits a second. The save decides the state in which a panel appears,
 * so the properties at the top prepare saves that several groups share. Moments that need other
 * timing, a scene change or scrolling are written out as GameShot instead.
 */
using Forecourt.Game.Showroom.Panels.Hosts;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The panels of the showrooms, the carports, the hosts and the company, in each of their states.</summary>
public sealed class PanelsPage : GamePage
{
    /// <summary>
    /// Model id of the car that Busy adds with five stars.
    /// </summary>
    private const ushort LongestName = 21;

    /// <summary>Trucks in every state: sold, on sale, idle and on show.</summary>
    private static SavedGame Busy => Saves.MidGame
        .WithCar(LongestName, CarBaseInfo.FiveStars)
        .WithCar(2, 2, change: car => car.State = CAR_STATE.SALE_SUCCESS)
        .WithCar(14, 4, change: car => (car.State, car.SaleTime) = (CAR_STATE.ON_OFFER, long.MaxValue / 2));

    /// <summary>
    /// Every limit that the -maxed shots look at is reached in one save: company level, truck
    /// showroom, one host and publicity. The last step copies Maxbusguess from the same data, so
    /// the save follows that limit if it changes.
    /// </summary>
    private static SavedGame Maxed => Saves.MidGame.WithLevel(15).WithShowroom(CAR_TYPE.TRUCK, 4, propLevel: 30)
        .WithHost(MODEL_TYPE.TRUCK_3, ShowroomModelDataSo.MaxLevel)
        .With(data => (data.InformationData.MaxbusCount, data.InformationData.Addbusguess) = (0, data.InformationData.Maxbusguess));

    /// <summary>
    /// Raises the showroom level and leaves the rest of MidGame's showroom as it was, which is the
    /// state right after an extension.
    /// </summary>
    private static SavedGame JustExtended => Saves.MidGame.With(data => data.ShowRoomData.ShowRoomStates[CAR_TYPE.TRUCK].Level = 3);

    /// <summary>
    /// Level 2 and 50,000 coins are what sets the shots that can build apart from the -locked ones,
    /// which use plain OneCarOnShow.
    /// </summary>
    private static SavedGame ReadyToBuild => Saves.OneCarOnShow.WithLevel(2).WithCoins(50_000);

    public override IEnumerable<GameShot> Moments() => [.. Showrooms(), .. Growth(), .. Cars(), .. Company(), .. Hosts()];

    /// <summary>
    /// Each text is looked up when its turn comes, on the panel that the tap before it has opened.
    /// The order therefore matters, and a text may occur twice, as Company does in
    /// InformationView-building.
    /// </summary>
    private static GameShot Shot(string name, SavedGame save, Action<PanelMoves> open, params string[] taps) => new(name, save, game =>
    {
        open(new PanelMoves(game));
        Array.ForEach(taps, text => game.Tap(text));
        game.Wait(1);
    });

    /// <summary>
    /// Returns the move instead of making it, because PanelMoves does not exist until the game of
    /// the shot runs. Without an argument it opens prop 0.
    /// </summary>
    private static Action<PanelMoves> Trucks(int prop = 0) => moves => moves.OpenProp(CAR_TYPE.TRUCK, prop);

    private static IEnumerable<GameShot> Showrooms() =>
    [
        Shot("ShowroomInfoView", Saves.MidGame, Trucks()),
        Shot("ShowroomInfoView-empty", Saves.Empty, Trucks()),
        Shot("ShowroomInfoView-locked", Saves.Empty, Trucks(4)),
        Shot("ShowroomInfoView-evolve", Saves.MidGame.WithShowroom(CAR_TYPE.TRUCK, 2, propLevel: 10), Trucks(1)),
        Shot("ShowroomInfoView-for-sale", JustExtended, Trucks(4)),
        Shot("ShowroomInfoView-furniture", Saves.MidGame, Trucks(10)),
        Shot("ShowroomInfoView-guests", Saves.OneCarOnShow, Trucks(6)),
        Shot("ShowroomInfoView-maxed", Maxed, Trucks(2)),
        new("ShowroomInfoView-level-up", Saves.MidGame, game =>
        {
            // Written out because Shot would wait a full second, while this picture is taken 0.12
            // s after the level-up.
            new PanelMoves(game).LevelUp(CAR_TYPE.TRUCK, 0);
            game.Wait(0.12f);
        }),
    ];

    private static IEnumerable<GameShot> Growth() =>
    [
        Shot("ShowroomInfoView-extend", ReadyToBuild, Trucks(), "Extend"),
        Shot("ShowroomInfoView-extend-locked", Saves.OneCarOnShow, Trucks(), "Extend"),
        Shot("ShowroomInfoView-extend-running", ReadyToBuild, moves => moves.StartBuilding(CAR_TYPE.TRUCK)),
        Shot("ShowroomInfoView-extend-maxed", Maxed, Trucks(), "Extend"),
        Shot("ShowroomServiceAreaView", ReadyToBuild, moves => moves.OpenShowroom(CAR_TYPE.SEDAN)),
        Shot("ShowroomServiceAreaView-locked", Saves.OneCarOnShow, moves => moves.OpenShowroom(CAR_TYPE.SEDAN)),
        Shot("ShowroomServiceAreaView-done", ReadyToBuild.WithDiamonds(9), moves => moves.StartBuilding(CAR_TYPE.SEDAN), "SKIP"),
    ];

    /// <summary>
    /// Car names stand in the taps as the player reads them, so renaming a model in the game's
    /// texts means changing them here. In the -on-sale shot the name comes twice: after Sell, the
    /// same car is tapped again.
    /// </summary>
    private static IEnumerable<GameShot> Cars() =>
    [
        Shot("ShowroomCarportView", Busy, Trucks(), "Change", "Plankett Dunehound"),
        Shot("ShowroomCarportView-on-sale", Busy, Trucks(), "Change", "Plankett Dunehound", "Sell", "Plankett Dunehound"),
        Shot("ShowroomCarportView-on-show", Busy, Trucks(), "Change", "Plankett Flatbed"),
        Shot("ShowroomCarportView-empty", Saves.Empty, Trucks(), "Add car"),
        Shot("CarportView", Busy, FromMenu, "Carport"),
        Shot("CarportView-empty", Saves.OneCarOnShow, FromMenu, "Carport"),
        new("CarportView-in-repair", Busy.WithCarInRepair(3, REPAIR_TYPE.FOAM), game =>
        {
            // With a car in repair the game comes up in the repair room. The steps wait for its
            // button, go back and wait for the scene to change before BackToTown, as the town's
            // menu is not there until then.
            game.Until(() => game.Sees("Skip Repair"));
            game.Tap("back");
            game.Until(() => game.Scene == SCENE_TYPE.SCENE_GAME);
            new PanelMoves(game).BackToTown();
            game.Tap("Carport");
            game.Wait(1);
        }),
        Shot("CarportView-locked", Saves.OneCarOnShow, FromMenu, "Carport", "Racing"),
        Shot("CarportView-refit-level", Saves.OneCarOnShow.WithCar(3, CarBaseInfo.FiveStars).WithCar(2), InTutorial, "Carport"),
        Shot("CarportCarInfoShowView", Busy, FromMenu, "Carport", "Plankett Dunehound"),
        Shot("CarportCarInfoShowView-on-show", Saves.OneCarOnShow, FromMenu, "Carport", "Haywick Mule"),
        Shot("CarportCarInfoShowView-on-sale", Busy, FromMenu, "Carport", "Plankett Dunehound", "Sell"),
        Shot("CarportCarInfoShowView-sold", Busy, FromMenu, "Carport", "Plankett Dunehound", "Sell", "Sell now"),
    ];

    private static IEnumerable<GameShot> Company() =>
    [
        Shot("InformationView", ReadyToBuild, FromMenu, "Company"),
        Shot("InformationView-building", ReadyToBuild, FromMenu, "Company", "Build", "Company"),
        Shot("InformationView-publicity", Saves.MidGame, FromMenu, "Company", "Publicity"),
        Shot("InformationView-maxed", Maxed, FromMenu, "Company", "Publicity", "20"),
    ];

    private static IEnumerable<GameShot> Hosts() =>
    [
        Shot("ShowroomInfoView-hosts", Saves.MidGame.WithHost(MODEL_TYPE.TRUCK_2, 0, cards: 1), Trucks(), "Hosts"),
        Shot("ShowroomInfoView-hosts-maxed", Maxed, Trucks(), "Hosts"),
        Shot("CarModelView", Saves.MidGame, FromMenu, "Hosts"),
        Shot("CarModelView-maxed", Maxed, FromMenu, "Hosts"),
        .. new[] { 0.5f, 0f }.Select((place, i) => new GameShot($"CarModelView-late_{i + 1}", Saves.LateGame, game =>
        {
            // The list is opened and given half a second before it is scrolled. The places 0.5 and
            // 0 give the shots late_1 and late_2, two parts of a list too long for one picture.
            new PanelMoves(game).BackToTown();
            game.Tap("Hosts");
            game.Wait(0.5f);
            game.Find<CarModelView>().Node.GetInChildren<ScrollArea>()!.VerticalPosition = place;
            game.Wait(1);
        })),
        .. ConstData.CarTypes.Select(type => Shot($"ShowroomInfoView-hosts-{type.ToString().ToLowerInvariant()}", Saves.LateGame,
            moves => moves.OpenProp(type, 0), "Hosts")),
        Shot("CarModelDetailsView", Saves.MidGame, moves => moves.OpenHost(MODEL_TYPE.SEDON_2)),
        Shot("CarModelDetailsView-locked", Saves.MidGame, moves => moves.OpenHost(MODEL_TYPE.SUV_1)),
        Shot("CarModelDetailsView-maxed", Maxed, moves => moves.OpenHost(MODEL_TYPE.TRUCK_3)),
        Shot("CarModelBuyFragView", Saves.MidGame, moves => moves.OpenHost(MODEL_TYPE.TRUCK_1), "UPGRADE"),
        Shot("CarModelBuyFragView-short", Saves.MidGame.WithDiamonds(3), moves => moves.OpenHost(MODEL_TYPE.TRUCK_1), "UPGRADE"),
    ];

    /// <summary>
    /// Brings the game to the town, where the first tap of the shot, such as Carport, Company or
    /// Hosts, finds its menu button.
    /// </summary>
    private static void FromMenu(PanelMoves moves) => moves.BackToTown();

    /// <summary>As a new player sees it, with the tutorial running; its lessons are all done.</summary>
    private static void InTutorial(PanelMoves moves) => Game.Progression.Tutorial.GuideManager.Instance.showGuide = true;
}
