namespace Forecourt.Game.Framework.UI.Widgets;

/// <summary>Shows a notice for as long as a list has nothing on show.</summary>
public sealed class EmptyState : Component
{
    public Node list = null!;
    public Node notice = null!;

    protected override void OnLateUpdate()
    {
        bool isEmpty = true;
        for (int i = 0; isEmpty && i < list.ChildCount; i++)
        {
            isEmpty = !list.Child(i).ActiveSelf;
        }

        notice.SetActive(isEmpty);
    }
}
