/*
 * An entry is set up by one of the Initialize methods, which draws it through Show and, for the
 * kinds that pay, keeps the amount or model until Collect. Collect then chooses the payment by
 * myType. It has no guard of its own against a second call, so the caller must drop the entry
 * afterwards, as AwardView does.
 */
namespace Forecourt.Game.Progression.Rewards;

/// <summary>The kinds of entry in a level award.</summary>
public enum MYTYPE
{
    /// <summary>
    /// The numeric value picks the sprite in grounds and the name ends the caption's translation
    /// key, so reordering or renaming a kind changes what is drawn.
    /// </summary>
    CAR,
    DIAMOND,
    CARD,
    MONEY,
    Stall,
}

/// <summary>One entry of a level award. Cars and showrooms are only announced: the company level itself opens them.</summary>
public sealed class AwardSystemElements : Component
{
    public Image imgIcon = null!;
    public Label textTaskProgress = null!;
    public Label caption = null!;
    public Image ground = null!;

    /// <summary>The ground of each kind, by <see cref="MYTYPE"/>.</summary>
    public Sprite[] grounds = [];
    public Sprite fivImage = null!;
    public Sprite disImage = null!;
    public Sprite CoinImage = null!;

    private ushort indexFive;
    private int indexDis;
    private double indexCoin;

    public MYTYPE myType { get; private set; }

    public void InitializeCar(int model) => Show(MYTYPE.CAR, Sprites.Get($"car_{model}"), $"Car_name_{model}".Translation());

    public void InitializeFiveAward(int model)
    {
        indexFive = (ushort)model;
        Show(MYTYPE.CARD, fivImage, $"Car_name_{model}".Translation());
    }

    public void InitializeDis(int diamonds)
    {
        indexDis = diamonds;
        Show(MYTYPE.DIAMOND, disImage, $"{diamonds}");
    }

    public void InitializeMoney(double coins)
    {
        indexCoin = coins;
        Show(MYTYPE.MONEY, CoinImage, coins.ToShortString());
    }

    /// <summary>
    /// The picture's number starts at one and the text's at zero: a type of value 0 uses Stall_1
    /// and level_reward_0.
    /// </summary>
    public void InitializeCarStall(CAR_TYPE type) =>
        Show(MYTYPE.Stall, Sprites.Get($"Stall_{(int)type + 1}"), $"level_reward_{(int)type}".Translation());

    public void Collect()
    {
        switch (myType)
        {
            case MYTYPE.DIAMOND:
                Pay(ConstData.REWARD_DIAMOND, indexDis);
                break;
            case MYTYPE.MONEY:
                Pay(ConstData.REWARD_COIN, indexCoin);
                break;
            case MYTYPE.CARD:
                // Added directly, because RewardManager.Grant would take the model from
                // ShopManager.fullStarCard instead of this entry's.
                GlobalDataManager.Instance.StorageData.CardInfo.AddFullStarCard(indexFive, 1);
                break;
        }
    }

    private void Pay(string kind, double amount)
    {
        RewardManager.Grant(kind, amount);
        RewardManager.Instance.OnShowRewardEffect(kind, Node.Position);
    }

    /// <summary>
    /// Needs a sprite in grounds for the kind; Stall has value 4, so a shorter array than five
    /// throws there.
    /// </summary>
    private void Show(MYTYPE type, Sprite icon, string text)
    {
        myType = type;
        (imgIcon.Sprite, ground.Sprite) = (icon, grounds[(int)type]);
        (textTaskProgress.Text, caption.Text) = (text, $"award_kind_{type}".Translation());
    }
}
