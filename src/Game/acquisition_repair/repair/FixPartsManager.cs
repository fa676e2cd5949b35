/*
 * Initialize picks the mesh that can be dented and puts the car into its damaged look, so it has
 * to run once the repair target and its faults are known and before the dent is worked. Each
 * Prepare method then starts a step at its camera point, and the engine bay steps also open the
 * bonnet. The Finish methods swap in or settle the sound parts. The dent lives in meshPoints as
 * pairs of positions, and blendValue says how far the points have moved from one to the other.
 */
using Forecourt.Engine.Deformation;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>Damages the car's parts for its faults, sets up and finishes the mechanical steps, and works the dent and the bonnet.</summary>
public sealed class FixPartsManager : SceneSingleton<FixPartsManager>
{
    private const float BonnetTime = 0.6f;

    private static readonly Vector3 BonnetOpen = new(-60, 0, 0);

    public SheetMetalDataSo sheetMetalDataSo = null!;

    /// <summary>Where a new front waits, before the car.</summary>
    public Node frontPos = null!;

    /// <summary>The depth of a dent.</summary>
    public float sheetMetalOffset = 0.17f;

    /// <summary>
    /// Both positions are taken once, when the dent is made, and written back on every blend, so
    /// the car has to stay where it is until the dent is out.
    /// </summary>
    private readonly List<(Node Point, Vector3 Dented, Vector3 Repaired)> meshPoints = [];

    /// <summary>From 0 (dented) to 1 (repaired).</summary>
    public float blendValue { get; private set; }

    public MeshDeformer meshProEditor { get; private set; } = null!;

    private static RepairManager Repair => RepairManager.Instance;

    private static CarBase Car => Repair.Target;

    /// <summary>
    /// Serves as an index twice, for the camera point's child and for the list of mesh points, so
    /// both must keep the same order.
    /// </summary>
    private static int DentPosition => Repair.currentRepairInfo.Variant(REPAIR_TYPE.SHEET_METAL);

    public void Initialize(List<REPAIR_TYPE> steps)
    {
        // The mesh is chosen first because PrepareShowState may dent it straight away. A dent on
        // top uses the second mesh, any other the first.
        meshProEditor = Car.meshColliderRefreshers[DentPosition == DamagePosition.Up ? 1 : 0];
        PrepareShowState(steps);
    }

    public void PrepareHead() => Begin(REPAIR_TYPE.HEAD);

    /// <summary>
    /// The turning starts in the arrival callback, not while the camera is still on its way.
    /// </summary>
    public void PrepareWindows() => Begin(REPAIR_TYPE.WINDOW, () => RepairRoomCamera.Instance.AutoRotate = true);

    /// <summary>
    /// Does not go through Begin, because this step has one camera point for each dent position, as
    /// children of the step's own point.
    /// </summary>
    public void PrepareSheetMetal() => Repair.BeginStep(REPAIR_TYPE.SHEET_METAL, ViewPoint(REPAIR_TYPE.SHEET_METAL).Child(DentPosition));

    public void PrepareWheel() => Begin(REPAIR_TYPE.WHEEL);

    public void PrepareGlassWater() => BeginInBay(REPAIR_TYPE.GLASS_WATER);

    public void PrepareAirFilter() => BeginInBay(REPAIR_TYPE.AIR_FILTER);

    public void PrepareMachineFilter() => BeginInBay(REPAIR_TYPE.MACHINE_FILTER);

    public void PrepareEngineOil() => BeginInBay(REPAIR_TYPE.ENGINE_OIL);

    public void PrepareAntifreeze() => BeginInBay(REPAIR_TYPE.ANTIFREEZE);

    public void PrepareBattery() => BeginInBay(REPAIR_TYPE.BATTERY);

    public void PrepareFire() => Begin(REPAIR_TYPE.FIRE);

    public void FinishHead()
    {
        Car.ShowBreakFront(showFine: true);
        Car.DestroyBreakFront();
        // A tween still running, or the drag component removed on the next line, would move the
        // front away again after it is put in place.
        Car.FineFront.KillTweens();
        Car.FineFront.Get<MouseMoveObject>()?.DestroyNow();
        (Car.FineFront.Position, Car.FineFront.LocalScale) = (Car.frontPos, Vector3.One);
    }

    public void FinishWindows()
    {
        Car.ShowGlassGroup(showBreak: false);
        Car.DestroyBreakGlassGroup();
        // Only an index of 0 or more is a tint; with a negative one the new glass keeps its own
        // look.
        if (RepairManager.Repairing.RepairingCarBaseInfo.WindowColorIndex is >= 0 and int tint)
        {
            Car.GetFineGlassGroupMaterials();
            Car.ChangeGlassColor(tint);
        }
    }

    public void FinishSheetMetal() => UpdateMesh(1);

    public void FinishWheel() => Car.ShowOldWheelsGroup(showOld: false, finishStep: true);

