/*
 * BeforeShow fills in the single reward, the time away and the prices of the two better offers.
 * The three handlers differ only in the multiple that they pass to SendRewardAndClose, which pays
 * and hides the view. Nothing stores the reward: it is worked out from Game.OfflineDuration each
 * time, so that value must stay untouched until payment.
 */
using Forecourt.Game.Platform;
using Forecourt.Game.Progression.Paying;

namespace Forecourt.Game.Progression.Rewards;

/// <summary>Pays what the showrooms earned while the game was closed: once as it is, doubled for a video, tripled for diamonds.</summary>
public sealed class OfflineView : BaseUIView
{
    private const int SecondsPerHour = 3600;
    private const int UsualCapHours = 2;
    private const int ManagedCapHours = 10;

    public Label textOfflineReward = null!;
    public Label textOfflineDuration = null!;
    public Label textOfflineLimit = null!;
    public ButtonAdTicket buttonAdTicket = null!;
    public ButtonDiamond buttonDiamond = null!;
    public Node haveSaleOverCarsObj = null!;
    public Label tipSaleOverText = null!;

    /// <summary>The longest time away that is paid for.</summary>
    public static int CapHours => HasManager ? ManagedCapHours : UsualCapHours;

    private static GlobalDataManager Game => GlobalDataManager.Instance;

    private static ConstDataSo Tuning => GlobalConfigDataManager.Instance.ConstDataSo;

    private static bool HasManager => Game.StorageData.StorageGameData.IsFactoryManagerPurchased;

    /// <summary>
    /// Time beyond the cap earns nothing. Three hours away are 10800 seconds: the usual cap counts
    /// 7200 of them, while the manager's cap of 36000 counts them all.
    /// </summary>
    public static double GetOfflineReward() =>
        Game.GetEarnPreSecond() * Math.Min(Game.OfflineDuration, CapHours * SecondsPerHour) * Tuning.OfflineCoefficient;

    public void OnContinue()
    {
        EventLogManager.EventLog("offline_continue");
        SendRewardAndClose(1);
    }

    public void OnPlayAd() => SendRewardAndClose(2);

    /// <summary>
    /// Takes no diamonds itself; ButtonDiamond charges the price before it runs its OnClickEvent.
    /// </summary>
    public void OnCostDiamond()
    {
        EventLogManager.EventLog("offline_double_diamond");
        SendRewardAndClose(3);
    }

    // The shop's layer lies beneath this view's, so a player who is short of diamonds is only told so.
    protected override void Initialize() => buttonDiamond.showShop = false;

    protected override void BeforeShow()
    {
        // This is the full time away, not cut to the cap, so it can be longer than the time that
        // the reward covers; the limit text states the cap.
        string away = Helper.CreateCountDownFormatText(Game.OfflineDuration);
        textOfflineReward.Text = GetOfflineReward().ToShortString();
        textOfflineLimit.Text = "<sprite=19>" + "offline_tip_4".Translation(CapHours);
        textOfflineDuration.Text = (HasManager ? "offline_tip_5" : "offline_tip_8").Translation(away);
        buttonAdTicket.OnRefresh(ADTICKET_TYPE.OFFLINE_DOUBLE, "ad_campaign_tip8".Translation());
        buttonDiamond.OnRefresh(Tuning.OfflineDiamondCost, "offline_tip_6".Translation());

        var sold = Game.StorageData.CarportData.GetAllCarSaleOverCount();
        haveSaleOverCarsObj.SetActive(sold > 0);
        tipSaleOverText.Text = "offline_tip_7".Translation(sold);
    }

    private static void SendReward(int multiple)
    {
        // Must be computed before the duration is cleared, since GetOfflineReward reads it. Once
        // it is zero, a further claim comes to nothing.
        double reward = GetOfflineReward() * multiple;
        Game.OfflineDuration = 0;
        RewardManager.Grant(ConstData.REWARD_COIN, reward);
    }

    private void SendRewardAndClose(int multiple)
    {
        // Only the first answer counts: a video that ends after the view has stopped showing pays
        // nothing more.
        if (isShowing)
        {
            SendReward(multiple);
            Hide();
            RewardManager.Instance.OnShowRewardEffect(ConstData.REWARD_COIN, Node.Position);
        }
    }
}
