using Forecourt.Engine.Audio;

namespace Forecourt.Game.Framework.Audio;

/// <summary>Plays the music and the effects, as far as the player's settings allow.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    public AudioSource musicSource = null!;
    public AudioSource sfxSource = null!;
    public AudioClip clipSfxCommonButton = null!;

    /// <summary>Carries the ears for positional sounds. The town's camera moves it.</summary>
    public Node AudioListener = null!;

    public AudioManager() => (ActionCommonButtonPlayer, ActionSfxPlayer) = (PlaySFXCommonButton, PlaySFX);

    public Action ActionCommonButtonPlayer { get; }

    public Action<AudioClip> ActionSfxPlayer { get; }

    /// <summary>Before the saved state is loaded, every setting counts as off.</summary>
    public static bool IsOn(SETTING_TYPE setting) =>
        GlobalDataManager.Current is { IsLoaded: true } game && game.StorageData.StorageGameData.SettingData.GetValueOrDefault(setting);

    /// <summary>With the music off the clip is still kept, to start when the player turns it on.</summary>
    public void PlayMusic(AudioClip clip)
    {
        musicSource.Clip = clip;
        if (IsOn(SETTING_TYPE.MUSIC))
        {
            musicSource.Play();
        }
    }

    public void StopMusic() => musicSource.Stop();

    /// <summary>Plays over whatever sounds, and lets a looping effect end with its current pass.</summary>
    public void PlaySFX(AudioClip clip)
    {
        if (IsOn(SETTING_TYPE.SFX))
        {
            sfxSource.PlayOneShot(clip);
            sfxSource.Loop = false;
        }
    }

    /// <summary>Plays at a point of the world, the fainter the farther that is from <see cref="AudioListener"/>.</summary>
    public void PlaySFXAt(AudioClip clip, Vector3 position)
    {
        if (IsOn(SETTING_TYPE.SFX))
        {
            AudioSource.PlayAt(clip, position);
        }
    }

    public void PlaySFXCommonButton()
    {
        if (IsOn(SETTING_TYPE.SFX))
        {
            sfxSource.PlayOneShot(clipSfxCommonButton);
        }
    }

    /// <summary>Does nothing while a looping effect plays, so a tool may call it in every frame.</summary>
    public void PlayLoopSFX(AudioClip clip)
    {
        if (!sfxSource.IsPlaying && IsOn(SETTING_TYPE.SFX))
        {
            sfxSource.Clip = clip;
            sfxSource.Loop = true;
            sfxSource.Play();
        }
    }

    public void StopLoopSFX()
    {
        sfxSource.Loop = false;
        sfxSource.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(SettingChange, EEvent.SETTING_TYPE_CHANGE);
    }

    private void SettingChange(EEvent e, object[] args)
    {
        if (args is [SETTING_TYPE.MUSIC, false])
        {
            musicSource.Stop();
        }
        else if (args is [SETTING_TYPE.MUSIC, true] && !musicSource.IsPlaying)
        {
            musicSource.Play();
        }
    }
}
