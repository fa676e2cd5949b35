/*
 * Shows the refit list, the garage and its dialogs in a running game. Most garage shots go through
 * InGarage, which enters with a Refitter before handing it to the shot's own steps; the others
 * open a view directly or drive the game themselves. Saves are built up by chained calls, so a
 * shot can add just the car or level it needs.
 */
using Forecourt.Game.Refit.Panel;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The list of cars to refit, the garage with each of its tabs, and its dialog.</summary>
public sealed class RefitPage : GamePage
{
    private static SavedGame Rich => Saves.FiveStarInCarport.WithCoins(900_000_000_000).WithCar(22, CarBaseInfo.FiveStars);

    public override IEnumerable<GameShot> Moments()
    {
        yield return new GameShot("RefitView", Rich.WithCar(10, CarBaseInfo.FiveStars), game => game.Tap("Refit"));
        yield return new GameShot("RefitView-empty", Saves.OneCarOnShow, game => game.Open(UI_TYPE.RefitView, UI_SHOW_TYPE.HIDE_SHOW));
        yield return InGarage("SceneRefitView", _ => { });
        yield return new GameShot("SceneRefitView-save_trouble", Rich, game =>
        {
            new Refitter(game).Enter();
            FrameworkPage.FailToSave(game);
        });
        // Suspension is left out because it is set with sliders, not by picking a numbered part;
        // it has its own shot below.
        foreach (STOCK_TYPE kind in ConstData.StockTypes.Except([STOCK_TYPE.SUSPENSION]))
        {
            yield return InGarage($"SceneRefitView-{kind}", garage => garage.TryOn(kind, kind == STOCK_TYPE.PAINTING ? 3 : 4));
        }

        yield return InGarage("SceneRefitView-SUSPENSION", garage =>
        {
            SuspensionArea sliders = garage.TryOn(STOCK_TYPE.COLOR, 21).TryOn(STOCK_TYPE.WHEEL, 2).OpenTab(STOCK_TYPE.SUSPENSION).Panel.suspensionArea;
            // The sliders go to differing positions, 0, 1 and 0.1, so that body height, wheel
            // spacing and wheel angle each show in the picture.
            garage.Slide(sliders.bodyHeightScrollbar, 0).Slide(sliders.wheelSpacingScrollbar, 1).Slide(sliders.wheelAngleScrollbar, 0.1f);
        });
        yield return InGarage("SceneRefitView-cart-more", garage =>
            garage.TryOn(STOCK_TYPE.COLOR, 2).TryOn(STOCK_TYPE.BUMPER, 1).TryOn(STOCK_TYPE.TAIL, 1).TryOn(STOCK_TYPE.WHEEL, 1));
        yield return InGarage("SceneRefitView-locked", garage => garage.OpenTab(STOCK_TYPE.NITRO), Rich.WithLevel(5));
        yield return InGarage("SceneRefitView-truck", garage => garage.TryOn(STOCK_TYPE.PAINTING, 12), Saves.MidGame.WithCar(3, CarBaseInfo.FiveStars));
        yield return InGarage("SceneRefitView-ENGINE-front-hinge", garage => garage.TryOn(STOCK_TYPE.ENGINE, 3), Saves.FiveStarInCarport.WithCar(18, CarBaseInfo.FiveStars));
        yield return new GameShot("RefitBuyingTipsView", Rich, game =>
        {
            // Part 2 is picked but not bought, so going back brings up the dialog.
            new Refitter(game).Enter().Pick(2);
            game.Tap("back");
        });
        yield return new GameShot("RefitBuyingTipsView-carport-full", Rich, game => game.Open(UI_TYPE.RefitBuyingTipsView));
    }

    /// <summary>
    /// Without a save of its own a shot uses Rich. Enter runs first, so the steps in play can
    /// assume the garage is open.
    /// </summary>
    private static GameShot InGarage(string name, Action<Refitter> play, SavedGame? save = null) =>
        new(name, save ?? Rich, game => play(new Refitter(game).Enter()));
}
