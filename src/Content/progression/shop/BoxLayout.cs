/*
 * Builds the view in which a reward box opens. Register hands Opening to the asset loader, which
 * calls it when the view is wanted. Opening lays out the node tree and, as it goes, stores the
 * nodes, sounds, clip players and card and light factories on the BoxRewardView, whose code then
 * drives them. Box and BigCard put the clips on their nodes, while Light packs its clips into
 * factories. The clips are separate but share Burst as the moment the lid gives, so they only fit
 * together when started at the same time.
 */
using Forecourt.Content.Effects;
using Forecourt.Content.Panels;
using Forecourt.Content.Sounds;
using Forecourt.Engine.Animation;
using Forecourt.Engine.Particles;
using Forecourt.Game.Progression.Boxes;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Shop;

/// <summary>A box on its stage: it rattles and springs open, and each card rises out of it into a light of its own colour.</summary>
public sealed class BoxLayout : IContentPack
{
    /// <summary>
    /// Offsets from the middle of the screen: the box sits 480 below it and the card rests 300
    /// above, so a card travels 780 to get out.
    /// </summary>
    private const float BoxSize = 620;
    private const float BoxHeight = -480;
    private const float CardHeight = 300;

    /// <summary>When the lid gives, in step with the sound.</summary>
    private const float Burst = 0.42f;

    /// <summary>
    /// The lid is squashed flat from 0.34 to 0.42 s, then the open flap unfolds from nothing,
    /// overshoots to 1.15 at 0.54 and settles at 0.67, where the clip ends. "lid" and "open" are
    /// the node names that Box gives its parts, so renaming one means renaming the other.
    /// </summary>
    private static readonly Clip Lid = new Clip(BoxRewardView.LidClip, Burst + 0.25f)
        .Scale("lid", (0, Vector3.One), (Burst - 0.08f, Vector3.One), (Burst, new Vector3(1, 0, 1)))
        .Scale("open", (0, new Vector3(1, 0, 1)), (Burst, new(1, 0, 1)), (Burst + 0.12f, new(1, 1.15f, 1)), (Burst + 0.25f, Vector3.One));

    /// <summary>
    /// Moves are relative to the card's resting place: BoxHeight - CardHeight is -780, which holds
    /// it on the box at zero size until the burst. It arrives at 0.70 s, slightly too large and
    /// tilted, and settles by 0.87.
    /// </summary>
    private static readonly Clip Rise = new Clip(BoxRewardView.CardClip, Burst + 0.45f)
        .Move("", (0, new Vector3(0, BoxHeight - CardHeight, 0)), (Burst, new(0, BoxHeight - CardHeight, 0)), (Burst + 0.28f, Vector3.Zero))
        .Scale("", (0, 0f), (Burst, 0f), (Burst + 0.28f, 1.1f), (Burst + 0.45f, 1f))
        .Rotate("", (Burst, new Vector3(0, 0, 30)), (Burst + 0.28f, new(0, 0, -4)), (Burst + 0.45f, Vector3.Zero));

    /// <summary>
    /// Each name is also the stem of two clip names, such as "ziguang1" and "ziguang2", so the
    /// names have to stay distinct.
    /// </summary>
    private static readonly BoxLight[] Lights =
        [Light("languang", Act), Light("ziguang", Experience.Lighter(0.2f)), Light("huangguang", Gold), Light("lvguang", Go)];

    public void Register() => AssetLoader.RegisterTemplate(nameof(BoxRewardView), Opening);

    /// <summary>
    /// The view's fields are filled by the Keep calls while the tree is being built, so a piece
    /// dropped from here leaves its field unset. animLight and animLightTwo start as empty groups
    /// on the card's own centre, one listed before the box and the card, the other after them.
    /// </summary>
    private static RectNode Opening() => View<BoxRewardView>((view, show) =>
    {
        (view.box1, view.box2, view.lights, view.summaryItem) = (Sfx.BoxOpen, Sfx.CardReveal, Lights, SummaryCard);
        return
        [
            show.bg = PageBackground(),
            show.main = Group(Group(
                Icon("glow", 1300).Tint(Color.White.WithAlpha(0.3f)).Pin(Center, 0, CardHeight).KeepNode(out view.bg_img),
                Group().Pin(Center, 0, CardHeight).KeepNode(out view.animLight),
                Picture("box_stage", 980).Pin(Center, 0, BoxHeight - 110),
                Box(view).Pin(Center, 0, BoxHeight),
                BigCard().Keep(out view.boxRewardContent).Pin(Center, 0, CardHeight).Having(view.content = new ClipPlayer().Add(Rise)),
                Group().Pin(Center, 0, CardHeight).KeepNode(out view.animLightTwo),
                Ribbon().KeepPart(out view.boxName).Pin(Center, 0, 880),
                TextButton("box_continue", view.OnContinue).Width(520).Pin(Center, 0, -990).Keep(out view.continueBtn),
                Summary(view).Pin(Center, 0, CardHeight).KeepNode(out view.Tips)).KeepNode(out view.gameCont)),
        ];
    });

