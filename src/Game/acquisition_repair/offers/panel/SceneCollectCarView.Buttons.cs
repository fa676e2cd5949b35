/*
 * Handles the panel's buttons by passing the work to the lot, the scene loader or the dialogs.
 * Whatever moves the camera off a car calls LeaveCar first, so the old report and its buttons are
 * gone before the next car comes into view. Buttons are switched through OfferEvents, which this
 * same view listens to.
 */
using Forecourt.Game.Platform;

namespace Forecourt.Game.AcquisitionRepair.Offers.Panel;

public sealed partial class SceneCollectCarView
{
    public void OnClickFreeCheckButton() => Inspect("Click_FreeTest");

    public void OnClickPlayAdCheckButton() => Inspect("Click_Detect_All");

    public void OnClickSeeMoreButton()
    {
        EventLogManager.EventLog("Click_LookOther");
        Guide.CloseMain();
        LeaveCar();
        Lot.MoveCameraToOverview();
    }

    public void OnClickPreviousButton()
    {
        LeaveCar();
        OfferEvents.ShowChangeCars(false);
        Lot.MoveCameraToPreviousCar();
    }

    public void OnClickNextButton()
    {
        LeaveCar();
        OfferEvents.ShowChangeCars(false);
        Lot.MoveCameraToNextCar();
    }

    public void OnClickChangeCarsButton()
    {
        LeaveCar();
        OfferEvents.ShowChangeCars(false);
        // ChangeCars is handed over as a callback for the camera move, not called here.
        Lot.MoveCameraToOverview(Lot.ChangeCars);
    }

    public void OnClickBuyButton()
    {
        EventLogManager.EventLog("Click_Buy_Car");
        Guide.CloseMain();
        Lot.OnClickBuy();
    }

    public void OnClickRepairButton()
    {
        EventLogManager.EventLog("Click_Fix_Now");
        AcquisitionCarManager.LoadRepairCarScene();
    }

    public void OnClickDiscardButton() => GiveUpLemon(AcquisitionDataConfig.DiscardReward);

    public void OnClickRecoverLossesButton() => GiveUpLemon(Lot.currentAcquisitionCar.askingPrice);

    public void OnClickBackMain() => ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_GAME).Forget();

    public void OnClickTipButton() => GameUIManager.Instance.OnUIShow(UI_TYPE.SceneCollectCarTipView, UI_SHOW_TYPE.ADD_SHOW).Forget();

    public void OnClickNoDiscardButton() => Lot.OnClickNoDiscardBuy();

    private static void Inspect(string analyticsEvent)
    {
        EventLogManager.EventLog(analyticsEvent);
        Guide.CloseMain();
        OfferEvents.ShowTitle(false);
        OfferEvents.HideArrows();
        // The report is asked for only in the callback given to Check, and the current car is read
        // when that callback runs.
        Lot.Check(() => OfferEvents.Send(EEvent.SHOW_BARGAIN_AREA, Lot.currentAcquisitionCar));
    }

    private void LeaveCar()
    {
        // The rosette waits two seconds before its flight, so it could otherwise still be up when
        // the camera has moved on.
        fiveStarView.Dismiss();
        bargainAreaItem.Hide();
        OfferEvents.HideArrows();
        OfferEvents.ShowButtons(OfferButtons.None);
    }

    private void GiveUpLemon(double refund)
    {
        // Hidden before the coins are added, so that neither refund button can be pressed again
        // while the scene loads.
        noBargainButtonGroup.SetActive(false);
        Saved.CoinBalance.IncrAmount(refund);
        // The lemon is given up, so its id is cleared from the saved repair before leaving.
        Saved.RepairingCar.RepairingCarRepairInfo.CarId = "";
        EventManager.Instance.SendFinanceChange();
        OnClickBackMain();
    }
}
