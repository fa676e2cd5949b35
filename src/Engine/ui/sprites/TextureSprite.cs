namespace Forecourt.Engine.UI;

internal sealed class TextureSprite(string name, Vector2 ownSize, Func<Texture> getTexture) : Sprite(name)
{
    private Texture? texture;

    public override Vector2 Size => ownSize;

    public Texture Texture => texture ??= getTexture();
}
