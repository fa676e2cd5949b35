using Forecourt.Engine.UI;

namespace Forecourt.Engine.Particles;

/// <summary>Draws the particles of its node's system inside a canvas. They must fly in the node's own space, in canvas units.</summary>
public sealed class ParticleGraphic : Graphic
{
    public ParticleGraphic() => Tappable = false;

    /// <summary>Drawn upright in place of the system's texture.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A node that shows <paramref name="style"/> in the interface.</summary>
    public static RectNode Create(string name, ParticleStyle style, Sprite? sprite = null, bool playOnEnable = false)
    {
        var node = new RectNode(name);
        node.Add(new ParticleSystem(style with { IsFlat = true, InWorldSpace = false }) { PlayOnEnable = playOnEnable });
        node.Add(new ParticleGraphic { Sprite = sprite });
        return node;
    }

    public override void Draw(UIPainter painter)
    {
        var system = Node.Require<ParticleSystem>();
        foreach (ref Particle particle in system.Particles)
        {
            var size = new Vector2(system.Style.SizeOf(particle));
            var rect = new Rect(particle.Position.XY() - size / 2, size);
            Color color = system.Style.ColorOf(particle) * Color;
            if (Sprite is null)
            {
                painter.Draw(system.Texture, rect, color, particle.Rotation);
            }
            else if (!rect.IsEmpty)
            {
                painter.Draw(Sprite, rect, color, restingSize: Sprite.Size);
            }
        }
    }
}
