/*
 * Pins down the text protocol between the game and its phone host in both directions. Outgoing
 * calls run on a BarePlatform whose Phone writes each one down as text, and CallsOf returns what
 * an action caused, to be compared with the expected spelling. Incoming replies are sent with
 * Reply to a scene node by name, and the tests look at what the callbacks and the log receive. A
 * value call has to return an answer, so it runs at once, while other calls are posted and arrive
 * later.
 */
using Forecourt.Game.Platform;
using Forecourt.Game.Platform.Bridge;
using Forecourt.Game.Platform.FileBrowser;
using Forecourt.Game.Platform.Sdk;
using Forecourt.Game.Platform.Wallet;
using static Forecourt.Game.Platform.VantiroAppInteraction;

namespace Forecourt.Tests.Game.Platform;

public class HostCallTests
{
    /// <summary>Each call, and how it reaches the host, without the blanks of indented JSON.</summary>
    public static readonly (Action Call, string Arrives)[] Protocol =
    [
        (() => ShowRewardedVideo("a\"b"), """gameShowRewardVideoAd('{"channel":"a\"b"}')"""),
        (() => ShowInterstitialAd("c"), """gameShowInterstitialAd('{"channel":"c"}')"""),
        (() => ToggleBanner(1, "c"), """gameToggleBanner('{"status":1,"channel":"c"}')"""),
        (() => ToggleMrec(0, "c"), """gameToggleMrec('{"status":0,"channel":"c"}')"""),
        (() => ToggleNative(1, 0.5f, "c"), """gameToggleNativeAd('{"status":1,"channel":"c","position":0.5}')"""),
        (() => EventLogManager.EventLog("bare"), """gameLogEvent('bare','','["umeng","firebase"]')"""),
        (() => EventLogManager.EventLogTran("e", ("channel", "vip"), ("count", 2), ("price", 2.0), ("share", 0.1f), ("free", true)),
            """gameLogEvent('e','{"channel":"vip","count":2,"price":2.0,"share":0.1,"free":true}','["facebook","firebase","branch"]')"""),
        (() => GameScreenViewEvent("s"), """gameLogEvent('screen_view','{"screen_name":"s","screen_class":"MainPage"}','["firebase"]')"""),
        (() => GameEnterLevel(3), "gameEnterLevel(3)"),
        (() => GameExitLevel(3), "gameExitLevel(3)"),
        (() => GameCompleteLevel(3, true, ""), "gameCompleteLevel(3,True,'')"),
        (() => GameVibrator(40), "gameVibrator(40L)"),
        (() => GameVibratorAmplitude(VibratorAmplitudeData.BuildNormalData(800, 0, 100, false)),
            """gameVibratorAmplitude('{"timings":[800,0],"amplitudes":[100,0],"repeat":-1}')"""),
        (() => GetRemoteConfig("k"), "gameObtainRemoteConfig('k')"),
        (GameOpenAppRate, "gameOpenAppRate()"),
        (() => GamePushToken(), "gamePushToken()"),
        (() => GameLocalNotification("{}"), "gameLocalNotification('{}')"),
        (() => GameAuthLogin("{}"), "gameAuthLogin('{}')"),
        (() => GameAuthLogout("apple"), "gameAuthLogout('apple')"),
        (() => GameCheckAuthValid("apple"), "gameCheckAuthValid('apple')"),
        (() => GameNotificationState(), "gameNotificationState()"),
        (GameOpenNotification, "gameOpenNotification()"),
        (GameClearNotification, "gameClearNotification()"),
        (() => GameBranchPurchaseEvent(new(BranchPurchaseDataEvent.PURCHASE, "", "", 1.4, "EUR", 4)),
            """gameBranchPurchaseEvent('{"purchasEvent":"PURCHASE","title":"","sku":"","price":1.4,"currencyType":"EUR","count":4.0}')"""),
        (() => GameSetUserProperty("{}"), "gameSetUserProperty('{}')"),
        (() => GameOpenZendesk(360000000001, ["a", "b"]), """gameShowZendesk('[360000000001]','["a","b"]')"""),
        (GameOpenAntiAddiction, "gameAntiAddiction()"),
        (GameOpenAntiAddictionRest, "gameAntiAddictionRest()"),
        (() => GameReportEngineError("m", "s", LogLevel.Exception), "gameReportUnityError('LogType:Exception,ms')"),
        (() => GameIsOrganic(), "gameIsOrganic()"),
        (() => GameShowToast("hi"), "toast('hi')"),
        (() => GameRefreshAlbum("/a.png"), "scan('file:///a.png')"),
        (() => FeedBack("a@example.test"), "open('mailto:a@example.test?subject=Forecourt-Android-1.0.0-Feedbacks')"),
        (() => Wallet.LoadTokens(true), "loadTokens(True)"),
        (() => Wallet.RefreshTokens(false), "refreshTokens(False)"),
        (() => Wallet.CreateWallet(true), "createWallet(True)"),
        (() => Wallet.ImportWallet(true), "importWallet(True)"),
        (() => Wallet.OpenWallet(), "openWallet()"),
        (() => Wallet.GetPublicKey(), "getPublicKey()"),
        (() => Wallet.GetSecretKey(), "getSecretKey()"),
        (() => Wallet.GetSecretKeyString(), "getSecretKeyString()"),
        (() => Wallet.IsBindWallet(), "isBindWallet()"),
        (() => Wallet.SendYorbToken("to", 1.5), "sendYorbToken('to',1.5)"),
        (() => Wallet.GetSolBalance(), "getSolBalance()"),
        (() => Wallet.GetYorbBalance(), "getYorbBalance()"),
        (() => Wallet.Sign("m"), "sign('m')"),
        (() => Wallet.LoadNFTs("at"), "loadNFTs('at')"),
        (() => Wallet.LoadNFTsByMintAddress(["a", "b"]), """loadNFTsByMintAddress('["a","b"]')"""),
        (() => Wallet.SetEnvironment(2), "setEnvironment(2)"),
        (() => Wallet.SendTransaction("d"), "sendTransaction('d')"),
        (() => FileBrowserBridge.Instance.OpenFileBrowser(BrowserParam.OfImage(2, CropParam.Circle(), true, false, 5, 9)),
            """openFileBrowser('{"mimeType":1,"selectCount":2,"cropParam":{"aspectRatioX":1.0,"aspectRatioY":1.0,"""
            + """ "circleDimmedLayer":true},"compress":true,"displayCamera":false,"fileMinKbSize":5,"fileMaxKbSize":9}')"""),
    ];

