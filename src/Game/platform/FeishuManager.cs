using System.Net.Http.Headers;
using System.Text;
using System.Text.RegularExpressions;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform;

/// <summary>Sends error reports to the team's chat webhook, if one is set. Nothing waits for a report, and a lost one stays lost.</summary>
public static partial class FeishuManager
{
    private const string Setting = "errorWebhook";

    /// <summary>What comes before the webhook's token in its address.</summary>
    private const string HookPath = "/hook/";

    /// <summary>A report is not sent on where a redirect points: it would carry the device's details to wherever that is.</summary>
    private static readonly Lazy<HttpClient> Http = new(() => SecureHttp.Client(followsRedirects: false));

    private static readonly string[] HarmlessErrors = ["No Cloud ProjectID", "JNI:GetAudioStreamVolume:java.lang.SecurityException"];

    /// <summary>Holds the webhook's token, so it is never logged, and masked wherever else it turns up.</summary>
    internal static string FEISHU_URL
    {
        get
        {
            string address = SettingsFile.Read(Setting, "");
            if (address.IndexOf(HookPath, StringComparison.Ordinal) is var at and >= 0)
            {
                Secrets.Remember(address[(at + HookPath.Length)..]);
            }

            return address;
        }
    }

    private static string DeviceHeader =>
        $"平台: {Device.SystemName}\n版本: {Device.AppVersion}\n国家: {Device.Region}\n"
        + $"Device model: {Device.Model}\nDevice name: {Device.Name}\nDevice type: {Device.Type}\nMemory size: {Device.MemoryMegabytes}\n"
        + $"Graphics device name: {Device.GraphicsName}\nGraphics memory size:{Device.GraphicsMemoryMegabytes}";

    /// <summary>The sending of the last report, to its end, however that went; nothing in play waits for it.</summary>
    public static Task LastSending { get; private set; } = Task.CompletedTask;

    public static void SendFeishuExceptionMessage(string logString, string stackTrace)
    {
        if (!HarmlessErrors.Any(start => logString.StartsWith(start, StringComparison.Ordinal)))
        {
            SendFeishuMessage($"输出: {logString}\n堆栈: {stackTrace}");
        }
    }

    public static void SendFeishuNetworkErrorMessage(string message) => SendFeishuMessage($"[网络错误] {message}");

    public static void SendFeishuNormalMessage(string message) => SendFeishuMessage($"异常: {message}");

    public static void SendFeishuLogMessage(string message) => SendFeishuMessage($"日志: {message}");

    public static void SendFeishuMessage(string customMessage)
    {
        if (FEISHU_URL.Length == 0)
        {
            return;
        }

        if (SecureAddress.Of(FEISHU_URL) is not { } webhook)
        {
            Log.Warning($"{SettingsFile.FileName}: \"{Setting}\" is not an HTTPS address, so no report is sent.");
            return;
        }

        string text = $"{DeviceHeader}\n{ReportPaths.Relative(SourceFolders().Replace(Credentials.Mask(customMessage), ""))}";
        string body = JsonTool.ObjectToCompactJson(new { msg_type = "text", content = new { text } });

        // On a worker, since setting up a connection can take longer than a frame.
        LastSending = Task.Run(() => Post(webhook, body));
    }

    /// <summary>
    /// The folders before a source file's name in a stack trace, which would name the machine that built the game and whoever built it.
    /// The build maps its own to a relative path; this takes off any left, from a build that did not.
    /// </summary>
    [GeneratedRegex(@"(?<=\bin )(?:/|[A-Za-z]:[\\/]|\\\\)(?:[^\r\n:]*[/\\])?(?=[^/\\\r\n]+:line \d)")]
    private static partial Regex SourceFolders();

    private static async Task Post(Uri webhook, string body)
    {
        using var content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
        Task sending = Http.Value.PostAsync(webhook, content);

        // A failure is not logged: it would name the address, and call for another report.
        await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
