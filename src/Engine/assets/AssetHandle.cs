using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Assets;

/// <summary>A claim on a loaded asset or an instance, which lasts until it is released.</summary>
public abstract class AssetHandle
{
    private bool isReleased;

    private protected AssetHandle(string key)
    {
        Key = key;
        AssetLoader.Opened(this);
    }

    public string Key { get; }

    public bool IsValid => !isReleased && Instance is not { IsDestroyed: true };

    internal Node? Instance { get; set; }

    /// <summary>Releasing twice does no harm.</summary>
    public void Release()
    {
        if (!isReleased)
        {
            isReleased = true;
            AssetLoader.Released(this);
            Instance?.Destroy();
        }
    }
}

/// <summary>Await it for the asset; a key that is unknown or does not build fails there.</summary>
public sealed class AssetHandle<T> : AssetHandle
{
    internal AssetHandle(string key, Func<T> load, Action<AssetHandle, T>? place = null)
        : base(key) => Task = LoadNextFrame(load, place);

    public Task<T> Task { get; }

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();

    private async Task<T> LoadNextFrame(Func<T> load, Action<AssetHandle, T>? place)
    {
        await Wait.Frame();
        T asset = load();
        place?.Invoke(this, asset);
        return asset;
    }
}
