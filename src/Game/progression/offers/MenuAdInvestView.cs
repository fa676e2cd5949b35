/*
 * Draws the kind of reward at each showing and saves the draw, so that a run of equal offers is
 * counted across showings. Kind and Amount both follow from investMoney, and Pay reads them again.
 */
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Offers;

/// <summary>An investor's offer: mostly coins, sometimes diamonds, and never the same for long.</summary>
public sealed class MenuAdInvestView : MenuAdView
{
    private const float investMoneyProbability = 0.7f;
    private const int MostRepeats = 2;
    private const int IncomeSeconds = 300;
    private const int Diamonds = 10;

    public Label investAmountText = null!;
    public Image icon = null!;
    public Sprite coinsPicture = null!;
    public Sprite diamondsPicture = null!;

    private bool investMoney;

    private string Kind => investMoney ? ConstData.REWARD_COIN : ConstData.REWARD_DIAMOND;

    /// <summary>
    /// Worked out at each read: an income of 2 a second makes 600 coins.
    /// </summary>
    private double Amount => investMoney ? Game.GetEarnPreSecond() * IncomeSeconds : Diamonds;

    protected override void BeforeShow()
    {
        // Has to come first, as the picture, the text and the title key all depend on it.
        investMoney = DrawIsMoney(Game.StorageData.StorageAdData);
        icon.Sprite = investMoney ? coinsPicture : diamondsPicture;
        investAmountText.Text = RewardManager.Describe(Kind, Amount);
        Present(ADTICKET_TYPE.MENU_AD_INVEST, investMoney ? "AD_5" : "AD_6", "AD_7".Translation());
    }

    protected override void Pay()
    {
        RewardManager.Grant(Kind, Amount);
        RewardManager.Instance.OnShowRewardEffect(Kind, buttonAdTicket.Node.Position);
    }

    private static bool DrawIsMoney(StorageAdData saved)
    {
        // A change of kind sets the count to 0 and repeats raise it to 1, 2 and 3; at 3 the next
        // draw is forced to the other kind.
        bool isMoney = saved.MenuAdInvestSameTypeCount > MostRepeats ? !saved.MenuAdInvestMoney : Chance.Value < investMoneyProbability;
        // Compares with the previous kind, so it must run before the next line overwrites that.
        saved.MenuAdInvestSameTypeCount = (ushort)(isMoney == saved.MenuAdInvestMoney ? saved.MenuAdInvestSameTypeCount + 1 : 0);
        return saved.MenuAdInvestMoney = isMoney;
    }
}
