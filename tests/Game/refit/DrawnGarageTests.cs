using Forecourt.Engine.UI;
using Forecourt.Game.Refit.Looks;
using Forecourt.Game.Refit.Panel;
using Forecourt.Tools.Bot;

namespace Forecourt.Tests.Game.Refit;

/// <summary>The garage as the window shows it: every frame drawn, with the pictures of its tiles and of the car taken as they are shown.</summary>
public sealed class DrawnGarageTests
{
    private const int PaintJob = 3;

    [Fact]
    public void EveryTabIsTriedAndAPaintJobBoughtAndTheGameStillAnswersThePointer() => DrawnPlay.Run(Saves.FiveStarInCarport, game =>
    {
        CarBaseInfo car = game.Data.CarportData.GetAllCars().Single(car => car is { StarLevel: CarBaseInfo.FiveStars, State: CAR_STATE.IDLE });
        var garage = new Refitter(game).Enter(car);
        PartButtonItem[] tabs = [.. garage.Panel.Node.GetAllInChildren<PartButtonItem>()];
        foreach (PartButtonItem tab in tabs.Where(tab => tab.myStockType != STOCK_TYPE.SUSPENSION))
        {
            // As a player would: a tile is tapped as soon as it shows, while the pictures of the tiles are still being taken.
            ShowTiles(game, garage, tab);
            garage.Pick(tab.myStockType == STOCK_TYPE.PAINTING ? PaintJob : 2);
        }

        SuspensionArea sliders = garage.OpenTab(STOCK_TYPE.SUSPENSION).Panel.suspensionArea;
        garage.Slide(sliders.bodyHeightScrollbar, 0.8f);

        // The paint jobs further along are flung into sight, and the car is paid for, and photographed, while their pictures are taken.
        ShowTiles(game, garage, tabs.Single(tab => tab.myStockType == STOCK_TYPE.PAINTING));
        Rect strip = garage.Panel.partsScrollRect.RectNode.ScreenRect();
        game.Drag(new Vector2(strip.Max.X - 20, strip.Center.Y), new Vector2(strip.Min.X + 20, strip.Center.Y), seconds: 0.1f);
        game.TapAt(garage.Panel.buyButton.RectNode.ScreenCenter());
        game.Until(() => PictureQueue.Waiting == 0 && !garage.Panel.chosenStockTypes.Any(), what: "the pictures and the payment");

        Assert.Equal(PaintJob, car.StockInfo.StockInts[(int)STOCK_TYPE.PAINTING]);
        Assert.NotNull(ScreenShotManager.Instance.GetTexture(car.CarId));
        Assert.True(File.Exists(Path.Combine(game.Folder, ScreenShotManager.PathOf(car.CarId))));

        garage.Leave();
        game.Tap("Refit");
        Assert.Equal((SCENE_TYPE.SCENE_GAME, UI_TYPE.RefitView), (game.Scene, game.TopView));
    });

    /// <summary>Chooses a tab and plays until its own tiles are there, without waiting for their pictures.</summary>
    private static void ShowTiles(TestGame game, Refitter garage, PartButtonItem tab)
    {
        game.Tap(tab);
        game.Until(() => garage.Tiles.Count > 0 && garage.Tiles.All(tile => tile.icon.Sprite?.Name == PartKeys.Part(tab.myStockType, tile.partIndex + 1)));
    }
}
