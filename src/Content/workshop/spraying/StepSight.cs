using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Content.Workshop.Spraying;

/// <summary>
/// What a step's camera shows of one panel: the points where its lines of sight first meet the car, kept where that is the panel.
/// Whatever the player cannot see (under a scoop, behind a wheel, past the edge of the picture) is left out.
/// </summary>
internal sealed class StepSight
{
    /// <summary>The part of the picture that the panel's bars and buttons leave clear, in viewport units.</summary>
    private static readonly Rect Clear = new(0.03f, 0.1f, 0.94f, 0.7f);

    /// <summary>A trim that lies this close over the panel hides nothing of it.</summary>
    private const float Flush = 0.02f;

    private static readonly float HalfHeight = MathF.Tan(float.DegreesToRadians(RepairCarScenes.FieldOfView / 2));

    private readonly MeshRenderer panel;
    private readonly (MeshRenderer Renderer, Bounds Box)[] shown;
    private readonly List<(Vector3 Point, Quaternion Along)> sightings = [];

    /// <param name="car">A car as it is built, not yet in the room.</param>
    /// <param name="panel">The panel that is looked for.</param>
    public StepSight(CarBase car, MeshRenderer panel)
    {
        this.panel = panel;
        shown =
        [
            .. car.Node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer != panel && IsShown(renderer.Node, car.Node))
                .Select(renderer => (renderer, renderer.Mesh.Bounds.Transformed(renderer.Node.WorldMatrix))),
        ];
    }

    /// <summary>Casts a grid of sight lines from a camera pose, <paramref name="spacing"/> apart where they meet the car.</summary>
    /// <param name="within">When given, only the sight lines through the part of the picture that this box covers.</param>
    public void LookFrom(
        Vector3 eye, Quaternion rotation, float spacing, (Vector3 Middle, Quaternion Rotation, Vector3 Size)? within = null)
    {
        float aspect = Screen.Width / (float)Screen.Height;
        float distance = Vector3.Distance(eye, within?.Middle ?? panel.Node.Position);
        Rect view = within is { } box ? Clear.Intersect(Footprint(eye, rotation, aspect, box)) : Clear;
        float step = spacing / (distance * 2 * HalfHeight);
        for (float v = view.Min.Y + step / 2; v < view.Max.Y; v += step)
        {
            for (float u = view.Min.X + step / 2 / aspect; u < view.Max.X; u += step / aspect)
            {
                var direction = Vector3.Normalize(Vector3.Transform(
                    new Vector3((u - 0.5f) * 2 * HalfHeight * aspect, (v - 0.5f) * 2 * HalfHeight, 1), rotation));
                var sight = new Ray(eye, direction);
                if (FirstSeen(sight) is { } point)
                {
                    sightings.Add((point, Rotations.Look(direction)));
                }
            }
        }
    }

    /// <summary>
    /// The area of <paramref name="layer"/> that a tool of <paramref name="reach"/> changes from <paramref name="from"/> into
    /// <paramref name="into"/> when it sprays all that is seen, as a counter of <paramref name="threshold"/> counts it.
    /// </summary>
    public float ChangeableArea(PaintableTexture layer, Fill from, Fill into, float threshold, float reach)
    {
        layer.Replace(from);
        var counter = new ChangeCounter { Threshold = threshold, Layer = layer };
        var dab = new SphereBrush { Radius = reach, Hardness = 100, Blend = BrushBlend.ReplaceCustom(into) };
        foreach ((Vector3 point, Quaternion along) in sightings)
        {
            dab.Paint(layer, point, along);
        }

        float area = counter.Area;
        counter.Layer = null;
        return area;
    }

    private static bool IsShown(Node node, Node car) =>
        node.ActiveSelf && (node == car || node.Parent is { } parent && IsShown(parent, car));

    /// <summary>The part of the picture that a box covers, or at least its middle.</summary>
    private static Rect Footprint(Vector3 eye, Quaternion rotation, float aspect, (Vector3 Middle, Quaternion Rotation, Vector3 Size) box)
    {
        Quaternion toCamera = Quaternion.Inverse(rotation);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var unit = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) - new Vector3(0.5f);
            Vector3 seen = Vector3.Transform(box.Middle + Vector3.Transform(unit * box.Size, box.Rotation) - eye, toCamera);
            Vector2 viewport = seen.XY() / (Math.Max(seen.Z, 0.01f) * 2 * HalfHeight * new Vector2(aspect, 1)) + new Vector2(0.5f);
            (min, max) = (Vector2.Min(min, viewport), Vector2.Max(max, viewport));
        }

        return new Rect(min, max - min);
    }

    /// <summary>Whether the ray passes through the box before it has gone <paramref name="distance"/>.</summary>
    private static bool Enters(Ray ray, in Bounds box, float distance)
    {
        Vector3 inverse = Vector3.One / ray.Direction;
        Vector3 a = (box.Min - ray.Origin) * inverse, b = (box.Max - ray.Origin) * inverse;
        Vector3 near = Vector3.Min(a, b), far = Vector3.Max(a, b);
        float enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z)), leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enter <= leave && leave >= 0 && enter <= distance;
    }

    private Vector3? FirstSeen(Ray sight)
    {
        if (!Raycaster.Cast(sight, panel, out RayHit hit))
        {
            return null;
        }

        (float nearest, float onPanel) = (float.MaxValue, hit.Distance);
        foreach ((MeshRenderer renderer, Bounds box) in shown)
        {
            if (Enters(sight, box, Math.Min(nearest, onPanel)) && Raycaster.Cast(sight, renderer, out RayHit other, nearest))
            {
                nearest = other.Distance;
            }
        }

        return onPanel <= nearest + Flush ? hit.Point : null;
    }
}
