namespace Forecourt.Game.State.Launch;

/// <summary>Where the player is, in a few words for the log. Any thread may ask: it reads two fields and touches nothing.</summary>
public static class Whereabouts
{
    public static string Describe() => ScenePersistenceManager.Current is { } scenes
        ? $"in the scene set {scenes.currentSceneType} with the view {GameUIManager.Current?.CurrentShowUIType ?? UI_TYPE.NULL} on top"
        : "before the first scene set";
}
