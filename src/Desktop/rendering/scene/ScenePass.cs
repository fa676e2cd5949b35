using Forecourt.Desktop.Rendering.Gl;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering.Scene;

/// <summary>Draws what a camera sees: shadows, solid things, the sky, and then whatever can be seen through.</summary>
internal sealed class ScenePass(GlDevice device, SceneShaders shaders, FlatPass flatPass)
{
    private readonly GL gl = device.Gl;
    private readonly SceneView view = new();
    private readonly SunShadows shadows = new(device, shaders);
    private readonly SurfacePainter painter = new(device, shaders);
    private readonly uint uniformBuffer = device.Gl.GenBuffer(), noVertices = device.Gl.GenVertexArray();

    /// <summary>Leaves <paramref name="target"/> bound. A multisampled picture gets the finer shadows too.</summary>
    public void Draw(Camera camera, Node? subject, RenderTarget target, int width, int height, int samples)
    {
        view.Collect(camera, (float)width / height, subject);
        Prepare();
        shadows.Update(view);
        Paint(target, width, height, samples, isWholePicture: true);
        if (subject is null)
        {
            flatPass.DrawParticles(camera, view.ViewProjection, target);
        }

        view.Clear();
    }

    /// <summary>
    /// Draws every mesh of <paramref name="tree"/>, in view or not, as <see cref="Draw"/> will once it comes into sight, so that the
    /// driver makes their shaders now. The shadows stay as they were, the tree being only a part of the scene, and the frame drawn next
    /// covers what this leaves in <paramref name="target"/>.
    /// </summary>
    public void Rehearse(Camera camera, Node tree, RenderTarget target, int width, int height, int samples)
    {
        view.CollectWhole(camera, (float)width / height, tree);
        Prepare();
        Paint(target, width, height, samples, isWholePicture: false);
        view.Clear();
    }

    private void Prepare()
    {
        painter.Prepare(view.Opaque);
        painter.Prepare(view.Blended);
    }

    private void Paint(RenderTarget target, int width, int height, int samples, bool isWholePicture)
    {
        Camera camera = view.Camera;
        UploadUniforms();
        target.Begin(width, height, samples, camera.Atmosphere.Background ?? Color.Black);
        SurfaceFeatures lighting = shadows.Features | (samples > 0 ? SurfaceFeatures.Fine : SurfaceFeatures.None);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        DrawAll(view.Opaque, lighting);
        gl.DepthMask(false);
        if (isWholePicture && camera.Atmosphere.Background is null)
        {
            DrawSky(camera, (float)width / height);
        }

        // Pulled a hair towards the camera, so that a shadow or a marking may lie right on the ground.
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        DrawAll(view.Blended, lighting);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void UploadUniforms()
    {
        var uniforms = new SceneUniforms(view, shadows);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<SceneUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }

    private void DrawAll(List<SceneItem> items, SurfaceFeatures lighting)
    {
        // Lamps are compiled in by pairs, so that one coming into view seldom calls for new shaders.
        int lamps = Math.Min((view.Lamps.Count + 1) / 2 * 2, SceneUniforms.MaxLamps);
        foreach (SceneItem item in items)
        {
            painter.Draw(item.Renderer, lighting, lamps);
        }
    }

    private void DrawSky(Camera camera, float aspect)
    {
        float halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var spread = Matrix4x4.CreateScale(halfHeight * aspect, halfHeight, 1);
        shaders.Sky.Use();
        shaders.Sky.Set(Uniform.ToWorld, spread * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation));
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        device.Count(1);
    }
}
