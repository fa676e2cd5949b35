using Forecourt.Desktop.Rendering.Gl;
using Forecourt.Desktop.Rendering.Scene;
using Forecourt.Engine.Platforms;
using Forecourt.Engine.UI;
using Silk.NET.OpenGL;
using Texture = Forecourt.Engine.Rendering.Texture;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Draws the game with OpenGL 3.3. It only reads the scene graph, belongs to the thread that owns the context, and ends with the context.
/// </summary>
public sealed class GlRenderer : IRenderer
{
    /// <summary>A mesh or texture is freed after one to two such stretches of frames without it.</summary>
    private const int FramesBetweenSweeps = 240;

    /// <summary>Textures thrown away in a frame that together held this much are given back to the system at once (a 1024 x 1024 one).</summary>
    private const long BytesWorthGivingBack = 4 << 20;

    /// <summary>A picture may show others, which are asked for only when it is drawn.</summary>
    private const int MostPicturePasses = 4;

    private static readonly Color night = Color.Hex(0x1C1C2E);

    private readonly GlDevice device;
    private readonly SceneShaders shaders;
    private readonly ScenePass screenPass;
    private readonly FlatPass flatPass;
    private readonly UIDrawList interfaceList = new();
    private readonly RenderTarget screen, offscreen;

    /// <summary>Drawing one picture can call for another, such as a poster in it, so each takes a pass of its own.</summary>
    private readonly Stack<ScenePass> idlePasses = new();
    private readonly List<Node> scenesSeen = [];
    private int framesSinceSweep;

    public GlRenderer(GL gl)
    {
        device = new GlDevice(gl);
        shaders = new SceneShaders(gl);
        flatPass = new FlatPass(device);
        screenPass = new ScenePass(device, shaders, flatPass);
        (screen, offscreen) = (new RenderTarget(gl), new RenderTarget(gl));
    }

    public string DeviceName => device.Name;

    public FrameCounts LastFrame { get; private set; }

    /// <summary>Meshes and textures that the graphics card holds.</summary>
    public int ResidentCount => device.Meshes.Count + device.Textures.Count;

    /// <summary>
    /// Draws a frame as the player gets it: without multisampling on a software renderer, and with those pictures of the interface that a
    /// share of the frame can make.
    /// </summary>
    public void DrawFrame(int width, int height) => DrawScreen(width, height, device.IsSoftware ? 0 : device.Samples, developsPictures: true);

    /// <summary>Puts the last frame into this rectangle of the window, scaled to it.</summary>
    public void Present(int left, int bottom, int width, int height) => screen.CopyToWindow(left, bottom, width, height, night);

    /// <summary>Returns once everything asked for so far has been drawn.</summary>
    public void Finish() => device.Gl.Finish();

    /// <summary>A picture of the whole screen at its best quality.</summary>
    public Texture CaptureScreen(int width, int height)
    {
        // With every picture that it shows: those that were not asked for yet are asked for by the first drawing.
        DrawScreen(width, height, device.Samples);
        for (int pass = 0; pass < MostPicturePasses && PictureQueue.Waiting > 0; pass++)
        {
            PictureQueue.DevelopAll();
            DrawScreen(width, height, device.Samples);
        }

        return ToTexture(screen.Read(), width, height);
    }

    public Texture Capture(Camera camera, int width, int height, Node? subject = null)
    {
        DrawOffscreen(camera, subject, width, height, device.Samples);
        return ToTexture(offscreen.Read(), width, height);
    }

    /// <summary>Frees the meshes and textures that were not drawn since the last call. Drawing frames does this by itself.</summary>
    public void FreeUnused()
    {
        framesSinceSweep = 0;
        device.Meshes.Sweep();
        device.Textures.Sweep();
    }

    private static Texture ToTexture(Color32[] pixels, int width, int height) => new(width, height, () => pixels);

    private void DrawScreen(int width, int height, int samples, bool developsPictures = false)
    {
        device.Counts = default;

        // The frame after a scene was unloaded frees whatever it does not draw, so that what only that scene drew is not kept beside the
        // next one; what is merely hidden now is uploaded again when it shows.
        bool isAfterUnload = WasSceneUnloaded();
        if (isAfterUnload)
        {
            FreeUnused();
            MemoryTrim.GiveBack();
            interfaceList.StartAfresh();
        }

        // After what the last scene left has gone, so that the two are not held at once. Neither counts as part of the frame.
        if (developsPictures)
        {
            PictureQueue.Develop();
            Rehearse(width, height, samples);
            device.Counts = default;
        }

        float pixelScale = height / Screen.Height;
        DrawCameraTargets(samples);
        if (Camera.Main is { } camera)
        {
            screenPass.Draw(camera, null, screen, width, height, samples);
            interfaceList.BuildWorld(camera, pixelScale);
            flatPass.DrawInterface(interfaceList, camera.ViewMatrix * camera.ProjectionMatrix((float)width / height), screen);
        }
        else
        {
            screen.Begin(width, height, samples, night);
        }

        interfaceList.BuildScreen(pixelScale);
        flatPass.DrawInterface(interfaceList, Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1), screen);
        LastFrame = device.Counts;

        // A driver may keep a texture in the C library's heap, which holds on to what was freed; a layer of paint is worth handing back.
        if (device.Textures.EndFrame() >= BytesWorthGivingBack)
        {
            MemoryTrim.GiveBack();
        }

        if (isAfterUnload || ++framesSinceSweep >= FramesBetweenSweeps)
        {
            FreeUnused();
        }
    }

    /// <summary>Into the screen, which the frame then draws over, so that the driver makes shaders for the same kind of picture.</summary>
    private void Rehearse(int width, int height, int samples)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        while (Rehearsals.TryTake(out Node? tree))
        {
            screenPass.Rehearse(camera, tree, screen, width, height, samples);
        }
    }

    private bool WasSceneUnloaded()
    {
        bool wasUnloaded = false;
        foreach (Node scene in scenesSeen)
        {
            wasUnloaded |= !Stage.Scenes.Contains(scene);
        }

        if (scenesSeen.Count != Stage.Scenes.Count || wasUnloaded)
        {
            scenesSeen.Clear();
            scenesSeen.AddRange(Stage.Scenes);
        }

        return wasUnloaded;
    }

    private void DrawCameraTargets(int samples)
    {
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Target: { } target } camera)
            {
                DrawOffscreen(camera, null, target.Width, target.Height, samples);
                device.Textures[target].MarkDrawnInto();
                offscreen.CopyTo(device.Textures[target]);
            }
        }
    }

    private void DrawOffscreen(Camera camera, Node? subject, int width, int height, int samples)
    {
        ScenePass pass = idlePasses.TryPop(out ScenePass? idle) ? idle : new ScenePass(device, shaders, flatPass);
        pass.Draw(camera, subject, offscreen, width, height, samples);
        idlePasses.Push(pass);
    }
}
