namespace Forecourt.Engine.UI;

/// <summary>The root of a tree of UI. A canvas inside another is drawn and hit by its own sort order.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Live = [];
    private static int enabledCount;

    private int sequence;
    private bool? tappable;

    static Canvas() => Runtime.ResetOnShutdown(Live.Clear);

    /// <summary>Higher orders are drawn on top and hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// A world-space canvas stands where its node is put and is seen by the 3D cameras. Set it before the node goes live.
    /// </summary>
    public bool IsWorldSpace { get; set; }

    /// <summary>Whether the pointer can hit the canvas. Unless set, screen canvases can be hit and world-space ones cannot.</summary>
    public bool Tappable { get => tappable ?? !IsWorldSpace; set => tappable = value; }

    /// <summary>Whether 3D objects in front of a world-space canvas hide it.</summary>
    public bool DepthTest { get; set; }

    /// <summary>The camera through which a world-space canvas is seen and tapped; none stands for the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>From world space to the plane in which the canvas is clipped and hit: the screen, or its own rectangle.</summary>
    internal Matrix4x4 WorldToSurface => IsWorldSpace ? Node.WorldToLocal() : UISpace.WorldToScreen;

    /// <summary>A detached node that covers the screen once it is put in a scene.</summary>
    public static RectNode CreateScreen(string name, int sortOrder = 0)
    {
        var node = new RectNode(name);
        node.Add(new Canvas { SortOrder = sortOrder }).CoverScreen();
        return node;
    }

    /// <summary>The live canvases from back to front: those in the world, farthest first, and then those on the screen.</summary>
    internal static List<Canvas> InDrawOrder()
    {
        Live.Sort(static (a, b) => a.DrawKey().CompareTo(b.DrawKey()));
        return Live;
    }

    /// <summary>The live canvases as the renderer lays them down, from back to front.</summary>
    public static IReadOnlyList<Canvas> BackToFront => [.. InDrawOrder()];

    /// <summary>Whether a child is drawn and hit along with its parent: it is active, and not a canvas of its own.</summary>
    public static bool Holds(Node child) => child.IsActive && child.Get<Canvas>() is not { Enabled: true };

    /// <summary>Where a screen point falls on the canvas's surface.</summary>
    internal bool TryGetSurfacePoint(Vector2 screen, out Vector2 point)
    {
        point = screen;
        if (!IsWorldSpace || (Camera ?? Camera.Main) is not { } camera)
        {
            return !IsWorldSpace;
        }

        var ray = camera.ScreenToRay(screen);
        var toLocal = Node.WorldToLocal();
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var distance = -origin.Z / direction.Z;
        point = (origin + direction * distance).AsVector2();
        return distance > 0 && float.IsFinite(distance) && Layers.Contains(camera.CullingMask, Node.Layer);
    }

    protected override void OnEnable()
    {
        sequence = enabledCount++;
        Live.Add(this);
        if (!IsWorldSpace && Node.Parent?.GetInParents<Canvas>() is null)
        {
            CoverScreen();
        }
    }

    protected override void OnDisable() => Live.Remove(this);

    private (bool OnScreen, int Order, float Nearness, int Sequence) DrawKey()
    {
        var camera = IsWorldSpace ? Camera ?? Camera.Main : null;
        return (!IsWorldSpace, SortOrder, camera is null ? 0 : -Vector3.DistanceSquared(camera.Node.Position, Node.Position), sequence);
    }

    private void CoverScreen()
    {
        RectNode.AnchorMin = RectNode.AnchorMax = RectNode.Pivot = new Vector2(0.5f);
        RectNode.SizeDelta = Screen.Size;
        Node.LocalScale = new Vector3(1 / UISpace.CanvasUnitsPerWorldUnit);
        Node.Position = Vector3.Zero;
    }
}
