/*
 * Shows the car that a caller has left in GameData.CurrentShowCarBaseInfo before stacking this
 * panel. BeforeShow reads that car, fills the fixed labels, calls Refresh for whatever depends on
 * the car's state, and starts ShowPreview without waiting for it. Refresh runs again after a
 * successful PutOnSale and when SALE_CAR_SUCCESS names this car. The preview comes from the shared
 * CarportCarInfoShowModel, which OnDisable tells to hide its model.
 */
using Forecourt.Engine.Audio;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>One car on a turntable, with its value, its income and everything that its sale takes.</summary>
public sealed class CarportCarInfoShowView : BaseUIView
{
    public Label nameText = null!;
    public Image previewImage = null!;
    public CarStar carStar = null!;
    public RarityLetter rarity = null!;
    public Label earnText = null!;
    public Label priceText = null!;
    public Label stateText = null!;
    public Image stateBadge = null!;
    public Sprite onShowBadge = null!;
    public Sprite onSaleBadge = null!;
    public Node notOnSaleObj = null!;
    public Node onShowHint = null!;
    public Node saleSuccessObj = null!;
    public RunningSale runningSale = null!;
    public Button sellButton = null!;
    public AudioClip saleClip = null!;

    private CarBaseInfo carBaseInfo = null!;

    public void SaleCar()
    {
        if (carBaseInfo.PutOnSale())
        {
            PlaySound(saleClip);
            Refresh();
        }
    }

    public void GetMoney()
    {
        if (carBaseInfo.Collect(saleSuccessObj.Position))
        {
            Hide();
        }
    }

    protected override void OnEnable()
    {
        Guide.CloseMain();
        this.ListenWhileEnabled(OnSaleSuccess, EEvent.SALE_CAR_SUCCESS);
    }

    // Here rather than in a hook of the hiding, because a change of scene removes the panel without one.
    protected override void OnDisable() => CarportCarInfoShowModel.Current?.OnHideModel();

    protected override void BeforeShow()
    {
        // Read once for each showing, so a later change of the GameData field does not swap the
        // car under an open panel.
        carBaseInfo = GameData.CurrentShowCarBaseInfo ?? throw new InvalidOperationException("No car was handed to the car's panel.");
        nameText.Text = carBaseInfo.CarName();
        carStar.RefreshStar(carBaseInfo.StarLevel);
        rarity.Show(carBaseInfo.GetRarity());
        Refresh();
        ShowPreview().Forget();
    }

    protected override void AfterShow()
    {
        Guide.AddMyGuide("F_5", sellButton.Node);
        // With F_4 already set, the guide calls below are skipped and only the F_5 registration
        // above has been made.
        if (Guide.GetBoolOne("F_4"))
        {
            return;
        }

        if (!carBaseInfo.GetCouldSale())
        {
            Guide.DelBoolGuidTure("F_5");
        }

        Guide.guideCamera = false;
        Guide.PointAt(sellButton.Node, GUIDE_TYPE.F, 4);
    }

    private async Task ShowPreview()
    {
        CarportCarInfoShowModel stage = CarportCarInfoShowModel.Instance;
        // The stage has one camera and one cached sprite, whatever the car, so the image stays
        // hidden until the new model is ready.
        previewImage.SetActive(false);
        await stage.OnShowModel(carBaseInfo);
        // Loading takes time, and the panel may have been destroyed meanwhile; its image must not
        // be touched then.
        if (!IsDestroyed)
        {
            previewImage.Sprite = stage.Picture;
            previewImage.SetActive(true);
        }
    }

    private void OnSaleSuccess(EEvent e, object[] args)
    {
        if (carBaseInfo.IsNamedIn(args))
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        CAR_STATE state = carBaseInfo.State;
        bool isSold = state == CAR_STATE.SALE_SUCCESS;
        runningSale.Show(carBaseInfo, $"-{RunningSale.VideoMinutes} min", time => "TimeStar".Translation(time));
        saleSuccessObj.SetActive(isSold);
        notOnSaleObj.SetActive(state is CAR_STATE.RACKING or CAR_STATE.IDLE);
        onShowHint.SetActive(state == CAR_STATE.RACKING);
        sellButton.Interactable = carBaseInfo.GetCouldSale();
        stateBadge.SetActive(state != CAR_STATE.IDLE);
        // ON_OFFER and SALE_SUCCESS share the on-sale badge; IDLE gets it too, but the line above
        // has hidden it.
        stateBadge.Sprite = state == CAR_STATE.RACKING ? onShowBadge : onSaleBadge;
        stateText.Text = isSold ? "Sold" : carBaseInfo.GetStateString();
        priceText.Text = carBaseInfo.GetSaleValueString();
        // A sold car keeps this label, with "Completed" in place of its income; only ON_OFFER
        // hides it.
        earnText.SetActive(state != CAR_STATE.ON_OFFER);
        earnText.Text = isSold
            ? "Completed"
            : "carport_earnport".Translation(carBaseInfo.GetParkingEarningPreMinute(isGetShowroomEarn: false).ToShortString());
    }
}
