/*
 * Draws one part's tile and decides what a tap on it does. The tile keeps only its kind and index;
 * whether the part is locked, in use or paid for is read from the storage and the workshop each
 * time. A locked part goes through payment or an advertisement to Unlock, while an open one goes
 * through Pick to TryOn. Both paths change the shared state first and then send an event, on which
 * every listening tile redraws itself in RefreshMyState.
 */
using Forecourt.Game.Platform;
using Forecourt.Game.Refit.Garage;
using static Forecourt.Game.Refit.Panel.RefitContext;

namespace Forecourt.Game.Refit.Panel;

/// <summary>The tile of one part. A tap unlocks it, once and for every car; a tap on an open one tries it on.</summary>
public sealed class PartItem : Component
{
    /// <summary>
    /// These are the values of a row's UnlockType. With any other value, a tap on the locked tile
    /// does nothing.
    /// </summary>
    private const int UnlockedByCoins = 0;
    private const int UnlockedByAd = 1;
    private const int UnlockedByDiamonds = 2;

    private static readonly Color usingColor = Color.Hex(0xB7F10F);
    private static readonly Color normalColor = Color.Hex(0x00CCFF);
    private static readonly Color lockedColor = Color.White;
    private static readonly Color notEnoughMoneyColor = Color.Hex(0x8A8A8A);

    public Image icon = null!;
    public Label stateText = null!;
    public Image stateBg = null!;

    /// <summary>The cover of a locked part.</summary>
    public Node mask = null!;

    /// <summary>The frame of the part in use.</summary>
    public Node frame = null!;

    // The three looks of a part that an advertisement unlocks.
    public Node buttonPlayAdArea = null!;
    public Node buttonAdTicketArea = null!;
    public Node buttonVipArea = null!;
    public Label textPrice = null!;

    private SceneRefitView sceneRefitView = null!;
    private STOCK_TYPE myStockType;

    /// <summary>
    /// Counts from 0, while sprites and Workshop.ChangePart count from 1: the tile with index 0
    /// asks for sprite 1 and part 1.
    /// </summary>
    public int partIndex { get; private set; }

    public bool locked => !Storage.LockList.GetStockTypeUnLockState(myStockType, partIndex);

    /// <summary>The model shows this part.</summary>
    public bool usingMe => Workshop.GetUsingListElement(myStockType) == partIndex;

    /// <summary>The car has paid for this part.</summary>
    private bool hasBought => SavedIndex(myStockType) == partIndex;

    private StockObject Row => PartsOf(myStockType)[partIndex];

    /// <summary>
    /// Names the part by kind and index, so index 2 of ENGINE gives REFIT_UNLOCKENGINE2.
    /// </summary>
    private string AdChannel => $"REFIT_UNLOCK{myStockType}{partIndex}";

    public void StateMyInfo(int index, SceneRefitView view, STOCK_TYPE kind)
    {
        (partIndex, sceneRefitView, myStockType) = (index, view, kind);
        icon.Sprite = view.GetSprite(kind, index + 1);
        RefreshMyState();
    }

    public void OnClickMyButton()
    {
        // Comes before the test for a lock, so a part that the model already shows is never paid
        // for by a tap.
        if (usingMe)
        {
            return;
        }

        if (!locked)
        {
            Pick();
        }
        else if (Row.UnlockType == UnlockedByAd)
        {
            UnlockByAd();
        }
        else if (Row.UnlockType is UnlockedByCoins or UnlockedByDiamonds)
        {
            UnlockByPaying(Row.UnlockType == UnlockedByCoins ? Storage.CoinBalance : Storage.DiamondBalance);
        }
    }

    protected override void OnCreate() => this.Listen(
        (_, _) => RefreshMyState(), EEvent.CLICK_PART_ITEM, EEvent.SET_STATE_BG_COLOR, EEvent.SET_HAS_BOUGHT, EEvent.RESET_REFIT_PARTS);

    private void Pick()
    {
        // The choice is stored before the event goes out, because the tiles compare themselves
        // with it when they redraw.
        Workshop.SetUsingList(myStockType, partIndex);
        Bus.SendEvent(EEvent.CLICK_PART_ITEM);
        if (myStockType != STOCK_TYPE.ENGINE)
        {
            TryOn();
        }
        else
        {
            MaskController.Instance.ExecuteTask(TryOnWithTheBayInSight()).Forget();
        }
    }

