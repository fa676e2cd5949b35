/*
 * Shows one window with two faces, chosen in BeforeShow by whether the garage's hub exists. In the
 * garage the buttons run the actions that the hub holds, and hiding makes the hub forget the
 * question. Elsewhere only the big button shows, which leads to the carport.
 */
using Forecourt.Game.Refit.Garage;

namespace Forecourt.Game.Refit.Panel;

/// <summary>In the garage, asks whether to give up an unpaid cart. Anywhere else, says that a carport is full and leads to it.</summary>
public sealed class RefitBuyingTipsView : BaseUIView
{
    public ButtonClick bigConfirmButton = null!;
    public ButtonClick confirmButton = null!;
    public ButtonClick cancelButton = null!;
    public Label contentText = null!;
    public Label titleText = null!;

    /// <summary>Null outside the garage.</summary>
    private static SceneRefitCarEventManager? Hub => SceneRefitCarEventManager.Current;

    public void OnClickConfirmButton()
    {
        // Only the actions that are set run, in this order. Hide comes last, because BeforeHide
        // has the hub forget the question.
        Hub?.ConfirmAction?.Invoke();
        Hub?.ChangeCarAction?.Invoke(Hub.next);
        Hub?.ReturnMainAction?.Invoke();
        Hide();
    }

    public void OnClickCancelButton()
    {
        Hub?.CancelAction?.Invoke();
        Hide();
    }

    /// <summary>
    /// Closing answers neither yes nor no: no action of the hub runs.
    /// </summary>
    public void OnClickClose()
    {
        if (Hub is not null)
        {
            EventManager.Instance.SendEvent(EEvent.BUY_BUTTON_DOSCALE);
        }

        Hide();
    }

    public void OnClickBigConfirmButton()
    {
        GlobalDataManager.Instance.HasToAnotherView = true;
        GlobalDataManager.Instance.FromCollectCarview = true;
        EventManager.Instance.SendEvent(EEvent.HIDE_COLLECT_CAR_VIEW);
        GameUIManager.Instance.OnUIShow(UI_TYPE.CarportView, UI_SHOW_TYPE.HIDE_SHOW).Forget();
    }

    protected override void BeforeShow()
    {
        bool inGarage = Hub is not null;
        confirmButton.SetActive(inGarage);
        cancelButton.SetActive(inGarage);
        bigConfirmButton.SetActive(!inGarage);
        titleText.Text = (inGarage ? "refit_unpaid_title" : "refit_full_title").Translation();
        // The text about a full carport also stands in when the hub has no content.
        contentText.Text = Hub?.RefitBuyingTipsContent ?? "full_tip_2".Translation();
    }

    protected override void BeforeHide() => Hub?.ForgetQuestion();
}
