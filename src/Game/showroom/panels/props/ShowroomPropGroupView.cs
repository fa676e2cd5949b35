/*
 * Keeps a row of prop items in step with a showroom and scrolls the selected one into view.
 * Refresh fills the items, after which SetToggle selects the current prop and asks for a reveal
 * that the next late update carries out. Between refreshes, finance changes update the level
 * marks, and a level-up event redraws the marks of the prop it names.
 */
using Forecourt.Game.Showroom.World;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Props;

/// <summary>The list of a showroom's props, of which one is selected.</summary>
public sealed class ShowroomPropGroupView : Component
{
    public Func<ShowroomPropItem> itemTemplate = null!;
    public ScrollArea scrollArea = null!;
    public MyToggleGroup toggleGroup = null!;

    private readonly List<ShowroomPropItem> propList = [];
    private CAR_TYPE carType;
    private bool isSelectionRevealed;

    public IReadOnlyList<ShowroomPropItem> Items => propList;

    public void Refresh(CAR_TYPE type, int count)
    {
        carType = type;
        propList.ShowFirst(count, itemTemplate, scrollArea.Content);
        for (int i = 0; i < count; i++)
        {
            propList[i].RefreshPropState(GameData.GetShowRoomState(type), i, toggleGroup);
        }
    }

    /// <summary>Selects the prop that the panel was opened on.</summary>
    public void SetToggle()
    {
        propList[GameData.CurrentShowroomPropIndex].Select();
        // Cleared on each call, so the list scrolls to the selection once more and then leaves the
        // player's own scrolling alone.
        isSelectionRevealed = false;
    }

    protected override void OnEnable()
    {
        this.FollowFinances(() => propList.ForEach(item => item.RefreshLevel()));
        this.ListenWhileEnabled(OnPropLevelUp, EEvent.SHOWROOM_PROP_LEVEL_UP);
    }

    // Only a list that is on the screen has a width to scroll by.
    protected override void OnLateUpdate()
    {
        if (!isSelectionRevealed && toggleGroup.activeToggle is { } selected)
        {
            isSelectionRevealed = true;
            UILayout.Flush();
            float window = scrollArea.RectNode.Size.X;
            float middle = selected.RectNode.ScreenCenter().X - scrollArea.Content.ScreenRect().Min.X;
            scrollArea.StopMovement();
            // Centres the item as a share of the scrollable width: with a window of 600, content
            // of 2000 and a middle at 1000, (1000 - 300) / 1400 gives 0.5. The clamp holds items
            // near the ends at 0 or 1, and the minimum of 1 avoids a division by zero when the
            // content just fits.
            scrollArea.HorizontalPosition = MathX.Clamp01((middle - window / 2) / Math.Max(scrollArea.Content.Size.X - window, 1));
        }
    }

    private void OnPropLevelUp(EEvent e, object[] args)
    {
        if (args.CarType() == carType)
        {
            propList[args.Number()].RefreshMarks();
        }
    }
}
