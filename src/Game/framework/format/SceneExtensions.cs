namespace Forecourt.Game.Framework.Format;

/// <summary>Small operations on scene objects that every screen uses.</summary>
public static class SceneExtensions
{
    /// <summary>Switches a node on or off; false when it is absent or already so.</summary>
    public static bool TrySetActive(this Node? node, bool active)
    {
        if (node.IfAlive() is not { } alive || alive.ActiveSelf == active)
        {
            return false;
        }

        alive.SetActive(active);
        return true;
    }

    /// <summary>Switches a component's node on or off.</summary>
    public static void SetActive(this Component? component, bool active) => component?.Node.TrySetActive(active);

    public static void SyncTransform(this Node node, CustomTransform pose) =>
        (node.LocalPosition, node.LocalRotation) = (pose.Position, pose.Rotation);

    /// <summary>Swells to <paramref name="scale"/> times the present size and back, for ever.</summary>
    public static Tween EasingBreathe(this Node node, float scale, float seconds, Ease ease) =>
        node.ScaleTo(node.LocalScale * scale, seconds).Ease(ease).Loop(Tween.Forever, LoopType.Yoyo);

    /// <summary>Brightens or darkens by <paramref name="change"/> stops, if the colour's exposure is above the threshold.</summary>
    public static Color ChangeHDRColorIntensity(this Color color, float threshold, float change)
    {
        const float brightestPlainChannel = 191f / byte.MaxValue;
        float exposure = MathF.Log2(Math.Max(color.R, Math.Max(color.G, color.B)) / brightestPlainChannel);
        float factor = exposure > threshold ? MathF.Pow(2, change) : 1;
        return new Color(color.R * factor, color.G * factor, color.B * factor, color.A);
    }
}
