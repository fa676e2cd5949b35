namespace Forecourt.Game.Framework.UI.Components;

/// <summary>The double pulse with which the game draws the eye to something.</summary>
public static class ScaleLoops
{
    /// <summary>Ends the node's tweens, then swells it and lets it back twice. The callback runs as the last leg begins.</summary>
    public static void DoScaleLoops(this Node node, float scale, float legSeconds, Action? callback = null)
    {
        node.KillTweens();
        new Sequence(node)
            .Append(node.ScaleTo(scale, legSeconds))
            .Append(node.ScaleTo(1, legSeconds))
            .Append(node.ScaleTo(scale, legSeconds))
            .Then(() =>
            {
                node.ScaleTo(1, legSeconds);
                callback?.Invoke();
            });
    }
}
