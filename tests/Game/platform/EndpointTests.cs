/*
 * Checks the backend calls of VantiroApi against a local server: what they send, how they report
 * failures and when they refuse to send. Endpoints pairs calls with a one-line description of the
 * expected request, and Describe turns the request that arrived into the same form. The signing
 * fields, which would blur that comparison, are removed there and checked apart. Apart from the
 * login itself, calls need a login first, which comes from DeviceLogin as the first entry or from
 * InitializeTokenAndMacKey.
 */
using System.Web;
using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform.Backend;
using Forecourt.Game.Platform.Sdk;
using static Forecourt.Game.Platform.Backend.VantiroApi;

namespace Forecourt.Tests.Game.Platform;

public class EndpointTests
{
    private const string D = "/kelvox/designer";

    /// <summary>
    /// The query fields that signing adds to a request. Their order matters to the test below,
    /// which lines up the expected values with the names left after it removes three of them.
    /// </summary>
    private static readonly string[] Signing =
        ["token", "timestamp", "random_str", "device_id", "mac", "app_channel", "app_zubarlin", "app_version", "platform"];

    /// <summary>Each endpoint as the server sees it: method, path, its own part of the query, and the body.</summary>
    private static readonly (Action Send, string Seen)[] Endpoints =
    [
        (() => DeviceLogin(), "POST /tokens/device"),
        (() => BindFacebook(7, "a&b"), "POST /users/7/bind_facebook form fb_token=a%26b"),
        (() => BindApple(7, "t"), "POST /users/7/bind_apple form apple_token=t"),
        (() => UpdateUserInfo(7, ("city", "Åre"), ("gender", 2), ("n", 5L)), """PATCH /users/7 json {"city":"Åre","gender":2,"n":5}"""),
        (() => RegisterPush("r"), "POST /common/push form reg_id=r"),
        (() => DeletePushToken(), "DELETE /common/push"),
        (() => Logout("../a?b"), "DELETE /tokens/..%2Fa%3Fb"),
        (() => UploadArchive("data", "kind"), "POST /kelvox/archives form archive_type=kind&archive_string=data"),
        (() => FetchArchive(7, "kind"), "GET /kelvox/archives/7?archive_type=kind"),
        (() => UploadProps("{ \"a\": 1 }"), "POST /props json { \"a\": 1 }"),
        (() => FetchProps(), "GET /props"),
        (() => FetchProps([3, 7]), "GET /props/list?uids[]=3&uids[]=7"),
        (() => FetchProps([]), "GET /props/list"),
        (() => FetchAttackUser(0), $"GET {D}/attack/get_target"),
        (() => FetchAttackUser(5), $"GET {D}/attack/get_target?attacked_uid=5"),
        (() => UploadClean("a"), $"POST {D}/attack/clear_area form attacked_area_id=a"),
        (() => UploadSteal(1, 9000000000), $"POST {D}/steal/upload_result form stolen_uid=1&stolen_coin=9000000000"),
        (() => SchedulePush("hi", 2), $"POST {D}/schedule_push form push_content=hi&push_at=2"),
        (() => NewInvitations(1), $"POST {D}/invitations form from_uid=1"),
        (() => ReceiveInvitations(2), $"POST {D}/invitations/receive form reward_success_count=2"),
        (() => GetInvitationStatus(), $"GET {D}/invitations"),
        (() => SendFriendRequest(1, "c"), "POST /friendship/requests form friend_uid=1&channel=c"),
        (() => DeleteFriend(1), "DELETE /friendship/1"),
        (() => AcceptNewFriend(1), "PATCH /friendship/requests/1"),
        (() => DeleteNewFriend(1), "DELETE /friendship/new_friends/1"),
        (() => GetFriends(20, 1), "GET /friendship?page=1&count=20"),
        (() => GetFriendsHash(), "GET /friendship/hash"),
        (() => GetNewFriends(20, 1), "GET /friendship/new_friends?page=1&count=20"),
        (() => FetchStealUser(), $"GET {D}/steal/get_target"),
        (() => FetchNews(20, 1), $"GET {D}/events?page=1&count=20"),
        (() => UploadAttackResult(1, "a", 2), $"POST {D}/attack/upload_result form attacked_uid=1&attacked_result=2&attacked_area_id=a"),
        (() => PostComment("s", 1, "c"), $"POST {D}/comments form stage=s&stage_id=1&comment_content=c"),
        (() => FetchComments("s", 1, 2), $"GET {D}/comments?stage=s&stage_id=1&count=2"),
        (() => HandleNews([1, 2]), $"POST {D}/events/dealt form event_ids[]=1&event_ids[]=2"),
        (() => FetchGivings("g"), $"GET {D}/givings?give_type=g"),
        (() => FetchGivingCards(), $"GET {D}/cards/givings"),
        (() => ObtainGivingCards(1, "c"), $"POST {D}/cards/givings/receive form from_uid=1&give_cards[]=c"),
        (() => Give("g", [1, 2], [3]), $"POST {D}/givings/give form give_type=g&to_uids[]=1&to_uids[]=2&give_counts[]=3"),
        (() => GiveCards(1, ["a", "b"], ["n"]),
            $"POST {D}/cards/givings/give form to_uid=1&give_cards[]=a&give_cards[]=b&give_card_names[]=n"),
        (() => Receive("g", [1, 2]), $"POST {D}/givings/receive form give_type=g&from_uids[]=1&from_uids[]=2"),
    ];

