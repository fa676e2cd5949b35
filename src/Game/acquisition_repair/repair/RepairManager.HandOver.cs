/*
 * Ends a repair once no step is left or the rest were skipped: both PrepareNextStep and FinishAll
 * come to Finish. It offers the car to the carport; if refused, the car stays the repairing one
 * and the player is sent back to the game scene. If accepted, progress is counted, the cover is
 * shut, a picture is taken, and the camera tours the car before the profit view opens.
 */
using Forecourt.Engine.Particles;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Game.Refit.Looks;

namespace Forecourt.Game.AcquisitionRepair.Repair;

public sealed partial class RepairManager
{
    /// <summary>
    /// Lies below every child index, so it cannot be mistaken for a shot.
    /// </summary>
    private const int Approach = -1;
    private const float ApproachTime = 1.2f;
    private const float PauseBeforeShots = 1.2f;
    private const float ShotTime = 1.5f;

    /// <summary>Long enough to read why the carport refused the car.</summary>
    private const float RefusalPause = 2;

    /// <summary>Every child but the last is a shot, with its start and its end as children; the last is where the tour begins.</summary>
    public Node finalCameraPosGroup = null!;

    public ParticleSystem successfulFx = null!;

    /// <summary>The glints on the car at the end of each step.</summary>
    public ParticleSystem stepFx = null!;

    private static void ShowFinalProfit() =>
        GameUIManager.Instance.OnUIShow(UI_TYPE.RepairEstimateView, UI_SHOW_TYPE.ADD_SHOW).Forget();

    private void Finish()
    {
        // A second call would add the car to the carport and count it again.
        if (finish)
        {
            return;
        }

        finish = true;
        HandGuideController.Current?.Node.SetActive(false);
        HideGauges();
        CloseStep();
        EventManager.Instance.SendEvent(EEvent.REPAIR_FINISH);
        Hub.GetUIElement("StepsView")?.SetActive(false);

        CarBaseInfo car = Repairing.RepairingCarBaseInfo;
        // On refusal hasRepairingCar is left alone and the step is set to the full count, so the
        // next Initialize restores every result and PrepareNextStep leads straight back here to
        // try again.
        if (!GlobalDataManager.Instance.AddNewCarToCarport(car.CarType, car.CopyForCarport()))
        {
            // The car waits here, fully repaired, until its carport has room.
            Repairing.CurrentStep = allStepsCount;
            DelayAction(RefusalPause, () => ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_GAME).Forget());
            return;
        }

        // Counted only after the carport took the car, so repeated refusals do not raise the
        // numbers.
        StorageGameData progress = GlobalDataManager.Instance.StorageData.StorageGameData;
        progress.HaveFixCarCount++;
        progress.HaveRepairCarCount++;
        (Repairing.hasRepairingCar, Repairing.CurrentStep) = (false, 0);
        FixPartsManager.Instance.FinishCloseCover(PresentCar);
        EventManager.Instance.SendTask(new TaskIncrSEArg("car_fix", 1));
    }

    private void PresentCar()
    {
        ScreenShotManager.Instance.TakeShot(Repairing.RepairingCarBaseInfo.CarId);
        FinalCameraMove(Approach);
        if (GuideManager.Instance.GetBool("E_7", "E_8"))
        {
            GuideManager.Instance.GuideRefore(GUIDE_TYPE.E, 8);
        }
    }

    /// <summary>
    /// Each leg starts the next from its end callback. With four children the camera flies to child
    /// 3, pauses, then plays shots 0, 1 and 2; at 2 the test 2 &lt; 4 - 2 fails and the tour ends.
    /// The group needs at least two children.
    /// </summary>
    private void FinalCameraMove(int index)
    {
        RepairRoomCamera camera = RepairRoomCamera.Instance;
        if (index == Approach)
        {
            Fly(camera.Node, finalCameraPosGroup.Children[^1], ApproachTime, Easing.OutQuad)
                .Then(() => DelayAction(PauseBeforeShots, () => FinalCameraMove(0)));
            return;
        }

        Node shot = finalCameraPosGroup.Child(index);
        (camera.Node.Position, camera.Node.Rotation) = (shot.Child(0).Position, shot.Child(0).Rotation);
        Fly(camera.Node, shot.Child(1), ShotTime, Easing.InOutCubic).Then(() =>
        {
            if (index < finalCameraPosGroup.ChildCount - 2)
            {
                FinalCameraMove(index + 1);
                return;
            }

            // The orbit starts only now, since it would pull against a running flight.
            camera.FinalRotateMode();
            ShowFinalProfit();
        });
    }

    /// <summary>One leg of the tour, with a flourish at its end.</summary>
    private Tween Fly(Node camera, Node to, float seconds, Ease ease)
    {
        // Turn and move run side by side for the same time; only the move carries the callback, so
        // the flourish plays once a leg.
        camera.RotateTo(to.Rotation, seconds).Ease(ease).OwnedBy(this);
        return camera.MoveTo(to.Position, seconds).Ease(ease).OwnedBy(this).Then(() =>
        {
            successfulFx.Play();
            AudioManager.Instance.ActionSfxPlayer(SceneRepairSoundManager.Instance.complete);
        });
    }
}
