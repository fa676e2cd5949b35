/*
 * Flies the camera on WORLD_CAMERA_MOVE, switches the player's pan and zoom on or off, and sets
 * the audio listener on the ground the camera looks at. ChangeCameraViewEvent picks a position and
 * a zoom size and hands them to Fly, which blocks touch for the flight and then reports
 * completion. Touch is worked out anew at each signal that may change it, while a camera move is
 * only flagged and followed up in OnUpdate. The position outlives the component in
 * GlobalDataManager, which OnDisable writes and OnCreate reads.
 */
using Forecourt.Engine.Physics;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.Showroom.World;

/// <summary>
/// Decides when the player may move the town's camera, flies it where the game asks, and keeps the ears on what it shows.
/// </summary>
public sealed class WorldCameraController : Component, IMovableCamera
{
    public const float CloseZoomSize = 10;
    public const float ParkingZoomSize = 20;
    public const float FarZoomSize = 25;
    public const float AreaZoomSize = 25;
    public const float DefaultZoomSize = 25;

    /// <summary>The layer of the ground on which the audio listener is set down.</summary>
    public const string AudioLayer = "enen Audio Used";

    private const float CameraViewChangeDuration = 0.5f;
    private const float ListenerRayLength = 300;
    /// <summary>
    /// Offset into an area's childTrans: exhibition slot 2 is looked up at 2 + 6 = 8, while a booth
    /// uses its index as it is.
    /// </summary>
    private const int FirstFurnitureSpot = 6;

    /// <summary>Far enough from the town for none of its sounds to be heard.</summary>
    private static readonly Vector3 OutOfEarshot = new(1000, 0, 0);

    public Camera targetCamera = null!;
    public PanZoomCamera touchCamera = null!;
    public ViewCameraSo viewCameraSo = null!;

    private bool canCameraMove = true;
    private bool hasCameraMoved = true;

    private Node CameraNode => targetCamera.Node;

    public void ChangeCameraState(bool canMove)
    {
        canCameraMove = canMove;
        AllowTouch();
    }

    protected override void OnCreate()
    {
        this.Listen(ChangeCameraViewEvent, EEvent.WORLD_CAMERA_MOVE);
        CameraNode.Position = GlobalDataManager.Instance.cameraOriginPos;
        CameraNode.Rotation = viewCameraSo.ViewCameraPoints[0].areaTrans.Rotation;
    }

    protected override void OnStart() => GlobalCamera.Instance.MainCamera = targetCamera;

    // Touch follows the top view, the tutorial and the launch; the ears follow the camera.
    protected override void OnEnable()
    {
        GameUIManager.TopChanged += AllowTouch;
        GuideManager.Changed += AllowTouch;
        ScenePersistenceManager.Current?.Initialized += AllowTouch;
        CameraNode.PlaceChanged += OnCameraMoved;
        // OnDisable sent the listener out of earshot, so the next update has to place it again
        // even if the camera stands still.
        hasCameraMoved = true;
        AllowTouch();
    }

    protected override void OnUpdate()
    {
        if (hasCameraMoved)
        {
            MoveListener();
        }

        if (Runtime.IsDevelopment && Keyboard.WasPressed(Key.Space))
        {
            Log.Info($"Camera position: {CameraNode.Position}");
        }
    }

    protected override void OnDisable()
    {
        GameUIManager.TopChanged -= AllowTouch;
        GuideManager.Changed -= AllowTouch;
        ScenePersistenceManager.Current?.Initialized -= AllowTouch;
        CameraNode.PlaceChanged -= OnCameraMoved;
        AudioManager.Current?.AudioListener.Position = OutOfEarshot;
        GlobalDataManager.Current?.cameraOriginPos = CameraNode.Position;
    }

    private void AllowTouch() => touchCamera.Enabled = IsTouchAllowed();

    private void OnCameraMoved() => hasCameraMoved = true;

    /// <summary>
    /// Fast start, slow end: t = 0.5 already gives the square root of 0.75, about 0.87 of the way.
    /// </summary>
    private static float OutCirc(float t) => MathF.Sqrt(1 - (1 - t) * (1 - t));

