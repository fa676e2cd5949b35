/*
 * Shows and hides markers on slots, with one dictionary for previews, one for running extensions,
 * and a shared queue of hidden nodes for reuse. A start replaces the preview markers of the same
 * slots with running ones that carry a timer label, and a completion hides those. Callers pass a
 * level, which GetOperateIndexList turns into slots.
 */
namespace Forecourt.Game.Showroom.World.Extensions;

/// <summary>The pooled markers of previewed and of running extensions: at most one of each kind on a slot.</summary>
internal sealed class ExtendingHelper(ExtendingManager manager, List<Vector3[]> extendPos)
{
    private readonly Queue<Node> extendingObjPool = new();
    private readonly Dictionary<(CAR_TYPE, int), Node> privewTransDic = [];
    private readonly Dictionary<(CAR_TYPE, int), Node> extendingTransDic = [];

    public void StartExtendPreviewEvent(CAR_TYPE type, int level)
    {
        foreach (int slot in GetOperateIndexList(level))
        {
            Show(privewTransDic, type, slot).Require<FlashEffectContrller>().DoFlash(true);
        }
    }

    public void CancelExtendPreviewEvent(CAR_TYPE type, int level) =>
        Array.ForEach(GetOperateIndexList(level), slot => Hide(privewTransDic, type, slot));

    public void StartExtendEvent(CAR_TYPE type, int level)
    {
        foreach (int slot in GetOperateIndexList(level))
        {
            // Hidden first, so that its node is back in the queue and can serve the running
            // marker.
            Hide(privewTransDic, type, slot);
            Node marker = Show(extendingTransDic, type, slot);
            var label = marker.GetInChildren<ExtendingStete>() ?? marker.Child(0).AddChild(manager.extendingStateObj())
                .Require<ExtendingStete>();
            label.InitData(type);
        }
    }

    /// <summary>
    /// The level passed is the one reached: 2 looks up level 1 and clears slots 2 and 3.
    /// </summary>
    public void ExtendSuccessEvent(CAR_TYPE type, int newLevel) =>
        Array.ForEach(GetOperateIndexList(newLevel - 1), slot => Hide(extendingTransDic, type, slot));

    /// <summary>The slots that the extension from a level opens.</summary>
    private static int[] GetOperateIndexList(int level) => level switch
    {
        1 => [2, 3],
        2 => [4],
        3 => [5],
        _ => [],
    };

    /// <summary>
    /// A slot that has a marker of this kind keeps it unchanged, so repeated events add no second
    /// one.
    /// </summary>
    private Node Show(Dictionary<(CAR_TYPE, int), Node> markers, CAR_TYPE type, int slot)
    {
        if (!markers.TryGetValue((type, slot), out Node? marker))
        {
            marker = markers[(type, slot)] =
                extendingObjPool.TryDequeue(out Node? idle) ? idle : manager.Node.AddChild(manager.extendingObj());
            marker.Position = extendPos[(int)type][slot];
            marker.SetActive(true);
            marker.Require<ExtendingObjClick>().Init(type);
        }

        return marker;
    }

    private void Hide(Dictionary<(CAR_TYPE, int), Node> markers, CAR_TYPE type, int slot)
    {
        if (markers.Remove((type, slot), out Node? marker))
        {
            // The flash is stopped before pooling, because the node may come back as a running
            // marker.
            marker.Require<FlashEffectContrller>().DoFlash(false);
            marker.GetInChildren<ExtendingStete>()?.Node.SetActive(false);
            marker.SetActive(false);
            extendingObjPool.Enqueue(marker);
        }
    }
}
