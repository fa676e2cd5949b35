namespace Forecourt.Game.Framework.UI.Widgets;

/// <summary>Shows a notice for as long as a list has nothing on show, looking again when the list changed.</summary>
public sealed class EmptyState : Component
{
    public Node list = null!;
    public Node notice = null!;

    private bool isStale = true;

    protected override void OnEnable()
    {
        list.Changed += OnListChanged;
        isStale = true;
    }

    protected override void OnDisable() => list.Changed -= OnListChanged;

    protected override void OnLateUpdate()
    {
        if (!isStale)
        {
            return;
        }

        isStale = false;
        bool isEmpty = true;
        for (int i = 0; isEmpty && i < list.ChildCount; i++)
        {
            isEmpty = !list.Child(i).ActiveSelf;
        }

        notice.SetActive(isEmpty);
        list.ForgetChanges();
    }

    private void OnListChanged() => isStale = true;
}
