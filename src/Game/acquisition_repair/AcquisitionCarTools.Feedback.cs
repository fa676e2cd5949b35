/*
 * Vibrates the device, when the player's setting allows it, through two entry points that share
 * one clock. Both must first win a turn, so a vibration from either one holds back the other until
 * the caller's own gap has passed.
 */
using Forecourt.Game.Platform;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.AcquisitionRepair;

public static partial class AcquisitionCarTools
{
    private const float PlainVibrationGap = 150;

    private static readonly VibratorAmplitudeData vibratorAmplitudeData = VibratorAmplitudeData.BuildNormalData(800, 0, 100, false);
    private static DateTimeOffset vibratorTime = DateTimeOffset.MinValue;

    /// <summary>
    /// The earliest possible time lets the first request through, and resetting to it on shutdown
    /// keeps one run's last vibration from holding back the next.
    /// </summary>
    static AcquisitionCarTools() => Runtime.ResetOnShutdown(() => vibratorTime = DateTimeOffset.MinValue);

    /// <summary>The decimal digits of a number, units first.</summary>
    public static int[] IntsBack(ulong number) => [.. number.ToString().Reverse().Select(digit => digit - '0')];

    /// <summary>May be called in every frame: it vibrates at most once in <paramref name="gap"/> milliseconds.</summary>
    public static void PlayVibratorWithoutInterval(float gap)
    {
        if (TakeVibrationTurn(gap))
        {
            VantiroAppInteraction.GameVibratorAmplitude(vibratorAmplitudeData);
        }
    }

    public static void PlayVibrator(int milliseconds)
    {
        if (TakeVibrationTurn(PlainVibrationGap))
        {
            VantiroAppInteraction.GameVibrator(milliseconds);
        }
    }

    private static bool TakeVibrationTurn(float gap)
    {
        bool isOn = GlobalDataManager.Instance.StorageData.StorageGameData.SettingData.GetValueOrDefault(SETTING_TYPE.VIBRATION);
        if (!isOn || (Clock.UtcNow - vibratorTime).TotalMilliseconds < gap)
        {
            return false;
        }

        // Only a granted turn moves the time, so refused calls in every frame don't postpone the
        // next vibration. With a gap of 100, a call after 99 ms is refused and one after 100
        // passes.
        vibratorTime = Clock.UtcNow;
        return true;
    }
}
