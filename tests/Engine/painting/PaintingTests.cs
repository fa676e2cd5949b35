/*
 * Paints small panels with sphere and decal brushes and reads the texels back, to check coverage,
 * orientation, change counting and painting on a worker thread. Layer makes a panel with an active
 * PaintableTexture in the shared engine, and a brush then finds the layers in its reach by
 * position, group and scope. No engine step is taken: paint is there as soon as Paint, Stamp or
 * Apply returns.
 */
using Forecourt.Engine.Painting;

namespace Forecourt.Tests.Engine.Painting;

public sealed class PaintingTests : IDisposable
{
    private const int Size = 200;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly BareEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheCounterFollowsASphereBrushAndAgreesWithACountFromScratch()
    {
        PaintableTexture layer = Layer();
        layer.Replace(null, Blue);
        ChangeCounter counter = layer.Node.Add(new ChangeCounter { Layer = layer });
        var brush = new SphereBrush { Radius = 0.5f, Hardness = 100, Color = Red };

        brush.Paint(Vector3.Zero, Quaternion.Identity);
        brush.Paint(Vector3.Zero, Quaternion.Identity);
        // The panel is 2 by 2 units, so a radius of 0.5 is 0.25 in texture space: a ratio of about
        // 0.196 and an area four times that, 0.785. The second stroke on the same spot must not be
        // counted again.
        Assert.Equal(MathF.PI * 0.25f * 0.25f, counter.Ratio, 0.003);
        Assert.Equal(MathF.PI * 0.5f * 0.5f, counter.Area, 0.015);

        // This stroke puts the starting blue back, so the texels it covers stop counting as
        // changed. Two circles of radius 0.5 set 0.3 apart overlap by about 0.49, which leaves
        // 0.295 of 4 units, a ratio of 0.074.
        brush.Blend = BrushBlend.ReplaceCustom(Blue, null);
        brush.Paint(new Vector3(0.3f, 0, 0), Quaternion.Identity);
        int running = counter.Count;
        // Setting the threshold, even to its own value, stands for the count from scratch, which
        // must agree with the running one.
        counter.Threshold = counter.Threshold;
        Assert.Equal(counter.Count, running);
        Assert.InRange(counter.Ratio, 0.05, 0.1);
    }

    [Fact]
    public void ALayerTakesNoMemoryUntilABrushOfItsGroupAndScopeReachesIt()
    {
        PaintableTexture layer = Layer();
        // The texels come from a function that throws, so a layer that fetched them to paint on
        // would fail the test at once.
        Texture mud = new(4, 4, () => throw new InvalidOperationException("Nobody needs these texels."));
        layer.Replace(mud, Color.White);

        // Four near misses, each for one reason: another group, a sphere one unit off the panel, a
        // scope that does not hold the layer, and a decal that faces away.
        new SphereBrush { Group = 10 }.Paint(Vector3.Zero, Quaternion.Identity);
        new SphereBrush().Paint(Vector3.UnitZ, Quaternion.Identity);
        new SphereBrush().Paint(Vector3.Zero, Quaternion.Identity, scope: new Node());
        new DecalBrush().Paint(Vector3.Zero, Rotations.FromEuler(0, 180, 0));

        Assert.False(layer.IsPainted);
        Assert.Same(mud, layer.Renderer.Material.Texture);
        Assert.Null(Material.Plain.Texture);
    }

    [Fact]
    public void ADecalIsUprightAndUnmirroredAndASnapshotKeepsWhatWasThere()
    {
        PaintableTexture layer = Layer();
        Node stamp = engine.Scene.AddChild("Stamp");
        var redAtTopRight = Texture.Generate(8, 8, uv => uv is { X: > 0.5f, Y: > 0.5f } ? Red : Blue);
        DecalBrush decal = stamp.Add(new DecalBrush { Texture = redAtTopRight });
        stamp.Add<Stamper>().Stamp();
        // The snapshot is taken before the larger plain stamp covers the panel, so it must be a
        // copy that later paint does not reach.
        Texture snapshot = layer.Snapshot();
        (decal.Texture, decal.Scale) = (null, new Vector3(2));
        stamp.Require<Stamper>().Stamp();

        // At scale 1 the decal covers 0.25 to 0.75 of the panel, so 0.8 lies outside and stays
        // clear. Red belongs at the top right; a flipped or mirrored decal would move it to one of
        // the blue points.
        Assert.Equal([Red, Blue, Blue, Color.Clear], [At(0.7f, 0.7f), At(0.3f, 0.7f), At(0.7f, 0.3f), At(0.8f, 0.5f)]);

        // Rows run upwards with v: (0.8, 0.5) is column 160 of row 100, index 100 * 200 + 160 =
        // 20160.
        Color At(float u, float v) => snapshot.Pixels[(int)(v * Size) * Size + (int)(u * Size)].ToColor();
    }

