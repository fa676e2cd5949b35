using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Platform;
using Forecourt.Game.Refit.Looks;
using Forecourt.Game.Showroom.World.Map;

namespace Forecourt.Game.State.Launch;

/// <summary>What each scene set does when the player arrives in it, behind the curtain.</summary>
internal static class SceneEntry
{
    /// <summary>
    /// Starts building the meshes of the set's scenes and of the cars that it shows, and the pictures of their paint jobs, on worker
    /// threads, so that they are ready, or nearly, when the set is built behind the curtain.
    /// </summary>
    public static void Prepare(SCENE_TYPE sceneType, GlobalDataManager game)
    {
        IEnumerable<CarBaseInfo> shown = sceneType switch
        {
            // The showrooms' cars stay from the first visit on.
            SCENE_TYPE.SCENE_GAME when SceneGameManager.Current is not { isInitialize: true } =>
                game.StorageData.ShowRoomData.ShowRoomStates.Values
                .SelectMany(showroom => showroom.ShowRoomParkingInfos.Values)
                .Where(slot => slot.StopCarId != "")
                .Select(slot => game.GetCarBaseInfo(slot.StopCarId))
                .OfType<CarBaseInfo>(),
            SCENE_TYPE.SCENE_REFIT_ROOM when game.CurrentRefitCarBaseInfo is { } car => [car],
            _ => [],
        };
        AssetLoader.Prepare(SceneSets.SceneNeedLoadScenesMap.GetValueOrDefault(sceneType) ?? []);
        AssetLoader.Prepare(sceneType switch
        {
            SCENE_TYPE.SCENE_GAME => shown.Select(car => PartKeys.Light + PartKeys.Car(car.CarBaseId)),
            SCENE_TYPE.SCENE_COLLECT_CAR => [RepairCarLoadManager.KeyOf(game.EntryCarBaseId)],
            SCENE_TYPE.SCENE_REPAIR_ROOM => [RepairCarLoadManager.KeyOf(game.StorageData.RepairingCar.RepairingCarBaseInfo.CarBaseId)],
            _ => shown.Select(car => PartKeys.Car(car.CarBaseId)),
        });
        AssetLoader.Prepare(shown.SelectMany(PaintJobPictures));
    }

    /// <summary>The work that the curtain waits for.</summary>
    public static Task Enter(SCENE_TYPE sceneType) => sceneType switch
    {
        SCENE_TYPE.SCENE_GAME => GameUIManager.Instance.EnterMainScene(),
        SCENE_TYPE.SCENE_COLLECT_CAR => ShowOffers(GlobalDataManager.Instance),
        _ => Task.CompletedTask,
    };

    /// <summary>The work that runs while the curtain opens. False when the set's own view did not open, which leaves no way out.</summary>
    public static Task<bool> SetUp(SCENE_TYPE sceneType)
    {
        Task<bool> opening = BaseViewOf(sceneType) is { } view ? GameUIManager.Instance.OpenBaseView(view) : Task.FromResult(true);
        if (sceneType == SCENE_TYPE.SCENE_GAME)
        {
            SceneWorldMapManager.Instance.Initialize();
            SceneGameManager.Instance.Initialize().Forget();
            SceneGameManager.Instance.OnShow();
        }
        else if (sceneType == SCENE_TYPE.SCENE_REPAIR_ROOM)
        {
            RepairCarSceneManager.Instance.OnShow();
        }

        EventLogManager.EventLog($"Enter_{sceneType}");
        return opening;
    }

    /// <summary>Null for the main scene, whose menu opens behind the curtain.</summary>
    private static UI_TYPE? BaseViewOf(SCENE_TYPE sceneType) => sceneType switch
    {
        SCENE_TYPE.SCENE_COLLECT_CAR => UI_TYPE.SceneCollectCarView,
        SCENE_TYPE.SCENE_REPAIR_ROOM => UI_TYPE.SceneRepairCarView,
        SCENE_TYPE.SCENE_REFIT_ROOM => UI_TYPE.SceneRefitView,
        _ => null,
    };

    private static IEnumerable<string> PaintJobPictures(CarBaseInfo car)
    {
        int paintJob = car.StockInfo.StockInts[(int)STOCK_TYPE.PAINTING];
        return PartKeys.FacesOf(paintJob).Select(face => PartKeys.Decal(paintJob, face));
    }

    private static Task ShowOffers(GlobalDataManager handOver) =>
        AcquisitionCarManager.Instance.OnShow(handOver.EntryCarBaseId, handOver.EntryChapterIndex, handOver.UseFullStarCard);
}
