/*
 * Follows a login through its whole life: fetched from the backend, merged with later answers,
 * sealed in Preferences and forgotten on logout. Most tests pair a FakeBackend, whose Answer is
 * swapped between steps, with a BarePlatform built on its settings, and Finish runs each task to
 * its end. The user record under PreferenceKey.DeviceLoginUserInfo is the state they share:
 * UserManager.SelfInfo reads it, and some tests write it directly to start from a known user.
 */
using Forecourt.Desktop.Hosting;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Engine.UI;
using Forecourt.Game.Platform.Backend;
using Forecourt.Game.Platform.Sdk;
using Forecourt.Game.Platform.Widgets;

namespace Forecourt.Tests.Game.Platform;

public class LoginTests
{
    /// <summary>
    /// Each case fails for its own reason: a good body under status 500, an errcode under status
    /// 200, and a login without a mac_key, which could sign nothing.
    /// </summary>
    [Theory]
    [InlineData(500, FakeBackend.Login)]
    [InlineData(200, """{"errcode":1001,"errmsg":"","error_trace":"","request_params":"","request":""}""")]
    [InlineData(200, """{"uid":7,"token":"but no key"}""")]
    public void AFailedDeviceLoginYieldsNoUserAndKeepsAnEarlierOne(int status, string body)
    {
        using var backend = new FakeBackend { Answer = _ => (status, body) };
        using var platform = new BarePlatform(backend.Settings);
        Assert.Null(platform.Finish(UserManager.DeviceLoginInfo()));

        // With a record in place, another failed login must not wipe it out.
        Preferences.Set(PreferenceKey.DeviceLoginUserInfo, FakeBackend.OtherLogin);
        platform.Finish(VantiroApi.DeviceLogin());
        Assert.Equal(8, platform.Finish(UserManager.DeviceLoginInfo())?.uid);
        // One request came from the first DeviceLoginInfo and one from DeviceLogin. The last
        // DeviceLoginInfo was answered from the record and sent none.
        Assert.Equal(2, backend.Server.Requests.Count);
        platform.Engine.TakeFailures();
    }

    [Fact]
    public void BindingsAndProfileUpdatesKeepTheRecordUpToDate()
    {
        using var backend = new FakeBackend();
        using var platform = new BarePlatform(backend.Settings);
        platform.Finish(UserManager.DeviceLoginInfo());

        const string NewLink = """{"uid":7,"is_new":true,"facebook_id":"f"}""";
        // The answer has no token, so the old one stays, but the username it leaves out goes from
        // Ada to null.
        Assert.Equal((7, FakeBackend.Token, "f", null), After(NewLink, () => VantiroApi.BindFacebook(7, "t")));
        // A profile update changes the name and keeps the uid: the 99 is ignored.
        Assert.Equal((7, FakeBackend.Token, "f", "Bo"), After("""{"uid":99,"username":"Bo"}""", () => VantiroApi.UpdateUserInfo(7)));
        // A different uid without a token of its own is no login, so these four values stay as
        // they were.
        Assert.Equal((7, FakeBackend.Token, "f", "Bo"), After("""{"uid":8}""", () => VantiroApi.BindApple(7, "t")));
        // A full login of another user takes over the record, and the username it lacks does not
        // linger as Bo.
        Assert.Equal((8, "token-two", "f", null), After(FakeBackend.OtherLogin, () => VantiroApi.BindApple(7, "t")));

        // The backend accepts token-two only with a MAC made from mac-key-two, so success shows
        // that the key changed along with the token.
        Assert.True(platform.Finish(VantiroApi.FetchProps()).IsSuccessful);
        Assert.Contains("token=token-two", backend.Last.Query);

        (long, string?, string?, string?) After(string answer, Func<Task> call)
        {
            backend.Answer = _ => (200, answer);
            platform.Finish(call());
            Self self = UserManager.SelfInfo()!;
            return (self.uid, self.token, self.facebookId, self.username);
        }
    }

