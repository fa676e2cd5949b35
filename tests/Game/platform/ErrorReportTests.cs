/*
 * Checks the error reports that FeishuManager posts to a webhook: their exact text, the removal of
 * folder names, their pacing and what happens when delivery fails. A LoopbackServer plays the
 * webhook and keeps the requests it gets. Sending goes on beside the frames, so a test first waits
 * for the request or for LastSending and only then looks at the server. The report's text is a
 * header of nine lines on the device, followed by the message, and several checks rely on that
 * layout.
 */
using System.Text.Json.Nodes;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform;

namespace Forecourt.Tests.Game.Platform;

public class ErrorReportTests
{
    private const string HookPath = "/open-apis/bot/v2/hook/hook-token";

    [Fact]
    public void AReportArrivesWithItsExactBody()
    {
        using var server = new LoopbackServer();
        using var platform = new BarePlatform(new { errorWebhook = server.Url + HookPath }, DevicePlatform.Android);

        FeishuManager.SendFeishuExceptionMessage("Flat \"tyre\"", "at Wheel");
        // The server's arrival posts no work to the frames, so RequestCame is passed along to wake
        // the wait.
        platform.Until(() => !server.Requests.IsEmpty, server.RequestCame);

        LoopbackServer.Received report = server.Requests.Single();
        Assert.Equal(("POST", HookPath, "application/json"), (report.Method, report.Path, report.ContentType));
        // Compared as raw JSON, not parsed, so the escaping is checked too: each \n here is a
        // backslash and an n, as sent. With two dollar signs, only double braces insert a value
        // and the JSON's own single braces stand as they are.
        Assert.Equal(
            $$"""{"msg_type":"text","content":{"text":"平台: Android\n版本: {{Device.AppVersion}}\n国家: {{Device.Region}}\n"""
            + $@"Device model: {Device.Model}\nDevice name: {Device.Name}\nDevice type: Handheld\nMemory size: {Device.MemoryMegabytes}\n"
            + $@"Graphics device name: {Device.GraphicsName}\nGraphics memory size:0\n"
            + """输出: Flat \"tyre\"\n堆栈: at Wheel"}}""",
            report.Body);
    }

    [Fact]
    public void AReportNamesTheSystemItRunsOnAndNoFolderOfTheMachineThatBuiltIt()
    {
        using var server = new LoopbackServer();
        using var platform = new BarePlatform(new { errorWebhook = server.Url + HookPath }, DevicePlatform.Desktop);
        Exception thrown = Thrown();
        // Stack lines from another machine, one with a Unix path and one with a Windows path.
        // Either must shrink to the bare file name and keep its line number.
        string elsewhere = "   at Shop.Sell() in /home/builder/forecourt/src/Shop.cs:line 12\n"
            + @"   at Shop.Buy() in C:\Users\builder\forecourt\src\Shop.cs:line 34";

        FeishuManager.SendFeishuExceptionMessage(thrown.Message, $"{thrown.StackTrace}\n{elsewhere}");
        platform.Until(() => !server.Requests.IsEmpty, server.RequestCame);

        string text = (string)JsonNode.Parse(server.Requests.Single().Body)!["content"]!["text"]!;
        string system = OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsMacOS() ? "macOS" : "Windows";
        Assert.StartsWith($"平台: {system}\n", text);
        Assert.Contains("in Shop.cs:line 12", text);
        Assert.Contains("in Shop.cs:line 34", text);
        Assert.DoesNotContain("builder", text);
        Assert.DoesNotContain(RepositoryRoot(), text);

        // The build itself names its sources from the repository's root, in the symbols that a trace is made from.
        string? source = new System.Diagnostics.StackTrace(thrown, fNeedFileInfo: true).GetFrame(0)?.GetFileName();
        Assert.StartsWith("Forecourt/tests/", source);
    }

    /// <summary>A text as the game would report it, and as the report gives it: {data} is the data folder, {home} the home folder.</summary>
    public static TheoryData<string, string> Paths => new()
    {
        { "Could not find a part of the path '{data}/content/DownWhenNeed/sprites/a.svg.tmp'.",
            "Could not find a part of the path '<data>/content/DownWhenNeed/sprites/a.svg.tmp'." },
        { "Access to the path \"{data}\" is denied.", "Access to the path \"<data>\" is denied." },
        { "   at System.IO.File.Move(String from) in {data}/content/a.svg.tmp\n   at Cache.Write()",
            "   at System.IO.File.Move(String from) in <data>/content/a.svg.tmp\n   at Cache.Write()" },
        { "{home}/.config/other game/settings.ini is locked", "<home>/.config/other game/settings.ini is locked" },
        { "opened /tmp/forecourt-a1/b/drawing.svg, then /var/lib/x.db", "opened <path>/drawing.svg, then <path>/x.db" },
        { @"C:\Users\Ada\AppData\Local\Forecourt\save.json (in use)", "<path>/save.json (in use)" },
        { @"share \\office\games\forecourt\log.txt", "share <path>/log.txt" },
        { "https://content.example.invalid/content/DownWhenNeed/manifest.json: 404",
            "https://content.example.invalid/content/DownWhenNeed/manifest.json: 404" },
        { "\"sprites/icons/coin.svg\" ended early, 1/2 of it", "\"sprites/icons/coin.svg\" ended early, 1/2 of it" },
    };

