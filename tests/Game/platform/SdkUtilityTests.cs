/*
 * Checks the small helpers around the platform code: JSON reading and writing, screen captures,
 * the flying coins and the baking of several meshes into one. Each test stands alone, and those
 * that need files, a scene or passing frames start a BarePlatform first and move time on with Step
 * or Wait. Results are checked by their effect, such as the decoded picture, the balances
 * announced or the atlas pixel under a vertex.
 */
using System.Text;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Storage;
using Forecourt.Engine.UI;
using Forecourt.Game.Platform.Backend;
using Forecourt.Game.Platform.Developer;
using Forecourt.Game.Platform.Sdk;
using Forecourt.Game.Platform.Widgets;
using SkiaSharp;

namespace Forecourt.Tests.Game.Platform;

public class SdkUtilityTests
{
    [Fact]
    public void JsonSurvivesAFileAndNeverThrows()
    {
        using var platform = new BarePlatform();
        // Neither folder exists yet, so writing has to create them.
        string path = DataFolder.PathOf("new/folder/stamp.json");
        var stamp = new Stamp(new DateTime(2030, 1, 2, 3, 4, 5), null);

        Assert.True(JsonTool.ObjectToJsonFile(stamp, path, Encoding.Unicode));
        // Line endings are made equal first, since indented JSON may use those of the system it
        // runs on.
        Assert.Equal(
            "{\n  \"At\": \"2030-01-02 03:04:05\",\n  \"By\": null\n}", File.ReadAllText(path, Encoding.Unicode).ReplaceLineEndings("\n"));
        Assert.Equal(stamp, JsonTool.JsonFileToObject<Stamp>(path, Encoding.Unicode));
        // Names match whatever their case, and a field the type does not know is passed over.
        Assert.Equal("me", JsonTool.JsonToObject<Stamp>("""{"bY":"me","other":1}""")?.By);

        // Well-formed JSON of the wrong shape counts as unreadable too: a list for an object, a
        // number for a date, an object for a string.
        Assert.All(new[] { null, "   ", "not json", "[]", """{"At":"noon"}""", """{"At":5}""", """{"By":{}}""" }, text => Assert.Null(JsonTool.JsonToObject<Stamp>(text)));
        Assert.Null(JsonTool.JsonFileToObject(path + ".missing"));
        Assert.False(JsonTool.ObjectToJsonFile(stamp, " ") || JsonTool.ObjectToJsonFile(null, path));
    }

    /// <summary>Only text that is no JSON comes back empty: a fault in the game's own object goes to the caller.</summary>
    [Fact]
    public void AFaultOfTheGamesOwnIsNotTakenForBadJson()
    {
        // The getter's own exception must come out as it is, neither swallowed nor wrapped in
        // another type.
        Assert.Equal("getter", Assert.Throws<InvalidOperationException>(() => JsonTool.ObjectToCompactJson(new Faulty())).Message);
        Assert.Equal("{\"Fine\":1}", JsonTool.ObjectToCompactJson(new { Fine = 1 }));
    }

    [Fact]
    public void AScreenCaptureIsAPngOfTheRectanglesSize()
    {
        using var platform = new BarePlatform();
        string? path = null;
        platform.System.StartRoutine(ScreenUtils.ScreenCapture(new Rect(10, 10, 40.9f, 30.2f), written => path = written));
        platform.Engine.Step(2);

        using SKBitmap picture = SKBitmap.Decode(path);
        // Fractions are cut off, not rounded: 40.9 gives 40 pixels, where rounding would give 41.
        Assert.Equal((DataFolder.Root, 40, 30), (Path.GetDirectoryName(path), picture.Width, picture.Height));
    }

    /// <summary>
    /// The balances are those announced as coins land. 10 over 3 icons goes as 3, 3 and 4, so the
    /// remainder is not lost; 2 over 5 icons uses just two of 1 each; 0 announces nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 3, 6, 10 })]
    [InlineData(2, 5, new[] { 1, 2 })]
    [InlineData(0, 5, new int[0])]
    public void FlyingCoinsShareTheAmountAndAreReused(int amount, int icons, int[] balances)
    {
        using var platform = new BarePlatform();
        var seen = new List<int>();
        UserManager.coinChanged += seen.Add;
        RectNode purse = platform.Engine.Scene.AddChild(new RectNode());
        var flight = platform.Engine.Scene.AddChild(new RectNode())
            .Add(new FlyCoinController { coinSprite = Sprite.FromTexture(Texture.Solid(Color.White)) });

        flight.FlyCoin(Vector3.One, purse, amount, icons);
        platform.Engine.Wait(1);
        Assert.Equal(balances, seen);

        flight.FlyCoin(Vector3.One, purse, amount, icons);
        platform.Engine.Wait(1);
        // After a second flight there are no more coin nodes than one flight needs, so the first
        // ones were used again, and the purse is back at its normal scale.
        Assert.Equal((balances.Length, Vector3.One), (flight.Node.ChildCount, purse.LocalScale));
        // Two flights have paid in twice the amount. For 10, spending 21 is refused and takes
        // nothing, so spending 20 still succeeds and leaves 0.
        Assert.False(UserManager.ConsumeCoin(2 * amount + 1));
        Assert.True(UserManager.ConsumeCoin(2 * amount));
        Assert.Equal(0, UserManager.GetCoin());
    }

    [Fact]
    public void ABakedModelKeepsItsShapeAndColours()
    {
        using var platform = new BarePlatform();
        Color[] colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        var tool = platform.Engine.Scene.AddChild("Tool").Add<CombineMeshAndTexture>();
        Node parts = tool.Node.AddChild("Source").AddChild("Parts");
        Mesh box = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        foreach ((int i, Color color) in colors.Index())
        {
            // The first box has a plain colour and the others a texture, so baking must bring both
            // kinds into the atlas. The boxes stand 3 apart along x.
            parts.AddMesh(
                "Box", box, i == 0 ? new Material { Color = color } : new Material { Texture = Texture.Solid(color) }, new(3 * i, 0, 0));
        }

        MeshRenderer baked = tool.Bake()!;

        Assert.True(parts.IsDestroyed);
        Assert.Equal(3 * box.TriangleCount, baked.Mesh.TriangleCount);
        Texture atlas = baked.Material.Texture!;
        // A vertex's x divided by 3 and rounded tells which box it came from, so x = 6 belongs to
        // box 2, the blue one. Its UV is turned into row times width plus column to fetch the
        // atlas pixel, which must have that box's colour.
        Assert.All(baked.Mesh.Positions.Zip(baked.Mesh.Uvs!), vertex => Assert.Equal(
            colors[(int)MathF.Round(vertex.First.X / 3)],
            atlas.Pixels[(int)(vertex.Second.Y * atlas.Height) * atlas.Width + (int)(vertex.Second.X * atlas.Width)].ToColor()));
    }

    /// <summary>
    /// Being a record, it compares by value, which the round trip through the file relies on.
    /// </summary>
    private sealed record Stamp(DateTime At, string? By);

    private sealed class Faulty
    {
        /// <summary>
        /// Throws as soon as the serializer reads it, standing for a fault in the game's own code.
        /// </summary>
        public int Broken => throw new InvalidOperationException("getter");
    }
}
