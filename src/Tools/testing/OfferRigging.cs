using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Offers;

namespace Forecourt.Tools.Testing;

/// <summary>Takes the luck out of the lot, for tests and pictures that need one particular outcome.</summary>
public static class OfferRigging
{
    /// <summary>Sets the chance that a roll finds a lemon, in every chapter and until the game is next launched.</summary>
    public static void SetLemonRate(this TestGame game, float rate)
    {
        GlobalConfigDataManager config = game.Find<GlobalConfigDataManager>();
        ChapterObject[] chapters = [.. config.ChapterDataSo.ChapterObjects.Select(chapter => chapter with { DiscardRate = rate })];
        config.tables = config.tables with { ChapterDataSo = new(chapters) };
    }

    /// <summary>
    /// Draws an offer again until it is as wanted, and wears its 3D model as drawn: what the report lists is what the picture shows.
    /// A dent of the first draw stays in the metal.
    /// </summary>
    public static void RedrawUntil(this AcquisitionCar car, Func<AcquisitionCar, bool> isWanted)
    {
        if (isWanted(car))
        {
            return;
        }

        do
        {
            car.bargainPriceList.Clear();
            car.RandomSetAcquisitionState(car.MyBaseInfo.CarBaseId, useFullStarCard: false, car.myIndex);
        }
        while (!isWanted(car));

        foreach (PaintableTexture layer in car.Node.GetAllInChildren<PaintableTexture>())
        {
            layer.Clear();
        }

        car.SetShowState();
    }
}
