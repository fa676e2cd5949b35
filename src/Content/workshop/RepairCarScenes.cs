/*
 * Registers the repair room's two scenes and two views with AssetLoader, each under its name.
 * Place makes the room, light and camera, while Managers makes the tools, sounds, effects and the
 * components that run the repair. The two scenes are separate trees, so both set their room at
 * Middle, and positions inside one match those inside the other. Pose places the camera at the
 * start as well as the stops of the tour.
 */
using Forecourt.Content.Effects;
using Forecourt.Content.Sounds;
using Forecourt.Content.Workshop.Panel;
using Forecourt.Content.Workshop.Room;
using Forecourt.Content.Workshop.Spraying;
using Forecourt.Engine.Painting;
using Forecourt.Engine.Particles;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;

namespace Forecourt.Content.Workshop;

/// <summary>The scenes of the repair room (the place itself, and its managers and tools) and its two views.</summary>
public sealed class RepairCarScenes : IContentPack
{
    /// <summary>The camera's vertical field of view, in degrees.</summary>
    public const float FieldOfView = 60;

    private static readonly Vector3 Middle = Vector3.UnitX * RepairCarSceneManager.RoomX;

    private static readonly Atmosphere Indoors = new()
    {
        Background = Color.Hex(0xF3ECE4),
        Zenith = Color.Hex(0xDDE9F7),
        Horizon = Color.Hex(0xF6F1EA),
        Ground = Color.Hex(0x66749A),
        AmbientSky = Color.Hex(0xCED2E0),
        AmbientGround = Color.Hex(0x9FA0B2),
    };

