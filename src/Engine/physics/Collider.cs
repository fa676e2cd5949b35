namespace Forecourt.Engine.Physics;

/// <summary>A shape that rays hit and the pointer can touch. It is on its node's layer.</summary>
public abstract class Collider : Component
{
    private static readonly List<Collider> running = [];

    /// <summary>The pointer went down on it, and not over the interface.</summary>
    public event Action? Pressed;

    /// <summary>The pointer that went down on it was lifted, wherever it is by now.</summary>
    public event Action? Released;

    /// <summary>The pointer went down and up on it without being dragged.</summary>
    public event Action? Tapped;

    internal static List<Collider> All => running;

    internal void RaisePressed() => Pressed?.Invoke();

    internal void RaiseReleased() => Released?.Invoke();

    internal void RaiseTapped()
    {
        Tapped?.Invoke();
        foreach (Component component in Node.Components.ToArray())
        {
            if (component is IObjectTapHandler handler && component.IsRunning)
            {
                handler.OnTap();
            }
        }
    }

    /// <summary>The distance at which the ray comes in from outside, or <see cref="LocalRay.Miss"/>.</summary>
    internal abstract float Hit(in LocalRay ray, out Vector3 normal);

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}

/// <summary>A component that hears when a collider of its node is tapped.</summary>
public interface IObjectTapHandler
{
    void OnTap();
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    internal override float Hit(in LocalRay ray, out Vector3 normal)
    {
        float distance = ray.Enter(Bounds.FromCenter(Center, Size));
        Vector3 fromCenter = ray.At(distance) - Center, outside = Vector3.Abs(fromCenter) - Size / 2;
        int axis = outside.X >= outside.Y && outside.X >= outside.Z ? 0 : outside.Y >= outside.Z ? 1 : 2;
        normal = Vector3.Zero.WithElement(axis, fromCenter[axis]);
        return distance >= 0 ? distance : LocalRay.Miss;
    }
}

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    internal override float Hit(in LocalRay ray, out Vector3 normal)
    {
        float speedSquared = ray.Direction.LengthSquared();
        float closest = Vector3.Dot(Center - ray.Origin, ray.Direction) / speedSquared;
        float distance = closest - MathF.Sqrt((Radius * Radius - Vector3.DistanceSquared(ray.At(closest), Center)) / speedSquared);
        normal = ray.At(distance) - Center;
        return distance >= 0 ? distance : LocalRay.Miss;
    }
}

/// <summary>The fronts of a mesh's triangles.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>When null, whatever the node's renderer shows.</summary>
    public Mesh? Mesh { get; set; }

    internal override float Hit(in LocalRay ray, out Vector3 normal) => ray.Hit(Mesh ?? Node.Require<MeshRenderer>().Mesh, out normal);
}
