/*
 * Shows one showroom through three tabs and keeps the town's camera and previews in step with the
 * open one. BeforeShow fixes the showroom and opens the tab that GameData names; later switches
 * come from the toggles, and both go through TabEvent. That calls ShowInfos to fill the section,
 * then moves the camera and sets the previews, which BeforeHide takes back. Between showing and
 * hiding, the events hooked up in OnEnable refresh the income, the red dots and the open section,
 * all read from showRoomState and currentIndex.
 */
using Forecourt.Game.Showroom.Guests;
using Forecourt.Game.Showroom.Panels.Growth;
using Forecourt.Game.Showroom.Panels.Hosts;
using Forecourt.Game.Showroom.Panels.Props;
using Forecourt.Game.Showroom.World;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels;

/// <summary>The panel of a built showroom: its hosts, its extension and its props. The town above follows the open tab.</summary>
public sealed class ShowroomInfoView : BaseUIView
{
    /// <summary>
    /// The three numbers are also positions in the tabs array and values of
    /// GameData.showroomInfoViewIndex, so they must change together.
    /// </summary>
    public const int HostsTab = 0;
    public const int ExtendTab = 1;
    public const int PropsTab = 2;

    public Toggle[] tabs = new Toggle[3];
    public ShowroomModelView modelObj = null!;
    public ShowroomExtendView extendObj = null!;
    public ShowroomPropView propInfosObj = null!;
    public Label titleText = null!;
    public Label earnText = null!;
    public Node extendRedPoint = null!;
    public Node modelRedPoint = null!;

    /// <summary>
    /// Null until the first BeforeShow. Handlers hooked up in OnEnable can run earlier, so they
    /// check for it.
    /// </summary>
    private ShowRoomState? showRoomState;
    private int currentIndex = PropsTab;

    private ShowroomPropInfoView PropInfo => propInfosObj.propInfoView;

    public void ChangeCar()
    {
        Guide.CloseMain();
        // Stacked, not replaced, so this panel stays open underneath.
        Stack(UI_TYPE.ShowroomCarportView);
    }

    /// <summary>The close button. Its first use opens the doors to the guests.</summary>
    public void HideMain()
    {
        Hide();
        if (!Storage.GuestData.CouldComeGuest)
        {
            // From here on GuestManager lets guests in by its timer. The call below adds one at
            // the door at once, without waiting for the timer or counting against the cap.
            Storage.GuestData.CouldComeGuest = true;
            GuestManager.Instance.CreatBusGuest(GuestManager.Instance.showRoomGuestPosDataSo.DoorBornPos, haveOffest: false);
        }

        if (Guide.GetBool("D_6", "D_7"))
        {
            Guide.GuideRefore(GUIDE_TYPE.D, 7);
        }
    }

    public override void ShowInScreen()
    {
        // The shop, which opens over this panel, hands out the cards of hosts.
        if (currentIndex == HostsTab)
        {
            modelObj.OnBuyFrag();
        }

        // A panel over this one, such as a box's rewards, may have handed out cards.
        RefreshRedPoints();

        // The lesson on level-ups also goes on from here, for a player who left the game in the middle of it.
        if (!Guide.IsOverlayShowing)
        {
            GuideTip();
        }
    }

    protected override void Initialize()
    {
        foreach ((int index, Toggle tab) in tabs.Index())
        {
            // A toggle reports going off as well as on; acting only on the latter runs TabEvent
            // for the tab that opens and not for the one that closes.
            tab.Changed += isOn =>
            {
                if (isOn)
                {
                    TabEvent(index);
                }
            };
        }
    }

    protected override void OnEnable()
    {
        Guide.CloseMain();
        GameData.OpenTaskView = true;
        this.ListenWhileEnabled(ChangeBuildState, EEvent.SHOWROOM_EXTEND_COMPLETE);
        this.ListenWhileEnabled((_, _) => modelObj.OnBuyFrag(), EEvent.BUY_FRAG);
        this.ListenWhileEnabled((_, _) => GuideTip(), EEvent.GUIDE_TIP);
        this.ListenWhileEnabled((_, _) => SetEarnText(), EEvent.REFRESH_SHOWROOM_EARN);
        // The income is also read anew at each heartbeat, for changes that no event announces.
        this.FollowHeartbeat(SetEarnText);

        // The dots change with the balance, the company's level, an extension and the hosts' cards.
        this.FollowFinances(RefreshRedPoints);
        EventManager.Instance.AddExpAction += RefreshRedPoints;
        this.WhenDisabled(() => EventManager.Instance.AddExpAction -= RefreshRedPoints);
        this.ListenWhileEnabled(
            (_, _) => RefreshRedPoints(), EEvent.SHOWROOM_EXTEND_START, EEvent.SHOWROOM_EXTEND_COMPLETE, EEvent.SHOWROOM_EXTEND_SUCCESS,
            EEvent.BUY_FRAG, EEvent.SHOWGIRL_LEVEL_UP, EEvent.COMPANY_LEVEL_UP);
    }

    // A change of scene removes the panel without hiding it.
    protected override void OnDisable() => GlobalDataManager.Current?.OpenTaskView = false;

    protected override void BeforeShow()
    {
        // Set first, because the income text and the red dots below are worked out from it.
        showRoomState = CurrentShowroom;
        titleText.Text = showRoomState.CarType.AreaName();
        SetEarnText();
        // Set silently and followed by a direct call, so that TabEvent runs exactly once, even if
        // this toggle was on already.
        tabs[GameData.showroomInfoViewIndex].SetWithoutNotify(true);
        TabEvent(GameData.showroomInfoViewIndex);
    }

