/*
 * Builds the launch screen as one tree of pieces, handing the parts that change at run time to a
 * StartUpProgress through out fields. Build lays the poster at the back, then the tip and loading
 * bar, the version note and a download notice. Poster places Logo over the town, and both can be
 * called without the rest of the screen.
 */
using Forecourt.Engine.Animation;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Launch;

/// <summary>The game's logo, and the screen that shows it during the launch.</summary>
public static class StartUpScreen
{
    private static readonly Clip Float = new Clip("Float", 2.4f, loop: true).Bob("", new Vector3(0, 12, 0));

    /// <summary>
    /// The two Hidden calls are separate: the inner one covers only the notice, the outer one the
    /// whole screen, so revealing the screen does not by itself bring up the notice and its retry
    /// button.
    /// </summary>
    public static StartUpProgress Build() => Behave<StartUpProgress>(screen => Canvas.CreateScreen("StartUp", CanvasOrder.StartUp).With(
        Poster(),
        Column(
            Paragraph().Tint(Paper).Height(110).Keep(out screen.tipText),
            LoadingBar(out screen.imageProgress).With(Amount(38).Keep(out screen.textSize).Stretch()))
            .Along(Bottom, 170, margin: 100),
        Note().Tint(Pale).At(Bottom, 0, 70).Keep(out screen.versionText),
        Group(
            Catcher().On(Looks.Box(Night.WithAlpha(0.75f), 0)),
            DialogPlate(
                Ribbon("download_failed_title").KeepPart(out screen.noticeTitle),
                Icon("warning", 220),
                Paragraph().Keep(out screen.noticeText),
                TextButton("download_retry", screen.OnRetry)))
            .Stretch().Hidden().KeepNode(out screen.notice)).Hidden());

    /// <summary>The logo over the town, filling the screen.</summary>
    public static RectNode Poster() => Group(Shape(Sprites.Get("startup_town")).Stretch(), Logo().Pin(Center, 0, 440)).Stretch();

    public static RectNode Logo() => Group(
        Picture(Sprites.Get("logo_emblem"), 860, 624).Pin(Center, 0, 170),
        Shape(Looks.Ribbon(Violet)).Sized(980, 220).Pin(Center, 0, -210).Tilted(3)
            .With(Title("game_title", 148).Tint(Gold).Pin(Center, 0, 8)),
        Badge("game_tagline", Act, 44).Pin(Center, 0, -345).Tilted(3))
        .Named("Logo").Having(new ClipPlayer().AutoPlay(Float));

    /// <summary>
    /// The caller receives the fill rather than the row, since the fill is what moves. The padding
    /// of 13 leaves a rim of the paper plate visible round the bar.
    /// </summary>
    public static RectNode LoadingBar(out Image fill) =>
        Row(FillBar(out fill, Go, width: 820, height: 64)).On(Looks.Box(Paper, Looks.Round, outline: 6, shadow: true)).Pad(13);
}
