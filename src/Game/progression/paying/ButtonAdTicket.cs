using Forecourt.Game.Platform;

namespace Forecourt.Game.Progression.Paying;

/// <summary>The reward button: free for a VIP, else for an ad ticket, else for a rewarded video. It wears one face for each.</summary>
public sealed class ButtonAdTicket : Component
{
    public Label[] textDesc = [];
    public Label textPrice = null!;
    public Node objButtonPlayAd = null!;
    public Node objButtonAdTicket = null!;
    public Button objButtonVip = null!;
    public Label vip_text = null!;
    public Label vip_time = null!;
    public bool forVip = true;
    public bool autoRefresh = true;

    /// <summary>The reward; runs after every successful use.</summary>
    public Action? OnClickEvent;

    private ADTICKET_TYPE adChannel;
    private string At_type = "0";
    private bool ingoreAd;
    private bool couldClick = true;

    /// <summary>The next tap costs neither a ticket nor a video.</summary>
    public bool IsFree => ingoreAd || (forVip && Data.StorageGameData.IsVip);

    private static StorageData Data => GlobalDataManager.Instance.StorageData;

    /// <summary>Sets the button up; <paramref name="id"/> tells apart the VIP cooldowns of one channel.</summary>
    public void OnRefresh(ADTICKET_TYPE channel, string description, string id = "0", bool ignoreAd = false)
    {
        (adChannel, ingoreAd, At_type) = (channel, ignoreAd, $"{channel}&{id}");
        Array.ForEach(textDesc, label => label.Text = description);
        OnRefresh();
    }

    /// <summary>Shows the face that fits what the player holds.</summary>
    public void OnRefresh()
    {
        bool isVip = forVip && Data.StorageGameData.IsNoAd;
        bool hasTicket = !isVip && Data.ADTicketBalance.CanDecrAmount(1);
        objButtonVip.SetActive(isVip);
        objButtonAdTicket.SetActive(hasTicket);
        objButtonPlayAd.SetActive(!isVip && !hasTicket);
        Refresh();
        AdTicket_Time();
    }

    public void ChangeClickState(bool canClick) => couldClick = canClick;

    public void OnShopBuySuccess(string productId) => OnRefresh();

    public void OnClick()
    {
        if (!couldClick)
        {
            return;
        }

        bool isVip = Data.StorageGameData.IsVip;
        if (ingoreAd)
        {
            AfterPlayAd();
        }
        else if (IsFree || Data.ADTicketBalance.TryDecrAmount(1))
        {
            EventLogManager.EventLog($"free_ad_{adChannel}", ("channel", isVip ? "vip" : "ad_ticket"));

            // Stamped first, because the reward may set this button up for something else.
            if (isVip)
            {
                Data.AdTicketTime.SetDownLoadTime(adChannel.ToString(), At_type);
            }

            AfterPlayAd();
        }
        else
        {
            VantiroSystem.Instance.GameShowRewardVideoAd(adChannel.ToString(), SuccessPlayAd);
        }
    }

    protected override void OnEnable()
    {
        InvokeRepeating(AdTicket_Time, 0.1f, 1);
        if (autoRefresh)
        {
            OnRefresh();
        }

        EventManager.Instance.FinanceChangeAction += Refresh;
    }

    protected override void OnDisable()
    {
        EventManager.Instance.FinanceChangeAction -= Refresh;
        CancelInvoke();
    }

    private void Refresh() => textPrice.Text = "1/" + Data.ADTicketBalance.Amount.ToShortString();

    private void SuccessPlayAd(int isSuccess, string channel)
    {
        if (isSuccess == VantiroSystem.Success)
        {
            AfterPlayAd();
        }
    }

    private void AfterPlayAd()
    {
        CommonTaskType.Add(CommonTaskType.TASK_TYPE_WATCH_ADS);
        OnRefresh();
        OnClickEvent?.Invoke();
    }

    private void AdTicket_Time()
    {
        uint countDown = Data.AdTicketTime.GetDownLoadTime(At_type);
        vip_time.Text = Helper.CreateCountDownFormat(countDown);
        vip_time.SetActive(countDown > 0);
        vip_text.SetActive(countDown == 0);
        objButtonVip.Interactable = countDown == 0;
    }
}
