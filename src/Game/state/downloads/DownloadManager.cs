namespace Forecourt.Game.State.Downloads;

/// <summary>
/// Fetches remote content quietly, one group at a time, or in front of a player who cannot go on without it. The background's next
/// attempt is a timed call in game time, set whenever a group is added or an attempt ends; a group that waits after a failure holds
/// back no other.
/// </summary>
public sealed class DownloadManager : SceneSingleton<DownloadManager>
{
    public DownloadProgress downloadProgress = null!;

    private readonly List<DownloadHandler> downloadHandlers = [];

    public bool IsAllDownloaded => downloadHandlers.TrueForAll(static handler => handler.HasDownloaded);

    public bool HasDownloadingRoomInBackground => downloadHandlers.Exists(static handler => handler.IsDownloading);

    /// <summary>Asks how much of each group is missing.</summary>
    public Task Initialize(IEnumerable<string> keys) => Task.WhenAll(keys.Select(CreateDownloadHandler));

    /// <summary>Ends when the group is there.</summary>
    public async Task CheckAndForceDownload(string key)
    {
        DownloadHandler handler = await CreateDownloadHandler(key);
        if (!handler.HasDownloaded && handler.NeedDownload)
        {
            await downloadProgress.ShowDownload(handler);
        }
    }

    public async Task<DownloadHandler> CreateDownloadHandler(string key)
    {
        if (downloadHandlers.Find(known => known.Key == key) is { } existing)
        {
            return existing;
        }

        var handler = new DownloadHandler(key);
        await handler.Initialize();

        // Two callers may have asked for the same group at once; the first one listed is the one.
        if (downloadHandlers.Find(known => known.Key == key) is { } listed)
        {
            return listed;
        }

        downloadHandlers.Add(handler);
        handler.Finished += ScheduleNext;
        ScheduleNext();
        return handler;
    }

    /// <summary>Sets the one timed call for the group due soonest, unless a download is running: its end sets it again.</summary>
    private void ScheduleNext()
    {
        CancelInvoke(StartNext);
        DownloadHandler[] waiting = [.. downloadHandlers.Where(static handler => !handler.HasDownloaded)];
        if (waiting.Length > 0 && !HasDownloadingRoomInBackground)
        {
            Invoke(StartNext, (float)Math.Max(0, waiting.Min(static handler => handler.DueAt) - Clock.Time));
        }
    }

    /// <summary>The first group in list order that is due; when it ends, its <see cref="DownloadHandler.Finished"/> sets the next call.</summary>
    private void StartNext()
    {
        if (!HasDownloadingRoomInBackground
            && downloadHandlers.Find(static handler => !handler.HasDownloaded && handler.DueAt <= Clock.Time) is { } next)
        {
            next.ExecuteDownloadTask().Forget();
        }
        else
        {
            ScheduleNext();
        }
    }
}
