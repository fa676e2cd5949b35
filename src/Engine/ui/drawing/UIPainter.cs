using System.Runtime.CompilerServices;

namespace Forecourt.Engine.UI;

/// <summary>Turns what a graphic draws in its local space into clipped, faded triangles of a <see cref="UIDrawList"/>.</summary>
public sealed partial class UIPainter
{
    private readonly UIDrawList list;
    private readonly UIAtlas atlas;
    private readonly List<(Vector2 Point, Vector2 Normal)> cuts = [];
    private Canvas canvas = null!;
    private Matrix4x4 surfaceToOutput;
    private float surfaceDensity;
    private Matrix3x2 toSurface;
    private Rect? clip;

    /// <summary>Pixels to a local unit, at which pictures are rasterised.</summary>
    private float density;

    /// <summary>The graphic rests upright on the screen, so its texels can be laid exactly on the window's pixels.</summary>
    private bool snaps;

    internal UIPainter(UIDrawList list, UIAtlas atlas) => (this.list, this.atlas) = (list, atlas);

    /// <summary>Draws the rest of this graphic without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>What the opacity groups above the graphic come to. It is applied to every colour drawn.</summary>
    public float GroupAlpha { get; private set; }

    public void Fill(Rect rect, Color color) => AddQuad(atlas.White.Texture, premultiplied: true, rect, atlas.White.UV, color);

    /// <summary>Draws a whole texture, turned about the middle of the rectangle and scrolled by a share of its size.</summary>
    public void Draw(Texture texture, Rect rect, Color color, float degrees = 0, Vector2 scroll = default)
    {
        Matrix3x2 upright = toSurface;
        toSurface = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), rect.Center) * upright;
        AddQuad(texture, premultiplied: false, rect, new Rect(scroll, Vector2.One), color);
        toSurface = upright;
    }

    /// <summary>Keeps, of what this graphic draws next, the side of a line that the normal points to.</summary>
    internal void Cut(Vector2 point, Vector2 normal) => cuts.Add((point, normal));

    internal void ClearCuts() => cuts.Clear();

    /// <summary>False when the camera cannot see the canvas.</summary>
    internal bool BeginCanvas(Canvas next, Camera? camera, float pixelScale)
    {
        (canvas, surfaceToOutput, surfaceDensity) = (next, Matrix4x4.Identity, pixelScale);
        if (camera is null)
        {
            return !next.Node.IsConcealed;
        }

        surfaceToOutput = next.Node.WorldMatrix;
        Vector3 position = next.Node.Position;
        Vector3 origin = camera.WorldToScreen(position);
        float unit = Vector3.Distance(origin, camera.WorldToScreen(position + camera.Node.Up * surfaceToOutput.Y.Length()));
        surfaceDensity = InSteps(unit * pixelScale, stepsPerDoubling: 2);
        return origin.Z > camera.Near && Layers.Contains(camera.CullingMask, next.Node.Layer);
    }

    /// <summary>False when the graphic is scaled to nothing.</summary>
    internal bool BeginGraphic(Graphic graphic, in Matrix3x2 transform, float groupAlpha, Rect? clipRect)
    {
        (toSurface, GroupAlpha, clip, Grey) = (transform, groupAlpha, clipRect, false);
        cuts.Clear();

        var (across, up) = (new Vector2(transform.M11, transform.M12), new Vector2(transform.M21, transform.M22));
        float scale = MathF.Round(MathF.Max(across.Length(), up.Length()), 3);
        bool rests = !canvas.IsWorldSpace && (scale == graphic.LastDrawnScale || float.IsNaN(graphic.LastDrawnScale));
        graphic.LastDrawnScale = scale;

        // Something that is being scaled makes do with pictures of a few fixed sizes.
        density = surfaceDensity * (rests ? scale : InSteps(scale, stepsPerDoubling: 1));
        snaps = rests && Vector4.Distance(new Vector4(across, up.X, up.Y), new Vector4(scale, 0, 0, scale)) < 0.002f;
        return scale > 0;
    }

    private static float InSteps(float scale, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(scale, 0.05f, 4)) * stepsPerDoubling - 0.4f) / stepsPerDoubling);

    private bool IsOutOfSight(Rect rect) => clip is { } window && UISpace.Around(rect, toSurface).Intersect(window).IsEmpty;

    /// <summary>How far, in pixels, a local point lies past the pixel corner nearest to it; zero where nothing snaps.</summary>
    private Vector2 PixelError(Vector2 point)
    {
        Vector2 pixels = Vector2.Transform(point, toSurface) * surfaceDensity;
        return snaps ? pixels - Vector2.Round(pixels + new Vector2(0.01f)) : Vector2.Zero;
    }

    private void AddQuad(Texture texture, bool premultiplied, Rect rect, Rect uv, Color color)
    {
        if (rect.IsEmpty || IsOutOfSight(rect))
        {
            return;
        }

        Span<Vector4> corners = stackalloc Vector4[PolygonCutter.MaxCorners];
        int count = 4;
        for (int i = 0; i < count; i++)
        {
            var corner = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            corners[i] = new Vector4(rect.PointAt(corner), uv.PointAt(corner).X, uv.PointAt(corner).Y);
        }

        foreach (var (point, normal) in cuts)
        {
            count = PolygonCutter.Cut(corners, count, point, normal);
        }

        for (int i = 0; i < count; i++)
        {
            corners[i] = new Vector4(Vector2.Transform(corners[i].AsVector2(), toSurface), corners[i].Z, corners[i].W);
        }

        count = clip is { } window ? PolygonCutter.Clip(corners, count, window) : count;
        uint bytes = Unsafe.BitCast<Color32, uint>(color.WithAlpha(color.A * GroupAlpha));
        Span<UIVertex> vertices = stackalloc UIVertex[count];
        for (int i = 0; i < count; i++)
        {
            Vector3 position = Vector3.Transform(new Vector3(corners[i].AsVector2(), 0), surfaceToOutput);
            vertices[i] = new UIVertex(position, new Vector2(corners[i].Z, corners[i].W), bytes, Grey ? 1 : 0);
        }

        list.AddFan(vertices, texture, premultiplied, canvas.DepthTest);
    }
}
