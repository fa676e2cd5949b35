using Forecourt.Engine.Audio;
using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Components;

namespace Forecourt.Game.Framework.Audio;

/// <summary>Plays a clip of its own whenever a control on its node is used.</summary>
public sealed class AudioClickTrigger : Component
{
    public AudioClip audioClip = null!;

    protected override void OnStart()
    {
        Node.Get<ButtonClick>()?.Clicked += Play;
        Node.Get<ClickTrigger>()?.OnClick += Play;
        Node.Get<Toggle>()?.Changed += _ => Play();
    }

    private void Play() => AudioManager.Current?.ActionSfxPlayer(audioClip);
}

/// <summary>Plays the common click when the toggle on its node is switched on.</summary>
public sealed class ToggleAudioClick : Component
{
    protected override void OnCreate() => Node.Require<Toggle>().Changed += isOn =>
    {
        if (isOn)
        {
            AudioManager.Current?.ActionCommonButtonPlayer();
        }
    };
}
