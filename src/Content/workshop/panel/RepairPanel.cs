/*
 * Builds the repair room's panel and fills the fields of RepairCarView while doing so. Build
 * places the parts that belong to the whole repair, such as the step bar, progress bar, fault list
 * and buttons, and takes the marks and hints of the single steps from StepElements. Many parts
 * start hidden and are handed to the view by Keep. The step bar, progress bar and skip button are
 * components with their own fields, each filled by its own method here.
 */
using Forecourt.Content.Effects;
using Forecourt.Engine.Animation;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Workshop.Panel;

/// <summary>The repair room's panel. Only its buttons stop the pointer, so that a tool can be dragged anywhere.</summary>
internal static class RepairPanel
{
    private const float StepSize = 108;
    /// <summary>
    /// The distance between steps and also the length of one link of the bar. With discs of 108 it
    /// leaves 42 between neighbours, so StepSize must stay below it.
    /// </summary>
    private const float StepPitch = 150;
    private const float ShimmerTime = 0.5f;

    /// <summary>
    /// Overshoots to 1.08 at 0.25 s before it settles at 1, which gives the small bounce. Both the
    /// step bar and the progress bar play it by themselves.
    /// </summary>
    private static readonly Clip DropIn = new Clip("DropIn", 0.45f).Scale("", (0, 0.5f), (0.25f, 1.08f), (0.45f, 1));

    public static Node Build() => View<RepairCarView>((view, _) =>
    [
        Steps().At(Top, 0, 116).Hidden().Keep(out view.stepArea),
        StepElements.Build(view),
        Progress().At(Top, 0, 436).Hidden().Keep(out view.progressArea),
        Gauges.Liquid(out view.liquidProgress).At(Right, 50, 60).Hidden().KeepNode(out view.liquidProgressArea),
        ColorButton(Go, null, Column(Icon("tick", 90), Title("repair_finish_step", 42)).Gap(0).Pad(0, 0, 40, 0))
            .Named("FinishButton").Sized(170, 200).At(Left, 0, -480).Hidden().Keep(out view.finishFoamButton),
        BackButton(null!).At(BottomLeft, 30, 50).Keep(out view.returnMainButton),
        Skip().At(BottomLeft, 182, 44).Hidden().Keep(out view.repairCompleteButton),
        .. Runtime.IsDevelopment ? DeveloperButtons() : [],
        Ribbon(width: 860, color: Go.Darker(0.12f)).Named("CompleteTip").Pin(Top, 0, -560)
            .KeepPart(out view.completeTipText).Hidden().KeepNode(out view.completeTip),
        FaultList(view),
    ]);

    private static RectNode FaultList(RepairCarView view)
    {
        // A template called with a repair type; it returns a fresh row with that type's icon and
        // title. The rows belong in listItems, the empty column built below.
        view.listItemTemplate = type => Row(Picture(type.Icon(), 88, 88), Heading(size: 50).Saying(type.Title()).Align(Left).Wide())
            .On(Looks.Well).Pad(24, 8).Wide();
        return Plate(Column().Gap(10).Wide().Keep(out view.listItems), Ribbon("repair_fault_list", 480))
            .Named("FaultList").Width(680).Pad(36, 100, 36, 40).Keep(out view.questionList);
    }

    /// <summary>
    /// The strip, the links and the icons share one track, so that they move together, with links
    /// under icons. The clip player goes on this track and not on StepArea, which leaves the outer
    /// node's scale alone. Also runs after Keep has set bar.track; adding the player earlier would
    /// find it null.
    /// </summary>
    private static StepBar Steps() => Behave<StepBar>(bar =>
    {
        (bar.pitch, bar.stepImageTemplate) = (StepPitch, StepIcon);
        bar.progressImageTemplate = () => Shape(Looks.Box(Color.White, 0, outline: 5)).Sized(StepPitch, 28);
        Image strip = Shape(Looks.Box(Night.WithAlpha(0.6f), 60)).Stretch(-40, -84, -40, -146);
        return Group(Group(strip, Group().Keep(out bar.progressGroup), Group().Keep(out bar.stepGroup)).Keep(out bar.track))
            .Named("StepArea").Sized(1080, 280).Also(_ => bar.track.Add<ClipPlayer>().AutoPlay(DropIn));
    });

