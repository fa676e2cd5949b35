/*
 * Takes the diamonds and then raises ShopCardAction, on which an enabled ShopCard deals new cards
 * and restarts its countdown; the view hides whether or not the payment went through.
 */
namespace Forecourt.Game.Progression.Shop.Goods;

/// <summary>Offers to deal the card shop anew for diamonds.</summary>
public sealed class ShopBuyCardView : BaseUIView
{
    public Label sale_Buy = null!;

    private static int Price => GlobalConfigDataManager.Instance.ConstDataSo.ShopSale;

    public void OnClick()
    {
        // Keeps a tap on a hidden view from paying.
        if (!isShowing)
        {
            return;
        }

        if (ShopManager.Instance.TryPayDiamonds(Price))
        {
            EventManager.Instance.ShopCardAction?.Invoke();
            EventManager.Instance.SendToast("purchase success");
        }

        Hide();
    }

    protected override void BeforeShow() => sale_Buy.Text = $"Spend<sprite=1>{Price} refresh card store";
}
