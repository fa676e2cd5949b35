/*
 * Keeps the room's clips in one scene object, where other classes read them through Instance and
 * pass them to AudioManager. Enabling it starts the music; disabling it stops only the looping
 * effect, and tolerates an AudioManager that is already gone.
 */
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>The sounds of the repair room. It plays the room's music itself; the tools play the rest.</summary>
public sealed class SceneRepairSoundManager : SceneSingleton<SceneRepairSoundManager>
{
    public AudioClip bgm = null!;
    public AudioClip headKnock = null!;
    public AudioClip downHead = null!;
    public AudioClip installHead = null!;
    public AudioClip foam = null!;
    public AudioClip water = null!;
    public AudioClip rusting = null!;
    public AudioClip startRust = null!;
    public AudioClip painting = null!;
    public AudioClip oil = null!;
    public AudioClip airFilter = null!;
    public AudioClip rotateTop = null!;
    public AudioClip battery = null!;
    public AudioClip fire = null!;
    /// <summary>
    /// Played by RepairManager.FinishCurrentStep; the skip in FinishAll passes it by.
    /// </summary>
    public AudioClip finishStep = null!;
    /// <summary>
    /// Sounds at the end of each leg of the final tour, so a tour of three shots plays it four
    /// times, the approach included.
    /// </summary>
    public AudioClip complete = null!;
    public AudioClip priceRotate = null!;
    public AudioClip priceRotateFinish = null!;
    public AudioClip knockGlass = null!;
    public AudioClip airFilterOpen = null!;
    public AudioClip drill = null!;
    public AudioClip wheelDrop = null!;
    public AudioClip dentPop = null!;
    public AudioClip engineStart = null!;

    protected override void OnEnable() => AudioManager.Instance.PlayMusic(bgm);

    // The player may leave while a tool is running.
    protected override void OnDisable() => AudioManager.Current?.StopLoopSFX();
}
