using System.Globalization;

namespace Forecourt.Game.Progression.MainScreen;

/// <summary>The top bar: company level and experience, coins and diamonds. It is on no stack, and stays up in every scene set.</summary>
public sealed class FinanceView : BaseUIView
{
    public Label leveText = null!;
    public Label textCoinAmount = null!;
    public Label textDiamondAmount = null!;
    public Label expText = null!;
    public Slider expSlider = null!;

    /// <summary>The plus beside the coins.</summary>
    public Node Jia = null!;

    /// <summary>The plus beside the diamonds.</summary>
    public Node Jian = null!;

    private static StorageData Data => GlobalDataManager.Instance.StorageData;

    public void OpenDis() => Data.StorageGameData.IsShopDis |= TryOpenShop(UI_SUB_TYPE.SHOP_DIAMOND);

    public void OpenCoin() => Data.StorageGameData.IsShopCoin |= TryOpenShop(UI_SUB_TYPE.SHOP_COIN);

    protected override void OnCreate()
    {
        EventManager.Instance.FinanceChangeAction += OnRefresh;
        EventManager.Instance.AddExpAction += RefreshExp;
        OnRefresh();
        RefreshExp();
        if (ScenePersistenceManager.Current is { } scenes)
        {
            scenes.SceneTypeChanged += ShowShopButtons;
            ShowShopButtons(scenes.currentSceneType);
        }
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.FinanceChangeAction -= OnRefresh;
        EventManager.Instance.AddExpAction -= RefreshExp;
        ScenePersistenceManager.Current?.SceneTypeChanged -= ShowShopButtons;
    }

    /// <summary>The shop is not offered in the lot and the repair room.</summary>
    private void ShowShopButtons(SCENE_TYPE scene)
    {
        bool offersShop = scene is not (SCENE_TYPE.SCENE_COLLECT_CAR or SCENE_TYPE.SCENE_REPAIR_ROOM);
        Jia.SetActive(offersShop);
        Jian.SetActive(offersShop);
    }

    private static bool TryOpenShop(UI_SUB_TYPE section)
    {
        GameUIManager views = GameUIManager.Instance;
        if (views.CurrentShowUIType == UI_TYPE.BoxRewardView)
        {
            return false;
        }

        // An open shop only scrolls; a closed one does not listen.
        EventManager.Instance.SendEvent(EEvent.DIS_SHOP, section);
        views.OnUIShow(UI_TYPE.ShopView, UI_SHOW_TYPE.HIDE_SHOW, section).Forget();
        return true;
    }

    private void OnRefresh()
    {
        textCoinAmount.Text = "<sprite=0> " + BalanceText(Data.CoinBalance.Amount);
        textDiamondAmount.Text = "<sprite=1> " + BalanceText(Data.DiamondBalance.Amount);
    }

    /// <summary>
    /// The short format, which past its last unit writes every digit; a pill holds no more than the short format's longest text, so
    /// a balance beyond that (up to the ceiling, 309 digits) is written in powers of ten, as "1.8e308".
    /// </summary>
    private static string BalanceText(double amount)
    {
        const int LongestShortText = 8;
        string shortText = amount.ToShortString();
        return shortText.Length <= LongestShortText ? shortText : amount.ToString("0.#e0", CultureInfo.InvariantCulture);
    }

    private void RefreshExp()
    {
        (uint current, uint need) = Data.StorageGameData.GetLevelUpNeed();
        leveText.Text = $"{Data.StorageGameData.Level}";
        expText.Text = $"<sprite=2> {current}/{need}";
        expSlider.Value = need == 0 ? 1 : (float)current / need;
    }
}
