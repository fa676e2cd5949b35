namespace Forecourt.Game.Showroom.World;

/// <summary>Shrinks a tag as the camera zooms in past the overview, so that it does not swamp a close view.</summary>
public sealed class ShrinksUpClose : Component
{
    private const float Share = 0.7f;

    private Vector3 overviewScale;
    private float shownSize;

    protected override void OnCreate() => overviewScale = Node.LocalScale;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera && camera.OrthographicSize != shownSize)
        {
            shownSize = camera.OrthographicSize;
            Node.LocalScale = overviewScale * float.Lerp(1, MathF.Min(shownSize / WorldCameraController.DefaultZoomSize, 1), Share);
        }
    }
}
