/*
 * Shows and hides the controls over the lot as events arrive. OnCreate ties each event to a
 * handler, BeforeShow sets the title and rarity of the lot's model, and AfterShow refreshes the ad
 * buttons and registers the tutorial's targets. The handlers keep no state of their own: each
 * works out visibility from its argument, and some also ask the lot or the saved data. The report
 * and the rosette are separate components, which the view reaches directly or through events.
 */
using Forecourt.Engine.Animation;
using Forecourt.Game.Progression.Paying;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.AcquisitionRepair.Offers.Panel;

/// <summary>The panel over the lot. The controller's events decide what it shows; what its buttons do has a file of its own.</summary>
public sealed partial class SceneCollectCarView : BaseUIView
{
    public const string TitleClip = "Title";

    /// <summary>
    /// Finished repairs needed before the button for changing cars appears: at 2 it stays hidden,
    /// at 3 it may show.
    /// </summary>
    private const int RepairsBeforeNewRows = 3;

    /// <summary>The developer's buttons, which only a development run has.</summary>
    public Node? testArea;
    public Button noBargainBuyButton = null!;
    public Button freeCheckButton = null!;
    public ButtonAdTicket playAdCheckButton = null!;
    public Button seeMoreButton = null!;
    public Button discardSeeMoreButton = null!;
    public Button previousButton = null!;
    public Button nextButton = null!;
    public ButtonAdTicket changeCarsButton = null!;
    public Node noBargainButtonGroup = null!;
    public Button repairButton = null!;
    public Button discardButton = null!;
    public ButtonAdTicket recoverLossesButton = null!;
    public BargainAreaItem bargainAreaItem = null!;
    public FiveStarStamp fiveStarView = null!;

    /// <summary>The hint to tap a car.</summary>
    public Node guideArea = null!;

    /// <summary>Lies over the middle car of the overview, for the tutorial to point at.</summary>
    public RectNode guidePos = null!;

    public ClipPlayer tittleAnimation = null!;
    public Label tittleText = null!;
    public RarityLetter rarityImage = null!;

    private static AcquisitionCarManager Lot => AcquisitionCarManager.Instance;

    private static GuideManager Guide => GuideManager.Instance;

    private static StorageData Saved => GlobalDataManager.Instance.StorageData;

    protected override void OnCreate()
    {
        On<int>(EEvent.SHOW_ARROW_AREA, ShowArrowArea);
        On<OfferButtons>(EEvent.SHOW_BUY_BUTTON, ShowButtonArea);
        On<bool>(EEvent.SHOW_CHANGE_CARS_AREA, ShowChangeCarsArea);
        On<BoughtButtons>(EEvent.SHOW_NO_BARGAIN_BUTTON_GROUP, ShowNoBargainButtonGroup);
        On<bool>(EEvent.SHOW_COLLECT_GUIDE_AREA, guideArea.SetActive);
        On<bool>(EEvent.SHOW_COLLECT_TITTLE_AREA, ShowTittleArea);
        On<Vector3>(EEvent.SHOW_FIVE_START_VIEW, fiveStarView.ShowFiveStarView);
        On<int>(EEvent.GUIDE_ARROW_BUTTON, AddGuideArrowButton);
        // No event has arrived yet, so the arrows and offer buttons are put into their hidden
        // state by hand.
        ShowArrowArea(OfferEvents.NoArrows);
        ShowButtonArea(OfferButtons.None);
    }

    /// <summary>
    /// Current may be null here, and then there is no flag left to clear.
    /// </summary>
    protected override void OnDisable() => GlobalDataManager.Current?.HasShowSceneCollectCarView = false;

    protected override void BeforeShow()
    {
        // The model's id completes the translation key, so id 7 reads Car_name_7. The same id must
        // be a key in CarInfoObjets for the rarity.
        tittleText.Text = $"Car_name_{Lot.carId}".Translation();
        rarityImage.Show(GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets[Lot.carId].Rarity);
        guideArea.SetActive(Guide.GetBoolOne("B_1"));
    }

