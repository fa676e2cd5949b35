namespace Forecourt.Game.Framework.Core;

/// <summary>The controller of a camera that the player can move, on the camera's parent.</summary>
public interface IMovableCamera
{
    void ChangeCameraState(bool canMove);
}

/// <summary>Holds the camera of the interface and that of the 3D world.</summary>
public sealed class GlobalCamera : SceneSingleton<GlobalCamera>
{
    public Camera UICamera = null!;

    /// <summary>Each scene set stores its own camera here when it starts. Null once that scene is gone.</summary>
    public Camera? MainCamera
    {
        get => field.IfAlive();
        set;
    }

    /// <summary>Lets the player move the world's camera, or stops them.</summary>
    public void ChangeCameraState(bool enabled) => MainCamera?.Node.Parent?.Get<IMovableCamera>()?.ChangeCameraState(enabled);

    /// <summary>
    /// The least difference of a turn, in each term of its quaternion, that a sign is turned back for: a few thousandths of a degree.
    /// The guest who holds it turns a little in every frame, and a sign turned anew each time would tell a change each time.
    /// </summary>
    private const float FacesWithin = 2e-5f;

    /// <summary>Turns a flat thing in the world square to the view, if there is one.</summary>
    public void TurnToFace(Node sign)
    {
        if (MainCamera is { } camera && !Faces(sign.Rotation, camera.Node.Rotation))
        {
            sign.Rotation = camera.Node.Rotation;
        }
    }

    /// <summary>Spares the drawing of a world that a page covers.</summary>
    public void ShowWorld(bool shown) => MainCamera?.Enabled = shown;

    private static bool Faces(Quaternion turn, Quaternion view)
    {
        // q and -q are the same turn.
        Vector4 a = new(turn.X, turn.Y, turn.Z, turn.W), b = new(view.X, view.Y, view.Z, view.W);
        Vector4 change = Vector4.Dot(a, b) < 0 ? Vector4.Abs(a + b) : Vector4.Abs(a - b);
        return MathF.Max(MathF.Max(change.X, change.Y), MathF.Max(change.Z, change.W)) <= FacesWithin;
    }
}
