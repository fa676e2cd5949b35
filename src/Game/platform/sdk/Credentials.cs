using System.Text.RegularExpressions;

namespace Forecourt.Game.Platform.Sdk;

/// <summary>
/// Keeps tokens and keys out of the log, the analytics and the error reports: by their values, once the game holds them
/// (<see cref="Secrets"/>), and by the names of the fields that carry them, for a value the game has not taken in yet.
/// </summary>
public static class Credentials
{
    public const string Masked = Secrets.Masked;

    private const string Names = "token|mac_key|mac|fb_token|apple_token";

    /// <summary>The names as a field may spell them: any case, with an underscore, a hyphen or nothing between the words.</summary>
    private const string Spellings = @"token|mac[_-]?key|mac|fb[_-]?token|apple[_-]?token|client[_-]?secret|password|secret";

    private static readonly Regex Labelled = new(
        $"""
        (?<=["'](?:{Spellings})\\*["']\s*(?::|=>)\s*\\*["']) (?:[^"'\\]|\\[^"'\\])+   # a JSON member, also one inside a JSON string
        | (?<=\b(?:{Spellings})=) [^&\s"\\]+                                          # a field of a query or a form
        | (?<=/tokens/) (?!device\b) [^?\s"\\]+                                   # the path of a logout
        """,
        RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace);

    /// <summary>From now on the value is masked wherever it turns up, as it may in the trace that a server sends back.</summary>
    public static void Remember(string? secret) => Secrets.Remember(secret);

    /// <summary>Takes in the login that a response may carry (reading a <see cref="Self"/> does), before anything shows the response.</summary>
    public static void LearnFrom(string? response)
    {
        if (response?.TrimStart().StartsWith('{') == true)
        {
            _ = JsonTool.JsonToObject<Self>(response);
        }
    }

    public static bool IsSecret(string fieldName) => Names.Split('|').Contains(fieldName);

    public static string Mask(string? text) => Labelled.Replace(Secrets.Mask(text), Masked);
}
