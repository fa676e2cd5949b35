using Forecourt.Game.Refit.Garage;
using Forecourt.Game.Refit.Looks;
using Forecourt.Game.Refit.Panel;
using Forecourt.Game.Showroom.Panels.Cars;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot;

/// <summary>What a player does with the pointer to refit a car.</summary>
public sealed class Refitter(TestGame game)
{
    private const float CameraSeconds = 1.1f;
    private const float CartSeconds = 0.6f;

    public SceneRefitView Panel => game.Find<SceneRefitView>();

    public SceneRefitCarBase Model => SceneRefitCarManager.Instance.currentCar!;

    /// <summary>The tiles of the chosen tab; part number n has entry n - 1.</summary>
    public IReadOnlyList<PartItem> Tiles => [.. Panel.Node.GetAllInChildren<PartItem>()];

    private IEnumerable<PartButtonItem> Tabs => Panel.Node.GetAllInChildren<PartButtonItem>();

    private List<STOCK_TYPE> OpenKinds => [.. Tabs.Where(tab => !tab.padlock.ActiveSelf).Select(tab => tab.myStockType)];

    /// <summary>From the main screen to the garage, with the most valuable car unless another is named.</summary>
    public Refitter Enter(CarBaseInfo? car = null)
    {
        game.Tap("Refit");
        game.Tap(Stage.FindAll<RefitCarItem>().First(card => car is null || card.carBaseInfo == car));
        game.Until(() => game.TopView == UI_TYPE.SceneRefitView);
        game.Settle();
        return this;
    }

    public Refitter OpenTab(STOCK_TYPE kind)
    {
        game.Tap(Tabs.Single(tab => tab.myStockType == kind));
        game.Wait(CameraSeconds);
        return this;
    }

    /// <summary>Tries on a part of the chosen tab, unlocking it first if it has to be.</summary>
    public Refitter Pick(int partNumber)
    {
        PartItem tile = Tiles[partNumber - 1];
        if (tile.locked)
        {
            game.Tap(tile);
            if (game.IsAdShowing)
            {
                game.WatchAd();
            }
        }

        if (!tile.locked)
        {
            game.Tap(tile);
        }

        game.Wait(CartSeconds);
        return this;
    }

    public Refitter TryOn(STOCK_TYPE kind, int partNumber) => OpenTab(kind).Pick(partNumber);

    /// <param name="value">From 0, its left end, to 1.</param>
    public Refitter Slide(Slider slider, float value)
    {
        Rect track = slider.RectNode.ScreenRect();
        game.Drag(slider.Handle!.ScreenCenter(), new Vector2(float.Lerp(track.Min.X, track.Max.X, value), track.Center.Y));
        game.Wait(CartSeconds);
        return this;
    }

    public Refitter Pay()
    {
        game.Tap(Panel.buyButton);
        game.Wait(CartSeconds);
        return this;
    }

    /// <summary>To the next car in the list, or the one before it, giving up whatever is in the cart.</summary>
    public Refitter Switch(bool next)
    {
        CarBaseInfo leaving = Model.myCarBaseInfo;
        game.Tap(next ? Panel.nextCarButton : Panel.previousCarButton);
        if (game.TopView == UI_TYPE.RefitBuyingTipsView)
        {
            game.Tap("refit_discard".Translation());
        }

        game.Until(() => SceneRefitCarManager.Instance.currentCar?.myCarBaseInfo is { } car && car != leaving && !Panel.mask.ActiveSelf);
        game.Settle();
        return this;
    }

    /// <summary>Back to the main screen, giving up whatever is in the cart.</summary>
    public void Leave()
    {
        game.Tap("back");
        if (game.TopView == UI_TYPE.RefitBuyingTipsView)
        {
            game.Tap("refit_discard".Translation());
        }

        game.Until(() => game.Scene == SCENE_TYPE.SCENE_GAME);
        game.Settle();
    }

    /// <summary>
    /// From within the garage: of each open kind, the best part that is better than the fitted one and within the budget, unlocking it
    /// first if its coins, a small share of the diamonds or a video can.
    /// </summary>
    /// <returns>Whether anything was bought.</returns>
    /// <param name="looksRound">First opens every tab and tries on a part of each, and then buys a paint job too, if the coins allow.</param>
    public bool RefitAndReturn(double budget, bool looksRound = false)
    {
        if (looksRound)
        {
            LookRound();
        }

        foreach (STOCK_TYPE kind in OpenKinds)
        {
            int fitted = Model.myCarBaseInfo.StockInfo.StockInts[(int)kind];
            int[] better = [.. OpenTab(kind).Tiles.Where(tile => tile.partIndex + 1 > fitted
                && Career.Ledger.IsWithinReach(StockInfo.Part((int)kind, tile.partIndex + 1), tile.locked, budget - Panel.TotalPrice))
                .Select(tile => tile.partIndex + 1)];
            if (better.Length > 0)
            {
                Pick(better[^1]);
            }
        }

        if (looksRound && !Panel.chosenStockTypes.Contains(STOCK_TYPE.PAINTING) && OpenKinds.Contains(STOCK_TYPE.PAINTING))
        {
            ulong left = (ulong)game.Coins - Math.Min(Panel.TotalPrice, (ulong)game.Coins);
            if (OpenTab(STOCK_TYPE.PAINTING).Tiles.FirstOrDefault(tile => !tile.locked && !tile.usingMe
                && StockInfo.Part((int)STOCK_TYPE.PAINTING, tile.partIndex + 1).ConsumeAmount <= left) is { } paintJob)
            {
                Pick(paintJob.partIndex + 1);
            }
        }

        bool buys = Panel.chosenStockTypes.Any() && Panel.TotalPrice <= game.Coins;
        (buys ? PayAndAwaitThumbnail() : this).Leave();
        return buys;
    }

    /// <summary>Opens every tab that is open to the player, tries on a part of each, and empties the cart again.</summary>
    public Refitter LookRound()
    {
        foreach (STOCK_TYPE kind in OpenKinds)
        {
            if (OpenTab(kind).Tiles.FirstOrDefault(tile => !tile.locked && !tile.usingMe) is { } tile)
            {
                Pick(tile.partIndex + 1);
            }
        }

        game.Tap("refresh");
        game.Wait(CartSeconds);
        return this;
    }

    /// <summary>Pays, and plays on until the car's new thumbnail has been written.</summary>
    public Refitter PayAndAwaitThumbnail()
    {
        string file = Path.Combine(game.Folder, ScreenShotManager.PathOf(Model.myCarBaseInfo.CarId));
        DateTime before = File.Exists(file) ? File.GetLastWriteTimeUtc(file) : DateTime.MinValue;
        Pay();
        game.Until(() => File.Exists(file) && File.GetLastWriteTimeUtc(file) > before, what: "the thumbnail of the refitted car");
        return this;
    }
}
