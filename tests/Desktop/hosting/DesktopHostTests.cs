/*
 * Runs the game's platform calls against the desktop host and checks what comes back to the game.
 * Each test builds a BarePlatform around a DesktopHost, makes its calls through the game's own
 * entry points, and steps the engine where replies or writes have to arrive before it looks. Where
 * links or file picking matter, a FakeShell takes the place of the system: it records what it is
 * told to open and answers each pick with one set path.
 */
using System.Text.Json.Nodes;
using Forecourt.Content;
using Forecourt.Desktop.Hosting;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform;
using Forecourt.Game.Platform.FileBrowser;
using Forecourt.Game.Platform.Wallet;
using Forecourt.Tests.Game.Platform;

namespace Forecourt.Tests.Desktop.Hosting;

public class DesktopHostTests
{
    [Fact]
    public void EveryCallIsAnsweredAndNothingMissingIsClaimed()
    {
        using var platform = new BarePlatform(host: new DesktopHost());
        ContentPacks.RegisterAll();
        var replies = new List<string>();
        platform.System.AuthLoginCallback = login => replies.Add($"login {login!.errorCode} {login.token}");
        platform.Engine.Scene.AddChild(nameof(FileBrowserSystem))
            .Add(new FileBrowserSystem { FileSelectCancelCallback = () => replies.Add("cancel") });
        // The three failure callbacks add the bare message, which is why the same wallet text is
        // expected three times.
        platform.Engine.Scene.AddChild(nameof(SolanaSystem)).Add(new SolanaSystem
        {
            LoadTokensCallback = loaded => replies.Add($"tokens {loaded}"),
            LoadNFTsErrorCallback = replies.Add,
            LoadNFTsByMintAddressErrorCallback = replies.Add,
            TransactionResultCallback = result => replies.Add(result!.error!),
        });

        Array.ForEach(HostCallTests.Protocol, entry => entry.Call());
        platform.Engine.Step(3);

        Assert.DoesNotContain(platform.Logged, line => line.StartsWith("Warning"));
        // The list is compared in order, so this also fixes the sequence in which the replies
        // arrive, and that none comes twice.
        Assert.Equal(["cancel", "login -1 ", "tokens False", .. Enumerable.Repeat("A desktop has no wallet.", 3)], replies);
        Assert.False(VantiroAppInteraction.GameCheckAuthValid("apple") || VantiroAppInteraction.GameNotificationState());
        Assert.Contains("hi", platform.Toasts);
    }

    [Fact]
    public void OnlyWebAndMailLinksAreOpened()
    {
        var shell = new FakeShell();
        using var platform = new BarePlatform(new { privacyUrl = "https://example.test/privacy" }, host: new DesktopHost(shell));

        Array.ForEach(["file:///bin/sh", "/bin/sh", "market://details", "-x", "mailto:a@example.test"], Host.OpenUrl);
        // Empties the list after the refused links, so that the check below speaks for the two
        // calls that follow.
        platform.Toasts.Clear();
        WebPages.OpenPrivacyPolicy();
        // Opens nothing and shows no toast, unlike RateApp further down, which tells the player
        // that there is no store page.
        VantiroAppInteraction.GameOpenAppRate();
        platform.Engine.Step();

        Assert.Equal(["mailto:a@example.test", "https://example.test/privacy"], shell.Opened);
        Assert.Empty(platform.Toasts);
        WebPages.RateApp();
        Assert.Contains("no store page", Assert.Single(platform.Toasts));
    }

    [Fact]
    public void RemoteValuesComeFromTheSettingsAsNumbersOrTexts()
    {
        // One value is a number and one a text, and both must read as numbers. The banner is left
        // out, and its 1 is the fallback.
        var remote = new { remote_interstitial_ad_interval = 90, remote_show_mrec = "0" };
        using var platform = new BarePlatform(new { remote }, host: new DesktopHost());
        Assert.Equal(
            (90, 0, 1), (VantiroRemote.RemoteInterstitialAdInterval(), VantiroRemote.RemoteShowMrec(), VantiroRemote.RemoteShowBanner()));
    }

    [Fact]
    public void AnalyticsAreJsonLinesInFilesOfBoundedSize()
    {
        using var platform = new BarePlatform(host: new DesktopHost());
        // Two thousand notes of a thousand characters come to over two million, enough to pass the
        // size limit.
        const int Events = 2000, Padding = 1000;
        for (int i = 1; i <= Events; i++)
        {
            // The line break inside the note must be escaped, or one event would span two lines
            // and the last line would not parse.
            EventLogManager.EventLog("sold", ("number", i), ("note", "two\nlines".PadRight(Padding)));
        }

        platform.Engine.Step();

        string[] files = Directory.GetFiles(DataFolder.Root, "analytics*");
        // Allows for two full files, each of which may run over the limit by one event, for which
        // twice the padding leaves room.
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), AnalyticsFile.MaxBytes, 2 * (AnalyticsFile.MaxBytes + 2 * Padding));
        JsonNode last = JsonNode.Parse(File.ReadLines(DataFolder.PathOf(AnalyticsFile.FileName)).Last())!;
        Assert.Equal(("sold", Events), ((string?)last["name"], (int)last["data"]!["number"]!));
    }

    [Fact]
    public void APickedPictureComesBackWithItsSizeUnlessItIsTooSmall()
    {
        var shell = new FakeShell();
        using var platform = new BarePlatform(host: new DesktopHost(shell));
        // The path is set within the call, so the shell picks the very file written here, a
        // picture far below 50 kB.
        Bitmaps.WritePng(new Texture(4, 3), shell.Picks = DataFolder.PathOf("car.png"));
        var picked = new List<FileSelectResult?>();
        platform.Engine.Scene.AddChild(nameof(FileBrowserSystem)).Add(new FileBrowserSystem
        {
            FileSelectCallback = files => picked.AddRange(files!),
            FileSelectCancelCallback = () => picked.Add(null),
        });

        FileBrowserBridge.Instance.OpenFileBrowser(BrowserParam.OfAll(3));
        // The same file is offered again, but the minimum of 50 kB turns the pick into a cancel.
        FileBrowserBridge.Instance.OpenFileBrowser(BrowserParam.OfFile(1, fileMinKbSize: 50, fileMaxKbSize: 0));
        platform.Engine.Step(2);

        Assert.Equal([new FileSelectResult(shell.Picks, "image/png", height: 3, width: 4), null], picked);
    }

    private sealed class FakeShell : ISystemShell
    {
        public List<string> Opened { get; } = [];

        public string Picks { get; set; } = "";

        public bool OpenLink(Uri link)
        {
            Opened.Add(link.AbsoluteUri);
            return true;
        }

        /// <summary>
        /// Answers within the call and ignores both filters, so the size limit has to be applied by
        /// the host.
        /// </summary>
        public void PickFiles(string extensions, bool allowMany, Action<string[]> picked) => picked([Picks]);
    }
}
