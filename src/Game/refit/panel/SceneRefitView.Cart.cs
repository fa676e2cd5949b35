/*
 * Trying a part on writes it to Workshop.currentStockInfo, a working copy of the car's saved
 * stock, and keeps a priced row in partListItems. Buying takes the total from the balance, copies
 * the working stock over the saved one and empties the cart. Cancelling or resetting goes back to
 * the saved stock instead. A change to the rows has to be followed by RefreshCart, which brings
 * the price, the list's height and its visibility into line with them.
 */
using Forecourt.Game.AcquisitionRepair;
using Forecourt.Game.Refit.Garage;
using Forecourt.Game.Refit.Looks;
using static Forecourt.Game.Refit.Panel.RefitContext;

namespace Forecourt.Game.Refit.Panel;

// The cart: a row for each kind of part that is tried on but not paid for.
public sealed partial class SceneRefitView
{
    private const float PulseScale = 1.12f;
    private const float PulseSeconds = 0.35f;

    public SlideOut partListArea = null!;
    public RectNode partListBg = null!;
    public ScrollArea partListAreaScroll = null!;
    public HiddenRowsNote partListMore = null!;
    public Func<PartListItem> PartListItemPrefab = null!;
    public Label totalPriceText = null!;
    public ButtonClick buyButton = null!;
    public RefitEffects effects = null!;

    /// <summary>
    /// Holds at most one row for a kind, as CreatePartListItem looks for the kind's row before it
    /// adds one.
    /// </summary>
    private readonly List<PartListItem> partListItems = [];

    public IEnumerable<STOCK_TYPE> chosenStockTypes => partListItems.Select(row => row.myStockType);

    /// <summary>
    /// Added up from the rows at each read, so it can't go stale; an empty cart gives 0. Aggregate
    /// is used because Sum has no overload for ulong.
    /// </summary>
    public ulong TotalPrice => partListItems.Aggregate(0UL, (total, row) => total + row.myPrice);

    /// <summary>Adds the kind's row, or gives the one it has the new part.</summary>
    public void CreatePartListItem(STOCK_TYPE kind, int partIndex)
    {
        PartListItem? row = partListItems.Find(listed => listed.myStockType == kind);
        bool isNew = row is null;
        if (row is null)
        {
            partListItems.Add(row = PartListItemPrefab());
            partListAreaScroll.Content.AddChild(row.Node);
        }

        // The row is filled before RefreshCart runs, as that adds up the rows' prices. partIndex
        // counts from 0, while ShowPart and GetSprite take the part's number, which counts from 1.
        row.SetMyInfo(partIndex, kind, this);
        SetCurrentStockInfo(kind, partIndex);
        RefreshCart();
        effects.ShowPart(kind, partIndex + 1, GetSprite(kind, partIndex + 1));
        partListArea.MoveIn();
        RefitSceneSoundManager.Play(sounds => sounds.fitting[kind]);
        if (isNew)
        {
            // A new row changes the content's size, so the layout is brought up to date before the
            // scroll position is set against it. A row that only got another part leaves the
            // scroll where it was.
            UILayout.Flush();
            partListAreaScroll.VerticalPosition = 0;
        }
    }

    /// <summary>Takes the kind's row out, if it has one, and shows the saved part again.</summary>
    public void CancelPartListItem(STOCK_TYPE kind)
    {
        // Having no row is normal here: SuspensionArea calls this at each slide that stays close
        // to the saved values.
        if (partListItems.Find(listed => listed.myStockType == kind) is { } row)
        {
            partListItems.Remove(row);
            Discard(row);
        }

        SetCurrentStockInfo(kind, SavedIndex(kind));
        Workshop.currentCar?.ResetPart(kind);
        // The sliders are set without notifying, so this doesn't come back here through
        // SuspensionArea.OnSlide.
        if (kind == STOCK_TYPE.SUSPENSION)
        {
            suspensionArea.ResetStartState();
        }

        RefreshCart();
        effects.partAdditionArea.MoveOut();
        Bus.SendEvent(EEvent.RESET_REFIT_PARTS);
    }

    /// <summary>Shows what the part in use of a kind adds, unless that is the factory's.</summary>
    public void ClickChangePart(STOCK_TYPE kind) => effects.partAdditionArea.MoveOut(() =>
    {
        int partNumber = Workshop.GetUsingListElement(kind) + 1;
        if (partNumber > 0 && IconAtlas.ContainsKey(kind))
        {
            effects.ShowPart(kind, partNumber, GetSprite(kind, partNumber));
        }
    });

    public void OnClickResetButton()
    {
        ResetCurrentStockInfo();
        ClearParts();
        Workshop.ResetCurrentState();
        Bus.SendEvent(EEvent.RESET_REFIT_PARTS);
    }

