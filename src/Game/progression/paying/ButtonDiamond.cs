namespace Forecourt.Game.Progression.Paying;

/// <summary>Makes its node's button one that is paid for in diamonds.</summary>
public sealed class ButtonDiamond : Component
{
    public Label textDesc = null!;
    public Label textPrice = null!;

    /// <summary>A player who is short is led to the shop instead of being told so.</summary>
    public bool showShop = true;

    /// <summary>What is bought; runs after the payment.</summary>
    public Action? OnClickEvent;

    private double price;
    private Action? beforeClickCallBack;

    /// <param name="beforeClick">Runs at the start of every tap, in time to change the price.</param>
    public void OnRefresh(double newPrice, string description, Action? beforeClick = null)
    {
        (price, beforeClickCallBack) = (newPrice, beforeClick);
        textDesc.Text = description;
        textPrice.Text = price.ToShortString();
    }

    protected override void OnCreate() => Node.Require<Button>().Clicked += OnClick;

    /// <summary>It often comes on where a button of coins or of no price was tapped a moment ago, and ignores those taps.</summary>
    protected override void OnEnable() => Node.Get<ButtonClick>()?.HoldOff(PaymentLook.PauseSeconds);

    private void OnClick()
    {
        beforeClickCallBack?.Invoke();
        if (GlobalDataManager.Instance.StorageData.DiamondBalance.TryDecrAmount(price))
        {
            OnClickEvent?.Invoke();
            EventManager.Instance.SendFinanceChange();
        }
        else if (showShop)
        {
            GameUIManager.Instance.OnUIShow(UI_TYPE.ShopView, UI_SHOW_TYPE.ADD_SHOW, UI_SUB_TYPE.SHOP_DIAMOND).Forget();
        }
        else
        {
            EventManager.Instance.SendToast("common_tip_1".Translation());
        }
    }
}
