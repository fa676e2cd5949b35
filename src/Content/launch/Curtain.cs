/*
 * Builds the overlay that covers a scene switch and hands its parts to LoadingTip. The door has a
 * closing and an opening clip, while the car's looping clip plays by itself. Clips find their
 * targets by node name, so "Door", "Car", "Back" and "Front" must stay the same in the clips and
 * in the builders.
 */
using Forecourt.Engine.Animation;
using Forecourt.Game.Framework.UI.Overlays;
using SkiaSharp;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Launch;

/// <summary>The curtain of a scene switch: a garage door that rolls down, and a car that drives along while it is shut.</summary>
public static class Curtain
{
    private const float SlatHeight = 130;
    private const float EdgeHeight = 90;

    private static readonly Sprite Slat = Looks.Gradient(Dusk.Lighter(0.1f), Dusk.Darker(0.22f), 0);
    private static readonly Sprite HazardEdge = Sprite.Drawn("HazardEdge", new Vector2(1080, EdgeHeight), DrawHazardEdge);

    /// <summary>
    /// A share of 0 is shut and 1 is a full screen height up. The door lands at 0.3 s, then bounces
    /// by 0.014, about 27 units on a screen 1920 high.
    /// </summary>
    private static readonly Clip Close = new Clip(LoadingTip.CloseClip, 0.5f)
        .Value("Door", Raise, (0, 1f), (0.3f, 0f), (0.39f, 0.014f), (0.5f, 0f));

    /// <summary>
    /// The door stays shut for the first 0.18 s before it rises.
    /// </summary>
    private static readonly Clip Open = new Clip(LoadingTip.OpenClip, 0.66f).Value("Door", Raise, (0, 0f), (0.18f, 0f), (0.66f, 1f));

    private static readonly Clip Drive = new Clip("Drive", 0.5f, loop: true)
        .Bob("Car", new Vector3(0, 5, 0), cycles: 2)
        .Swing("Car", new Vector3(0, 0, 1.2f))
        .Spin("Back", new Vector3(0, 0, -360))
        .Spin("Front", new Vector3(0, 0, -360));

    /// <summary>
    /// The catcher, the door and the column all start hidden, and LoadingTip receives a reference
    /// to each.
    /// </summary>
    public static LoadingTip Build() => Behave<LoadingTip>(tip => Canvas.CreateScreen("Curtain", CanvasOrder.Curtain).With(
        Catcher().Hidden().KeepNode(out tip.maskObj),
        Group(Door()).Stretch().Hidden().Add(new ClipPlayer().Add(Close, Open)).Keep(out tip.animationSceneLoad),
        Column(
            DrivingCar(),
            StartUpScreen.LoadingBar(out tip.slider),
            Plate(Row(Icon("info", 96), Paragraph().Align(Left).Height(160).Keep(out tip.tipText)).Wide()).Pad(36, 16).Width(860))
            .Gap(56).Pin(Center, 0, 60).Hidden().Add<OpacityGroup>().Keep(out tip.animationSceneLoad2)));

    private static RectNode Door()
    {
        // Rounding up covers the top of the screen: a height of 1920 needs 14.8 slats, so 15 are
        // made.
        int slats = (int)MathF.Ceiling(Screen.Height / SlatHeight);
        // The 2 extra units make each slat overlap the next, so that no gap shows between them.
        IEnumerable<Piece> pieces = Enumerable.Range(0, slats)
            .Select(i => (Piece)Shape(Slat).Along(Bottom, i * SlatHeight).Height(SlatHeight + 2));
        return Group(pieces).Named("Door").Stretch().With(
            Shape(HazardEdge).Along(Bottom).Height(EdgeHeight),
            Shape(Looks.Button(Pale, Looks.Round)).Sized(280, 56).At(Bottom, 0, 170));
    }

    private static RectNode DrivingCar() => Group(
        Picture(Sprites.Get("curtain_sun"), 760, 560).At(Bottom),
        Picture(Sprites.Get("curtain_car"), 680, 260).Named("Car").Pin(Bottom, 0, 170),
        Icon("curtain_wheel", 140).Named("Back").Pin(Bottom, -180, 86),
        Icon("curtain_wheel", 140).Named("Front").Pin(Bottom, 190, 86))
        .Sized(760, 560).Having(new ClipPlayer().AutoPlay(Drive));

    /// <summary>
    /// The offset is a share of the current screen height, so the door clears screens of any
    /// height.
    /// </summary>
    private static void Raise(Node door, float share) => RectOf(door).AnchoredPosition = new Vector2(0, share * Screen.Height);

    private static void DrawHazardEdge(SKCanvas canvas, Vector2 size)
    {
        using var gold = new SKPaint { Color = Looks.ToSkia(Gold) };
        using var ink = new SKPaint { Color = Looks.ToSkia(Ink), IsAntialias = true, StrokeCap = SKStrokeCap.Square };
        ink.StrokeWidth = size.Y * 0.45f;
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.DrawPaint(gold);
        // Each stripe leans right by its own height. Starting one height left of the edge puts the
        // first stripe's top at x = 0, which keeps the left corner striped; the clip trims what
        // sticks out.
        for (float x = -size.Y; x < size.X; x += size.Y * 1.3f)
        {
            canvas.DrawLine(x, size.Y, x + size.Y, 0, ink);
        }

        // The ink paint keeps its default fill style, so the rectangle is solid although the same
        // paint strokes the stripes.
        canvas.DrawRect(0, 0, size.X, 10, ink);
    }
}
