/*
 * Gives the town's tests short steps for sending events, finding slots, aiming the camera, reading
 * labels and building showrooms. The steps act on the singletons of the game now running, so a
 * TestGame must be launched first. Extend joins StartExtension, FinishTimer and the claim.
 */
using Forecourt.Content.Town.Layout;
using Forecourt.Engine.UI;
using Forecourt.Game.Showroom.World.Areas;

namespace Forecourt.Tests.Game.Showroom.World;

/// <summary>Steps that the town's tests share.</summary>
internal static class TownPlay
{
    public static Node Eye => Camera.Main!.Node;

    public static void Send(EEvent e, params object[] args) => EventManager.Instance.SendEvent(e, args);

    public static ShowRoomState Showroom(this TestGame game, CAR_TYPE type) => game.Data.ShowRoomData.ShowRoomStates[type];

    /// <summary>
    /// The slot's index is its place among the children of the showroom's cars node.
    /// </summary>
    public static ShowRoomParkingItem Slot(CAR_TYPE type, int index) =>
        ShowRoomAreaManager.Instance.ShowRoomItems[type].cars.Child(index).Require<ShowRoomParkingItem>();

    public static void LookAt(Vector3 point) => Eye.Position = TownView.Framing(point, Camera.Main!.OrthographicSize);

    /// <summary>
    /// Labels that are not running are left out, so a hidden card or tip gives an empty array.
    /// </summary>
    public static string[] TextsOf<T>() where T : Component =>
    [
        .. Stage.FindAll<T>().SelectMany(owner => owner.Node.GetAllInChildren<Label>())
            .Where(label => label.IsRunning).Select(label => label.PlainText),
    ];

    /// <summary>What the panels do when the player pays for an extension.</summary>
    public static void StartExtension(this TestGame game, CAR_TYPE type)
    {
        // The state changes before the events go out, so their handlers already find the extension
        // under way.
        game.Showroom(type).ChangeExtendState(SHOWROOM_EXTEND_STATE.EXTENTDING);
        Send(EEvent.SHOWROOM_EXTEND_START, type, game.Showroom(type).Level);
        Send(EEvent.SHOWROOM_REFRESH_WORLDMAP);
    }

    public static void FinishTimer(this TestGame game, CAR_TYPE type)
    {
        game.SkipTime(TimeSpan.FromSeconds(game.Showroom(type).GetExtendAreaNeedTime()));
        // The wait lets the game notice the skipped time, so the card reads as complete when this
        // returns.
        game.Wait(1.1f);
    }

    public static void Extend(this TestGame game, CAR_TYPE type)
    {
        game.StartExtension(type);
        game.FinishTimer(type);
        game.Showroom(type).ExtendAreaComplete();
        game.Wait(0.2f);
    }
}