    /// <summary>
    /// At most one hint is given: the lesson on changing the car goes before the one on extending,
    /// and the close button is left for when neither is due.
    /// </summary>
    protected override void AfterShow()
    {
        Guide.guideCamera = false;
        if (Guide.GetBool("D_1", "D_2"))
        {
            Guide.PointAt(PropInfo.changeCarButton.Node, GUIDE_TYPE.D, 2);
        }
        else if (Guide.GetBool("G_2", "G_3"))
        {
            Guide.PointAt(tabs[ExtendTab].Node, GUIDE_TYPE.G, 3);
        }
        else
        {
            PropInfo.PointAtCloseButton();
        }
    }

    /// <summary>
    /// Takes back what TabEvent set up in the town: the extension's ghost, the camera's place and
    /// the selected prop or slot.
    /// </summary>
    protected override void BeforeHide()
    {
        Previews.ShowExtension(CurrentShowroom, false);
        Bus.SendEvent(EEvent.WORLD_CAMERA_MOVE, new CameraMoveData());
        Previews.Clear(CurrentShowroom);
        GameData.OpenTaskView = false;
    }

    private void RefreshRedPoints()
    {
        if (showRoomState is not null)
        {
            extendRedPoint.SetActive(showRoomState.CheckIsEnouchToExtend());
            // The dot is hidden while the hosts tab is open, as the player is already there.
            modelRedPoint.SetActive(currentIndex != HostsTab && CanLevelUpAHost(showRoomState.CarType));
        }
    }

    private static bool CanLevelUpAHost(CAR_TYPE type)
    {
        bool canLevelUp = false;
        for (int slot = 0; slot < ShowroomModelDataSo.SlotCount; slot++)
        {
            // Once true it stays true, so one host who can level up is enough; the remaining slots
            // are still asked.
            canLevelUp |= Storage.ShowRoomData.CanLevelUpHost(ShowroomModelDataSo.HostAt(type, slot));
        }

        return canLevelUp;
    }

    /// <summary>
    /// The hosts tab sends nothing, which leaves the camera where it is.
    /// </summary>
    private static void SendChangeCameraEvent(ShowRoomState showroom, int tab)
    {
        if (tab == ExtendTab)
        {
            Previews.MoveCamera(CAMERA_MOVE_TYPE.MOVE_TO_EXTAND_AREA, showroom.CarType, (int)showroom.Level);
        }
        else if (tab == PropsTab)
        {
            int prop = showroom.activePropIndex;
            // For a slot the index comes from GameData, not from activePropIndex, which here only
            // tells slots from other props.
            Previews.MoveCameraToProp(showroom.CarType, Previews.IsSlot(prop) ? GameData.CurrentShowroomParkintIndex : prop);
        }
    }

    private void TabEvent(int tab)
    {
        ShowRoomState showroom = CurrentShowroom;

        // Opening the props tab selects a prop, which previews itself.
        ShowInfos(showroom, tab);
        // Comes after ShowInfos, since the camera's target is read from the selection that the
        // refresh leaves behind.
        SendChangeCameraEvent(showroom, tab);
        // On the other two tabs this sends the cancel event, so leaving the extend tab removes its
        // ghost.
        Previews.ShowExtension(showroom, tab == ExtendTab);
        // Clearing on the props tab would wipe out the preview that its refresh has just sent.
        if (tab != PropsTab)
        {
            Previews.Clear(showroom);
        }

        if (tab == ExtendTab && showroom.CheckIsEnouchToExtend() && Guide.GetBool("G_3", "G_4"))
        {
            Guide.PointAt(extendObj.showroomExtendStateView.extendObj.Node, GUIDE_TYPE.G, 4);
        }
    }

    private void ShowInfos(ShowRoomState showroom, int tab)
    {
        // Stored before the dots are refreshed, because the hosts' dot depends on the open tab.
        currentIndex = tab;
        RefreshRedPoints();
        modelObj.SetActive(tab == HostsTab);
        extendObj.SetActive(tab == ExtendTab);
        propInfosObj.SetActive(tab == PropsTab);
        switch (tab)
        {
            case HostsTab:
                modelObj.Refresh(showroom);
                break;
            case ExtendTab:
                extendObj.Refresh(showroom);
                break;
            case PropsTab:
                propInfosObj.Refresh(showroom);
                break;
        }
    }

    private void ChangeBuildState(EEvent e, object[] args)
    {
        // Needs at least three arguments when the showroom matches. An extension in another
        // showroom is ignored, and so is a third argument that is anything but true.
        if (args.CarType() == showRoomState?.CarType && args[2] is true)
        {
            SetEarnText();
            // ShowInfos and not TabEvent: the section is filled again without moving the camera.
            ShowInfos(showRoomState, currentIndex);
        }
    }

    /// <summary>
    /// Reached by the GUIDE_TIP event and from ShowInScreen; outside this step of the lesson it
    /// does nothing.
    /// </summary>
    private void GuideTip()
    {
        if (Guide.GetBool("D_4", "D_5"))
        {
            Guide.PointAt(PropInfo.levelUpButton.Node, GUIDE_TYPE.D, 5);
            Guide.D_OpenFlag = true;
        }
    }

    private void SetEarnText()
    {
        if (showRoomState is not null)
        {
            string income = showRoomState.GetAllParkingEarningPreMinute().ToShortString();
            // The text keys count from 1 and the enum from 0, so the type with value 0 reads
            // scene_1_tip. The shortened income is filled into that text.
            earnText.Text = $"scene_{(int)showRoomState.CarType + 1}_tip".Translation(income);
        }
    }
}
