namespace Forecourt.Game.Progression.Shop;

/// <summary>Asks whether a product that costs neither diamonds nor time is wanted. Closing it in any other way is a no.</summary>
public sealed class PurchaseConfirmView : BaseUIView
{
    public Image picture = null!;
    public Label title = null!;
    public Label amount = null!;

    public void OnConfirm()
    {
        ShopManager shop = ShopManager.Instance;
        shop.Question = shop.Question with { IsConfirmed = true };
        Hide();
    }

    protected override void BeforeShow()
    {
        ShopObject row = ShopManager.Instance.Question.Row;
        RewardObject reward = row.Reward();
        (picture.Sprite, title.Text) = (row.Picture(), row.Title());
        amount.Text = row.ProductType == SHOP_PRODUCT_TYPE.OTHER
            ? "shop_for_ever".Translation()
            : $"{reward.RewardAmount.ToShortString()} {$"reward_name_{reward.RewardType}".Translation()}";
    }
}
