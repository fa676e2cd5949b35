/*
 * Passes the game's requests to its host over one shared NativeBridge. Requests without a result
 * go through Post, which logs the method name and queues the call; questions go to the bridge's
 * Ask, and the caller waits for the answer. Structured arguments are turned into JSON text first,
 * while toasts and media scans use the host's activity directly. The bridge and the init flag are
 * the only state, and both are renewed on shutdown, so the next run starts afresh.
 */
using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform.Bridge;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform;

/// <summary>
/// Everything that the game asks of its host. A call with a result waits for it; the others are posted and return at once.
/// Replies arrive at <see cref="VantiroSystem"/>.
/// </summary>
public static class VantiroAppInteraction
{
    public const string DelegateField = "mUnityPlayerDelegate";

    /// <summary>
    /// Not readonly, because the shutdown handler puts a new bridge in its place.
    /// </summary>
    private static NativeBridge appDelegate = Connect();
    private static bool initCompleted;

    static VantiroAppInteraction() => Runtime.ResetOnShutdown(() => (appDelegate, initCompleted) = (Connect(), false));

    /// <summary>Only the first call is passed on.</summary>
    public static void GameInitCompleted()
    {
        if (!initCompleted)
        {
            // Set before the post, so a call made while posting cannot announce the game twice.
            // Shutdown clears it, so the limit is one announcement a run.
            initCompleted = true;
            Post("gameInitCompleted");
        }
    }

    /// <summary>
    /// The parameter's name becomes the JSON key, giving {"channel":"shop"} for "shop", so renaming
    /// it changes what the host receives. The outcome comes back later as the message
    /// NativeShowRewardVideoAd.
    /// </summary>
    public static void ShowRewardedVideo(string channel) => Post("gameShowRewardVideoAd", Json(new { channel }));

    /// <summary>
    /// The outcome comes back later as the message NativeCloseInterstitialVideoAd.
    /// </summary>
    public static void ShowInterstitialAd(string channel) => Post("gameShowInterstitialAd", Json(new { channel }));

    public static void ToggleBanner(int status, string channel) => Post("gameToggleBanner", Json(new { status, channel }));

    /// <summary>
    /// Posts whatever the remote settings say: the remote_show_mrec switch is checked in
    /// VantiroSystem.ToggleMrec, which a direct call bypasses.
    /// </summary>
    public static void ToggleMrec(int status, string channel) => Post("gameToggleMrec", Json(new { status, channel }));

    public static void ToggleNative(int status, float position, string channel) =>
        Post("gameToggleNativeAd", Json(new { status, channel, position }));

    public static void GameLogEvent(string key, string json, params EventPlatform[]? eventPlatform)
    {
        // Naming no platform means the normal set, not none. The names are sent in lower case as
        // one JSON array, so FireBase alone becomes ["firebase"]; the invariant culture keeps them
        // the same in every locale.
        EventPlatform[] targets = eventPlatform is null or [] ? EventPlatformParams.CreateNormal() : eventPlatform;
        Post("gameLogEvent", key, json, Json(Array.ConvertAll(targets, target => target.ToString().ToLowerInvariant())));
    }

    /// <summary>
    /// Goes to FireBase alone, in place of the normal set that an ordinary event gets.
    /// </summary>
    public static void GameScreenViewEvent(string screenName) =>
        GameLogEvent("screen_view", Json(new { screen_name = screenName, screen_class = "MainPage" }), EventPlatform.FireBase);

    public static void GameEnterLevel(int level) => Post("gameEnterLevel", level);

    public static void GameExitLevel(int level) => Post("gameExitLevel", level);

    public static void GameCompleteLevel(int level, bool trackExceptUMeng, string json) =>
        Post("gameCompleteLevel", level, trackExceptUMeng, json);

    public static void GameBranchPurchaseEvent(BranchPurchaseData data) => Post("gameBranchPurchaseEvent", JsonTool.ObjectToJson(data));

    public static void GameSetUserProperty(string json) => Post("gameSetUserProperty", json);

