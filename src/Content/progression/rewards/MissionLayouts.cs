/*
 * Builds the mission list and the small plate that shows one mission on the main screen. In Tip a
 * tap on the plate opens the list, but once m_Finish is shown, its own stretched tap area covers
 * the plate and carries the claim badge. List gives TaskView the Mission method, with which it
 * makes the rows for its empty column. RewardTile and Progress are shared by plate and rows, and
 * return their controls through out parameters.
 */
using Forecourt.Game.Progression.Missions;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Rewards;

/// <summary>The mission list, and the foremost mission's plate on the main screen.</summary>
public sealed class MissionLayouts : IContentPack
{
    public void Register() => AssetLoader.RegisterTemplate(nameof(TaskView), List);

    /// <summary>While its mission is not done, a tap on the plate opens the list.</summary>
    public static TaskTip Tip(Action openList) => Behave<TaskTip>(tip => Group(Behave<MenuTaskElement>(element => Group(
            Shape(Looks.Card).Stretch(),
            Shape(Looks.Gradient(Go.Lighter(0.75f), Go.Lighter(0.2f), 32, outline: 6)).Stretch().KeepNode(out element.ObjCompleted),
            RewardTile(118, out tip.img_Rew).At(Left, 18),
            Text(size: 34).Wrapped().Align(Left).Stretch(152, 10, 16, 70).Keep(out tip.textTaskDesc),
            Progress(out tip.imgTaskProgress, out element.textTaskProgress).Sized(388, 54).At(BottomRight, 20, 15)
                .Also(_ => element.textTaskProgress.Align(Left).Stretch(28, 0, 0, 0)))
        .Stretch().OnTap(openList)).Keep(out tip.element)
        .With(Group(Badge("task_claim", Alert, 44).Sized(230, 66).At(BottomRight, 14, 10))
            .Stretch().OnTap(null).Keep(out tip.m_Finish))).Stretch());

    private static RectNode List() => Panel<TaskView>("task_title", view =>
    {
        // The method itself is handed over, not a finished row, so the view can build as many as
        // there are missions.
        view.taskSystemElement = Mission;
        return
        [
            Showcase(Picture("mission_trophy", 360), Violet, 380),
            Column().Gap(20).Wide().KeepNode(out view.content),
            Well(Icon("tick", 110), Paragraph("task_all_done")).Pad(40).KeepNode(out view.allDoneObj),
        ];
    });

    /// <summary>
    /// The row's receive button is wired to the row itself, so a claim concerns the mission that
    /// this row shows.
    /// </summary>
    private static TaskSystemElement Mission() => Behave<TaskSystemElement>(row => Row(
        RewardTile(150, out row.imgIcon),
        Column(
            Text(size: 40).Wrapped().Align(Left).Wide().Height(100).Keep(out row.textTaskDesc),
            Progress(out row.imgTaskProgress, out row.textTaskProgress).Wide()).Gap(10).Wide(),
        Column(
            Heading(size: 42).Wide().Keep(out row.textTaskRewardCount),
            TextButton("task_claim", row.OnReceive, size: 46).Sized(220, 108).Keep(out row.btnReceive)).Gap(8).Width(220))
        .On(Looks.Card).Pad(26, 30).Wide());

    /// <summary>
    /// Corners and picture scale with the tile: at 150 the radius is 33 and the picture 108. The
    /// icon starts without a sprite.
    /// </summary>
    private static Image RewardTile(float size, out Image icon) =>
        Shape(Ground(Sky, size * 0.22f)).Sized(size).With(Rays(size), Picture(null, size * 0.72f, size * 0.72f).Keep(out icon));

    /// <summary>
    /// Returns the same slider that it stores in bar, so a caller can go on to size or place it in
    /// the same expression.
    /// </summary>
    private static Slider Progress(out Slider bar, out Label count) =>
        Bar(Violet, height: 58).Keep(out bar).With(Amount(38).Stretch().Keep(out count));
}
