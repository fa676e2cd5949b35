/*
 * Checks what the renderer shows, how many draws it needs and what it keeps on the graphics card.
 * Every test makes its own View, which joins an offscreen surface and its renderer to a bare
 * engine with one camera, then places tiles or pictures in the scene and draws. ColorsAt draws a
 * fresh frame and reads it back at world points; a DrawFrame of one pixel serves where uploads and
 * freeing matter more than the picture. LastFrame and ResidentCount are read after a frame, as
 * they tell what it left behind.
 */
using Forecourt.Desktop.Rendering;
using Forecourt.Desktop.Window;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.UI;
using Forecourt.Tests.Engine;

namespace Forecourt.Tests.Desktop;

/// <summary>Draws small scenes with the real OpenGL driver and reads pixels back.</summary>
public sealed class RendererTests
{
    /// <summary>
    /// A tenth of the 1080 by 2340 virtual screen each way, so the shape is kept and little has to
    /// be read back.
    /// </summary>
    private const int Width = 108, Height = 234;

    private static readonly Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);

    [Fact]
    public void ThingsAppearWhereTheCameraSaysAndOnlyThoseInViewAreDrawn()
    {
        using var view = new View();
        Vector3 upperRight = new(1.5f, 0, 3), lowerLeft = new(-1.5f, 0, -3);
        view.Tile(upperRight, Unlit(red));
        // A negative scale on one axis reverses the winding of the triangles; the tile must still
        // show its upper face.
        view.Tile(lowerLeft, Unlit(green)).LocalScale = new Vector3(-1, 1, 1);
        // Turned over, this tile has its back to the camera, so the origin stays black although
        // the tile lies in view.
        view.Tile(Vector3.Zero, Unlit(blue)).LocalEuler = new Vector3(180, 0, 0);
        view.Tile(new Vector3(50, 0, 0), Unlit(blue));

        Assert.Equal([red, green, Color.Black], view.ColorsAt(upperRight, lowerLeft, Vector3.Zero));
        // Three squares of two triangles each: the turned tile counts, the one at x = 50 does not.
        Assert.Equal(new FrameCounts(DrawCalls: 3, Triangles: 6), view.Renderer.LastFrame);
    }

    [Fact]
    public void AChangedPartOfATextureIsShown()
    {
        using var view = new View();
        var texture = new Texture(8, 8, () => [.. Enumerable.Repeat<Color32>(red, 64)]);
        RectNode picture = view.Scene.AddChild(Canvas.CreateScreen("Canvas")).AddChild(new RectNode { Size = new Vector2(936) });
        picture.Add(new Image { Sprite = Sprite.FromTexture(texture) });
        Vector3 top = new(0, 0, 1.5f), bottom = new(0, 0, -1.5f);
        // This first draw puts the red texture on the card, so the change below has to reach a
        // copy that is already there.
        Assert.Equal([red, red], view.ColorsAt(top, bottom));

        // Texel 32 begins row 4 of eight, and rows count from the bottom, so the upper half turns
        // green. The array is edited in place, hence the call that names the changed rows.
        texture.Pixels.AsSpan(32).Fill(green);
        texture.MarkChanged(new TexelRect(0, 4, 8, 8));

        Assert.Equal([green, red], view.ColorsAt(top, bottom));
    }

    [Fact]
    public void AShadowFollowsItsCasterAndGoesWithIt()
    {
        using var view = new View();
        view.Tile(Vector3.Zero, Material.Plain).LocalScale = new Vector3(20);
        Node roof = view.Tile(new Vector3(0, 2, 0), Material.Plain);
        // Light tilted by 45 degrees travels as far along +z as it falls, so a roof two units up
        // shades the ground around z = 2, clear of the roof itself as seen from above.
        view.Scene.AddChild("Sun", euler: new Vector3(45, 0, 0)).Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
        // Each call draws anew. The two points lie 1.5 apart and the roof is one unit wide, so its
        // shadow covers one of them at a time.
        bool[] Shaded() => [.. view.ColorsAt(new Vector3(0, 0, 2), new Vector3(1.5f, 0, 2)).Select(color => color.R < 0.8f)];
        Assert.Equal([true, false], Shaded());

        roof.LocalPosition += new Vector3(1.5f, 0, 0);
        Assert.Equal([false, true], Shaded());

        roof.SetActive(false);
        Assert.Equal([false, false], Shaded());
    }

    [Fact]
    public void MudCoversDecalsWhichCoverThePaint()
    {
        using var view = new View();
        // With an alpha of zero the texture hides nothing yet, and the bare paint shows.
        var paint = new Material(Shader.CarPaint) { Color = red, Texture = Texture.Solid(Color.White.WithAlpha(0)) };
        view.Tile(Vector3.UnitY, paint);
        // Lit paint does not return its exact colour, so the strongest channel decides. Without a
        // clear winner, as in grey or black, the answer is blue.
        Color Hue() => view.ColorsAt(Vector3.Zero).Select(c => c.R > Math.Max(c.G, c.B) ? red : c.G > c.B ? green : blue).Single();
        Assert.Equal(red, Hue());

        paint.SetTexture("_2Decal", Texture.Solid(green));
        Assert.Equal(green, Hue());

        // The decal stays set, so blue here proves the order of the layers.
        paint.Texture = Texture.Solid(blue);
        Assert.Equal(blue, Hue());
    }

    [Fact]
    public void APosterCanBeTakenWhileTheFrameThatShowsItIsDrawn()
    {
        using var view = new View();
        // This node hangs outside the scene, so the green square can reach the screen only through
        // the poster.
        var subject = new Node();
        subject.AddMesh("Tile", View.Square(2), Unlit(green));
        Camera camera = View.AddCamera(subject, Color.Clear);
        // The delegate runs when the poster's pixels are needed, in the middle of the frame
        // ColorsAt draws, so one drawing nests in another. The red tile below shows that the outer
        // frame still comes out whole.
        var poster = new Texture(20, 20, () => view.Renderer.Capture(camera, 20, 20, subject).Pixels);
        view.Tile(Vector3.Zero, new Material(Shader.Unlit) { Texture = poster });
        view.Tile(new Vector3(0, 0, 3), Unlit(red));

        Assert.Equal([green, red], view.ColorsAt(Vector3.Zero, new Vector3(0, 0, 3)));
        // The square covers 2 of the 10 units in view, about 4 of 20 pixels in the middle, so the
        // corner keeps the clear background.
        Assert.Equal(0, poster.Pixels[0].A);
    }

    [Fact]
    public void WhatIsNoLongerDrawnIsFreedAndComesBackWhenItIs()
    {
        using var view = new View();
        Node tile = view.Tile(Vector3.Zero, new Material(Shader.Unlit) { Texture = Texture.Solid(red) });
        view.Renderer.DrawFrame(1, 1);
        // One mesh and one texture.
        Assert.Equal(2, view.Renderer.ResidentCount);

        tile.SetActive(false);
        // Nothing is discarded here: both leave through disuse alone, within these 500 frames.
        for (int frame = 0; frame < 500; frame++)
        {
            view.Renderer.DrawFrame(1, 1);
        }

        Assert.Equal(0, view.Renderer.ResidentCount);
        tile.SetActive(true);
        Assert.Equal([red], view.ColorsAt(Vector3.Zero));
    }

    [Fact]
    public void WhatASceneShowsLiesTogetherInTheAtlasWhateverTheScenesBeforeItShowed()
    {
        using var view = new View();
        Sprite first = Sprite.Drawn("first", new Vector2(100), (_, _) => { }), second = Sprite.Drawn("second", new Vector2(100), (_, _) => { });
        Node before = Stage.Add(new Node("Before"));
        RectNode crowd = before.AddChild(Canvas.CreateScreen("Crowd"));

        // A shelf of the first page full of small pictures, and the rest of that page taken by a large one.
        for (int i = 0; i < 20; i++)
        {
            // The twenty sizes all differ, from 99 by 100 down to 100 by 91, so each needs a place
            // of its own. At i = 1 the size is 100 by 100, the very one the next scene asks for.
            crowd.AddChild(Picture(first, new Vector2(99 + i % 2, 100 - i / 2)));
        }

        crowd.AddChild(Picture(first, new Vector2(2000, 1900)));
        Draw(view);
        Stage.Unload(before);

        // One picture that the scene before drew on the first page, and one new one, each shown twice.
        RectNode next = view.Scene.AddChild(Canvas.CreateScreen("Next"));
        // The sprites alternate, so if they lay on different pages, no two neighbours could share
        // a draw.
        Array.ForEach([first, second, first, second], sprite => next.AddChild(Picture(sprite, new Vector2(100))));
        Draw(view);

        Assert.Equal(1, view.Renderer.LastFrame.DrawCalls);
    }

    [Fact]
    public void ATreeAskedForAheadIsDrawnWholeBeforeTheNextFrameWithoutShowingOrCounting()
    {
        using var view = new View();
        Node bay = view.Scene.AddChild("Bay");
        bay.AddMesh("Out of view", View.Square(1), Unlit(red), new Vector3(50, 0, 0));
        // This one lies at the origin, in plain view, so the black pixel at the end shows that
        // preparing it does not reveal it.
        bay.AddMesh("Switched off", View.Square(1), Unlit(green)).Require<MeshRenderer>().Enabled = false;
        view.Renderer.DrawFrame(1, 1);
        Assert.Equal(0, view.Renderer.ResidentCount);

        Rehearsals.Ask(bay);
        view.Renderer.DrawFrame(1, 1);

        // Two meshes are resident; plain colours bring no textures.
        Assert.Equal((2, 0), (view.Renderer.ResidentCount, view.Renderer.LastFrame.DrawCalls));
        Assert.Equal([Color.Black], view.ColorsAt(Vector3.Zero));
    }

    [Fact]
    public void ASettledTextureLeavesItsPixelsOnTheCardAndHasThemBackWhenItIsReadOrFreed()
    {
        using var view = new View();
        // Red climbs in steps of four, so a misplaced texel shows, and alpha alternates to cover
        // opaque and faint ones.
        Color32[] drawn = [.. Enumerable.Range(0, 64).Select(i => new Color32((byte)(i * 4), 200, 30, i % 2 == 0 ? (byte)255 : (byte)128))];
        // The delegate hands out a copy, which leaves the reference array untouched.
        var settled = new Texture(8, 8, () => [.. drawn]) { IsSettled = true };
        var discarded = new Texture(8, 8, () => [.. drawn]) { IsSettled = true };
        Node tile = view.Tile(Vector3.Zero, new Material(Shader.Unlit) { Texture = settled });
        Node other = view.Tile(new Vector3(2, 0, 0), new Material(Shader.Unlit) { Texture = discarded });
        view.Renderer.DrawFrame(1, 1);
        Assert.Equal((false, false), (settled.HoldsPixels, discarded.HoldsPixels));
        // Reading fetches the pixels from the card; the next frame lets go of them again.
        AssertAlike(drawn, settled.Pixels);

        // Freed while nobody holds the pixels: they are read back first, unless the texture was thrown away.
        view.Renderer.DrawFrame(1, 1);
        discarded.Discard();
        tile.SetActive(false);
        other.SetActive(false);
        view.Renderer.FreeUnused();
        view.Renderer.FreeUnused();
        Assert.Equal((0, true, false), (view.Renderer.ResidentCount, settled.HoldsPixels, discarded.HoldsPixels));
        AssertAlike(drawn, settled.Pixels);

        tile.SetActive(true);
        view.Renderer.DrawFrame(1, 1);
        Assert.Equal((2, false), (view.Renderer.ResidentCount, settled.HoldsPixels));
    }

    [Fact]
    public void AThrownAwayTextureLeavesTheCardAfterTheFirstFrameThatDoesNotDrawIt()
    {
        using var view = new View();
        var material = new Material(Shader.Unlit) { Texture = Texture.Solid(red) };
        Texture replaced = material.Texture, stillShown = Texture.Solid(green);
        view.Tile(Vector3.Zero, material);
        Node other = view.Tile(new Vector3(2, 0, 0), new Material(Shader.Unlit) { Texture = stillShown });
        view.Renderer.DrawFrame(1, 1);
        // Two textures and two meshes, as each tile builds its own.
        Assert.Equal(4, view.Renderer.ResidentCount);

        // As a layer that takes a new paint job; the other is thrown away while something still draws it, and stays while it does.
        material.Texture = Texture.Solid(blue);
        replaced.Discard();
        stillShown.Discard();
        Assert.Equal([blue, green], view.ColorsAt(Vector3.Zero, new Vector3(2, 0, 0)));
        // Blue came as red left, so the count is unchanged.
        Assert.Equal(4, view.Renderer.ResidentCount);

        other.SetActive(false);
        view.Renderer.DrawFrame(1, 1);
        // The green texture goes at once, but the mesh of the hidden tile, never discarded, stays:
        // two meshes and blue.
        Assert.Equal(3, view.Renderer.ResidentCount);
    }

    [Fact]
    public void ABlockWrittenWhileTheCardHoldsTheOnlyCopyGoesThereAloneAndIsInThePixelsThatComeBack()
    {
        using var view = new View();
        Color32[] drawn = [.. Enumerable.Repeat((Color32)red, 64)];
        var settled = new Texture(8, 8, () => [.. drawn]) { IsSettled = true };
        view.Tile(Vector3.Zero, new Material(Shader.Unlit) { Texture = settled });
        view.Renderer.DrawFrame(1, 1);

        // One block is sent to the card in the next frame; the other is still waiting when the pixels are read.
        settled.Write(new TexelRect(2, 1, 4, 4), [.. Enumerable.Repeat((Color32)green, 6)]);
        view.Renderer.DrawFrame(1, 1);
        settled.Write(new TexelRect(0, 0, 1, 1), [blue]);
        // Neither write has fetched the pixels back.
        Assert.False(settled.HoldsPixels);

        Color32[] expected = [.. drawn];
        for (int row = 1; row < 4; row++)
        {
            // Fills texels 10 and 11, then 18 and 19, then 26 and 27.
            expected.AsSpan(row * 8 + 2, 2).Fill(green);
        }

        expected[0] = blue;
        AssertAlike(expected, settled.Pixels);
        // Two texels do fit a rectangle two wide, so it is column 8, outside the texture, that
        // must be refused.
        Assert.Throws<ArgumentException>(() => settled.Write(new TexelRect(7, 7, 9, 8), [blue, blue]));
    }

    /// <summary>Multiplied alpha costs a faint texel a little of its colour on the way back, and an opaque one nothing.</summary>
    private static void AssertAlike(Color32[] expected, Color32[] actual)
    {
        // Zip stops at the shorter array, so a missing tail would go unnoticed without this.
        Assert.Equal(expected.Length, actual.Length);
        foreach ((Color32 want, Color32 got) in expected.Zip(actual))
        {
            // For example, 200 at alpha 128 multiplies to 100.4, is stored as 100 and comes back
            // as 199.
            int slack = want.A == 255 ? 0 : 1;
            Assert.True(
                want.A == got.A && Math.Abs(want.R - got.R) <= slack && Math.Abs(want.G - got.G) <= slack && Math.Abs(want.B - got.B) <= slack,
                $"{got} is not {want}");
        }
    }

    private static RectNode Picture(Sprite sprite, Vector2 size)
    {
        var picture = new RectNode("Picture") { SizeDelta = size };
        picture.Add(new Image { Sprite = sprite });
        return picture;
    }

    /// <summary>A frame at one pixel for each virtual pixel, so that the atlas holds pictures at their very size.</summary>
    private static void Draw(View view) => view.Renderer.DrawFrame((int)Screen.DefaultSize.X, (int)Screen.DefaultSize.Y);

    private static Material Unlit(Color color) => new(Shader.Unlit) { Color = color };

    /// <summary>A running engine whose camera looks straight down on ten units of ground, with +z at the top.</summary>
    private sealed class View : IDisposable
    {
        private readonly GlSurface surface = GlSurface.Offscreen();
        private readonly BareEngine engine = new();
        private readonly Camera camera;

        /// <summary>
        /// The field initialisers have run by now, so the surface and the scene are there to use.
        /// </summary>
        public View() => (Renderer, camera) = (new GlRenderer(surface.Gl), AddCamera(Scene, Color.Black));

        public GlRenderer Renderer { get; }

        public Node Scene => engine.Scene;

        public static Mesh Square(float size) => new MeshBuilder().Floor(Vector3.Zero, new Vector2(size)).Build();

        /// <summary>
        /// An orthographic view keeps a raised tile straight above its ground point, so tests can
        /// choose heights freely.
        /// </summary>
        public static Camera AddCamera(Node parent, Color background) => parent
            .AddChild("Camera", Vector3.UnitY * 10, new Vector3(90, 0, 0))
            .Add(new Camera { IsMain = true, Orthographic = true, Atmosphere = new Atmosphere { Background = background } });

        public Node Tile(Vector3 position, Material material) => Scene.AddMesh("Tile", Square(1), material, position);

        /// <summary>
        /// Points must lie inside the view. Viewport coordinates run from 0 to 1 and rows from the
        /// bottom, so the centre is pixel 117 * 108 + 54 = 12690; an x of 1 would slip into the
        /// next row, and a y of 1 past the end.
        /// </summary>
        public Color[] ColorsAt(params Vector3[] points)
        {
            Color32[] pixels = Renderer.CaptureScreen(Width, Height).Pixels;
            return [.. points.Select(camera.WorldToViewport).Select(ColorAt)];

            Color ColorAt(Vector3 point) => pixels[(int)(point.Y * Height) * Width + (int)(point.X * Width)].ToColor();
        }

        public void Dispose()
        {
            surface.Dispose();
            engine.Dispose();
        }
    }
}
