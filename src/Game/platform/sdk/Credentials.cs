using System.Text.RegularExpressions;

namespace Forecourt.Game.Platform.Sdk;

/// <summary>Keeps tokens and keys out of the log and the error reports.</summary>
public static class Credentials
{
    public const string Masked = "***";

    private const string Names = "token|mac_key|mac|fb_token|apple_token";

    /// <summary>Shorter texts would match by accident all over a message.</summary>
    private const int ShortestSecret = 6;

    private static readonly Regex Labelled = new(
        $"""
        (?<=["'](?:{Names})\\*["']\s*(?::|=>)\s*\\*["']) (?:[^"'\\]|\\[^"'\\])+   # a JSON member, also one inside a JSON string
        | (?<=\b(?:{Names})=) [^&\s"\\]+                                          # a field of a query or a form
        | (?<=/tokens/) (?!device\b) [^?\s"\\]+                                   # the path of a logout
        """,
        RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace);

    private static readonly HashSet<string> known = [];

    static Credentials() => Runtime.ResetOnShutdown(known.Clear);

    /// <summary>From now on the value is masked wherever it turns up, as it may in the trace that a server sends back.</summary>
    public static void Remember(string? secret)
    {
        if (secret?.Length >= ShortestSecret)
        {
            known.Add(secret);
            known.Add(Uri.EscapeDataString(secret));
        }
    }

    public static bool IsSecret(string fieldName) => Names.Split('|').Contains(fieldName);

    public static string Mask(string? text) =>
        Labelled.Replace(known.Aggregate(text ?? "", (masked, secret) => masked.Replace(secret, Masked)), Masked);
}