    protected override void AfterShow()
    {
        // Read once, before the guide entries below are changed, so the ad button and the extra
        // targets rest on the same answer.
        bool isHagglingLesson = Guide.GetBool("E_2", "E_3");
        playAdCheckButton.OnRefresh(ADTICKET_TYPE.COLLECT_CHECK, "lot_ad_check".Translation(), "0", isHagglingLesson);
        changeCarsButton.OnRefresh(ADTICKET_TYPE.COLLECT_CHANGE, "lot_refresh".Translation(), "0", false);
        recoverLossesButton.OnRefresh(ADTICKET_TYPE.RECOVER_LOSS, "lot_recover".Translation(), "0", false);

        Guide.CloseMain();
        Guide.AddMyGuide("B_1", guidePos);
        Guide.AddMyGuide("B_2", freeCheckButton.Node);
        Guide.AddMyGuide("B_4", nextButton.Node);
        Guide.AddMyGuide("B_5", noBargainBuyButton.Node);
        Guide.AddMyGuide("B_7", repairButton.Node);
        // The lesson reuses buttons that already serve the B steps, registered again under its own
        // E steps.
        if (isHagglingLesson)
        {
            Guide.DelBoolGuidTure("E_2_1", "E_2_2", "E_2_3");
            Guide.AddMyGuide("E_4", freeCheckButton.Node);
            Guide.AddMyGuide("E_6", playAdCheckButton.Node);
            Guide.AddMyGuide("E_7", noBargainBuyButton.Node);
        }

        if (Guide.GetBool("A_7", "B_1"))
        {
            Guide.GuideRefore(GUIDE_TYPE.B, 1);
        }

        // Set last, once the buttons are refreshed and the tutorial has its targets. OnDisable
        // clears it.
        GlobalDataManager.Instance.HasShowSceneCollectCarView = true;
    }

    /// <summary>
    /// Unpacks the first argument for a typed handler. Unboxing needs the exact type, so a sender
    /// that passes another one for the event makes the cast throw.
    /// </summary>
    private void On<T>(EEvent e, Action<T> handler) => this.Listen((_, args) => handler((T)args[0]), e);

    private void ShowArrowArea(int index)
    {
        // The index counts from 1. With three cars, 3 offers only next, 1 only previous and 2
        // both. Once a car is bought there is no browsing, whatever the index.
        bool canBrowse = index != OfferEvents.NoArrows && !Lot.HasBought;
        previousButton.SetActive(canBrowse && index < Lot.cars.Count);
        nextButton.SetActive(canBrowse && index > 1);
    }

    private void ShowButtonArea(OfferButtons buttons)
    {
        // Written as an exclusion, so the buy button stays beside either kind of check and after
        // one. A new OfferButtons value would show it too unless it is added here.
        noBargainBuyButton.SetActive(buttons is not (OfferButtons.None or OfferButtons.CheckedLemon));
        freeCheckButton.SetActive(buttons == OfferButtons.FreeCheck);
        playAdCheckButton.SetActive(buttons == OfferButtons.AdCheck);
        seeMoreButton.SetActive(buttons == OfferButtons.Checked);
        discardSeeMoreButton.SetActive(buttons == OfferButtons.CheckedLemon);
    }

    /// <summary>
    /// The request alone is not enough: the lot must be on its first wave and the player must have
    /// enough repairs behind them.
    /// </summary>
    private void ShowChangeCarsArea(bool shown) =>
        changeCarsButton.SetActive(shown && Lot.FirstWave && Saved.StorageGameData.HaveRepairCarCount >= RepairsBeforeNewRows);

    private void ShowNoBargainButtonGroup(BoughtButtons buttons)
    {
        // Switches on the whole group, then picks its content. A sound car gets the repair button,
        // and a lemon gets both ways of giving it up.
        noBargainButtonGroup.SetActive(true);
        repairButton.SetActive(buttons == BoughtButtons.Repair);
        discardButton.SetActive(buttons == BoughtButtons.Lemon);
        recoverLossesButton.SetActive(buttons == BoughtButtons.Lemon);
    }

    private void ShowTittleArea(bool shown)
    {
        // Activated before playing, so that the clip starts on a node that is already active.
        tittleAnimation.SetActive(shown);
        if (shown)
        {
            tittleAnimation.Play(TitleClip);
        }
    }

    /// <summary>
    /// At index 1 ShowArrowArea hides the next button, so the tutorial has to point at previous
    /// there. At higher indices it points at next.
    /// </summary>
    private void AddGuideArrowButton(int index) => Guide.AddMyGuide("E_5", (index == 1 ? previousButton : nextButton).Node);
}

/// <summary>The lot's help page.</summary>
public sealed class SceneCollectCarTipView : BaseUIView;
