/*
 * Builds the scene that holds the game's long-lived managers, along with the overlays that must
 * outlast a scene switch. Managers sit on the scene node itself, while overlays are child nodes
 * with their own canvases. The start-up screen and the curtain are each built once, then both
 * given to a manager and placed in the tree.
 */
using Forecourt.Content.Cars;
using Forecourt.Content.Framework;
using Forecourt.Content.Platform.Developer;
using Forecourt.Content.Progression;
using Forecourt.Content.Progression.Rewards;
using Forecourt.Content.Refit;
using Forecourt.Content.Sounds;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.State.Downloads;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Launch;

/// <summary>The managers and overlays that live for the whole run.</summary>
public sealed class PersistentScene : IContentPack
{
    public void Register() => AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_PERSISTENCE, Build);

    private static Node Build()
    {
        // Built first because the download manager and the persistence manager share this one
        // instance, and its node is added at the end.
        StartUpProgress startUp = StartUpScreen.Build();
        var scene = new Node(SceneSets.SCENE_NAME_PERSISTENCE);
        scene.Add(new GlobalConfigDataManager { tables = TableAssets.Load() });
        scene.Add<GlobalDataManager>();
        scene.Add<IntervalManager>();
        scene.Add<RepairCarLoadManager>();
        scene.Add(new DownloadManager { downloadProgress = startUp });
        scene.Add(new GlobalCamera { UICamera = UICamera(scene) });
        // The initializer runs before the outer Add, so SceneLoader is already on the scene when
        // this manager joins it. KeepNode hands out the curtain's node for placing below.
        scene.Add(new ScenePersistenceManager
        {
            startUpProgress = startUp,
            loadingTip = Curtain.Build().KeepNode(out Node curtain),
            sceneLoader = scene.Add<SceneLoader>(),
        });
        // Other runs have no cheat panel in the scene, so nothing may depend on finding it.
        if (Runtime.IsDevelopment)
        {
            scene.AddChild(CheatPanel.Build());
        }

        // CanvasOrder decides what covers what, not the position in this list: SaveTrouble at 35
        // is drawn over the tutorial at 20, though it is listed earlier.
        return scene.With(
            AudioRig.Build(),
            RewardLayouts.Managers(),
            CarPalettes.Build(),
            LookServices.Build(),
            Canvas.CreateScreen("SaveTrouble", CanvasOrder.SaveTrouble).With(OverlayLayouts.SaveTrouble()),
            TutorialLayout.Build(CanvasOrder.Tutorial),
            Blocker<MaskController>(CanvasOrder.ViewMask),
            startUp.Node,
            curtain,
            Canvas.CreateScreen("Toast", CanvasOrder.Toast).With(OverlayLayouts.Toast()),
            Blocker<InputBlock>(CanvasOrder.InputBlock));
    }

    /// <summary>
    /// The canvas takes its name from T, so renaming the component type also renames the node.
    /// </summary>
    private static Node Blocker<T>(int order) where T : Component, new() =>
        Canvas.CreateScreen(typeof(T).Name, order).With(Catcher()).Having(new T());

    /// <summary>It draws nothing: it only maps between the screen and the space that the canvases stand in.</summary>
    private static Camera UICamera(Node scene) => scene.AddChild("UICamera", new Vector3(0, 0, -10))
        .Add(new Camera { Orthographic = true, OrthographicSize = UISpace.CameraSize, CullingMask = 0 });
}
