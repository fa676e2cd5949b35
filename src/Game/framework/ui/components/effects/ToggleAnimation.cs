using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components.Effects;

/// <summary>Enlarges the toggle on its node while it is on.</summary>
public sealed class ToggleAnimation : Component
{
    private const float OnScale = 1.3f;
    private const float Seconds = 0.1f;

    protected override void OnStart()
    {
        Toggle toggle = Node.Require<Toggle>();
        toggle.Changed += Show;
        Show(toggle.IsOn);
    }

    private void Show(bool isOn) => Node.ScaleTo(isOn ? OnScale : 1, Seconds);
}