    /// <summary>
    /// The checks run in order, so the saved data is read only once loading has finished. The guide
    /// blocks touch only when both of its flags are set.
    /// </summary>
    private bool IsTouchAllowed() =>
        canCameraMove
        && ScenePersistenceManager.Current is { IsInitialized: true }
        && GlobalDataManager.Instance.StorageData.GuideState is not { showGuide: true, guideCamera: true }
        && GameUIManager.Current is { CurrentShowUIType: UI_TYPE.MenuView };

    /// <summary>
    /// A ray that meets no audio ground within 300 units leaves the listener where it was.
    /// </summary>
    private void MoveListener()
    {
        // Reading the camera's place is what has its next move told.
        hasCameraMoved = false;
        if (Raycaster.Cast(new Ray(CameraNode.Position, CameraNode.Forward), out RayHit hit, ListenerRayLength,
            1 << Layers.Named(AudioLayer)))
        {
            AudioManager.Current?.AudioListener.Position = hit.Point;
        }
    }

    private void ChangeCameraViewEvent(EEvent e, object[] args)
    {
        var request = (CameraMoveData)args[0];
        if (request.moveType == CAMERA_MOVE_TYPE.MOVE_TO_ORIGIN)
        {
            Fly(null, DefaultZoomSize, request).Forget();
        }
        else if (request.moveType == CAMERA_MOVE_TYPE.MOVE_TO_TARGET_POS)
        {
            // The size jumps at once, so the zoom tween in Fly has nothing left to change and only
            // the position is seen to move.
            targetCamera.OrthographicSize = DefaultZoomSize;
            Fly(request.TargetPos, DefaultZoomSize, request).Forget();
        }
        else if (FindCameraPoint(request) is ({ } pose, var size))
        {
            Fly(pose.Position, size, request).Forget();
        }
    }

    /// <summary>
    /// Car types count from 1 and the list from 0, so type 1 takes entry 0. An unknown type or a
    /// missing spot gives a null pose, and the caller then starts no flight. An extension index is
    /// capped at the count and lowered by one: with three entries, 5 gives entry 2.
    /// </summary>
    private (CustomTransform? Pose, float Size) FindCameraPoint(CameraMoveData request)
    {
        if (viewCameraSo.ViewCameraPoints.ElementAtOrDefault((int)request.carType - 1) is not { } area)
        {
            return default;
        }

        int index = request.funitureIndex;
        CustomTransform? Spot(int spot) => index == -1 ? area.areaTrans : area.childTrans.ElementAtOrDefault(spot);
        return request.moveType switch
        {
            CAMERA_MOVE_TYPE.MOVE_TO_BOOTH => (Spot(index), CloseZoomSize),
            CAMERA_MOVE_TYPE.MOVE_TO_EXHIBITION_AREA =>
                (Spot(GlobalDataManager.Instance.CurrentShowroomParkintIndex + FirstFurnitureSpot), ParkingZoomSize),
            CAMERA_MOVE_TYPE.MOVE_TO_EXTAND_AREA =>
                (area.externTrans.ElementAtOrDefault(Math.Min(index, area.externTrans.Count) - 1), FarZoomSize),
            _ => (area.areaTrans, AreaZoomSize),
        };
    }

    private async Task Fly(Vector3? position, float size, CameraMoveData request)
    {
        ChangeCameraState(false);
        // Started before the zoom is awaited, so both run side by side for the same half second.
        Task move = position is { } end ? CameraNode.MoveTo(end, CameraViewChangeDuration).Ease(OutCirc).Task : Task.CompletedTask;
        await Tween.To(
            this, () => targetCamera.OrthographicSize, value => targetCamera.OrthographicSize = value, size, CameraViewChangeDuration);
        await move;
        if (!IsDestroyed)
        {
            // Touch is given back before the callback runs, so a callback that blocks it again has
            // the last word.
            ChangeCameraState(true);
            request.OnComplete();
        }
    }
}
