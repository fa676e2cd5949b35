namespace Forecourt.Engine.UI;

/// <summary>A component whose settings, size and children bear on the layout.</summary>
public abstract class LayoutComponent : Component, IShapeWatcher
{
    void IShapeWatcher.OnShapeChanged()
    {
        if (Enabled)
        {
            UILayout.MarkDirty(Node);
        }
    }

    protected override void OnEnable() => UILayout.MarkDirty(Node);

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
        {
            UILayout.MarkDirty(Node);
        }
    }
}
