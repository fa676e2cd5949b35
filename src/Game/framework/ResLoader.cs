namespace Forecourt.Game.Framework;

/// <summary>Loads assets by key for one owner, and releases them all when the owner is done.</summary>
public sealed class ResLoader
{
    private readonly List<AssetHandle> addressHandler = [];

    public Task<T> LoadAssetAsync<T>(string key) where T : class => Remember(AssetLoader.LoadAsync<T>(key));

    /// <summary>The instance arrives destroyed when the loader was cleaned or the parent destroyed meanwhile.</summary>
    public Task<Node> InstantiateAsync(string key, Node? parent = null) => Remember(AssetLoader.InstantiateAsync(key, parent));

    /// <summary>Destroys the instance, which releases its handle.</summary>
    public void ReleaseInstance(Node instance) => instance.Destroy();

    public void CleanHandler()
    {
        addressHandler.ForEach(handle => handle.Release());
        addressHandler.Clear();
    }

    private Task<T> Remember<T>(AssetHandle<T> handle)
    {
        // A long-lived owner would otherwise keep every instance it ever made from the collector.
        addressHandler.RemoveAll(old => !old.IsValid);
        addressHandler.Add(handle);
        return handle.Task;
    }
}