    private static SolanaBridge Wallet => SolanaBridge.Instance;

    /// <summary>
    /// The argument types count as well as the values: the recording host writes a long with an L,
    /// so gameVibrator(40L) would fail as gameVibrator(40), and it puts strings in single quotes.
    /// </summary>
    [Fact]
    public void EveryCallReachesTheHostByItsNameWithItsArguments()
    {
        // One platform serves the whole table, because the lookups checked at the end must cover
        // all the calls together.
        using var platform = new BarePlatform();
        foreach ((Action call, string arrives) in Protocol)
        {
            // Assert.Single also fails a call that reaches the host twice or not at all. Both
            // sides lose their blanks, since the host gets indented JSON and the table holds it
            // compact.
            Assert.Equal(WithoutBlanks(arrives), WithoutBlanks(Assert.Single(platform.CallsOf(call))));
        }

        // Class names and static fields share this list in the order they were asked for. It is
        // compared whole, so a bridge that looked up its delegate again for a later call would
        // fail here, however correct the calls themselves were.
        Assert.Equal(
            [
                "com.vantiro.sdk.App", "mUnityPlayerDelegate",
                "com.vantiro.sdk.App", "mSolanaDelegate",
                "com.vantiro.file.browser.FileBrowserDelegate",
            ],
            platform.Phone.Lookups);
    }

