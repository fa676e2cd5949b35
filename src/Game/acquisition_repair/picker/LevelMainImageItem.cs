/*
 * Shows whichever model SetCarPriceText last bound to the card and routes presses on its two
 * buttons. SetState turns the chapter lock and the advertisement lock into what the player sees,
 * and runs again after an unlock. A recycle press passes the tutorial check, then EntryGate's room
 * check, and then either unlocks the model or hands it to EntryGate for the coin check and the
 * trip to the lot.
 */
using Forecourt.Game.Platform;
using Forecourt.Game.Progression.Paying;
using Forecourt.Game.Progression.Rewards;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.AcquisitionRepair.Picker;

/// <summary>A recycled card of the picker: one model's price and locks, and the button that leads to the lot.</summary>
public sealed class LevelMainImageItem : Component
{
    private const int TutorialPocketMoney = 20;

    public PosterFace poster = null!;
    public Label priceText = null!;
    public Button recycleButton = null!;
    public Label recycleButtonText = null!;
    public ButtonAdTicket recycleLockButton = null!;
    public Node fullStarCardArea = null!;
    public Label fullStarCardCountText = null!;
    public Color unlockPriceTextColor;

    private ushort myChapter;
    private bool chapterLocked;

    public ushort myLevel { get; private set; } = 1;

    private static StorageData Saved => GlobalDataManager.Instance.StorageData;

    /// <summary>
    /// Looked up afresh through myLevel, so it follows a rebinding. This table is indexed by the
    /// model number itself, while the unlock list keeps model 1 in slot 0.
    /// </summary>
    private CarInfoObjet Model => GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets[myLevel];

    /// <summary>The model waits behind an advertisement.</summary>
    private bool levelLocked => !Saved.LockList.LevelUnlockList[myLevel - 1];

    public void SetCarPriceText(ushort levelId, CollectCarView view)
    {
        // The chapter's lock is copied here and stays as it was until the next binding, whereas
        // levelLocked reads the save each time. The fields are set first because Model depends on
        // myLevel.
        ChapterItem chapter = view.ChapterOf(levelId);
        (myLevel, myChapter, chapterLocked) = (levelId, chapter.myChapterIndex, chapter.locked);
        priceText.Text = $"{"chapter_tip_1".Translation()}\n{Model.BaseSalePrice.ToShortString().WithSize(72)}";
        poster.Show(Model, chapterLocked);
        SetState();
    }

    public void OnClickRecycleButton()
    {
        if (GuideManager.Instance.GetBool("C_1", "E_2"))
        {
            return;
        }

        EventLogManager.EventLog("CollectCarView_Recycle");
        GuideManager.Instance.CloseMain();
        // The gate has already told the player why it refused, so nothing more is shown here.
        if (!EntryGate.HasRoomFor(Model.CarType))
        {
            return;
        }

        if (levelLocked)
        {
            Unlock();
        }
        else
        {
            EntryGate.GoRecycle(Model, myChapter);
        }
    }

    public void OnClickRecycleLockButton()
    {
        if (levelLocked)
        {
            EventLogManager.EventLog("CollectCarView_Recycle_Unlock");
            Unlock();
        }
    }

    protected override void OnCreate() => this.Listen(GuideGiveMoney, EEvent.GUIDE_GIVE_MONEY);

    private void SetState()
    {
        // A locked chapter outranks the advertisement lock: both flags are then false, and the
        // card shows a disabled recycle button instead of the unlock button.
        bool needsUnlock = levelLocked && !chapterLocked, isOpen = !levelLocked && !chapterLocked;
        recycleButton.SetActive(!needsUnlock);
        recycleButton.Interactable = !chapterLocked;
        recycleButtonText.Text = (chapterLocked ? "picker_lock" : "picker_get").Translation();
        recycleLockButton.SetActive(needsUnlock);
        recycleLockButton.OnRefresh(ADTICKET_TYPE.COLLECT_CAR, "picker_unlock".Translation(), "0", false);
        priceText.Color = isOpen ? unlockPriceTextColor : Color.White;
        SetFullStarCardArea(isOpen ? Saved.CardInfo.GetFullStarCardAmount(myLevel) : 0);
    }

    private void SetFullStarCardArea(int cards)
    {
        fullStarCardArea.SetActive(cards > 0);
        fullStarCardCountText.Text = $"x{cards}";
    }

    private void Unlock()
    {
        Saved.LockList.UnlockAdLockLevel(myLevel);
        SetState();
    }

    private void GuideGiveMoney(EEvent e, object[] args)
    {
        // Tops the balance up to the price plus the pocket money: at a price of 500 with 120 coins
        // held, 400 are added, which leaves 520.
        Saved.CoinBalance.IncrAmount(Model.BaseSalePrice - Saved.CoinBalance.Amount + TutorialPocketMoney);
        RewardManager.Instance.OnShowRewardEffect(ConstData.REWARD_COIN, recycleButton.Node.Position);
        EventManager.Instance.SendFinanceChange();
    }
}
