/*
 * Keeps the garage's clips in one scene object and hands them to AudioManager: the music when the
 * object is enabled, a sound whenever Play is called.
 */
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.Refit.Garage;

/// <summary>The garage's music and sounds.</summary>
public sealed class RefitSceneSoundManager : SceneSingleton<RefitSceneSoundManager>
{
    public AudioClip RefitSceneBgm = null!;

    /// <summary>What trying on each kind of part sounds like.</summary>
    public Dictionary<STOCK_TYPE, AudioClip> fitting = [];

    public AudioClip unlock = null!;
    public AudioClip purchase = null!;
    public AudioClip refusal = null!;
    public AudioClip changeCar = null!;

    /// <summary>
    /// The selector runs against the current instance, as in Play(s =&gt; s.refusal), so callers
    /// need no reference to it; indexing fitting with a kind it lacks throws.
    /// </summary>
    public static void Play(Func<RefitSceneSoundManager, AudioClip> pick) => AudioManager.Instance.ActionSfxPlayer(pick(Instance));

    protected override void OnEnable() => AudioManager.Instance.PlayMusic(RefitSceneBgm);
}
