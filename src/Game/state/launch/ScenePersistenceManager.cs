using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.Framework.UI.Overlays;
using Forecourt.Game.Platform;
using Forecourt.Game.Progression.Boxes;
using Forecourt.Game.Progression.Missions;
using Forecourt.Game.Progression.Shop;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Game.State.Downloads;

namespace Forecourt.Game.State.Launch;

/// <summary>Takes the game from the first scene into play, and from one scene set to the next.</summary>
public sealed class ScenePersistenceManager : SceneSingleton<ScenePersistenceManager>
{
    /// <summary>The label of the assets that are built at launch and kept for the whole run.</summary>
    public const string PreloadLabel = "Preload";

    /// <summary>Logged when the first scene set stands and its curtain is open: from here on the player's taps count.</summary>
    public const string ReadyMessage = "The game takes input.";

    private const int HighestLevelWithoutRemoteContent = 4;
    private const int RepairsBeforeRating = 3;
    private const int PauseMilliseconds = 100;

    /// <summary>A save that cannot be opened is tried this often, a second apart, before the player is told.</summary>
    private const int SaveAttempts = 10;

    public StartUpProgress startUpProgress = null!;
    public LoadingTip loadingTip = null!;
    public SceneLoader sceneLoader = null!;

    /// <summary>The first scene set stands.</summary>
    public bool IsInitialized
    {
        get;
        private set
        {
            field = value;
            Initialized?.Invoke();
        }
    }

    /// <summary>Raised once, when the first scene set stands and its curtain is open.</summary>
    public event Action? Initialized;

    /// <summary>The set that is shown, or being switched to.</summary>
    public SCENE_TYPE currentSceneType
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                SceneTypeChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Raised when <see cref="currentSceneType"/> changes, as a switch begins.</summary>
    public event Action<SCENE_TYPE>? SceneTypeChanged;

    private static StorageData Saved => GlobalDataManager.Instance.StorageData;

    /// <summary>A repair that was left unfinished goes on at once.</summary>
    private static SCENE_TYPE FirstSet => Saved.RepairingCar.hasRepairingCar ? SCENE_TYPE.SCENE_REPAIR_ROOM : SCENE_TYPE.SCENE_GAME;

    /// <summary>
    /// The one way to change set; it ends when the curtain is open again. A switch that fails is logged, and the player is told and taken
    /// to the main scene.
    /// </summary>
    public Task LoadToScene(SCENE_TYPE sceneType) => InputBlock.Instance.ExecuteTask(Switch(sceneType));

    public static void OpenAppStore(bool isEvaluate)
    {
        if (AppService.StoreLink(isEvaluate) is { } link)
        {
            Host.OpenUrl(link);
        }
    }

    protected override void OnStart() => Launch().Forget();

    private static Task PreloadShader()
    {
        IReadOnlyList<string> keys = AssetLoader.KeysWithLabel(PreloadLabel);
        AssetLoader.Prepare(keys);
        return Task.WhenAll(keys.Select(key => AssetLoader.LoadAsync<object>(key).Task));
    }

    private static Task<bool> LoadSceneOver(SCENE_TYPE sceneType) => Attempt(async () =>
    {
        await Wait.Milliseconds(PauseMilliseconds);
        return await SceneEntry.SetUp(sceneType);
    });

