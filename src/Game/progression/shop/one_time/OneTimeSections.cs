/*
 * Switches a banner between its button and its purchased mark by asking ShopManager.Owns, on
 * enabling and at each FinanceChangeAction. Subclasses only pair a product with its popup.
 */
namespace Forecourt.Game.Progression.Shop.OneTime;

/// <summary>The banner of a one-time product. Until the product is owned, a tap on it opens the popup that tells more.</summary>
public abstract class OneTimeSection(string productId, UI_TYPE popup) : Component
{
    public Button banner = null!;
    public Node objButton = null!;
    public Node objPurchased = null!;

    public void OpenInfo() => GameUIManager.Instance.OnUIShow(popup, UI_SHOW_TYPE.HIDE_SHOW).Forget();

    protected override void OnEnable()
    {
        EventManager.Instance.FinanceChangeAction += OnRefresh;
        OnRefresh();
    }

    /// <summary>
    /// Pairs with OnEnable; without it, each enabling would add another handler and keep a disabled
    /// banner listening.
    /// </summary>
    protected override void OnDisable() => EventManager.Instance.FinanceChangeAction -= OnRefresh;

    private void OnRefresh()
    {
        bool isOwned = ShopManager.Owns(productId);
        objButton.SetActive(!isOwned);
        objPurchased.SetActive(isOwned);
        // OpenInfo does not check ownership itself, so this is what keeps an owned product's popup
        // shut.
        banner.Interactable = !isOwned;
    }
}

public sealed class ShopVip() : OneTimeSection(ConstData.PRODUCT_ID_VIP, UI_TYPE.VipInfoView);

public sealed class ShopFactoryManager() : OneTimeSection(ConstData.PRODUCT_ID_FACTORY_MANAGER, UI_TYPE.FactoryManagerInfoView);

/// <summary>
/// This popup only informs, while the other two also sell their product.
/// </summary>
public sealed class ShopMarketExpert() : OneTimeSection(ConstData.PRODUCT_ID_MARKET_EXPERT, UI_TYPE.MarketExpertInfoView);
