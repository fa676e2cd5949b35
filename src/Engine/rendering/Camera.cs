namespace Forecourt.Engine.Rendering;

/// <summary>Looks along its node's forward axis. In screen and viewport points, z is the distance along that axis.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> running = [];

    private static readonly Listeners<Camera> PoseListeners = new();

    static Camera() => Runtime.ResetOnShutdown(PoseListeners.Clear);

    public static IReadOnlyList<Camera> All => running;

    /// <summary>The main camera that was switched on last, or null while none runs.</summary>
    public static Camera? Main => running.FindLast(static camera => camera.IsMain);

    /// <summary>The camera through which the player sees a 3D scene.</summary>
    public bool IsMain { get; init; }

    /// <summary>
    /// Raised when what a running camera sees may have changed: it moved, zoomed, changed its projection or its target, started or
    /// stopped. A move is told once until the camera's place is read again, as the drawing and <see cref="Seeing"/> do.
    /// </summary>
    public static event Action<Camera>? PoseChanged
    {
        add => PoseListeners.Add(value);
        remove => PoseListeners.Remove(value);
    }

    public bool Orthographic
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Half the visible height.</summary>
    public float OrthographicSize
    {
        get;
        set => Set(ref field, value);
    } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => Set(ref field, value);
    } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 300;

    /// <summary>The layers it sees.</summary>
    public int CullingMask { get; set; } = Layers.All;

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>When set, the camera draws into this texture in every frame instead of onto the screen.</summary>
    public Texture? Target
    {
        get;
        set => Set(ref field, value);
    }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>All that decides where a point of the world falls on the camera's picture: equal poses see the world alike.</summary>
    public Pose Seeing => new(Node.WorldMatrix, Orthographic, FieldOfView, OrthographicSize, PixelSize);

    /// <summary>World to camera space, in which z still points forward. The node's scale plays no part.</summary>
    public Matrix4x4 ViewMatrix => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>Camera space to clip space, whose depth runs from -1 (near) to 1 (far).</summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        float y = 1 / HalfHeightAt(1), x = y / aspect, depth = Far - Near;
        return Orthographic
            ? new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
            : new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
    }

    public Vector3 WorldToViewport(Vector3 world)
    {
        Vector3 seen = Node.InverseTransformDirection(world - Node.Position);
        return new Vector3(seen.XY() / ViewSizeAt(seen.Z) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        Node.Position + Node.TransformDirection(new Vector3((viewport.XY() - new Vector2(0.5f)) * ViewSizeAt(viewport.Z), viewport.Z));

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(screen / new Vector3(PixelSize, 1));

    public Vector3 ScreenToWorld(Vector2 screen, float distance) => ScreenToWorld(new Vector3(screen, distance));

    public Vector2 ScreenToViewport(Vector2 screen) => screen / PixelSize;

    public Ray ScreenToRay(Vector2 screen)
    {
        Vector3 origin = ScreenToWorld(screen, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(screen, Near + 10) - origin));
    }

    /// <summary>One picture of what it sees, or of <paramref name="subject"/> alone; blank when the game runs without a renderer.</summary>
    public Texture Capture(int width, int height, Node? subject = null) =>
        Screen.Renderer?.Capture(this, width, height, subject) ?? new Texture(width, height);

    protected override void OnEnable()
    {
        running.Add(this);
        Node.PlaceChanged += OnMoved;
        OnMoved();
    }

    protected override void OnDisable()
    {
        running.Remove(this);
        Node.PlaceChanged -= OnMoved;
        OnMoved();
    }

    private void OnMoved() => PoseListeners.Invoke(this);

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            if (IsRunning)
            {
                OnMoved();
            }
        }
    }

    private float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    private Vector2 ViewSizeAt(float distance) => 2 * HalfHeightAt(distance) * new Vector2(PixelSize.X / PixelSize.Y, 1);

    public readonly record struct Pose(Matrix4x4 Place, bool Orthographic, float FieldOfView, float OrthographicSize, Vector2 PixelSize);
}
