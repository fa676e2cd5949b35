using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>What the player hears, and on a phone feels, while the tool sprays.</summary>
internal sealed class SprayFeedback(AudioClip loop, bool vibrates)
{
    private const float VibrationInterval = 800;

    /// <summary>Call every frame of spraying: the loop starts when the effects' source is idle.</summary>
    public void WhileSpraying()
    {
        AudioManager.Instance.PlayLoopSFX(loop);
        if (vibrates)
        {
            AcquisitionCarTools.PlayVibratorWithoutInterval(VibrationInterval);
        }
    }

    public static void Stop() => AudioManager.Instance.StopLoopSFX();
}
