/*
 * Builds the appraisal view as one column along the bottom edge and hands its live parts to
 * RepairEstimateView. Nodes are built from the inside out, and each Keep stores a node in a view
 * field as the tree is made, so a part dropped from the tree leaves its field unset. The price is
 * a second component nested in the sheet: Roller builds a PriceRoller, which receives Wheel as a
 * template for its digits.
 */
using Forecourt.Game.AcquisitionRepair.Appraisal;
using Forecourt.Game.Framework.UI.Scroll;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Workshop.Panel;

/// <summary>The appraisal: a sheet under the circling car, which the player can still swing round.</summary>
internal static class AppraisalLayout
{
    /// <summary>
    /// Shared by the roller's grid cells and the pages inside each wheel, so that one page fills
    /// one cell; change both together.
    /// </summary>
    private const float WheelHeight = 150;

    public static Node Build() => View<RepairEstimateView>((view, show) =>
    [
        show.bottom = Column(
                Group().On(Looks.Plate).Stretch(0, 0, 0, -80),
                Stars(92).Keep(out view.starArea),
                Row(Text().Tint(Muted).Align(Left).Wide().Keep(out view.mileageText), Text().Keep(out view.arrivalPriceText)).Pad(12, 0)
                    .Wide(),
                Column(Heading("repair_estimate", 42).Tint(Pale), Roller().Keep(out view.roller), Result(view)).Gap(14)
                    .On(Looks.DarkWell).Pad(12, 22).Wide(),
                Row(Title(size: 44).Keep(out view.exhibitionRevenueText)).On(Looks.Box(Dusk, 32)).Pad(24, 16).Wide(),
                Group(TextButton("repair_confirm", null).Width(520).Hidden().Keep(out view.confirmButton)).Sized(520, 148),
                Ribbon(width: 800).KeepPart(out view.carNameText))
            .Named("Sheet").Gap(20).Pad(36, 92, 36, 50).Along(Bottom, margin: 20),
    ]);

    private static RectNode Result(RepairEstimateView view)
    {
        // The text starts in the Go tint; the loss colour is handed to the view, which holds both
        // the text and its area.
        view.lossColor = Alert;
        return Group(Amount(52).Tint(Go).Keep(out view.revenueText).KeepNode(out view.revenueArea)).Wide().Height(80);
    }

    private static PriceRoller Roller() => Behave<PriceRoller>(roller =>
    {
        // The method itself is passed, not a finished wheel, so the roller can make as many digits
        // as it needs.
        roller.wheelTemplate = Wheel;
        return Grid(1, PriceRoller.eightCellWidth, WheelHeight, Group(Icon("coin", 76))).Gap(0).KeepPart(out roller.rotateArea);
    });

    private static PriceRoller.DigitWheel Wheel() => Behave<PriceRoller.DigitWheel>(wheel =>
    {
        RectNode cells = Group();
        // The clip cuts the stack of cells down to the window, so neighbouring digits stay hidden,
        // and the scroll area is added disabled.
        RectNode window = Group(cells).Stretch().Having(new RectClip()).Having(new ScrollArea { Content = cells, Enabled = false });
        wheel.list = window.Add(new FlipPageCircularScrollView
        {
            m_Direction = e_Direction.Vertical,
            m_SlideSpeed = 14,
            m_CellTemplate = () => Group(Heading(size: 104)).Sized(PriceRoller.eightCellWidth, WheelHeight),
        });
        return Group(
            Shape(Looks.Gradient(Color.White, Pale, 16)).Stretch(4, 0, 4, 0),
            window,
            Title(size: 40).Tint(Gold).Pin(BottomRight, -24, 0).Keep(out wheel.unitText));
    });
}