    [Fact]
    public void HalfOpaquePaintLandsOnceOnEveryTexelOfAnIslandAndRunsALittleOverItsEdge()
    {
        PaintableTexture layer = Layer(new Rect(0.25f, 0.25f, 0.5f, 0.5f));
        new DecalBrush { Scale = new Vector3(3), Color = Red.WithAlpha(0.5f) }.Paint(Vector3.Zero, Quaternion.Identity);

        Texture texture = layer.Renderer.Material.Texture!;
        // The island fills texels 50 to 149 both ways. Where the panel's triangles meet, a texel
        // painted by two of them would be more opaque than 128, so a single distinct colour proves
        // one coat.
        Color32[] inside = [.. texture.Pixels.Where((_, i) => i % Size is >= 50 and < 150 && i / Size is >= 50 and < 150)];
        Assert.Equal([new Color32(255, 0, 0, 128)], inside.Distinct());
        Assert.NotEqual(0, texture.Pixels[100 * Size + 49].A);
        Assert.Equal(0, texture.Pixels[100 * Size + 46].A);
        // The changed area takes in the margin of 1 to 3 texels that the paint runs over the edge
        // at 50.
        Assert.InRange(texture.TakeChanges().Left, 47, 49);
    }

    [Fact]
    public void PaintingAheadOnAWorkerGivesWhatStampingGivesFromWhereTheStampsWereAimed()
    {
        // The larger layer is painted in bands.
        PaintableTexture[] layers = [Layer(), Layer(size: 1040), Layer()];
        PaintableTexture untouched = layers[2];
        untouched.Group = 1;
        Node picture = engine.Scene.AddChild("Picture");
        picture.Add(new DecalBrush { Texture = Texture.Generate(8, 8, uv => uv is { X: > 0.5f, Y: > 0.5f } ? Red : Blue) });
        Node spot = engine.Scene.AddChild("Spot", new Vector3(0.2f, 0.1f, 0));
        spot.Add(new SphereBrush { Radius = 0.3f, Color = Blue.WithAlpha(0.5f) });
        Stamper[] stamps = [picture.Add<Stamper>(), spot.Add<Stamper>()];
        Array.ForEach(stamps, stamp => stamp.StampOn(layers));
        Color32[][] stamped = [.. layers.Take(2).Select(layer => layer.Snapshot().Pixels)];
        Array.ForEach(layers, layer => layer.Clear());
        // Puts paint on the third layer, which no stamp of the job reaches. Apply must take it
        // away again, as it leaves the layers with the job's paint alone.
        new SphereBrush { Group = 1 }.Paint(Vector3.Zero, Quaternion.Identity);

        var job = new PaintAhead();
        Array.ForEach(stamps, stamp => job.Add(stamp, layers));
        // From here on the job may rely only on what Add took down: the nodes are moved away and
        // the decal loses its texture before the worker starts.
        picture.LocalPosition = spot.LocalPosition = new Vector3(0, 0, 5);
        picture.Get<DecalBrush>()!.Texture = null;
        var worker = new Thread(job.Paint);
        worker.Start();
        worker.Join();
        // The worker paints apart from the layers, which change only when Apply is called on this
        // thread.
        Assert.All(layers.Take(2), layer => Assert.False(layer.IsPainted));
        job.Apply(layers);

        Assert.Equal(stamped, layers.Take(2).Select(layer => layer.Snapshot().Pixels));
        // Guards against a match between two blank results.
        Assert.Contains(stamped[0], texel => texel.ToColor() == Red);
        Assert.False(untouched.IsPainted);
    }

    /// <summary>
    /// The texel given for a point of a face is one that painting the face fills. At a crease within one island the texel under the
    /// point may belong to the face round the corner, which a decal seen edge on leaves alone.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(0.501f, 0.501f)] // beside the crease: the texel under the point has its middle round the corner
    [InlineData(0.102f, 0.5f)] // at the island's edge
    public void TheTexelOfAPointIsOneThatPaintingItsFaceFills(float u, float v)
    {
        // A faces the brush, and B is folded back from their shared edge, with normals of its own.
        var shift = new Vector2(0.0012f);
        Vector2[] square = [new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f), new(0.9f, 0.1f), new(0.9f, 0.9f), new(0.1f, 0.9f)];
        Vector2[] uvs = [.. square.Select(uv => uv + shift)];
        Vector3 folded = Vector3.Normalize(new Vector3(-1, -1, 0));
        Vector3[] corners = [new(-1, -1, 0), new(1, -1, 0), new(-1, 1, 0), new(1, -1, 0), new(0, 0, 2), new(-1, 1, 0)];
        Vector3[] normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, folded, folded, folded];
        var mesh = new Mesh(corners, normals, [0, 2, 1, 3, 5, 4]) { Uvs = uvs };
        PaintableTexture layer = engine.Scene.AddMesh("Faces", mesh).Add(new PaintableTexture { Size = Size });
        layer.Activate();
        layer.Replace(null, Blue);

        int texel = layer.TexelFilledNear(0, new Vector2(u, v)) ?? throw new Xunit.Sdk.XunitException("face A fills no texel there");
        Color32 before = layer.Read(texel);
        // The texel may be a neighbour of the one under the point, but its middle must be less
        // than 1.5 texels away along each axis.
        Assert.True(MathF.Abs(texel % Size + 0.5f - u * Size) < 1.5f && MathF.Abs(texel / Size + 0.5f - v * Size) < 1.5f);
        new DecalBrush { Scale = new Vector3(5), Color = Red }.Paint(new Vector3(0, 0, -1), Quaternion.Identity);
        Assert.NotEqual(before, layer.Read(texel));
    }

    private PaintableTexture Layer(Rect? island = null, int size = Size)
    {
        PaintableTexture layer = engine.Scene.AddMesh("Panel", Sheets.Grid(13, island)).Add(new PaintableTexture { Size = size });
        layer.Activate();
        return layer;
    }
}
