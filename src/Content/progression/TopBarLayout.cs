/*
 * Builds the strip that shows the player's level, experience and two balances. Build creates the
 * FinanceView and places three pills from left to right; Level and Balance draw them and store
 * their labels, bar and plus buttons in the view, which has to fill in the figures.
 */
using Forecourt.Game.Progression.MainScreen;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression;

/// <summary>The strip of level, experience, coins and diamonds at the top of every scene set.</summary>
public static class TopBarLayout
{
    private const float PillHeight = 80;

    public static RectNode Build() => View<FinanceView>((view, _) =>
    {
        // It stands in its layer from the start rather than being opened, so it names its kind itself.
        view.UIType = UI_TYPE.FinanceView;
        // The pills are placed by hand, 14 apart: the level runs from 76 to 410, the coins from
        // 424 to 760, the diamonds from 774 to 1060. Widening one means moving those to its right.
        return
        [
            Group(
                Level(view).At(Left, 76),
                Balance(out view.textCoinAmount, view.OpenCoin, out view.Jia).Named("Coins").Width(336).At(Left, 424),
                Balance(out view.textDiamondAmount, view.OpenDis, out view.Jian).Named("Diamonds").Width(286).At(Left, 774))
                .Height(TopBarHeight).Along(Top),
        ];
    });

    private static RectNode Level(FinanceView view) => Group(
        Shape(Looks.Box(Night, Looks.Round, shadow: true)).Stretch(),
        Bar(Experience).Stretch(20, 0, 0, 0).Keep(out view.expSlider),
        Amount(36).Stretch(52, 0, 14, 0).Keep(out view.expText),
        Shape(Looks.Gradient(Gold.Lighter(0.45f), Color.Hex(0xFFA412), Looks.Round, outline: 7, shadow: true)).Sized(116).Pin(Left, -2)
            .With(Amount(64).Stretch(8).Keep(out view.leveText))).Named("Level").Sized(334, PillHeight);

    /// <summary>
    /// The right inset of 76 keeps a long amount clear of the plus button.
    /// </summary>
    private static RectNode Balance(out Label amount, Action onPlus, out Node plus) => Group(
        Shape(Looks.Box(Night, Looks.Round, shadow: true)).Stretch(),
        Amount(50).Align(Left).Stretch(12, 0, 76, 0).Keep(out amount),
        Shape(Looks.Glossy(Go, outline: 5)).Sized(76).Pin(Right, -34).With(Icon("plus", 50))
            .OnTap(onPlus).Named("Plus").KeepNode(out plus)).Height(PillHeight);
}
