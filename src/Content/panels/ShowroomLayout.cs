using Forecourt.Game.Showroom.Panels;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>The sheet of a built showroom, with its three tabs.</summary>
internal static class ShowroomLayout
{
    /// <summary>The room inside a showroom's sheets, which leaves the upper part of the screen to the town.</summary>
    public const float SheetHeight = 1056;

    public static Node Build() => Sheet<ShowroomInfoView>(view =>
    [
        Column(
            Row(Amount(42).Tint(Gold).Wide().Keep(out view.earnText)).On(Looks.Box(Night, Looks.Round)).Pad(30, 0).Wide().Height(76),
            Tabs(
                Tab("showroom_tab_props").Keep(out view.tabs[ShowroomInfoView.PropsTab]),
                Tab("showroom_tab_extend").With(RedPoint().KeepNode(out view.extendRedPoint))
                    .Keep(out view.tabs[ShowroomInfoView.ExtendTab]),
                Tab("showroom_tab_hosts").With(RedPoint().KeepNode(out view.modelRedPoint)).Keep(out view.tabs[ShowroomInfoView.HostsTab])),
            PropLayouts.Body(view.ChangeCar).Wide().Tall().Keep(out view.propInfosObj),
            GrowthLayouts.Extension().Wide().Tall().Hidden().Keep(out view.extendObj),
            HostLayouts.ShowroomHosts().Wide().Tall().Hidden().Keep(out view.modelObj)).Gap(18).Wide().Height(SheetHeight),
        Ribbon().KeepPart(out view.titleText),
        CloseButton(view.HideMain).KeepNode(out view.propInfosObj.propInfoView.closeButton),
    ]);
}
