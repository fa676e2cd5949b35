namespace Forecourt.Desktop.Rendering.Scene;

/// <summary>A mesh that takes part in a picture. Draws are made by rising order, and then by rising depth.</summary>
internal readonly record struct SceneItem(MeshRenderer Renderer, Bounds Bounds, int Order = 0, float Depth = 0);

/// <summary>What one camera sees in one frame: its meshes, culled and sorted, and its lights.</summary>
internal sealed class SceneView
{
    private static readonly Comparison<SceneItem> drawOrder = (a, b) => a.Order != b.Order ? a.Order - b.Order : a.Depth.CompareTo(b.Depth);

    private readonly Comparison<Light> nearestFirst;
    private Vector3 eye, forward;
    private bool isWhole;

    public SceneView() => nearestFirst = (a, b) => Remoteness(a).CompareTo(Remoteness(b));

    public Camera Camera { get; private set; } = null!;

    /// <summary>The one tree that is drawn, or null for everything that runs.</summary>
    public Node? Subject { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Frustum Frustum { get; private set; }

    /// <summary>Near ones first, so that what they hide is never shaded.</summary>
    public List<SceneItem> Opaque { get; } = [];

    /// <summary>Far ones first.</summary>
    public List<SceneItem> Blended { get; } = [];

    /// <summary>In view or not.</summary>
    public List<SceneItem> ShadowCasters { get; } = [];

    public Light? Sun { get; private set; }

    public List<Light> Lamps { get; } = [];

    public void Collect(Camera camera, float aspect, Node? subject)
    {
        Begin(camera, aspect, subject);
        if (subject is null)
        {
            CollectRunning();
        }
        else
        {
            CollectTree(subject);
        }

        Sort();
    }

    /// <summary>
    /// Every mesh of the tree, in view or not, switched on or not (as what a shut bonnet hides), lit by the running lamps that the camera
    /// sees: the tree as it will be once in sight.
    /// </summary>
    public void CollectWhole(Camera camera, float aspect, Node tree)
    {
        Begin(camera, aspect, tree);
        isWhole = true;
        CollectTree(tree);
        for (int i = 0; i < Light.All.Count; i++)
        {
            Add(Light.All[i]);
        }

        Sort();
    }

    /// <summary>Lets go of the scene.</summary>
    public void Clear()
    {
        Opaque.Clear();
        Blended.Clear();
        ShadowCasters.Clear();
        Lamps.Clear();
        (Camera, Subject, Sun, isWhole) = (null!, null, null, false);
    }

    private void Begin(Camera camera, float aspect, Node? subject)
    {
        Clear();
        (Camera, Subject, eye, forward) = (camera, subject, camera.Node.Position, camera.Node.Forward);
        ViewProjection = camera.ViewMatrix * camera.ProjectionMatrix(aspect);
        Frustum = new Frustum(ViewProjection);
    }

    private void Sort()
    {
        Opaque.Sort(drawOrder);
        Blended.Sort(drawOrder);
        Lamps.Sort(nearestFirst);
    }

    public bool Sees(Component component) => Layers.Contains(Camera.CullingMask, component.Node.Layer);

    private void CollectRunning()
    {
        for (int i = 0; i < MeshRenderer.All.Count; i++)
        {
            Add(MeshRenderer.All[i]);
        }

        for (int i = 0; i < Light.All.Count; i++)
        {
            Add(Light.All[i]);
        }
    }

    /// <summary>A whole tree's lights are those of the running scene, which are collected apart.</summary>
    private void CollectTree(Node node)
    {
        foreach (Component component in node.Components.Where(component => component.Enabled || isWhole))
        {
            if (component is MeshRenderer renderer)
            {
                Add(renderer);
            }
            else if (component is Light light && !isWhole)
            {
                Add(light);
            }
        }

        foreach (Node child in node.Children.Where(child => child.ActiveSelf))
        {
            CollectTree(child);
        }
    }

    private void Add(MeshRenderer renderer)
    {
        if (!Sees(renderer) || renderer.Mesh.TriangleCount == 0)
        {
            return;
        }

        Bounds bounds = renderer.WorldBounds;
        Material material = renderer.Material;
        bool isOpaque = material.Blend == Blend.Opaque;
        if (isOpaque && renderer.CastsShadow && material.Shader != Shader.Unlit)
        {
            ShadowCasters.Add(new SceneItem(renderer, bounds));
        }

        if (!isWhole && !Frustum.Touches(bounds))
        {
            return;
        }

        renderer.BeforeDraw?.Invoke();

        // Going by its far end puts a floor after the things that stand on it.
        float depth = Vector3.Dot(bounds.Center - eye, forward);
        float farEnd = depth + Vector3.Dot(bounds.Size / 2, Vector3.Abs(forward));
        (isOpaque ? Opaque : Blended).Add(new SceneItem(renderer, bounds, material.DrawOrder, isOpaque ? farEnd : -depth));
    }

    private void Add(Light light)
    {
        if (!Sees(light) || light.Intensity <= 0)
        {
            return;
        }

        if (light.Kind == LightKind.Directional)
        {
            Sun = Sun?.Intensity > light.Intensity ? Sun : light;
        }
        else if (Frustum.Touches(Bounds.FromCenter(light.Node.Position, new Vector3(2 * light.Range))))
        {
            Lamps.Add(light);
        }
    }

    private float Remoteness(Light lamp) => Vector3.Distance(lamp.Node.Position, eye) / (lamp.Range * lamp.Intensity);
}
