namespace Forecourt.Game.Progression.Shop.OneTime;

/// <summary>The line of the shop that sells a product which is bought once and kept.</summary>
public abstract class OneTimeRow(string productId, string descriptionKey) : Component
{
    public Button Btn_Click = null!;

    /// <summary>Draws the eye while the product is still to be had.</summary>
    public Node img = null!;
    public Label IsText = null!;
    public Label description = null!;

    public void OnClick() => OnPurchase().Forget();

    protected override void OnEnable() => Ref();

    protected virtual async Task OnPurchase()
    {
        await ShopManager.Instance.OnBuyProduct(productId);
        Ref();
    }

    private void Ref()
    {
        bool isOwned = ShopManager.Owns(productId);
        description.Text = descriptionKey.Translation();
        IsText.Text = isOwned ? "you already owned" : "NOW!";
        Btn_Click.Interactable = !isOwned;
        img.SetActive(!isOwned);
    }
}

/// <summary>Lengthens the time away that is paid for.</summary>
public sealed class FactoryManager() : OneTimeRow(ConstData.PRODUCT_ID_FACTORY_MANAGER, "FactoryManager_1");

/// <summary>Doubles what the cars on show earn.</summary>
public sealed class MarketExpert() : OneTimeRow(ConstData.PRODUCT_ID_MARKET_EXPERT, "MarketExpert_1")
{
    protected override async Task OnPurchase()
    {
        await base.OnPurchase();
        EventManager.Instance.SendEvent(EEvent.REFRESH_REVENUE_RATE);
    }
}
