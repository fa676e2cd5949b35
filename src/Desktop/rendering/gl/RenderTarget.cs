using Forecourt.Engine.Platforms;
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
            bool shrinks = (long)width * height * Math.Max(samples, 1) < (long)format.Width * format.Height * Math.Max(format.Samples, 1);
            format = (width, height, samples);
            Allocate(color, InternalFormat.Rgba8, samples);
            Allocate(depth, InternalFormat.DepthComponent24, samples);
            Allocate(resolved, InternalFormat.Rgba8, 0);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, color);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);

            // A driver that keeps its buffers in the C library's heap would otherwise hold on to the larger size for good.
            if (shrinks)
            {
                MemoryTrim.GiveBack();
            }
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

    /// <summary>Puts the picture into a rectangle of the window, scaled to it, on a border of one colour.</summary>
    public void CopyToWindow(int left, int bottom, int width, int height, Color border)
    {
        uint source = Resolve();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.ClearColor(border.R, border.G, border.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        GLEnum filter = (width, height) == (format.Width, format.Height) ? GLEnum.Nearest : GLEnum.Linear;
        gl.BlitFramebuffer(
            0, 0, format.Width, format.Height, left, bottom, left + width, bottom + height, ClearBufferMask.ColorBufferBit, filter);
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
