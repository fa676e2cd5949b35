using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Scroll;

/// <summary>A view whose pages a swipe can turn.</summary>
public interface IPageFlipper
{
    void FlipToNextPage();

    void FlipToPreviousPage();
}

/// <summary>The swipe area of the model picker: any movement to the left or right between press and release turns one page.</summary>
public sealed class TouchAreaController : Component, IPressHandler, IReleaseHandler
{
    public IPageFlipper collectCarView = null!;

    private Vector2 startPos;

    public void OnPress(PointerEvent pointer) => startPos = pointer.Position;

    public void OnRelease(PointerEvent pointer)
    {
        if (pointer.Position.X < startPos.X)
        {
            collectCarView.FlipToNextPage();
        }
        else if (pointer.Position.X > startPos.X)
        {
            collectCarView.FlipToPreviousPage();
        }
    }
}
