/*
 * Builds the level award view and the cards in it. Award gives the view a way to make cards and a
 * sound, then lays out the dimmer, the medal and a plate with a scrolling grid, which starts
 * empty. Medal attaches the clip players for streamers and medal and stores them in the view,
 * which starts the clips by the names that AwardView declares. Entry builds one card with its
 * icon, caption and amount still to be filled in.
 */
using Forecourt.Content.Effects;
using Forecourt.Content.Sounds;
using Forecourt.Engine.Animation;
using Forecourt.Game.Progression.Rewards;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Rewards;

/// <summary>The level award: a medal among streamers, over a card for each thing that the level brings.</summary>
public sealed class AwardLayout : IContentPack
{
    /// <summary>
    /// The first clip lets the medal spring up, past its size to 1.2 and back to 1. The loop starts
    /// and ends at 1 too, so neither the change of clip nor the repeat shows a jump.
    /// </summary>
    private static readonly Clip[] TitleClips =
    [
        new Clip(AwardView.TitleClip, 0.6f).Scale("", (0, 0f), (0.35f, 1.2f), (0.6f, 1f)),
        new Clip(AwardView.TitleLoop, 1.8f, loop: true).Scale("", (0, 1f), (0.9f, 1.04f), (1.8f, 1f)),
    ];

    /// <summary>
    /// The streamers hold back at 0.2 until 0.25 s and reach full size at 0.8 s, a little after the
    /// medal's 0.6 s.
    /// </summary>
    private static readonly Clip[] StreamerClips =
    [
        new Clip(AwardView.RibbonClip, 0.8f).Scale("", (0, 0f), (0.25f, 0.2f), (0.55f, 1.1f), (0.8f, 1f)),
        new Clip(AwardView.RibbonLoop, 3, loop: true).Swing("", new Vector3(0, 0, 3)),
    ];

    public void Register() => AssetLoader.RegisterTemplate(nameof(AwardView), Award);

    /// <summary>
    /// Entry is assigned as a method, not called, so the view can make a new card whenever it needs
    /// one.
    /// </summary>
    private static RectNode Award() => View<AwardView>((view, show) =>
    {
        (view.awardSystemElement, view.level_completed) = (Entry, Sfx.LevelUp);
        // Three cells of 280 with two gaps of 18 take 876 of the 920 that the plate's side
        // paddings leave, so there is little room for wider cells.
        return
        [
            Catcher(),
            show.bg = Dimmer(),
            show.main = Column(
                Medal(view),
                Plate(
                    ScrollList(Grid(3, 280, 330).Gap(18).Pad(0, 14).Align(Top).KeepNode(out view.content))
                        .Height(1060).KeepNode(out view.list)
                        .Having(view.group = new OpacityGroup()),
                    TextButton("award_collect", view.OnClick, size: 62).Width(520),
                    Ribbon("award_title", 720)).Width(980).Pad(30, 90, 30, 44)).Gap(20),
        ];
    });

    /// <summary>
    /// The confetti starts hidden, because its particles play whenever their node is switched on;
    /// showing OBJ sets them off.
    /// </summary>
    private static RectNode Medal(AwardView view) => Group(
        TurningRays(1300, Gold.WithAlpha(0.8f)),
        Picture("award_streamers", 900).Having(view.ribbon = new ClipPlayer().Add(StreamerClips)),
        Particles(Glitter.Confetti(new Vector3(3, 0.5f, 0), 90)).Hidden().KeepNode(out view.OBJ),
        Picture("award_medal", 560).With(Amount(170).Pin(Center, -6, 14).Keep(out view.levelText))
            .Having(view.title = new ClipPlayer().Add(TitleClips)))
        .Sized(900, 500);

    private static AwardSystemElements Entry() => Behave<AwardSystemElements>(entry =>
    {
        (entry.fivImage, entry.CoinImage, entry.disImage) = (Sprites.Get("five_star_card"), Sprites.Get("coins"), Sprites.Get("diamond"));
        // An outline above zero also makes Ground add a shadow. The order of the colours is the
        // order of the array's indices.
        entry.grounds = [.. new[] { Sky, Violet, Alert, Orange, Mint }.Select(color => Ground(color, outline: 6))];
        return Shape(Looks.Nothing).Keep(out entry.ground).With(
            Rays(266).Pin(Center, 0, 14),
            Picture(null, 230, 171).Pin(Center, 0, 14).Keep(out entry.imgIcon),
            Title(size: 32).Height(44).Along(Top, 14, margin: 12).Keep(out entry.caption),
            Shape(Looks.Box(Night.WithAlpha(0.85f), 22)).Height(84).Along(Bottom, 12, margin: 12)
                .With(Heading(size: 54).Tint(Color.White).Wrapped().Stretch(6, 2, 6, 2).Keep(out entry.textTaskProgress)));
    });
}
