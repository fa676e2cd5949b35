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

    /// <summary>Turns a flat thing in the world square to the view, if there is one.</summary>
    public void TurnToFace(Node sign)
    {
        if (MainCamera is { } camera)
        {
            sign.Rotation = camera.Node.Rotation;
        }
    }

    /// <summary>Spares the drawing of a world that a page covers.</summary>
    public void ShowWorld(bool shown) => MainCamera?.Enabled = shown;
}
