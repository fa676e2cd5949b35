/*
 * Shows one prop in the list and makes it the selected one when tapped. RefreshPropState binds the
 * item to a showroom and an index, then draws it through RefreshMarks and RefreshLevel. A tap goes
 * through OnToggleChange to Select, which stores the index in GameData, announces a change and
 * updates the preview and the toggle group.
 */
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Props;

/// <summary>One slot or piece of furniture in the list.</summary>
public sealed class ShowroomPropItem : Component
{
    public Toggle toggle = null!;
    public Image icon = null!;
    public Color lockedColor;
    public Node lockObj = null!;
    public Node couldUnlockObj = null!;
    public Node notMaxObj = null!;
    public Node maxObj = null!;
    public Node canLevelUpObj = null!;
    public Label levelText = null!;
    public Label slotNumberText = null!;

    private ShowRoomState showRoomState = null!;
    private MyToggleGroup? toggleGroup;
    private int propIndex;

    private ShowroomPropInfo propInfo => showRoomState.GetPropInfos(propIndex);

    public void RefreshPropState(ShowRoomState showroom, int index, MyToggleGroup group)
    {
        // Items are refreshed repeatedly, so the toggle is registered and the handler attached on
        // the first call alone; otherwise one tap would run Select several times.
        if (toggleGroup is null)
        {
            toggleGroup = group;
            group.RegistToggle(toggle);
            toggle.Changed += OnToggleChange;
        }

        (showRoomState, propIndex) = (showroom, index);
        icon.Sprite = Configuration.GetPropIcon(showroom.CarType, index);
        slotNumberText.Text = Previews.IsSlot(index) ? $"{index + 1}" : "";
        RefreshMarks();
    }

    public void RefreshMarks()
    {
        PROP_STATE state = propInfo.State;
        // The lock stays on a prop that could be unlocked, and couldUnlockObj is shown in addition
        // to it.
        lockObj.SetActive(state != PROP_STATE.BUYED);
        couldUnlockObj.SetActive(state == PROP_STATE.COULD_UNLOCK);
        icon.Color = state == PROP_STATE.BUYED ? Color.White : lockedColor;
        RefreshLevel();
    }

    /// <summary>
    /// Separate from RefreshMarks because the list also calls it on each finance change, when the
    /// level-up mark may differ although the state does not.
    /// </summary>
    public void RefreshLevel()
    {
        ShowroomPropInfo prop = propInfo;
        bool isBought = prop.State == PROP_STATE.BUYED;
        maxObj.SetActive(isBought && prop.GetIsFullLevel());
        notMaxObj.SetActive(isBought && !prop.GetIsFullLevel());
        canLevelUpObj.SetActive(isBought && GameData.CheckPropCanLevelUp(showRoomState.CarType, propIndex));
        levelText.Text = $"{prop.Level}";
    }

    public void Select()
    {
        if (GameData.CurrentShowroomPropIndex != propIndex)
        {
            // Written before the event is sent, because the details view reads the index from
            // GameData when it handles that event.
            GameData.CurrentShowroomPropIndex = (ushort)propIndex;
            Bus.SendEvent(EEvent.CHANGE_SHOWROOM_PROP_INFO);
        }

        // The parking index follows the selection just for a slot that has a floor; for other
        // props it keeps its earlier value.
        if (Previews.IsSlot(propIndex) && showRoomState.HasFloorFor(propIndex))
        {
            GameData.CurrentShowroomParkintIndex = propIndex;
        }

        Previews.ShowProp(showRoomState, propIndex);
        showRoomState.activePropIndex = propIndex;
        // Set without notifying, since a notification would lead back through OnToggleChange into
        // Select.
        toggle.SetWithoutNotify(true);
        toggleGroup?.SetActiveToggle(toggle);
    }

    // A second tap on the selected prop would switch its toggle off.
    private void OnToggleChange(bool isOn)
    {
        if (isOn || toggleGroup?.activeToggle == toggle)
        {
            Select();
        }
    }
}
