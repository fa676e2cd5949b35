/*
 * Builds a scene whose buttons run the methods of one SDKTest component, so that the platform's
 * features can be tried by hand. Register puts Build under the scene's key. Build makes the root
 * node with the platform rig, gives it the wallet and file browser systems and a log pane, then
 * lays two canvases over them: one for the commands with the log below, one for toasts. Buttons
 * sorts the commands into groups, and Section hands a group on to DeveloperKit.
 */
using Forecourt.Content.Framework;
using Forecourt.Content.Launch;
using Forecourt.Engine.UI;
using Forecourt.Game.Platform.Developer;
using Forecourt.Game.Platform.FileBrowser;
using Forecourt.Game.Platform.Wallet;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Platform.Developer;

/// <summary>The scene of <c>--dev --scene sdk</c>.</summary>
public sealed class SdkTestScene : IContentPack
{
    public const string Key = "sdk";

    public void Register() => AssetLoader.RegisterTemplate(Key, Build);

    private static Node Build()
    {
        var scene = new Node(Key).With(PlatformRig.Build());
        scene.AddChild(nameof(SolanaSystem)).Add<SolanaSystem>();
        scene.AddChild(nameof(FileBrowserSystem)).Add<FileBrowserSystem>();
        // The pane must exist before the canvas is laid out, since the text in the dark well is
        // stored straight into its label field.
        LogPane log = scene.Add<LogPane>();
        return scene.With(
            Canvas.CreateScreen("Buttons").With(
                Column(
                        Heading(size: 72).Saying("Platform test bench"),
                        Buttons(scene.Add<SDKTest>()),
                        DarkWell(Text(size: SmallestText).Tint(Go).Align(BottomLeft).Wide().Height(440).Keep(out log.label)))
                    .Pad(24).Stretch().On(Theme.Looks.Box(Paper, 0))),
            Canvas.CreateScreen("Toast", CanvasOrder.Toast).With(OverlayLayouts.Toast()));
    }

    /// <summary>
    /// A pair is a caption and a method bound to the SDKTest that was just added to the root. The
    /// method has to take no arguments and return void, or it won't convert to Action.
    /// </summary>
    private static RectNode Buttons(SDKTest test) => Column(
        Section(
            "Advertisements",
            Go,
            ("Rewarded", test.ShowRewarded),
            ("Interstitial", test.ShowInterstitialAd),
            ("With callback", test.ShowInterstitialAdWithCallback),
            ("Banner", test.ShowBanner),
            ("Rectangle", test.ShowMrec),
            ("Native", test.ShowNative)),
        Section(
            "Login",
            Act,
            ("Device login", test.DeviceLogin),
            ("Social login", test.FaceBookLogin),
            ("Bind account", test.DeviceBindFacebook),
            ("Still valid?", test.FaceBookIsValid),
            ("Log out", test.FaceBookLogout)),
        Section(
            "Device",
            Violet,
            ("Vibrate", test.GameVerWithAmplitude),
            ("Keep vibrating", test.GameVerWithAmplitudeRepeat),
            ("Stop vibrating", test.GameVerWithAmplitudeCancel),
            ("Notices on?", test.GameNotificationState),
            ("Open notices", test.GameOpenNotification),
            ("Toast", test.ShowToast),
            ("Pick a picture", test.OpenFileBrowser)),
        Section(
            "Pages and events",
            Alert,
            ("Terms", test.OpenTosUrl),
            ("Privacy", test.OpenPrivacyUrl),
            ("Help centre", test.GameZendeskTest),
            ("Play time", test.GameAntiAddictionTest),
            ("Purchase event", test.BranchPurchasEventTest),
            ("Level event", test.GameEventTest)),
        Section("Wallet", Gold, ("Create", test.CreateWallet), ("Import", test.ImportWallet), ("Open", test.OpenWallet)));

    /// <summary>
    /// Column count and width are fixed here, so the five groups share one grid whatever number of
    /// commands they hold.
    /// </summary>
    private static RectNode Section(string heading, Color color, params (string, Action)[] commands) =>
        DeveloperKit.Commands(heading, color, columns: 3, width: 332, commands);
}
