/*
 * Loads and unloads views for the manager, using two dictionaries. loadUIHandles holds the handles
 * of views built from templates, while uiObjectMapsDic holds the views that are ready, including
 * those placed in the scene. The placed ones have no handle, so UnLoadUI returns early and leaves
 * them alone.
 */
namespace Forecourt.Game.Framework.UI.Views;

public sealed partial class GameUIManager
{
    private readonly Dictionary<UI_TYPE, GameUIObjectMap> uiObjectMapsDic = [];
    private readonly Dictionary<UI_TYPE, AssetHandle<Node>> loadUIHandles = [];

    /// <summary>Unloads every view that was built from its template, and empties the stack.</summary>
    public void ChangeSceneNeedUnLoad()
    {
        if (loadUIHandles.Count == 0)
        {
            return;
        }

        foreach (UI_TYPE uiType in loadUIHandles.Keys.ToArray())
        {
            UnLoadUI(uiType);
        }

        uiObjectQueue.Clear();
        covered.Clear();
    }

    /// <summary>The view, built at its first use; null when it was unloaded before it arrived.</summary>
    private async Task<GameUIObjectMap?> LoadUI(UI_TYPE uiType)
    {
        if (uiObjectMapsDic.TryGetValue(uiType, out GameUIObjectMap? known))
        {
            return known;
        }

        // The handle is stored before it is awaited, so a second request during loading waits for
        // the same instance instead of building another.
        if (!loadUIHandles.TryGetValue(uiType, out AssetHandle<Node>? handle))
        {
            Node layer = baseRoot.Child((int)UIConstData.LayerOf(uiType) + 1);
            loadUIHandles[uiType] = handle = AssetLoader.InstantiateAsync(uiType.ToString(), layer);
        }

        Node instance = await handle;
        return instance.IsDestroyed ? null : uiObjectMapsDic[uiType] = new GameUIObjectMap(uiType, instance.Require<BaseUIView>());
    }

    private void UnLoadUI(UI_TYPE uiType)
    {
        if (!loadUIHandles.Remove(uiType, out AssetHandle<Node>? handle))
        {
            return;
        }

        // A view that is still loading has a handle but no entry here; then only the handle is
        // released.
        if (uiObjectMapsDic.Remove(uiType, out GameUIObjectMap? entry))
        {
            uiObjectQueue.Remove(entry);
            entry.GameView.Remove();
        }

        handle.Release();
    }
}
