/*
 * OnCreate subscribes to the hub and then has the first car created; ChangeCarRefreshState fills
 * the panel for that car and for each later one. It builds the tabs and opens the colour tab, and
 * CreateParts lists the tiles of a kind. Leaving or changing cars happens at once with an empty
 * cart. Otherwise the follow-up is put on the hub's actions and a question is shown first, so the
 * cart stays intact while the player decides.
 */
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Game.Refit.Garage;
using Forecourt.Game.Refit.Looks;
using static Forecourt.Game.Refit.Panel.RefitContext;

namespace Forecourt.Game.Refit.Panel;

/// <summary>The garage's panel: a tab for each kind of part, the tiles of the chosen kind, and the ways to another car and out.</summary>
public sealed partial class SceneRefitView : BaseUIView
{
    public Label carNameText = null!;
    public Func<PartButtonItem> partButtonItemPrefab = null!;
    public ScrollArea buttonsScrollRect = null!;
    public Func<PartItem> PartItemPrefab = null!;
    public ScrollArea partsScrollRect = null!;
    public SuspensionArea suspensionArea = null!;

    /// <summary>Covers the tiles of a kind that the company's level has not opened yet.</summary>
    public Node lockedArea = null!;
    public Label lockedText = null!;
    public Node mask = null!;
    public ButtonClick previousCarButton = null!;
    public ButtonClick nextCarButton = null!;

    /// <summary>The suspension's icon, which also stands in for any that is not loaded.</summary>
    public Sprite suspensionSprite = null!;

    /// <summary>
    /// Filled by LoadAtlas as kinds are needed and kept when the car changes. It gets no entry for
    /// the suspension, which ClickChangePart relies on.
    /// </summary>
    private readonly Dictionary<STOCK_TYPE, IReadOnlyDictionary<string, Sprite>> IconAtlas = [];
    private readonly ResLoader resLoader = new();

    private Node partButtonsContent => buttonsScrollRect.Content;

    private Node PartsContent => partsScrollRect.Content;

    public async Task LoadAtlas(STOCK_TYPE kind)
    {
        if (kind != STOCK_TYPE.SUSPENSION && !IconAtlas.ContainsKey(kind))
        {
            IconAtlas[kind] = await resLoader.LoadAssetAsync<IReadOnlyDictionary<string, Sprite>>(PartKeys.Atlas(kind));
        }
    }

    /// <summary>
    /// partNumber counts from 1. The fallback covers a kind without an atlas; a number missing from
    /// a loaded atlas throws instead.
    /// </summary>
    public Sprite GetSprite(STOCK_TYPE kind, int partNumber) =>
        IconAtlas.GetValueOrDefault(kind)?[PartKeys.Part(kind, partNumber)] ?? suspensionSprite;

    /// <summary>Lists the tiles of a kind, with the one in use in sight, or shows the sliders.</summary>
    public void CreateParts(STOCK_TYPE kind)
    {
        Hub.ShowSuspensionArea(kind == STOCK_TYPE.SUSPENSION);
        Empty(PartsContent);
        // The suspension has sliders and no tiles, so its count is 0 and PartsOf isn't asked.
        int count = kind == STOCK_TYPE.SUSPENSION ? 0 : PartsOf(kind).Count;
        for (int i = 0; i < count; i++)
        {
            PartItem tile = PartItemPrefab();
            PartsContent.AddChild(tile.Node);
            tile.StateMyInfo(i, this, kind);
        }

        UILayout.Flush();
        partsScrollRect.StopMovement();
        // Maps the index in use to a share of the scroll range: index 3 of 7 tiles gives 3 / 6 =
        // 0.5. The factory's part, at -1, counts as 0, and the divisor is at least 1 so that one
        // tile or none doesn't divide by zero. The flush above has to come first, as the new tiles
        // decide how wide the range is.
        partsScrollRect.HorizontalPosition = Math.Max(0, Workshop.GetUsingListElement(kind)) / Math.Max(1f, count - 1);
    }

    public void OnClickCloseButton()
    {
        if (partListItems.Count == 0)
        {
            ReturnMain();
            return;
        }

        // Added before the question is shown, so that it is in place whenever the answer comes.
        Hub.ReturnMainAction += ReturnMain;
        AskToDiscardCart("refit_tip_14");
    }

    public void OnClickPreviousCarButton() => ChangeCar(next: false, "The First One");

    public void OnClickNextCarButton() => ChangeCar(next: true, "The Last One");

