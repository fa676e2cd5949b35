/*
 * Lists pictures of the town as GameShots, each with a name, a save to start from and a function
 * that drives the running game to the view. The camera is placed in two ways: Look sets the main
 * camera itself, while Fly sends the game's own camera request and leaves the framing to the game.
 * WithEveryOffer and Busy first bring the game into a state and hand it back, so that they nest
 * inside a call of Look or Fly.
 */
using Forecourt.Content;
using Forecourt.Content.Town.Layout;
using Forecourt.Game.Progression.Offers;
using Forecourt.Game.Showroom.World;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The town as it grows, each showroom at each level, and the far corners that the camera can reach.</summary>
public sealed class TownPage : GamePage
{
    private const uint TopLevel = 4;

    /// <summary>
    /// A new save at each read, with two showrooms in the middle of an extension. The start time
    /// comes from the save's own latest timestamp and not from the machine's clock, so the picture
    /// does not depend on the day it is taken.
    /// </summary>
    private static SavedGame Building => Saves.OneCarOnShow.WithLevel(4).WithShowroom(CAR_TYPE.TRUCK, 2).With(data =>
    {
        foreach (CAR_TYPE type in (CAR_TYPE[])[CAR_TYPE.TRUCK, CAR_TYPE.SEDAN])
        {
            data.ShowRoomData.ShowRoomStates[type].ShowroomExtendState = SHOWROOM_EXTEND_STATE.EXTENTDING;
            data.ShowRoomData.ShowRoomStates[type].ExtendAreaTime = data.StorageGameData.LatestTimestamp;
        }
    });

    /// <summary>
    /// The spreads are enumerated as the list is built, so the showroom saves are made here, while
    /// the functions that drive a game are only stored.
    /// </summary>
    public override IEnumerable<GameShot> Moments() =>
    [
        new("town-new", Saves.Empty, game => game.Wait(15)),
        new("town-building", Building, game => Look(game, CAR_TYPE.TRUCK, new(4, 0, 36), TownView.WidestZoom)),
        new("town-full", Saves.LateGame, game => Look(Busy(game), CAR_TYPE.TRUCK, new(5, 0, 24), TownView.WidestZoom)),
        new("town-slot", Saves.LateGame, game => Fly(game, new(CAMERA_MOVE_TYPE.MOVE_TO_BOOTH, CAMERA_VIEW_TYPE.CAR, 2))),
        new("town-offers", Saves.LateGame, game => Look(WithEveryOffer(game), CAR_TYPE.SEDAN, new(0, 0, 2), TownView.WidestZoom)),
        new("town-gate", Saves.LateGame, game => Look(Busy(game), CAR_TYPE.TRUCK, new(0, 0, 8), size: 17)),
        new("town-locked", Saves.Empty, game => Look(game, CAR_TYPE.SUV, new(8, 0, 25), TownView.WidestZoom)),
        .. new Vector2[] { new(0, 0), new(1, 0), new(0, 1), new(1, 1) }.Select((corner, i) => new GameShot(
            $"town-corner_{i + 1}", Saves.MidGame, game => Look(game, TownView.PanBounds.PointAt(corner), TownView.WidestZoom))),
        .. ConstData.CarTypes.SelectMany(type => Enumerable.Range(1, (int)TopLevel).Select(level => Showroom(type, (uint)level))),
        .. ConstData.CarTypes.Select(Framed),
    ];

    /// <summary>A showroom as the game frames it, with every offer of the main screen standing beside it.</summary>
    private static GameShot Framed(CAR_TYPE type) => new($"showroom-{type.ToString().ToLowerInvariant()}-framed", Saves.LateGame, game =>
        Fly(WithEveryOffer(game), new(CAMERA_MOVE_TYPE.MOVE_TO_AREA, (CAMERA_VIEW_TYPE)((int)type + 1))));

    /// <summary>The main screen's three offers, which stand at its right side under the settings, all showing at once.</summary>
    private static TestGame WithEveryOffer(TestGame game)
    {
        game.Wait(2);
        MenuAdSystem offers = game.Find<MenuAdSystem>();
        foreach (MenuAdSpot spot in (MenuAdSpot[])[offers.menuAdInvest, offers.menuAdSpeedUp, offers.menuAdBus])
        {
            // Shown by a direct call, so the picture does not wait for the game to bring up all
            // three by itself.
            spot.OnShow();
        }

        return game;
    }

    private static GameShot Showroom(CAR_TYPE type, uint level)
    {
        // Take counts by the enum's number, so CarTypes must be in enum order from 0: a type
        // numbered 2 gets level 2 showrooms for the two types before it, and type 0 gets none.
        SavedGame save = ConstData.CarTypes.Take((int)type)
            .Aggregate(Saves.Empty.WithLevel(15).WithRepairsDone(30).WithMissionsClaimed(50), (game, earlier) => game.WithShowroom(earlier, 2));
        // Levels 1 to 4 give the prop levels 1, 8, 15 and 22.
        save = save.WithShowroom(type, level, propLevel: (ushort)(level * 7 - 6));
        ushort[] models =
            [.. TableAssets.Load().CarInfoDataSo.CarInfoObjets.Values.Where(car => car.CarType == type).Select(car => car.CarID)];
        // The slot number is also the index into the models, so each open slot gets another entry,
        // and the table needs as many models of the type as there are open slots.
        foreach (int slot in Enumerable.Range(0, PlotLayout.Slots).Where(slot => PlotLayout.OpeningLevel(slot) <= level))
        {
            save = save.WithCar(models[slot], slot: slot);
        }

        string name = $"showroom-{type.ToString().ToLowerInvariant()}_{level}";
        return new GameShot(name, save, game => Look(game, type, new(0, 0, PlotLayout.Depth / 2), size: 29));
    }

    private static TestGame Busy(TestGame game)
    {
        game.BringCrowd(60);
        game.Wait(55);
        return game;
    }

    private static void Fly(TestGame game, CameraMoveData request)
    {
        EventManager.Instance.SendEvent(EEvent.WORLD_CAMERA_MOVE, request);
        game.Wait(1);
    }

    private static void Look(TestGame game, CAR_TYPE showroom, Vector3 inPlot, float size) =>
        Look(game, TownLayout.ToWorld(showroom, inPlot).XZ(), size);

    private static void Look(TestGame game, Vector2 ground, float size)
    {
        Camera.Main!.OrthographicSize = size;
        // The ground's Y is the world's Z. Framing gets the same size as the camera, so both must
        // change together.
        Camera.Main.Node.Position = TownView.Framing(new Vector3(ground.X, 0, ground.Y), size);
        game.Wait(1);
    }
}
