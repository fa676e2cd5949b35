namespace Forecourt.Game.Framework.UI.Components;

/// <summary>Passes each second of the heartbeat on to an operation of its node, such as an icon's wiggle, while the node shows.</summary>
public sealed class HeartbeatRelay : Component
{
    public Action? onBeat;

    protected override void OnEnable()
    {
        EventManager bus = EventManager.Instance;
        bus.IntervalAction += Beat;
        WhenDisabled(() => bus.IntervalAction -= Beat);
    }

    private void Beat() => onBeat?.Invoke();
}
