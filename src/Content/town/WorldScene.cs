/*
 * Puts the whole town scene together as one node named for the world scene. Build calls one method
 * for each part: the camera, sun, ground collider, tutorial targets and fences are made here,
 * while the scenery, the buildings and the effects come from their own builders. The managers for
 * extensions, previews and tips are added last, on nodes whose anchors come from Podiums. Parts
 * are placed in scene coordinates by way of the town's plan, so their parent nodes stay at the
 * origin.
 */
using Forecourt.Content.Effects;
using Forecourt.Content.Sounds;
using Forecourt.Content.Town.Layout;
using Forecourt.Content.Town.Showrooms;
using Forecourt.Content.Town.Showrooms.Themes;
using Forecourt.Content.Town.Streets;
using Forecourt.Engine.Physics;
using Forecourt.Engine.UI;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Game.Showroom.World;
using Forecourt.Game.Showroom.World.Extensions;
using Forecourt.Game.Showroom.World.Tips;

namespace Forecourt.Content.Town;

/// <summary>
/// The town as it is seen: camera, sun, streets, buildings, fences and tips. It is loaded only while the player is there.
/// </summary>
internal static class WorldScene
{
    private static readonly Atmosphere SeaAir = new()
    {
        Background = Color.Hex(0x8FD05E),
        AmbientSky = Color.Hex(0xA9B6DC),
        AmbientGround = Color.Hex(0xB5A5A2),
    };

    public static Node Build() => new Node(SceneSets.SCENE_NAME_WORLD).With(
        CameraRig(),
        Sun(),
        ListenerGround(),
        TownScenery.Build(),
        WorldMap.Build(),
        FenceSets(),
        TutorialTargets(),
        WorldEffects.Build(),
        new Node("Extensions").WithAnchors(Podiums(0)).Add(new ExtendingManager
        {
            extendingObj = Markers.Works,
            extendingStateObj = Markers.Countdown,
            previewMat = new Material { Blend = Blend.Transparent, Color = Color.Hex(0x9CFFF0, 0.6f) },
            extendClip = Sfx.Construction,
        }).Node,
        new Node("Slot previews").WithAnchors(Podiums(2)).Add(new PreviewParkingManager { previewParkingObj = Markers.SlotOutline }).Node,
        new Node("Level-up tips").WithAnchors(Podiums(0)).Add(new CarportLevelUpTipsManager { tipsObj = Markers.LevelUpTip }).Node,
        new Node("Extension tips").WithAnchors().Add(new ExtendTipsManager { tipsObj = Markers.ExtensionTip }).Node);

    /// <summary>
    /// Gives the podiums from firstSlot on, in the coordinates of a plot. Podiums(2) yields four
    /// points, for slots 2 to 5, so its first point belongs to slot 2; slots 0 and 1 are left out,
    /// being open from level 1.
    /// </summary>
    private static IEnumerable<Vector3> Podiums(int firstSlot) =>
        Enumerable.Range(0, PlotLayout.Slots).Skip(firstSlot).Select(PlotLayout.Podium);

    private static Node CameraRig()
    {
        var rig = new Node("Camera rig");
        Node eye = rig.AddChild("Camera");
        // The inner Add calls run first, so both cameras are on the eye node before the controller
        // that refers to them joins the rig. IsCovered is a function because the interface's hold
        // on drags changes during play and has to be read anew.
        rig.Add(new WorldCameraController
        {
            viewCameraSo = TownPoints.ForCamera(),

            // The camera flies low, so the near plane lies behind it: otherwise it would cut the ground at the bottom of a wide view.
            targetCamera = eye.Add(new Camera
            {
                IsMain = true,
                Orthographic = true,
                OrthographicSize = WorldCameraController.DefaultZoomSize,
                Near = -20,
                Far = 110,
                Atmosphere = SeaAir,
            }),
            touchCamera = eye.Add(new PanZoomCamera
            {
                Bounds = TownView.PanBounds,
                MinSize = WorldCameraController.CloseZoomSize,
                MaxSize = TownView.WidestZoom,
                IsCovered = static () => UIEvents.HoldsDrags,
            }),
        });
        return rig;
    }

