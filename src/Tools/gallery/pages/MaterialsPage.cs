/*
 * Photographs the renderer's materials and lights on small scenes built in code. Shots yields two
 * sheets: one puts each entry of Samples on the same pebble through Shoot, the other has Lights
 * build a full scene on the Stage, run it for a second and take the whole screen. AddInterface
 * adds to that scene the labels, the live preview, the captured picture and the sign in the world.
 * Paint makes a new material on each call, which Frosted and Muddy then alter in place and return.
 */
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Painting;
using Forecourt.Engine.Particles;
using Forecourt.Engine.UI;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>What the renderer makes of each kind of material and light.</summary>
public sealed class MaterialsPage : IGalleryPage
{
    private static readonly Color blue = Color.Hex(0x1E8FF0), pink = Color.Hex(0xF0245C);

    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("engine_materials", () => Studio.Sheet(4, Samples().Select(Shoot)));
        yield return new Shot("engine_lights", Lights);
    }

    /// <summary>
    /// The pebble is built anew for each sample because its Surface is baked into the mesh by the
    /// builder, while the Material is handed over separately.
    /// </summary>
    private static (string, Texture) Shoot((string Name, Surface Surface, Material Material) sample)
    {
        var model = new Node();
        model.AddMesh("Sample", Pebble(sample.Surface), sample.Material);
        return (sample.Name, Studio.Shoot(model, width: 380, height: 280));
    }

    /// <summary>
    /// The car-paint samples leave the surface white and carry their colour in the material; the
    /// plain ones do the reverse.
    /// </summary>
    private static IEnumerable<(string Name, Surface Surface, Material Material)> Samples()
    {
        yield return ("lacquer", Color.White, Paint(blue));
        yield return ("dark lacquer", Color.White, Paint(Color.Hex(0x20222C)));
        yield return ("frosted", Color.White, Frosted(Paint(pink)));
        yield return ("muddy", Color.White, Muddy(Paint(pink)));
        yield return ("matt", new Surface(blue), Material.Plain);
        yield return ("plastic", new Surface(Color.Hex(0xFFCB15), Gloss: 0.7f), Material.Plain);
        yield return ("chrome", new Surface(Color.Hex(0xE8ECF2), Gloss: 0.95f, Metal: 1), Material.Plain);
        yield return ("glow", new Surface(Color.Hex(0xB7F10F), Glow: 1), Material.Plain);
        yield return ("glass", new Surface(blue.WithAlpha(0.3f), Gloss: 1), new Material { Blend = Blend.Transparent });
        yield return ("additive", pink, new Material(Shader.Unlit) { Blend = Blend.Additive });
        yield return ("white lacquer", Color.White, Paint(Color.Hex(0xF4F4F6)));

        var liquid = new Material { Color = Color.Hex(0x35D07F) };
        liquid.SetFloat(Material.LiquidLevel, 0.8f);
        yield return ("liquid", Color.White, liquid);
    }

    private static Mesh Pebble(Surface surface) => new MeshBuilder().With(surface)
        .RoundedBox(new Vector3(0, 0.55f, 0), new Vector3(1.7f, 0.8f, 3), 0.35f, steps: 6)
        .Ellipsoid(new Vector3(0, 0.85f, -0.2f), new Vector3(0.72f, 0.65f, 1.05f), sides: 40)
        .Build();

    private static Material Paint(Color color) => new(Shader.CarPaint) { Color = color };

    /// <summary>
    /// Changes the material it is given, so pass one that nothing else uses, as the callers do with
    /// a fresh Paint.
    /// </summary>
    private static Material Frosted(Material paint)
    {
        paint.SetKeyword(Material.Lacquer, false);
        paint.SetFloat(Material.Metallic, 0.75f);
        paint.SetFloat(Material.Glossiness, 0.5f);
        return paint;
    }

    private static Material Muddy(Material paint)
    {
        // The second argument of Hex turns two sine waves into patches: where they add up to 0.4
        // or less it is 0, at 0.5 it is 0.4, and from 0.65 up it is 1. The factor 4 thus keeps the
        // edges of the mud narrow.
        paint.Texture = Texture.Generate(
            256, 256, uv => Color.Hex(0x7A5533, MathX.Clamp01(4 * (MathF.Sin(uv.X * 30) + MathF.Sin(uv.Y * 19) - 0.4f))));
        // Red and green swing between 0.25 and 0.75 around the middle value 0.5, with blue held at
        // 1, which gives ripples in both directions.
        paint.SetTexture(
            Material.BumpMap,
            Texture.Generate(256, 256, uv => new Color(0.5f + MathF.Sin(uv.X * 170) / 4, 0.5f + MathF.Sin(uv.Y * 110) / 4, 1)));
        return paint;
    }

    /// <summary>The red post stands on +x, which must be on the right, and the green one on +z, which must be the farther.</summary>
    private static Texture Lights()
    {
        Node scene = Stage.Add(new Node("Lights"));
        var scenery = new MeshBuilder().With(Color.Hex(0x9AA0B0)).Floor(Vector3.Zero, new Vector2(400));
        scenery.With(pink).Cylinder(new Vector3(2, 0, 0), new Vector3(2, 2, 0), 0.15f);
        scenery.With(Color.Hex(0x35D07F)).Cylinder(new Vector3(0, 0, 5), new Vector3(0, 3, 5), 0.15f);
        scene.AddMesh("Scenery", scenery.Build());
        Node pebble = scene.AddMesh("Pebble", Pebble(Color.White), Paint(blue));
        pebble.LocalEuler = new Vector3(0, 30, 0);
        // The paintable texture is activated before the brush paints, so that the stroke has
        // something to land on. The brush centre, at height 1.42, lies near the top of the pebble,
        // whose ellipsoid reaches 0.85 + 0.65 = 1.5.
        pebble.Add(new PaintableTexture()).Activate();
        pebble.Add(new SphereBrush { Radius = 0.3f }).Paint(new Vector3(0.2f, 1.42f, -0.5f), Quaternion.Identity);
        scene.AddChild("Sun", euler: new Vector3(45, 50, 0))
            .Add(new Light { Kind = LightKind.Directional, Intensity = 0.6f, CastsShadows = true });
        scene.AddChild("Lamp", new Vector3(-1.5f, 1, -3)).Add(new Light { Kind = LightKind.Point, Color = pink, Range = 4, Intensity = 2 });
        scene.AddChild("Spot", new Vector3(1, 5, 4), new Vector3(90, 0, 0))
            .Add(new Light { Kind = LightKind.Spot, SpotAngle = 45, Intensity = 2 });
        // The camera stands at z = -11 and looks along +z, tilted down by 14 degrees. That is what
        // puts +x on the right and makes +z the farther side, so moving it to another side would
        // spoil the check with the posts.
        scene.AddChild("Camera", new Vector3(0, 4, -11), new Vector3(14, 0, 0))
            .Add(new Camera { IsMain = true, Atmosphere = new Atmosphere { Fog = (15, 90) } });
        var sparks = new ParticleStyle { Rate = 60, Speed = (2, 4), Spread = 30, Gravity = 4, Size = 0.2f, Colors = [Color.Hex(0xFFCB15)] };
        // The sparks start at (2, 2, 0), the top end of the red post.
        scene.AddChild("Sparks", new Vector3(2, 2, 0), new Vector3(-90, 0, 0)).Add(new ParticleSystem(sparks) { PlayOnEnable = true });
        AddInterface(scene);
        // Time has to pass before the picture, or no sparks would have been emitted yet.
        Studio.Run(1);
        return Studio.Screen();
    }

    private static void AddInterface(Node scene)
    {
        RectNode canvas = scene.AddChild(Canvas.CreateScreen("Interface"));
        canvas.AddChild(new RectNode { Size = new Vector2(1000, 200), AnchoredPosition = new Vector2(0, 950) })
            .Add(new Label { Text = "Left <#FF3376>rich</color> <size=120>text</size>", FontSize = 80, OutlineWidth = 6 });

        var live = new Texture(200, 200);
        // This camera stands in the scene and draws into the texture that the left picture shows,
        // so that picture follows the running scene.
        scene.AddChild("Preview", new Vector3(0, 2, -7), new Vector3(10, 0, 0)).Add(new Camera { Target = live });
        ShowPicture(canvas, -260, Sprite.FromTexture(live));

        // This node is not added to the scene. It has its own camera and is drawn through Capture
        // when the sprite's delegate is called, so the muddy pebble appears in the right picture
        // without standing among the lights.
        Node subject = new();
        subject.AddMesh("Pebble", Pebble(Color.White), Muddy(Paint(pink)));
        Camera camera = subject.AddChild("Camera", new Vector3(3, 2, 0), new Vector3(25, -90, 0))
            .Add(new Camera { Atmosphere = new Atmosphere { Background = Color.Clear } });
        ShowPicture(canvas, 260, Sprite.FromPicture("poster", new Vector2(480), () => camera.Capture(200, 200, subject)));

        // At a scale of 0.01 the 300 by 80 canvas measures 3 by 0.8 units in the world.
        var sign = new RectNode { Size = new Vector2(300, 80), LocalScale = new Vector3(0.01f) };
        sign.Add(new Canvas { IsWorldSpace = true });
        sign.Add(new Label { Text = "In the world", FontSize = 50, OutlineWidth = 5 });
        scene.AddChild("Sign", new Vector3(0, 3.4f, 5)).AddChild(sign);
    }

    /// <summary>
    /// The callers pass -260 and 260, so the centres lie 520 apart and the 480-wide pictures keep a
    /// gap of 40.
    /// </summary>
    private static void ShowPicture(RectNode canvas, float x, Sprite picture) =>
        canvas.AddChild(new RectNode { Size = new Vector2(480), AnchoredPosition = new Vector2(x, -880) })
            .Add(new Image { Sprite = picture });
}
