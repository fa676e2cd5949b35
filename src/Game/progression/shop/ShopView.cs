using Forecourt.Game.Framework.UI.Components.Effects;

namespace Forecourt.Game.Progression.Shop;

/// <summary>The shop: one long page of eight sections, which scrolls to the one that it was opened for.</summary>
public sealed class ShopView : BaseUIView
{
    public const float SectionGap = 23;

    private const float ScrollSeconds = 0.5f;

    public ScrollArea page = null!;

    /// <summary>The sections from the top down, which is the order of <see cref="UI_SUB_TYPE"/>.</summary>
    public RectNode[] listRect = [];

    protected override void OnEnable() => this.ListenWhileEnabled((_, args) => MoveShop((UI_SUB_TYPE)args[0]), EEvent.DIS_SHOP);

    // Only once: coming back from a box, the page stays where the player left it.
    protected override void AfterShow()
    {
        MoveShop(UISubType);
        UISubType = UI_SUB_TYPE.NULL;
    }

    private void MoveShop(UI_SUB_TYPE section)
    {
        if (section == UI_SUB_TYPE.NULL)
        {
            return;
        }

        UILayout.Flush();
        int index = section - UI_SUB_TYPE.SHOP_VIP;
        RectNode content = page.Content;
        float offset = listRect.Take(index).Sum(above => above.Size.Y + SectionGap);
        float farthest = Math.Max(0, content.Size.Y - page.RectNode.Size.Y);
        page.StopMovement();
        content.KillTweens();
        content.AnchorMoveTo(content.AnchoredPosition with { Y = Math.Min(offset, farthest) }, ScrollSeconds);
        listRect[index].GetInChildren<ColorShake>()!.Shake();
    }
}