    /// <summary>
    /// The yaw of -38 lies 53 degrees from the camera's 15, so shadows fall across the view and not
    /// straight along it.
    /// </summary>
    private static Node Sun() => new Node("Sun") { LocalEuler = new Vector3(48, -38, 0) }
        .Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFF3DC), Intensity = 1.15f, CastsShadows = true }).Node;

    /// <summary>It lies just below everything that can be tapped.</summary>
    private static Node ListenerGround() => new Node("Listener ground") { Layer = Layers.Named(WorldCameraController.AudioLayer) }
        .Add(new BoxCollider { Center = new Vector3(0, -1, 0), Size = new Vector3(600, 1, 600) }).Node;

    /// <summary>
    /// These nodes mark camera positions, not the places shown: ForTutorial moves back from the
    /// subject along the line of sight until it reaches the height of the camera's start position.
    /// </summary>
    private static Node TutorialTargets()
    {
        var targets = new Node("Tutorial targets");
        return targets.Add(new GuideGame
        {
            carGame = targets.AddChild("First slot", TownPoints.ForTutorial(CAR_TYPE.TRUCK, PlotLayout.Podium(0))),
            carGame_GG = targets.AddChild("Building site", TownPoints.ForTutorial(CAR_TYPE.SEDAN, Sites.Middle)),
        }).Node;
    }

    private static Node FenceSets()
    {
        var sets = new Node("Fences");
        // The order here is free, since each set finds its plot and theme through its own CarType.
        ShowroomFenceArea[] showrooms =
            [new TruckFenceArea(), new SedanFenceArea(), new SUVFenceArea(), new SportCarFenceArea(), new RacingCarFenceArea()];
        foreach (ShowroomFenceArea set in showrooms)
        {
            ShowroomTheme theme = ShowroomTheme.Of(set.CarType);
            // The set joins its node before its fields are filled below, so nothing that runs on
            // joining may read them.
            Node plot = sets.AddPlot(set.CarType).Add(set).Node;
            // Compares the types by number, in the order that TownLayout.Gate also relies on. The
            // truck and sedan showrooms come before the SUV's and get null, which readers of
            // level1Obj must allow for.
            set.level1Obj = set.CarType >= CAR_TYPE.SUV ? plot.AddModel("Gate ornaments", theme, Fences.GateOrnaments) : null;
            set.level2Obj = plot.AddModel("Rear wall", theme, Fences.RearWall);
            set.internalObj = plot.AddModel("Back wall", theme, Fences.BackWall);
            // The mesh is in this showroom's coordinates though it stands on the neighbour's plot:
            // from the truck's to the SUV's, the gates are 25 apart and the hoarding runs at x =
            // 25 - 9.4 = 15.6.
            set.boundaryObjs = Towards(set.Boundaries, "Hoarding", Fences.Boundary);
            set.expandBoundaryObjs = Towards(set.ExpandBoundaries, "Wing hedge", Fences.WingHedge);

            // Builds one model for each neighbour and keys it by that neighbour. No neighbours
            // give an empty dictionary, and a repeated one makes ToDictionary throw. The neighbour
            // is part of the name because each mesh depends on the pair.
            Dictionary<CAR_TYPE, Node> Towards(IEnumerable<CAR_TYPE> neighbours, string name, Func<CAR_TYPE, CAR_TYPE, Mesh> build) =>
                neighbours.ToDictionary(
                    other => other, other => plot.AddModel($"{name} to {other}", set.CarType, own => build(own, other)));
        }

        sets.Add(new RestArea { restAreaObj = sets.AddModel("Ice-cream cart", PublicPlaces.IceCreamCart, TownLayout.Origin) });
        // Added last, when the fence sets and the rest area are already in place beneath it.
        return sets.Add<FenceManager>().Node;
    }
}
