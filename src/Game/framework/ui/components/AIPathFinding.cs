/*
 * Relays each arrival to a callback looked up at that moment, so it may be assigned late.
 */
using Forecourt.Engine.Paths;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>The guests' path follower.</summary>
public sealed class AIPathFinding : PathFollower
{
    public Action? OnTargetReachedEvent;

    public AIPathFinding() => TargetReached += () => OnTargetReachedEvent?.Invoke();
}
