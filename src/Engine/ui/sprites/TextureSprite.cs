namespace Forecourt.Engine.UI;

internal sealed class TextureSprite : Sprite
{
    private readonly Vector2 ownSize;
    private readonly Func<Texture>? make;
    private readonly Func<Task>? prepare;
    private Texture? texture;
    private Task? preparing;

    public TextureSprite(string name, Texture texture)
        : base(name) => (ownSize, this.texture) = (new Vector2(texture.Width, texture.Height), texture);

    /// <summary>The picture is made by <see cref="PictureQueue"/> when it is first asked for, and once its preparation has ended.</summary>
    public TextureSprite(string name, Vector2 ownSize, Func<Texture> make, Func<Task>? prepare)
        : base(name) => (this.ownSize, this.make, this.prepare) = (ownSize, make, prepare);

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

    /// <summary>What workers do ahead of the picture, once it has been started. A failure is left for the picture itself to report.</summary>
    internal Task Preparing => preparing ?? Task.CompletedTask;

    /// <summary>The frame in which the picture was last asked for while it was still to be made.</summary>
    internal long AskedIn { get; set; }

    internal bool IsPrepared => preparing?.IsCompleted ?? prepare is null;

    internal void StartPreparing() => preparing ??= Attempt(prepare);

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

    private static Task Attempt(Func<Task>? prepare)
    {
        try
        {
            return prepare?.Invoke() ?? Task.CompletedTask;
        }
        catch (Exception failure)
        {
            return Task.FromException(failure);
        }
    }
}
