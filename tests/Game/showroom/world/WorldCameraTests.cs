/*
 * Checks how the town's camera pans, zooms and flies, and what may hold it. Flights are asked for
 * by sending WORLD_CAMERA_MOVE with a CameraMoveData, after which a test waits a second and looks
 * at the camera's position, its size or the place of a world point in the view. Drags and scrolls
 * go through the simulated pointer. The last test leaves the town for another scene and checks
 * that the town falls silent and that the camera keeps its place.
 */
using Forecourt.Content.Town.Layout;
using Forecourt.Engine.Audio;
using Forecourt.Engine.Physics;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Game.Showroom.World;
using Forecourt.Game.Showroom.World.Areas;
using static Forecourt.Game.Showroom.World.CAMERA_MOVE_TYPE;
using static Forecourt.Tests.Game.Showroom.World.TownPlay;

namespace Forecourt.Tests.Game.Showroom.World;

public sealed class WorldCameraTests
{
    private static readonly Vector2 Middle = Screen.DefaultSize / 2;

    [Fact]
    public void ADragThatStartsOnASlotPansTheTownAndOpensNothing()
    {
        using var game = TestGame.Launch(Saves.Empty);

        // The drag begins on a slot that a plain tap would open, so the menu must still be the top
        // view afterwards.
        game.Drag(Slot(CAR_TYPE.TRUCK, 0).Node, new Vector2(0, -400));
        Pointer.Scroll(3);
        game.Wait(2);

        Assert.True(Eye.Position.Z > TownView.StartPosition.Z + 8);
        Assert.InRange(Camera.Main!.OrthographicSize, 15, 18);
        Assert.Equal(UI_TYPE.MenuView, game.TopView);
        // The audio listener has to follow the spot of ground that the camera looks at, not the
        // camera itself.
        Assert.True(Vector2.Distance(TownView.GroundSeenFrom(Eye.Position).XZ(), AudioManager.Instance.AudioListener.Position.XZ()) < 1);
    }

    [Fact]
    public void APanelAndTheTutorialEachHoldTheCamera()
    {
        using var game = TestGame.Launch(Saves.Empty);
        bool DragMoves()
        {
            // A step first lets the panel or guide change made just before take hold.
            game.Step();
            Vector3 before = Eye.Position;
            game.Drag(Middle with { Y = 1900 }, Middle with { Y = 1700 });
            return Eye.Position != before;
        }

        game.Tap(Slot(CAR_TYPE.TRUCK, 0));
        Assert.False(DragMoves());
        game.Tap("close");
        GuideManager guide = GuideManager.Instance;
        // Both flags are set, yet clearing guideCamera alone frees the camera again while the
        // guide is still showing.
        guide.showGuide = guide.guideCamera = true;
        Assert.False(DragMoves());
        guide.guideCamera = false;
        Assert.True(DragMoves());
    }

    /// <summary>
    /// The slot that the camera should frame depends on the move. A booth takes the index as the
    /// slot, an exhibition area uses the current slot set below (1, not 9), and an extension area
    /// lies two further on, so 2 gives 4 and 3 gives 5.
    /// </summary>
    [Theory]
    [InlineData(MOVE_TO_BOOTH, 3, 3, 10)]
    [InlineData(MOVE_TO_EXHIBITION_AREA, 9, 1, 20)]
    [InlineData(MOVE_TO_EXTAND_AREA, 2, 4, 25)]
    [InlineData(MOVE_TO_EXTAND_AREA, 3, 5, 25)]
    public void AFlightFramesItsSlotAboveThePanel(CAMERA_MOVE_TYPE move, int index, int slot, float size)
    {
        using var game = TestGame.Launch(Saves.Empty);
        GlobalDataManager.Instance.CurrentShowroomParkintIndex = 1;
        var arrivals = 0;

        Send(EEvent.WORLD_CAMERA_MOVE, new CameraMoveData(move, CAMERA_VIEW_TYPE.JEEP, index, () => arrivals++));
        game.Wait(1);

        Vector3 seen = Camera.Main!.WorldToViewport(TownLayout.ToWorld(CAR_TYPE.SUV, PlotLayout.Podium(slot)));
        Assert.InRange(seen.X, 0.3f, 0.7f);
        // The podium must show in the upper part of the view, above the panel that covers the
        // lower part.
        Assert.InRange(seen.Y, 0.62f, 0.8f);
        // The size must be reached exactly, and the arrival callback must have run once.
        Assert.Equal((size, 1), (Camera.Main.OrthographicSize, arrivals));
    }

