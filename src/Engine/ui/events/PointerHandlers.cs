namespace Forecourt.Engine.UI;

/// <summary>The pointer, in screen points: where it is, where it was pressed, and how far it moved in this frame.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>A component that answers the pointer, on its own node and on every graphic below that has no nearer handler.</summary>
public interface IPointerHandler;

/// <summary>The nearest node with one of these gets the press, the release and the click together.</summary>
public interface ITapHandler : IPointerHandler;

public interface IPressHandler : ITapHandler
{
    void OnPress(PointerEvent pointer);
}

public interface IReleaseHandler : ITapHandler
{
    /// <summary>The press has ended: the pointer was let go anywhere, or a drag handler further up took it.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler : ITapHandler
{
    /// <summary>The pointer was pressed and let go on this node.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether a drag that starts in this direction is wanted here; if not, it goes to the next handler up.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnDragBegin(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>The wheel was turned; positive is away from the player.</summary>
    void OnWheel(float notches);
}
