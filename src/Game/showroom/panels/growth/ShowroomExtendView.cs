/*
 * Shows a showroom's level and what its next one brings, handing the price, countdown and claim to
 * the nested state view, or a notice once there is no next level.
 */
namespace Forecourt.Game.Showroom.Panels.Growth;

/// <summary>The tab on which a built showroom is extended.</summary>
public sealed class ShowroomExtendView : Component
{
    public Node unLockBaseRootObj = null!;
    public Node fullLevelObj = null!;
    public Image typeIcon = null!;
    public Label typeText = null!;
    public Label lvText = null!;
    public UnlockedProps unLockObjContent = null!;
    public ShowroomExtendStateView showroomExtendStateView = null!;

    public void Refresh(ShowRoomState showroom)
    {
        uint level = showroom.Level;
        // A missing next step is what marks the top level. Below it, the label names both levels,
        // such as 3 and 4.
        bool isFull = showroom.GetShowroomUnLockOrExtendNeedObject() is null;
        typeIcon.Sprite = Sprites.Get(showroom.CarType.ToString());
        typeText.Text = showroom.CarType.SceneName();
        lvText.Text = isFull ? "extend_level_max_tip".Translation(level) : "extend_level_tip".Translation(level, level + 1);
        fullLevelObj.SetActive(isFull);
        unLockBaseRootObj.SetActive(!isFull);
        unLockObjContent.Refresh(showroom);
        showroomExtendStateView.Refresh(showroom);
    }
}
