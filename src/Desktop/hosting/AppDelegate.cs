/*
 * Maps each method name that the game calls to what a desktop can do for it. Call settles the
 * names that need only a value or a logged refusal, and hands the rest to Perform, which acts and
 * returns null. The outcome of an ad break or a login is not returned but sent to VantiroSystem as
 * a message, for a break only once it has ended. A name that neither switch knows throws at the
 * end of Perform.
 */
using Forecourt.Content.Platform;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform;
using Forecourt.Game.Platform.Sdk;
using Forecourt.Game.Platform.Widgets;

namespace Forecourt.Desktop.Hosting;

/// <summary>Answers the calls of <see cref="VantiroAppInteraction"/>.</summary>
internal sealed class AppDelegate(DesktopHost host) : IHostObject
{
    private const int NoLoginHere = -1;

    public object? Call(string method, object[] arguments) => method switch
    {
        "gameObtainRemoteConfig" => RemoteValue((string)arguments[0]),
        "gamePushToken" => host.Unavailable(method, ""),
        "gameCheckAuthValid" or "gameNotificationState" => host.Unavailable(method, false),
        "gameIsOrganic" => host.Unavailable(method, 0),
        "gameToggleBanner" or "gameToggleMrec" or "gameToggleNativeAd" or "gameVibrator" or "gameVibratorAmplitude"
            or "gameLocalNotification" or "gameOpenNotification" or "gameClearNotification" or "gameAuthLogout"
            or "gameShowZendesk" or "gameAntiAddiction" or "gameAntiAddictionRest" => host.Unavailable(method),
        _ => Perform(method, arguments),
    };

    private static string RemoteValue(string key) => RemoteSettings.Read().ValueOf(key);

    /// <summary>
    /// Gives null when the JSON parses to null or has no such member, and the callers pass that
    /// null on in their replies.
    /// </summary>
    private static string? Member(object json, string name) => (string?)JsonTool.JsonToObject((string)json)?[name];

    private static int Outcome(bool watched) => watched ? VantiroSystem.Success : VantiroSystem.Failure;

    private static void Reply(string message, string text) => Host.SendMessage(nameof(VantiroSystem), message, text);

    /// <summary>A request that arrives during a break joins it, and gets the same outcome.</summary>
    private static void ShowBreak(bool isRewarded, Action<bool> reply) =>
        (SponsorBreak.Current ?? Stage.Kept.AddChild(SponsorBreakLayout.Build(isRewarded)).Require<SponsorBreak>()).Ended += reply;

    private object? Perform(string method, object[] arguments)
    {
        switch (method)
        {
            case "gameShowRewardVideoAd":
                string? channel = Member(arguments[0], "channel");
                // The callback runs when the break ends, after this method has returned, so it
                // captures the channel to send it back with the outcome. If a break is already
                // running, isRewarded has no effect.
                ShowBreak(isRewarded: true, watched =>
                    Reply("NativeShowRewardVideoAd", JsonTool.ObjectToCompactJson(new { isSuccess = Outcome(watched), channel })));
                break;
            case "gameShowInterstitialAd":
                // This outcome is sent as the bare number in text, not as a JSON object like the
                // rewarded one.
                ShowBreak(isRewarded: false, watched => Reply("NativeCloseInterstitialVideoAd", $"{Outcome(watched)}"));
                break;
            case "gameLogEvent":
                // The second argument is JSON text, parsed here so that it is nested in the log
                // line as data and not as a quoted string.
                AnalyticsFile.Append((string)arguments[0], JsonTool.JsonToObject((string)arguments[1]));
                break;
            // These calls are logged under the method's own name with the whole argument array as
            // data, whereas gameLogEvent brings its own event name.
            case "gameInitCompleted" or "gameEnterLevel" or "gameExitLevel" or "gameCompleteLevel" or "gameBranchPurchaseEvent"
                or "gameSetUserProperty" or "gameReportUnityError":
                AnalyticsFile.Append(method, arguments);
                break;
            // Must stay above the case without a guard: an empty RatingUrl falls through to that
            // one, which only logs the lack.
            case "gameOpenAppRate" when Config.RatingUrl.Length > 0:
                host.OpenUrl(Config.RatingUrl);
                break;
            case "gameOpenAppRate":
                host.Unavailable(method);
                break;
            case "gameAuthLogin":
                RefuseLogin(method, Member(arguments[0], "authType"));
                break;
            default:
                throw new MissingMethodException(VantiroAppInteraction.DelegateField, method);
        }

        return null;
    }

    /// <summary>
    /// The lack is logged once a run, but the reply is sent for every request, with the authType it
    /// asked for.
    /// </summary>
    private void RefuseLogin(string method, string? authType)
    {
        host.Unavailable(method);
        var refusal = new AuthData { authType = authType, errorCode = NoLoginHere, errorMessage = "A desktop has no social login." };
        Reply("NativeAuthLogin", JsonTool.ObjectToCompactJson(refusal));
    }
}
