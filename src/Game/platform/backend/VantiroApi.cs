using System.Globalization;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform.Backend;

/// <summary>
/// The client of the backend's REST service. Every operation yields the raw response, also a failed one, which has been reported by then.
/// It throws only when it cannot send: without an address, without credentials or without a login.
/// </summary>
public static partial class VantiroApi
{
    private static string TOKEN = "";
    private static string MAC_KEY = "";

    static VantiroApi() => Runtime.ResetOnShutdown(ForgetToken);

    public static (string User, string Password) BASIC_AUTH => Runtime.IsDevelopment ? BASIC_AUTH_DEBUG : BASIC_AUTH_PRODUCTION;

    private static (string, string) BASIC_AUTH_PRODUCTION => (Settings.clientId, Settings.clientSecret);

    private static (string, string) BASIC_AUTH_DEBUG => (Settings.debugUser, Settings.debugPassword);

    private static BackendSettings Settings => BackendSettings.Read();

    public static string CreateBaseUrl() => (VantiroSystem.Instance.apiType, Runtime.IsDevelopment) switch
    {
        (VantiroApiType.VANTIRO, false) => Settings.vantiroUrl,
        (VantiroApiType.VANTIRO, true) => Settings.vantiroDebugUrl,
        (_, false) => Settings.zubarlinUrl,
        (_, true) => Settings.zubarlinDebugUrl,
    };

    /// <summary>A client for one request: each has a timestamp, a random string and a MAC of its own.</summary>
    public static RestClient CreateClient(bool useBasicAuth)
    {
        var client = new RestClient(SecureAddress.Of(CreateBaseUrl()) ?? throw BackendSettings.Lacks("an HTTPS address"));
        (string tokenPart, string macKey) = useBasicAuth ? AuthenticateApp(client) : AuthenticateUser(client);
        string timestamp = Text(Clock.UtcNow.ToUnixTimeSeconds());
        string random = Guid.NewGuid().ToString();
        client.DefaultQuery.AddRange(
            ("timestamp", timestamp),
            ("random_str", random),
            ("device_id", DeviceUtils.DeviceId()),
            ("mac", LowerSha1($"{tokenPart}timestamp={timestamp}random_str={random}mac_key={macKey}")),
            ("app_channel", VantiroSystem.Instance.appChannel),
            ("app_zubarlin", VantiroSystem.Instance.appZubarlin),
            ("app_version", Device.AppVersion),
            ("platform", Device.Platform == DevicePlatform.Android ? "android" : "ios"));
        return client;
    }

    /// <summary>The parameters of a PATCH become one JSON object; those of any other method stay plain fields.</summary>
    public static RestRequest CreateRequest(string uri, HttpMethod httpMethod, params (string Name, object Value)[] parameters)
    {
        foreach ((string name, object value) in parameters)
        {
            Log.Debug($"CreateRequest Add Param {name} {(Credentials.IsSecret(name) ? Credentials.Masked : Text(value))}");
        }

        var request = new RestRequest(uri, httpMethod);
        if (httpMethod != HttpMethod.Patch)
        {
            request.Parameters.AddRange(parameters.Select(parameter => (parameter.Name, Text(parameter.Value))));
        }
        else if (parameters.Length > 0)
        {
            request.JsonBody = JsonTool.ObjectToCompactJson(parameters.ToDictionary());
        }

        return request;
    }

    public static RestRequest CreatePostJsonRequest(string uri, string jsonString) => new(uri, HttpMethod.Post) { JsonBody = jsonString };

    public static Task<RestResponse> SendRequest(
        string uri, HttpMethod httpMethod, (string Name, object Value)[] parameters, bool useBasicAuth = false) =>
        SendRequest(CreateRequest(uri, httpMethod, parameters), useBasicAuth);

    public static async Task<RestResponse> SendRequest(RestRequest request, bool useBasicAuth = false) =>
        await ApiResponse.ResponsePostProcessing(CreateClient(useBasicAuth).ExecuteAsync(request));

    public static Task<RestResponse> SendPostJsonRequest(string uri, string jsonString) =>
        SendRequest(CreatePostJsonRequest(uri, jsonString));

    /// <summary>Signs from now on with the token and the MAC key of a login record.</summary>
    public static void InitializeTokenAndMacKey(string deviceInfo)
    {
        Self login = ReadLogin(deviceInfo) ?? throw new InvalidOperationException("The backend cannot be called without a login.");
        (TOKEN, MAC_KEY) = (login.token!, login.macKey!);
        Credentials.Remember(TOKEN);
        Credentials.Remember(MAC_KEY);
    }

    /// <summary>Forgets the login and the device id.</summary>
    public static void Reset()
    {
        Preferences.Delete(PreferenceKey.DeviceLoginUserInfo);
        Preferences.Delete(PreferenceKey.DeviceUniqueId);
        ForgetToken();
    }

    internal static void ForgetToken() => TOKEN = MAC_KEY = "";

    /// <summary>Null unless the record has both a token and a MAC key.</summary>
    private static Self? ReadLogin(string json) =>
        JsonTool.JsonToObject<Self>(json) is { token.Length: > 0, macKey.Length: > 0 } login ? login : null;

    private static (string TokenPart, string MacKey) AuthenticateApp(RestClient client)
    {
        (string user, string password) = BASIC_AUTH;
        if (user.Length == 0 || password.Length == 0)
        {
            throw BackendSettings.Lacks("the client's credentials");
        }

        Credentials.Remember(password);
        client.BasicAuth = (user, password);
        return ("", LowerSha1(user + password));
    }

    private static (string TokenPart, string MacKey) AuthenticateUser(RestClient client)
    {
        if (TOKEN.Length == 0 || MAC_KEY.Length == 0)
        {
            InitializeTokenAndMacKey(LoginRecord.Text);
        }

        client.DefaultQuery.Add(("token", TOKEN));
        return ($"token={TOKEN}", MAC_KEY);
    }

    private static string LowerSha1(string text) => text.Sha1().ToLowerInvariant();

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static Task<RestResponse> Get(string uri, params (string, object)[] query) => SendRequest(uri, HttpMethod.Get, query);

    private static Task<RestResponse> Post(string uri, params (string, object)[] form) => SendRequest(uri, HttpMethod.Post, form);

    private static Task<RestResponse> Delete(string uri) => SendRequest(uri, HttpMethod.Delete, []);

    /// <summary>A list travels as the same name once for each of its values.</summary>
    private static (string, object)[] Each<T>(string name, IEnumerable<T> values) where T : notnull =>
        [.. values.Select(value => (name, (object)value))];
}
