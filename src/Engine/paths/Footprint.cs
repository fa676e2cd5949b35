namespace Forecourt.Engine.Paths;

/// <summary>A patch of ground seen from above, as (x, z): a rectangle whose corners may be rounded, up to a full disc.</summary>
public readonly record struct Footprint(Vector2 Centre, Vector2 Size, float CornerRadius = 0)
{
    public Vector2 Min => Centre - Size / 2;

    public Vector2 Max => Centre + Size / 2;

    public static Footprint Between(float minX, float minZ, float maxX, float maxZ) =>
        new(new Vector2(minX + maxX, minZ + maxZ) / 2, Vector2.Abs(new Vector2(maxX - minX, maxZ - minZ)));

    public static Footprint Around(Vector3 centre, float width, float depth) => new(new(centre.X, centre.Z), new(width, depth));

    public static Footprint Disc(Vector3 centre, float radius) => new(new(centre.X, centre.Z), new(radius * 2), radius);

    /// <summary>How far the point lies outside the patch, whatever its height; negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector2 beyond = Vector2.Abs(new Vector2(point.X, point.Z) - Centre) - Size / 2 + new Vector2(CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - CornerRadius;
    }
}
