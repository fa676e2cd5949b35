using Forecourt.Engine.UI;
using Forecourt.Game.Platform.Backend;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform.Widgets;

public enum AuthType
{
    Apple,
    Facebook,
}

/// <summary>Logs the player in with a social network through the host, and binds that account to the device's backend user.</summary>
public sealed class AuthLoginButton : Component
{
    public AuthType authType;
    public List<string> permissions = [];

    /// <summary>Raised with the backend's answer to the binding.</summary>
    public event Action<RestResponse>? loginResult;

    private string Network => authType.ToString().ToLowerInvariant();

    public void AuthLogin()
    {
        Log.Debug($"permissions:{permissions.Count}");
        string json = JsonTool.ObjectToCompactJson(new AuthReq(Network, permissions));
        Log.Debug($"JSON:{json}");
        VantiroAppInteraction.GameAuthLogin(json);
    }

    /// <summary>Every button hears every result, and acts only on a successful login with its own network.</summary>
    public async Task AuthResult(AuthData? authData)
    {
        if (authData is not { errorCode: 0, errorMessage: null or "", token: { Length: > 0 } token }
            || !Network.Equals(authData.authType, StringComparison.OrdinalIgnoreCase)
            || UserManager.SelfInfo() is not { } self)
        {
            return;
        }

        RestResponse response =
            await (authType == AuthType.Apple ? VantiroApi.BindApple(self.uid, token) : VantiroApi.BindFacebook(self.uid, token));
        if (this.IsAlive())
        {
            loginResult?.Invoke(response);
        }
    }

    protected override void OnStart()
    {
        Node.Get<Button>()?.Clicked += AuthLogin;
        VantiroSystem.Instance.AuthLoginCallback += OnAuthLogin;
        Log.Debug($"permissions:{permissions.Count}");
    }

    protected override void OnDestroy() => VantiroSystem.Current?.AuthLoginCallback -= OnAuthLogin;

    private void OnAuthLogin(AuthData? authData) => AuthResult(authData).Forget();
}
