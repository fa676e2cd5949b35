namespace Forecourt.Engine.UI;

internal sealed class TextureSprite : Sprite
{
    private readonly Vector2 ownSize;
    private readonly Func<Texture>? make;
    private Texture? texture;

    public TextureSprite(string name, Texture texture)
        : base(name) => (ownSize, this.texture) = (new Vector2(texture.Width, texture.Height), texture);

    /// <summary>The picture is made by <see cref="PictureQueue"/> when it is first asked for.</summary>
    public TextureSprite(string name, Vector2 ownSize, Func<Texture> make)
        : base(name) => (this.ownSize, this.make) = (ownSize, make);

    public override Vector2 Size => ownSize;

    /// <summary>The picture, or null while it is still to be made; asking for it puts it in the queue.</summary>
    public Texture? Texture
    {
        get
        {
            if (texture is null)
            {
                PictureQueue.Ask(this);
            }

            return texture;
        }
    }

    internal void Develop()
    {
        if (texture is not null)
        {
            return;
        }

        try
        {
            texture = make!();
        }
        catch (Exception failure)
        {
            Log.Error($"The picture {Name} could not be made: {failure}");
            texture = new Texture(1, 1);
        }
    }
}
