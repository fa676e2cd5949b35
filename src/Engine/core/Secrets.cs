namespace Forecourt.Engine.Core;

/// <summary>
/// The secrets the game holds (tokens, keys, passwords), by their values, from the moment each is learned. Every text that leaves the
/// game has them masked, whatever field or message carries them: the log does so for every line, and the analytics and the reports
/// through it.
/// </summary>
public static class Secrets
{
    public const string Masked = "***";

    /// <summary>Shorter texts would match by accident all over a message.</summary>
    public const int ShortestSecret = 6;

    private static readonly Lock Gate = new();
    private static string[] known = [];

    static Secrets() => Runtime.ResetOnShutdown(() =>
    {
        lock (Gate)
        {
            known = [];
        }
    });

    /// <summary>From now on the value is masked wherever it turns up, also as a URL or a JSON string writes it.</summary>
    public static void Remember(string? secret)
    {
        if (secret is not { Length: >= ShortestSecret })
        {
            return;
        }

        string json = System.Text.Json.JsonSerializer.Serialize(secret)[1..^1];
        lock (Gate)
        {
            // The longest first, so that a secret that holds another is masked whole.
            known = [.. known.Union([secret, Uri.EscapeDataString(secret), json]).OrderByDescending(static value => value.Length)];
        }
    }

    public static string Mask(string? text)
    {
        string masked = text ?? "";
        foreach (string secret in known)
        {
            masked = masked.Replace(secret, Masked, StringComparison.Ordinal);
        }

        return masked;
    }
}
