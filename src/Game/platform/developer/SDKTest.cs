/*
 * Drives a developer test scene in which most public methods forward one fixed sample call to the
 * host, the wallet bridge or the backend. Outcomes come back through callbacks or awaited tasks
 * and end up in the log, and a few also as a toast. Backend replies go through LogBody, which
 * masks them first, and a picked file comes back through a callback that OpenFileBrowser installs.
 * Account values come from Settings.
 */
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform.Backend;
using Forecourt.Game.Platform.FileBrowser;
using Forecourt.Game.Platform.Sdk;
using Forecourt.Game.Platform.Wallet;

namespace Forecourt.Game.Platform.Developer;

/// <summary>The scene with a button for every call to the host and the backend.</summary>
public sealed class SDKTest : Component
{
    private const string Channel = "test";
    private const string Facebook = "facebook";
    /// <summary>
    /// The three toggle methods pass this same value on each press, so a second press repeats the
    /// request and does not ask for the opposite.
    /// </summary>
    private const int Show = 1;

    /// <summary>
    /// Read anew on each access, with an all-default record as the fallback when the entry is not
    /// given.
    /// </summary>
    internal static TestSettings Settings => SettingsFile.Read("sdkTest", new TestSettings());

    public void ShowRewarded() =>
        VantiroSystem.Instance.GameShowRewardVideoAd(Channel, (isSuccess, _) => Log.Info($"VantiroSystem {isSuccess}"));

    public void ShowInterstitialAd() => VantiroSystem.Instance.GameShowInterstitialVideoAd(Channel, isSuccess =>
    {
        Log.Info($"sdktest succ:{isSuccess}");
        VantiroAppInteraction.GameShowToast(isSuccess == VantiroSystem.Success ? "成功" : "失败");
    });

    /// <summary>
    /// Any value other than Success is logged as 0, so different failures look alike here.
    /// </summary>
    public void ShowInterstitialAdWithCallback() => VantiroSystem.Instance.GameShowInterstitialVideoAd("test with callback", isSuccess =>
        Log.Info(isSuccess == VantiroSystem.Success
            ? "ShowInterstitialAdWithCallback, this it callback， isSuccess = 1"
            : "ShowInterstitialAdWithCallback, this it callback, isSuccess = 0"));

    public void ShowBanner() => VantiroSystem.Instance.ToggleBanner(Show, Channel);

    public void ShowMrec() => VantiroSystem.Instance.ToggleMrec(Show, Channel);

    public void ShowNative() => VantiroSystem.Instance.ToggleNative(Show, 0, Channel);

    public void DeviceLogin() => LogBody("response ", VantiroApi.DeviceLogin()).Forget();

    /// <summary>
    /// The anonymous member's name becomes the JSON key, so the host receives
    /// {"authType":"facebook"} on one line. Renaming the member would change the message.
    /// </summary>
    public void FaceBookLogin() => VantiroAppInteraction.GameAuthLogin(JsonTool.ObjectToCompactJson(new { authType = Facebook }));

    public void DeviceBindFacebook() => LogBody("", VantiroApi.BindFacebook(Settings.userId, Settings.facebookToken)).Forget();

    public void FaceBookIsValid()
    {
        bool isValid = VantiroAppInteraction.GameCheckAuthValid(Facebook);
        Log.Info($"FaceBookIsValid:{isValid}");
        VantiroAppInteraction.GameShowToast($"authValid:{isValid}");
    }

    public void FaceBookLogout() => VantiroAppInteraction.GameAuthLogout(Facebook);

    public void GameNotificationState() => Log.Info($"GameNotificationState:{VantiroAppInteraction.GameNotificationState()}");

    public void GameOpenNotification() => VantiroAppInteraction.GameOpenNotification();

    public void GameVerWithAmplitude() =>
        VantiroAppInteraction.GameVibratorAmplitude(new([1000, 2000], [-1, 0], VibratorAmplitudeData.PlayOnce));

