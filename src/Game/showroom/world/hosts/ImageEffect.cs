using Forecourt.Engine.UI;

namespace Forecourt.Game.Showroom.World.Hosts;

/// <summary>Shows a repeating texture that scrolls diagonally for as long as it is switched on.</summary>
public sealed class ImageEffect(Texture texture) : Graphic
{
    /// <summary>Seconds for one length of the texture.</summary>
    public float speed = 10;

    private Vector2 myValue;

    public override void Draw(UIPainter painter) => painter.Draw(texture, RectNode.Rect, Color, scroll: myValue);

    protected override void OnEnable() => myValue = Vector2.Zero;

    protected override void OnUpdate() => myValue = new Vector2((myValue.X + Clock.DeltaTime / speed) % 1);
}
