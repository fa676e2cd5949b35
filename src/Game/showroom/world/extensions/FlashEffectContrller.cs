/*
 * Drives one FlashEffectView per lit mesh below the node, so that they switch together. The views
 * are created on first use and kept, so meshes added later are not picked up. Each switch records
 * its look in showType, which Reset reads to undo the right one.
 */
using Forecourt.Game.Framework.Motion;

namespace Forecourt.Game.Showroom.World.Extensions;

/// <summary>Makes all the lit meshes of an object flash, or show as a preview, together.</summary>
public sealed class FlashEffectContrller : Component
{
    private List<FlashEffectView>? effectList;
    private ShowType showType;

    private enum ShowType
    {
        None,
        Flash,
        FlashAndPreShow,
    }

    /// <summary>
    /// ToList ends the search before ViewOf starts adding components to the nodes being searched.
    /// </summary>
    private List<FlashEffectView> Views => effectList ??=
        [.. Node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Material.Shader == Shader.Lit).ToList().Select(ViewOf)];

    public void DoFlash(bool on)
    {
        showType = on ? ShowType.Flash : ShowType.None;
        Node.SetActive(true);
        Views.ForEach(view => view.DoFlash(on));
    }

    public void DoFlashAndPreShow(bool on)
    {
        showType = on ? ShowType.FlashAndPreShow : ShowType.None;
        Node.SetActive(on);
        Views.ForEach(view => view.DoFlashAndPreShow(on));
    }

    /// <summary>Switches off whichever look is on.</summary>
    public void Reset()
    {
        // The two looks end differently: DoFlash(false) leaves the node active,
        // DoFlashAndPreShow(false) hides it.
        if (showType == ShowType.Flash)
        {
            DoFlash(false);
        }
        else if (showType == ShowType.FlashAndPreShow)
        {
            DoFlashAndPreShow(false);
        }
    }

    private static FlashEffectView ViewOf(MeshRenderer renderer)
    {
        var view = renderer.Node.Add(new FlashEffectView { previewMat = ExtendingManager.Instance.previewMat });
        view.Init(renderer, renderer.OwnMaterial, Material.EmissionColor);
        return view;
    }
}
