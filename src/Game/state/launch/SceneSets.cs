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
    public const string SCENE_NAME_WORLD = "SceneWorld";
    public const string SCENE_NAME_GAME = "SceneGame";
    public const string SCENE_NAME_GAME_UI = "SceneGameUI";
    public const string SCENE_NAME_COLLECT_CAR = "SceneCollectCar";
    public const string SCENE_NAME_COLLECT_CAR_GAME = "SceneCollectCarGame";
    public const string SCENE_NAME_REPAIR_ROOM = "SceneRepairCar";
    public const string SCENE_NAME_REPAIR_ROOM_GAME = "SceneRepairCarGame";
    public const string SCENE_NAME_REFIT_ROOM = "SceneRefitCar";
    public const string SCENE_NAME_REFIT_ROOM_GAME = "SceneRefitCarGame";

    /// <summary>The first scene of a set becomes the active one.</summary>
    public static readonly IReadOnlyDictionary<SCENE_TYPE, string[]> SceneNeedLoadScenesMap = new Dictionary<SCENE_TYPE, string[]>
    {
        [SCENE_TYPE.SCENE_GAME] = [SCENE_NAME_WORLD, SCENE_NAME_GAME, SCENE_NAME_GAME_UI],
        [SCENE_TYPE.SCENE_COLLECT_CAR] = [SCENE_NAME_COLLECT_CAR, SCENE_NAME_COLLECT_CAR_GAME],
        [SCENE_TYPE.SCENE_REPAIR_ROOM] = [SCENE_NAME_REPAIR_ROOM, SCENE_NAME_REPAIR_ROOM_GAME, SCENE_NAME_GAME_UI],
        [SCENE_TYPE.SCENE_REFIT_ROOM] = [SCENE_NAME_REFIT_ROOM, SCENE_NAME_REFIT_ROOM_GAME],
    };

    /// <summary>Once loaded, these stay for the whole run.</summary>
    public static readonly IReadOnlyList<string> DontDestroyScene = [SCENE_NAME_GAME, SCENE_NAME_GAME_UI];
}
