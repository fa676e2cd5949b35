namespace Forecourt.Game.State.Launch;

/// <summary>The four places of the game. Each is a set of scenes.</summary>
public enum SCENE_TYPE
{
    NULL,
    SCENE_GAME,
    SCENE_COLLECT_CAR,
    SCENE_REPAIR_ROOM,
    SCENE_REFIT_ROOM,
}

/// <summary>The keys of the scenes, and which of them make up each set.</summary>
public static class SceneSets
{
    public const string SCENE_NAME_PERSISTENCE = "ScenePersistence";
    public const string World = "SceneWorld";
    public const string Game = "SceneGame";
    public const string GameUI = "SceneGameUI";
    public const string CollectCar = "SceneCollectCar";
    public const string CollectCarGame = "SceneCollectCarGame";
    public const string RepairCar = "SceneRepairCar";
    public const string RepairCarGame = "SceneRepairCarGame";
    public const string RefitCar = "SceneRefitCar";
    public const string RefitCarGame = "SceneRefitCarGame";

    /// <summary>The first scene of a set becomes the active one.</summary>
    public static readonly IReadOnlyDictionary<SCENE_TYPE, string[]> SceneNeedLoadScenesMap = new Dictionary<SCENE_TYPE, string[]>
    {
        [SCENE_TYPE.SCENE_GAME] = [World, Game, GameUI],
        [SCENE_TYPE.SCENE_COLLECT_CAR] = [CollectCar, CollectCarGame],
        [SCENE_TYPE.SCENE_REPAIR_ROOM] = [RepairCar, RepairCarGame, GameUI],
        [SCENE_TYPE.SCENE_REFIT_ROOM] = [RefitCar, RefitCarGame],
    };

    /// <summary>Once loaded, these stay for the whole run.</summary>
    public static readonly IReadOnlyList<string> DontDestroyScene = [Game, GameUI];
}
