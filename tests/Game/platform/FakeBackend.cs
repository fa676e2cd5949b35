/*
 * Plays a signed HTTP backend for the tests in this namespace. The constructor puts a check before
 * Answer, so a test's scripted reply goes out only when the recomputed SHA-1 MAC matches, and a
 * mismatch gets 401. Settings points both the backend and the error webhook at the one loopback
 * server, so reports land in Server.Requests beside the API calls.
 */
using System.Security.Cryptography;
using System.Text;
using System.Web;
using static Forecourt.Tests.LoopbackServer;

namespace Forecourt.Tests.Game.Platform;

/// <summary>A backend on loopback. It works out every request's MAC for itself, and answers 401 to a wrong one.</summary>
public sealed class FakeBackend : IDisposable
{
    public const string ClientSecret = "client-secret";
    /// <summary>
    /// The slash, plus, blank and ampersand change under URL escaping, so a client that sends them
    /// raw or signs the escaped form gets 401.
    /// </summary>
    public const string Token = "tok/en+1 &x";
    public const string MacKey = "mac-key-one";
    public const string Login = $$"""{"uid":7,"username":"Ada","token":"{{Token}}","mac_key":"{{MacKey}}"}""";
    public const string OtherLogin = """{"uid":8,"token":"token-two","mac_key":"mac-key-two","facebook_id":"f","apple_id":"a"}""";

    public FakeBackend() => Server.Answer = request => IsSigned(request) ? Answer(request) : (401, "");

    public LoopbackServer Server { get; } = new();

    public Func<Received, (int Status, string Body)> Answer { get; set; } = _ => (200, Login);

    public Received Last => Server.Requests.Last();

    public object Settings =>
        new { backend = new { vantiroUrl = Server.Url, clientId = "client", clientSecret = ClientSecret }, errorWebhook = Server.Url };

    public void Dispose() => Server.Dispose();

    private static string Sha1(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    private static bool IsSigned(Received request)
    {
        var query = HttpUtility.ParseQueryString(request.Query);
        // Without a token, the client credentials must come in this header and the key is derived
        // from them; with a token, the header must be absent.
        string basic = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"client:{ClientSecret}"));
        (string tokenPart, string? key) = (query["token"], request.Authorization) switch
        {
            (null, { } given) when given == basic => ("", Sha1($"client{ClientSecret}")),
            (Token, null) => ($"token={Token}", MacKey),
            ("token-two", null) => ("token=token-two", "mac-key-two"),
            _ => ("", null),
        };
        // The signed text has no separators, for example
        // token=token-twotimestamp=1random_str=xmac_key=mac-key-two.
        return key is not null && query["mac"] == Sha1(
            $"{tokenPart}timestamp={query["timestamp"]}random_str={query["random_str"]}mac_key={key}");
    }
}
