using Forecourt.Content.Cars;
using Forecourt.Game.Refit.Looks;

namespace Forecourt.Content.Refit;

/// <summary>The services behind the cars' saved looks, which live for the whole run.</summary>
public static class LookServices
{
    /// <summary>The share of a thumbnail's width that the car takes.</summary>
    private const float ThumbnailFill = 0.9f;

    public static Node Build()
    {
        var node = new Node(nameof(LookServices));
        node.Add<ResLoadManager>();
        node.Add(new ScreenShotManager
        {
            shotCamera = CarPictures.NewCamera(),
            aim = (camera, car) => CarPictures.Aim(camera, car, Vector2.One, ThumbnailFill),
        });
        return node;
    }

    /// <summary>A parent under which a display model, once it has set itself down, stands at full size on the origin and faces +z.</summary>
    public static Node AddCarMount(this Node parent, bool onSlot)
    {
        float scale = onSlot ? 1 / SceneShowRoomCarBase.SlotScale : 1;
        float lift = onSlot ? SceneShowRoomCarBase.SlotLift : SceneShowRoomCarBase.PanelLift;
        Node mount = parent.AddChild("Mount", -Vector3.UnitY * lift * scale, new Vector3(0, -SceneShowRoomCarBase.Yaw, 0));
        mount.LocalScale = new Vector3(scale);
        return mount;
    }
}
