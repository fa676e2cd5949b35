/*
 * Checks how the parts of a car's look are loaded, shared, fitted and photographed. The first test
 * drives the part cache alone with a loader of its own. The next two write part numbers into a
 * car's StockInts and refresh the model, which is when the parts are fitted, and then compare the
 * nodes that result. The last blocks the folder of thumbnails and plays a repair and a refit
 * through to the end.
 */
using Forecourt.Engine.Painting;
using Forecourt.Engine.Storage;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.Refit.Looks;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Bot.Repairs;

namespace Forecourt.Tests.Game.Refit;

public sealed class CarLookTests
{
    private const string Part = "Car_TAIL_test";

    [Fact]
    public void TheCacheSharesOneLoadBetweenCarsAndForgetsOneThatFailed()
    {
        using var game = TestGame.Launch(Saves.Empty);
        ResLoadManager cache = ResLoadManager.Instance;
        int builds = 0;
        bool unreadable = true;
        // The count goes up first, so the comparison holds on each call and only serves to count
        // the build. The flag is read when the loader runs, so clearing it later lets the next
        // load succeed.
        AssetLoader.Register(Part, () => ++builds > 0 && unreadable ? throw new IOException("unreadable") : new Template(() => new Node()));

        Task<Template> failed = cache.LoadPart(Part, "1_a");
        game.Until(() => failed.IsCompleted);
        Assert.True(failed.IsFaulted);
        // A failed load must not stay in the cache, or the later requests would get the same
        // failure.
        Assert.DoesNotContain(Part, cache.Keys);

        unreadable = false;
        Template[] loaded = [];
        game.Await(Gather());
        // One build for the load that failed and one shared by the three requests after it.
        Assert.Equal(2, builds);
        Assert.Equal(3, loaded.Length);
        Assert.Single(loaded.Distinct());

        // 1_a asked for the part twice and 2_b once. Both releases of 1_a, and one by an owner
        // that never asked, must leave the part in the cache for 2_b; only the release of 2_b
        // drops it.
        cache.ReleasePartHandler(Part, "1_a");
        Assert.Contains(Part, cache.Keys);
        cache.ReleasePartHandler(Part, "1_a");
        cache.ReleasePartHandler(Part, "never");
        Assert.Contains(Part, cache.Keys);
        cache.ReleasePartHandler(Part, "2_b");
        Assert.DoesNotContain(Part, cache.Keys);

        // The three calls are made before any of them is awaited, so that they ask for the same
        // part together.
        async Task Gather() =>
            loaded = await Task.WhenAll(cache.LoadPart(Part, "1_a"), cache.LoadPart(Part, "2_b"), cache.LoadPart(Part, "1_a"));
    }

    /// <summary>
    /// A picture's car is dressed within the call, through the same rules as the showroom's, which awaits its parts: the same parts
    /// on the same points, the same paint job, the same colour.
    /// </summary>
    [Fact]
    public void APicturesCarIsDressedAtOnceAsTheShowroomDressesIt()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        SceneShowRoomCarBase shown = game.Find<SceneShowRoomCarBase>();
        int[] parts = shown.myCarBaseInfo.StockInfo.StockInts;
        (parts[(int)STOCK_TYPE.BUMPER], parts[(int)STOCK_TYPE.TAIL], parts[(int)STOCK_TYPE.AIRINLET]) = (1, 2, 1);
        (parts[(int)STOCK_TYPE.WHEEL], parts[(int)STOCK_TYPE.PAINTING], parts[(int)STOCK_TYPE.COLOR]) = (3, 8, 2);
        game.Await(shown.RefreshState());

        // Nothing is awaited or stepped between this call and the comparisons, so a part that came
        // later would be missed.
        Node posed = PosingCar.Build(shown.myCarBaseInfo);
        var look = posed.Require<PosingCar>();
        foreach (STOCK_TYPE kind in new[] { STOCK_TYPE.BUMPER, STOCK_TYPE.TAIL, STOCK_TYPE.AIRINLET, STOCK_TYPE.WHEEL })
        {
            Assert.Equal(Names(shown.Fitted(kind)), Names(look.Fitted(kind)));
            // Two empty lists would be equal too, so the comparison above needs this check.
            Assert.NotEmpty(look.Fitted(kind));
        }

