using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Forecourt.Engine.Rendering.Texture;

namespace Forecourt.Desktop.Rendering.Gl;

/// <summary>
/// A texture on the graphics card, which follows the changed part of its source. The pixels of a settled source live here alone once
/// they are uploaded, and are read back from the card when the source is read, or before this copy is freed.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly Texture source;
    private readonly Action<Texture> discarded;
    private readonly int thread = Environment.CurrentManagedThreadId;
    private TexelRect missing;
    private bool isDrawnInto;
    private bool isPremultiplied;
    private bool isDeleted;
    private bool hasTakenPixels;

    /// <param name="gl">The context.</param>
    /// <param name="source">The texture copied.</param>
    /// <param name="discarded">Told when the source is thrown away, for as long as this copy lives.</param>
    public GpuTexture(GL gl, Texture source, Action<Texture> discarded)
    {
        (this.gl, this.source, this.discarded) = (gl, source, discarded);
        source.Discarded += discarded;
        missing = new TexelRect(0, 0, source.Width, source.Height);
        Handle = gl.GenTexture();
        Bind(TextureSlot.MainMap);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        GLEnum wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        GLEnum shrink = source.HasMipMaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrink);
    }

    public uint Handle { get; }

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>From now on a camera supplies the picture, and the source's pixels are ignored.</summary>
    public void MarkDrawnInto() => isDrawnInto = true;

    /// <summary>
    /// Uploads what has changed. Reading a lazy source may take a picture with the renderer, so call this before setting up a draw.
    /// Premultiplying keeps the colour of empty texels from bleeding into their neighbours.
    /// </summary>
    public void Refresh(bool premultiply)
    {
        TexelRect part = missing.Union(source.TakeChanges());
        missing = default;
        if (part.IsEmpty || isDrawnInto)
        {
            return;
        }

        Bind(TextureSlot.MainMap);
        if (hasTakenPixels && !source.HoldsPixels)
        {
            // Only what was written since is new, and the blocks hold all of it.
            foreach ((TexelRect block, Color32[] texels) in source.TakePatches())
            {
                Upload(texels, block, block, premultiply);
            }
        }
        else
        {
            Upload(source.Pixels, new TexelRect(0, 0, source.Width, source.Height), part, premultiply);
        }

        if (source.HasMipMaps)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        isPremultiplied = premultiply;
        if (source.IsSettled)
        {
            source.LeavePixelsWith(ReadBack);
            hasTakenPixels = true;
        }
    }

    /// <summary>Sends <paramref name="part"/> of texels that cover <paramref name="held"/>, a few rows at a time.</summary>
    private void Upload(Color32[] texels, TexelRect held, TexelRect part, bool premultiply)
    {
        int width = part.Right - part.Left, height = part.Top - part.Bottom, stride = held.Right - held.Left;
        int rowsAtOnce = Math.Min(height, 64);
        Color32[] band = ArrayPool<Color32>.Shared.Rent(width * rowsAtOnce);
        for (int bottom = part.Bottom; bottom < part.Top; bottom += rowsAtOnce)
        {
            int rows = Math.Min(rowsAtOnce, part.Top - bottom);
            for (int row = 0; row < rows; row++)
            {
                texels.AsSpan((bottom + row - held.Bottom) * stride + part.Left - held.Left, width).CopyTo(band.AsSpan(row * width));
            }

            if (premultiply)
            {
                Alpha.Premultiply(band.AsSpan(0, width * rows));
            }

            gl.TexSubImage2D<Color32>(
                GLEnum.Texture2D, 0, part.Left, bottom, (uint)width, (uint)rows, GLEnum.Rgba, GLEnum.UnsignedByte, band.AsSpan());
        }

        ArrayPool<Color32>.Shared.Return(band);
    }

    public void Dispose()
    {
        if (hasTakenPixels && !source.HoldsPixels && !source.IsDiscarded)
        {
            _ = source.Pixels;
        }

        source.Discarded -= discarded;
        gl.DeleteTexture(Handle);
        isDeleted = true;
    }

    /// <summary>
    /// The source's pixels as they were uploaded. Multiplied alpha is taken out again, which may move a faint texel's colour a little.
    /// </summary>
    private Color32[] ReadBack()
    {
        if (Environment.CurrentManagedThreadId != thread)
        {
            throw new InvalidOperationException("A settled texture's pixels are read back on the thread that draws.");
        }

        // Only a discarded source is freed without reading it back first, and a clear picture is all that is left of it.
        var pixels = new Color32[source.Width * source.Height];
        if (isDeleted)
        {
            return pixels;
        }

        Bind(TextureSlot.MainMap);
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        if (isPremultiplied)
        {
            Alpha.Straighten(pixels);
        }

        return pixels;
    }
}
