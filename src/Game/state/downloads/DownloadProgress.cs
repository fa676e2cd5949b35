using Forecourt.Game.Platform;

namespace Forecourt.Game.State.Downloads;

/// <summary>A panel that shows a download, and after each failure tells the player and lets them try again.</summary>
public class DownloadProgress : Component
{
    private const string DiskFull = "Unable to write data";

    public Image imageProgress = null!;
    public Label textSize = null!;
    public Node notice = null!;
    public Label noticeTitle = null!;
    public Label noticeText = null!;

    private DownloadHandler? downloadHandler;

    /// <summary>Ends only when the download has succeeded.</summary>
    public async Task ShowDownload(DownloadHandler handler)
    {
        downloadHandler = handler;
        Node.SetActive(true);
        imageProgress.Node.KillTweens();
        await handler.ExecuteDownloadTask();
        while (!handler.HasDownloaded)
        {
            await ReportFailure(handler);
            await handler.ExecuteDownloadTask();
        }

        SetProgress(1, 0);
        Node.SetActive(false);
    }

    public void SetProgress(float progressPercent, long totalSize)
    {
        textSize.Node.SetActive(totalSize != 0);
        imageProgress.FillAmount = progressPercent;
        long loaded = (long)Math.Round(totalSize * (double)progressPercent);
        textSize.Text = $"{loaded.ToSizeString()}/{totalSize.ToSizeString()}";
    }

    public void OnRetry() => notice.SetActive(false);

    protected override void OnUpdate()
    {
        if (downloadHandler is { HasDownloaded: false } && downloadHandler.GetHandle() is { TotalBytes: > 0 } download)
        {
            SetProgress(download.Fraction, download.TotalBytes);
        }
    }

    private Task ReportFailure(DownloadHandler handler)
    {
        Log.Warning($"The download of {handler.Key} failed, and the player may try again: {handler.ExceptionMessage.Split('\n')[0]}");
        FeishuManager.SendFeishuNetworkErrorMessage($"[RemoteContent]Download Error:{handler.Key}:{handler.ExceptionMessage}");
        return ShowNotice("download_failed_title", (handler.ExceptionMessage.Contains(DiskFull) ? "NOTICE.DISK_FULL" : "NOTICE.NETWORK_CHECK").Translation());
    }

    /// <summary>Ends when the player has chosen to try again.</summary>
    protected Task ShowNotice(string titleKey, string text)
    {
        noticeTitle.Text = titleKey.Translation();
        noticeText.Text = text;
        notice.SetActive(true);
        return Wait.Until(() => !notice.ActiveSelf);
    }
}