    [Fact]
    public void EveryEndpointArrivesSignedWithItsMethodPathQueryAndBody()
    {
        using var backend = new FakeBackend();
        using var platform = new BarePlatform(backend.Settings, DevicePlatform.Android);
        // The entries share one backend and one login, so they run in the order of the table, with
        // DeviceLogin first.
        foreach ((int index, (Action send, string seen)) in Endpoints.Index())
        {
            send();
            // Requests are counted by their log lines. Entry 0 waits for the first line and entry
            // 5 for the sixth, so backend.Last belongs to the call just sent.
            platform.Until(() => platform.Logged.Count(line => line.Contains("Request: ")) > index);
            Assert.Empty(platform.Engine.TakeFailures());
            Assert.Equal(seen, Describe(backend.Last));
        }

        var query = HttpUtility.ParseQueryString(backend.Last.Query);
        long now = Clock.UtcNow.ToUnixTimeSeconds();
        // The token, the random string and the mac can't be foretold and are left out. The other
        // six are compared in the order of Signing, from timestamp to platform.
        Assert.Equal(
            [$"{now}", DeviceUtils.DeviceId(), "googleplay_lite_us_drumkeltra", "", Device.AppVersion, "android"],
            Signing.Except(["token", "random_str", "mac"]).Select(name => query[name]));
        // A random string may not occur twice among the requests of the whole run.
        Assert.Distinct(backend.Server.Requests.Select(request => HttpUtility.ParseQueryString(request.Query)["random_str"]));
    }

    /// <summary>
    /// An errcode in a JSON body wins over the status, so 200 with 1204 is still a failure, and the
    /// parameters then come from the body. Without readable JSON the code is the status and the
    /// parameters are the query that was sent. Status 0 stands for a server that could not be
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(200, """{"errcode":1204,"errmsg":"No","error_trace":"t","request_params":"p","request":"r"}""", 1204, "p")]
    [InlineData(500, "errcode errmsg error_trace request_params, but no JSON", 500, "page=1&count=20")]
    [InlineData(404, "", 404, "page=1&count=20")]
    [InlineData(0, "", 0, "page=1&count=20")]
    public void AFailureIsReportedOnceAndStillHandedBack(int status, string body, int code, string parameters)
    {
        using var backend = new FakeBackend();
        using var platform = new BarePlatform(backend.Settings);
        var errors = new List<ErrorData>();
        platform.System.RequestErrorCallback += errors.Add;
        // Sets up the login without a request, so that GetFriends is the only call to meet the
        // answer chosen below.
        InitializeTokenAndMacKey(FakeBackend.Login);
        backend.Answer = _ => (status, body);
        if (status == 0)
        {
            // Closes the server before the call, so that nothing accepts the connection.
            backend.Dispose();
        }

        // Finish would rethrow an exception, so getting past this line shows that a failed request
        // comes back as a response.
        RestResponse response = platform.Finish(GetFriends(20, 1));

        Assert.Equal((status, body, true), (response.StatusCode, response.Content, ApiResponse.IsError(response)));
        ErrorData error = Assert.Single(errors);
        // Codes below 1000 count as HTTP errors: 500, 404 and 0 do, 1204 does not.
        Assert.Equal((code, parameters, code < 1000), (error.ErrorCode, error.RequestParams, error.IsHttpError));
        Assert.StartsWith($"Vantiro Api Request Error {code} \nErrmsg: ", Assert.Single(platform.Engine.TakeFailures()).Message);
    }

    /// <summary>
    /// Rows differ in one respect each from a call that could be sent: the address, the secret or
    /// the login.
    /// </summary>
    [Theory]
    [InlineData("", "secret", true, "HTTPS address")]
    [InlineData("http://unencrypted.invalid", "secret", true, "HTTPS address")]
    [InlineData("https://backend.invalid", "", true, "credentials")]
    [InlineData("https://backend.invalid", "secret", false, "without a login")]
    public void ACallThatCannotBeSentFailsAtOnceAndSaysWhy(string vantiroUrl, string clientSecret, bool isLogin, string reason)
    {
        using var platform = new BarePlatform(new { backend = new { vantiroUrl, clientId = "client", clientSecret } });
        Task call = isLogin ? DeviceLogin() : FetchProps();
        // The task is not awaited. Its exception must be there as soon as the call returns; with a
        // task still running the message would be null and the check would fail.
        Assert.Contains(reason, call.Exception?.InnerException?.Message);
    }

    /// <summary>
    /// Writes a request as method, path, remaining query, kind of body and body. A query of
    /// page=1&amp;count=20&amp;token=x on /friendship becomes "GET
    /// /friendship?page=1&amp;count=20".
    /// </summary>
    private static string Describe(LoopbackServer.Received request)
    {
        // Compares only the name before the equals sign, so a signing field goes whatever its
        // value is.
        string query = string.Join('&', request.Query.Split('&').Where(field => !Signing.Contains(field.Split('=')[0])));
        // A missing content type adds nothing, while an unexpected one is written out and so makes
        // the comparison fail.
        string kind = request.ContentType switch
        {
            "application/json" => " json ",
            "application/x-www-form-urlencoded" => " form ",
            var other => other ?? "",
        };
        // TrimEnd drops the question mark when no query is left. Only the escaped brackets of list
        // fields are turned back, so other escapes, such as a%26b, stay visible to the test.
        return $"{request.Method} {$"{request.Path}?{query}".TrimEnd('?')}{kind}{request.Body}".Replace("%5B%5D", "[]");
    }
}
