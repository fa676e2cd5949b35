namespace Forecourt.Game.Progression.Shop.Goods;

/// <summary>The five-star card of one model. Once bought, it gives way to another.</summary>
public sealed class ShopCardItem : Component
{
    private const float PopSeconds = 0.35f;
    private const float PopScale = 0.7f;

    public ShopCard section = null!;
    public Label textReward = null!;
    public Label textPrice = null!;
    public Image icon = null!;
    public Image imageBackground = null!;

    /// <summary>From the cheapest cards to the dearest.</summary>
    public Sprite[] starBackgrounds = [];
    public Button btn_Buy = null!;

    /// <summary>The model on the card.</summary>
    public int idCard { get; private set; }

    public ShopObject shopObject { get; private set; } = null!;

    public void Initialize(int model)
    {
        CarInfoObjet car = GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets[(ushort)model];
        (idCard, shopObject) = (model, ShopManager.GetProduct(ConstData.GetFullStarCardProductId(car.FullStarCardConsume)));
        int price = (int)shopObject.ProductCostAmount;
        imageBackground.Sprite = starBackgrounds[GlobalDataManager.Instance.StorageData.StorageGameData.GetStarBackground(price)];
        icon.Sprite = Sprites.Get($"car_{model}");
        (textReward.Text, textPrice.Text) = ($"Car_name_{model}".Translation(), $"<sprite=1>{price}");
    }

    public void OnPurchase() => Buy().Forget();

    private async Task Buy()
    {
        ShopManager.Instance.fullStarCard = (ushort)idCard;
        if (await ShopManager.Instance.OnBuyProduct(shopObject) && !IsDestroyed)
        {
            EventManager.Instance.SendToast("shop_card_bought".Translation(textReward.Text));
            section.OnRefreshCard(this);
            Node.LocalScale = new Vector3(PopScale);
            await Node.ScaleTo(1, PopSeconds).Ease(Easing.OutBack);
        }
    }
}