        Assert.Equal(8, look.currentPaintIndex);
        Assert.Equal(PaintedLayers(shown.Node), PaintedLayers(posed));
        // Guards the comparison above in the same way: two cars with no painted layer would also
        // match.
        Assert.Contains(true, PaintedLayers(posed));
        Assert.Equal(Colour(shown.Node), Colour(posed));
        posed.DestroyNow();

        // The parent's name is included so that a part on the wrong mounting point shows up as a
        // difference.
        static string[] Names(IEnumerable<Node> copies) => [.. copies.Select(copy => $"{copy.Parent!.Name}/{copy.Name}")];

        static bool[] PaintedLayers(Node car) => [.. car.GetAllInChildren<PaintableTexture>().Select(layer => layer.IsPainted)];

        static Color Colour(Node car) => CarBase.GetFinalChild(car.Child("CarAllBody/Paintable/Body")).Require<MeshRenderer>().Material.Color;
    }

    [Fact]
    public void OverlappingRefreshesEndWithOneCopyOfEachPartOfTheLatestLook()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        SceneShowRoomCarBase model = game.Find<SceneShowRoomCarBase>();
        int[] parts = model.myCarBaseInfo.StockInfo.StockInts;

        (parts[(int)STOCK_TYPE.TAIL], parts[(int)STOCK_TYPE.WHEEL], parts[(int)STOCK_TYPE.PAINTING]) = (2, 3, 8);
        // Not awaited, so the second look is written and asked for while this refresh may still be
        // loading its parts.
        Task early = model.RefreshState();
        (parts[(int)STOCK_TYPE.TAIL], parts[(int)STOCK_TYPE.WHEEL], parts[(int)STOCK_TYPE.PAINTING]) = (3, 0, 12);
        Task late = model.RefreshState();
        game.Await(Task.WhenAll(early, late));
        game.Step();

        // Comparing the whole list of children catches a tail left over from the first look as
        // well as a wrong one.
        Assert.Equal(["Car_TAIL_3"], model.Node.Child("CarAllBody/Add/Tail").Children.Select(tail => tail.Name));
        Node[] wheels = [.. model.Node.Child("Wheels").Children.SelectMany(axle => axle.Child(0).Children)];
        Assert.Equal(4, wheels.Length);
        // Wheel 0 stands for the car's standard wheels, whose names begin with NORMAL_.
        Assert.All(wheels, wheel => Assert.StartsWith("NORMAL_Car_WHEEL_", wheel.Name));
        Assert.Equal(12, model.currentPaintIndex);
        // The parts of the overtaken look must be released too, or the cache would go on holding
        // them.
        Assert.DoesNotContain(ResLoadManager.Instance.Keys, key => key.Contains("TAIL_2") || key.Contains("WHEEL_3") || key.StartsWith("decal_8_"));
    }

    [Fact]
    public void AThumbnailThatCannotBeWrittenIsLoggedAndStopsNeitherTheHandOverNorThePayment()
    {
        using var game = TestGame.Launch(new RepairJob(1, 0, REPAIR_TYPE.RUST).Save.WithCoins(5_000_000_000).WithCar(12, CarBaseInfo.FiveStars));
        List<string> warnings = [];
        Log.Written += entry => warnings.Add(entry.Message);
        // A file in the folder's place makes writing a thumbnail beneath it fail. It has to be
        // there before the repaired car is handed over.
        File.WriteAllText(DataFolder.PathOf("CarTextures"), "a file where the folder of thumbnails belongs");

        new RepairBot(game).RepairAndReturn();
        Assert.Single(game.Data.CarportData.GetAllCars(), car => car.CarBaseId == 1);
        Assert.Contains(warnings, warning => warning.Contains("thumbnail of 1_"));

        double coins = game.Coins;
        CarBaseInfo refitted = game.Data.CarportData.GetAllCars().Single(car => car.CarBaseId == 12);
        // Takes the second way to a thumbnail, the payment for a refit, with the folder still
        // blocked.
        new Refitter(game).Enter(refitted).TryOn(STOCK_TYPE.BUMPER, 1).Pay();
        Assert.True(game.Coins < coins);
        Assert.Equal(1, refitted.StockInfo.StockInts[(int)STOCK_TYPE.BUMPER]);
        Assert.Contains(warnings, warning => warning.Contains($"thumbnail of {refitted.CarId}"));
        // The picture can still be had from the manager though it never reached the disk.
        Assert.NotNull(ScreenShotManager.Instance.GetTexture(refitted.CarId));
    }
}
