/*
 * Assembles the audio node: the initialiser creates the child nodes for looping music, effects and
 * the listener and hands their components to the manager, so its references are set before it is
 * itself added to the root.
 */
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Content.Sounds;

/// <summary>The persistent scene's audio manager with its sources and its listener.</summary>
public static class AudioRig
{
    public static Node Build()
    {
        var root = new Node(nameof(AudioManager));
        root.Add(new AudioManager
        {
            musicSource = root.AddChild("Music").Add(new AudioSource { Loop = true }),
            sfxSource = root.AddChild("Effects").Add<AudioSource>(),
            clipSfxCommonButton = Sfx.Click,
            AudioListener = root.AddChild("Listener").Add<AudioListener>().Node,
        });
        return root;
    }
}
