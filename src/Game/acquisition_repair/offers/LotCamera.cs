namespace Forecourt.Game.AcquisitionRepair.Offers;

/// <summary>Flies the lot's camera between the view of the whole row and that of one car.</summary>
public sealed class LotCamera : Component
{
    public const float OverviewFieldOfView = 30;

    private const float CloseFieldOfView = 50;
    private const float FlightSeconds = 0.7f;
    private const float TiltSeconds = 0.45f;
    private const float FocusHeight = 0.9f;

    public Camera sceneCamera = null!;

    /// <summary>The overview, then the close-up of each car by its index.</summary>
    public Node[] cameraPosList = [];

    /// <summary>The degrees by which it looks further down to lift a car clear of its report.</summary>
    public float reportTilt;

    private Node pose = null!;

    /// <summary>Flies to a car, or to the overview when there is none. A flight that is cut short by another never arrives.</summary>
    public void MoveCamera(AcquisitionCar? car, Action onArrival)
    {
        pose = cameraPosList[car?.index ?? 0];
        (Vector3 from, Vector3 fromFocus, float fromLens) = (Node.Position, FocusOf(Node), sceneCamera.FieldOfView);
        float lens = car is null ? OverviewFieldOfView : CloseFieldOfView;
        Node.KillTweens();
        Tween.Run(Node, FlightSeconds, share =>
        {
            // Turning evenly would lose the car half way; following a point on the ground keeps it in view.
            Node.Position = Vector3.Lerp(from, pose.Position, share);
            Node.LookAt(Vector3.Lerp(fromFocus, FocusOf(pose), share));
            sceneCamera.FieldOfView = float.Lerp(fromLens, lens, share);
        }).Ease(Easing.Linear).Then(onArrival);
    }

    protected override void OnCreate()
    {
        pose = cameraPosList[0];
        (Node.Position, Node.Rotation) = (pose.Position, pose.Rotation);
        this.Listen(MakeRoomForReport, EEvent.SHOW_BARGAIN_AREA, EEvent.SHOW_BARGAIN_AREA_NO_BARGAIN);
    }

    protected override void OnStart() => GlobalCamera.Instance.MainCamera = sceneCamera;

    /// <summary>Where its line of sight comes down to the height of a car's middle.</summary>
    private static Vector3 FocusOf(Node eye) => eye.Position + eye.Forward * (FocusHeight - eye.Position.Y) / eye.Forward.Y;

    private void MakeRoomForReport(EEvent e, object[] args) => Node.RotateTo(pose.Euler + Vector3.UnitX * reportTilt, TiltSeconds);
}
