namespace Forecourt.Engine.Hosting;

/// <summary>The host of this run, and its way back into the game.</summary>
public static class Host
{
    static Host() => Runtime.ResetOnShutdown(() => Current = null);

    /// <summary>Set before the game starts. Without a host, calls go nowhere and values come back as their defaults.</summary>
    public static IHost? Current { get; set; }

    public static void OpenUrl(string url) => Current?.OpenUrl(url);

    /// <summary>Delivers a message in the next frame to the listeners on the node of that name. Any thread may call this.</summary>
    public static void SendMessage(string nodeName, string message, string text = "") => MainThread.Post(() =>
    {
        IHostListener[] listeners = [.. Stage.FindAll<Component>().Where(found => found.Node.Name == nodeName).OfType<IHostListener>()];
        if (listeners.Length == 0)
        {
            Log.Warning($"No \"{nodeName}\" is there to receive {message}.");
        }

        Array.ForEach(listeners, listener => listener.OnHostMessage(message, text));
    });
}
