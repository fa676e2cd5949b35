using Forecourt.Content.Effects;
using Forecourt.Engine.Animation;
using Forecourt.Engine.Particles;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Rewards;

/// <summary>The pieces with which rewards and goods are put on show.</summary>
internal static class RewardKit
{
    public static readonly Color Orange = Color.Hex(0xFF8A2A);
    public static readonly Color Sky = Color.Hex(0x2C9BF2);
    public static readonly Color Mint = Color.Hex(0x2FCB7E);

    public static readonly Clip Pulsing = new Clip("Pulse", 1.2f, loop: true).Scale("", (0, 1f), (0.6f, 1.08f), (1.2f, 1f));

    private static readonly Clip Turning = new Clip("Turn", 24, loop: true).Spin("", new Vector3(0, 0, -360));
    private static readonly Clip Hovering = new Clip("Hover", 2.6f, loop: true).Bob("", new(0, 9, 0)).Swing("", new(0, 0, 1.5f), 0.25f);

    /// <summary>A ground that is light at the top and of the full colour at the foot.</summary>
    public static Sprite Ground(Color color, float radius = 30, float outline = 0) =>
        Looks.Gradient(color.Lighter(0.5f), color, radius, outline, shadow: outline > 0);

    /// <summary>A sunburst that fades toward its rim.</summary>
    public static Image Rays(float size, float strength = 0.7f) => Icon("rays", size).Tint(Color.White.WithAlpha(strength));

    public static RectNode TurningRays(float size, Color color) => Group(Icon("rays", size).Tint(color).Moving(Turning));

    public static RectNode Floating(Image picture) => Group(picture.Moving(Hovering));

    public static T Moving<T>(this T piece, Clip clip) where T : SceneObject => piece.Having(new ClipPlayer().AutoPlay(clip));

    /// <summary>The picture at the head of a dialog, afloat in a sunburst.</summary>
    public static Image Showcase(Image picture, Color color, float height = 440) => Shape(Ground(color, 36)).Wide().Height(height)
        .With(Group(TurningRays(900, Color.White.WithAlpha(0.75f))).Stretch(6).Having(new RectClip()), Floating(picture));

    /// <summary>A plate in the middle of a page's background, for a view that hides the town but has little to show.</summary>
    public static RectNode Panel<T>(string titleKey, Func<T, Piece[]> body) where T : BaseUIView, new() => View<T>((view, show) =>
    [
        show.bg = PageBackground(),
        show.main = DialogPlate([.. body(view), Ribbon(titleKey), CloseButton(view.Hide)]).Width(1000).Pad(36, 112, 36, 40).Gap(24),
    ]);

    /// <summary>Glints that flash up in a square each time it is switched on.</summary>
    public static RectNode Glints(float side, int count) =>
        Particles(Glitter.Glints(new Vector3(side, side, 0) / UISpace.CanvasUnitsPerWorldUnit, count));

    /// <summary>Plays a style that is measured in world units, each time it is switched on.</summary>
    public static RectNode Particles(ParticleStyle style) => ParticleGraphic.Create("Particles", style, playOnEnable: true)
        .Also(node => node.LocalScale = new Vector3(UISpace.CanvasUnitsPerWorldUnit));

    /// <summary>A ring that fills clockwise.</summary>
    public static Image Ring(float size, Color color) =>
        Icon("ring", size).Tint(color).Also(ring => (ring.Mode, ring.FillMethod) = (ImageMode.Filled, FillMethod.Radial));
}
