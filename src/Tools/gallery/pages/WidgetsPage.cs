/*
 * Draws the interface engine's test picture twice, plain and with a holed backdrop over it. Shoot
 * builds a small 3D scene, lays a screen canvas with one column of texts and widgets over it, lets
 * the stage run briefly and takes the screen. Nearly every interface node comes from Box, which
 * Row, Icon and Filled call with fixed sizes, while Card and Title only make components for it.
 * The sprites Arrow and Plate are shared by both pictures.
 */
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Painting;
using Forecourt.Engine.UI;
using SkiaSharp;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The engine's rich text and widgets, without the game's theme.</summary>
public sealed class WidgetsPage : IGalleryPage
{
    /// <summary>
    /// The circle reaches 49 units from the centre, its radius of 46 plus half the stroke, and so
    /// stays just inside the view box of 100.
    /// </summary>
    private const string ArrowSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <circle cx="50" cy="50" r="46" fill="#FFCB15" stroke="#341735" stroke-width="6"/>
          <path d="M30 70 68 32M42 30h28v28" fill="none" stroke="#FF3376" stroke-width="11" stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>
    /// Ink has the same value as the arrow's outline and the plate's rim, which are literals of
    /// their own and do not follow a change here.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x341735), Cyan = Color.Hex(0x14C7ED), Lime = Color.Hex(0xB7F10F);
    /// <summary>
    /// A border of 49 on each side leaves a strip of 2 units to stretch, so the sliced arrow keeps
    /// its round ends.
    /// </summary>
    private static readonly Sprite Arrow = Sprite.FromSvg("arrow_up_and_right", () => ArrowSvg, border: 49);
    /// <summary>
    /// The border of 34 encloses the corner radius of 32, so slicing never stretches a corner. The
    /// bleed gives room to the shadow, which falls outside the plate.
    /// </summary>
    private static readonly Sprite Plate = Sprite.Drawn("plate", new Vector2(100), PaintPlate, border: 34, bleed: 24);

    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("engine_widgets", () => Shoot(withHole: false));
        yield return new Shot("engine_widgets-hole", () => Shoot(withHole: true));
    }

    private static Texture Shoot(bool withHole)
    {
        // The second title names this sprite in a tag, so it is registered before the labels are
        // built.
        Sprites.Register(Arrow);
        Node scene = Stage.Add(new Node("Widgets"));
        AddBackdrop(scene);
        RectNode column = Box(1000, 0, new ColumnLayout { Spacing = 30, Alignment = Alignment.TopCenter }).With([.. Texts(), .. Widgets()]);
        column.Size = new Vector2(1000, 2280);
        RectNode canvas = scene.AddChild(Canvas.CreateScreen("Interface").With(column));
        if (withHole)
        {
            // One mask is used twice: the smaller box carries it as a component and the backdrop
            // refers to it, so the opening lies where that box is.
            var hole = new HoleMask();
            canvas.With(Box(Screen.Width, Screen.Height, new HoleBackdrop { Hole = hole }), Box(500, 260, hole));
        }

        // Layouts, fitters and the slider need frames to do their work before the picture is
        // taken.
        Studio.Run(0.1f);
        return Studio.Screen();
    }

    private static void AddBackdrop(Node scene)
    {
        scene.AddMesh("Floor", new MeshBuilder().With(Color.Hex(0x9AA0B0)).Floor(Vector3.Zero, new Vector2(400)).Build());
        // The centre is one unit up and the vertical radius is one, so the ball rests on the
        // floor.
        Mesh ball = new MeshBuilder().With(Color.White).Ellipsoid(Vector3.UnitY, new Vector3(1.4f, 1, 1), sides: 40).Build();
        Node painted = scene.AddMesh("Ball", ball, new Material(Shader.CarPaint) { Color = Color.Hex(0xF0245C) });
        PaintBall(painted);
        scene.AddChild("Sun", euler: new Vector3(50, 40, 0)).Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
        // From a height of 7 and a distance of 11, a tilt of only 7 degrees leaves the ball well
        // below the middle of the picture.
        scene.AddChild("Camera", new Vector3(0, 7, -11), new Vector3(7, 0, 0)).Add(new Camera { IsMain = true });
    }

    /// <summary>Lacquered pink, with matt lime dabs on its left only: a mirrored picture would show them on the right.</summary>
    private static void PaintBall(Node ball)
    {
        PaintableTexture layer = ball.Add(new PaintableTexture { Size = 512 });
        layer.Activate();
        var brush = new SphereBrush { Radius = 0.28f, Color = Lime };
        // The dabs' centres lie near the ball's surface, not on it. The leftmost is about 0.24
        // outside, still within the brush's radius of 0.28.
        foreach (float x in new[] { -1.15f, -0.75f, -0.35f })
        {
            brush.Paint(layer, new Vector3(x, 1.45f, -0.75f), Quaternion.Identity);
        }
    }

    private static IEnumerable<Node> Texts()
    {
        yield return Box(1000, 110, Title("Forecourt <#FFCB15>48.2K</color>", 96));
        // Mixes a sprite, nested colour and size tags, and size tags without a number, to show
        // what the parser makes of them.
        yield return Box(1000, 70,
            Title("<sprite name=\"arrow_up_and_right\"> 1.5K/<color=#B7F10F><size=70>2K<size=/></color> <size=>kept", 50));

        var paragraph = new Label
        {
            Text = "A worn car is <color=#EA0048>cheap to buy</color>. Wash it, pull out its dents and repaint it.\nThen sell it!",
            Color = Ink,
            Wrap = true,
            Alignment = Alignment.TopLeft,
        };
        // Only the width of 900 is fixed. The layout stretches the inner box to 828, which is 900
        // less twice the padding, the text wraps to that width, and the two fitters take their
        // heights from it.
        yield return Box(900, 0,
                Card(Color.White), new ColumnLayout { Padding = 36, StretchAcross = true }, new SizeFitter { Vertical = true })
            .With(Box(0, 0, paragraph, new SizeFitter { Vertical = true }));

        Label shrunk = Title("Shrunk to fit its plate", 60), typed = Title("Typewriter text", 50);
        (shrunk.ShrinkToFit, typed.VisibleCharacters) = (true, 7);
        yield return Row(Box(440, 120, Card(Lime)).With(Box(380, 90, shrunk)), Box(440, 120, Card(Cyan)).With(Box(380, 90, typed)));
    }

    private static IEnumerable<Node> Widgets()
    {
        // The widths of 850 and four gaps of 24 make 946, which fits the row's 1000.
        yield return Row(
            Icon(new Image()),
            Icon(new Image { Grey = true }),
            Icon(new Image { Color = Cyan }),
            Box(260, 130, new Image { Sprite = Arrow, Mode = ImageMode.Sliced }),
            Box(200, 130, new Image { Sprite = Arrow, PreserveAspect = true }));
        yield return Row(
            Filled(FillMethod.Horizontal, 0.6f),
            Filled(FillMethod.Vertical, 0.6f),
            Filled(FillMethod.Radial, 0.3f),
            Filled(FillMethod.Radial, 0.8f),
            Filled(FillMethod.Radial, 0.3f, reversed: true),
            Filled(FillMethod.Radial, 0.8f, reversed: true));

        // The slider needs both nodes twice, as its references and as its children. The fill
        // starts with no width, since the slider sets it from the value.
        RectNode fill = Box(0, 70, Card(Lime)), handle = Icon(new Image());
        yield return Box(800, 70, Card(Color.White), new Slider { Fill = fill, Handle = handle, Value = 0.65f }).With(fill, handle);

        RectNode stamp = Box(380, 130, Card(Color.Hex(0xFF3376))).With(Box(340, 90, Title("Turned", 64)));
        stamp.LocalEuler = new Vector3(0, 0, 10);
        yield return Row(stamp, Box(380, 130, Card(Cyan), new OpacityGroup { Alpha = 0.5f }).With(Box(340, 90, Title("Faded", 64))));

        // Four cells and their gaps take 860 of the 900, and a fifth would not fit, so 14 cells
        // make four rows, 500 high. The scroll area below shows 300 of the grid's 520.
        RectNode grid = Box(900, 520, new GridLayout { CellSize = new Vector2(200, 110), Spacing = new Vector2(20) })
            .With(Enumerable.Range(1, 14).Select(n => Box(0, 0, Card(Color.White))
                .With(Box(100, 60, new Label { Text = $"{n}", Color = Ink }))));
        yield return Box(900, 300, new Image { Color = Ink }, new ScrollArea { Content = grid }).With(grid);
    }

    /// <summary>
    /// A size of 0 stands for an axis that a layout, a fitter or the slider sets later.
    /// </summary>
    private static RectNode Box(float width, float height, params Component[] components)
    {
        var node = new RectNode { Size = new Vector2(width, height) };
        Array.ForEach(components, component => node.Add(component));
        return node;
    }

    private static RectNode Row(params Node[] children) => Box(1000, 130, new RowLayout { Spacing = 24 }).With(children);

    private static Image Card(Color color) => new() { Sprite = Plate, Mode = ImageMode.Sliced, Color = color };

    /// <summary>
    /// Overwrites the sprite of the image it is given, so a caller sets only the other properties.
    /// </summary>
    private static RectNode Icon(Image image)
    {
        image.Sprite = Arrow;
        return Box(130, 130, image);
    }

    private static RectNode Filled(FillMethod method, float amount, bool reversed = false) =>
        Box(130, 130,
            new Image { Sprite = Plate, Mode = ImageMode.Filled, FillMethod = method, FillAmount = amount, FillReversed = reversed });

    /// <summary>
    /// Outline and shadow grow with the font: size 96 gives an outline of about 8.7 and a shadow
    /// offset of 6.
    /// </summary>
    private static Label Title(string text, float size) => new()
    {
        Text = text,
        FontSize = size,
        Font = Typeface.BlackItalic,
        OutlineColor = Ink,
        OutlineWidth = size / 11,
        ShadowColor = Ink,
        ShadowOffset = new Vector2(0, -size / 16),
    };

    private static void PaintPlate(SKCanvas canvas, Vector2 size)
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, 8, 6, 6, new SKColor(0x60000000));
        using var rim = new SKPaint { Color = new SKColor(0xFF341735), IsAntialias = true, ImageFilter = shadow };
        using var face = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The rim goes first and alone casts the shadow. The face covers it but for 6 units on
        // each side, and its radius of 32 - 6 = 26 keeps the rim equally wide around the corners.
        canvas.DrawRoundRect(0, 0, size.X, size.Y, 32, 32, rim);
        canvas.DrawRoundRect(6, 6, size.X - 12, size.Y - 12, 26, 26, face);
    }
}
