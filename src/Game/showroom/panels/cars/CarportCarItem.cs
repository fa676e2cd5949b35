/*
 * Fills one card from a car and turns taps on it into the next step. RefreshCarportState is the
 * entry: it stores the car, and the countdown, GetEarn, GetReward and the tap work on that stored
 * car. While enabled, the card refreshes itself when its car's sale ends, updates the remaining
 * time with the heartbeat, and retries the collect lesson whenever the top panel, the mask or the
 * guide changes.
 */
using Forecourt.Game.Progression.Tutorial;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>The card of an owned car, wherever cars are listed.</summary>
public sealed class CarportCarItem : Component
{
    /// <summary>A tap opens the car's own panel, where in a showroom's grid it opens the action strip.</summary>
    public bool isShowInCarport;

    public CarPortrait portrait = null!;
    public CarStar carStar = null!;
    public Label nameText = null!;
    public Label stateText = null!;
    public Label timeText = null!;
    public Label saleValueText = null!;
    public Node maxEarnTip = null!;
    public Node choiceFrame = null!;
    public Node rackingObj = null!;
    public Node onOfferObj = null!;
    public Node saleSuccessObj = null!;
    public Node collectButton = null!;

    /// <summary>Tells when the garage opens, on a car that could be refitted before its button is on the main screen.</summary>
    public Node refitLevelObj = null!;
    public Label refitLevelText = null!;

    private int groupIndex;
    private int itemIndex;

    /// <summary>
    /// Null until the first RefreshCarportState; the heartbeat and the events can come earlier, so
    /// the readers here allow for it.
    /// </summary>
    public CarBaseInfo? carBaseInfo { get; private set; }

    public void RefreshCarportState(CarBaseInfo car)
    {
        // A refresh drops the choice frame, so the grid has to mark the chosen card again
        // afterwards.
        SetChoiceState(false);
        carBaseInfo = car;
        stateText.Text = car.GetStateString();
        nameText.Text = car.CarName();
        saleValueText.Text = car.GetSaleValueString();
        portrait.Show(car);
        carStar.RefreshStar(car.StarLevel);
        rackingObj.SetActive(car.State == CAR_STATE.RACKING);
        onOfferObj.SetActive(car.State == CAR_STATE.ON_OFFER);
        saleSuccessObj.SetActive(car.State == CAR_STATE.SALE_SUCCESS);
        refitLevelObj.SetActive(car.GetCouldRefit() && !GuideManager.Instance.IsRefitButtonShown);
        refitLevelText.Text = "car_card_refit_level".Translation(ConstData.REFIT_BUTTON_LEVEL);
        RefreshCountDown();
        PointAtCollect();
    }

    public void SetShowRoomGroupId(int row, int column) => (groupIndex, itemIndex) = (row, column);

    public void SetChoiceState(bool isChosen) => choiceFrame.SetActive(isChosen);

    public void ShowMaxEarn(bool isBest) => maxEarnTip.SetActive(isBest);

    public double GetEarn() => carBaseInfo?.GainOnSelectedSlot() ?? 0;

    public void GetReward()
    {
        // The comparison with true also covers a card without a car, where Collect is not called
        // and the result is null.
        if (carBaseInfo?.Collect(Node.Position) == true && !Guide.GetBoolOne("F_7"))
        {
            Guide.GuideRefore(GUIDE_TYPE.F, 7);
            Guide.guideCamera = false;
        }
    }

    public void OnClickCarInfo()
    {
        if (carBaseInfo is null)
        {
            return;
        }

        if (!isShowInCarport)
        {
            // ShowroomCarportView unpacks these arguments by position: row, column, car.
            Bus.SendEvent(EEvent.SHOW_CARPORT_EXTEND, groupIndex, itemIndex, carBaseInfo);
        }
        else if (carBaseInfo.State != CAR_STATE.SALE_SUCCESS)
        {
            // The panel reads this field in BeforeShow, so it must be set before Stack.
            GameData.CurrentShowCarBaseInfo = carBaseInfo;
            Stack(UI_TYPE.CarportCarInfoShowView);
        }
    }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled(OnSaleSuccess, EEvent.SALE_CAR_SUCCESS);
        this.FollowHeartbeat(RefreshCountDown);

        // What keeps the button out of reach: another panel on top, the mask, or the tutorial's overlay.
        MaskController mask = MaskController.Instance;
        // Without the removal on disabling, these events would go on calling a disabled card; the
        // mask is kept in a local so that the same object is unsubscribed.
        GameUIManager.TopChanged += PointAtCollect;
        mask.UpChanged += PointAtCollect;
        GuideManager.Changed += PointAtCollect;
        this.WhenDisabled(() =>
        {
            GameUIManager.TopChanged -= PointAtCollect;
            mask.UpChanged -= PointAtCollect;
            GuideManager.Changed -= PointAtCollect;
        });
        // Catches a sale that ended while the card was disabled and heard no event.
        PointAtCollect();
    }

    // The lesson waits until the button can be reached: the sale may end while another panel covers this card.
    private void PointAtCollect()
    {
        if (Node.IsActive && carBaseInfo?.State == CAR_STATE.SALE_SUCCESS && !Guide.GetBoolOne("F_6") && !Guide.IsOverlayShowing
            && IsWithinReach())
        {
            Guide.PointAt(collectButton, GUIDE_TYPE.F, 6);
        }
    }

    /// <summary>
    /// The nearest panel above the card must be the one now shown; a panel stacked on top makes
    /// this false.
    /// </summary>
    private bool IsWithinReach() =>
        !MaskController.Instance.IsUp && Node.GetInParents<BaseUIView>()?.UIType == GameUIManager.Instance.CurrentShowUIType;

    private void OnSaleSuccess(EEvent e, object[] args)
    {
        if (carBaseInfo.IsNamedIn(args))
        {
            RefreshCarportState(carBaseInfo);
        }
    }

    private void RefreshCountDown()
    {
        // Only a running sale changes the text; in other states the label keeps its last value.
        if (carBaseInfo?.State == CAR_STATE.ON_OFFER)
        {
            timeText.Text = carBaseInfo.GetSaleNeedTimeFormat();
        }
    }
}
