using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering.Gl;

/// <summary>A colour and a depth buffer to draw into, multisampled or not, and the ways to get the picture out again.</summary>
internal sealed unsafe class RenderTarget(GL gl)
{
    private readonly uint drawing = gl.GenFramebuffer(), resolving = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer(), resolved = gl.GenRenderbuffer();
    private (int Width, int Height, int Samples) format;

    /// <summary>Makes it the place that draws go to, at this size, and clears it.</summary>
    public void Begin(int width, int height, int samples, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
        if (format != (width, height, samples))
        {
            format = (width, height, samples);
            Allocate(color, InternalFormat.Rgba8, samples);
            Allocate(depth, InternalFormat.DepthComponent24, samples);
            Allocate(resolved, InternalFormat.Rgba8, 0);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, color);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DepthMask(true);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Makes it the place that draws go to again, after other pictures were taken.</summary>
    public void Resume()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
        gl.Viewport(0, 0, (uint)format.Width, (uint)format.Height);
    }

    public void CopyTo(GpuTexture texture)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolving);
        gl.FramebufferTexture2D(GLEnum.DrawFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Handle, 0);
        Blit(drawing, 0, 0);
    }

    /// <summary>Puts the picture into the window with its lower left corner at this pixel, on a border of one colour.</summary>
    public void CopyToWindow(int left, int bottom, Color border)
    {
        uint source = Resolve();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.ClearColor(border.R, border.G, border.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        Blit(source, left, bottom);
    }

    /// <summary>The picture, with straight alpha and row 0 at the bottom.</summary>
    public Color32[] Read()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Resolve());
        var pixels = new Color32[format.Width * format.Height];
        gl.ReadPixels(0, 0, (uint)format.Width, (uint)format.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        Alpha.Straighten(pixels);
        return pixels;
    }

    /// <summary>A framebuffer that holds the picture with one sample to a pixel.</summary>
    private uint Resolve()
    {
        if (format.Samples == 0)
        {
            return drawing;
        }

        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolving);
        gl.FramebufferRenderbuffer(GLEnum.DrawFramebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, resolved);
        Blit(drawing, 0, 0);
        return resolving;
    }

    private void Blit(uint source, int left, int bottom)
    {
        (int width, int height, _) = format;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BlitFramebuffer(
            0, 0, width, height, left, bottom, left + width, bottom + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private void Allocate(uint buffer, InternalFormat kind, int samples)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, kind, (uint)format.Width, (uint)format.Height);
    }
}
