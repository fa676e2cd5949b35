namespace Forecourt.Game.Framework.UI.Components;

/// <summary>Hides its node when it starts, so that the node's other components are created and can listen for their cue.</summary>
public sealed class AutoClose : Component
{
    protected override void OnStart() => Node.SetActive(false);
}
