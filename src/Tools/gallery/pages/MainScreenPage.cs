/*
 * Lists the main-screen moments, each a save with the steps that lead to the picture; the last
 * three come from one Select that opens each listed view on an empty save.
 */
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The main screen with its top bar, the notice, and the panels that hold nothing.</summary>
public sealed class MainScreenPage : GamePage
{
    /// <summary>
    /// The ceiling shot uses the largest finite double and the largest uint, the extremes the top
    /// bar can be given.
    /// </summary>
    public override IEnumerable<GameShot> Moments() =>
    [
        new("MenuView", Saves.MidGame, game => game.Wait(8)),
        new("FinanceView", Saves.LateGame.WithCoins(888.8e15), game => game.Wait(1)),
        new("FinanceView-ceiling", Saves.LateGame.WithCoins(double.MaxValue).WithDiamonds(uint.MaxValue), game => game.Wait(1)),
        new("NoticeView", Saves.Empty, game =>
        {
            EventManager.Instance.SendNotice("full_tip_1".Translation());
            game.Settle();
        }),
        .. new[] { UI_TYPE.ModifiedView, UI_TYPE.PurchaseView, UI_TYPE.BlindBoxView }
            .Select(view => new GameShot($"{view}", Saves.Empty, game => game.Open(view, UI_SHOW_TYPE.HIDE_SHOW))),
    ];
}
