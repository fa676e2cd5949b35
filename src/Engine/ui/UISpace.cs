namespace Forecourt.Engine.UI;

/// <summary>Converts between screen points and the world space in which the screen canvases stand, as the UI camera would.</summary>
public static class UISpace
{
    /// <summary>Half the height that the orthographic UI camera sees. It looks at the world's origin.</summary>
    public const float CameraSize = 5;

    public static float CanvasUnitsPerWorldUnit => Screen.Height / (2 * CameraSize);

    internal static Matrix4x4 WorldToScreen =>
        Matrix4x4.CreateScale(CanvasUnitsPerWorldUnit) * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));

    public static Vector2 ToScreen(Vector3 world) => new Vector2(world.X, world.Y) * CanvasUnitsPerWorldUnit + Screen.Size / 2;

    public static Vector3 ToWorld(Vector2 screen) => new((screen - Screen.Size / 2) / CanvasUnitsPerWorldUnit, 0);

    /// <summary>The screen rectangle around a node of a screen canvas.</summary>
    public static Rect ScreenRect(this RectNode node) => Around(node.Rect, Flatten(node.WorldMatrix * WorldToScreen));

    /// <summary>
    /// The screen rectangle around part of a node's rectangle, on a canvas of either kind: a world-space one is seen through its
    /// camera. Empty when the camera does not see it.
    /// </summary>
    public static Rect ShownRect(this RectNode node, Rect local)
    {
        if (node.GetInParents<Canvas>() is not { IsWorldSpace: true } canvas)
        {
            return Around(local, Flatten(node.WorldMatrix * WorldToScreen));
        }

        if ((canvas.Camera ?? Camera.Main) is not { } camera || !Layers.Contains(camera.CullingMask, canvas.Node.Layer))
        {
            return default;
        }

        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        Matrix4x4 toWorld = node.WorldMatrix;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 point = new(corner % 2 == 0 ? local.Min.X : local.Max.X, corner < 2 ? local.Min.Y : local.Max.Y);
            Vector3 seen = camera.WorldToScreen(Vector3.Transform(new Vector3(point, 0), toWorld));
            if (seen.Z <= 0)
            {
                return default;
            }

            (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
        }

        return Rect.Between(min, max);
    }

    /// <summary>The rectangle of a node in its parent's space, around it when it is turned.</summary>
    public static Rect RectInParent(this RectNode node)
    {
        Matrix4x4 local = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        local.Translation = node.LocalPosition;
        return Around(node.Rect, Flatten(local));
    }

    /// <summary>Around the active children of a node that are rectangles, in the node's own space; empty when it has none.</summary>
    public static Rect ChildrenRect(this RectNode node)
    {
        Rect? around = null;
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i) is RectNode { IsActive: true } child)
            {
                Rect rect = child.RectInParent();
                around = around?.Union(rect) ?? rect;
            }
        }

        return around ?? default;
    }

    /// <summary>A screen point in the local space of a node of a screen canvas; zero while the node is scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(this Node node, Vector2 screen) =>
        Matrix3x2.Invert(Flatten(node.WorldMatrix * WorldToScreen), out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;

    internal static Matrix3x2 Flatten(in Matrix4x4 matrix) => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    internal static Rect Around(Rect rect, in Matrix3x2 transform)
    {
        var center = Vector2.Transform(rect.Center, transform);
        var reach = (Vector2.Abs(new Vector2(transform.M11, transform.M12)) * MathF.Abs(rect.Width)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * MathF.Abs(rect.Height)) / 2;
        return Rect.Between(center - reach, center + reach);
    }

    /// <summary>Not a number for a node that is scaled to nothing.</summary>
    internal static Matrix4x4 WorldToLocal(this Node node)
    {
        Matrix4x4.Invert(node.WorldMatrix, out Matrix4x4 inverse);
        return inverse;
    }
}
