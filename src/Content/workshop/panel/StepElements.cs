using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using Forecourt.Game.Framework.Effects;
using Forecourt.Game.Framework.UI.Components.Effects;
using Forecourt.Game.Refit.Palettes;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Workshop.Panel;

/// <summary>
/// What the panel shows during each step: a hint, and the marks and controls that the step's tool looks up by name. Their
/// positions count from the middle of the screen.
/// </summary>
internal static class StepElements
{
    private const float ControlY = -680;

    public static RectNode Build(RepairCarView view) =>
        Group([.. ConstData.RepairTypes.Select(type => StepView(type, view))]).Named("StepsView").Stretch();

    private static Piece StepView(REPAIR_TYPE type, RepairCarView view)
    {
        RectNode hint = Hint(type);
        Piece[] controls = Controls(type, view);
        foreach (ChooseColorView chooser in controls.Select(piece => piece.Node.Get<ChooseColorView>()).OfType<ChooseColorView>())
        {
            chooser.hint = hint;
        }

        return Group([hint, .. controls]).Named(type.ViewName()).Stretch().Hidden();
    }

    // It comes a moment after its step, once the camera has settled on the place that it speaks of.
    private static RectNode Hint(REPAIR_TYPE type) =>
        Row(Text($"repair_hint_{(int)type + 1}", 38).Tint(Color.White).MaxWidth(940)).Named("Hint").Pad(36, 18).At(Bottom, 0, 214)
            .Having(new Image { Sprite = Looks.Box(Night.WithAlpha(0.78f), Looks.Round), Mode = ImageMode.Sliced, Tappable = false })
            .Having(new DelayShow());

    private static Piece[] Controls(REPAIR_TYPE type, RepairCarView view) => type switch
    {
        REPAIR_TYPE.HEAD => [Marker("FrontOutline", Gold, 600, 230).Hidden()],
        REPAIR_TYPE.WINDOW => [ChooseColor().Hidden()],
        REPAIR_TYPE.AIR_FILTER => [Marker("AirFilterArea", Gold, 300, 220).Hidden()],
        REPAIR_TYPE.MACHINE_FILTER => [Gauges.Ring("MachineFilter")],
        REPAIR_TYPE.ENGINE_OIL => [Gauges.Ring("EngineOil")],
        REPAIR_TYPE.ANTIFREEZE => [Gauges.Ring("Antifreeze")],
        REPAIR_TYPE.BATTERY =>
        [
            Marker("GreenCharger", Go, 130, 130),
            Marker("RedCharger", Alert, 130, 130),
            Gauges.Ring("Battery", 320, "repair_battery").Pin(Center, 0, ControlY),
        ],
        REPAIR_TYPE.FIRE =>
        [
            Gauges.RevCounter().Pin(Center, 0, ControlY + 420),
            ColorButton(Alert, null, Title("repair_start_engine", 64)).Named("FireButton").Sized(340, 200).Pin(Center, 0, ControlY),
        ],
        REPAIR_TYPE.FOAM or REPAIR_TYPE.WATER or REPAIR_TYPE.RUST or REPAIR_TYPE.PAINT => [Marker($"{type}Left", Gold, 150, 150).Hidden().Also(mark => view.leftoverMarks[type] = mark.RectNode)],
        _ => [],
    };

    /// <summary>A pulsing frame round the place where something is to go.</summary>
    private static Image Marker(string name, Color color, float width, float height) =>
        Shape(Looks.Box(color.WithAlpha(0.16f), 65)).Named(name).Sized(width, height)
            .With(Shape(Looks.Frame(Ink, 69, 18)).Stretch(-4), Shape(Looks.Frame(color, 65, 10)).Stretch())
            .Having(new GameEffectScaler { scaleRange = 0.06f });

    private static ChooseColorView ChooseColor() => Behave<ChooseColorView>(view =>
    {
        view.chooseButtons = [.. RefitPartConfig.Instance.WindowsColorGroup.CarColors.Take(3)
            .Select((tint, i) => Swatch(tint).Named($"Tint{i + 1}"))];
        view.chosenMark = Shape(Looks.Frame(Go, 50, 12)).Stretch(-16).Hidden().RectNode;
        return Plate(
                Row([.. view.chooseButtons]).Gap(44),
                // It takes its room only once a tint is chosen, so the plate has no empty half before.
                TextButton("repair_next_step", null).Sized(400, 148).Hidden().Keep(out view.nextStepButton),
                view.chosenMark,
                Ribbon("repair_choose_tint"))
            .Named("ChooseColorView").Width(900).Pad(40, 110, 40, 40).Gap(36).At(Bottom, 0, 210);
    });

    private static Button Swatch(Color tint) =>
        ColorButton(Paper, null, Shape(Looks.Glossy(tint.Lighter(0.15f), 22, outline: 5)).Sized(150, 100)).Sized(210, 170);
}