    /// <summary>A step that throws is logged, and has failed.</summary>
    private static async Task<bool> Attempt(Func<Task<bool>> step)
    {
        try
        {
            return await step();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    private async Task Launch()
    {
        EventLogManager.EventLog("scene_persistence_start");
        await LoadTheSave();
        SceneEntry.Prepare(FirstSet, GlobalDataManager.Instance);
        ShopManager.Instance.Initialize();
        TaskSystemManager.Instance.Initialize();
        BoxRewardManager.Instance.GrantTheRest();
        startUpProgress.Node.SetActive(true);
        await PreloadShader();
        await DownloadManager.Instance.Initialize([ConstData.DOWNWHENNEED]);
        if (Saved.StorageGameData.Level > HighestLevelWithoutRemoteContent)
        {
            await DownloadManager.Instance.CheckAndForceDownload(ConstData.DOWNWHENNEED);
        }

        Stage.Unload(Stage.Find<SceneInitialization>()!.Node);
        SCENE_TYPE firstSet = FirstSet;
        IntervalManager.Instance.StartInterval();
        GuideManager.Instance.Ref();
        await LoadToScene(firstSet);
        Log.Info(ReadyMessage);
        GlobalDataManager.Instance.NotifyRecovery();
        EventLogManager.EventLog("game_loading_over");
        EventLogManager.EventLog("game_enter_main_scene");
    }

    /// <summary>
    /// A save that another program holds, or that cannot be read for now, is tried again for a while; then the player is told why and
    /// may try again. No new game starts over it, and neither file is touched.
    /// </summary>
    private async Task LoadTheSave()
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                GlobalDataManager.Instance.Initialize();
                return;
            }
            catch (SaveUnavailableException unavailable) when (attempt < SaveAttempts)
            {
                Log.Info($"The save is tried again in a second ({unavailable.Trouble}).");
                startUpProgress.Node.SetActive(true);
                await Wait.Seconds(1);
            }
            catch (SaveUnavailableException unavailable)
            {
                Log.Warning($"The save cannot be opened ({unavailable.Trouble}): the player is told, and nothing is changed.");
                await startUpProgress.ShowSaveUnavailable(unavailable.Trouble);
                attempt = 0;
            }
            catch (Exception failure) when (failure is not SaveUnavailableException)
            {
                Log.Error("The launch stops: loading the save failed for a fault of the game's own, and both save files are left as they are.");
                throw;
            }
        }
    }

    private async Task Switch(SCENE_TYPE sceneType)
    {
        GlobalDataManager.Instance.Save();
        SceneEntry.Prepare(sceneType, GlobalDataManager.Instance);
        currentSceneType = sceneType;
        await Wait.Milliseconds(PauseMilliseconds);
        await loadingTip.PlayAnim(isOpen: true);

        bool arrived = await TryArrive(sceneType);
        if (!arrived && sceneType != SCENE_TYPE.SCENE_GAME)
        {
            await TryArrive(SCENE_TYPE.SCENE_GAME);
        }

        Task<bool> setUp = LoadSceneOver(currentSceneType);
        RemoveStartUpScreen();
        await Wait.Milliseconds(PauseMilliseconds);
        await loadingTip.PlayAnim(isOpen: false);
        if (!await setUp && currentSceneType != SCENE_TYPE.SCENE_GAME)
        {
            arrived = false;
            await Switch(SCENE_TYPE.SCENE_GAME);
        }

        if (!arrived)
        {
            EventManager.Instance.SendToast("scene_switch_failed".Translation());
        }
        else if (sceneType == SCENE_TYPE.SCENE_GAME && Saved.StorageGameData.HaveRepairCarCount == RepairsBeforeRating)
        {
            VantiroAppInteraction.GameOpenAppRate();
        }
    }

    private Task<bool> TryArrive(SCENE_TYPE sceneType) => Attempt(async () =>
    {
        currentSceneType = sceneType;
        GameUIManager.Current?.ChangeSceneNeedUnLoad();
        sceneLoader.UnloadPreGameScenes();

        // A frame for the renderer to let go of what only those scenes drew, so that their memory is free before the next ones take theirs.
        await Wait.Frame();
        SceneLoader.ClearRes();
        await sceneLoader.LoadGameScene(sceneType);
        await SceneEntry.Enter(sceneType);
        return true;
    });

    private void RemoveStartUpScreen()
    {
        if (!IsInitialized)
        {
            startUpProgress.SetAsCompleted();
            startUpProgress.Node.SetActive(false);
            startUpProgress.Node.Destroy();
            IsInitialized = true;
        }
    }
}
