namespace Forecourt.Engine.Painting;

/// <summary>A texture multiplied by a tint; without a texture, the tint alone.</summary>
public readonly record struct Fill(Texture? Texture, Color Tint)
{
    public static Fill Clear => new(null, Color.Clear);

    public static implicit operator Fill(Texture? texture) => new(texture, Color.White);

    public static implicit operator Fill(Color color) => new(null, color);

    /// <summary>A texture that looks like this fill. It draws nothing until it is read.</summary>
    public Texture ToTexture()
    {
        Fill fill = this;
        return Texture is null ? Texture.Solid(Tint)
            : Tint == Color.White ? Texture
            : new Texture(Texture.Width, Texture.Height, () => fill.Render(fill.Texture!.Width, fill.Texture.Height));
    }

    /// <summary>The fill stretched over a new block of texels.</summary>
    internal Color32[] Render(int width, int height)
    {
        var texels = new Color32[width * height];
        if (Texture is null)
        {
            // Fresh memory is clear already, and stays unmapped for as long as nobody writes to it.
            if (Tint != Color.Clear)
            {
                Array.Fill(texels, Tint);
            }

            return texels;
        }

        var sampler = new Sampler(this);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                texels[y * width + x] = Texel.Pack(sampler.Under(x, y, width, height));
            }
        }

        return texels;
    }
}
