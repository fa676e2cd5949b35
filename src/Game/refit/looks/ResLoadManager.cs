namespace Forecourt.Game.Refit.Looks;

/// <summary>Loads each part and decal of the showrooms' cars once, and keeps it for as long as a car holds it.</summary>
public sealed class ResLoadManager : SceneSingleton<ResLoadManager>
{
    private readonly Dictionary<string, AssetHandle<Template>> partHandler = [];
    private readonly Dictionary<string, AssetHandle<Texture>> textureHandler = [];

    /// <summary>The ids of the cars that hold each key of either map.</summary>
    private readonly Dictionary<string, HashSet<string>> countList = [];

    public IReadOnlyCollection<string> Keys => countList.Keys;

    public Task<Template> LoadPart(string key, string carId) => Load(partHandler, key, carId);

    public Task<Texture> LoadDecal(string key, string carId) => Load(textureHandler, key, carId);

    public void ReleasePartHandler(string key, string carId) => Release(partHandler, key, carId);

    public void ReleaseTextureHandler(string key, string carId) => Release(textureHandler, key, carId);

    private async Task<T> Load<T>(Dictionary<string, AssetHandle<T>> handles, string key, string carId) where T : class
    {
        if (!handles.TryGetValue(key, out AssetHandle<T>? handle))
        {
            handles[key] = handle = AssetLoader.LoadAsync<T>(key);
            countList[key] = [];
        }

        countList[key].Add(carId);
        try
        {
            return await handle;
        }
        catch when (handles.GetValueOrDefault(key) == handle)
        {
            // Forgotten, so that the next request tries again.
            Forget(handles, key);
            throw;
        }
    }

    private void Release<T>(Dictionary<string, AssetHandle<T>> handles, string key, string carId)
    {
        if (handles.ContainsKey(key) && countList[key].Remove(carId) && countList[key].Count == 0)
        {
            Forget(handles, key);
        }
    }

    private void Forget<T>(Dictionary<string, AssetHandle<T>> handles, string key)
    {
        handles[key].Release();
        handles.Remove(key);
        countList.Remove(key);
    }
}
