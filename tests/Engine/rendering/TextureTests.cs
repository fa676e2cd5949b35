namespace Forecourt.Tests.Engine.Rendering;

public sealed class TextureTests
{
    /// <summary>
    /// A drawn texture holds, at each column and row, the colour at the middle of that texel, row 0 at the bottom; its rows are drawn
    /// side by side, and a picture wider than it is tall shows whether a row was given the place of a column.
    /// </summary>
    [Fact]
    public void EachGeneratedTexelIsTheColourAtItsMiddle()
    {
        const int Width = 7, Height = 3;
        static Color At(Vector2 uv) => new(uv.X, uv.Y, 0.25f);

        Color32[] texels = Texture.Generate(Width, Height, At).Pixels;

        Assert.Equal(Width * Height, texels.Length);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                Assert.Equal((Color32)At(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height)), texels[y * Width + x]);
            }
        }
    }
}