    /// <summary>
    /// The request count is the total over both logouts below. Each request is answered with an
    /// error and leaves one failure, which is why one number serves for both.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void LoggingOutForgetsEverythingWhateverTheBackendSays(bool safeLogout, int requests)
    {
        using var backend = new FakeBackend { Answer = _ => (503, "") };
        using var platform = new BarePlatform(backend.Settings);
        string deviceId = DeviceUtils.DeviceId();
        platform.Finish(UserManager.Logout(safeLogout));
        // Nobody was logged in, so the device keeps its id; only the logout of a real user,
        // further down, gives it a new one.
        Assert.Equal(deviceId, DeviceUtils.DeviceId());

        Preferences.Set(PreferenceKey.DeviceLoginUserInfo, FakeBackend.OtherLogin);
        // Writing the record directly runs no login, so the client that works with its token is
        // created by hand.
        VantiroApi.CreateClient(useBasicAuth: false);
        List<string> calls = platform.CallsOf(() => platform.Finish(UserManager.Logout(safeLogout)));

        // The record has a Facebook and an Apple id, yet only Facebook is logged out at the host.
        Assert.Equal("gameAuthLogout('facebook')", Assert.Single(calls, call => call.StartsWith("gameAuth")));
        Assert.Equal((requests, requests), (backend.Server.Requests.Count, platform.Engine.TakeFailures().Count));
        Assert.Null(UserManager.SelfInfo());
        Assert.NotEqual(deviceId, DeviceUtils.DeviceId());
        // The task has already failed when it is returned, without Finish having to run the
        // engine.
        Assert.True(VantiroApi.FetchProps().IsFaulted);
    }

    [Fact]
    public void TheRecordIsSealedAndOneThatDoesNotDecryptIsNoLogin()
    {
        using var platform = new BarePlatform();
        Preferences.Set(PreferenceKey.DeviceLoginUserInfo, FakeBackend.Login);
        // A record stored in the clear is still accepted, and after this read the stored text no
        // longer shows the MAC key.
        Assert.Equal("Ada", UserManager.SelfInfo()?.username);
        string stored = Preferences.GetString(PreferenceKey.DeviceLoginUserInfo);
        Assert.DoesNotContain(FakeBackend.MacKey, stored);
        Assert.Equal("Ada", UserManager.SelfInfo()?.username);
        // File modes exist only on Unix; there the key file must be readable and writable by its
        // owner alone.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DataFolder.PathOf(SecretBox.KeyFileName)));
        }

        // The damage is a cut, text that is not base64, and one changed character. The last keeps
        // its length and stays valid base64, so only the decryption can turn it down. Choosing B
        // when the character is already A makes sure that it really changes.
        foreach (string damaged in new[] { stored[..8], "not base64", stored[..50] + (stored[50] == 'A' ? 'B' : 'A') + stored[51..] })
        {
            Preferences.Set(PreferenceKey.DeviceLoginUserInfo, damaged);
            Assert.Null(UserManager.SelfInfo());
        }

