/*
 * Registers the lot's two scenes and the four views used there, and builds the scenes.
 * YardScenery.Bays drives both halves: Place turns each bay into a camera pose, and Managers turns
 * each into a node where a car stands. The two lists must therefore keep the same order of bays,
 * though the camera's list has the overview in front.
 */
using Forecourt.Content.Lot.Panels;
using Forecourt.Content.Lot.Yard;
using Forecourt.Content.Sounds;
using Forecourt.Game.AcquisitionRepair.Offers;

namespace Forecourt.Content.Lot;

/// <summary>The scenes of the lot (the place itself, and its managers) and the views on the way to a purchase.</summary>
public sealed class CollectCarScenes : IContentPack
{
    private static readonly Atmosphere Afternoon = new() { Horizon = Color.Hex(0xFDEFD9), Fog = (70, 190) };

    public void Register()
    {
        // Each builder is passed as a method and not called here. The views are keyed by the names
        // of UI_TYPE members, so renaming a member also changes its key.
        AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_COLLECT_CAR, Place);
        AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_COLLECT_CAR_GAME, Managers);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.CollectCarView), PickerLayout.Build);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.FullStarCardView), LotDialogs.FullStarCard);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.SceneCollectCarView), OfferPanelLayout.Build);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.SceneCollectCarTipView), LotDialogs.Help);
    }

    private static Node Place()
    {
        Node scene = new Node(SceneSets.SCENE_NAME_COLLECT_CAR).With(YardScenery.Build());
        scene.AddChild("Sun", euler: new(48, 48, 0)).Add(new Light { Color = Color.Hex(0xFFF3DE), CastsShadows = true });

        // From afar the row recedes up the screen; close up it runs from right to left, with the long fence behind it.
        Node[] poses =
        [
            Pose(new(0.5f, 0.8f, 2.3f), yaw: 10, pitch: 30, distance: 41),
            .. YardScenery.Bays.Select(bay => Pose(bay + new Vector3(0, 0.9f, -0.25f), yaw: 90, pitch: 17, distance: 12.7f)),
        ];
        // Index 0 of the poses is the overview and bay i has index i + 1, whereas carPosList in
        // Managers has bay i at index i. The camera's starting field of view is the overview's to
        // match.
        Node rig = scene.With(poses).AddChild("Camera");
        var camera = new Camera { IsMain = true, FieldOfView = LotCamera.OverviewFieldOfView, Near = 2, Far = 200, Atmosphere = Afternoon };
        rig.Add(new LotCamera { sceneCamera = rig.Add(camera), cameraPosList = poses, reportTilt = 11.8f });
        return scene;
    }

    private static Node Managers()
    {
        var scene = new Node(SceneSets.SCENE_NAME_COLLECT_CAR_GAME);
        scene.Add<AcquisitionDataConfig>();
        // The bay nodes are created as children of the scene while this initializer runs, all
        // turned by the same BayYaw that YardGround uses for the painted bays.
        scene.Add(new AcquisitionCarManager
        {
            carPosList = [.. YardScenery.Bays.Select(bay => scene.AddChild("Bay", bay, Vector3.UnitY * YardScenery.BayYaw))],
            bgm = Music.Lot,
            ScanAudioClip = Sfx.Scanner,
            buyAudioClip = Sfx.Purchase,
        });
        return scene;
    }

    private static Node Pose(Vector3 target, float yaw, float pitch, float distance)
    {
        var pose = new Node("Pose") { LocalEuler = new(pitch, yaw, 0) };
        // Stepping back along the pose's own forward axis keeps the target in the middle of the
        // view whatever the angles. A pitch of 17 at 12.7 puts the camera about 3.7 above its
        // target and 12.1 away along the ground. LocalEuler has to be set first, because Forward
        // depends on it.
        pose.LocalPosition = target - pose.Forward * distance;
        return pose;
    }
}
