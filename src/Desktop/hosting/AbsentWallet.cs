/*
 * Answers each wallet call as a desktop without a wallet does: requests to load or send get a
 * message to SolanaSystem that carries the refusal, queries get false, zero or null, and an
 * unknown method throws.
 */
using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform.Sdk;
using Forecourt.Game.Platform.Wallet;

namespace Forecourt.Desktop.Hosting;

/// <summary>Answers the calls of <see cref="SolanaBridge"/>: there is no wallet here.</summary>
internal sealed class AbsentWallet(DesktopHost host) : IHostObject
{
    private const string NoWallet = "A desktop has no wallet.";

    /// <summary>
    /// The switch is evaluated before host.Unavailable runs, so a reply goes out before the lack is
    /// logged, and an unknown name throws without being logged.
    /// </summary>
    public object? Call(string method, object[] arguments) => host.Unavailable(method, method switch
    {
        "loadTokens" => Reply("NativeLoadTokens", "false"),
        "loadNFTs" => Reply("NativeLoadNFTsError", NoWallet),
        "loadNFTsByMintAddress" => Reply("NativeLoadNFTsByMintAddressError", NoWallet),
        "sendTransaction" => Reply("NativeTransactionResult", JsonTool.ObjectToCompactJson(new TransactionResult(null, NoWallet))),
        "isBindWallet" => false,
        "getSolBalance" or "getYorbBalance" => 0.0,
        "getPublicKey" or "getSecretKey" or "getSecretKeyString" or "sign" => null,
        "refreshTokens" or "createWallet" or "importWallet" or "openWallet" or "sendYorbToken" or "setEnvironment" => null,
        _ => throw new MissingMethodException(SolanaBridge.DelegateField, method),
    });

    /// <summary>
    /// The null result lets a switch arm send its message and supply the call's answer in one
    /// expression.
    /// </summary>
    private static object? Reply(string message, string text)
    {
        Host.SendMessage(nameof(SolanaSystem), message, text);
        return null;
    }
}