    /// <summary>
    /// Hands over the methods themselves and builds nothing yet. A scene or view is made when the
    /// loader calls its method, so this has to run before any of these names is asked for.
    /// </summary>
    public void Register()
    {
        AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_REPAIR_ROOM, Place);
        AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_REPAIR_ROOM_GAME, Managers);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.SceneRepairCarView), RepairPanel.Build);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.RepairEstimateView), AppraisalLayout.Build);
    }

    private static Node Place()
    {
        var scene = new Node(SceneSets.SCENE_NAME_REPAIR_ROOM);
        Node room = scene.AddChild(WorkshopRoom.Build());
        room.LocalPosition = Middle;
        room.AddChild("Skylight", euler: new(54, 222, 0)).Add(new Light { Color = Color.Hex(0xFFF6E8), CastsShadows = true });

        // An elevation of 20 at a distance of 10.5 puts the camera about 3.6 above the room's
        // origin and 9.9 out from it. The node is renamed because Pose gives every view the same
        // name.
        Node camera = room.AddChild(Pose(yaw: 35, elevation: 20, distance: 10.5f, tilt: -2));
        camera.Name = "Camera";
        camera.Add(new Camera { IsMain = true, FieldOfView = FieldOfView, Far = 60, Atmosphere = Indoors });
        camera.Add(new RepairRoomCamera { Xspeed = 0.16f, Yspeed = 0.02f, autoRotateSpeed = 1500, YMinAngle = 22, YMaxAngle = 52 });
        return scene;
    }

    private static Node Managers()
    {
        var scene = new Node(SceneSets.SCENE_NAME_REPAIR_ROOM_GAME);
        Node room = scene.AddChild("Room", Middle);
        // Has to come before the PaintManager below, since BrushesOf looks its brushes up among
        // these children.
        Node tools = room.AddChild(RepairTools.Build());
        // Read while the scene is being built, so the configuration tables must be loaded by then.
        GameTables tables = GlobalConfigDataManager.Instance.tables;

        scene.Add(new RepairCarSceneManager { LevelDataSo = tables.LevelDataSo });
        scene.Add(Sounds());
        scene.Add(new FixPartsManager
        {
            sheetMetalDataSo = tables.SheetMetalDataSo,
            frontPos = room.AddChild("FrontPos", new(0, 0.3f, 3.3f))
        });
        // Each brush comes from the tool of its step. Foam is put on with the FOAM tool and taken
        // off with the WATER one, so cleanFoamSphere gets the brush of WATER.
        scene.Add(new PaintManager
        {
            flatNormalTex = CoatTextures.FlatNormal,
            metallicTex = CoatTextures.CleanMetallic,
            bubbleTextures = CoatTextures.Foam,
            foamSphere = BrushesOf(REPAIR_TYPE.FOAM),
            cleanFoamSphere = BrushesOf(REPAIR_TYPE.WATER),
            cleanRustSphere = BrushesOf(REPAIR_TYPE.RUST),
            paintSphere = BrushesOf(REPAIR_TYPE.PAINT),
        });

        // Raised 1 above the room's origin. The glints hang under the same node, so moving it
        // moves both effects.
        Node confetti = room.AddChild("Confetti", Vector3.UnitY);
        scene.Add(new RepairManager
        {
            tools = tools,
            finalCameraPosGroup = room.AddChild(Tour()),
            successfulFx = confetti.Add(new ParticleSystem(Glitter.Confetti(new(2.5f, 0, 4), 110))),
            stepFx = confetti.AddChild("Glints").Add(new ParticleSystem(Glitter.Glints(new(2.2f, 1.2f, 4.2f), 40, 0.45f))),
        });
        return scene.With(HandPointer.Build());

        // Uses the enum's number as the child's index, so RepairTools must list its tools in the
        // order of the REPAIR_TYPE values. The tool must also carry a Stamper, which holds for the
        // four spraying steps asked for here.
        Stamper BrushesOf(REPAIR_TYPE type) => tools.Child((int)type).Require<Stamper>();
    }

    /// <summary>Round the nose, along the flank and tail, and up to where the car stands clear above the appraisal.</summary>
    private static Node Tour() => new Node("Tour").With(
        new Node("Nose").With(Pose(-40, 12, 6.8f, -4), Pose(30, 16, 7.4f, -4)),
        new Node("Tail").With(Pose(115, 14, 7.6f, -3), Pose(165, 24, 7.2f, -3)),
        new Node("Whole").With(Pose(-15, 42, 8, 0), Pose(40, 22, 10.2f, 6)),
        Pose(-35, 22, 9, -3));

    /// <summary>A view from <paramref name="yaw"/> degrees round from the nose, tilted down from looking at the origin.</summary>
    private static Node Pose(float yaw, float elevation, float distance, float tilt)
    {
        // The half turn makes the view face back toward the origin, so that a yaw of 0 stands
        // before the nose and looks at it.
        var pose = new Node("Pose") { LocalEuler = new(elevation, yaw + 180, 0) };
        // Steps back from the origin along the line of sight, so the origin is in the centre of
        // the view, exactly the given distance away.
        pose.LocalPosition = -pose.Forward * distance;
        // Comes after the position is set, so the tilt shifts the car up or down in the picture
        // without moving the camera. Done earlier, it would change Forward and with it the place.
        pose.Rotate(Vector3.UnitX * tilt);
        return pose;
    }

    /// <summary>
    /// Pairs each sound the repair can call for with its clip. It returns the bare component, and
    /// Managers adds it to the scene.
    /// </summary>
    private static SceneRepairSoundManager Sounds() => new()
    {
        bgm = Music.Workshop,
        headKnock = Sfx.HeadKnock,
        downHead = Sfx.HeadFall,
        installHead = Sfx.HeadInstall,
        foam = Sfx.Foam,
        water = Sfx.Water,
        rusting = Sfx.Rusting,
        startRust = Sfx.RustStart,
        painting = Sfx.Painting,
        oil = Sfx.Pour,
        airFilter = Sfx.FilterSlide,
        rotateTop = Sfx.CapTwist,
        battery = Sfx.Battery,
        fire = Sfx.Ignition,
        finishStep = Sfx.StepDone,
        complete = Sfx.RepairComplete,
        priceRotate = Sfx.PriceRoll,
        priceRotateFinish = Sfx.PriceStop,
        knockGlass = Sfx.GlassBreak,
        airFilterOpen = Sfx.FilterOpen,
        drill = Sfx.Drill,
        wheelDrop = Sfx.WheelDrop,
        dentPop = Sfx.DentPop,
        engineStart = Sfx.EngineStart,
    };
}
