/*
 * Draws one showroom of the company's list and lets the player build it from there. Initialize
 * binds the row to its showroom and must run first, since the other methods read that state.
 * Refresh then picks which of the state nodes is visible, and RefreshFigures, repeated by the
 * heartbeat, updates only the build button and the text of the node that is active.
 */
using Forecourt.Engine.Audio;
using Forecourt.Game.Progression.Paying;
using Forecourt.Game.Showroom.Panels.Growth;
using Forecourt.Game.Showroom.World;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Company;

/// <summary>One showroom in the company's list: locked, ready to build, being built, waiting to be opened, or earning.</summary>
public sealed class ShowroomInformationItem : Component
{
    public Image icon = null!;
    public Label nameText = null!;
    public Node showingObj = null!;
    public Node lockedObj = null!;
    public Node couldBuildObj = null!;
    public Node buildingObj = null!;
    public Node buildcompleteObj = null!;
    public Label incomeText = null!;
    public Label buildTimeText = null!;
    public Label lockTipText = null!;
    public Label priceText = null!;
    public Button buildButton = null!;
    public ButtonAdTicket buttonAdTicket = null!;
    public AudioClip completeClip = null!;

    private ShowRoomState showRoomState = null!;

    public void Initialize(ShowRoomState showroom)
    {
        showRoomState = showroom;
        icon.Sprite = Sprites.Get(showroom.CarType.ToString());
        nameText.Text = showroom.CarType.SceneName();
    }

    public void Refresh()
    {
        bool isSite = showRoomState.ShowroomBuildState == SHOWROOM_BUILD_STATE.SERVICE;
        SHOWROOM_EXTEND_STATE state = showRoomState.ShowroomExtendState;
        (bool isAllowed, lockTipText.Text) = showRoomState.GetIsCouldUnLocked();
        // A locked showroom keeps the tip from the unlock check. Only an unlocked plot goes on to
        // the extension check, whose answer and tip replace the first.
        if (isAllowed && isSite)
        {
            (isAllowed, lockTipText.Text) = showRoomState.GetIsCouldExtend();
        }

        icon.Grey = !isAllowed;
        lockedObj.SetActive(!isAllowed);
        showingObj.SetActive(isAllowed && !isSite);
        couldBuildObj.SetActive(isAllowed && isSite && state == SHOWROOM_EXTEND_STATE.NULL);
        // Tied to the plot, so a showroom that is already built still appears as earning while it
        // is being extended.
        buildingObj.SetActive(isSite && state == SHOWROOM_EXTEND_STATE.EXTENTDING);
        buildcompleteObj.SetActive(isSite && state == SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS);
        // Without a next step there is no price, and zero is shown.
        priceText.Text = (showRoomState.GetShowroomUnLockOrExtendNeedObject()?.ExtendNeedMoney ?? 0).ToShortString();
        showRoomState.OfferVideoSkip(buttonAdTicket);
        RefreshFigures();
    }

    public void Extend()
    {
        // TryStartBuilding checks the extension rules and the coins but not the unlock, so that is
        // asked here first.
        if (showRoomState.GetIsCouldUnLocked().Could && showRoomState.TryStartBuilding())
        {
            Refresh();
            Bus.SendEvent(EEvent.INFORCLOSE);
            Previews.MoveCamera(CAMERA_MOVE_TYPE.MOVE_TO_AREA, showRoomState.CarType);
        }
    }

    public void AdSkipExtend() => showRoomState.SkipByVideo();

    public void CompleteExtend()
    {
        PlaySound(completeClip);
        showRoomState.ExtendAreaComplete();
    }

    protected override void OnEnable()
    {
        this.FollowHeartbeat(RefreshFigures);
        // Redraws on the success of any showroom, without comparing car types.
        this.ListenWhileEnabled((_, _) => Refresh(), EEvent.SHOWROOM_EXTEND_SUCCESS);
    }

    private void RefreshFigures()
    {
        buildButton.Interactable = showRoomState.CheckIsEnouchToExtend();
        // The active nodes serve as the state here, so what is updated depends on the last
        // Refresh.
        if (buildingObj.ActiveSelf)
        {
            buildTimeText.Text = showRoomState.GetExtendAreaNeedTimeString();
        }
        else if (showingObj.ActiveSelf)
        {
            string income = showRoomState.GetAllParkingEarningPreMinute().ToShortString();
            incomeText.Text = "scene_menu_tip_7".Translation(income) + "/min <sprite=0>";
        }
    }
}
