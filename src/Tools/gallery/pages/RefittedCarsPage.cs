/*
 * Photographs cars wearing garage parts, without a running game. The sheet methods call
 * Showpieces.Prepare first, then describe each car as a CarBaseInfo whose StockInts hold part
 * numbers, and Shoot turns that into a picture. Icons differs in photographing the parts alone.
 */
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Refit;
using Forecourt.Game.Refit.Looks;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>Every model in parts of the garage, every paint job, and every part's icon.</summary>
public sealed class RefittedCarsPage : IGalleryPage
{
    public IEnumerable<Shot> Shots() =>
    [
        new("cars-refitted", () => Lineup(yaw: -38)),
        new("cars-refitted-rear", () => Lineup(yaw: 140)),
        new("paint-jobs", () => PaintJobs(yaw: -58)),
        new("paint-jobs-rear", () => PaintJobs(yaw: 118)),
        new("part-icons", Icons),
        .. new[] { STOCK_TYPE.BUMPER, STOCK_TYPE.TAIL, STOCK_TYPE.AIRINLET }.Select(kind => new Shot($"parts-{kind}", () => Fits(kind))),
    ];

    /// <summary>Each part of a kind on bodies that differ most: pickups, a van, a limousine, an open-wheeler, a prototype.</summary>
    private static Texture Fits(STOCK_TYPE kind)
    {
        // The list's length is also the number of columns, so each row shows one part number
        // across all these bodies.
        int[] models = [1, 2, 6, 21, 23, 27, 34];
        Showpieces.Prepare();
        // Tails are seen from behind, the other kinds from the front.
        float yaw = kind == STOCK_TYPE.TAIL ? 140 : -38;
        return Studio.Sheet(models.Length, PartPack.NumbersOf(kind).SelectMany(number => models.Select(model =>
        {
            var car = new CarBaseInfo { CarBaseId = (ushort)model, CarId = $"{model}_{number}" };
            // StockInts is indexed by the kind's enum value; slots not set here keep their
            // defaults, so only the part in question differs.
            car.StockInfo.StockInts[(int)kind] = number;
            return ($"{model}: {number}", Shoot(car, yaw, 16));
        })));
    }

    private static Texture Lineup(float yaw)
    {
        Showpieces.Prepare();
        return Studio.Sheet(5, CarDesigns.All.Select(design => ($"{design.Id}", Shoot(Showpieces.Refitted(design.Id, design.Id), yaw, 16))));
    }

    private static Texture PaintJobs(float yaw)
    {
        Showpieces.Prepare();
        return Studio.Sheet(5, PartPack.NumbersOf(STOCK_TYPE.PAINTING).Select(number =>
        {
            // One model wears every paint job, which keeps the jobs comparable.
            var car = new CarBaseInfo { CarBaseId = 12 };
            car.StockInfo.StockInts[(int)STOCK_TYPE.PAINTING] = number;
            return ($"{number}", Shoot(car, yaw, 26));
        }));
    }

    private static Texture Icons()
    {
        Showpieces.Prepare();
        // Suspension is skipped, as the garage sets it with sliders and not numbered parts.
        return Studio.Sheet(12, ConstData.StockTypes.Except([STOCK_TYPE.SUSPENSION])
            .SelectMany(kind => PartPack.NumbersOf(kind).Select(number => (PartKeys.Part(kind, number), PartIcons.Photograph(kind, number)))));
    }

    private static Texture Shoot(CarBaseInfo car, float yaw, float pitch)
    {
        Node model = PosingCar.Build(car);
        Texture picture = Studio.Shoot(model, yaw, pitch, 400, 250);
        // The model goes as soon as its picture is taken, so cars do not pile up while a long
        // sheet is put together.
        model.DestroyNow();
        return picture;
    }
}
