/*
 * Lays out the sponsor's film with its badge, close button and footer, and wires them to a
 * SponsorBreak. Build creates that component first, and the layout methods store the controls it
 * needs in its fields before it joins the screen. Two clips on the film's node drive the picture:
 * Story plays the five-second plot, while Drive loops the small movements of the racer. Clips find
 * their targets by node name, so the names given in Film and Racer must match the paths used in
 * them.
 */
using Forecourt.Content.Launch;
using Forecourt.Content.Sounds;
using Forecourt.Content.Theme;
using Forecourt.Engine.Animation;
using Forecourt.Engine.Audio;
using Forecourt.Engine.Particles;
using Forecourt.Engine.UI;
using Forecourt.Game.Platform.Widgets;
using SkiaSharp;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Platform;

/// <summary>The advertisement for Turbo Turnip, a soda that does not exist: its mascot races by in a can, and the slogan pops up.</summary>
public static class SponsorBreakLayout
{
    /// <summary>
    /// Also sets how high the racer is pinned, so the two move together.
    /// </summary>
    private const float RoadHeight = 640;
    /// <summary>
    /// Both the gap between dashes and the distance they slide in one loop; the loop is only
    /// seamless while these are equal.
    /// </summary>
    private const float DashSpacing = 360;

    /// <summary>
    /// Blows to the left, behind a racer that drives to the right.
    /// </summary>
    private static readonly ParticleStyle Exhaust = new()
    {
        Rate = 45,
        Lifetime = (0.5f, 0.9f),
        Speed = (300, 700),
        Size = (26, 84),
        Direction = new Vector3(-1, 0.25f, 0),
        Spread = 28,
        Area = new Vector3(0, 120, 0),
        IsFlat = true,
    };

    /// <summary>
    /// The burst puts bubbles on the screen at once, and the slow rate keeps them coming over an
    /// area of 1080 by 1300.
    /// </summary>
    private static readonly ParticleStyle Fizz = new()
    {
        Rate = 9,
        Burst = 10,
        Lifetime = (2, 3.5f),
        Speed = (160, 380),
        Size = (30, 110),
        Direction = Vector3.UnitY,
        Spread = 10,
        Area = new Vector3(1080, 1300, 0),
        IsFlat = true,
    };

