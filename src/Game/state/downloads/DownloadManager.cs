namespace Forecourt.Game.State.Downloads;

/// <summary>Fetches remote content quietly, one group at a time, or in front of a player who cannot go on without it.</summary>
public sealed class DownloadManager : SceneSingleton<DownloadManager>
{
    private const float PollSeconds = 1;

    public DownloadProgress downloadProgress = null!;

    private readonly List<DownloadHandler> downloadHandlers = [];
    private float timer;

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
        downloadHandlers.Add(handler);
        return handler;
    }

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer < PollSeconds)
        {
            return;
        }

        timer -= PollSeconds;
        if (!IsAllDownloaded && !HasDownloadingRoomInBackground
            && downloadHandlers.First(handler => !handler.HasDownloaded) is { IsDueInBackground: true } next)
        {
            next.ExecuteDownloadTask().Forget();
        }
    }
}
