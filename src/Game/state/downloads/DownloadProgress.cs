using Forecourt.Engine.Storage;
using Forecourt.Game.Platform;

namespace Forecourt.Game.State.Downloads;

/// <summary>A panel that shows a download, and after each failure tells the player and lets them try again.</summary>
public class DownloadProgress : Component
{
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
        return ShowNotice("download_failed_title", Reason(handler.StoreTrouble));
    }

    /// <summary>The network unless the disk was to blame, and then free space only if the disk said it was full.</summary>
    private static string Reason(WriteTrouble? trouble) => trouble switch
    {
        null => "NOTICE.NETWORK_CHECK".Translation(),
        WriteTrouble.DiskFull => "NOTICE.DISK_FULL".Translation(),
        { } other => "NOTICE.CANNOT_STORE".Translation($"save_trouble_{other}".Translation()),
    };

    /// <summary>Ends when the player has chosen to try again.</summary>
    protected Task ShowNotice(string titleKey, string text)
    {
        noticeTitle.Text = titleKey.Translation();
        noticeText.Text = text;
        notice.SetActive(true);
        return Wait.Until(() => !notice.ActiveSelf);
    }
}