    /// <summary>
    /// Fits an engine part only once the hood is open and the camera has moved to the bay. An open
    /// hood, or no current car, goes straight to the camera.
    /// </summary>
    private async Task TryOnWithTheBayInSight()
    {
        var ready = new TaskCompletionSource();
        // Ends the wait if the tile goes away before the camera arrives, as the task handed to
        // MaskController would otherwise never finish. Either side may come second, hence
        // TrySetResult.
        WhenDestroyed(() => ready.TrySetResult());
        if (Workshop.currentCar is { coverOpen: false } car)
        {
            car.OpenCover(completeCallback: LookIn);
        }
        else
        {
            LookIn();
        }

        await ready.Task;
        if (this.IsAlive())
        {
            TryOn();
        }

        void LookIn() => Workshop.CameraMove(STOCK_TYPE.ENGINE, () => ready.TrySetResult());
    }

    private void TryOn()
    {
        // A part that the car has paid for needs no row in the cart, so picking it again only
        // takes back the kind's pending row.
        if (hasBought)
        {
            sceneRefitView.CancelPartListItem(myStockType);
            return;
        }

        sceneRefitView.CreatePartListItem(myStockType, partIndex);
        Workshop.ChangePart(myStockType, partIndex + 1);
    }

    private void UnlockByPaying(BaseAmount balance)
    {
        // The part is unlocked only if the balance could give the whole amount; otherwise the
        // player is told and the part stays locked.
        if (balance.TryDecrAmount(Row.UnlockAmount))
        {
            Bus.SendFinanceChange();
            Unlock();
        }
        else
        {
            RefuseForLackOfMoney();
        }
    }

    private void UnlockByAd()
    {
        bool isVip = Storage.StorageGameData.IsVip;
        // The ticket look that RefreshMyState last set decides between video and ticket, so a
        // ticket is spent only where the tile offered one. A ticket that can no longer be taken
        // unlocks nothing.
        if (!isVip && !buttonAdTicketArea.ActiveSelf)
        {
            VantiroSystem.Instance.GameShowRewardVideoAd(AdChannel, SuccessPlayAd);
        }
        else if (isVip || Storage.ADTicketBalance.TryDecrAmount(1))
        {
            EventLogManager.EventLog($"free_ad_{AdChannel}", ("channel", isVip ? "vip" : "ad_ticket"));
            // Goes through the video's own callback, so a VIP or a ticket counts for the
            // advertisement task as well.
            SuccessPlayAd(VantiroSystem.Success, "");
        }
    }

    private void SuccessPlayAd(int isSuccess, string channel)
    {
        if (isSuccess == VantiroSystem.Success)
        {
            CommonTaskType.Add(CommonTaskType.TASK_TYPE_WATCH_ADS);
            Unlock();
        }
    }

    /// <summary>Every tile is redrawn: the others may have become too dear, or lost the ticket they showed.</summary>
    private void Unlock()
    {
        // Stored before the event, since the redrawn tiles read their lock from this list. The
        // tile may be gone when a video ends: the unlock still counts then, and only the sound is
        // left out.
        Storage.LockList.UnlockPart(myStockType, partIndex);
        Bus.SendEvent(EEvent.SET_STATE_BG_COLOR);
        if (this.IsAlive())
        {
            RefitSceneSoundManager.Play(sounds => sounds.unlock);
        }
    }

    private void RefreshMyState()
    {
        // A part in use is shown uncovered even if it is still locked.
        bool isCovered = locked && !usingMe;
        bool needsAd = isCovered && Row.UnlockType == UnlockedByAd;
        bool isFree = Storage.StorageGameData.IsNoAd, hasTicket = Storage.ADTicketBalance.CanDecrAmount(1);
        mask.SetActive(isCovered);
        frame.SetActive(usingMe);
        // At most one of the three looks is on: freedom from advertisements goes before a ticket,
        // and a ticket before the video.
        buttonVipArea.SetActive(needsAd && isFree);
        buttonAdTicketArea.SetActive(needsAd && !isFree && hasTicket);
        buttonPlayAdArea.SetActive(needsAd && !isFree && !hasTicket);
        textPrice.Text = $"1/{Storage.ADTicketBalance.Amount.ToShortString()}";
        // The first match wins: in use, then the price of unlocking, then the price of fitting,
        // whose background is grey if the coins do not cover it. A tile with an advertisement look
        // hides this text.
        stateText.SetActive(!needsAd);
        (stateText.Text, stateBg.Color) = (usingMe, isCovered) switch
        {
            (true, _) => ("Using", usingColor),
            (_, true) => ((Row.UnlockType == UnlockedByDiamonds ? "<sprite=1>x" : "<sprite=0>") + Row.UnlockAmount.ToShortString(), lockedColor),
            _ => (
                $"<sprite=0>{Row.ConsumeAmount.ToShortString()}",
                Storage.CoinBalance.CanDecrAmount(Row.ConsumeAmount) ? normalColor : notEnoughMoneyColor),
        };
    }
}
