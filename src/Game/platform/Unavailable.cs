namespace Forecourt.Game.Platform;

/// <summary>
/// Says that what the player asked for cannot be done in this copy of the game: a toast at each request, so that no button seems
/// dead, and a line in the log once a run, so that a fault report tells a missing page from a broken one.
/// </summary>
public static class Unavailable
{
    private static readonly HashSet<string> Logged = [];

    static Unavailable() => Runtime.ResetOnShutdown(Logged.Clear);

    /// <param name="request">What was asked for, as the log names it.</param>
    public static void Say(string request, string textKey)
    {
        string text = textKey.Translation();
        EventManager.Instance.SendToast(text);
        if (Logged.Add(request))
        {
            Log.Info($"{request}: {text}");
        }
    }
}
