namespace Forecourt.Game.Refit.Garage;

/// <summary>A place for the garage's camera, and how closely it looks at the part from there.</summary>
public sealed class RefitPose : Component
{
    /// <summary>At 1 the car's whole length fits across the screen.</summary>
    public float zoom = 1;

    /// <summary>From 0, looking at the middle of the car, to 1, looking straight at the part.</summary>
    public float attention;
}

/// <summary>The garage's camera: it goes round the car at a swipe, and to a pose for each kind of part.</summary>
public sealed class SceneRefitCamera : SceneSingleton<SceneRefitCamera>
{
    private const float CarMiddle = 0.55f;
    private const float Margin = 1.12f;
    private const float FollowRate = 4;

    /// <summary>The middle of the orbit, and the car's place on the stage.</summary>
    public Node TargetPos = null!;

    /// <summary>On a child node, so that it can look at a part while this node keeps facing the middle.</summary>
    public Camera lens = null!;

    /// <summary>How far above the middle of the screen the car is kept, as a share of its height: the panel covers the bottom.</summary>
    public float lift;

    public float Xspeed = 1;
    public float Yspeed = 1;
    public float YMaxAngle = 80;
    public float YMinAngle = 30;
    public Node normalLight = null!;
    public Node frostingLight = null!;
    public RefitPose pose = null!;

    private Vector3 focus;
    private float? viewWidth;

    /// <summary>The player may orbit: the camera is not on its way to a pose.</summary>
    public bool allow { get; private set; } = true;

    public void SetLight(bool normal)
    {
        normalLight.SetActive(normal);
        frostingLight.SetActive(!normal);
    }

    /// <summary>Goes round the car, where a straight line would go through it.</summary>
    public void MoveTo(RefitPose destination, float seconds, Action? callback)
    {
        (pose, allow) = (destination, false);
        Node.KillTweens();
        Vector3 from = Bearing(Node.Position), to = Bearing(pose.Node.Position);
        to.Y = from.Y + float.Ieee754Remainder(to.Y - from.Y, 360);
        Tween.Run(Node, seconds, part => StandAt(Vector3.Lerp(from, to, part))).Ease(Easing.InOutSine).Then(() =>
        {
            allow = true;
            callback?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.GetOrAdd<SwipeDetector>().Swiping += OnSwipe;
        StandAt(Bearing(pose.Node.Position));
    }

    protected override void OnLateUpdate()
    {
        if (SceneRefitCarManager.Current is not { currentCar: { } car } garage)
        {
            return;
        }

        Vector3 wanted = Vector3.Lerp(Vector3.UnitY * CarMiddle, car.PlaceOf(garage.currentChooseStockType), pose.attention);
        float wantedWidth = car.Length * Margin / pose.zoom;
        float follow = viewWidth is null ? 1 : 1 - MathF.Exp(-FollowRate * Clock.DeltaTime);
        focus = Vector3.Lerp(focus, TargetPos.TransformPoint(wanted), follow);
        viewWidth = float.Lerp(viewWidth ?? 0, wantedWidth, follow);
        Frame(viewWidth.Value);
    }

    private void Frame(float width)
    {
        float halfSlope = width * Screen.DefaultSize.Y / Screen.DefaultSize.X / 2 / Vector3.Distance(Node.Position, focus);
        lens.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(halfSlope));
        lens.Node.LookAt(focus);
        lens.Node.Rotate(Vector3.UnitX * float.RadiansToDegrees(MathF.Atan(2 * lift * halfSlope)));
    }

    private void OnSwipe(Swipe swipe)
    {
        if (!allow)
        {
            return;
        }

        Node.RotateAround(TargetPos.Position, Vector3.UnitY, -swipe.Delta.X * Clock.DeltaTime * Xspeed);
        float rotatedYAngle = swipe.Delta.Y * Clock.DeltaTime * Yspeed;
        float resultYAngle = Node.Euler.X + rotatedYAngle;
        if (YMinAngle < resultYAngle && resultYAngle < YMaxAngle)
        {
            Node.RotateAround(TargetPos.Position, Node.Right, rotatedYAngle);
        }
    }

    /// <summary>The pitch and yaw of a look at the middle from a point, and the distance.</summary>
    private Vector3 Bearing(Vector3 point)
    {
        Vector3 line = TargetPos.Position - point;
        float pitch = MathF.Asin(-line.Y / line.Length()), yaw = MathF.Atan2(line.X, line.Z);
        return new Vector3(float.RadiansToDegrees(pitch), float.RadiansToDegrees(yaw), line.Length());
    }

    private void StandAt(Vector3 bearing)
    {
        Node.Euler = bearing with { Z = 0 };
        Node.Position = TargetPos.Position - Node.Forward * bearing.Z;
    }
}
