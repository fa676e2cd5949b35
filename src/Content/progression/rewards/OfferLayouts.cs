/*
 * Builds the three timed offers at the main screen's edge and the two dialogs that belong to such
 * offers. Spots creates one component per offer through Spot, which sets its timings, draws its
 * face and routes taps to it, and stores them in the MenuAdSystem. The spots start hidden and have
 * to be shown by the game code. Investment and Guests supply only the top of their dialogs; Offer
 * adds the text, buttons and title that both share.
 */
using Forecourt.Game.Framework.UI.Components;
using Forecourt.Game.Framework.UI.Components.Effects;
using Forecourt.Game.Progression.Offers;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Rewards;

/// <summary>The three offer spots of the main screen, with their timings in seconds, and their dialogs.</summary>
public sealed class OfferLayouts : IContentPack
{
    /// <summary>
    /// The marks follow from it: the icon is 0.8 of it, 144, and the speed-up ring is 10 smaller,
    /// 170.
    /// </summary>
    private const float SpotSize = 180;
    private const int OfferSeconds = 45;
    private const int SpeedUpSeconds = 120;

    public void Register()
    {
        AssetLoader.RegisterTemplate(nameof(MenuAdInvestView), Investment);
        AssetLoader.RegisterTemplate(nameof(MenuAdCurrencyView), Guests);
    }

    public static MenuAdSystem Spots() => Behave<MenuAdSystem>(system =>
    {
        // The pair is the shortest and longest time that the spot stays away, here 120 to 240
        // seconds; the share after it is passed on as the factor for the first showing.
        system.menuAdInvest = Spot<MenuAdInvest>(system, "offer_coins", Mint, (120, 240), 0.25f, _ => [FreeMark()]);
        system.menuAdSpeedUp = Spot<MenuAdSpeedUp>(system, "offer_speed_up", Violet, (150, 300), 0.4f, SpeedUpMarks);
        // Set after Spot returns, because only this kind of offer has an effect that lasts.
        system.menuAdSpeedUp.EffectiveDuration = SpeedUpSeconds;
        system.menuAdBus = Spot<MenuAdBus>(system, "offer_bus", Sky, (180, 360), 0.5f, _ => [FreeMark()]);
        return Column(system.menuAdInvest, system.menuAdSpeedUp, system.menuAdBus).Named("Offers").Gap(44);
    });

    /// <summary>
    /// The marks come from a function, not a ready array, because they may have to store their
    /// pieces in the spot, which exists only once Behave has made it.
    /// </summary>
    private static T Spot<T>(
        MenuAdSystem system, string icon, Color color, (int Min, int Max) hidden, float firstShare, Func<T, Piece[]> marks)
        where T : MenuAdSpot, new() => Behave<T>(spot =>
    {
        (spot.system, spot.AutoHideInterval, spot.firstShowFactor) = (system, OfferSeconds, firstShare);
        (spot.MinHideDuration, spot.MaxHideDuration) = hidden;
        // Each time an offer comes, its face slides in from the screen's edge.
        Image face = Shape(Looks.Box(Color.White, Looks.Round, outline: 7, shadow: true)).Named("Face").Stretch()
            .With([Shape(Ground(color, Looks.Round)).Stretch(17), Floating(Icon(icon, SpotSize * 0.8f)), .. marks(spot)])
            .Having(new HorizontallyShow());
        // The tap area is the outer group, which stays in place while the face inside it slides
        // in.
        return Group(face).Named(icon).Sized(SpotSize).OnTap(spot.MyOnClickAction).Keep(out spot.MyButton);
    }).Hidden();

    private static Piece[] SpeedUpMarks(MenuAdSpeedUp spot) =>
    [
        Ring(SpotSize - 10, Alert).Keep(out spot.progress),
        FreeMark().KeepNode(out spot.idleAnimation),
        Amount(42).Pin(Bottom, 0, 4).Keep(out spot.countDownText),
    ];

    private static RectNode FreeMark() =>
        Badge("offer_free", Go, 34).Pin(Bottom, 0, 2).Pad(22, 6).Moving(Pulsing);

    /// <summary>
    /// The picture starts empty, and the view gets both sprites to pick from, coins or diamonds.
    /// </summary>
    private static RectNode Investment() => Offer<MenuAdInvestView>(view =>
    {
        (view.coinsPicture, view.diamondsPicture) = (Sprites.Get("offer_coins"), Sprites.Get("offer_diamonds"));
        return
        [
            Showcase(Picture(null, 420, 420).Keep(out view.icon), Mint),
            DarkWell(Amount(100).Tint(Go).Keep(out view.investAmountText)),
        ];
    });

    private static RectNode Guests() => Offer<MenuAdCurrencyView>(view =>
    {
        // The order counts, as the view can tell the two only by index: 0 is the bus, 1 the
        // speed-up.
        view.icons = [Sprites.Get("offer_bus"), Sprites.Get("offer_speed_up")];
        return [Showcase(Picture(null, 440, 440).Keep(out view.icon), Sky)];
    });

    /// <summary>
    /// The title ribbon is added here without a key and its label is kept, so the view can set the
    /// title. Closing goes through OnCancel, not Hide, so the view learns that the offer was turned
    /// down.
    /// </summary>
    private static RectNode Offer<T>(Func<T, Piece[]> head) where T : MenuAdView, new() => Dialog<T>(view =>
    [
        .. head(view),
        Paragraph().Keep(out view.contentText),
        RewardButton(view.OnConfirm, 480, 56).Keep(out view.buttonAdTicket),
        Ribbon(width: 700).KeepPart(out view.titleText),
        CloseButton(view.OnCancel),
    ]);
}
