using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Shop.Goods;

/// <summary>The five-star card of one model. Once bought, it gives way to another.</summary>
public sealed class ShopCardItem : Component
{
    private const float PopSeconds = 0.35f;
    private const float PopScale = 0.7f;

    /// <summary>How long the card that was bought stays in its place before the next one shows, and its button takes taps.</summary>
    public const float StampSeconds = 1.5f;

    public ShopCard section = null!;
    public Label textReward = null!;
    public Label textPrice = null!;
    public Image icon = null!;
    public Image imageBackground = null!;

    /// <summary>From the cheapest cards to the dearest.</summary>
    public Sprite[] starBackgrounds = [];
    public ButtonClick btn_Buy = null!;

    // What was bought, shown over the card that takes its place.
    public Node boughtObj = null!;
    public Image boughtIcon = null!;
    public Label boughtText = null!;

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
        ushort model = (ushort)idCard;
        ShopManager.Instance.fullStarCard = model;
        if (await ShopManager.Instance.OnBuyProduct(shopObject) && !IsDestroyed)
        {
            ShowBought(model);
            section.OnRefreshCard(this);
        }
    }

    /// <summary>The bought card stays a moment, with the number now held, and the next one then springs up in its place.</summary>
    private void ShowBought(ushort model)
    {
        RewardManager.Instance.PlayAudio();
        boughtIcon.Sprite = icon.Sprite;
        int held = GlobalDataManager.Instance.StorageData.CardInfo.GetFullStarCardAmount(model);
        boughtText.Text = "shop_card_stamp".Translation(textReward.Text, held);
        boughtObj.SetActive(true);
        boughtObj.LocalScale = new Vector3(PopScale);
        boughtObj.ScaleTo(1, PopSeconds).Ease(Easing.OutBack);
        btn_Buy.HoldOff(StampSeconds);
        CancelInvoke(RevealNext);
        Invoke(RevealNext, StampSeconds);
    }

    private void RevealNext()
    {
        boughtObj.SetActive(false);
        Node.LocalScale = new Vector3(PopScale);
        Node.ScaleTo(1, PopSeconds).Ease(Easing.OutBack);
    }
}