    /// <summary>Pulls the dent out by that share, and shows it as the step's progress.</summary>
    public void SetBlendValue(float value)
    {
        // The mesh gets the clamped share but the progress event the raw one: 1.2 leaves the dent
        // fully out and reports 1.2.
        UpdateMesh(MathX.Clamp01(value));
        RepairCarEventManager.Instance.SetProgress(value);
    }

    public void OpenTheCover() => TurnBonnet(BonnetOpen);

    /// <summary>Closes the bonnet, unless a later step needs it open.</summary>
    public void CloseTheCover()
    {
        // Looks only at the steps after the current one: at index 0 of three steps, those at 1 and
        // 2 are checked. At the last step none remain, so the bonnet closes.
        if (!Repair.repairTypes.Skip(Repair.currentStepCount + 1).Any(step => step.IsInEngineBay()))
        {
            CloseBonnet();
        }
    }

    /// <summary>
    /// Closes the bonnet whatever steps remain, and calls back once it is shut.
    /// </summary>
    public void FinishCloseCover(Action callback) => CloseBonnet().Then(callback);

    /// <summary>
    /// The step's enum value is the child index, so the camera points must stand in the order of
    /// REPAIR_TYPE.
    /// </summary>
    private static Node ViewPoint(REPAIR_TYPE type) => Car.CameraPosGroup.Child((int)type);

    private static void Begin(REPAIR_TYPE type, Action? onArrival = null) => Repair.BeginStep(type, ViewPoint(type), onArrival);

    /// <summary>The bonnet opens as the camera sets off, so that the camera never flies into it shut.</summary>
    private void BeginInBay(REPAIR_TYPE type)
    {
        OpenTheCover();
        Begin(type);
    }

    /// <summary>The camera backs out of the bay first, so that the bonnet does not shut over it.</summary>
    private static Tween CloseBonnet() => TurnBonnet(Vector3.Zero).Delay(RepairRoomCamera.Instance.StandClear());

    private static Tween TurnBonnet(Vector3 euler)
    {
        Node hinge = Car.Cover.Parent!;
        // An opening and a closing may overlap; without this, two tweens would turn the same hinge
        // against each other.
        hinge.KillTweens();
        return hinge.LocalRotateTo(euler, BonnetTime);
    }

    /// <summary>
    /// Shows the broken version of each part that has a fault and destroys the broken version of
    /// those that have none, as no later step will need it.
    /// </summary>
    private void PrepareShowState(List<REPAIR_TYPE> steps)
    {
        Car.ShowBreakFront(showFine: !steps.Contains(REPAIR_TYPE.HEAD));
        if (!steps.Contains(REPAIR_TYPE.HEAD))
        {
            Car.DestroyBreakFront();
        }

        if (steps.Contains(REPAIR_TYPE.SHEET_METAL))
        {
            ShowSheetMetal();
        }

        Car.ShowOldWheelsGroup(showOld: steps.Contains(REPAIR_TYPE.WHEEL), finishStep: false);
        if (!steps.Contains(REPAIR_TYPE.WHEEL))
        {
            Car.DestroyFixWheel();
        }

        Car.ShowGlassGroup(showBreak: steps.Contains(REPAIR_TYPE.WINDOW));
        if (!steps.Contains(REPAIR_TYPE.WINDOW))
        {
            Car.DestroyBreakGlassGroup();
        }
    }

    private void ShowSheetMetal()
    {
        // Rows are found by position, with car 1 in row 0, so the table must be sorted by car
        // number without gaps.
        SheetMetalData row = sheetMetalDataSo.SheetMetalDatas[RepairManager.Repairing.RepairingCarBaseInfo.CarBaseId - 1];
        string[] lists = [row.Pos1Points, row.Pos2Points, row.Pos3Points, row.Pos4Points];
        // A dent position outside 0 to 3 yields an empty text here instead of an exception.
        foreach (int index in SheetMetalData.GetPointIndexes(lists.ElementAtOrDefault(DentPosition) ?? ""))
        {
            Node point = meshProEditor.Node.Child(0).Child(index);
            // A dent on top sinks straight down; any other is pushed towards the car's origin.
            // With an offset of 0.17, a top point at height 1.50 is dented to 1.33.
            Vector3 inward = DentPosition == DamagePosition.Up ? -Vector3.UnitY : (Car.Node.Position - point.Position).Normalized();
            meshPoints.Add((point, point.Position + inward * sheetMetalOffset, point.Position));
        }

        // The points must be in their dented places before the collider is refreshed, or it would
        // take the undamaged shape.
        UpdateMesh(0);
        meshProEditor.RefreshCollider();
    }

    /// <summary>
    /// Places the points from the stored pairs rather than from where they are now, so repeated
    /// calls do not add up. At 0.5, half of the 0.17 depth is left.
    /// </summary>
    private void UpdateMesh(float value)
    {
        blendValue = value;
        foreach ((Node point, Vector3 dented, Vector3 repaired) in meshPoints)
        {
            point.Position = Vector3.Lerp(dented, repaired, value);
        }

        meshProEditor.Refresh();
    }
}
