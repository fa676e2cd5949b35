namespace Forecourt.Game.Framework.UI.Components.Effects;

/// <summary>Keeps its node out of sight for a moment each time it is shown.</summary>
public sealed class DelayShow : Component
{
    public float delay = 0.5f;

    protected override void OnEnable()
    {
        Node.LocalScale = Vector3.Zero;
        DelayAction(delay, () => Node.LocalScale = Vector3.One);
    }
}
