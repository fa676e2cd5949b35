using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>Runs the repairing car's steps one after another, from the step at which it was left, and then hands it over.</summary>
public sealed partial class RepairManager : SceneSingleton<RepairManager>
{
    private const float StartDelay = 2.8f;
    private const float NextStepDelay = 0.8f;

    /// <summary>Child t is the tool of the <see cref="REPAIR_TYPE"/> with the value t.</summary>
    public Node tools = null!;

    private Routine? prepareRoutine;
    private bool isStepOpen;

    public static RepairingCar Repairing => GlobalDataManager.Instance.StorageData.RepairingCar;

    public CarBase Target { get; private set; } = null!;

    public RepairInfo currentRepairInfo { get; private set; } = new();

    public List<REPAIR_TYPE> repairTypes { get; private set; } = [];

    /// <summary>The number of finished steps, and so the position of the running one.</summary>
    public int currentStepCount { get; private set; }

    public int allStepsCount => repairTypes.Count;

    /// <summary>No step is left, or the rest were skipped.</summary>
    public bool finish { get; private set; }

    /// <summary>Some step is still to be done; until the hand-over, the last one may have ended already.</summary>
    public bool HasStepsLeft => !finish && currentStepCount < allStepsCount;

    /// <summary>The step whose tool the player holds; null between steps and while the camera flies.</summary>
    public REPAIR_TYPE? PlayableStep { get; private set; }

    private static RepairCarEventManager Hub => RepairCarEventManager.Instance;

    public void Initialize(Node car)
    {
        SetRepairInfo();
        Target = car.Require<CarBase>();
        CarBaseInfo info = Repairing.RepairingCarBaseInfo;
        Target.SetColor(info.ColorIndex, GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets[info.CarBaseId].FrontChangeColor);
        EventManager.Instance.SendEvent(EEvent.CLOSE_COLLIDER, false);
        FixPartsManager.Instance.Initialize(repairTypes);
        DelayAction(Clock.DeltaTime, () =>
        {
            PaintManager.Instance.Initialize(repairTypes);
            FinishCurrentSteps();
        });
        prepareRoutine = DelayAction(StartDelay, () =>
        {
            EventManager.Instance.SendEvent(EEvent.SHOW_REPAIR_COMPLETE_BUTTON, true);
            ContinueRepair(PrepareNextStep);
        });
    }

    public Node ToolOf(REPAIR_TYPE type) => tools.Child((int)type);

    /// <summary>Flies the camera to a step's view point, and there hands the player its tool and shows its part of the panel.</summary>
    public void BeginStep(REPAIR_TYPE type, Node viewPoint, Action? onArrival = null) =>
        RepairRoomCamera.Instance.MoveToTargetPos(viewPoint, () =>
        {
            PlayableStep = type;
            ToolOf(type).SetActive(true);
            Hub.SetUIElement(type.ViewName(), true);
            onArrival?.Invoke();
        });

    /// <summary>Ends the running step. Between two steps and after the hand-over it does nothing.</summary>
    public void FinishCurrentStep()
    {
        if (!isStepOpen)
        {
            return;
        }

        REPAIR_TYPE type = repairTypes[currentStepCount];
        CloseStep();
        AudioManager.Instance.ActionSfxPlayer(SceneRepairSoundManager.Instance.finishStep);
        Hub.SetProgress(1);
        Hub.FinishCurrentStep(currentStepCount);
        FinishTargetStep(type);
        Hub.SetUIElement(type.ViewName(), false);
        HideGauges();
        EventManager.Instance.SendEvent(EEvent.SHOW_COMPLETE_TIP, type.Title());
        Repairing.CurrentStep = ++currentStepCount;
        if (!HasStepsLeft)
        {
            EventManager.Instance.SendEvent(EEvent.SHOW_REPAIR_COMPLETE_BUTTON, false);
        }

        stepFx.Play();
        prepareRoutine = DelayAction(NextStepDelay, PrepareNextStep);
    }

    /// <summary>The skip: ends the running step and all later ones at once.</summary>
    public void FinishAll()
    {
        if (finish || Target is null)
        {
            return;
        }

        prepareRoutine?.Stop();
        CloseStep();
        foreach (Node tool in tools.Descendants())
        {
            tool.KillTweens();
        }

        FinishRemainderSteps();
        Finish();
    }

    private static void HideGauges()
    {
        Hub.GetLiquidProgressAction?.Invoke(false);
        Hub.SetProgressAreaAction?.Invoke(false);
    }

    private static void FinishTargetStep(REPAIR_TYPE type) => StepOperations.Of(type).Finish?.Invoke();

    private void SetRepairInfo()
    {
        currentRepairInfo = Repairing.RepairingCarRepairInfo;
        repairTypes = currentRepairInfo.Steps();
        currentStepCount = Math.Clamp(Repairing.CurrentStep, 0, allStepsCount);
    }

    /// <summary>Gives the car the results of the steps that were done before the player left it.</summary>
    private void FinishCurrentSteps() => repairTypes[..currentStepCount].ForEach(FinishTargetStep);

    private void ContinueRepair(Action callback)
    {
        for (int position = 0; position < currentStepCount; position++)
        {
            Hub.FinishCurrentStep(position);
        }

        callback();
    }

    private void FinishRemainderSteps()
    {
        for (int position = currentStepCount; position < allStepsCount; position++)
        {
            FinishTargetStep(repairTypes[position]);
            Hub.FinishCurrentStep(position);
        }
    }

    private void PrepareNextStep()
    {
        DisableAllTools();
        if (currentStepCount >= allStepsCount)
        {
            Finish();
            return;
        }

        isStepOpen = true;
        Hub.SetProgress(0);
        REPAIR_TYPE type = repairTypes[currentStepCount];
        StepOperations.Of(type).Prepare();
        Hub.SetProgressAreaAction?.Invoke(type < REPAIR_TYPE.WHEEL);
    }

    private void CloseStep()
    {
        (isStepOpen, PlayableStep) = (false, null);
        EventManager.Instance.SendEvent(EEvent.MOVE_IN_FINISH_BUTTON, false);
        RepairRoomCamera.Instance.Halt();
        DisableAllTools();
    }

    private void DisableAllTools()
    {
        HandGuide.Show(RepairStepGuideType.Hide);
        AudioManager.Instance.StopLoopSFX();
        foreach (Node tool in tools.Children)
        {
            tool.SetActive(false);
        }
    }
}
