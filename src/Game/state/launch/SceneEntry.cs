using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Platform;
using Forecourt.Game.Showroom.World.Map;

namespace Forecourt.Game.State.Launch;

/// <summary>What each scene set does when the player arrives in it, behind the curtain.</summary>
internal static class SceneEntry
{
    /// <summary>The work that the curtain waits for.</summary>
    public static Task Enter(SCENE_TYPE sceneType) => sceneType switch
    {
        SCENE_TYPE.SCENE_GAME => GameUIManager.Instance.EnterMainScene(),
        SCENE_TYPE.SCENE_COLLECT_CAR => ShowOffers(GlobalDataManager.Instance),
        _ => Task.CompletedTask,
    };

    /// <summary>The work that starts just before the curtain opens, and runs on by itself.</summary>
    public static void SetUp(SCENE_TYPE sceneType)
    {
        switch (sceneType)
        {
            case SCENE_TYPE.SCENE_GAME:
                SceneWorldMapManager.Instance.Initialize();
                SceneGameManager.Instance.Initialize().Forget();
                SceneGameManager.Instance.OnShow();
                break;
            case SCENE_TYPE.SCENE_COLLECT_CAR:
                GameUIManager.Instance.OnUIShow(UI_TYPE.SceneCollectCarView, UI_SHOW_TYPE.ADD_SHOW).Forget();
                break;
            case SCENE_TYPE.SCENE_REPAIR_ROOM:
                GameUIManager.Instance.OnUIShow(UI_TYPE.SceneRepairCarView, UI_SHOW_TYPE.HIDE_SHOW).Forget();
                RepairCarSceneManager.Instance.OnShow();
                break;
            case SCENE_TYPE.SCENE_REFIT_ROOM:
                GameUIManager.Instance.OnUIShow(UI_TYPE.SceneRefitView, UI_SHOW_TYPE.HIDE_SHOW).Forget();
                break;
        }

        EventLogManager.EventLog($"Enter_{sceneType}");
    }

    private static Task ShowOffers(GlobalDataManager handOver) =>
        AcquisitionCarManager.Instance.OnShow(handOver.EntryCarBaseId, handOver.EntryChapterIndex, handOver.UseFullStarCard);
}
