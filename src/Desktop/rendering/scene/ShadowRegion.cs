namespace Forecourt.Desktop.Rendering.Scene;

/// <summary>The box, in the sun's own space, that the shadow maps cover. It is roomy, so that a moving camera seldom leaves it.</summary>
internal readonly record struct ShadowRegion(Matrix4x4 ToSun, Bounds Box)
{
    private const float Margin = 1.3f, LargestWaste = 2.2f;

    /// <summary>How far a view's rays are followed, in multiples of the camera's height and at least in world units.</summary>
    private const float ReachInHeights = 3.5f, LeastReach = 30;

    public float Width => Box.Size.X;

    public Matrix4x4 ToClip => ToSun * Matrix4x4.CreateTranslation(-Box.Center) * Matrix4x4.CreateScale(new Vector3(2) / Box.Size);

    /// <summary>This region while it still serves the view, and otherwise a new one.</summary>
    public ShadowRegion Follow(SceneView view, Light sun)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun.Node.Rotation));
        Bounds casters = view.ShadowCasters[0].Bounds, castersInSun = casters.Transformed(toSun);
        foreach (SceneItem caster in view.ShadowCasters)
        {
            casters = casters.Union(caster.Bounds);
            castersInSun = castersInSun.Union(caster.Bounds.Transformed(toSun));
        }

        Bounds seen = Seen(view, toSun, Math.Max(casters.Min.Y, Math.Min(0, casters.Max.Y - 1)), casters.Max.Y);
        Vector3 min = Vector3.Max(seen.Min, castersInSun.Min) with { Z = castersInSun.Min.Z };
        Vector3 max = Vector3.Max(Vector3.Min(seen.Max, castersInSun.Max), min) with { Z = castersInSun.Max.Z };
        float width = Math.Max(1, Math.Max(max.X - min.X, max.Y - min.Y));
        var needed = new Bounds(min, max);
        if (toSun == ToSun && Box.Union(needed) == Box && Width < width * LargestWaste)
        {
            return this;
        }

        return new ShadowRegion(toSun, Bounds.FromCenter(needed.Center, new Vector3(width, width, needed.Size.Z + width) * Margin));
    }

    /// <summary>The box around what the camera sees between two heights.</summary>
    private static Bounds Seen(SceneView view, in Matrix4x4 toSun, float floor, float ceiling)
    {
        Matrix4x4.Invert(view.ViewProjection, out Matrix4x4 toWorld);
        Span<Vector3> points = stackalloc Vector3[8];
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 onScreen = new(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            Vector3 near = Unproject(new Vector4(onScreen, -1, 1), toWorld);
            var ray = new Ray(near, Vector3.Normalize(Unproject(new Vector4(onScreen, 0.9f, 1), toWorld) - near));
            float reach = Math.Max(LeastReach, (near.Y - floor) * ReachInHeights), descent = Math.Max(-ray.Direction.Y, 1e-3f);
            points[corner * 2] = Vector3.Transform(ray.At(Math.Clamp((near.Y - ceiling) / descent, 0, reach)), toSun);
            points[corner * 2 + 1] = Vector3.Transform(ray.At(Math.Clamp((near.Y - floor) / descent, 0, reach)), toSun);
        }

        return Bounds.Around(points);
    }

    private static Vector3 Unproject(Vector4 clip, in Matrix4x4 toWorld)
    {
        Vector4 point = Vector4.Transform(clip, toWorld);
        return point.AsVector3() / point.W;
    }
}
