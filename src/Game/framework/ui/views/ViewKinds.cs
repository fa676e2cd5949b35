namespace Forecourt.Game.Framework.UI.Views;

/// <summary>The views. Each name is also the key of the view's template.</summary>
public enum UI_TYPE
{
    NULL,
    MenuView,
    ModifiedView,
    BlindBoxView,
    PurchaseView,
    CarportView,
    RefitView,
    CollectCarView,
    CarModelView,
    CarModelDetailsView,
    ShopView,
    TaskView,
    SettingView,
    FinanceView,
    SceneRefitView,
    ShowroomInfoView,
    ShowroomCarportView,
    SceneRepairCarView,
    CarportCarInfoShowView,
    SceneCollectCarView,
    OfflineView,
    InformationView,
    ShowroomServiceAreaView,
    RepairEstimateView,
    FullStarCardView,
    RefitBuyingTipsView,
    MakeUpDifferenceView,
    MenuAdInvestView,
    MenuAdCurrencyView,
    MoneyUpView,
    AwardView,
    GameDocView,
    BoxRewardView,
    ShopBuyCardView,
    VipInfoView,
    MaskView,
    CarModelBuyFragView,
    SceneCollectCarTipView,
    PurchaseConfirmView,
    FactoryManagerInfoView,
    MarketExpertInfoView,
}

public enum UI_SHOW_TYPE
{
    /// <summary>The top view hides until the new one closes.</summary>
    HIDE_SHOW,

    /// <summary>The top view stays visible under the new one.</summary>
    ADD_SHOW,
}

/// <summary>The section that the shop opens on.</summary>
public enum UI_SUB_TYPE
{
    NULL,
    SHOP_VIP,
    SHOP_BOX,
    SHOP_ADTICKET,
    SHOP_FACTORYMANAGER,
    SHOP_MARKETEXPERT,
    SHOP_CARD,
    SHOP_DIAMOND,
    SHOP_COIN,
}

/// <summary>The layers of the interface, from the lowest to the highest.</summary>
public enum UI_WINDOW_TYPE
{
    BasePanel,
    MiddlePanel,
    Window,
    UpPanel,
    TopPanel,
    SpecialPanel,
    Tips,
}