    [Fact]
    public void ARequestForNoCameraPointIsDroppedAndTheOverviewOnlyZooms()
    {
        using var game = TestGame.Launch(Saves.Empty);
        Camera.Main!.OrthographicSize = 12;

        Send(EEvent.WORLD_CAMERA_MOVE, new CameraMoveData(MOVE_TO_EXTAND_AREA, CAMERA_VIEW_TYPE.TRUCK, 0));
        Send(EEvent.WORLD_CAMERA_MOVE, new CameraMoveData(MOVE_TO_AREA, CAMERA_VIEW_TYPE.DEFAULT));
        game.Step();
        // The player's own camera control is still on after both requests, so neither has begun a
        // flight.
        Assert.True(game.Find<PanZoomCamera>().Enabled);

        // A request without arguments changes the size from 12 to 25 and leaves the position at
        // the start.
        Send(EEvent.WORLD_CAMERA_MOVE, new CameraMoveData());
        game.Wait(1);
        Assert.Equal((TownView.StartPosition, 25f), (Eye.Position, Camera.Main.OrthographicSize));
    }

    [Fact]
    public void TheBusOffersFixedPositionShowsTheStop()
    {
        using var game = TestGame.Launch(Saves.Empty);

        Send(EEvent.WORLD_CAMERA_MOVE, new CameraMoveData(new Vector3(-76.62f, 35.6f, -49.59f)));
        game.Wait(1);

        Vector3 seen = Camera.Main!.WorldToViewport(TownPoints.BusArrival[^1].Position);
        Assert.InRange(seen.X, 0.3f, 0.7f);
        Assert.InRange(seen.Y, 0.22f, 0.6f);
    }

    [Theory]
    [InlineData(SCENE_TYPE.SCENE_COLLECT_CAR)]
    [InlineData(SCENE_TYPE.SCENE_REPAIR_ROOM)]
    [InlineData(SCENE_TYPE.SCENE_REFIT_ROOM)]
    public void ElsewhereTheTownIsNeitherSeenNorHeardNorHitAndTheCameraKeepsItsPlace(SCENE_TYPE elsewhere)
    {
        using var game = TestGame.Launch(Saves.FiveStarInCarport.WithCarInRepair(4, REPAIR_TYPE.RUST));
        game.SwitchTo(SCENE_TYPE.SCENE_GAME);
        game.BringCrowd(20);
        Node slot = Slot(CAR_TYPE.TRUCK, 0).Node;
        // Points straight down from 50 units above the slot, so it meets the slot's collider while
        // the town can be hit.
        var ontoSlot = new Ray(slot.Position + Vector3.UnitY * 50, -Vector3.UnitY);
        bool IsHit() => Raycaster.Cast(ontoSlot, out RayHit hit) && hit.Collider?.Node == slot;
        bool IsSeen() => MeshRenderer.All.Any(
            mesh => mesh.Node.IsUnder(ShowRoomAreaManager.Instance.Node) && Layers.Contains(Layers.All, mesh.Node.Layer));
        bool IsHeard() => AudioListener.GainAt(slot.Position) != Vector2.Zero;
        // Moves the camera off its start and keeps the new position, so that a camera reset on
        // return would be noticed.
        Vector3 place = Eye.Position += new Vector3(5, 0, 5);
        GlobalDataManager.Instance.EntryCarBaseId = 1;
        // The car to enter with and the car to refit are chosen before the switch, so that they
        // are in place when the other scene opens.
        GlobalDataManager.Instance.CurrentRefitCarBaseInfo = game.Data.CarportData.GetAllCars().First(car => car.GetCouldRefit());

        game.SwitchTo(elsewhere);
        game.Wait(20);
        Assert.Equal((false, false, false), (IsSeen(), IsHeard(), IsHit()));

        game.SwitchTo(SCENE_TYPE.SCENE_GAME);
        // Coming back must restore sight, sound and hits, and with them the exact camera position
        // from before.
        Assert.Equal((true, true, true, place), (IsSeen(), IsHeard(), IsHit(), Eye.Position));
    }
}
