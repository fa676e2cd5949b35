using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>Lays its tree out again a few times after it is shown, for content that arrives late.</summary>
public sealed class LayoutFixOnShow : Component
{
    private const int Rebuilds = 3;
    private const float Interval = 0.1f;

    protected override void OnEnable() => StartRoutine(Rebuild());

    private IEnumerable<Pause> Rebuild()
    {
        for (int i = 0; i < Rebuilds; i++)
        {
            yield return Pause.For(Interval);
            UILayout.Rebuild(Node);
        }
    }
}