    [Fact]
    public void PostedCallsKeepTheirOrderAndValueCallsOvertakeThem()
    {
        using var platform = new BarePlatform();
        // Starting the platform has already reported gameInitCompleted once, which is why the
        // second report below must send nothing.
        Assert.Equal(["gameInitCompleted()"], platform.Phone.Calls);
        // GameIsOrganic is called last but arrives first, because it needs its answer at once. The
        // two level calls wait in the posted queue and keep their own order, 1 entered before 1
        // exited.
        Assert.Equal(["gameIsOrganic()", "gameEnterLevel(1)", "gameExitLevel(1)"], platform.CallsOf(() =>
        {
            GameEnterLevel(1);
            GameInitCompleted();
            GameExitLevel(1);
            GameIsOrganic();
        }));
    }

    [Fact]
    public void CallsThatMakeNoSenseFailBeforeTheyAreSent()
    {
        using var platform = new BarePlatform();
        // The empty list shows that the refusals come before anything is sent or posted, not
        // after.
        Assert.Empty(platform.CallsOf(() =>
        {
            Assert.Throws<ArgumentException>(() => GameOpenZendesk([], ["tag"]));
            // A bridge given a class but no field name has no object to call, so a value call is
            // refused with a message naming the missing field.
            var refusal = Assert.Throws<InvalidOperationException>(() => new NativeBridge("c").CallNative<bool>("m"));
            Assert.Equal("fieldName must not null", refusal.Message);
        }));
    }

    [Fact]
    public void WalletRepliesAreDecodedForTheirCallbacks()
    {
        // The node must bear the component's name, because the replies below are addressed to a
        // node by that name.
        using var platform = new BarePlatform();
        var heard = new List<object?>();
        platform.Engine.Scene.AddChild(nameof(SolanaSystem)).Add(new SolanaSystem
        {
            LoadTokensCallback = loaded => heard.Add(loaded),
            LoadNFTsCallback = list => heard.Add(list?[0].data?.uriData?.attributes?[0].traitType),
        });

        // Blanks around the word and its capitals do not matter: this still arrives as true.
        platform.Reply("NativeLoadTokens", " TRUE ", nameof(SolanaSystem));
        platform.Reply(
            "NativeLoadNFTsSuccess", """[{"key":4,"data":{"uriData":{"attributes":[{"trait_type":"hat"}]}}}]""", nameof(SolanaSystem));
        // Text that is no JSON still reaches the callback, as a null list. The null-conditional
        // chain turns that into the third entry, so a caller waiting for its NFTs is not left
        // without a reply.
        platform.Reply("NativeLoadNFTsSuccess", "[oops", nameof(SolanaSystem));

        Assert.Equal([true, "hat", null], heard);
    }

    [Fact]
    public void TheWalletsSecretKeyIsNotLoggedEvenWhenAReplyRepeatsIt()
    {
        using var platform = new BarePlatform();
        platform.Engine.Scene.AddChild(nameof(SolanaSystem)).Add<SolanaSystem>();
        // Answers are found by the call exactly as it is written down, parentheses included.
        platform.Phone.Answers["getSecretKeyString()"] = "wallet-secret";

        // The secret is fetched before the reply that repeats it, so the game already holds the
        // value when the error text comes in.
        Assert.Equal("wallet-secret", Wallet.GetSecretKeyString());
        platform.Reply("NativeLoadNFTsError", "refused wallet-secret", nameof(SolanaSystem));

        // The error line itself must be in the log; otherwise the next check would pass merely
        // because nothing was logged.
        Assert.Contains(platform.Logged, line => line.Contains("refused"));
        Assert.DoesNotContain(platform.Logged, line => line.Contains("wallet-secret"));
    }

    /// <summary>
    /// Removes blanks inside string arguments too, so it has to be applied to the expected and the
    /// actual text alike.
    /// </summary>
    private static string WithoutBlanks(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));
}