    /// <summary>A soft patch of shade under the racer, so that it stands on the road.</summary>
    private static readonly Sprite RacerShadow = Sprite.Drawn("sponsor_shadow", new Vector2(820, 90), (canvas, size) =>
    {
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size.Y / 6);
        using var shade = new SKPaint { IsAntialias = true, Color = Looks.ToSkia(Night.WithAlpha(0.7f)), MaskFilter = blur };
        // The oval is smaller than the sprite, with 22.5 free above and below it, which leaves the
        // blur room to fade out.
        canvas.DrawOval(SKRect.Create(size.X * 0.05f, size.Y * 0.25f, size.X * 0.9f, size.Y * 0.5f), shade);
    });

    /// <summary>
    /// The racer darts in from -1100, drifts about its place, pulls back at 4.4 and shoots off at
    /// 5. Each caption has two keys at zero, which keep it hidden until its cue, then overshoots
    /// and settles at 1. The brand pulses once more at 3.05, just as the claim settles.
    /// </summary>
    private static readonly Clip Story = new Clip("Story", SponsorBreak.Seconds)
        .Spin("Rays", new Vector3(0, 0, -70))
        .Move("Racer", Ahead(0, -1100), Ahead(0.7f, 70), Ahead(1.6f, -20), Ahead(4.1f, 50), Ahead(4.4f, -60), Ahead(5, 1300))
        .Scale("Brand", (0, 0), (0.4f, 0), (0.7f, 1.15f), (0.85f, 1), (2.9f, 1), (3.05f, 1.1f), (3.3f, 1))
        .Scale("Slogan", (0, 0), (1.3f, 0), (1.55f, 1.15f), (1.7f, 1))
        .Scale("Claim", (0, 0), (2.6f, 0), (2.9f, 1.25f), (3.05f, 1));

    /// <summary>
    /// Moves the parts inside the racer, while Story moves the racer as a whole, so the two clips
    /// can run together without setting the same node.
    /// </summary>
    private static readonly Clip Drive = new Clip("Drive", 0.5f, loop: true)
        .Spin("Racer/Rear", new Vector3(0, 0, -360))
        .Spin("Racer/Front", new Vector3(0, 0, -360))
        .Bob("Racer/Can", new Vector3(0, 7, 0))
        .Bob("Racer/Turnip", new Vector3(0, 14, 0), phase: 0.2f)
        .Swing("Racer/Turnip", new Vector3(0, 0, 3));

    public static Node Build(bool isRewarded)
    {
        // Footer fills in this same instance, so it has to exist before the screen is put
        // together.
        var sponsor = new SponsorBreak();
        RectNode screen = Canvas.CreateScreen(nameof(SponsorBreak), CanvasOrder.SponsorBreak).With(
            Film(),
            Badge("sponsor_badge", Dusk, 38).At(TopLeft, 44, 76),
            IconButton("close", null, Alert).At(TopRight, 44, 50).Named("CloseSponsorBreak").Keep(out var close),
            Footer(sponsor, isRewarded));
        sponsor.closeButton = close;
        sponsor.jingle = screen.Add(new AudioSource { Clip = Music.Sponsor });
        return screen.Having(sponsor);
    }

    private static (float, Vector3) Ahead(float time, float distance) => (time, new Vector3(distance, 0, 0));

    /// <summary>
    /// The pieces go from back to front: rays and bubbles, road, racer, and the captions last so
    /// that nothing covers them.
    /// </summary>
    private static RectNode Film() => Group(
            Picture("sponsor_rays", 2300).Named("Rays").Pin(Center, 0, -60),
            ParticleGraphic.Create("Fizz", Fizz, Sprites.Get("sponsor_bubble"), playOnEnable: true),
            Road(),
            Racer(),
            Column(Title("sponsor_brand_1", 190).Tint(Go), Title("sponsor_brand_2", 220)).Gap(-60).Named("Brand").Pin(Top, 0, -480)
                .Tilted(6),
            Ribbon("sponsor_slogan", 900, Violet).Named("Slogan").Pin(Top, 0, -790).Tilted(6),
            Badge("sponsor_claim", Alert, 50).Named("Claim").Pin(Top, 250, -950).Tilted(-7))
        .Stretch()
        .On(Looks.Gradient(Color.Hex(0x1FC4F2), Color.Hex(0xFFE98A), 0))
        .Having(new ClipPlayer().AutoPlay(Story))
        .Having(new ClipPlayer().AutoPlay(Drive));

    private static RectNode Road()
    {
        // Here i runs from -2 to 3, which puts the dashes at -720 to 1080. The spare ones on the
        // right move in as the row slides left.
        RectNode dashes = Group(Enumerable.Range(-2, 6)
            .Select(i => (Piece)Shape(Looks.Box(Paper, 10)).Sized(190, 22).Pin(Center, i * DashSpacing))).Pin(Top, 0, -190);
        // The empty path means the player's own node, so the whole row slides. After 360 each dash
        // is where its left neighbour began, and the jump back does not show.
        dashes.Add(new ClipPlayer().AutoPlay(new Clip("Rush", 0.3f, loop: true).Slide("", new Vector3(-DashSpacing, 0, 0))));
        return Group(Shape(Looks.Box(Go, 0, outline: 8)).Height(64).Along(Top, -40, -20), dashes)
            .Height(RoadHeight).Along(Bottom).On(Looks.Gradient(Dusk, Night, 0));
    }

    /// <summary>
    /// The names Turnip, Can, Rear and Front are the ones that Drive looks for under Racer. The
    /// shadow comes first, beneath everything else.
    /// </summary>
    private static RectNode Racer() => Group(
            Shape(RacerShadow).Sized(820, 90).Pin(Center, 0, -275),
            ParticleGraphic.Create("Exhaust", Exhaust, Sprites.Get("sponsor_bubble"), playOnEnable: true).Pin(Center, -380, -20),
            Picture(Sprites.Get("sponsor_turnip"), 400, 520).Named("Turnip").Pin(Center, -70, 300),
            Picture(Sprites.Get("sponsor_can"), 800, 340).Named("Can").With(Title("sponsor_can", 104).Pin(Center, -50, 0)),
            Picture("sponsor_wheel", 230).Named("Rear").Pin(Center, -230, -170),
            Picture("sponsor_wheel", 230).Named("Front").Pin(Center, 240, -170))
        .Named("Racer").Pin(Bottom, 30, RoadHeight + 130);

    /// <summary>
    /// Writes the progress bar and the countdown straight into the component's fields. Only the
    /// caption depends on whether there is a reward.
    /// </summary>
    private static RectNode Footer(SponsorBreak sponsor, bool isRewarded) => Column(
            Text(isRewarded ? "sponsor_rewarded" : "sponsor_plain", 46).Tint(Paper),
            Row(FillBar(out sponsor.progress, Go, 760), Amount(84).Width(80).Keep(out sponsor.countdown)).Gap(24))
        .Gap(14).At(Bottom, 0, 110);
}
