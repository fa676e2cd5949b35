/*
 * Turns the host's named messages into calls on the game's callbacks, and sends the log's failures
 * back to the host. OnCreate subscribes to the log and then announces that the game is ready;
 * OnDestroy takes the subscriptions off again. In between, OnHostMessage picks a handler by the
 * message's name, and a callback that nobody has set is skipped.
 */
using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform.Backend;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform;

/// <summary>The backends that the client can address.</summary>
public enum VantiroApiType
{
    VANTIRO,
    ZUBARLIN,
}

/// <summary>Starts the platform layer and receives the host's messages, which are addressed to a node named after this class.</summary>
public sealed partial class VantiroSystem : SdkSceneSingleton<VantiroSystem>, IHostListener
{
    public string appChannel = "googleplay_lite_us_drumkeltra";
    public VantiroApiType apiType;
    public string appZubarlin = "";

    public Action<string>? PushDataCallback;
    public Action<string>? UserOriginCallback;

    /// <summary>Gets null when the host's answer cannot be read.</summary>
    public Action<AuthData?>? AuthLoginCallback;

    public Action? ApplicationStopCallback;
    public Action? ApplicationStartCallback;
    /// <summary>
    /// Add handlers with +=, since a plain assignment would drop the PrintRequestError that
    /// OnCreate attaches.
    /// </summary>
    public Action<ErrorData>? RequestErrorCallback;

    public static void PrintRequestError(ErrorData error) => Log.Error(error.ToString());

    /// <summary>
    /// The names must match the host's spelling exactly, case included; a message with any other
    /// name is ignored.
    /// </summary>
    public void OnHostMessage(string message, string text)
    {
        switch (message)
        {
            case "NativeShowRewardVideoAd":
                NativeShowRewardVideoAd(text);
                break;
            case "NativeCloseInterstitialVideoAd":
                NativeCloseInterstitialVideoAd(text);
                break;
            case "NativePushData":
                NativePushData(text);
                break;
            case "OnApplicationStart":
                Log.Debug("OnApplicationStart ");
                ApplicationStartCallback?.Invoke();
                break;
            case "OnApplicationStop":
                Log.Debug("OnApplicationStop ");
                ApplicationStopCallback?.Invoke();
                break;
            case "NativeUserOrigin":
                Log.Debug($"NativeUserOrigin {text}");
                UserOriginCallback?.Invoke(text);
                break;
            case "NativeAuthLogin":
                NativeAuthLogin(text);
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // An instance marked for destruction leaves before subscribing; a second subscriber would
        // report every failure to the host twice.
        if (DestroyOnAwake)
        {
            return;
        }

        // Subscribed before the host is told, so a failure logged during that call is reported
        // too.
        Log.Written += OnLogCallbackHandler;
        VantiroAppInteraction.GameInitCompleted();
        Log.Info($"Debug build: {Runtime.IsDevelopment}");
        RequestErrorCallback += PrintRequestError;
    }

    /// <summary>
    /// For an instance that left OnCreate early this changes nothing, as removing a handler that
    /// was never added has no effect.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Log.Written -= OnLogCallbackHandler;
        RequestErrorCallback -= PrintRequestError;
    }

    private void OnLogCallbackHandler(LogEntry entry)
    {
        if (entry.IsFailure)
        {
            VantiroAppInteraction.GameReportEngineError(entry.Message, entry.Stack, entry.Level);
        }
    }

    private void NativePushData(string text)
    {
        Log.Debug($"NativePushData {text}");
        // An empty push is logged but not passed on, so the callback only ever gets text with
        // content.
        if (text.Length > 0)
        {
            PushDataCallback?.Invoke(text);
        }
    }

    private void NativeAuthLogin(string text)
    {
        AuthData? authData = JsonTool.JsonToObject<AuthData>(text);
        // The token must be remembered before the next line logs the raw reply, or Mask would not
        // know what to hide. An unreadable reply gives null here, and the callback still runs with
        // it, so whoever waits for the login hears of the failure.
        Credentials.Remember(authData?.token);
        Log.Debug($"NativeAuthLogin : {Credentials.Mask(text)}");
        AuthLoginCallback?.Invoke(authData);
    }
}