    /// <param name="duration">Milliseconds.</param>
    public static void GameVibrator(long duration) => Post("gameVibrator", duration);

    public static void GameVibratorAmplitude(VibratorAmplitudeData vibratorAmplitudeData)
    {
        string json = JsonTool.ObjectToJson(vibratorAmplitudeData);
        Log.Debug($"GameVibrator: {json}");
        Post("gameVibratorAmplitude", json);
    }

    /// <summary>Null or empty when the value is not set.</summary>
    public static string? GetRemoteConfig(string key) => appDelegate.Ask<string>("gameObtainRemoteConfig", [key]);

    public static void GameOpenAppRate() => Post("gameOpenAppRate");

    public static string? GamePushToken() => appDelegate.Ask<string>("gamePushToken", []);

    public static void GameLocalNotification(string json) => Post("gameLocalNotification", json);

    public static bool GameNotificationState() => appDelegate.Ask<bool>("gameNotificationState", []);

    public static void GameOpenNotification() => Post("gameOpenNotification");

    public static void GameClearNotification() => Post("gameClearNotification");

    /// <param name="authData">An <see cref="AuthReq"/> as JSON.</param>
    public static void GameAuthLogin(string authData) => Post("gameAuthLogin", authData);

    public static void GameAuthLogout(string authType) => Post("gameAuthLogout", authType);

    public static bool GameCheckAuthValid(string authType) => appDelegate.Ask<bool>("gameCheckAuthValid", [authType]);

    /// <summary>
    /// Wraps the one category in an array, so it always meets the other overload's demand for at
    /// least one.
    /// </summary>
    public static void GameOpenZendesk(long categoryId, string[] tags) => GameOpenZendesk([categoryId], tags);

    /// <summary>Opens the help centre.</summary>
    public static void GameOpenZendesk(long[] categoryIds, string[] tags)
    {
        // Checked before anything is posted, so the host never receives an empty category list
        // from here.
        if (categoryIds.Length == 0)
        {
            throw new ArgumentException("categoryIds必填项，至少一个!");
        }

        Post("gameShowZendesk", Json(categoryIds), Json(tags));
    }

    public static void GameOpenAntiAddiction() => Post("gameAntiAddiction");

    public static void GameOpenAntiAddictionRest() => Post("gameAntiAddictionRest");

    /// <summary>
    /// VantiroSystem calls this for each failure in the log. Logging a failure on this path could
    /// therefore call it again without end; Post writes at Debug level.
    /// </summary>
    public static void GameReportEngineError(string condition, string stackTrace, LogLevel type) =>
        Post("gameReportUnityError", $"LogType:{type}, {condition} \n {stackTrace}");

    public static int GameIsOrganic() => appDelegate.Ask<int>("gameIsOrganic", []);

    public static void GameShowToast(string text)
    {
        IHostActivity? activityObject = appDelegate.GetActivityObject();
        // Android shows a toast only from a thread with a looper, hence the hop to the UI thread.
        // Without an activity the text is dropped silently.
        activityObject?.RunOnUiThread(() => activityObject.ShowLongToast(text));
    }

    public static void GameRefreshAlbum(string path) => appDelegate.GetActivityObject()?.ScanMediaFile($"file://{path}");

    /// <summary>
    /// The subject is escaped so that a space or an ampersand in the product's name cannot break
    /// the address: "My Game" turns into "My%20Game".
    /// </summary>
    public static void FeedBack(string email) =>
        Host.OpenUrl($"mailto:{email}?subject={Uri.EscapeDataString($"{Device.ProductName}-Android-{Device.AppVersion}-Feedbacks")}");

    private static NativeBridge Connect() => new(NativeBridge.AppClass, DelegateField);

    private static string Json(object value) => JsonTool.ObjectToCompactJson(value);

    /// <summary>
    /// Logs the method's name without its arguments, which for GameAuthLogin hold the
    /// authentication request.
    /// </summary>
    private static void Post(string methodName, params object[] args)
    {
        Log.Debug($"CallNative_methodName {methodName}");
        appDelegate.Post(methodName, args);
    }
}
