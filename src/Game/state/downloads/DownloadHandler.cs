using Forecourt.Engine.Assets.Remote;
using Forecourt.Engine.Storage;

namespace Forecourt.Game.State.Downloads;

/// <summary>How far one group of remote content has come.</summary>
public sealed class DownloadHandler(string key)
{
    /// <summary>The longest that the background waits after a failure, in seconds.</summary>
    public const double LongestPause = 300;

    /// <summary>How long after its size query the background first fetches the group, in seconds.</summary>
    private const double FirstPause = 1;

    private DownloadOperation? downloadHandle;
    private Task? running;
    private double failedAt;
    private double listedAt;

    public string Key => key;

    public bool HasDownloaded { get; private set; }

    public bool IsDownloading => running is { IsCompleted: false };

    /// <summary>At launch, the cache lacked something.</summary>
    public bool NeedDownload { get; private set; }

    /// <summary>The full text of the last failure.</summary>
    public string ExceptionMessage { get; private set; } = "";

    /// <summary>Why the last failure could not store what came, when the disk was to blame for it; null otherwise.</summary>
    public WriteTrouble? StoreTrouble { get; private set; }

    /// <summary>Failures since the last success.</summary>
    public int FailuresInARow { get; private set; }

    /// <summary>
    /// When, in game time, the background may try again: a second after its size query until the first failure, then 2 s after it,
    /// 4 s after the second, and so on up to five minutes. The player's "Try again" does not wait.
    /// </summary>
    public double DueAt => FailuresInARow == 0 ? listedAt + FirstPause : failedAt + Math.Min(LongestPause, Math.Pow(2, FailuresInARow));

    /// <summary>An attempt has ended, in success or failure, whoever started it.</summary>
    public event Action? Finished;

    public async Task Initialize()
    {
        NeedDownload = await RemoteContent.GetDownloadSize(Key) > 0;
        listedAt = Clock.Time;
    }

    /// <summary>Starts a download, or joins the one that is running.</summary>
    public Task ExecuteDownloadTask() => IsDownloading ? running! : running = Download();

    /// <summary>The download that is running, if one is.</summary>
    public DownloadOperation? GetHandle() => downloadHandle;

    private async Task Download()
    {
        downloadHandle = RemoteContent.Download(Key);
        await downloadHandle.Task;
        if (downloadHandle.Failure is { } failure)
        {
            ExceptionMessage = failure.ToString();
            StoreTrouble = (failure as ContentStoreException)?.Trouble;
            FailuresInARow++;
            failedAt = Clock.Time;
        }
        else
        {
            HasDownloaded = true;
            FailuresInARow = 0;
        }

        downloadHandle = null;
        running = null;
        Finished?.Invoke();
    }
}
