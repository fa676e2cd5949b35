namespace Forecourt.Desktop.Rendering.Scene;

/// <summary>The part of the world that a projection shows.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box lies wholly outside.</summary>
    public bool Touches(in Bounds box)
    {
        Vector4 center = new(box.Center, 1), reach = new(box.Size / 2, 0);
        return Reaches(axes.W + axes.X) && Reaches(axes.W - axes.X)
            && Reaches(axes.W + axes.Y) && Reaches(axes.W - axes.Y)
            && Reaches(axes.W + axes.Z) && Reaches(axes.W - axes.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
