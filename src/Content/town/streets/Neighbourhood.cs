/*
 * Fills the blocks around the showrooms with shops and homes. Build trims the pavement off each
 * block, lines the north block's near edge with shops, then cuts the remaining ground into home
 * plots and hands each to Home. Geometry is given in town coordinates, and Near picks the builder
 * for that spot.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Paths;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Town.Streets;

/// <summary>The shops and homes across the roads from the showrooms.</summary>
internal static class Neighbourhood
{
    private static readonly Vector2 HomePlot = new(12, 13);

    public static void Build(ChunkedScenery things)
    {
        const float shopDepth = 9;
        Footprint north = Roads.NorthBlock.Grown(-Roads.PavementWidth);
        var shop = 0;
        // Lots are 8.2 wide for shops of 7.6, which leaves 0.6 between neighbours.
        foreach (var (lot, _) in Footprint.Between(north.Min.X, north.Min.Y, north.Max.X, north.Min.Y + 7).Tiles(new Vector2(8.2f, 7)))
        {
            things.Near(lot.Centre).Shop(new(lot.Centre.X, 0, lot.Centre.Y), shop++);
        }

        Footprint[] streets =
        [
            Roads.WestBlock.Grown(-Roads.PavementWidth),
            Roads.EastBlock.Grown(-Roads.PavementWidth),
            Footprint.Between(north.Min.X, north.Min.Y + shopDepth, north.Max.X, north.Max.Y),
        ];
        foreach (var (lot, _) in streets.SelectMany(street => street.Tiles(HomePlot)))
        {
            Home(things, lot);
        }
    }

    private static void Home(ChunkedScenery things, Footprint lot)
    {
        Vector3 middle = new(lot.Centre.X, 0, lot.Centre.Y), front = middle with { Z = lot.Min.Y + 0.5f };
        // Side mirrors the garden: hedge and tree go on one side, fence, bush and flowers on the
        // other.
        float half = lot.Size.X / 2 - 0.3f, side = Variation.Of(middle, 4) < 0.5f ? -1 : 1;
        var mesh = things.Near(middle).House(middle + new Vector3(0, 0, 2.2f));
        mesh.With(Paving).Flat(Footprint.Between(middle.X - 0.7f, lot.Min.Y, middle.X + 0.7f, middle.Z), 0);
        // Hedge and fence each begin 1 from the middle, leaving an opening of 2 for the path,
        // which is 1.4 wide.
        mesh.Hedge(front + Vector3.UnitX * side, front + Vector3.UnitX * half * side);
        mesh.RailFence(front - Vector3.UnitX * side, front - Vector3.UnitX * half * side, Chalk, 0.9f);
        mesh.Tree(middle + new Vector3(side * (half - 0.8f), 0, -3.6f), 0.9f, Variation.Of(middle, 5) < 0.25f ? Blossom : null);
        mesh.Bush(middle + new Vector3(-side * 2.6f, 0, -1.7f));
        mesh.Flowers(Footprint.Around(middle + new Vector3(-side * 2.8f, 0, -4), 2.6f, 1.6f), -0.1f, 6);
    }
}
