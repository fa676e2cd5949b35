/*
 * Presents the current showroom's plot and leaves the building itself to the nested state view.
 * The contents are filled before each showing, and the panel hides itself when the completion
 * event arrives for the current showroom.
 */
using Forecourt.Game.Showroom.World;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Growth;

/// <summary>The offer to build a showroom on its empty plot. It closes when the building is claimed.</summary>
public sealed class ShowroomServiceAreaView : BaseUIView
{
    public Label titleText = null!;
    public Label areaText = null!;
    public Image typeIcon = null!;
    public UnlockedProps unLockObjContent = null!;
    public ShowroomExtendStateView showroomExtendStateView = null!;

    protected override void OnEnable() => this.ListenWhileEnabled(OnExtendComplete, EEvent.SHOWROOM_EXTEND_COMPLETE);

    protected override void BeforeShow()
    {
        ShowRoomState showroom = CurrentShowroom;
        titleText.Text = showroom.CarType.SceneName();
        areaText.Text = showroom.CarType.AreaName();
        typeIcon.Sprite = Sprites.Get(showroom.CarType.ToString());
        unLockObjContent.Refresh(showroom);
        showroomExtendStateView.Refresh(showroom);
    }

    protected override void AfterShow()
    {
        // The pointer appears only if the step can be started now, as it leads to the build
        // button.
        if (!Guide.GetBoolOne("GG_3") && CurrentShowroom.CheckIsEnouchToExtend())
        {
            Guide.guideCamera = true;
            Guide.PointAt(showroomExtendStateView.extendObj.Node, GUIDE_TYPE.GG, 3);
        }
    }

    private void OnExtendComplete(EEvent e, object[] args)
    {
        // Other showrooms send this event too. The third argument must be a boolean true; any
        // other value leaves the panel open.
        if (args.CarType() == GameData.CurrentShowroomType && args[2] is true)
        {
            Hide();
        }
    }
}
