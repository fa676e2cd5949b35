/*
 * Shows the doubled income that is left and the progress toward the box, and handles the presses
 * that change them. OnClickPlayAdButton extends the boost and counts a video; OnClickClaimButton
 * clears that count, starts the next wait and opens a premium box. Both call Refresh, which also
 * runs as the tick while the view is enabled. The view keeps no progress of its own: it reads and
 * writes MoneyUpData in the storage data.
 */
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Progression.Boxes;
using Forecourt.Game.Progression.Paying;

namespace Forecourt.Game.Progression.Boost;

/// <summary>Each video adds a while of doubled income, and three of them earn a box.</summary>
public sealed class MoneyUpView : BaseUIView
{
    /// <summary>
    /// These spans are in the unit of Helper.Time(), to which they are added. From nothing, 18
    /// videos in a row would fill the limit: 18 * 1200 = 21600.
    /// </summary>
    private const int MoneyUpAddOnceTime = 1200;
    private const int MoneyUpLimitedTime = 21600;
    private const int MoneyUpCanClaimBoxTime = 1800;

    public Button claimButton = null!;

    /// <summary>Lies over the claim button while the box is not due.</summary>
    public Node claimButton2 = null!;
    public ButtonAdTicket buttonAdTicket = null!;
    public Image progress = null!;
    public MoneyUpWatchAdCompleteCountItem[] moneyUpWatchAdCompleteCountItems = [];
    public Label moneyUpCountDownText = null!;
    public Label claimCountDownText = null!;
    public Node countItemGroup = null!;
    public Node btn_BuyVip = null!;
    public AudioClip boostClip = null!;

    private static StorageData Data => GlobalDataManager.Instance.StorageData;

    private static MoneyUpData Boost => Data.MoneyUpData;

    public void OnClickPlayAdButton()
    {
        long now = Helper.Time();
        // Counts on from the current end while the boost runs, and from now once it has lapsed.
        // With 600 left, a video makes it 1800; with 21000 left, the limit holds it at 21600.
        Boost.MoneyUpEndTimestamp = Math.Min(Math.Max(Boost.MoneyUpEndTimestamp, now) + MoneyUpAddOnceTime, now + MoneyUpLimitedTime);
        Boost.ResetCountDown(now);
        Boost.AddWatchAdCount();
        Refresh();
        AudioManager.Instance.PlaySFX(boostClip);
        // Sent once the new end is stored, so that a listener reads the extended boost.
        EventManager.Instance.SendEvent(EEvent.REFRESH_REVENUE_RATE);
    }

    public void OnClickClaimButton()
    {
        // Checked again at the press, because the button's visibility is only as fresh as the last
        // Refresh.
        if (Boost.CanClaimBoxReward)
        {
            (Boost.HasWatchedAd, Boost.CanClaimBoxRewardTimeStamp) = (0, Helper.Time() + MoneyUpCanClaimBoxTime);
            Refresh();
            BoxRewardManager.Instance.Open(ConstData.REWARD_BOX_ID_PREMIUM);
        }
    }

    public void OpenVip() => GameUIManager.Instance.OnUIShow(UI_TYPE.VipInfoView, UI_SHOW_TYPE.HIDE_SHOW).Forget();

    protected override void OnEnable()
    {
        btn_BuyVip.SetActive(!Data.StorageGameData.IsVip);
        buttonAdTicket.OnRefresh(ADTICKET_TYPE.PROFIT_DOUBLE, "INCOME x2");
        this.TickWhileEnabled(Refresh);
    }

    private void Refresh()
    {
        // Comes first, so that the countdowns read below belong to this moment.
        Boost.ResetCountDown(Helper.Time());
        // The cast keeps the fraction: 5400 left fills a quarter of the bar.
        progress.FillAmount = (float)Boost.CountDown / MoneyUpLimitedTime;
        moneyUpCountDownText.Text = Boost.IsMoneyUp ? Helper.CreateCountDownFormat(Boost.CountDown) : "0m 0s";

        bool isWaiting = Boost.CanClaimCountDown > 0;
        countItemGroup.SetActive(!isWaiting);
        claimCountDownText.SetActive(isWaiting);
        claimCountDownText.Text = Helper.CreateCountDownFormat(Boost.CanClaimCountDown);
        // The grey face stands in the button's place while the box cannot be claimed; the button goes meanwhile, not to wait beneath it.
        claimButton2.SetActive(!Boost.CanClaimBoxReward);
        claimButton.SetActive(Boost.CanClaimBoxReward);
        foreach ((int index, MoneyUpWatchAdCompleteCountItem item) in moneyUpWatchAdCompleteCountItems.Index())
        {
            // Ticks fill from the left of the array: a count of 2 turns on items 0 and 1.
            item.SetContent(index < Boost.HasWatchedAd);
        }
    }
}

/// <summary>The tick for one video toward the box.</summary>
public sealed class MoneyUpWatchAdCompleteCountItem : Component
{
    public Node objOn = null!;
    public Node objOff = null!;

    public void SetContent(bool isOn)
    {
        objOn.SetActive(isOn);
        objOff.SetActive(!isOn);
    }
}
