using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>The repair room's camera: it flies from step to step, and circles the car by itself or as the player swipes.</summary>
public sealed class RepairRoomCamera : SceneSingleton<RepairRoomCamera>
{
    private const float FlightTime = 1;
    private const float TurnTime = 0.8f;
    private const float BackingTime = 0.5f;

    /// <summary>Nearer than this, a panel fills the picture.</summary>
    public const float NearestView = 1.2f;

    /// <summary>How far beyond the box about the car it stops when it backs away.</summary>
    private const float Clearance = 0.6f;

    public Node? target;
    public float Xspeed = 1;

    /// <summary>The pitch speed of a swipe. It also multiplies <see cref="autoRotateSpeed"/>.</summary>
    public float Yspeed = 1;

    public float YMaxAngle = 80;
    public float YMinAngle = 30;
    public float autoRotateSpeed = 300;

    /// <summary>A swipe circles the car, the faster the further the finger is from the middle. It overrules the automatic orbit.</summary>
    public bool AllowRotate;

    public bool AutoRotate;

    /// <summary>The point about which it circles, when not the car's middle.</summary>
    public Vector3? pivot;

    private Vector2 screenCenterPos;
    private Vector2 currentMousePos;
    private bool finalRotate;

    public Camera Camera => field ??= Node.Require<Camera>();

    public void MoveToTargetPos(Node point, Action? callback = null)
    {
        AllowRotate = false;
        Node.KillTweens();
        Node.RotateTo(point.Rotation, TurnTime);
        Node.MoveTo(point.Position, FlightTime).Then(() => callback?.Invoke());
    }

    /// <summary>
    /// Backs away along its line of sight until it stands outside the box about the car and its open bonnet, and the shut bonnet
    /// would be far enough off not to fill the picture. Returns the seconds that this takes: 0 when it is clear already.
    /// </summary>
    public float StandClear()
    {
        if (!target.IsAlive() || target.Get<BoxCollider>() is not { } box || !Matrix4x4.Invert(target.WorldMatrix, out Matrix4x4 toCar))
        {
            return 0;
        }

        CarBase car = RepairManager.Instance.Target;
        Bounds room = Bounds.FromCenter(box.Center, box.Size);
        foreach (MeshRenderer bonnet in car.Cover.GetAll<MeshRenderer>())
        {
            room = room.Union(bonnet.Mesh.Bounds.Transformed(bonnet.Node.WorldMatrix * toCar));
        }

        Vector3 eye = target.InverseTransformPoint(Node.Position), back = target.InverseTransformPoint(Node.Position - Node.Forward) - eye;
        float way = MathF.Max(ExitDistance(room, eye, back) + Clearance, NearestView - ShutPanelDistance(car));
        if (way <= 0)
        {
            return 0;
        }

        Node.KillTweens();
        Node.MoveTo(Node.Position - Node.Forward * way, BackingTime);
        return BackingTime;
    }

    /// <summary>Ends any flight, without its callback, and any orbit.</summary>
    public void Halt()
    {
        Node.KillTweens();
        AllowRotate = AutoRotate = false;
    }

    /// <summary>From now on it turns slowly by itself, and follows the finger's movement while the player drags.</summary>
    public void FinalRotateMode()
    {
        finalRotate = AutoRotate = true;
        pivot = null;
        (Xspeed, Yspeed, YMaxAngle, YMinAngle, autoRotateSpeed) = (-10, -7, 80, 20, 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        screenCenterPos = new Vector2(Screen.Width / 2, Screen.Height / 3);
        SwipeDetector swipes = Node.GetOrAdd<SwipeDetector>();
        swipes.Started += OnSwipeStart;
        swipes.Swiping += OnTouch;
        swipes.Ended += OnSwipeEnd;
    }

    protected override void OnUpdate()
    {
        if (AutoRotate && !AllowRotate)
        {
            AutoRotateAround();
        }
    }

    /// <summary>How far ahead the body, the front or the bonnet would be once the bonnet is shut.</summary>
    private float ShutPanelDistance(CarBase car)
    {
        Node hinge = car.Cover.Parent!;
        Quaternion open = hinge.LocalRotation;
        hinge.LocalRotation = Quaternion.Identity;
        var sight = new Ray(Node.Position, Node.Forward);
        float nearest = float.MaxValue;
        foreach (MeshRenderer panel in car.panels.Shell)
        {
            nearest = Raycaster.Cast(sight, panel, out RayHit hit, nearest) ? hit.Distance : nearest;
        }

        hinge.LocalRotation = open;
        return nearest;
    }

    /// <summary>How far a ray from <paramref name="from"/> goes before it leaves the box; -infinity when it starts outside.</summary>
    private static float ExitDistance(Bounds box, Vector3 from, Vector3 way)
    {
        if (Vector3.Min(from, box.Min) != box.Min || Vector3.Max(from, box.Max) != box.Max)
        {
            return float.NegativeInfinity;
        }

        float exit = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (way[axis] != 0)
            {
                exit = MathF.Min(exit, ((way[axis] > 0 ? box.Max[axis] : box.Min[axis]) - from[axis]) / way[axis]);
            }
        }

        return exit;
    }

    private void AutoRotateAround() => Orbit(Vector3.UnitY, -autoRotateSpeed * Clock.DeltaTime * Yspeed);

    private void OnSwipeStart(Swipe swipe)
    {
        AutoRotate &= !finalRotate;
        currentMousePos = swipe.Position;
    }

    private void OnSwipeEnd(Swipe swipe) => AutoRotate |= finalRotate;

    private void OnTouch(Swipe swipe)
    {
        if (finalRotate || AllowRotate)
        {
            Rotate(swipe.Position - (finalRotate ? currentMousePos : screenCenterPos));
        }

        currentMousePos = swipe.Position;
    }

    private void Rotate(Vector2 pull)
    {
        Orbit(Vector3.UnitY, -pull.X * Clock.DeltaTime * Xspeed);
        float rotatedYAngle = pull.Y * Clock.DeltaTime * Yspeed;
        float resultYAngle = Node.Euler.X + rotatedYAngle;
        if (YMinAngle < resultYAngle && resultYAngle < YMaxAngle)
        {
            Orbit(Node.Right, rotatedYAngle);
        }
    }

    private void Orbit(Vector3 axis, float degrees)
    {
        if (target.IsAlive())
        {
            Node.RotateAround(pivot ?? target.Position, axis, degrees);
        }
    }
}