    public void OnClickBuyButton()
    {
        if (partListItems.Count == 0)
        {
            return;
        }

        // With the cover open the purchase waits until it has closed, so the shot taken in
        // FinishRefit comes after that too. The total is worked out in BuyParts, not at the click.
        if (Workshop.currentCar is { coverOpen: true } car)
        {
            car.CloseCover(completeCallback: BuyParts);
        }
        else
        {
            BuyParts();
        }
    }

    protected override void OnEnable()
    {
        // The bus is kept in a local so that the handler is removed from the same object it was
        // added to. While the panel is enabled, a change of the balance updates the buy button as
        // well as the price.
        EventManager bus = Bus;
        bus.FinanceChangeAction += RefreshTotalPriceText;
        WhenDisabled(() => bus.FinanceChangeAction -= RefreshTotalPriceText);
    }

    private static void SetCurrentStockInfo(STOCK_TYPE kind, int partIndex)
    {
        // The stock counts parts from 1 and keeps 0 for the factory's, while the using list counts
        // from 0. Index 2 is stored as 3 and 2, index -1 as 0 and -1.
        Workshop.currentStockInfo.StockInts[(int)kind] = partIndex + 1;
        Workshop.SetUsingList(kind, partIndex);
    }

    /// <summary>
    /// A deep copy, so that trying parts on doesn't touch the saved stock before it is paid for.
    /// </summary>
    private static void ResetCurrentStockInfo() => Workshop.currentStockInfo = AcquisitionCarTools.DeepCopy(Car.StockInfo);

    /// <summary>
    /// The sliders preview on the model and not in the working stock, so the three suspension
    /// values are read back from the model here. Needs a current car. The copy keeps later try-ons
    /// out of what was saved.
    /// </summary>
    private static void SaveStockInfo()
    {
        (StockInfo working, SceneRefitCarBase model) = (Workshop.currentStockInfo, Workshop.currentCar!);
        (working.BodyHeight, working.WheelSpacing, working.WheelAngle) = (model.bodyHeight, model.wheelSpacing, model.wheelAngle);
        Car.StockInfo = AcquisitionCarTools.DeepCopy(working);
    }

    private static void FinishRefit()
    {
        SaveStockInfo();
        string carId = Workshop.currentCar!.GetCarId();
        ScreenShotManager.Instance.DelTexture(carId);
        ScreenShotManager.Instance.TakeShot(carId);
        CommonTaskType.Add(CommonTaskType.TASK_TYPE_CAR_MODIFICATION);
    }

    private void BuyParts()
    {
        // Payment is the gate: when it fails, the rows and the saved stock stay as they are. A
        // grey button is no substitute for this check, as the button's colour doesn't stop
        // OnClickBuyButton.
        if (!Storage.CoinBalance.TryDecrAmount(TotalPrice))
        {
            RefuseForLackOfMoney();
            return;
        }

        // The rows buy themselves while they are still listed. FinishRefit must come before
        // ClearParts, which puts the sliders back to the saved stock: the other way round they
        // would jump to the values from before the purchase.
        partListItems.ForEach(row => row.BuyMe());
        FinishRefit();
        ClearParts();
        Workshop.AddRefittedCar();
        Bus.SendFinanceChange();
        Bus.SendEvent(EEvent.SET_STATE_BG_COLOR);
        RefitSceneSoundManager.Play(sounds => sounds.purchase);
        effects.Celebrate();
    }

    private void ClearParts()
    {
        partListItems.ForEach(Discard);
        partListItems.Clear();
        suspensionArea.ResetStartState();
        RefreshCart();
    }

    /// <summary>Out of the list at once, though destroyed only at the end of the frame.</summary>
    private static void Discard(PartListItem row)
    {
        row.Node.SetActive(false);
        row.Node.Destroy();
    }

    private void RefreshCart()
    {
        RefreshTotalPriceText();
        effects.SetAdditionTexts();
        // The background grows by a row's height for each row after the first, within the limits.
        // With 3 rows, if the limits allow them, it is the start height plus 2 row heights; beyond
        // the maximum it stops growing and the rest is reached by scrolling.
        int rows = Math.Clamp(partListItems.Count, RefitCarDataConfig.PartListMinCount, RefitCarDataConfig.PartListMaxCount);
        float height = RefitCarDataConfig.PartListStartHeight + (rows - 1) * RefitCarDataConfig.PartListRowHeight;
        partListBg.SizeDelta = partListBg.SizeDelta with { Y = height };
        partListMore.Refresh();
        if (partListItems.Count == 0)
        {
            effects.partAdditionArea.MoveOut();
            partListArea.MoveOut();
        }
    }

    private void RefreshTotalPriceText()
    {
        totalPriceText.Text = $"{"refit_tip_15".Translation()}: <sprite=0> {TotalPrice.ToShortString()}";
        // Compared with the whole cart's total, so one more row can turn the button grey.
        buyButton.Node.GetInChildren<Image>()!.Grey = !Storage.CoinBalance.CanDecrAmount(TotalPrice);
    }

    private void BuyButtonDoScale(EEvent e, object[] args) => buyButton.Node.DoScaleLoops(PulseScale, PulseSeconds);
}
