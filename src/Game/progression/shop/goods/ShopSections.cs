/*
 * Fills a shop section once, when it is created, with one item for each product of the type passed
 * to the constructor. The template and content must be set by then; the items refresh themselves
 * afterwards. The ad ticket section also keeps a balance label in step with FinanceChangeAction
 * while it is enabled.
 */
namespace Forecourt.Game.Progression.Shop.Goods;

/// <summary>A section that lists every product of one type.</summary>
public abstract class ShopListSection(SHOP_PRODUCT_TYPE type) : Component
{
    /// <summary>Builds the item for a place in the list.</summary>
    public Func<int, ShopItem> template = null!;
    public Node content = null!;

    protected override void OnCreate()
    {
        foreach ((int index, ShopObject row) in ShopManager.Instance.GetShopsByType(type).Index())
        {
            ShopItem item = template(index);
            // The row goes in before the node joins the tree, because the item's OnCreate and
            // refresh read it.
            item.Initialize(row);
            content.AddChild(item.Node);
        }
    }
}

public sealed class ShopBox() : ShopListSection(SHOP_PRODUCT_TYPE.BOX);

public sealed class ShopDiamond() : ShopListSection(SHOP_PRODUCT_TYPE.DIAMOND);

/// <summary>The diamond packs once more, for a panel outside the shop.</summary>
public sealed class ShopOffLine() : ShopListSection(SHOP_PRODUCT_TYPE.DIAMOND);

public sealed class ShopCoinTime() : ShopListSection(SHOP_PRODUCT_TYPE.COIN_TIME)
{
    public RectNode tipAnchor = null!;

    public void OnTip() => EventManager.Instance.SendShowTip(new ShowTipsSEArg(tipAnchor, "shop_tip_time_travel".Translation()));
}

public sealed class ShopAdTicket() : ShopListSection(SHOP_PRODUCT_TYPE.AD_TICKET)
{
    public Label textAdTicketBalance = null!;

    protected override void OnEnable()
    {
        EventManager.Instance.FinanceChangeAction += Refresh;
        // Changes made while the section was disabled went unheard, so the balance is read afresh.
        Refresh();
    }

    protected override void OnDisable() => EventManager.Instance.FinanceChangeAction -= Refresh;

    private void Refresh() =>
        textAdTicketBalance.Text = "<sprite=10>  " + GlobalDataManager.Instance.StorageData.ADTicketBalance.Amount.ToShortString();
}
