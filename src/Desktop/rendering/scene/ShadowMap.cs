/*
 * Renders casters into a square texture that holds depth alone, for the surface shader to compare
 * against. The constructor makes the texture and its framebuffer; SunShadows calls Draw only when
 * the content has changed, and Bind each time the map is used. Draw leaves its own framebuffer and
 * viewport set, so the next pass must set its own.
 */
using Forecourt.Desktop.Rendering.Gl;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering.Scene;

/// <summary>The depth of some meshes as the sun sees them.</summary>
internal sealed unsafe class ShadowMap
{
    private readonly GlDevice device;
    private readonly GL gl;
    private readonly TextureSlot slot;
    private readonly uint size, texture, framebuffer;

    public ShadowMap(GlDevice device, TextureSlot slot, int size)
    {
        (this.device, gl, this.slot, this.size) = (device, device.Gl, slot, (uint)size);
        (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        Bind();
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, this.size, this.size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        // Only level 0 exists, and OpenGL's default filter wants mipmaps, without which the
        // texture would be incomplete.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Sampling now yields the outcome of a depth comparison instead of the stored depth.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Draw(List<MeshRenderer> casters, in Matrix4x4 toClip, ShaderProgram program)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        // Clearing obeys the depth mask: were it still off from an earlier draw, the old depths
        // would stay.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the sun, more on steep slopes, so that lit surfaces do
        // not shadow themselves. It is switched off after the loop to leave later draws unshifted.
        gl.PolygonOffset(2, 4);
        program.Use();
        foreach (MeshRenderer caster in casters)
        {
            Matrix4x4 world = caster.Node.WorldMatrix;
            device.CullBackFaces(!caster.Material.TwoSided, world);
            program.Set(Uniform.Model, world * toClip);
            device.Draw(caster.Mesh, 0, caster.Mesh.TriangleCount);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
