/*
 * Checks how the audio manager obeys the music and effects switches and how it runs its one
 * looping effect source. Listen builds the audio rig in the scene and collects the clips announced
 * by the static AudioSource.Played event, while Switch changes a setting the way the game would
 * see it. The tests then compare the clips that started with what the sources are still playing.
 */
using Forecourt.Content.Sounds;
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;
using Forecourt.Tests.Game.State;

namespace Forecourt.Tests.Game.Framework.Audio;

public class AudioManagerTests
{
    [Fact]
    public void MusicFollowsItsSwitchAndIsNeverSynthesisedWithoutSpeakers()
    {
        using var state = new BareState();
        (AudioManager audio, List<AudioClip> played) = Listen(state);
        int syntheses = 0;
        // The sample factory counts its own runs, so a final count of 0 proves that the clip was
        // treated as playing without its samples being generated.
        var tune = new AudioClip("tune", 1, () => new Vector2[++syntheses]);

        Switch(state, SETTING_TYPE.MUSIC, false);
        // A tune requested while music is off is remembered: turning the switch on later starts it
        // without a second PlayMusic call. Repeating the switch, or changing the effects switch,
        // must not start it again.
        audio.PlayMusic(tune);
        Assert.Empty(played);

        Switch(state, SETTING_TYPE.MUSIC, true);
        Switch(state, SETTING_TYPE.MUSIC, true);
        Switch(state, SETTING_TYPE.SFX, false);
        state.Engine.Wait(3);
        Assert.Equal([tune], played);
        Assert.True(audio.musicSource.IsPlaying);

        Switch(state, SETTING_TYPE.MUSIC, false);
        Assert.Equal((false, 0), (audio.musicSource.IsPlaying, syntheses));
    }

    [Fact]
    public void OneLoopPlaysAtATimeAndAOneShotEndsItWithItsPass()
    {
        using var state = new BareState();
        (AudioManager audio, List<AudioClip> played) = Listen(state);

        audio.PlayLoopSFX(Sfx.Drill);
        audio.PlayLoopSFX(Sfx.Water);
        audio.ActionCommonButtonPlayer();
        // This stops halfway through the drill's third pass. After the coin the waits reach 2.9
        // and then 3.1 durations, so the loop must survive the first check and have ended by the
        // second. The water loop never starts, because the drill already holds the source.
        state.Engine.Wait(Sfx.Drill.Duration * 2.5f);
        audio.ActionSfxPlayer(Sfx.Coin);
        state.Engine.Wait(Sfx.Drill.Duration * 0.4f);
        Assert.True(audio.sfxSource.IsPlaying);
        state.Engine.Wait(Sfx.Drill.Duration * 0.2f);

        Assert.False(audio.sfxSource.IsPlaying);
        Assert.Equal([Sfx.Drill, Sfx.Click, Sfx.Coin], played);
    }

    [Fact]
    public void WithEffectsOffNothingStartsButALoopCanStillBeStopped()
    {
        using var state = new BareState();
        (AudioManager audio, List<AudioClip> played) = Listen(state);
        audio.PlayLoopSFX(Sfx.Drill);
        Switch(state, SETTING_TYPE.SFX, false);
        // Turning effects off does not cut a loop that is already running; it takes the explicit
        // stop below.
        Assert.True(audio.sfxSource.IsPlaying);

        audio.StopLoopSFX();
        audio.PlayLoopSFX(Sfx.Water);
        audio.PlaySFX(Sfx.Coin);
        audio.PlaySFXAt(Sfx.Coin, Vector3.Zero);
        audio.PlaySFXCommonButton();

        Assert.False(audio.sfxSource.IsPlaying);
        Assert.Equal([Sfx.Drill], played);
    }

    private static (AudioManager Audio, List<AudioClip> Played) Listen(BareState state)
    {
        var played = new List<AudioClip>();
        AudioSource.Played += played.Add;
        return (state.Engine.Scene.AddChild(AudioRig.Build()).Require<AudioManager>(), played);
    }

    private static void Switch(BareState state, SETTING_TYPE setting, bool isOn)
    {
        // The value is stored before the event goes out, so a listener that reads the stored
        // setting sees the new state.
        state.Data.StorageGameData.SettingData[setting] = isOn;
        EventManager.Instance.SendEvent(EEvent.SETTING_TYPE_CHANGE, setting, isOn);
    }
}
