/*
 * Fills the report on a car when one of two events arrives, for an inspected car or one bought
 * without inspection. Both handlers begin with SetBargainArea, which ends any running reveal and
 * resets the parts, and then branch on whether the car is a lemon. An inspected sound car that was
 * already checked gets its final figures at once, while a first showing is handed to the reveal
 * routines. Prices written here also go to the car's own tag, unless it is a lemon.
 */
using Forecourt.Engine.Audio;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.AcquisitionRepair.Offers.Panel;

/// <summary>The report on the car under the camera: its faults, stars and price, or that it is a lemon.</summary>
public sealed partial class BargainAreaItem : Component
{
    private const string InkColor = "#341735FF";
    private const string LossColor = "#FF3376FF";
    private const float LemonPulse = 1.12f;
    private const float LemonPulseSeconds = 0.35f;

    /// <summary>All that is seen of the report.</summary>
    public Node BargainObj = null!;

    /// <summary>The part for a sound car.</summary>
    public Node bargainArea = null!;

    /// <summary>A row for every fault that there is.</summary>
    public FaultRow[] listArea = [];

    public Label listTitleText = null!;
    public Label totalBargainText = null!;
    public Label mileageText = null!;
    public Label finalPriceText = null!;
    public CarStar starArea = null!;
    public RarityLetter rarityImage = null!;
    public VerdictStamp temp = null!;
    public Node knife = null!;

    /// <summary>The part for a lemon.</summary>
    public Node discardArea = null!;

    public Node DiscardImage = null!;

    /// <summary>The part that follows a purchase without inspection.</summary>
    public Node buyNoBargainArea = null!;

    public Label bargainFailedText = null!;
    public Label noBargainPriceText = null!;
    public Label discardPriceText = null!;
    public Label recoverLossesPriceText = null!;

    public AudioClip faultSound = null!;
    public AudioClip starSound = null!;
    public AudioClip fiveStarSound = null!;
    public AudioClip lemonSound = null!;

    private static GuideManager Guide => GuideManager.Instance;

    public void Hide()
    {
        // Stopping first gives input back if a lesson was holding it and keeps the reveal's
        // routines from going on behind a hidden report.
        StopReveal();
        BargainObj.SetActive(false);
    }

    protected override void OnCreate()
    {
        // Both events must carry an AcquisitionCar as their first argument, or the cast throws.
        this.Listen((_, args) => BargainShow((AcquisitionCar)args[0]), EEvent.SHOW_BARGAIN_AREA);
        this.Listen((_, args) => NoBargainShow((AcquisitionCar)args[0]), EEvent.SHOW_BARGAIN_AREA_NO_BARGAIN);
    }

    /// <summary>
    /// A reveal cut off by disabling does not reach its own release, and the mask count would stay
    /// raised.
    /// </summary>
    protected override void OnDisable() => ReleaseInput();

    private void BargainShow(AcquisitionCar car)
    {
        SetBargainArea(car, "game_collect_tip_14");
        // The lemon test comes first, so a lemon goes to DiscardShow whether or not it has been
        // checked.
        if (car.discard)
        {
            DiscardShow(car);
        }
        else if (car.hasChecked)
        {
            HasCheckedShow(car);
        }
        else
        {
            CheckShow(car);
        }
    }

    private void NoBargainShow(AcquisitionCar car)
    {
        SetBargainArea(car, "game_collect_tip_15");
        // Has to follow SetBargainArea, which switches this part off for every car.
        buyNoBargainArea.SetActive(true);
        bargainFailedText.SetActive(!car.discard);
        OfferEvents.ShowButtons(car.discard ? BoughtButtons.Lemon : BoughtButtons.Repair);
        OfferEvents.ShowChangeCars(false);
        if (car.discard)
        {
            UnCheckDiscardShow(car);
        }
        else
        {
            UnCheckShow(car);
        }
    }

