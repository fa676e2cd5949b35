namespace Forecourt.Engine.UI;

/// <summary>
/// On a node that takes taps, lets drags and the wheel go on to the world beneath: a dialogue over the town that asks the player to
/// look round it, say. A press that becomes a drag is no tap of the node's.
/// </summary>
public sealed class PassesDrags : Component;
