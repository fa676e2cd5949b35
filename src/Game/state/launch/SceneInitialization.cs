using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform;

namespace Forecourt.Game.State.Launch;

/// <summary>The first scene: it sets the frame rate and loads the persistent scene, which takes the launch from there.</summary>
public sealed class SceneInitialization : Component
{
    private const string FirstLoading = "first_loading";
    private const int FullFrameRate = 60;
    private const int ReducedFrameRate = 45;
    private const int FastDisplayHertz = 90;

    /// <summary>The picture that only the very first launch shows.</summary>
    public Node objLoading = null!;

    protected override void OnStart()
    {
        bool isFirstRun = !Preferences.Has(FirstLoading);
        objLoading.SetActive(isFirstRun);
        if (isFirstRun)
        {
            Preferences.Set(FirstLoading, 1);
        }

        Initialize();
        Stage.LoadAsync(SceneSets.SCENE_NAME_PERSISTENCE).Forget();
    }

    private static void Initialize()
    {
        EventLogManager.EventLog("game_initialize");
        bool hasSlowDisplay = Device.Platform == DevicePlatform.Android && Device.RefreshRate < FastDisplayHertz;
        Runtime.TargetFrameRate = hasSlowDisplay || AppService.IsLowEndDevice ? ReducedFrameRate : FullFrameRate;
    }
}
