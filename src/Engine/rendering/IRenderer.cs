namespace Forecourt.Engine.Rendering;

/// <summary>What the game itself may ask of the back end. Drawing the frames is the window's business.</summary>
public interface IRenderer
{
    /// <summary>
    /// Draws once what <paramref name="camera"/> sees, running or not, into a new texture. With a <paramref name="subject"/> it draws
    /// that tree alone, which need not be in any scene.
    /// </summary>
    Texture Capture(Camera camera, int width, int height, Node? subject = null);

    /// <summary>What the player sees now, the interface included.</summary>
    Texture CaptureScreen(int width, int height);
}
