/*
 * Takes each wallet message as a name and a text, logs it with the text masked, and raises the
 * callback field that belongs to the name. Depending on the name, the text is ignored, parsed as a
 * bool, read from JSON, or passed on as it came. The callbacks are plain delegate fields, so
 * listeners join with += and leave with -=, while a bare = drops whoever was there.
 */
using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform.Wallet;

/// <summary>Receives the wallet's messages on a node named after this class. A record that cannot be read is passed on as null.</summary>
public sealed class SolanaSystem : SdkSceneSingleton<SolanaSystem>, IHostListener
{
    public Action? TokensUpdateCallback;
    public Action<DataSignature?>? SignatureNotificationCallback;
    public Action? WalletBindCallback;
    public Action<bool>? LoadTokensCallback;
    public Action<TransactionResult?>? TransactionResultCallback;
    public Action<List<Metadata>?>? LoadNFTsCallback;
    public Action<string>? LoadNFTsErrorCallback;
    public Action<List<Metadata>?>? LoadNFTsByMintAddressCallback;
    public Action<string>? LoadNFTsByMintAddressErrorCallback;

    public void OnHostMessage(string message, string text)
    {
        Log.Debug($"{message} {Credentials.Mask(text)}");
        // Names must match exactly, case included; one without a case here is logged and otherwise
        // ignored.
        switch (message)
        {
            case "NativeTokensUpdate":
                TokensUpdateCallback?.Invoke();
                break;
            case "NativeSignatureNotification":
                // While nobody listens, ?. skips the JSON reading as well as the call.
                SignatureNotificationCallback?.Invoke(JsonTool.JsonToObject<DataSignature>(text));
                break;
            case "NativeWalletBind":
                WalletBindCallback?.Invoke();
                break;
            case "NativeLoadTokens":
                // Parsed ahead of the null check, so a text other than true or false throws even
                // when nobody listens.
                bool isLoaded = bool.Parse(text);
                LoadTokensCallback?.Invoke(isLoaded);
                break;
            case "NativeTransactionResult":
                TransactionResultCallback?.Invoke(JsonTool.JsonToObject<TransactionResult>(text));
                break;
            case "NativeLoadNFTsSuccess":
                LoadNFTsCallback?.Invoke(JsonTool.JsonToObject<List<Metadata>>(text));
                break;
            case "NativeLoadNFTsError":
                LoadNFTsErrorCallback?.Invoke(text);
                break;
            case "NativeLoadNFTsByMintAddressSuccess":
                LoadNFTsByMintAddressCallback?.Invoke(JsonTool.JsonToObject<List<Metadata>>(text));
                break;
            case "NativeLoadNFTsByMintAddressError":
                LoadNFTsByMintAddressErrorCallback?.Invoke(text);
                break;
        }
    }
}