    /// <summary>
    /// Paths under the data or home folder keep their tail behind &lt;data&gt; or &lt;home&gt;.
    /// Other absolute paths shrink to &lt;path&gt; and the last name, so /var/lib/x.db becomes
    /// &lt;path&gt;/x.db. Web addresses and relative paths stay whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(Paths))]
    public void AReportGivesPathsFromTheDataFolderAndNamesNoOtherFolderOfTheMachine(string message, string reported)
    {
        using var server = new LoopbackServer();
        using var platform = new BarePlatform(new { errorWebhook = server.Url + HookPath }, DevicePlatform.Android);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

        // The real folders differ from run to run, so the placeholders are filled in only here.
        FeishuManager.SendFeishuNetworkErrorMessage(message.Replace("{data}", DataFolder.Root).Replace("{home}", home));
        platform.Finish(FeishuManager.LastSending);

        string text = (string)JsonNode.Parse(server.Requests.Single().Body)!["content"]!["text"]!;
        // Only the end is compared, since the header before it depends on the device.
        Assert.EndsWith("\n[网络错误] " + reported, text);
    }

    [Fact]
    public void AReportIsNotSentOnWhereARedirectPoints()
    {
        using var elsewhere = new LoopbackServer();
        using var server = new LoopbackServer { Location = _ => elsewhere.Url + HookPath };
        // Status 307 asks a client to repeat the same POST, body included, at the new address, so
        // a client that followed it would hand over the whole report.
        server.Answer = _ => (307, "");
        using var platform = new BarePlatform(new { errorWebhook = server.Url + HookPath }, DevicePlatform.Android);

        FeishuManager.SendFeishuNetworkErrorMessage("sent once");
        // Waits for the sending to end; before that, an empty second server would prove nothing.
        platform.Finish(FeishuManager.LastSending);

        Assert.Single(server.Requests);
        Assert.Empty(elsewhere.Requests);
    }

    /// <summary>
    /// The errors fall at 0, 10, 61, 122 and 181 seconds. The second comes within a minute of the
    /// first, and its refusal starts no new pause, so the third is sent. "No Cloud ProjectID" is
    /// not sent but does start a pause, which holds back the fifth 59 seconds later.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.IPhone, "first,third")]
    [InlineData(DevicePlatform.Desktop, "")]
    public void OnlyPhonesReportTheLogAndOnlyOnceAMinute(DevicePlatform device, string expected)
    {
        using var server = new LoopbackServer();
        using var platform = new BarePlatform(new { errorWebhook = server.Url + HookPath }, device);

        Log.Warning("a warning starts no pause");
        (string, int)[] errors = [("first", 10), ("second", 51), ("third", 61), ("No Cloud ProjectID", 59), ("fifth", 1)];
        foreach ((string error, int pause) in errors)
        {
            Log.Error(error);
            platform.Engine.Wait(pause);
        }

        // Sent on both devices and within the pause, so network errors obey neither the device
        // rule nor the minute.
        FeishuManager.SendFeishuNetworkErrorMessage("unpaced");
        // Dropping empty entries makes the desktop's empty list mean no report, where a plain
        // split would expect one with no text.
        string[] reports =
            [.. expected.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(error => $"输出: {error}"), "[网络错误] unpaced"];
        platform.Until(() => reports.All(server.Requests.Select(MessageOf).Contains), server.RequestCame);

        // Both sides are sorted because reports sent side by side may arrive in any order. Equal
        // lists also rule out a report too many.
        Assert.Equal(reports.Order(), server.Requests.Select(MessageOf).Order());
        // The host hears of all five errors on either device; only the webhook is paced.
        Assert.Equal(5, platform.Phone.Calls.Count(call => call.StartsWith("gameReportUnityError")));
        platform.Engine.TakeFailures();

        // Picks the tenth line of the text, the first after the nine header lines, which holds the
        // message.
        static string MessageOf(LoopbackServer.Received report) =>
            ((string)JsonNode.Parse(report.Body)!["content"]!["text"]!).Split('\n')[9];
    }

    /// <summary>
    /// Throws and catches on purpose: an exception that was only created has no stack trace to
    /// report.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("a flat tyre");
        }
        catch (InvalidOperationException thrown)
        {
            return thrown;
        }
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the one that holds the solution file. The
    /// tests must run from inside the repository, or the climb runs out of parents.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Forecourt.slnx")))
        {
            folder = folder.Parent!;
        }

        return folder.FullName;
    }

    [Fact]
    public void AServerThatIsDeadOrNeverAnswersHoldsUpNothingAndCausesNoFurtherError()
    {
        using var hangUp = new ManualResetEventSlim();
        bool hasAnswered = false;
        using var silent = new LoopbackServer
        {
            Answer = _ =>
            {
                // Holds its answer back until the test has ended, however long the test takes.
                hangUp.Wait();
                hasAnswered = true;
                return (500, "");
            },
        };
        try
        {
            // Three bad webhooks: one where nothing listens, one that accepts the request but
            // holds its answer, and one with an unencrypted address.
            foreach (string url in new[] { LoopbackServer.UnusedUrl(), silent.Url, "http://unencrypted.invalid" })
            {
                using var platform = new BarePlatform(new { errorWebhook = url + HookPath }, DevicePlatform.Android);
                Log.Error("the only error");
                // Only the silent server can show that a request has come. For the other addresses
                // the condition holds at once.
                platform.Until(() => url != silent.Url || !silent.Requests.IsEmpty, silent.RequestCame);
                // Real time for a failed connection to come back, as the game's clock has no hold
                // over the network.
                Thread.Sleep(100);
                platform.Engine.Wait(130);

                // The frames went on while the server still kept its answer back.
                Assert.False(hasAnswered);
                // The one failure is the error logged above; a report that could not be delivered
                // must not add an error of its own.
                Assert.Single(platform.Engine.TakeFailures());
                // The end of the webhook's path acts as its key, so it may not appear in the log.
                Assert.DoesNotContain(platform.Logged, line => line.Contains("hook-token"));
            }
        }
        finally
        {
            // Frees the waiting answer even when a check fails. This runs before the server and
            // the event are disposed, as both were declared outside the try.
            hangUp.Set();
        }
    }
}
