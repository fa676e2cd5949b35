/*
 * Keeps the login record, the coin balance and the sound switches in Preferences, so they outlast
 * a run. A login is read from the stored record, or asked for with VantiroApi.DeviceLogin, which
 * writes that record itself. Both coin operations end in SetCoin, which saves and then notifies.
 * Logout must tell the backend before it clears the record and the cached token, since those calls
 * are signed with them.
 */
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform.Backend;

public delegate void CoinChanged(int balance);

/// <summary>Keeps the backend login, and the platform layer's own coins and switches, which are not the game's.</summary>
public static class UserManager
{
    private const int On = 1;

    public static CoinChanged? coinChanged = LogBalance;

    /// <summary>
    /// The delegate is static, so handlers added during a run would outlive it; the reset drops
    /// them and leaves just the log.
    /// </summary>
    static UserManager() => Runtime.ResetOnShutdown(() => coinChanged = LogBalance);

    public static Self? SelfInfo() => JsonTool.JsonToObject<Self>(LoginRecord.Text);

    /// <summary>The stored user, or else the one that a device login gives. Null when that fails.</summary>
    public static async Task<Self?> DeviceLoginInfo()
    {
        if (SelfInfo() is { } stored)
        {
            return stored;
        }

        // DeviceLogin stores a good answer as the login record, so the result is read back from
        // there and the response is merely logged. A failed answer stores nothing, which makes the
        // second SelfInfo null.
        RestResponse response = await VantiroApi.DeviceLogin();
        Log.Debug($"DeviceLoginInfo:{Credentials.Mask(response.Content)}");
        return SelfInfo();
    }

    /// <param name="safeLogout">Tell the backend first. The logout goes through however that ends.</param>
    public static async Task Logout(bool safeLogout)
    {
        if (SelfInfo() is not { } self)
        {
            return;
        }

        if (safeLogout)
        {
            await TellBackendOfLogout(self);
        }

        LoginRecord.Text = "";
        Preferences.Set(PreferenceKey.DeviceUniqueId, "");
        // Requests use the cached token while there is one and read the record only when it is
        // empty, so without this they would still be signed as the old user.
        VantiroApi.ForgetToken();
        // The ids come from the copy read before the record was emptied. With both set, only
        // Facebook is logged out.
        if (!self.facebookId.IsNullOrEmpty())
        {
            VantiroAppInteraction.GameAuthLogout("facebook");
        }
        else if (!self.appleId.IsNullOrEmpty())
        {
            VantiroAppInteraction.GameAuthLogout("apple");
        }
    }

    public static int GetCoin() => Preferences.GetInt(PreferenceKey.CoinAmount);

    public static void AddCoin(int coins)
    {
        if (coins > 0)
        {
            // The sum is made as a long and capped: 2147483647 plus 10 stays 2147483647 instead of
            // turning negative.
            SetCoin(int.CreateSaturating((long)GetCoin() + coins));
            Log.Debug($"AddCoin {coins}");
        }
    }

    /// <summary>False, with nothing spent, when the balance does not cover it.</summary>
    public static bool ConsumeCoin(int coins)
    {
        // Nothing to pay counts as paid, and a negative price cannot raise the balance.
        if (coins <= 0)
        {
            return true;
        }

        if (GetCoin() < coins)
        {
            return false;
        }

        SetCoin(GetCoin() - coins);
        return true;
    }

    /// <summary>1 is on. A negative argument leaves its switch as it is.</summary>
    public static void ChangeGameSettings(int music, int sound, int vibration)
    {
        SetSwitch(PreferenceKey.GameMusic, music);
        SetSwitch(PreferenceKey.GameSound, sound);
        SetSwitch(PreferenceKey.GameVibration, vibration);
    }

    public static bool IsMusicOn(int defaultValue) => Preferences.GetInt(PreferenceKey.GameMusic, defaultValue) == On;

    public static bool IsSoundOn(int defaultValue) => Preferences.GetInt(PreferenceKey.GameSound, defaultValue) == On;

    public static bool IsVibrationOn(int defaultValue) => Preferences.GetInt(PreferenceKey.GameVibration, defaultValue) == On;

    private static async Task TellBackendOfLogout(Self self)
    {
        try
        {
            await VantiroApi.DeletePushToken();
            await VantiroApi.Logout(self.token ?? "");
        }
        catch (InvalidOperationException cannotSend)
        {
            // This catches a request that could not be sent, for want of an address or a login. A
            // network failure arrives as a response instead, so it does not stop the second call.
            Log.Warning(cannotSend.Message);
        }
    }

    private static void SetSwitch(string key, int value)
    {
        if (value >= 0)
        {
            Preferences.Set(key, value);
        }
    }

    private static void SetCoin(int balance)
    {
        // Saved first, so a handler that calls GetCoin sees the new balance.
        Preferences.Set(PreferenceKey.CoinAmount, balance);
        coinChanged?.Invoke(balance);
    }

    private static void LogBalance(int balance) => Log.Debug($"Coin Balance Change : {balance}");
}
