using Forecourt.Engine.Modelling;
using SkiaSharp;

namespace Forecourt.Tools.Gallery;

/// <summary>Takes the gallery's pictures.</summary>
public static class Studio
{
    private const float FieldOfView = 26;
    private const int CaptionHeight = 24;

    private static readonly Color backdrop = Color.Hex(0xE3DFEB);

    /// <summary>A model, framed and lit, standing on its shadow. It may be detached or in a scene.</summary>
    /// <param name="yaw">Where the camera stands: 0 is in front (+z), 90 to the model's right (+x), 180 behind.</param>
    /// <param name="pitch">How far above the horizon the camera stands, in degrees.</param>
    /// <param name="zoom">Above 1 goes closer, towards <paramref name="focus"/> or else the model's middle.</param>
    public static Texture Shoot(
        Node model, float yaw = 40, float pitch = 18, int width = 640, int height = 440, float zoom = 1, Vector3? focus = null)
    {
        Vector3[] points = [.. VisiblePoints(model)];
        Bounds bounds = Bounds.Around(points);
        Vector3 center = focus ?? bounds.Center;
        var rig = new Node("Studio");
        Camera camera = rig.AddChild("Camera", center, new Vector3(pitch, yaw + 180, 0)).Add(new Camera { FieldOfView = FieldOfView });
        float distance = DistanceToFit(camera.Node, points, (float)width / height) / zoom;
        camera.Node.Position -= camera.Node.Forward * distance;
        (camera.Near, camera.Far) = (distance / 20, distance * 20);
        camera.Atmosphere = new Atmosphere { Background = backdrop };
        rig.AddChild("Sun", euler: new Vector3(52, yaw + 215, 0)).Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
        Mesh floor = new MeshBuilder().With(backdrop).Floor(bounds.Center with { Y = bounds.Min.Y }, new Vector2(distance * 30)).Build();
        rig.AddMesh("Floor", floor).Require<MeshRenderer>().CastsShadow = false;

        // The rig joins the model for one picture, and keeps its own place in the world.
        rig.SetParent(model, keepWorldPose: true);
        Texture picture = Offscreen.Renderer.Capture(camera, width, height, model);
        rig.DestroyNow();
        return picture;
    }

    /// <summary>What the player would see now: the main camera and the interface.</summary>
    public static Texture Screen(int scale = 1) =>
        Offscreen.Renderer.CaptureScreen(Offscreen.ScreenWidth * scale, Offscreen.ScreenHeight * scale);

    /// <summary>Lets game time pass.</summary>
    public static void Run(float seconds)
    {
        const float frame = 1 / 60f;
        for (float time = 0; time < seconds; time += frame)
        {
            Runtime.Step(frame);
        }
    }

    /// <summary>A contact sheet: pictures in rows, each with its caption.</summary>
    public static Texture Sheet(int columns, params IEnumerable<(string Caption, Texture Picture)> pictures)
    {
        var cells = pictures.ToList();
        int width = cells.Max(cell => cell.Picture.Width), height = cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        using SKBitmap sheet = Bitmaps.Blank(width * Math.Min(columns, cells.Count), height * ((cells.Count + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        using var face = SKTypeface.FromStream(typeof(Node).Assembly.GetManifestResourceStream("Roboto-Bold.ttf"));
        using var font = new SKFont(face, 15);
        using var ink = new SKPaint { Color = new SKColor(0xFF341735), IsAntialias = true };
        canvas.Clear(new SKColor(0xFFE3DFEB));
        foreach ((int index, (string caption, Texture picture)) in cells.Index())
        {
            int left = index % columns * width, top = index / columns * height;
            using SKBitmap bitmap = Bitmaps.From(picture);
            canvas.DrawBitmap(bitmap, left + (width - picture.Width) / 2, top, SKSamplingOptions.Default);
            canvas.DrawText(caption, left + width / 2, top + height - 7, SKTextAlign.Center, font, ink);
        }

        return Bitmaps.ToTexture(sheet);
    }

    private static IEnumerable<Vector3> VisiblePoints(Node node) => node.GetAll<MeshRenderer>()
        .Where(renderer => renderer.Enabled && renderer.Material != ContactShadow.Boxy)
        .SelectMany(renderer => renderer.Mesh.Positions.Select(node.TransformPoint))
        .Concat(node.Children.Where(child => child.ActiveSelf).SelectMany(VisiblePoints));

    private static float DistanceToFit(Node camera, Vector3[] points, float aspect)
    {
        float slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * 0.9f;
        Matrix4x4.Invert(camera.WorldMatrix, out Matrix4x4 toCamera);
        return points.Select(point => Vector3.Transform(point, toCamera))
            .Select(seen => Math.Max(Math.Abs(seen.X) / aspect, Math.Abs(seen.Y)) / slope - seen.Z)
            .DefaultIfEmpty(1)
            .Max();
    }
}