    private static RectNode Box(BoxRewardView view)
    {
        // The node names are what the Lid clip looks for. The pictures start as those of the
        // normal box, and boxParts keeps them in the order open, body, lid.
        view.boxParts =
            [.. ((string[])["open", "body", "lid"]).Select(part => Icon($"{ConstData.REWARD_BOX_ID_NORMAL}.{part}", BoxSize).Named(part))];
        // Two players work at different levels: animBoxGaizi moves the parts inside the inner
        // group, while animBox shakes the outer group, taking the glow and the count badge along.
        // There is one jump for each value in BoxClips, and a later one rattles harder: 4, 7, then
        // 10 degrees. With 4, the turn goes 0, 4, -4, 4, -4, 4, 0 in steps of 0.07 s and ends
        // upright at the burst.
        return Group(
            Group([.. view.boxParts]).Having(view.animBoxGaizi = new ClipPlayer().Add(Lid)),
            Icon("glow", 300).Tint(Gold.Lighter(0.7f).WithAlpha(0.8f)).Pin(Center, 0, 50)
                .Also(glow => glow.Node.LocalScale = new(2, 0.7f, 1)),
            Shape(Looks.Glossy(Alert, outline: 6)).Sized(116).Pin(Center, 270, -170).With(Amount(70).Stretch().Keep(out view.boxCount)))
            .Having(view.animBox = new ClipPlayer().Add(BoxRewardView.BoxClips.Values.Select((name, rank) => Jump(name, 4 + 3 * rank))));
    }

    /// <summary>It crouches, rattles by so many degrees, and leaps.</summary>
    private static Clip Jump(string name, float rattle) => new Clip(name, Burst + 0.35f)
        .Rotate("", [.. Enumerable.Range(0, 7).Select(i => (Burst * i / 6, new Vector3(0, 0, i % 6 == 0 ? 0 : rattle * (i % 2 * 2 - 1))))])
        .Scale("", (0, Vector3.One), (Burst - 0.06f, new(1.12f, 0.86f, 1)),
            (Burst + 0.08f, new(0.92f, 1.12f, 1)), (Burst + 0.35f, Vector3.One))
        .Move("", (0, Vector3.Zero), (Burst - 0.06f, new(0, -30, 0)), (Burst + 0.1f, new(0, 70, 0)), (Burst + 0.35f, Vector3.Zero));

    /// <summary>
    /// Makes both halves of one light: turning rays with a glow, and a ring that flies outward with
    /// glints.
    /// </summary>
    private static BoxLight Light(string name, Color color)
    {
        Clip spread = new Clip($"{name}1", Burst + 0.5f).Scale("", (0, 0f), (Burst, 0f), (Burst + 0.3f, 1.15f), (Burst + 0.5f, 1f));
        // The ring grows from 0.57 s to 1.02 while its alpha falls from 1 to 0 between 0.62 and
        // 1.02, so it has vanished by full size. The alpha track writes to the node's Image, so
        // this clip can only run on a node that has one.
        Clip flash = new Clip($"{name}2", Burst + 0.6f)
            .Scale("", (0, 0f), (Burst + 0.15f, 0f), (Burst + 0.6f, 1f))
            .Value("", (node, alpha) => node.Require<Image>().Color = color.WithAlpha(alpha), (Burst + 0.2f, 1), (Burst + 0.6f, 0));
        ParticleStyle glints = Glitter.Glints(new Vector3(3.6f, 4, 0), 0) with { Rate = 9, Colors = [Color.White, color.Lighter(0.5f)] };
        // These are factories, not nodes: each call builds a fresh set, while the clips and the
        // particle style are shared between calls.
        return new BoxLight(
            () => Group(TurningRays(1700, color.Lighter(0.15f)), Icon("glow", 1400).Tint(color.Lighter(0.3f))).Moving(spread),
            () => Group(Icon("ring", 1500).Moving(flash), Particles(glints)));
    }

    /// <summary>
    /// The card has a title of its own above the face, so the name on the reward card is switched
    /// off. That has to come after Face, which is what assigns managerContentItem.
    /// </summary>
    private static BoxRewardContent BigCard() => Behave<BoxRewardContent>(card => Column(
        Title(size: 64).Keep(out Label title).Also(_ => card.textTitle = title),
        Face(card, 520, 580).Also(_ => card.managerContentItem.Height(520).nameText.SetActive(false)),
        Amount(110).Tint(Gold).Keep(out card.textIncrCount),
        Title(size: 44).Keep(out card.compensationText)).Gap(14));

    /// <summary>
    /// The smaller card handed to the view as summaryItem. It has no title, so textTitle stays
    /// unassigned here, and the reward card's own name is left alone.
    /// </summary>
    private static BoxRewardContent SummaryCard() => Behave<BoxRewardContent>(card => Column(
        Face(card, 260, 330),
        Heading(size: 54).Wide().Keep(out card.textIncrCount),
        Note(size: 32).Wrapped().Wide().Keep(out card.compensationText)).Gap(14).Width(260));

    /// <summary>
    /// Stacks a reward card and a coin heap in the same rectangle, each kept in its own field so
    /// that the view can show either one.
    /// </summary>
    private static RectNode Face(BoxRewardContent card, float width, float height) => Group(
        HostCards.Reward(width, height).Keep(out card.managerContentItem),
        Shape(Ground(Mint, 32, outline: 6)).Stretch().With(Rays(width), Picture("coin_heap", width * 0.86f)).KeepNode(out card.imageIcon))
        .Sized(width, height);

    /// <summary>
    /// The row kept as contTips starts empty, and the button below it closes the summary through
    /// the view.
    /// </summary>
    private static RectNode Summary(BoxRewardView view) => DialogPlate(
        Row().Align(Top).KeepNode(out view.contTips),
        TextButton("box_done", view.HidTIps).Width(480),
        Ribbon("box_summary", 560, Violet));
}
