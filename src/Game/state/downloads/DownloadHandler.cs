using Forecourt.Engine.Assets.Remote;

namespace Forecourt.Game.State.Downloads;

/// <summary>How far one group of remote content has come.</summary>
public sealed class DownloadHandler(string key)
{
    private DownloadOperation? downloadHandle;
    private Task? running;

    public string Key => key;

    public bool HasDownloaded { get; private set; }

    public bool IsDownloading => running is { IsCompleted: false };

    /// <summary>At launch, the cache lacked something.</summary>
    public bool NeedDownload { get; private set; }

    /// <summary>The full text of the last failure.</summary>
    public string ExceptionMessage { get; private set; } = "";

    public async Task Initialize() => NeedDownload = await RemoteContent.GetDownloadSize(Key) > 0;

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
        }
        else
        {
            HasDownloaded = true;
        }

        downloadHandle = null;
    }
}
