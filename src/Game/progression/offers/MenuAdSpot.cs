namespace Forecourt.Game.Progression.Offers;

/// <summary>A button of the main screen that comes with an offer, stays a while, and hides for a time of random length.</summary>
public abstract class MenuAdSpot : Component
{
    public MenuAdSystem system = null!;
    public Button MyButton = null!;

    /// <summary>The seconds for which the offer stands.</summary>
    public int AutoHideInterval;
    public int MinHideDuration;
    public int MaxHideDuration;

    /// <summary>Scales the first wait of a run.</summary>
    public float firstShowFactor = 1;

    private Routine? phase;

    public abstract MENU_AD_TYPE MenuADType { get; }

    public abstract BaseAdSpotData Record { get; }

    protected static StorageAdData Saved => GlobalDataManager.Instance.StorageData.StorageAdData;

    public int DrawHideDuration() => Chance.Range(MinHideDuration, MaxHideDuration + 1);

    /// <summary>Takes up the saved phase.</summary>
    public virtual void Resume()
    {
        if (Record.IsShow)
        {
            OnShow();
        }
        else
        {
            Node.SetActive(false);
        }
    }

    public virtual void OnShow()
    {
        long now = Helper.Time();
        bool isNewOffer = Record.IsHide || Record.ShowEndTimestamp == BaseAdSpotData.EndNotSet;
        Record.SetShowInterval(now, isNewOffer ? now + AutoHideInterval : Record.ShowEndTimestamp);
        MyButton.Interactable = true;
        StartPhase(() => Record.IsShow);
    }

    /// <summary>The offer stands for as long as its dialog is open.</summary>
    public void MyOnClickAction()
    {
        phase?.Stop();
        GlobalDataManager game = GlobalDataManager.Instance;
        (game.menuAdShowType, game.menuAdConfirmAction, game.menuAdCancelAction) = (MenuADType, OnClickConfirm, Hide);
        UI_TYPE dialog = MenuADType == MENU_AD_TYPE.INVEST ? UI_TYPE.MenuAdInvestView : UI_TYPE.MenuAdCurrencyView;
        GameUIManager.Instance.OnUIShow(dialog, UI_SHOW_TYPE.ADD_SHOW).Forget();
    }

    protected virtual void OnClickConfirm() => Hide();

    /// <summary>Shows the spot for as long as the phase lasts, which is asked once a second.</summary>
    protected void StartPhase(Func<bool> lasts, Action? tick = null)
    {
        Node.SetActive(true);
        phase?.Stop();
        phase = StartRoutine(Steps());

        IEnumerable<Pause> Steps()
        {
            while (lasts())
            {
                tick?.Invoke();
                yield return Pause.For(1);
            }

            Hide();
        }
    }

    protected void Hide()
    {
        long now = Helper.Time();
        Record.SetHideInterval(now, now + DrawHideDuration());
        system.BringIntoLine(this);
    }
}
