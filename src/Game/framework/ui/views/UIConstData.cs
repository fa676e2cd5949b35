/*
 * Fixed rules about views, looked up by type and without state. LayerOf is the base: GameUIManager
 * picks a view's container by it, and ViewBackdrop and ShowsWorld use it to tell dialogs from
 * pages. CheckIsBaseView overrides the layer where the world has to stay visible: MenuView lies on
 * BasePanel yet shows the world, while ShopView on UpPanel hides it. StandsOverWorld is a separate
 * question: FinanceView passes it, but not ShowsWorld.
 */
namespace Forecourt.Game.Framework.UI.Views;

/// <summary>How the view manager treats each view.</summary>
public static class UIConstData
{
    /// <summary>
    /// Seconds. BaseUIView waits this long before it calls a view open or switches it off, and
    /// DialogShow and ViewBackdrop time their fades by it. DialogShow's SlideIn and Settle add up
    /// to the same 0.4 but are written out there, so they do not follow a change here.
    /// </summary>
    public const float UI_SHOW_HIDE_DURATION = 0.4f;

    /// <summary>
    /// The number behind each layer matters too: the manager uses it plus one as a child index
    /// under baseRoot, and a higher one wins when views are stacked.
    /// </summary>
    public static readonly IReadOnlyDictionary<UI_TYPE, UI_WINDOW_TYPE> UI_WINDOW_DIC = new Dictionary<UI_TYPE, UI_WINDOW_TYPE>
    {
        [UI_TYPE.MenuView] = UI_WINDOW_TYPE.BasePanel,
        [UI_TYPE.ModifiedView] = UI_WINDOW_TYPE.BasePanel,
        [UI_TYPE.BlindBoxView] = UI_WINDOW_TYPE.BasePanel,
        [UI_TYPE.PurchaseView] = UI_WINDOW_TYPE.BasePanel,
        [UI_TYPE.CarportView] = UI_WINDOW_TYPE.UpPanel,
        [UI_TYPE.RefitView] = UI_WINDOW_TYPE.BasePanel,
        [UI_TYPE.CollectCarView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.CarModelView] = UI_WINDOW_TYPE.BasePanel,
        [UI_TYPE.CarModelDetailsView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.ShopView] = UI_WINDOW_TYPE.UpPanel,
        [UI_TYPE.TaskView] = UI_WINDOW_TYPE.BasePanel,
        [UI_TYPE.SettingView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.FinanceView] = UI_WINDOW_TYPE.MiddlePanel,
        [UI_TYPE.SceneRefitView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.ShowroomInfoView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.ShowroomCarportView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.SceneRepairCarView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.CarportCarInfoShowView] = UI_WINDOW_TYPE.UpPanel,
        [UI_TYPE.SceneCollectCarView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.OfflineView] = UI_WINDOW_TYPE.SpecialPanel,
        [UI_TYPE.InformationView] = UI_WINDOW_TYPE.BasePanel,
        [UI_TYPE.ShowroomServiceAreaView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.RepairEstimateView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.FullStarCardView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.RefitBuyingTipsView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.MakeUpDifferenceView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.MenuAdInvestView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.MenuAdCurrencyView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.MoneyUpView] = UI_WINDOW_TYPE.BasePanel,
        [UI_TYPE.AwardView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.GameDocView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.BoxRewardView] = UI_WINDOW_TYPE.UpPanel,
        [UI_TYPE.ShopBuyCardView] = UI_WINDOW_TYPE.UpPanel,
        [UI_TYPE.VipInfoView] = UI_WINDOW_TYPE.UpPanel,
        [UI_TYPE.CarModelBuyFragView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.SceneCollectCarTipView] = UI_WINDOW_TYPE.Window,
        [UI_TYPE.PurchaseConfirmView] = UI_WINDOW_TYPE.UpPanel,
        [UI_TYPE.FactoryManagerInfoView] = UI_WINDOW_TYPE.UpPanel,
        [UI_TYPE.MarketExpertInfoView] = UI_WINDOW_TYPE.UpPanel,
    };

    /// <summary>The views that are unloaded when they close.</summary>
    public static readonly IReadOnlyList<UI_TYPE> NEED_DESTORY_UI_DIC =
        [UI_TYPE.OfflineView, UI_TYPE.RefitBuyingTipsView, UI_TYPE.AwardView];

    /// <summary>
    /// A type without an entry, such as UI_TYPE.NULL, counts as BasePanel, so a new dialog left out
    /// of the table would be treated as a page and hide the world.
    /// </summary>
    public static UI_WINDOW_TYPE LayerOf(UI_TYPE type) => UI_WINDOW_DIC.GetValueOrDefault(type, UI_WINDOW_TYPE.BasePanel);

    /// <summary>Whether it is the full-screen view of a scene set.</summary>
    public static bool CheckIsBaseView(UI_TYPE type) =>
        type is UI_TYPE.MenuView or UI_TYPE.SceneRefitView or UI_TYPE.SceneRepairCarView or UI_TYPE.SceneCollectCarView;

    /// <summary>
    /// ShopView gets the flourish, for example, while MenuView and BoxRewardView open without it.
    /// </summary>
    public static bool HasIntro(UI_TYPE type) => !CheckIsBaseView(type) && type != UI_TYPE.BoxRewardView;

    /// <summary>Whether it stands over a scene for good, as the top bar and the full-screen view of a scene set do.</summary>
    public static bool StandsOverWorld(UI_TYPE type) => type == UI_TYPE.FinanceView || CheckIsBaseView(type);

    /// <summary>Whether the 3D world stays in sight behind it.</summary>
    public static bool ShowsWorld(UI_TYPE type) => CheckIsBaseView(type) || LayerOf(type) == UI_WINDOW_TYPE.Window;
}
