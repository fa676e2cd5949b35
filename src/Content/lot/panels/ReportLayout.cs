/*
 * Builds the report on an offered car and fills a BargainAreaItem with its sounds and parts. One
 * plate holds three sections, one above another: Findings with the faults and the price, Lemon for
 * a car not worth having, and Regrets for a price that was not haggled. Only the plate as a whole
 * starts hidden; the item gets a node for each section so that it can switch them. Its two refund
 * labels are not set here but by the footer in OfferPanelLayout.
 */
using Forecourt.Content.Sounds;
using Forecourt.Engine.Animation;
using Forecourt.Game.AcquisitionRepair.Offers.Panel;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Lot.Panels;

/// <summary>The report on an offered car. It stands on the buttons and grows upward with its faults, and never as far as the car.</summary>
internal static class ReportLayout
{
    /// <summary>The height of the strip under it.</summary>
    public const float Foot = 256;

    /// <summary>
    /// Scales the plate up from 0.6 with a slight overshoot of 1.03.
    /// </summary>
    private static readonly Clip Rise = new Clip("Rise", 0.3f).Scale("", (0, 0.6f), (0.2f, 1.03f), (0.3f, 1));
    /// <summary>
    /// Begins at 2.6 times the size and shrinks, so the verdict seems to come down onto the paper;
    /// the dip to 0.92 at 0.16 seconds is the impact. Named by the stamp's own constant, by which
    /// the stamp can play it.
    /// </summary>
    private static readonly Clip Thump = new Clip(VerdictStamp.StampClip, 0.3f).Scale("", (0, 2.6f), (0.16f, 0.92f), (0.3f, 1));

    public static BargainAreaItem Build() => Behave<BargainAreaItem>(report =>
    {
        (report.faultSound, report.starSound) = (Sfx.FaultFound, Sfx.Pop);
        (report.fiveStarSound, report.lemonSound) = (Sfx.Success, Sfx.Lemon);
        // The plate is anchored at its bottom, Foot above the screen's edge, so added rows push
        // its top upward and leave the buttons uncovered.
        return Group(
            Plate(Findings(report).KeepNode(out report.bargainArea), Lemon(report).KeepNode(out report.discardArea), Regrets(report))
                .Pad(30, 26).Gap(14).Along(Bottom, Foot, margin: 36).Moving(Rise).Hidden().KeepNode(out report.BargainObj))
            .Named("Report").Stretch();
    });

    private static RectNode Findings(BargainAreaItem report)
    {
        // One row is made for each repair type up front, which is enough for a car that has every
        // fault once. The column below places these same rows, so the list must be filled before
        // it is built.
        report.listArea = [.. ConstData.RepairTypes.Select(_ => Fault())];
        // The knife lies hidden over the price until it is needed. The verdict stands in a group
        // with a fixed size of 350 by 110, so neither the length of its text nor its stamping
        // motion shifts the price beside it.
        return Column(
            Row(
                Rarity(84).Keep(out report.rarityImage),
                Column(
                    Heading().Align(Left).Wide().Keep(out report.listTitleText),
                    Note().Align(Left).Wide().Keep(out report.mileageText)).Gap(0).Wide(),
                Stars(68).Keep(out report.starArea)).Pad(8, 0).Wide(),
            Column([.. report.listArea]).Gap(8).Wide(),
            DarkWell(
                Column(
                    Note("lot_price").Tint(Pale),
                    Row(Icon("coin", 64), Amount(70).Tint(Go).Keep(out report.finalPriceText)).Gap(10)
                        .With(Icon("knife", 170).Pin(Center, 60, 30).Hidden().KeepNode(out report.knife))).Gap(0).Align(Left).Wide(),
                Heading(size: 36).Tint(Gold).Keep(out report.totalBargainText),
                Group(Verdict().Keep(out report.temp)).Sized(350, 110)).Pad(28, 14, 16, 14).Gap(20))
            .Gap(14).Wide();
    }

    /// <summary>
    /// The picture is empty at first; the row's icon, step and price are kept for the report to
    /// fill in for each fault.
    /// </summary>
    private static FaultRow Fault() => Behave<FaultRow>(row => Well(
        Shape(Looks.Gradient(Act.Lighter(0.7f), Act.Lighter(0.3f), 18, outline: 4)).Sized(72)
            .With(Picture(null, 62, 62).Keep(out row.Icon)),
        Text().Align(Left).Wide().Keep(out row.RepairStepText),
        Heading(size: 46).Tint(Alert).Keep(out row.PriceText)).Pad(8, 4, 24, 4).Gap(18));

    private static VerdictStamp Verdict() => Behave<VerdictStamp>(stamp =>
    {
        // Each outcome bundles a colour, a face and a sound, so that the three change together.
        // The frame below is drawn in white, which takes on a tint unchanged.
        stamp.haggled = new(Gold, Sprites.Get("face_pleased"), Sfx.HaggleWon);
        stamp.overpaid = new(Alert.Lighter(0.2f), Sprites.Get("face_wincing"), Sfx.HaggleLost);
        stamp.thud = Sfx.Stamp;
        return Row(
            Heading(size: 43).Keep(out stamp.tempText),
            Shape(Looks.Frame(Color.White, 22, 7)).Stretch().Keep(out stamp.tempBg),
            Picture(null, 76, 76).Pin(TopRight, -2, 6).Keep(out stamp.tempRight1))
            .Pad(26, 20).Tilted(7).Having(new ClipPlayer().Add(Thump).Keep(out stamp.tempAnimation));
    });

    private static RectNode Lemon(BargainAreaItem report) => Column(
        Row(Picture("lemon", 280), Stamp("lot_lemon", Alert, 104)).Gap(36).KeepNode(out report.DiscardImage),
        Paragraph("lot_lemon_text").Tint(Muted)).Gap(8).Pad(0, 10, 0, 16).Wide();

    /// <summary>
    /// Keeps its own node, unlike the other two sections, whose nodes are kept by Build.
    /// </summary>
    private static RectNode Regrets(BargainAreaItem report) => Column(
        Note("lot_not_haggled").Keep(out report.bargainFailedText),
        Text().Wide().Height(54).Keep(out report.noBargainPriceText)).Gap(0).Wide().KeepNode(out report.buyNoBargainArea);
}