    private static StepImage StepIcon() => Behave<StepImage>(step =>
    {
        step.finishIcon = Sprites.Get("tick");
        // Three states of the disc, held by index. The icon starts with entry 0, so reordering the
        // array changes the starting look too.
        step.iconBgs = [Disc(Lilac), Disc(Gold), Disc(Experience)];
        return Group(
            Shape(step.iconBgs[0]).Sized(StepSize).Keep(out step.bgImage).With(Picture(null, 76, 76).Keep(out step.iconImage)),
            Title(size: 46).Pin(Center, 0, -108).Hidden().Keep(out step.nameText));

        static Sprite Disc(Color color) => Looks.Gradient(color.Lighter(0.55f), color, Looks.Round, outline: 6, shadow: true);
    });

    private static StepProgress Progress() => Behave<StepProgress>(progress =>
    {
        Image glow = Shape(Looks.Box(Alert, Looks.Round)).Stretch(-12);
        Image flash = Shape(Looks.Box(Color.White, Looks.Round)).Stretch(8);
        Image spark = Picture(Sprite.FromTexture(Glitter.Star), 100, 100);
        // Both pulses use the same clip name, but each has its own player and peak: the red glow
        // reaches an alpha of 0.8, the white flash just 0.15.
        progress.progressRedAnim = glow.Node.Add<ClipPlayer>().Add(Pulse(0.8f));
        progress.progressWhiteAnim = flash.Node.Add<ClipPlayer>().Add(Pulse(0.15f));
        progress.progressHeadAnim = spark.Node.Add<ClipPlayer>()
            .Add(new Clip(StepProgress.HeadClip, ShimmerTime).Scale("", (0, 0f), (0.2f, 1), (ShimmerTime, 0)).Spin("", new(0, 0, -90)));

        // The spark's group is inset by 36 above and below in a bar 72 high, which leaves a line
        // of no height along the middle for the handle to run on, 10 short of each end.
        Slider bar = progress.progressSlider = Bar(Alert, 700, 72)
            .With(flash, Group(spark).Stretch(10, 36, 10, 36), Amount(46).Stretch().Keep(out progress.percentText));
        bar.Handle = spark.RectNode;
        return Group(glow, bar).Named("ProgressArea").Sized(700, 72).Having(new ClipPlayer().AutoPlay(DropIn));

        // Alpha goes from 0 to the peak at 0.25 s and back to 0 at 0.5 s, so a finished pulse
        // leaves nothing on screen.
        static Clip Pulse(float peak) => new Clip(StepProgress.BarClip, ShimmerTime)
            .Value("", (node, alpha) => node.Require<Image>().Alpha = alpha, (0, 0), (ShimmerTime / 2, peak), (ShimmerTime, 0));
    });

    private static SkipRepairButton Skip() => Behave<SkipRepairButton>(skip =>
    {
        // Kept in a local as well as in the field, because the gold button below reuses its click
        // handler. That button stretches over the reward button, so the two faces share one place
        // and one action; countBg is kept so that the gold face can be switched by itself.
        var reward = skip.repairCompleteButton = RewardButton(skip.OnClickRepairCompleteButton, width: 380);
        RectNode card = Group(Icon("fix_card", 76).Pin(Center, 0, 12), Amount(38).Pin(Center, 20, -30).Keep(out skip.countText)).Sized(84);
        return Group(reward, ColorButton(Gold, reward.OnClick, card, Title("repair_skip", 44).Wide()).Named("CountBg").Stretch()
            .KeepNode(out skip.countBg)).Named("Skip").Sized(380, 148);
    });

    /// <summary>
    /// The manager is looked up on each click, not while the panel is built, so the panel can exist
    /// before it. Build adds these buttons in development alone.
    /// </summary>
    private static Piece[] DeveloperButtons() =>
    [
        TextButton("repair_dev_step", () => RepairManager.Instance.FinishCurrentStep(), Violet, 36).Sized(200, 100)
            .At(BottomRight, 240, 60),
        TextButton("repair_dev_all", () => RepairManager.Instance.FinishAll(), Violet, 36).Sized(200, 100).At(BottomRight, 30, 60),
    ];
}