    /// <summary>Lays out the whole report of a car, with no stars and no verdict yet.</summary>
    private void SetBargainArea(AcquisitionCar car, string titleKey)
    {
        // Comes before the layout because it sets scales back to one and releases input. A first
        // showing then shrinks the parts again from this known state.
        StopReveal();
        BargainObj.SetActive(true);
        bargainArea.SetActive(!car.discard);
        discardArea.SetActive(car.discard);
        buyNoBargainArea.SetActive(false);
        temp.SetActive(false);
        listTitleText.Text = titleKey.Translation();
        mileageText.Text = "game_collect_tip_7".Translation(car.MyBaseInfo.Years, car.MyBaseInfo.Mileage);
        rarityImage.Show(car.MyBaseInfo.GetRarity());
        // -1 lies below anything the reveal passes, which can be as low as 0 for a car of level 0.
        starArea.RefreshStar(-1);
        SetList(car);
        SetTotalBargainText(0);
        SetFinalPriceText(car, car.askingPrice);
    }

    /// <summary>
    /// Sets at once what the reveal ends on: haggled price, full star level and verdict. Only the
    /// inspection path leads here, hence the fixed bargain argument.
    /// </summary>
    private void HasCheckedShow(AcquisitionCar car)
    {
        SetHaggledPrice(car);
        starArea.RefreshStar(car.MyBaseInfo.StarLevel);
        temp.SetTempText(car, bargain: true);
    }

    private void DiscardShow(AcquisitionCar car)
    {
        // The pulse, the sound and the arrows belong to an unchecked lemon, while the buttons
        // below are set on each showing.
        if (!car.hasChecked)
        {
            DiscardImageAnimation(car);
        }

        OfferEvents.ShowButtons(OfferButtons.CheckedLemon);
        if (Guide.GetBool("B_2", "B_3"))
        {
            Guide.GuideRefore(GUIDE_TYPE.B, 3);
        }
    }

    private void UnCheckDiscardShow(AcquisitionCar car)
    {
        DiscardImageAnimation(car);
        noBargainPriceText.Text = "game_collect_tip_6".TranslationWithColor(InkColor);
        // These two sums match what the buttons pay: OnClickDiscardButton gives DiscardReward and
        // OnClickRecoverLossesButton the asking price.
        discardPriceText.Text = $"+<sprite=0>{AcquisitionDataConfig.DiscardReward}";
        recoverLossesPriceText.Text = $"+<sprite=0>{car.askingPrice.ToShortString()}";
    }

    private void DiscardImageAnimation(AcquisitionCar car)
    {
        DiscardImage.DoScaleLoops(LemonPulse, LemonPulseSeconds);
        AudioManager.Instance.PlaySFX(lemonSound);
        OfferEvents.ShowArrows(car.index);
    }

    private void SetList(AcquisitionCar car)
    {
        // Rows are reused between cars, so those of the last report are hidden before this car's
        // are filled.
        Array.ForEach(listArea, row => row.SetActive(false));
        foreach ((int i, REPAIR_TYPE fault) in car.MyRepairInfo.Steps().Index())
        {
            // Fault and cut are paired by position, so bargainPriceList must follow the order of
            // Steps() and be at least as long, as must listArea. Two faults fill rows 0 and 1 and
            // leave the rest hidden.
            listArea[i].Show(fault, car.bargainPriceList[i]);
        }
    }

    private void SetHaggledPrice(AcquisitionCar car)
    {
        // An asking price of 1000 and a hand price of 850 give a total of 150. The subtraction is
        // unsigned, so it relies on the hand price not exceeding the asking price.
        SetTotalBargainText(car.askingPrice - car.handPrice);
        SetFinalPriceText(car, car.handPrice);
    }

    private void SetTotalBargainText(ulong total) =>
        totalBargainText.Text = $"{"game_collect_tip_8".Translation().WithSize(36)}\n{total.ToShortString().WithSize(48)}";

    private void SetFinalPriceText(AcquisitionCar car, ulong price)
    {
        finalPriceText.Text = price.ToShortString();
        // Each step of the reveal passes through here too, so the tag over the car falls together
        // with the figure in the report.
        if (!car.discard)
        {
            car.carBase.FollowPrice(price);
        }
    }
}
