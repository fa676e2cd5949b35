namespace Forecourt.Game.Refit.Garage;

/// <summary>Where the garage's sliders, tabs, dialog, panel and car reach each other. It exists only while the garage does.</summary>
public sealed class SceneRefitCarEventManager : SceneSingleton<SceneRefitCarEventManager>
{
    // A suspension value, from -0.5 to 0.5, is to be tried out.
    public Action<float>? ChangeBodyHeightAction;
    public Action<float>? ChangeWheelSpacingAction;
    public Action<float>? ChangeWheelAngleAction;

    public Action<bool>? ShowSuspensionAreaAction;

    /// <summary>Blocks the panel while cars are switched.</summary>
    public Action<bool>? ShowMaskAction;

    /// <summary>The new car is in place; the argument says whether it is the first of the visit.</summary>
    public Action<bool>? ChangeCarRefreshUIAction;

    public Action<PlaceInList>? SetChangeCarButtonsAction;

    // The question that the dialog asks, and what its answers set off.
    public string RefitBuyingTipsContent = "";
    public bool next;
    public Action? ConfirmAction;
    public Action<bool>? ChangeCarAction;
    public Action? ReturnMainAction;
    public Action? CancelAction;

    public void ChangeBodyHeight(float value) => ChangeBodyHeightAction?.Invoke(value);

    public void ChangeWheelSpacing(float value) => ChangeWheelSpacingAction?.Invoke(value);

    public void ChangeWheelAngle(float value) => ChangeWheelAngleAction?.Invoke(value);

    public void ShowSuspensionArea(bool show) => ShowSuspensionAreaAction?.Invoke(show);

    public void ShowMask(bool show) => ShowMaskAction?.Invoke(show);

    /// <summary>Drops what was queued for the dialog, so that a later "yes" cannot answer an earlier question.</summary>
    public void ForgetQuestion() => (ConfirmAction, ChangeCarAction, ReturnMainAction, CancelAction) = (null, null, null, null);

    public void DisposeAll()
    {
        ForgetQuestion();
        ChangeBodyHeightAction = ChangeWheelSpacingAction = ChangeWheelAngleAction = null;
        ShowSuspensionAreaAction = ShowMaskAction = ChangeCarRefreshUIAction = null;
        SetChangeCarButtonsAction = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisposeAll();
    }
}

/// <summary>Where the car on the stage stands among the cars that can be refitted.</summary>
public enum PlaceInList
{
    Only = -2,
    First = -1,
    Between = 0,
    Last = 1,
}
