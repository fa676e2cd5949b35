namespace Forecourt.Game.Framework.UI.Components.Sequences;

/// <summary>Passes three signals of the director on its node to whoever asked for them.</summary>
public sealed class SequenceSignalsTransfer : Component
{
    public Action<SequenceDirector>? OnMachinePush;
    public Action<SequenceDirector>? OnMachinePop;
    public Action<SequenceDirector>? OnMachineFinished;

    private SequenceDirector Director => Node.Require<SequenceDirector>();

    public void OnPush() => OnMachinePush?.Invoke(Director);

    public void OnPop() => OnMachinePop?.Invoke(Director);

    public void OnFinished() => OnMachineFinished?.Invoke(Director);
}
