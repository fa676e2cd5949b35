/*
 * Furnishes the pavements, the park and the pond garden. Build walks the positions listed in
 * TownLayout, asks Near for the builder that covers each one and adds the piece there, then runs
 * Shelter, FountainPark and Pond. Near only selects a builder, so positions still have to be given
 * in town coordinates or through a frame opened with At. Terrace and IceCreamCart stand apart:
 * each fills a builder of its own and returns a finished mesh, already placed in the town.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Paths;
using static Forecourt.Content.Scenery.SceneryColors;
using static Forecourt.Content.Town.Layout.TownLayout;

namespace Forecourt.Content.Town.Streets;

/// <summary>What stands on the pavements and in the two gardens between the showrooms.</summary>
internal static class PublicPlaces
{
    public static void Build(ChunkedScenery things)
    {
        foreach (Vector3 at in StreetTrees)
        {
            // The grass lies 0.01 above the kerb's top at 0.25, so the two discs do not share a
            // plane.
            things.Near(at).With(Chalk).Cylinder(at - Vector3.UnitY * 0.1f, at + Vector3.UnitY * 0.25f, 0.8f, 10)
                .With(Grass).Disc(at + Vector3.UnitY * 0.26f, Vector3.UnitY, 0.66f, 10)
                .Tree(at, 0.95f, Variation.Of(at, 7) < 0.3f ? Blossom : null);
        }

        Array.ForEach(StreetLamps, at => things.Near(at).StreetLamp(at with { Y = PavingLevel }));
        Array.ForEach(Benches, at => things.Near(at).Bench(at - Vector3.UnitX * 0.45f).Bin(at + Vector3.UnitX));
        Array.ForEach(MetroExits, at => Metro(things.Near(at), at));
        Array.ForEach(FlowerBeds, at => things.Near(at).FlowerBed(at with { Y = PavingLevel }, FlowerBedSize.X, FlowerBedSize.Y));
        // Pairing the list with itself shifted by one strings bunting between neighbouring lamps:
        // four lamps give three strings, and fewer than two give none. The lamps must therefore be
        // listed in order along the promenade.
        foreach (var (west, east) in PromenadeLamps.Zip(PromenadeLamps.Skip(1)))
        {
            things.Near((west + east) / 2).Bunting(west with { Y = 3.15f }, east with { Y = 3.15f });
        }

        Shelter(things.Near(BusShelter));
        FountainPark(things);
        Pond(things);
    }

    /// <summary>A café terrace at the near end of the park.</summary>
    public static Mesh Terrace()
    {
        var mesh = new MeshBuilder();
        // The deck is 10 deep and centred here, so it covers the park from 1 to 11 beyond its near
        // edge.
        using var placed = mesh.At(new Vector3(Park.Centre.X, 0, Park.Min.Y + 6));
        // Tiles as long as the deck turn the chequer into boards 0.7 wide.
        mesh.Chequer(Footprint.Around(default, 8.6f, 10), 0, new(0.7f, 10), Timber, Timber.Darker(0.08f));
        // The braces end the kiosk's frame before the tables are added, which are placed from the
        // middle of the deck.
        using (mesh.At(new Vector3(0, 0, 3.4f)))
        {
            // At 2.7 tall the kiosk gets one row of windows. Its two front bays fall at -1.35 and
            // 1.35, just outside the 1.2 kept free for the door.
            mesh.Walls(new(5.4f, 2.7f, 2.6f), Color.Hex(0xFFF3DD)).Door(new(0, 0, -1.3f), Teal)
                .FlatRoof(new(0, 2.7f, 0), new(5.4f, 2.6f), Teal);
            mesh.Awning(new(0, 2.6f, -1.4f), 5.2f, Teal, 0.8f).Nameplate(new(0, 3.6f, -0.6f), "COFFEE", Teal, new(3.8f, 1.2f));
        }

        foreach (Vector3 table in (Vector3[])[new(-2.3f, 0, -3), new(2.2f, 0, -2.2f), new(-0.6f, 0, -0.3f)])
        {
            // The colour is chosen from the position on the deck, so moving the park does not
            // change it.
            mesh.CafeTable(table, Variation.Pick([Red, Orange, Teal], table));
        }

        return mesh.Build();
    }

    public static Mesh IceCreamCart()
    {
        var mesh = new MeshBuilder();
        using var placed = mesh.At(IceCreamStall);
        mesh.With(Blossom).RoundedBox(new(0, 0.8f, 0), new(2.2f, 1, 1.2f), 0.15f)
            .With(Chalk).RoundedBox(new(0, 1.32f, 0), new(2.4f, 0.14f, 1.4f), 0.06f);
        mesh.Letters(new(0, 0.9f, -0.62f), "ICES", new(1.2f, 0.4f));
        // One drum runs the full depth of the cart, so its ends serve as the front and back wheels
        // on that side.
        mesh.Mirrored(() => mesh.With(Slate).Cylinder(new(0.8f, 0.3f, -0.7f), new(0.8f, 0.3f, 0.7f), 0.32f, 10));
        // The wide end comes first, at 2.1; the point at 1.3 is sunk into the counter, whose top
        // is at 1.39.
        mesh.With(Timber).Cone(new(-0.7f, 2.1f, -0.2f), new(-0.7f, 1.3f, -0.2f), 0.28f, 0, 8)
            .With(Festive[0]).Sphere(new(-0.7f, 2.25f, -0.2f), 0.33f, 8);
        return mesh.Parasol(new(0.6f, 0.6f, 0.5f), Festive[0]).Build();
    }

    private static void Metro(MeshBuilder mesh, Vector3 at)
    {
        using var placed = mesh.At(at + new Vector3(0, 0, -0.4f));
        for (var step = 0; step < 6; step++)
        {
            // The steps all lie at one height and only darken, from Stone at 0 to Rubber at 5 / 5
            // = 1, to suggest a way down. The divisor has to be a float, or the first five would
            // stay the same colour.
            mesh.With(Color.Lerp(Stone, Rubber, step / 5f)).Floor(new(0, -0.02f, -1.4f + step * 0.5f), new(2.1f, 0.5f));
        }

        mesh.Mirrored(() => mesh.With(Chalk).RoundedBox(new(1.1f, 0.4f, 0), new(0.24f, 0.9f, 3.2f), 0.08f)
            .With(Window).Box(new(1.1f, 1.55f, 0.2f), new(0.08f, 1.5f, 2.7f))
            .With(Teal.Darker(0.2f)).Box(new(1.1f, 1.5f, -1.2f), new(0.16f, 1.7f, 0.16f)));
        mesh.With(Slate).Box(new(0, 1.15f, 1.5f), new(2.3f, 2.3f, 0.2f));
        // Half height turns the half circle into a low vault, 0.66 tall instead of 1.32. The scope
        // must close before the nameplate, which would be squashed too.
        using (mesh.At(new Vector3(0, 2.25f, 0.15f), default, new Vector3(1, 0.5f, 1)))
        {
            mesh.With(Teal).Extrude(Outlines.Arc(default, 1.32f, 0, 180, 8), 3.1f, 0.08f);
        }

        mesh.Nameplate(new(0, 2.65f, -1.5f), "METRO", Red, new(2.2f, 0.75f));
    }

    private static void Shelter(MeshBuilder mesh)
    {
        using var placed = mesh.At(BusShelter);
        mesh.Mirrored(() => mesh.With(Slate).Box(new(1.5f, 1.15f, 0.55f), new(0.14f, 2.4f, 0.14f)));
        mesh.Pane(new(0, 1.3f, 0.6f), new(2.7f, 1.7f)).Bench(new(0, 0, 0.1f), seat: Yellow);
        mesh.With(Yellow).RoundedBox(new(0, 2.4f, 0.15f), new(3.4f, 0.22f, 1.3f), 0.1f)
            .Nameplate(new(0, 2.85f, 0), "BUS", Blue, new(1.7f, 0.75f));
    }

    private static void FountainPark(ChunkedScenery things)
    {
        Vector3 middle = new(Park.Centre.X, 0, Park.Centre.Y + 3);
        MeshBuilder mesh = things.Near(middle);
        // The path is centred on the park, not the fountain, so that it runs the full length. It
        // lies 0.01 below the sand disc to keep the two apart where they cross.
        mesh.With(Sand).Disc(middle, Vector3.UnitY, 4.1f, 20).Floor(middle with { Y = -0.01f, Z = Park.Centre.Y }, new(1.8f, Park.Size.Y));
        using (mesh.At(middle))
        {
            // The profile climbs the outside, crosses the rim and comes down inside, leaving a
            // hollow basin. The water's radius of 2.35 passes the inner wall at 2.3, so its edge
            // is hidden.
            mesh.With(Chalk).Lathe([new(2.7f, 0), new(2.7f, 0.5f), new(2.55f, 0.6f), new(2.3f, 0.55f), new(2.3f, 0.3f)], 16);
            mesh.Lathe([new(0.5f, 0.3f), new(0.25f, 1.2f), new(1.2f, 1.6f), new(1.05f, 1.62f)], 10);
            mesh.With(Water).Disc(new(0, 0.4f, 0), Vector3.UnitY, 2.35f, 16).Disc(new(0, 1.6f, 0), Vector3.UnitY, 1.08f, 10);
            mesh.With(Water with { Color = Water.Color.Lighter(0.6f) })
                .Lathe([new(0.1f, 1.6f), new(0.16f, 2.4f), new(0.55f, 2.35f), new(0.35f, 2.8f), new(0, 2.9f)], 8);
        }

        foreach (Vector3 at in (Vector3[])[new(-3.2f, 0, 6), new(3.1f, 0, 7.5f), new(-3, 0, 11.5f), new(3.2f, 0, 12.4f), new(3.3f, 0, -6)])
        {
            // Each tree asks for its own builder, as it may stand well away from the fountain.
            things.Near(middle + at).Tree(middle + at, 1.15f, at.X > 0 ? Blossom : null).Bush(middle + at + new Vector3(0.3f, 0, -2));
        }

        things.Near(Park.Min).Flowers(Park.Grown(-0.6f), -0.16f, 50);
    }

    private static void Pond(ChunkedScenery things)
    {
        Vector3 middle = new(PondGarden.Centre.X, 0, PondGarden.Centre.Y - 5);
        MeshBuilder mesh = things.Near(middle);
        var water = Footprint.Around(middle, 7, 12) with { CornerRadius = 3.4f };
        mesh.With(Sand).Flat(water.Grown(0.6f), 0).With(Water).Flat(water, 0.02f);
        for (var i = 0; i < 5; i++)
        {
            // The leaf reaches 1.3 from this spot, less than the 1.5 taken off the water, so it
            // stays clear of the straight banks. Steps of 70 degrees turn the five birds different
            // ways.
            using var placed = mesh.At(Variation.Within(water.Grown(-1.5f), i), new Vector3(0, i * 70, 0));
            mesh.With(Leaf).Disc(new(0.9f, 0.04f, 0), Vector3.UnitY, 0.4f, 8);
            mesh.With(Yellow).Ellipsoid(new(0, 0.12f, 0), new(0.26f, 0.22f, 0.36f), 6).Sphere(new(0, 0.42f, 0.2f), 0.17f, 6);
            mesh.With(Orange).Box(new(0, 0.4f, 0.38f), new(0.14f, 0.06f, 0.16f));
        }

        mesh.Rock(middle + new Vector3(-3.4f, 0, 4.6f)).Rock(middle + new Vector3(3.2f, 0, -5), 0.8f)
            .Bench(middle + new Vector3(0, 0, 7.6f));
        // The bank ends 6.6 beyond the middle and the bench stands at 7.6, so trees starting at 10
        // leave both free.
        Footprint wood = Footprint.Between(PondGarden.Min.X + 1.4f, middle.Z + 10, PondGarden.Max.X - 1.4f, PondGarden.Max.Y - 1.4f);
        for (var i = 0; i < 7; i++)
        {
            Vector3 at = Variation.Within(wood, i);
            // Even numbers give four pines and odd ones three broader trees. The discard is there
            // because a conditional expression cannot stand alone as a statement.
            _ = i % 2 == 0 ? things.Near(at).Pine(at, 1.1f) : things.Near(at).Tree(at, 1.1f);
        }

        mesh.FlowerBed(new(middle.X, 0, PondGarden.Min.Y + 2.4f), 6, 1.6f);
    }
}
