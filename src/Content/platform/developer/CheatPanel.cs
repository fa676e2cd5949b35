/*
 * Builds the cheat screen: a DEV button at the left edge and a plate of cheat buttons beside it.
 * Every button calls a method of one TestArea, which joins the screen as its component and holds
 * the plate's node in its buttons field.
 */
using Forecourt.Content.Launch;
using Forecourt.Engine.UI;
using Forecourt.Game.Platform.Developer;
using static Forecourt.Content.Platform.Developer.DeveloperKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Platform.Developer;

/// <summary>A tab at the left edge of a development build, which unfolds the cheats.</summary>
public static class CheatPanel
{
    public static Node Build()
    {
        // Comes first, because the buttons below bind their handlers to this instance. The plate
        // starts hidden, and the DEV button calls OnToggle.
        var cheats = new TestArea();
        return Canvas.CreateScreen(nameof(TestArea), CanvasOrder.Cheats).With(
                Plate(Commands(
                        "Cheats",
                        Act,
                        columns: 2,
                        width: 380,
                        ("+1000 experience", cheats.OnClickExp1000),
                        ("Five-star cards", cheats.OnClickAddFullStarCard),
                        ("+10K coins", cheats.OnClickMoney10000),
                        ("+1B coins", cheats.OnClickMoney1B),
                        ("+1000 diamonds", cheats.OnClickDiamond1000),
                        ("Store review", cheats.OpenReview),
                        ("No coins", cheats.OnClickClearCoin),
                        ("No diamonds", cheats.OnClickClearDiamond)))
                    .At(Left, 150, -120).Hidden().KeepNode(out cheats.buttons),
                Command("DEV", cheats.OnToggle, Violet).Sized(140, 96).At(Left, -6, -120))
            .Having(cheats);
    }
}
