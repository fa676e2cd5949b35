namespace Forecourt.Game.AcquisitionRepair.Offers;

/// <summary>Flies the lot's camera between the view of the whole row and that of one car.</summary>
public sealed class LotCamera : Component
{
    public const float OverviewFieldOfView = 30;

    private const float CloseFieldOfView = 50;
    private const float FlightSeconds = 0.7f;
    private const float TiltSeconds = 0.45f;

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
        float fieldOfView = car is null ? OverviewFieldOfView : CloseFieldOfView;
        Node.KillTweens();
        Tween.To(Node, () => sceneCamera.FieldOfView, value => sceneCamera.FieldOfView = value, fieldOfView, FlightSeconds)
            .Ease(Easing.Linear);
        Node.RotateTo(pose.Rotation, FlightSeconds).Ease(Easing.Linear);
        Node.MoveTo(pose.Position, FlightSeconds).Ease(Easing.Linear).Then(onArrival);
    }

    protected override void OnCreate()
    {
        pose = cameraPosList[0];
        (Node.Position, Node.Rotation) = (pose.Position, pose.Rotation);
        this.Listen(MakeRoomForReport, EEvent.SHOW_BARGAIN_AREA, EEvent.SHOW_BARGAIN_AREA_NO_BARGAIN);
    }

    protected override void OnStart() => GlobalCamera.Instance.MainCamera = sceneCamera;

    private void MakeRoomForReport(EEvent e, object[] args) => Node.RotateTo(pose.Euler + Vector3.UnitX * reportTilt, TiltSeconds);
}
