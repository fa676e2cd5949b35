using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Templates;
using Forecourt.Game.AcquisitionRepair.Picker;

namespace Forecourt.Content.Cars;

/// <summary>Posters and icons, photographed from the models when they are first shown.</summary>
public static class CarPictures
{
    private const float FieldOfView = 24;

    private static readonly Vector2 IconSize = new(420, 280), PosterSize = new(880, 1000);

    private static readonly Atmosphere Studio =
        new() { Background = Color.Clear, AmbientSky = Color.Hex(0xCDD3E4), AmbientGround = Color.Hex(0x928B9A) };

    private static readonly (uint Glow, uint Edge)[] Grounds =
    [
        (0xFFE066, 0xF0641E), (0xFFB08A, 0xE0285A), (0xFF9BE0, 0x9A1FB8), (0xC4A6FF, 0x4A24B8),
        (0x8FDCFF, 0x1650D0), (0x8CF5E0, 0x08809A), (0xD8F77A, 0x1C9455),
    ];

    public static Sprite Icon(int modelId)
    {
        var body = new OwnBody(modelId);
        return Sprite.FromPicture($"car_{modelId}", IconSize, () => Photograph(body.Build(), IconSize), body.Prepare);
    }

    public static Sprite Poster(int modelId)
    {
        var body = new OwnBody(modelId);
        return Sprite.FromPicture($"Poster_{modelId}", PosterSize, () => DrawPoster(body.Build(), modelId), body.Prepare);
    }

    /// <summary>A car from the front left, filling the picture, on a clear ground.</summary>
    public static Texture Photograph(Node car, Vector2 size, float pitch = 15, float fill = 0.94f)
    {
        var camera = NewCamera(pitch);
        Aim(camera, car, size, fill);
        return camera.Capture((int)size.X, (int)size.Y, car);
    }

    /// <summary>A camera outside any scene, for pictures on a clear ground.</summary>
    public static Camera NewCamera(float pitch = 15, float yaw = 142) => new Node("Camera") { LocalEuler = new Vector3(pitch, yaw, 0) }
        .Add(new Camera { FieldOfView = FieldOfView, Near = 0.5f, Atmosphere = Studio });

    /// <summary>Moves the camera, without turning it, to where the subject takes that share of a picture of that shape.</summary>
    public static void Aim(Camera camera, Node car, Vector2 size, float fill)
    {
        var points = car.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.CastsShadow)
            .SelectMany(renderer => renderer.Mesh.Positions.Where((_, i) => i % 5 == 0).Select(renderer.Node.TransformPoint))
            .Select(camera.Node.InverseTransformDirection).ToArray();
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * fill * new Vector2(size.X / size.Y, 1);

        // The nearest place from which every point is inside all four sides of the view.
        var high = points.Select(point => point.XY() - slope * point.Z).Aggregate(Vector2.Max);
        var low = points.Select(point => point.XY() + slope * point.Z).Aggregate(Vector2.Min);
        var back = (high - low) / (2 * slope);
        camera.Node.Position = camera.Node.TransformDirection(new Vector3((high + low) / 2, -MathF.Max(back.X, back.Y)));
    }

    public static Texture DrawPoster(int modelId, float scale = 0.75f) => DrawPoster(ShowCarTemplate.BuildOnWheels(modelId), modelId, scale);

    private static Texture DrawPoster(Node model, int modelId, float scale = 0.75f)
    {
        var size = Vector2.Round(PosterSize * scale);
        var car = Photograph(model, size, pitch: 11, fill: 0.88f);
        var (glow, edge) = GroundFor(modelId);
        var texels = new Color32[car.Pixels.Length];
        var drop = (int)(size.Y * 0.07f) * car.Width;
        for (var i = 0; i < texels.Length; i++)
        {
            var ground = Backdrop(new Vector2(i % car.Width, i / car.Width) / size, glow, edge);
            var over = i + drop < texels.Length ? car.Pixels[i + drop].ToColor() : Color.Clear;
            texels[i] = Color.Lerp(ground, over.WithAlpha(1), over.A);
        }

        return new Texture(car.Width, car.Height, () => texels) { HasMipMaps = true };
    }

    /// <summary>One of the three grounds that are least like the car's own colour.</summary>
    private static (Color Glow, Color Edge) GroundFor(int modelId)
    {
        var paint = Color.Hex(CarDesigns.Of(modelId).Palette[0]).ToVector();
        var (glow, edge) = Grounds.Select(ground => (Glow: Color.Hex(ground.Glow), Edge: Color.Hex(ground.Edge)))
            .OrderByDescending(ground => Vector4.Distance(Color.Lerp(ground.Glow, ground.Edge, 0.5f).ToVector(), paint))
            .ElementAt(modelId % 3);
        return PosterFace.LightPosters.Contains(modelId) ? (Color.Hex(0xFFFDF0), glow.Lighter(0.15f)) : (glow, edge);
    }

    /// <summary>A sunburst over a floor.</summary>
    private static Color Backdrop(Vector2 uv, Color glow, Color edge)
    {
        const float horizon = 0.41f;
        var offset = uv - new Vector2(0.5f, horizon + 0.05f);
        var ray = MathX.SmoothStep(-0.06f, 0.06f, MathF.Sin(MathF.Atan2(offset.Y, offset.X) * 14)) * MathX.SmoothStep(0.95f, 0.65f, uv.Y);
        var sky = Color.Lerp(glow, edge, MathX.SmoothStep(0.02f, 0.62f, offset.Length() - ray * 0.07f));
        var floor = Color.Lerp(
            Color.Lerp(glow, edge, 0.3f), edge.Darker(0.12f), MathX.SmoothStep(0.1f, 0.6f, (offset * new Vector2(0.8f, 1.3f)).Length()));
        return Color.Lerp(floor, sky, MathX.SmoothStep(horizon - 0.002f, horizon + 0.002f, uv.Y));
    }

    /// <summary>
    /// A picture's body of its own, which a worker makes when the picture is asked for; the picture's frame then only puts it together.
    /// It is let go once the picture is taken.
    /// </summary>
    private sealed class OwnBody(int modelId)
    {
        private CarBody? body;

        public Task Prepare() => Task.Run(() => body = ShowCarTemplate.PrepareOwnBody(modelId));

        public Node Build()
        {
            var car = body is { } made ? ShowCarTemplate.BuildOnWheels(made) : ShowCarTemplate.BuildOnWheels(modelId);
            body = null;
            return car;
        }
    }
}
