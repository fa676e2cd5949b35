/*
 * Exercises the car model that the repair scenes show: its paint, rust, dents, scanner, price tag
 * and removable parts. Tests launch a game on an empty save, build a car with Park and call it
 * directly, then read its nodes, materials and meshes. Time passes only through the game's Wait,
 * so the scanner's timing can be checked to fractions of a second. The last test needs no game and
 * reads colours from text.
 */
using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Tests.Game.AcquisitionRepair.Cars;

public sealed class CarBaseTests
{
    private const int Truck = 1, Saloon = 5, Models = 35;

    [Fact]
    public void ColourReachesThePanelsOfOneCarAndTheFrontOnlyWhenAsked()
    {
        using var game = TestGame.Launch(Saves.Empty);
        CarBase car = Park(Saloon), neighbour = Park(Saloon);
        List<Color> palette = RefitPartConfig.Instance.ColorGroups[Saloon - 1].CarColors;
        // Names the parts that wear a colour now, in the order of the car's own list, which the
        // expected arrays follow.
        string[] PartsIn(CarBase of, Color color) =>
            [.. of.materialCloners.Where(part => part.Current.Color == color).Select(part => part.Node.Name)];

        car.SetColor(1, ifChangeFrontColor: false);
        Assert.Equal(["Body", "Cover", "Trim"], PartsIn(car, palette[1]));
        car.SetColor(2, ifChangeFrontColor: true);
        Assert.Equal(["Body", "Cover", "Front", "Trim"], PartsIn(car, palette[2]));
        Assert.Equal(palette[2], car.breakFrontMC!.Current.Color);
        Assert.Empty(PartsIn(neighbour, palette[2]));
        // An index beyond the palette falls back to its first colour.
        car.SetColor(99, ifChangeFrontColor: true);
        Assert.Equal(palette[0], car.materialCloners[0].Current.Color);
    }

    [Fact]
    public void EveryModelShowsRustAndADentAtAllFourPlaces()
    {
        using var game = TestGame.Launch(Saves.Empty);
        foreach (int model in Enumerable.Range(1, Models))
        {
            foreach (int place in Enumerable.Range(0, 4))
            {
                CarBase car = Park(model);
                // Place 2 is painted on the second group of textures, the other three places on
                // the first.
                PaintableTexture layer = car.paintableTextures[place == 2 ? 1 : 0][1]!;
                // Taken before the dent is made, so that the two meshes can be compared vertex by
                // vertex. The greatest distance a vertex moved is the depth of the dent.
                Mesh smooth = layer.Renderer.Mesh;
                car.SetChangeCounter(true);
                car.changeCounter.Layer = layer;

                car.ShowRust(0, place);
                car.ShowSheetMetal(model - 1, place);

                float depth = smooth.Positions.Zip(layer.Renderer.Mesh.Positions, Vector3.Distance).Max();
                Assert.True(car.changeCounter.Count > 800, $"Model {model} has {car.changeCounter.Count} rusty texels at {place}.");
                Assert.True(depth is > 0.06f and <= 0.151f, $"Model {model} has a dent {depth} deep at {place}.");
                // Each of the 140 cars parks on the same spot, so the last one goes before the
                // next is built.
                car.Node.DestroyNow();
            }
        }
    }

    [Theory]
    [InlineData(Truck, 2.6f)]
    [InlineData(Saloon, 1.8f)]
    public void TheScannerSweepsItsOwnCarAndThenReports(int model, float reach)
    {
        using var game = TestGame.Launch(Saves.Empty);
        CarBase car = Park(model);
        Node scanner = car.Node.Child("CheckGroup/CheckMachine");
        bool isDone = false;
        car.ShowMyPrice(1500);
        Assert.Equal("<sprite=0>1.5K", car.myPriceText.Text);

        // The sweep is at its far end after 1.45 seconds, and the price tag is hidden meanwhile.
        // The callback is still due at 4.35 seconds and has come by 4.65.
        car.Check(() => isDone = true);
        game.Wait(1.45f);
        Assert.Equal(car.Node.Position.Z + reach, scanner.Position.Z, tolerance: 0.05f);
        Assert.False(car.pricePos.IsActive);
        game.Wait(2.9f);
        Assert.False(isDone);
        game.Wait(0.3f);
        Assert.True(isDone);
        Assert.False(scanner.IsActive);
    }

    [Fact]
    public void ACarWhoseBrokenPartsAreGoneStillTakesEveryCall()
    {
        using var game = TestGame.Launch(Saves.Empty);
        CarBase car = Park(Saloon);
        car.DestroyBreakFront();
        car.DestroyBreakGlassGroup();
        car.DestroyFixWheel();
        // Gives the destroyed nodes time to go, so the calls below meet a car that really lacks
        // them.
        game.Wait(0.1f);

        car.ShowDirty(0);
        car.SetColor(1, ifChangeFrontColor: true);
        car.ShowGlassGroup(showBreak: false);
        car.ShowOldWheelsGroup(showOld: false, finishStep: true);
        EventManager.Instance.SendEvent(EEvent.CLOSE_COLLIDER, false);

        Assert.True(car.newWheel.IsActive && car.fineGlassGroup.IsActive);
        Assert.False(car.Node.Require<Collider>().Enabled);
    }

    /// <summary>
    /// Six digits are read with or without the hash and in either case. Eight add the opacity: 80
    /// is 128 of 255. Any other length here, such as 7 or 3, gives opaque black.
    /// </summary>
    [Theory]
    [InlineData("#14C7ED", 0x14C7ED, 255)]
    [InlineData("14c7ed", 0x14C7ED, 255)]
    [InlineData("#B7F10F80", 0xB7F10F, 128)]
    [InlineData("#B7F10F8", 0, 255)]
    [InlineData("fff", 0, 255)]
    public void ColoursAreReadFromText(string text, uint rgb, int alpha) =>
        Assert.Equal(Color.Hex(rgb, alpha / 255f), AcquisitionCarTools.String2Color(text));

    private static CarBase Park(int model)
    {
        // Models count from 1, as the asset names do, while the palettes above are indexed from 0.
        // Init comes before any other call on the car.
        Node node = Stage.Kept.AddChild(AssetLoader.Build($"Repair_Car_{model}"));
        node.Position = new Vector3(500, 0, 40);
        var car = node.Require<CarBase>();
        car.Init();
        return car;
    }
}
