/*
 * Logs in, links social accounts and updates the user, and keeps two copies of the login in step:
 * the stored LoginRecord, and the token and MAC key that sign requests. DeviceLogin and Bind both
 * pass their answer to AdoptLogin, which replaces the two together. A failed answer changes
 * neither, and the caller gets the response in either case.
 */
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform.Backend;

// The account: the only endpoints that act on their answer, by keeping the stored login record up to date.
public static partial class VantiroApi
{
    public static async Task<RestResponse> DeviceLogin()
    {
        // Signed with the client's own credentials, because there may be no token yet.
        RestResponse response = await SendRequest("tokens/device", HttpMethod.Post, [], useBasicAuth: true);
        if (!ApiResponse.IsError(response))
        {
            AdoptLogin(response.Content);
        }

        return response;
    }

    public static Task<RestResponse> BindFacebook(long uid, string accessToken) =>
        Bind($"users/{uid}/bind_facebook", "fb_token", accessToken);

    public static Task<RestResponse> BindApple(long uid, string appleToken) => Bind($"users/{uid}/bind_apple", "apple_token", appleToken);

    public static async Task<RestResponse> UpdateUserInfo(long uid, params (string Name, object Value)[] parameters)
    {
        RestResponse response = await SendRequest($"/users/{uid}", HttpMethod.Patch, parameters);
        // Without a stored login, such as after a logout during the wait, the answer is not
        // written.
        if (!ApiResponse.IsError(response) && ApiResponse.Data<User>(response) is { } user && UserManager.SelfInfo() is { } self)
        {
            self.PatchUser(user);
            LoginRecord.Text = JsonTool.ObjectToJson(self);
        }

        return response;
    }

    public static Task<RestResponse> RegisterPush(string regId) => Post("/common/push", ("reg_id", regId));

    public static Task<RestResponse> DeletePushToken() => Delete("/common/push");

    /// <summary>
    /// The token is part of the path, which must arrive escaped: a/b is sent as a%2Fb and stays one
    /// segment.
    /// </summary>
    public static Task<RestResponse> Logout(string token) => Delete($"/tokens/{Uri.EscapeDataString(token)}");

    private static async Task<RestResponse> Bind(string uri, string field, string socialToken)
    {
        // Registered before sending, so that a failure report that repeats the form has it masked.
        Credentials.Remember(socialToken);
        RestResponse response = await Post(uri, (field, socialToken));
        if (ApiResponse.IsError(response) || ApiResponse.Data<Self>(response) is not { } self)
        {
            return response;
        }

        // A new link leaves the account in use as it is. Otherwise the social account's own user takes over, with its own token.
        (self.token, self.macKey) = (TOKEN, MAC_KEY);
        // For a new link, self now holds the current token and MAC key and is stored with them.
        // The other branch stores the raw answer, which still has its own pair.
        AdoptLogin(self.isNew ? JsonTool.ObjectToJson(self) : response.Content);
        return response;
    }

    private static void AdoptLogin(string record)
    {
        // Checked before anything is written, as InitializeTokenAndMacKey throws on such a record.
        if (ReadLogin(record) is null)
        {
            Log.Warning("The backend's answer has no token and MAC key, so the stored login stays as it is.");
            return;
        }

        LoginRecord.Text = record;
        InitializeTokenAndMacKey(record);
    }
}