        // The intact text goes back first, so that the missing key file is the only reason left
        // for the null.
        Preferences.Set(PreferenceKey.DeviceLoginUserInfo, stored);
        DataFolder.Delete(SecretBox.KeyFileName);
        Assert.Null(UserManager.SelfInfo());
    }

    [Fact]
    public void NoCredentialReachesTheLogAFileOrAReport()
    {
        using var backend = new FakeBackend();
        using var platform = new BarePlatform(backend.Settings, DevicePlatform.Android, new DesktopHost());
        platform.Finish(UserManager.DeviceLoginInfo());
        platform.Reply("NativeAuthLogin", """{"authType":"apple","token":"social-one"}""");
        // This reply is cut off before its closing brace, so its token cannot be found by parsing
        // and must still stay out of the log.
        platform.Reply("NativeAuthLogin", """{"authType":"apple","token": "social-cut""");
        backend.Answer = _ => (200, FakeBackend.OtherLogin);
        platform.Finish(VantiroApi.BindFacebook(7, "social-two"));
        // Read now, because the logout below removes the login from this file.
        string storedLogin = File.ReadAllText(DataFolder.PathOf(Preferences.FileName));

        // A backend that blurts out all that it was sent, and more.
        backend.Answer = request => (500, JsonTool.ObjectToJson(ErrorData.HttpError(
            1500, $"{request.Path}?{request.Query}", $"bad key mac-key-two of {FakeBackend.ClientSecret}", FakeBackend.Login,
            request.Body)));
        platform.Finish(VantiroApi.BindApple(8, "social-three"));
        platform.Finish(UserManager.Logout(safeLogout: true));
        platform.Engine.Step(2);
        // The report travels by itself after the failed calls, so the test waits for it before
        // gathering the texts.
        platform.Until(() => backend.Server.Requests.Any(IsReport), backend.Server.RequestCame);

        Assert.Equal(3, platform.Engine.TakeFailures().Count);
        string analytics = File.ReadAllText(DataFolder.PathOf(AnalyticsFile.FileName));
        // Shows that the failed request was really written down, so the search for secrets has
        // something to search.
        Assert.Contains("Request Error 1500", analytics);
        string[] files = [storedLogin, File.ReadAllText(DataFolder.PathOf(Preferences.FileName)), analytics];
        string everything = string.Join('\n', [.. platform.Logged, .. files, backend.Server.Requests.First(IsReport).Body]);
        // Looks for the token both raw and URL-escaped, and for the MAC of any request, besides
        // the keys and social tokens.
        Assert.DoesNotMatch("tok/en|tok%2Fen|token-two|mac-key-|social-|client-secret|mac=[0-9a-f]", everything);

        static bool IsReport(LoopbackServer.Received request) => request.Body.Contains("msg_type");
    }

    [Fact]
    public void OnlyASuccessfulLoginIsBoundAndOnlyByItsOwnButton()
    {
        using var backend = new FakeBackend();
        using var platform = new BarePlatform(backend.Settings);
        platform.Finish(UserManager.DeviceLoginInfo());
        var bound = new List<AuthType>();
        RectNode canvas = platform.Engine.Scene.AddChild(Canvas.CreateScreen("Buttons"));
        foreach (AuthType type in Enum.GetValues<AuthType>())
        {
            // The buttons lie on top of each other at the centre of the screen, so the tap shows
            // that only one of them answers.
            RectNode button = canvas.AddChild(new RectNode { SizeDelta = new Vector2(200) });
            button.Add<Button>();
            button.Add(new AuthLoginButton { authType = type, permissions = ["email"] }).loginResult += _ => bound.Add(type);
        }

        List<string> calls = platform.CallsOf(() => platform.Engine.Tap(Screen.Size / 2));
        Assert.Equal(["""gameAuthLogin('{"authType":"facebook","permissions":["email"]}')"""], calls);

        // An empty reply, an empty token and an errorCode beside a good token must each bind
        // nothing.
        platform.Reply("NativeAuthLogin", "");
        platform.Reply("NativeAuthLogin", """{"authType":"facebook","token":""}""");
        platform.Reply("NativeAuthLogin", """{"authType":"facebook","token":"t","errorCode":2}""");
        // The reply's authType picks the button, not the one tapped last: Facebook was tapped, but
        // Apple is bound.
        platform.Reply("NativeAuthLogin", """{"authType":"apple","token":"t"}""");
        platform.Until(() => bound.Count > 0);

        Assert.Equal([AuthType.Apple], bound);
        Assert.Single(platform.Logged, line => line.Contains("CreateRequest"));
        // The 7 in the path is the uid from the device login made at the start.
        Assert.Equal(("/users/7/bind_apple", "apple_token=t"), (backend.Last.Path, backend.Last.Body));
    }
}
