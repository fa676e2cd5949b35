using System.Runtime.InteropServices;

namespace Forecourt.Engine.UI;

/// <summary>
/// What a renderer needs to draw the UI: triangles from back to front, already clipped, in batches by texture.
/// Keep one for as long as the renderer lives, since it owns the atlas of glyphs and sprites.
/// </summary>
public sealed class UIDrawList
{
    private readonly List<UIVertex> vertices = [];
    private readonly List<UIBatch> batches = [];
    private readonly UIAtlas atlas = new();
    private readonly UIPainter painter;
    private float screenPixelScale;
    private bool isStale, isFresh;
    private int buildCount;

    public UIDrawList() => painter = new UIPainter(this, atlas);

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Lists the screen canvases in virtual pixels. <paramref name="pixelScale"/> is real pixels per virtual pixel.</summary>
    public void BuildScreen(float pixelScale)
    {
        bool isResized = pixelScale != screenPixelScale;
        bool startsAfresh = isResized || atlas.IsCrowded || isStale;
        if (startsAfresh)
        {
            atlas.Clear();
            screenPixelScale = pixelScale;
        }

        Build(camera: null, pixelScale);
        if (startsAfresh || isFresh)
        {
            atlas.AllowForPresentUse();
        }

        (isStale, isFresh) = (false, false);
    }

    /// <summary>Lists the world-space canvases that a camera sees, in world space.</summary>
    public void BuildWorld(Camera camera, float pixelScale)
    {
        if (isStale)
        {
            atlas.Clear();
            (isStale, isFresh) = (false, true);
        }

        Build(camera, pixelScale);
    }

    /// <summary>
    /// Forgets the glyphs and sprites gathered so far once this frame begins, as after a scene has gone: what the next scene shows then
    /// lies together on as few pages as it needs, rather than spread among those that the scenes before it filled, a draw call for each.
    /// </summary>
    public void StartAfresh() => isStale = true;

    internal void AddFan(ReadOnlySpan<UIVertex> corners, Texture texture, bool premultiplied, bool depthTest)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].DepthTest != depthTest)
        {
            batches.Add(new UIBatch(texture, vertices.Count, 0, premultiplied, depthTest));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }

        batches[^1] = batches[^1] with { VertexCount = vertices.Count - batches[^1].FirstVertex };
    }

    private void Build(Camera? camera, float pixelScale)
    {
        UILayout.Flush();

        // A picture that is rendered on first use may send the renderer through this list again; then the work starts over.
        int build;
        do
        {
            build = ++buildCount;
            vertices.Clear();
            batches.Clear();
            var canvases = Canvas.InDrawOrder();
            for (var i = 0; i < canvases.Count; i++)
            {
                var canvas = canvases[i];
                var isSeen = canvas.IsWorldSpace ? camera is not null && (canvas.Camera ?? Camera.Main) == camera : camera is null;
                if (isSeen && painter.BeginCanvas(canvas, camera, pixelScale))
                {
                    var clip = canvas.IsWorldSpace ? (Rect?)null : Rect.Between(Vector2.Zero, Screen.Size);
                    AddTree(canvas.Node, canvas.WorldToSurface, OpacityGroup.Combined(canvas.Node.Parent).Alpha, clip);
                }
            }
        }
        while (build != buildCount);
    }

    private void AddTree(Node node, in Matrix4x4 worldToSurface, float alpha, Rect? clip)
    {
        alpha *= node.Get<OpacityGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (alpha <= 0)
        {
            return;
        }

        var toSurface = UISpace.Flatten(node.WorldMatrix * worldToSurface);
        var childClip = clip;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic
                && painter.BeginGraphic(graphic, toSurface, alpha, clip))
            {
                graphic.Draw(painter);
            }
            else if (node.Components[i] is RectClip { Enabled: true } clipper)
            {
                var bounds = UISpace.Around(clipper.RectNode.Rect, toSurface);
                childClip = clip?.Intersect(bounds) ?? bounds;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.Holds(node.Children[i]))
            {
                AddTree(node.Children[i], worldToSurface, alpha, childClip);
            }
        }
    }
}
