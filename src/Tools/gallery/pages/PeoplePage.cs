/*
 * Photographs guests, hosts and the bus in two ways. PeoplePage needs no game: each shot builds a
 * figure from its asset key, poses it with Posed, photographs it with Studio.Shoot and sets the
 * pictures out on one sheet. CrowdPage starts from saved games instead and advances each one until
 * the moment worth showing. The studio route works only if a figure is built, then posed, then
 * shot, because the clip has to be advanced by hand.
 */
using Forecourt.Content;
using Forecourt.Content.People;
using Forecourt.Content.Town.Layout;
using Forecourt.Engine.Animation;
using Forecourt.Game.Progression.Offers;
using Forecourt.Game.Showroom.Guests;
using Forecourt.Game.Showroom.World;
using Forecourt.Game.Showroom.World.Hosts;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>Guests and hosts as they appear in town and close up, their clips, the portraits and the bus.</summary>
public sealed class PeoplePage : IGalleryPage
{
    private static readonly MODEL_TYPE[] Hosts = Enum.GetValues<MODEL_TYPE>();

    /// <summary>
    /// The position in this list also picks the body: the clip at index 0 is shown on body 1, the
    /// next on body 2. Inserting a clip therefore moves the later ones to other bodies.
    /// </summary>
    private static readonly string[] GuestClips =
        [GuestAnim.Idle, GuestAnim.Walk, .. GuestAnim.Actions, GuestAnim.Sit, GuestAnim.SitWithPhone, GuestAnim.SitWithCoffee];

    public IEnumerable<Shot> Shots() =>
    [
        new("people", () => Studio.Sheet(9, Enumerable.Range(1, GuestManager.BodyCount).Select(GuestManager.BodyKey)
            .Concat(Hosts.Select(ShowroomModelManager.ModelKey))
            .Select(key => InTown(key, GuestAnim.Idle)))),
        new("people-clips", () => Studio.Sheet(8, GuestClips.Select((clip, i) => InTown(GuestManager.BodyKey(i + 1), clip, yaw: 50)))),
        new("people-hosts", () => Studio.Sheet(5, Hosts.Select(CloseUp))),
        new("people-portraits", () => Studio.Sheet(5, Hosts.Select(host => (host.ToString(), PeopleContent.Portrait(host))))),
        new("bus", () => Studio.Sheet(2, ("door side", Studio.Shoot(BusModel.Build(), 55)),
            ("rear", Studio.Shoot(BusModel.Build(), 235, 38)))),
    ];

    /// <summary>
    /// Shoots the node that carries the ClipPlayer, which may sit below the root of the built
    /// asset. The triangle count in the caption is read from that node's mesh after posing.
    /// </summary>
    private static (string, Texture) InTown(string key, string clip, float yaw = 20)
    {
        Node figure = Posed(Build(key).GetInChildren<ClipPlayer>()!, clip, seconds: 0.65f);
        int triangles = figure.Require<MeshRenderer>().Mesh.TriangleCount;
        return ($"{key} {clip} {triangles}", Studio.Shoot(figure, yaw, pitch: 22, width: 190, height: 250));
    }

    private static (string, Texture) CloseUp(MODEL_TYPE host)
    {
        Node figure = Build(ShowroomModelManager.PreviewKey(host));
        // The host's number alternates between two clips: 0 gives Action1, 1 gives Action2, 2
        // gives Action1 again. Posed's result can be ignored, since the player was taken from the
        // figure itself.
        Posed(figure.Require<ClipPlayer>(), $"Action{(int)host % 2 + 1}", seconds: 2.2f);
        return (host.ToString(), Studio.Shoot(figure, yaw: 14, pitch: 8, width: 340, height: 430));
    }

    private static Node Build(string key)
    {
        // Packs are registered only when the key is unknown, so the first figure pays for it and
        // later ones go straight to building.
        if (!AssetLoader.Contains(key))
        {
            ContentPacks.RegisterAll();
        }

        return AssetLoader.Build(key);
    }

    /// <summary>Plays the clip on the figure alone, without the behaviours that need a running game.</summary>
    private static Node Posed(ClipPlayer player, string clip, float seconds)
    {
        Node figure = player.Node;
        if (figure.Get<GuestAnim>() is { } guest)
        {
            // GuestAnim has to get the clip before it is destroyed. A figure without that
            // component skips the block and relies on the player alone.
            guest.PlayAnimByName(clip);
            guest.DestroyNow();
        }

        figure.SetParent(Stage.Kept);
        player.Play(clip);
        Studio.Run(seconds);
        // Called by hand after the clip has run, so the renderer's handler sees the final pose; a
        // renderer with no handler throws here.
        figure.Require<MeshRenderer>().BeforeDraw!();
        return figure;
    }
}

/// <summary>The bus and its passengers in the running game.</summary>
public sealed class CrowdPage : GamePage
{
    public override IEnumerable<GameShot> Moments() =>
    [
        new("bus-stop", Saves.MidGame, game => SendBus(game, seconds: 5.5f)),
        new("bus-unloaded", Saves.MidGame, game => SendBus(game, seconds: 10)),
        new("people-paying", Saves.OneCarOnShow, game =>
        {
            GuestManager.Instance.CreatBusGuest(GuestManager.Instance.showRoomGuestPosDataSo.DoorBornPos, haveOffest: false);
            // The pattern fails while no guest exists, so the wait covers both the arrival and the
            // slider passing 0.6.
            game.Until(() => Stage.Find<NormalGuestItem>() is { slider.Value: > 0.6f }, seconds: 60);
        }),
        new("people-crowd", Saves.MidGame, game =>
        {
            game.BringCrowd(60);
            game.Wait(47);
        }),
        new("people-visiting", Saves.MidGame, game =>
        {
            game.BringCrowd(60);
            game.Until(() => Stage.FindAll<GuestAnim>().Any(body => body.phone.IsActive || body.smoke.IsActive), seconds: 200);
            // Repeats the condition just waited for, because First throws when nothing matches.
            Vector3 sitter = Stage.FindAll<GuestAnim>().First(body => body.phone.IsActive || body.smoke.IsActive).Node.Position;
            Camera.Main!.OrthographicSize = WorldCameraController.CloseZoomSize;
            // Framing gets the same zoom size as the camera, so the two must change together.
            Camera.Main.Node.Position = TownView.Framing(sitter, WorldCameraController.CloseZoomSize);
            game.Wait(0.5f);
        }),
    ];

    /// <summary>
    /// The wait decides which stage of the visit is seen: 5.5 seconds for the bus at the stop, 10
    /// for the unloaded one.
    /// </summary>
    private static void SendBus(TestGame game, float seconds)
    {
        game.OrderBus(passengers: 25);
        EventManager.Instance.SendEvent(EEvent.WORLD_CAMERA_MOVE, new CameraMoveData(MenuAdBus.BusStopView));
        game.Wait(seconds);
    }
}
