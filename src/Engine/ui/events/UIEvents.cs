namespace Forecourt.Engine.UI;

/// <summary>Hands the pointer to the UI at the start of each frame, before any component's update.</summary>
public static class UIEvents
{
    /// <summary>How far, in virtual pixels, a pressed pointer moves before it drags.</summary>
    public const float DragThreshold = 24;

    private static Gesture? gesture;
    private static RectNode? hitNow;
    private static bool isHitKnown;

    static UIEvents() => Runtime.ResetOnShutdown(() => (gesture, hitNow, isHitKnown) = (null, null, false));

    /// <summary>Whether the pointer is on the UI. In the frame of a press or release, this is as it was before any handler ran.</summary>
    public static bool IsPointerOverUI => HitNow is not null;

    /// <summary>Whether the UI under the pointer keeps drags and the wheel from the world: it does unless it <see cref="PassesDrags"/>.</summary>
    public static bool HoldsDrags => HitNow is { } hit && !PassesDrags(hit);

    /// <summary>Whether the pointer is down and its press landed on the UI. Still true in the frame of the release.</summary>
    public static bool PressBeganOverUI => gesture is not null;

    /// <summary>The topmost node that catches the pointer at a screen point.</summary>
    public static RectNode? HitTest(Vector2 screen) => HitTester.Find(screen);

    /// <summary>The node whose handlers a tap at a screen point would reach, if any.</summary>
    public static Node? TapTarget(Vector2 screen) => Nearest<ITapHandler>(HitTest(screen));

    /// <summary>Where on the screen the middle of a node is, on a canvas of either kind.</summary>
    public static Vector2 ScreenCenter(this RectNode node)
    {
        UILayout.Flush();
        var world = Vector3.Transform(new Vector3(node.Rect.Center, 0), node.WorldMatrix);
        return node.GetInParents<Canvas>() is { IsWorldSpace: true } canvas && (canvas.Camera ?? Camera.Main) is { } camera
            ? camera.WorldToScreen(world).AsVector2()
            : UISpace.ToScreen(world);
    }

    private static RectNode? HitNow
    {
        get
        {
            if (!isHitKnown)
            {
                (hitNow, isHitKnown) = (HitTest(Pointer.Position), true);
            }

            return hitNow;
        }
    }

    internal static bool PassesDrags(Node node) => node.Get<PassesDrags>() is { Enabled: true };

    internal static void Update()
    {
        (hitNow, isHitKnown) = (null, false);
        gesture = gesture is { HasEnded: false } ? gesture : null;
        if (Pointer.WasPressed)
        {
            gesture?.Cancel();
            var hit = HitNow;
            gesture = hit is null ? null : new Gesture(hit, Pointer.Position);
            gesture?.Press();
        }
        else if (Pointer.IsHeld)
        {
            gesture?.Move(Pointer.Position);
        }
        else if (Pointer.WasReleased || gesture is not null)
        {
            gesture?.Release(Pointer.Position, HitNow);
        }

        if (Pointer.Wheel != 0)
        {
            Node? target = Nearest<IWheelHandler>(HitTest(Pointer.Position));
            Send(target, Pointer.Wheel, static (IWheelHandler handler, float notches) => handler.OnWheel(notches));
        }
    }

    /// <summary>The node itself or its nearest ancestor with a running handler of a kind.</summary>
    internal static Node? Nearest<T>(Node? node, Func<T, bool>? accepts = null)
    {
        while (node is not null && !node.Components.Any(c => c is T handler && c.IsRunning && accepts?.Invoke(handler) != false))
        {
            node = node.Parent;
        }

        return node;
    }

    internal static void Send<THandler, TArgument>(Node? node, TArgument argument, Action<THandler, TArgument> call)
    {
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is THandler handler && node.Components[i].IsRunning)
            {
                try
                {
                    call(handler, argument);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
