/*
 * Walks a showroom's next step through three stages: on offer, under way and ready to claim. A
 * host panel calls Refresh with a showroom, which stores the showroom and its step together and
 * draws the stage. Extend starts the step, the two skip methods shorten it, and CompleteExtend
 * claims it. RefreshExtendState redraws the whole stage, whereas RefreshExtendProcess, run by the
 * heartbeat, only moves the countdown.
 */
using Forecourt.Engine.Audio;
using Forecourt.Game.Progression.Paying;
using Forecourt.Game.Showroom.World;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Growth;

/// <summary>A showroom's next step: its price and its lock, then its countdown with the two ways to shorten it, then its claim.</summary>
public sealed class ShowroomExtendStateView : Component
{
    /// <summary>The step is the building of a showroom, after which the tutorial has nothing more to say.</summary>
    public bool IsUnluck;

    public Node lockedObj = null!;
    public Label extendNeedLvText = null!;
    public Node extendSliderObj = null!;
    public Button extendObj = null!;
    public Node extendingObj = null!;
    public Node completeObj = null!;
    public Label extendingTipText = null!;
    public Label extendNeedMoneyText = null!;
    public Slider timeSlider = null!;
    public Label timeText = null!;
    public ButtonAdTicket buttonAdTicket = null!;
    public ButtonDiamond buttonDiamond = null!;
    public AudioClip completeClip = null!;

    private ShowRoomState showRoomState = null!;
    /// <summary>
    /// Null when the showroom has no next step; the redraws then leave the view as it is.
    /// </summary>
    private ShowroomUnLockOrExtendNeedObject? showroomUnLockOrExtendNeedObject;

    public void Refresh(ShowRoomState showroom)
    {
        (showRoomState, showroomUnLockOrExtendNeedObject) = (showroom, showroom.GetShowroomUnLockOrExtendNeedObject());
        RefreshExtendState();
    }

    public void Extend()
    {
        if (!showRoomState.TryStartBuilding())
        {
            return;
        }

        // The showroom has already changed to its building state, so this swaps the button for the
        // countdown without waiting for an event.
        RefreshExtendState();
        Guide.guideCamera = false;
        if (IsUnluck)
        {
            Guide.CloseMain();
        }
        else if (Guide.GetBool("G_4", "G_5"))
        {
            Guide.GuideRefore(GUIDE_TYPE.G, 5);
        }
    }

    public void AdSkipExtend()
    {
        showRoomState.SkipByVideo();
        // Shows the shortened time at once instead of at the next heartbeat. If the skip ended the
        // step, the state check inside makes this do nothing.
        RefreshExtendProcess();
    }

    /// <summary>
    /// Skips exactly the time that remains. A negative remainder is raised to zero first, because
    /// the cast to uint could turn -1 into 4294967295.
    /// </summary>
    public void DiamondSkipExtend() =>
        showRoomState.SkipExtendTime((uint)Math.Max(showRoomState.GetExtendAreaNeedTime(), 0), isDiamond: true);

    public void CompleteExtend()
    {
        // Only a finished step can be claimed, so a click in any other state has no effect.
        if (showRoomState.ShowroomExtendState != SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS)
        {
            return;
        }

        PlaySound(completeClip);
        showRoomState.ExtendAreaComplete();
        // A showroom at level 1 gets no extension preview, only the camera move below.
        if (showRoomState.Level > 1)
        {
            Previews.ShowExtension(showRoomState, true);
        }

        Previews.MoveCamera(CAMERA_MOVE_TYPE.MOVE_TO_EXTAND_AREA, showRoomState.CarType, (int)showRoomState.Level);
    }

    protected override void OnEnable()
    {
        this.FollowHeartbeat(RefreshExtendProcess);
        // The full redraw is needed here, since it is what re-evaluates whether the button can be
        // pressed.
        this.FollowFinances(RefreshExtendState);
        this.ListenWhileEnabled(OnExtendSuccess, EEvent.SHOWROOM_EXTEND_SUCCESS);
    }

    private void OnExtendSuccess(EEvent e, object[] args)
    {
        // The event may concern another showroom. With no step, the comparison with null is false
        // and nothing is redrawn.
        if (args.CarType() == showroomUnLockOrExtendNeedObject?.CarType)
        {
            RefreshExtendState();
        }
    }

    private void RefreshExtendState()
    {
        if (showroomUnLockOrExtendNeedObject is not { } step)
        {
            return;
        }

        SHOWROOM_EXTEND_STATE state = showRoomState.ShowroomExtendState;
        (bool isAllowed, extendNeedLvText.Text) = showRoomState.GetIsCouldExtend();
        lockedObj.SetActive(!isAllowed);
        extendSliderObj.SetActive(isAllowed);
        extendObj.SetActive(state == SHOWROOM_EXTEND_STATE.NULL);
        extendObj.Interactable = showRoomState.CheckIsEnouchToExtend();
        extendingObj.SetActive(state == SHOWROOM_EXTEND_STATE.EXTENTDING);
        completeObj.SetActive(state == SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS);
        extendingTipText.Text = state == SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS ? "Complete" : "scene_menu_tip_9".Translation();
        switch (state)
        {
            case SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS:
                (timeSlider.Value, timeText.Text) = (1, "Done");
                break;
            case SHOWROOM_EXTEND_STATE.EXTENTDING:
                // Fills in the countdown now, as the heartbeat would otherwise leave old values on
                // show until its next beat.
                RefreshExtendProcess();
                showRoomState.OfferVideoSkip(buttonAdTicket);
                break;
            default:
                // A free step shows a blank in place of a price of zero.
                string price = step.ExtendNeedMoney == 0 ? " " : $" \r\n {step.ExtendNeedMoney.ToShortString()}";
                (timeSlider.Value, timeText.Text) = (0, Helper.CreateCountDownFormat(step.ExtendNeedTime));
                extendNeedMoneyText.Text = (IsUnluck ? "extend_build" : "scene_menu_tip_2").Translation() + price;
                break;
        }
    }

    private void RefreshExtendProcess()
    {
        // The heartbeat comes in every stage, and without the state check it would overwrite the
        // "Done" or the full duration set by RefreshExtendState.
        if (showroomUnLockOrExtendNeedObject is { } step && showRoomState.ShowroomExtendState == SHOWROOM_EXTEND_STATE.EXTENTDING)
        {
            // Fills as time passes: with 30 left of 120 the bar stands at 1 - 0.25 = 0.75.
            timeSlider.Value = 1 - (float)showRoomState.GetExtendAreaNeedTime() / step.ExtendNeedTime;
            timeText.Text = showRoomState.GetExtendAreaNeedTimeString();
            buttonDiamond.OnRefresh(showRoomState.GetExtendNeedDiamond(), "SKIP");
        }
    }
}
