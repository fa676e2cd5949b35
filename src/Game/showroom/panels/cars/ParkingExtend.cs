/*
 * Acts on the car whose card was tapped in the showroom's grid. ShowroomCarportView calls
 * OnRefresh with the card's column and car; OnRack and OnSale then work on that stored car.
 * OnRefreshState sets the strip up by the car's state, and runs again when SALE_CAR_SUCCESS names
 * this car.
 */
using Forecourt.Engine.Audio;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>The strip under a card of a showroom's grid: it puts the car on the selected slot or on sale, and speeds its sale up.</summary>
public sealed class ParkingExtend : Component
{
    public RectNode arrow = null!;
    public float columnSpacing;
    public Node rackOrSellObj = null!;
    public Node saleSuccessObj = null!;
    public Node onShowHint = null!;
    public RunningSale runningSale = null!;
    public Label saleValueText = null!;
    public Label valueText = null!;
    public Label comparisonText = null!;
    public Label rackText = null!;
    public Button rackButton = null!;
    public Button sellButton = null!;
    public AudioClip saleClip = null!;

    private CarBaseInfo carBaseInfo = null!;

    public void OnRefresh(int column, CarBaseInfo car)
    {
        // Column 1 is the middle one: with a spacing of 200, columns 0, 1 and 2 put the arrow at
        // -200, 0 and 200.
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = (column - 1) * columnSpacing };
        carBaseInfo = car;
        OnRefreshState();
        Node.SetActive(true);
        // Delayed, so that the caller can first lay out the strip and begin the scroll to it.
        Invoke(IsPanGuide, 0.1f);
    }

    public void OnRack()
    {
        // Until D_5 is set, racking also closes the grid: ShowroomCarportView answers CLOSE_GUIDE
        // by hiding itself and sending GUIDE_TIP.
        if (!Guide.GetBoolOne("D_5"))
        {
            Bus.SendEvent(EEvent.CLOSE_GUIDE);
        }

        GameData.ChangeCarState(carBaseInfo.CarType, CHANGE_CAR_STATE.RACKING, carBaseInfo, GameData.CurrentShowroomPropIndex);
    }

    public void OnSale()
    {
        if (carBaseInfo.PutOnSale())
        {
            PlaySound(saleClip);
        }
    }

    protected override void OnEnable() => this.ListenWhileEnabled(SaleSuccess, EEvent.SALE_CAR_SUCCESS);

    private void SaleSuccess(EEvent e, object[] args)
    {
        if (carBaseInfo.IsNamedIn(args))
        {
            OnRefreshState();
        }
    }

    private void IsPanGuide()
    {
        if (rackButton.IsInteractable)
        {
            Guide.PointAt(rackButton.Node, GUIDE_TYPE.D, 4);
        }
    }

    private void OnRefreshState()
    {
        bool isRacking = carBaseInfo.State == CAR_STATE.RACKING;
        // RACKING and IDLE show this block, SALE_SUCCESS the next, and ON_OFFER the running sale,
        // which hides itself otherwise.
        rackOrSellObj.SetActive(isRacking || carBaseInfo.State == CAR_STATE.IDLE);
        saleSuccessObj.SetActive(carBaseInfo.State == CAR_STATE.SALE_SUCCESS);
        runningSale.Show(
            carBaseInfo,
            "scene_menu_tip_12".Translation(RunningSale.VideoMinutes),
            time => "sale_time_tip".Translation($"<color=#FF3976> {time} </color>"));
        sellButton.SetActive(!isRacking);
        onShowHint.SetActive(isRacking);
        rackButton.Interactable = !isRacking;
        rackText.Text = (isRacking ? "garage_tip_6" : "garage_tip_1").Translation();
        valueText.Text = saleValueText.Text = carBaseInfo.GetSaleValueString();
        SetEarningComparison();
    }

    private void SetEarningComparison()
    {
        double gain = carBaseInfo.GainOnSelectedSlot();
        // A gain of 0 counts as positive and takes the plus sign; a loss gets the colour and no
        // sign added here.
        string difference = gain >= 0 ? $"+{gain.ToShortString()}" : $"<color=#FF3376> {gain.ToShortString()} </color>";
        comparisonText.Text = "garage_tip_7".Translation(difference) + " <sprite=0>";
    }
}
