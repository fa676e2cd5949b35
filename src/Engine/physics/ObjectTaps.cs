namespace Forecourt.Engine.Physics;

/// <summary>Hands the pointer's presses, releases and taps to the collider that the main camera shows under it.</summary>
public static class ObjectTaps
{
    /// <summary>In virtual pixels: a pointer that strays further from its press is dragging.</summary>
    public const float DragDistance = 24;

    private static Collider? pressed;
    private static bool isDragging;

    static ObjectTaps() => Runtime.ResetOnShutdown(() => pressed = null);

    /// <summary>The collider under a point of the screen, whatever interface covers it.</summary>
    public static Collider? ColliderAt(Vector2 screenPoint) =>
        Camera.Main is { } camera && Raycaster.Cast(camera.ScreenToRay(screenPoint), out RayHit hit, camera.Far, camera.CullingMask)
            ? hit.Collider
            : null;

    internal static void Update()
    {
        if (Pointer.WasPressed)
        {
            Press();
        }

        isDragging |= Vector2.Distance(Pointer.Position, Pointer.PressPosition) > DragDistance;
        if (Pointer.WasReleased)
        {
            Release();
        }
    }

    private static void Press()
    {
        isDragging = false;
        pressed = UI.UIEvents.IsPointerOverUI ? null : ColliderAt(Pointer.Position);
        if (pressed is not null)
        {
            Log.Guard(pressed.RaisePressed);
        }
    }

    private static void Release()
    {
        (Collider? collider, pressed) = (pressed, null);
        if (!collider.IsAlive())
        {
            return;
        }

        // Whatever came up over the object while it was held, an input mask above all, takes the tap.
        Log.Guard(collider.RaiseReleased);
        if (!isDragging && collider.IsRunning && !UI.UIEvents.IsPointerOverUI)
        {
            Log.Guard(collider.RaiseTapped);
        }
    }
}
