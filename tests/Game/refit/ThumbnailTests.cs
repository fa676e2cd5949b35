/*
 * Follows the picture on a slot's card while the car behind it is swapped, repainted and left
 * alone as another car is sold. Two cars of one model differ just in paint, so AssertCardShows can
 * tell them apart by comparing the car's expected paint with the dominant hue of its picture. The
 * steps build on one another: the swap frees the first car for sale, and the refit changes the
 * colour expected from then on.
 */
using Forecourt.Game.Refit.Looks;
using Forecourt.Game.Refit.Palettes;
using Forecourt.Game.Showroom.Panels.Cars;
using Forecourt.Tools.Bot;

namespace Forecourt.Tests.Game.Refit;

public sealed class ThumbnailTests
{
    private const ushort Zest = 9;
    private const int Slot = 2, RefitColour = 8;

    /// <summary>Two five-star cars of one model in two factory colours, one on show, neither with a thumbnail yet.</summary>
    private static SavedGame TwoZests => Saves.MidGame.WithLevel(10).WithCoins(5_000_000_000).WithDiamonds(1000)
        .WithCar(Zest, CarBaseInfo.FiveStars, Slot, car => car.ColorIndex = 0)
        .WithCar(Zest, CarBaseInfo.FiveStars, change: car => car.ColorIndex = 1);

    [Fact]
    public void ASlotsCardShowsThePictureOfItsOwnCarThroughASwapARefitAndASale() => DrawnPlay.Run(TwoZests, game =>
    {
        // The saved game may hold other cars of this model, so the five stars pick out the pair;
        // their state then tells the car on the slot from the idle one.
        CarBaseInfo[] zests = [.. game.Data.CarportData.GetAllCars().Where(car => car is { CarBaseId: Zest, StarLevel: CarBaseInfo.FiveStars })];
        (CarBaseInfo first, CarBaseInfo second) = (zests.Single(car => car.State == CAR_STATE.RACKING), zests.Single(car => car.State == CAR_STATE.IDLE));
        var panels = new PanelMoves(game);
        AssertCardShows(game, panels, first);

        panels.PutOnShow(second, Slot);
        AssertCardShows(game, panels, second);

        new Refitter(game).Enter(second).TryOn(STOCK_TYPE.COLOR, RefitColour).PayAndAwaitThumbnail().Leave();
        AssertCardShows(game, panels, second);

        panels.Sell(first);
        game.SkipTime(TimeSpan.FromSeconds(first.GetSaleNeedTime()));
        panels.Collect(first);
        AssertCardShows(game, panels, second);
    });

    private static void AssertCardShows(TestGame game, PanelMoves panels, CarBaseInfo car)
    {
        // The sprite's name is checked at once, but the picture itself may still be in the making,
        // so the pixels are read after a wait.
        CarPortrait portrait = panels.OpenProp(car.CarType, Slot).carPortrait;
        Assert.Equal(ScreenShotManager.PictureName(car.CarId), portrait.thumbnail.Sprite?.Name);
        game.Until(() => ScreenShotManager.Instance.GetTexture(car.CarId) is not null, what: "the picture of the car on the slot");
        Assert.Equal(PaintOf(car), NearestPaint(ScreenShotManager.Instance.GetTexture(car.CarId)!, [.. Paints(car.CarBaseId)]));
        panels.BackToTown();
    }

    /// <summary>
    /// A stock value of 0 means no refit, and the factory colour counts. Refit colours are numbered
    /// from 1, so 8 reads CarColors[7].
    /// </summary>
    private static Color PaintOf(CarBaseInfo car)
    {
        int refit = car.StockInfo.StockInts[(int)STOCK_TYPE.COLOR];
        return refit > 0 ? RefitPartConfig.Instance.RefitNormalColorGroup.CarColors[refit - 1]
            : RefitPartConfig.Instance.FactoryColor(car.CarBaseId, car.ColorIndex);
    }

    private static IEnumerable<Color> Paints(ushort model) =>
        [.. RefitPartConfig.Instance.ColorGroups[model - 1].CarColors, RefitPartConfig.Instance.RefitNormalColorGroup.CarColors[RefitColour - 1]];

    /// <summary>The paint whose hue most of the picture's coloured pixels are nearest to, whatever light falls on them.</summary>
    private static Color NearestPaint(Texture picture, Color[] paints) => picture.Pixels
        .Select(pixel => pixel.ToColor())
        .Where(pixel => pixel.A > 0.5f && Chroma(pixel).Length() > 0.1f)
        .GroupBy(pixel => paints.MinBy(paint => Vector3.Distance(Chroma(paint), Chroma(pixel))))
        .MaxBy(group => group.Count())!.Key;

    /// <summary>
    /// Dividing by the channel sum cancels brightness, and taking off a third puts grey at zero.
    /// Both (0.8, 0.2, 0.2) and (0.4, 0.1, 0.1) give about (0.33, -0.17, -0.17). The floor of 0.001
    /// prevents a division by zero.
    /// </summary>
    private static Vector3 Chroma(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        return rgb / MathF.Max(1e-3f, rgb.X + rgb.Y + rgb.Z) - new Vector3(1 / 3f);
    }
}
