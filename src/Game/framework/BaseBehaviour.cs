/*
 * Routes a component's or scene manager's loads through one lazily made ResLoader, which remembers
 * each handle until the destroy hook releases them together.
 */
namespace Forecourt.Game.Framework;

/// <summary>A component whose loaded assets are released with it.</summary>
public abstract class BaseBehaviour : Component
{
    /// <summary>
    /// Stays null until the first load, so an owner that loads nothing has nothing to release.
    /// </summary>
    private ResLoader? _resLoader;

    public ResLoader ResLoader => _resLoader ??= new ResLoader();

    public Task<Node> InstantiateAsync(string key, Node? parent = null) => ResLoader.InstantiateAsync(key, parent);

    public Task<T> LoadAssetAsync<T>(string key) where T : class => ResLoader.LoadAssetAsync<T>(key);

    /// <summary>
    /// Reads the field, as the property would make a loader only to clean it. An override must call
    /// this, or the handles stay held.
    /// </summary>
    protected override void OnDestroy() => _resLoader?.CleanHandler();
}

/// <summary>A scene's manager whose loaded assets are released with it.</summary>
public abstract class BaseSingleBehaviour<T> : SceneSingleton<T> where T : BaseSingleBehaviour<T>
{
    private ResLoader? _resLoader;

    public ResLoader ResLoader => _resLoader ??= new ResLoader();

    public Task<Node> InstantiateAsync(string key, Node? parent = null) => ResLoader.InstantiateAsync(key, parent);

    public Task<TAsset> LoadAssetAsync<TAsset>(string key) where TAsset : class => ResLoader.LoadAssetAsync<TAsset>(key);

    protected override void OnDestroy()
    {
        // Clears the singleton's static instance, unless this object was a rejected duplicate.
        base.OnDestroy();
        _resLoader?.CleanHandler();
    }
}
