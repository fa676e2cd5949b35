namespace Forecourt.Content.Cars.Geometry;

/// <summary>A place on the body with a drawing board held over it: x runs outward (forward on a flank) and y up (forward on top).</summary>
public readonly record struct Spot(Vector3 Position, Vector3 Out, Vector3 Across, Vector3 Up)
{
    private const float Reach = 0.42f;

    /// <summary>The turn that points +z out of the body.</summary>
    public Matrix4x4 Frame => Matrix4x4.CreateWorld(Position, -Out, Up);

    public static Spot Facing(Vector3 position, Vector3 outward, Vector3 across, Vector3 up)
    {
        outward = Vector3.Normalize(outward);
        up = Vector3.Normalize(up - outward * Vector3.Dot(up, outward));
        var side = Vector3.Cross(up, outward);
        return new Spot(position, outward, Vector3.Dot(side, across) < 0 ? -side : side, up);
    }

    public Vector3 At(Vector2 point, float height = 0) => Position + Across * point.X + Up * point.Y + Out * height;

    /// <summary>The part of the body under a convex outline on the board.</summary>
    public Region Under(IReadOnlyList<Vector2> outline) =>
        Region.Within(outline, Measure.From(Position, Across), Measure.From(Position, Up))
        & Measure.From(Position, Out).Between(-Reach, Reach);
}
