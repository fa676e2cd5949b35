using Forecourt.Desktop.Hosting;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform;
using Forecourt.Game.Platform.Backend;

namespace Forecourt.Tests.Game.Platform;

/// <summary>A secret the game holds is masked by its value wherever text leaves the game, whatever field or message carries it.</summary>
public sealed class SecretMaskingTests
{
    private const string Hook = "/open-apis/bot/v2/hook/0b7c5e0e-hook-token";

    /// <summary>Where a backend may put the MAC key beside the field that the game reads it from.</summary>
    public static TheoryData<string> Carriers =>
    [
        $$"""{"macKey":"{{FakeBackend.MacKey}}"}""",
        $$"""{"MacKey":"{{FakeBackend.MacKey}}"}""",
        $$"""{"mac-key":"{{FakeBackend.MacKey}}"}""",
        $$$"""{"keys":{"key":"{{{FakeBackend.MacKey}}}","signing":["{{{FakeBackend.MacKey}}}"]}}""",
        $$"""{"note":"sign with {{FakeBackend.MacKey}} and {{FakeBackend.Token}}"}""",
        $$"""{"echo":"{{Uri.EscapeDataString(FakeBackend.Token)}}"}""",
    ];

    [Theory]
    [MemberData(nameof(Carriers))]
    public void TheLoginsSecretsAreMaskedInTheLogTheAnalyticsAndTheReportsWhereverTheyStand(string carrier)
    {
        using var backend = new FakeBackend();
        string login = FakeBackend.Login.TrimEnd('}') + "," + carrier.TrimStart('{');
        backend.Answer = _ => (200, login);
        var settings = new
        {
            backend = new { vantiroUrl = backend.Server.Url, clientId = "client", clientSecret = FakeBackend.ClientSecret },
            errorWebhook = backend.Server.Url + Hook
        };
        using var platform = new BarePlatform(settings, DevicePlatform.Android, new DesktopHost());

        platform.Finish(UserManager.DeviceLoginInfo());

        // Text that names them by no field at all: a failure's message, an analytics event, a report.
        Log.Exception(new InvalidOperationException($"Signing failed with {FakeBackend.MacKey} for {FakeBackend.Token}"));
        EventLogManager.EventLog("signing", ("detail", $"{FakeBackend.MacKey} {FakeBackend.ClientSecret}"));
        FeishuManager.SendFeishuNetworkErrorMessage($"at {backend.Server.Url}{Hook}: {FakeBackend.MacKey}");
        platform.Finish(FeishuManager.LastSending);
        platform.Until(() => backend.Server.Requests.Any(IsReport), backend.Server.RequestCame);

        string everything = string.Join('\n', [
            .. platform.Logged, BoundedReads.ReadText(AnalyticsFile.FileName, FileLimit.Megabytes(4))!, .. backend.Server.Requests.Where(IsReport).Select(static report => report.Body)]);
        Assert.Contains(Secrets.Masked, everything);
        Assert.Single(platform.Engine.TakeFailures());
        Assert.DoesNotMatch("mac-key-one|tok/en|tok%2Fen|client-secret|0b7c5e0e-hook-token", everything);

        static bool IsReport(LoopbackServer.Received request) => request.Body.Contains("msg_type");
    }
}