    /// <summary>
    /// Strengths pair with timings by position: 1, 2, 3, 4 and 5 seconds at 50 to 250, each
    /// followed by one second off, 20 seconds in all. Repeating from segment 0 starts the whole
    /// pattern again until GameVerWithAmplitudeCancel replaces it with a short silence.
    /// </summary>
    public void GameVerWithAmplitudeRepeat() => VantiroAppInteraction.GameVibratorAmplitude(new(
        timings: [1000, 1000, 2000, 1000, 3000, 1000, 4000, 1000, 5000, 1000],
        amplitudes: [50, 0, 100, 0, 150, 0, 200, 0, 250, 0],
        repeat: 0));

    public void GameVerWithAmplitudeCancel() => VantiroAppInteraction.GameVibratorAmplitude(VibratorAmplitudeData.BuildCancelData());

    public void OpenTosUrl() => WebPages.OpenTerms();

    public void OpenPrivacyUrl() => WebPages.OpenPrivacyPolicy();

    public void ShowToast() => VantiroAppInteraction.GameShowToast("A toast from the host.");

    public void BranchPurchasEventTest() =>
        VantiroAppInteraction.GameBranchPurchaseEvent(new(BranchPurchaseDataEvent.PURCHASE, "title", "sku", 1.4, "EUR", 4.4));

    public void GameEventTest()
    {
        // Names the same two targets that EventPlatformParams.CreateNormal gives an event without
        // any.
        VantiroAppInteraction.GameLogEvent("xxx", "", EventPlatform.Umeng, EventPlatform.FireBase);
        VantiroAppInteraction.GameCompleteLevel(10, true, "");
    }

    public void GameZendeskTest() => VantiroAppInteraction.GameOpenZendesk(Settings.helpCategory, ["android", "sdk"]);

    public void GameAntiAddictionTest() => VantiroAppInteraction.GameOpenAntiAddiction();

    public void CreateWallet() => SolanaBridge.Instance.CreateWallet(enterWallet: true);

    public void ImportWallet() => SolanaBridge.Instance.ImportWallet(enterWallet: true);

    public void OpenWallet() => SolanaBridge.Instance.OpenWallet();

    public void OpenFileBrowser()
    {
        // Set before the picker opens, because FileBrowserSystem invokes whatever callback it
        // holds when the host's message arrives. The assignment replaces an earlier callback and
        // stays in place afterwards.
        FileBrowserSystem.Instance.FileSelectCallback = ReadFirstFile;
        // Asks for one image of 50 to 10240 KB, the upper limit being 10 MB.
        FileBrowserBridge.Instance.OpenFileBrowser(
            BrowserParam.OfImage(1, cropParam: null, compress: true, displayCamera: false, fileMinKbSize: 50, fileMaxKbSize: 10240));
    }

    protected override void OnStart() => SolanaBridge.Instance.LoadTokens(includeNFT: true);

    /// <summary>A request that cannot be sent says why in one line, for the bench's log shows no stack.</summary>
    private static async Task LogBody(string prefix, Task<RestResponse> request)
    {
        try
        {
            // The await stands inside the try so that an exception held by the task surfaces here
            // and reaches the catch. Only the content is masked; the prefix is logged as given.
            Log.Info(prefix + Credentials.Mask((await request).Content));
        }
        catch (InvalidOperationException cannotSend)
        {
            Log.Warning(cannotSend.Message);
        }
    }

    private static void ReadFirstFile(List<FileSelectResult>? files)
    {
        // Matches only a list whose first entry is not null, so an unreadable (null) or empty list
        // logs nothing. Of three picked files, only the first is read.
        if (files is [{ } first, ..])
        {
            Log.Info($"Read {File.ReadAllBytes(first.path).Length} bytes from {first.path}");
        }
    }

    internal sealed record TestSettings(long userId = 0, string facebookToken = "", long helpCategory = 0);
}
