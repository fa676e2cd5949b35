namespace Forecourt.Engine.Assets.Remote;

/// <summary>One attempt to bring a group up to date. It runs on a worker thread, and its task ends on the main one.</summary>
public sealed class DownloadOperation
{
    private long downloadedBytes;
    private long totalBytes;

    internal DownloadOperation(ContentGroup? group, Action onSuccess, Action onEnd) =>
        Task = group is null ? Ended(onEnd) : Run(group, onSuccess, onEnd);

    public Task Task { get; }

    /// <summary>Why the attempt failed, once it has.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>0 until the manifest has been read.</summary>
    public long TotalBytes => Interlocked.Read(ref totalBytes);

    public float Fraction => TotalBytes == 0 ? 0 : (float)Interlocked.Read(ref downloadedBytes) / TotalBytes;

    private static Task Ended(Action onEnd)
    {
        onEnd();
        return Task.CompletedTask;
    }

    private async Task Run(ContentGroup group, Action onSuccess, Action onEnd)
    {
        try
        {
            await Task.Run(() => group.Update(
                total => Interlocked.Exchange(ref totalBytes, total),
                more => Interlocked.Add(ref downloadedBytes, more)));
            onSuccess();
        }
        catch (Exception failure) when (ContentGroup.IsTransferFailure(failure))
        {
            Failure = failure;
        }
        finally
        {
            onEnd();
        }
    }
}
