using Forecourt.Engine.Physics;
using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>A click on anything the pointer can hit, unless the pointer was dragged.</summary>
public sealed class ClickTrigger : Component, IPressHandler, IReleaseHandler, IDragHandler
{
    private bool isDrag;

    public event Action? OnClick;

    /// <summary>On a 3D object the pointer arrives through its collider, which tells taps from drags by itself.</summary>
    protected override void OnCreate() => Node.Get<Collider>()?.Tapped += () => OnClick?.Invoke();

    void IPressHandler.OnPress(PointerEvent pointer) => isDrag = false;

    void IDragHandler.OnDrag(PointerEvent pointer) => isDrag = true;

    void IReleaseHandler.OnRelease(PointerEvent pointer)
    {
        if (!isDrag)
        {
            OnClick?.Invoke();
        }
    }
}
