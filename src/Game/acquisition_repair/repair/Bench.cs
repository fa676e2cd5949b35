using Forecourt.Engine.Audio;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>What every hand tool reaches for; import it with <c>using static</c>.</summary>
internal static class Bench
{
    public const float VibrationGap = 800;

    public static CarBase Car => RepairManager.Instance.Target;

    public static Camera Eye => RepairRoomCamera.Instance.Camera;

    public static SceneRepairSoundManager Sounds => SceneRepairSoundManager.Instance;

    public static RepairCarEventManager Hub => RepairCarEventManager.Instance;

    public static int CarsRepaired => GlobalDataManager.Instance.StorageData.StorageGameData.HaveFixCarCount;

    public static void Play(AudioClip clip) => AudioManager.Instance.ActionSfxPlayer(clip);

    public static void Loop(AudioClip clip) => AudioManager.Instance.PlayLoopSFX(clip);

    public static void StopLoop() => AudioManager.Instance.StopLoopSFX();

    public static void FinishStep() => RepairManager.Instance.FinishCurrentStep();

    public static RectNode Element(string name) =>
        Hub.GetUIElement(name) as RectNode ?? throw new KeyNotFoundException($"The repair panel has no \"{name}\".");

    public static RectNode LeftoverMark(REPAIR_TYPE step) =>
        Hub.GetLeftoverMark(step) ?? throw new KeyNotFoundException($"The repair panel has no marker of what {step} leaves.");

    public static Vector2 OnScreen(Vector3 world) => Eye.WorldToScreen(world).XY();

    /// <summary>Shows one of the panel's markers at a point of the screen.</summary>
    public static void Mark(RectNode marker, Vector2 screen)
    {
        marker.AnchoredPosition = screen - Screen.Size / 2;
        marker.SetActive(true);
    }

    /// <summary>Shows a gesture that starts at a point of the screen.</summary>
    public static void GuideFrom(Vector2 screen, RepairStepGuideType gesture) =>
        HandGuide.Show(gesture, screen.X - Screen.Width / 2, screen.Y - Screen.Height / 2);

    /// <summary>Whether two points differ by less than <paramref name="reach"/> along both axes.</summary>
    public static bool IsWithin(Vector2 a, Vector2 b, Vector2 reach) => Vector2.LessThanAll(Vector2.Abs(a - b), reach);
}
