/*
 * Registers two scene templates under the names in SceneSets: the hall from GarageRoom, and the
 * managers. Managers builds the second scene's tree, with the camera poses first, then the
 * orbiting camera and its two light rigs, the sounds, and the car manager. The camera and the car
 * manager share the same group of poses, so that group has to exist before either of them.
 */
using Forecourt.Content.Sounds;
using Forecourt.Game.Refit.Garage;

namespace Forecourt.Content.Refit.Garage;

/// <summary>The scenes of the refit garage: the hall, and the managers with the camera and the lights.</summary>
public sealed class GarageScenes : IContentPack
{
    /// <summary>
    /// All the poses stand at this distance from the stage. A closer view comes from the pose's
    /// zoom, not from its position.
    /// </summary>
    private const float CameraDistance = 9;
    /// <summary>
    /// The next and the previous car wait at opposite points, (-7, 0, -3.5) and (7, 0, 3.5), so
    /// cars pass through the stage in a straight line between them.
    /// </summary>
    private const float OffStage = 7;

    /// <summary>Where the camera stands for each <see cref="STOCK_TYPE"/>, and last for a hood that opens forward. Yaw 0 is ahead of the car.</summary>
    private static readonly (float Yaw, float Pitch, float Zoom, float Attention)[] Poses =
    [
        (-36, 15, 1.06f, 0),
        (-62, 22, 0.98f, 0),
        (-24, 11, 1.4f, 0.6f),
        (-146, 17, 1.3f, 0.55f),
        (28, 27, 1.45f, 0.65f),
        (-68, 10, 1.3f, 0.55f),
        (-14, 38, 2.1f, 1),
        (140, 13, 1.12f, 0.6f),
        (-20, 10, 1.25f, 0),
        (-104, 44, 1.9f, 1),
    ];

    private static readonly Atmosphere Night = new()
    {
        Background = Color.Hex(0x151028),
        Zenith = Color.Hex(0x5568C8),
        Horizon = Color.Hex(0xD9A6F0),
        Ground = Color.Hex(0x3A3260),
        AmbientSky = Color.Hex(0xA5A4CF),
        AmbientGround = Color.Hex(0x74659A),
    };

    public void Register()
    {
        // The loader receives functions, so nothing is modelled at registration; the hall's meshes
        // are built when this one first runs.
        AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_REFIT_ROOM, () => new Node(SceneSets.SCENE_NAME_REFIT_ROOM).With(GarageRoom.Build()));
        AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_REFIT_ROOM_GAME, Managers);
    }

    private static Node Managers()
    {
        var scene = new Node(SceneSets.SCENE_NAME_REFIT_ROOM_GAME);
        // The children keep the order of Poses, and that order is what ties a pose to its stock
        // type. Inserting a row in the middle would shift all the later ones.
        Node poses = scene.AddChild("CameraPoses").With(Poses.Select(Pose));
        Node orbit = scene.AddChild("Orbit");
        // The initializer also grows the scene: it adds the stage, the lens and both light rigs as
        // it sets the fields. The frost rig starts hidden, so the gloss rig lights the opening
        // view. The camera begins at the first pose.
        orbit.Add(new SceneRefitCamera
        {
            TargetPos = scene.AddChild("Stage"),
            lens = orbit.AddChild("Lens").Add(new Camera { IsMain = true, Near = 1, Far = 30, Atmosphere = Night }),
            pose = poses.Child(0).Require<RefitPose>(),
            lift = 0.065f,

            // Negative, so that the car turns with the finger.
            Xspeed = -14,
            Yspeed = -7,
            YMinAngle = 6,
            YMaxAngle = 60,
            normalLight = scene.AddChild(Lights("Gloss lights", key: 0.95f, rim: 1.1f)),
            frostingLight = scene.AddChild(Lights("Frost lights", key: 1.2f, rim: 0.7f).Hidden()),
        });
        scene.Add<SceneRefitCarEventManager>();
        scene.Add(Sounds());
        scene.AddChild("Cars").Add(new SceneRefitCarManager
        {
            cameraPosGroup = poses,
            nextCarPos = scene.AddChild("Next", new Vector3(-OffStage, 0, -OffStage / 2)),
            previousCarPos = scene.AddChild("Previous", new Vector3(OffStage, 0, OffStage / 2)),
        });
        return scene;
    }

    private static Node Pose((float Yaw, float Pitch, float Zoom, float Attention) pose)
    {
        // The pitch is negated because a positive turn about x would tip +z downward. A pitch of
        // 15 thus puts the camera 9 * sin(15°) = 2.33 above the stage.
        Vector3 place = Vector3.Transform(Vector3.UnitZ * CameraDistance, Rotations.FromEuler(new Vector3(-pose.Pitch, pose.Yaw, 0)));
        return new Node("Pose") { LocalPosition = place }.Add(new RefitPose { zoom = pose.Zoom, attention = pose.Attention }).Node;
    }

    /// <summary>A white key light from above, and the neon's two colours from either side.</summary>
    private static Node Lights(string name, float key, float rim)
    {
        var rig = new Node(name);
        rig.AddChild("Key", euler: new Vector3(62, 140, 0)).Add(new Light { Kind = LightKind.Directional, Intensity = key });
        // The two colours stand on opposite sides of the car, and their range of 8 keeps them from
        // lighting much beyond the stage.
        foreach ((uint rgb, Vector3 place) in new[] { (0xFF4FC8u, new Vector3(-4, 2, -3)), (0x4FE0FFu, new Vector3(4, 2, 2.5f)) })
        {
            rig.AddChild("Rim", place).Add(new Light { Kind = LightKind.Point, Color = Color.Hex(rgb), Intensity = rim, Range = 8 });
        }

        return rig;
    }

    private static RefitSceneSoundManager Sounds() => new()
    {
        RefitSceneBgm = Music.Garage,
        unlock = Sfx.Unlock,
        purchase = Sfx.Purchase,
        refusal = Sfx.Denied,
        changeCar = Sfx.DriveBy,
        fitting = new()
        {
            [STOCK_TYPE.COLOR] = Sfx.SprayPuff,
            [STOCK_TYPE.PAINTING] = Sfx.Sticker,
            [STOCK_TYPE.BUMPER] = Sfx.PartFitted,
            [STOCK_TYPE.TAIL] = Sfx.PartFitted,
            [STOCK_TYPE.AIRINLET] = Sfx.PartFitted,
            [STOCK_TYPE.WHEEL] = Sfx.PartFitted,
            [STOCK_TYPE.ENGINE] = Sfx.EngineRev,
            [STOCK_TYPE.NITRO] = Sfx.Nitro,
            [STOCK_TYPE.SUSPENSION] = Sfx.Hydraulics,
        },
    };
}
