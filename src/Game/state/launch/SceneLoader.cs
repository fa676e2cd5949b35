using System.Runtime;

namespace Forecourt.Game.State.Launch;

/// <summary>Loads and unloads the scenes of a set.</summary>
public sealed class SceneLoader : Component
{
    private readonly OrderedDictionary<string, Node> loaded = [];

    /// <summary>The keys of the scenes that are loaded, in the order they came.</summary>
    public IReadOnlyList<string> CurrentShowScenes => loaded.Keys;

    /// <summary>Loads what the set still lacks, and makes its first scene the active one.</summary>
    public async Task LoadGameScene(SCENE_TYPE sceneType)
    {
        string[] keys = SceneSets.SceneNeedLoadScenesMap[sceneType];
        await Task.WhenAll(keys.Where(key => !loaded.ContainsKey(key)).Select(CreateLoadSceneTask));
        Stage.Active = loaded[keys[0]];
    }

    /// <summary>Unloads every scene that is not kept, which includes what a failed load left behind.</summary>
    public void UnloadPreGameScenes()
    {
        foreach (string key in loaded.Keys.Except(SceneSets.DontDestroyScene).ToArray())
        {
            loaded.Remove(key, out Node? scene);
            Stage.Unload(scene!);
        }
    }

    /// <summary>
    /// Lets go of the assets that nothing holds any more. The heap is compacted too, large pictures and all, while the curtain is closed:
    /// the holes that the last scenes left between what stays would otherwise keep their memory, and the next scenes take theirs beside
    /// them. The second collection takes what the finalizers of the first let go.
    /// </summary>
    public static void ClearRes()
    {
        AssetLoader.ReleaseUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        GC.WaitForPendingFinalizers();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private async Task CreateLoadSceneTask(string key) => loaded[key] = await Stage.LoadAsync(key);
}
