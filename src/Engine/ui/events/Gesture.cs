/*
 * Follows a pointer press from the node it hit to its release, passing it to handlers on that node
 * or its ancestors. UIEvents calls Press once, Move in each frame that the pointer is held, then
 * Release or Cancel, and drops the gesture in the next update once HasEnded is set. A drag can
 * take the press away, and then no click follows.
 */
namespace Forecourt.Engine.UI;

/// <summary>One press on the UI, followed to its release.</summary>
internal sealed class Gesture(RectNode hit, Vector2 pressPosition)
{
    private Node? pressed;
    private Node? dragged;
    private bool hasLeftThreshold;
    private PointerEvent pointer = new(pressPosition, pressPosition, Vector2.Zero);

    public bool HasEnded { get; private set; }

    public void Press()
    {
        pressed = UIEvents.Nearest<ITapHandler>(hit);
        Send<IPressHandler>(pressed, static (handler, at) => handler.OnPress(at));
    }

    public void Move(Vector2 position)
    {
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        if (!hasLeftThreshold && Vector2.Distance(position, pointer.PressPosition) > UIEvents.DragThreshold)
        {
            // Set before the search, so a gesture looks for a drag handler once; if none accepts,
            // later moves reach nobody.
            hasLeftThreshold = true;
            BeginDrag(position - pointer.PressPosition);
        }

        if (pointer.Delta != Vector2.Zero)
        {
            Send<IDragHandler>(dragged, static (handler, at) => handler.OnDrag(at));
        }
    }

    public void Release(Vector2 position, RectNode? hitNow)
    {
        Move(position);
        // Decided before Cancel, which clears the pressed node.
        var clicked = pressed == UIEvents.Nearest<ITapHandler>(hitNow) ? pressed : null;
        Cancel();
        Send<IClickHandler>(clicked, static (handler, at) => handler.OnClick(at));
    }

    /// <summary>Ends the press and the drag without a click.</summary>
    public void Cancel()
    {
        HasEnded = true;
        EndPress();
        Send<IDragHandler>(dragged, static (handler, at) => handler.OnDragEnd(at));
    }

    private void BeginDrag(Vector2 direction)
    {
        dragged = UIEvents.Nearest<IDragHandler>(hit, handler => handler.TakesDrag(direction));
        // A node that handles both taps and drags keeps its press, so it can still be clicked
        // after a drag.
        if ((dragged is not null && dragged != pressed) || UIEvents.PassesDrags(hit))
        {
            EndPress();
        }

        Send<IDragHandler>(dragged, static (handler, at) => handler.OnDragBegin(at));
    }

    private void EndPress()
    {
        Send<IReleaseHandler>(pressed, static (handler, at) => handler.OnRelease(at));
        pressed = null;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call) => UIEvents.Send(node, pointer, call);
}