    protected override void OnCreate()
    {
        this.Listen(BuyButtonDoScale, EEvent.BUY_BUTTON_DOSCALE);
        // The local makes sure that the handlers are removed from the hub they were added to.
        // Removing mask.SetActive works although it is written out twice, as delegates with the
        // same target and method are equal.
        SceneRefitCarEventManager hub = Hub;
        hub.ShowSuspensionAreaAction += ShowSuspensionArea;
        hub.ShowMaskAction += mask.SetActive;
        hub.ChangeCarRefreshUIAction += ChangeCarRefreshState;
        hub.SetChangeCarButtonsAction += SetChangeCarButtons;
        WhenDestroyed(() =>
        {
            resLoader.CleanHandler();
            hub.ShowSuspensionAreaAction -= ShowSuspensionArea;
            hub.ShowMaskAction -= mask.SetActive;
            hub.ChangeCarRefreshUIAction -= ChangeCarRefreshState;
            hub.SetChangeCarButtonsAction -= SetChangeCarButtons;
        });
        // Comes after the subscriptions, so that nothing the hub raises while the car is created
        // is missed.
        ShowFirstCar().Forget();
    }

    protected override void AfterShow()
    {
        if (GuideManager.Instance.GetBool("I_4", "I_5"))
        {
            GuideManager.Instance.GuideRefore(GUIDE_TYPE.I, 5);
        }
    }

    private static void ReturnMain() => ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_GAME).Forget();

    private static void SwitchCar(bool next)
    {
        RefitSceneSoundManager.Play(sounds => sounds.changeCar);
        Workshop.ChangeRefitCar(next);
    }

    /// <summary>At once, so that what is listed next is laid out without them.</summary>
    private static void Empty(Node list)
    {
        // Ends only because DestroyNow lowers ChildCount at once. Destroy, as used in Discard,
        // waits for the end of the frame, and the loop would never finish.
        while (list.ChildCount > 0)
        {
            list.Child(list.ChildCount - 1).DestroyNow();
        }
    }

    private async Task ShowFirstCar()
    {
        await Workshop.CreateCar(firstCreat: true);
        // The panel may have been destroyed while the car was being created, and its nodes must
        // not be touched then.
        if (this.IsAlive())
        {
            ChangeCarRefreshState(firstCar: true);
        }
    }

    private void ChangeCarRefreshState(bool firstCar)
    {
        // Before the first car there is nothing to remove. Later the old tiles and tabs must go
        // first, or the new tabs would be added behind them.
        if (!firstCar)
        {
            Empty(PartsContent);
            Empty(partButtonsContent);
        }

        carNameText.Text = Car.CarName();
        // The working stock and the sliders are set to the new car before the tabs are made, as
        // making the colour tab also opens it.
        ResetCurrentStockInfo();
        suspensionArea.ResetStartState();
        CreatePartButtons();
        RefreshCart();
        UILayout.Flush();
        buttonsScrollRect.HorizontalPosition = 0;
    }

    private void CreatePartButtons()
    {
        foreach (STOCK_TYPE kind in Workshop.OfferedKinds)
        {
            PartButtonItem tab = partButtonItemPrefab();
            tab.SetMyInfo(this, kind);
            partButtonsContent.AddChild(tab.Node);
            // Opened as if clicked, once it is filled and in the list. A car that isn't offered
            // colours starts with no tab opened.
            if (kind == STOCK_TYPE.COLOR)
            {
                tab.OnClickMe().Forget();
            }
        }
    }

    private void ChangeCar(bool next, string atTheEnd)
    {
        // The end of the list is checked first, so that the player isn't asked to give up the cart
        // when there is no car to change to.
        if (!Workshop.CanChangeRefitCar(next))
        {
            Bus.SendToast(atTheEnd);
        }
        else if (partListItems.Count == 0)
        {
            SwitchCar(next);
        }
        else
        {
            // The direction is stored on the hub because the change itself waits for the answer.
            Hub.next = next;
            Hub.ChangeCarAction += SwitchCar;
            AskToDiscardCart("refit_tip_17");
        }
    }

    private void AskToDiscardCart(string questionKey)
    {
        // Only queued here: the rows stay in the cart while the question is open. The text is set
        // before the view is shown.
        Hub.ConfirmAction += ClearParts;
        Hub.RefitBuyingTipsContent = questionKey.Translation();
        GameUIManager.Instance.OnUIShow(UI_TYPE.RefitBuyingTipsView, UI_SHOW_TYPE.ADD_SHOW).Forget();
    }

    private void ShowSuspensionArea(bool show) => suspensionArea.SetActive(show);

    private void SetChangeCarButtons(PlaceInList place)
    {
        // In between both buttons show, at the first car only the next one, at the last only the
        // previous one, and for any other place neither.
        previousCarButton.SetActive(place is PlaceInList.Between or PlaceInList.Last);
        nextCarButton.SetActive(place is PlaceInList.Between or PlaceInList.First);
    }
}
