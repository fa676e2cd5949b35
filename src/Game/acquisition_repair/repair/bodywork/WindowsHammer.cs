using Forecourt.Engine.Particles;
using Forecourt.Engine.Physics;
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.Bodywork;

/// <summary>Smashes two cracked windows while the camera circles the car, and then lets the player choose the new glass's tint.</summary>
public sealed class WindowsHammer : MouseMoveObject
{
    private const int WindowsToSmash = 2;
    private const float ProgressPerWindow = 0.375f;
    private const float Range = 10;
    private const float SwingAngle = 60;
    private const float RearmTime = 0.5f;

    /// <summary>How far before the middle of the cabin's glass the hammer hangs, on every model.</summary>
    private const float StandOff = 1.6f;

    public Vector3 localRotation = new(0, 0, 90);
    public ParticleSystem glassParticleSystem = null!;

    private readonly int glassLayer = Layers.Mask("CarGlass");
    private bool canSmash;
    private bool isWindingUp;
    private int count;
    private int currentWindowsColorIndex;

    /// <summary>Whether the hand now points at a window to strike; null before it has been told either way.</summary>
    private bool? isHandShown;

    /// <summary>Enough windows are smashed, and the tint is being chosen.</summary>
    public bool finish { get; private set; }

    /// <summary>The window that a blow struck now would break; null when it would break none.</summary>
    public Node? Target => canSmash ? Aim()?.Node : null;

    public bool IsOnTarget => Target is not null;

    private static RepairRoomCamera Orbit => RepairRoomCamera.Instance;

    private Node Model => Node.Child(0);

    protected override void OnCreate()
    {
        base.OnCreate();
        (auto, depth, damping, headHammer) = (true, 3.5f, 20, true);
        this.Listen(SaveWindowsColor, EEvent.SAVE_WINDOWS_COLOR);
        Hub.ChooseWindowsColorAction += ChangeWindowsColor;
    }

    protected override void OnEnable()
    {
        // The camera circles the cabin, which on a flatbed or a pickup stands well forward of the car's middle.
        Vector3 glass = GlassCentre();
        Orbit.pivot = glass;
        depth = Vector3.Distance(camera.Node.Position, glass) - StandOff;
        FacetTarget();
        canSmash = true;
        isHandShown = null;
        PointTheHand();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (finish || !canSmash)
        {
            return;
        }

        if (Pointer.WasPressed && !touchUI)
        {
            (isWindingUp, Orbit.AutoRotate) = (true, false);
        }

        if (Pointer.WasReleased && isWindingUp)
        {
            StartRoutine(Smash());
        }
    }

    // After the camera has moved, or the hammer would trail it by a frame.
    protected override void OnLateUpdate()
    {
        FacetTarget();
        PointTheHand();
    }

    protected override void OnDisable()
    {
        if (RepairRoomCamera.Instance.IsAlive())
        {
            (Orbit.AutoRotate, Orbit.pivot) = (false, null);
        }
    }

    protected override void OnDestroy() => Hub.ChooseWindowsColorAction -= ChangeWindowsColor;

    private static Vector3 GlassCentre()
    {
        Bounds[] panes = [.. Car.breakGlassGroup!.Children.SelectMany(pane => pane.GetAll<MeshRenderer>())
            .Select(pane => pane.Mesh.Bounds.Transformed(pane.Node.WorldMatrix))];
        return panes.Length == 0 ? Car.Node.Position : panes.Aggregate((all, pane) => all.Union(pane)).Center;
    }

    /// <summary>Whether some part of the car, such as a flatbed's load, stands between the hammer and the glass.</summary>
    private bool IsHidden(RayHit glass) => Car.Node.Child(0).GetAllInChildren<MeshRenderer>()
        .Where(part => part.Node.IsActive && !Car.panels.IsCrackedWindow(part.Node))
        .Any(part => Raycaster.Cast(new Ray(Node.Position, Node.Forward), part, out _, glass.Distance));

    /// <summary>
    /// The hand taps where the hammer strikes, while a blow struck now would break a window, and goes while it would not: when the
    /// hammer swings, and while it hangs over glass already broken, over bodywork, or over a pane that something hides.
    /// </summary>
    private void PointTheHand()
    {
        RayHit? target = finish || !canSmash || isWindingUp ? null : Aim();
        if (target.HasValue == isHandShown)
        {
            return;
        }

        isHandShown = target.HasValue;
        if (target is { } hit)
        {
            Vector2 strike = camera.WorldToScreen(hit.Point).XY() - Screen.Size / 2;
            HandGuide.Show(RepairStepGuideType.Click, strike.X, strike.Y);
        }
        else
        {
            HandGuide.Show(RepairStepGuideType.Hide);
        }
    }

    private void FacetTarget() => (Node.Position, Node.Rotation) = (MouseFollow(), camera.Node.Rotation * Rotations.FromEuler(localRotation));

    private IEnumerable<Pause> Smash()
    {
        canSmash = isWindingUp = false;
        new Sequence(this)
            .Append(Model.LocalRotateBy(Axis.X, -SwingAngle, 0.28f).Ease(Easing.InCubic).Then(CheckIfBreakGlass))
            .Append(Model.LocalRotateBy(Axis.X, SwingAngle, 0.18f))
            .Then(ShowChooseColorView);
        yield return Pause.For(RearmTime);
        canSmash = Orbit.AutoRotate = !finish;
    }

    /// <summary>The cracked window that a blow struck now would break: one that can be seen.</summary>
    private RayHit? Aim() =>
        Raycaster.Cast(new Ray(Node.Position, Node.Forward), out RayHit hit, Range, glassLayer) && Car.panels.IsCrackedWindow(hit.Node)
            && !IsHidden(hit) ? hit : null;

    private void CheckIfBreakGlass()
    {
        if (Aim() is not { } hit)
        {
            return;
        }

        glassParticleSystem.Node.Position = hit.Point;
        glassParticleSystem.Node.Rotation = Rotations.Look(Node.Position - Car.Node.Position);
        glassParticleSystem.Play();
        hit.Node.SetActive(false);
        BreakTheWindow();
    }

    private void BreakTheWindow()
    {
        Hub.SetProgress(++count * ProgressPerWindow);
        Play(Sounds.knockGlass);
    }

    private void ShowChooseColorView()
    {
        if (count < WindowsToSmash)
        {
            return;
        }

        (finish, Orbit.AutoRotate) = (true, false);
        Model.SetActive(false);
        HandGuide.Show(RepairStepGuideType.Hide);
        camera.Node.MoveBy(camera.Node.Forward * -4, 0.8f).Then(() =>
        {
            Car.GetFineGlassGroupMaterials();
            EventManager.Instance.SendEvent(EEvent.SHOW_REPAIR_COMPLETE_BUTTON, false);
            Hub.SetUIElement("ChooseColorView", true);
            Orbit.AutoRotate = true;
        });
    }

    private void ChangeWindowsColor(int index)
    {
        Car.ShowGlassGroup(showBreak: false);
        Car.ChangeGlassColor(index);
        currentWindowsColorIndex = index;
    }

    private void SaveWindowsColor(EEvent e, object[] args) =>
        RepairManager.Repairing.RepairingCarBaseInfo.WindowColorIndex = currentWindowsColorIndex;
}
