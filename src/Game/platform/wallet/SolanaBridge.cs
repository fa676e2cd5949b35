/*
 * Turns each wallet request into a native call, by method name, on one NativeBridge built for the
 * app class and the field named in DelegateField. The void methods hand nothing back here, while
 * the getters, IsBindWallet and Sign return what the host answers to the call itself. The method
 * names are plain strings, so the compiler does not check them: a name changed here has to change
 * in the host too.
 */
using Forecourt.Game.Platform.Bridge;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform.Wallet;

/// <summary>Requests to the host's wallet. Replies arrive at <see cref="SolanaSystem"/>.</summary>
public sealed class SolanaBridge : Singleton<SolanaBridge>
{
    public const string DelegateField = "mSolanaDelegate";

    private readonly NativeBridge bridge = new(NativeBridge.AppClass, DelegateField);

    public void LoadTokens(bool includeNFT) => bridge.CallNative("loadTokens", includeNFT);

    public void RefreshTokens(bool includeNFT) => bridge.CallNative("refreshTokens", includeNFT);

    public void CreateWallet(bool enterWallet) => bridge.CallNative("createWallet", enterWallet);

    public void ImportWallet(bool enterWallet) => bridge.CallNative("importWallet", enterWallet);

    public void OpenWallet() => bridge.CallNative("openWallet");

    public string? GetPublicKey() => bridge.CallNative<string>("getPublicKey");

    public byte[]? GetSecretKey() => bridge.CallNative<byte[]>("getSecretKey");

    public string? GetSecretKeyString()
    {
        string? key = bridge.CallNative<string>("getSecretKeyString");
        // Registered before the caller gets the key; SolanaSystem passes the host's texts through
        // Credentials.Mask before it logs them.
        Credentials.Remember(key);
        return key;
    }

    public bool IsBindWallet() => bridge.CallNative<bool>("isBindWallet");

    public void SendYorbToken(string address, double amount) => bridge.CallNative("sendYorbToken", address, amount);

    public double GetSolBalance() => bridge.CallNative<double>("getSolBalance");

    public double GetYorbBalance() => bridge.CallNative<double>("getYorbBalance");

    public string? Sign(string mac) => bridge.CallNative<string>("sign", mac);

    public void LoadNFTs(string address) => bridge.CallNative("loadNFTs", address);

    /// <summary>
    /// The bridge gets one string, not a list: two mints travel as a JSON array with two strings in
    /// it.
    /// </summary>
    public void LoadNFTsByMintAddress(List<string> mints) => bridge.CallNative("loadNFTsByMintAddress", JsonTool.ObjectToJson(mints));

    public void SetEnvironment(int envIndex) => bridge.CallNative("setEnvironment", envIndex);

    public void SendTransaction(string data) => bridge.CallNative("sendTransaction", data);
}
