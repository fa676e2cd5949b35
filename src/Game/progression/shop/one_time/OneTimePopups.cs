namespace Forecourt.Game.Progression.Shop.OneTime;

/// <summary>Tells what a one-time product does and sells it; it closes when the product was bought.</summary>
public abstract class OneTimePopup(string productId) : BaseUIView
{
    public void OnClick() => OnPurchase().Forget();

    private async Task OnPurchase()
    {
        if (ShopManager.Owns(productId) || await ShopManager.Instance.OnBuyProduct(productId))
        {
            Hide();
        }
    }
}

public sealed class ShopVipView() : OneTimePopup(ConstData.PRODUCT_ID_VIP);

public sealed class FactoryManagerInfoView() : OneTimePopup(ConstData.PRODUCT_ID_FACTORY_MANAGER);

/// <summary>Only tells: the market expert is bought on the shop's page.</summary>
public sealed class MarketExpertInfoView : BaseUIView;
