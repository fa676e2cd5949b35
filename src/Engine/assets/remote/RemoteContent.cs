using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Assets.Remote;

/// <summary>
/// Groups of asset files that a content server can update. Without "contentUrl" in the settings, every group is complete as installed.
/// With it, a group is the files that ADDRESS/LABEL/manifest.json lists, and they are kept under content/LABEL in the data folder.
/// An address that is neither HTTPS nor on this machine counts as none.
/// </summary>
public static class RemoteContent
{
    private const string Setting = "contentUrl";

    private static CancellationTokenSource run = new();
    private static bool hasRefused;
    /// <summary>A run's own count, so that what an ended run leaves unfinished does not count in the next.</summary>
    private static Counter pending = new();

    static RemoteContent() => Runtime.ResetOnShutdown(() =>
    {
        run.Cancel();
        (run, Arrived, hasRefused, pending) = (new CancellationTokenSource(), null, false, new Counter());
    });

    /// <summary>Size queries and downloads whose end the main thread has not yet taken in.</summary>
    public static int Pending => Volatile.Read(ref pending.Count);

    /// <summary>A download has completed, so the group's cache folder may hold new files.</summary>
    public static event Action? Arrived;

    private static string Address
    {
        get
        {
            string address = SettingsFile.Read(Setting, "");
            if (address.Length == 0 || SecureAddress.Of(address) is not null)
            {
                return address.TrimEnd('/');
            }

            if (!hasRefused)
            {
                hasRefused = true;
                Log.Warning($"{SettingsFile.FileName}: \"{Setting}\" is not an HTTPS address, so no content is downloaded.");
            }

            return "";
        }
    }

    /// <summary>Where a group's downloaded files are, laid out like the installed assets; null when there is no server.</summary>
    public static string? CacheFolder(string label) => Address.Length == 0 ? null : DataFolder.PathOf($"content/{label}");

    /// <summary>The bytes that the cache still lacks; 0 also when the server does not say.</summary>
    public static async Task<long> GetDownloadSize(string label)
    {
        Counter counter = pending;
        Interlocked.Increment(ref counter.Count);
        try
        {
            return Open(label) is { } group ? (await Task.Run(group.ListMissing)).Sum(file => file.Size) : 0;
        }
        catch (Exception failure) when (ContentGroup.IsTransferFailure(failure))
        {
            return 0;
        }
        finally
        {
            Interlocked.Decrement(ref counter.Count);
        }
    }

    public static DownloadOperation Download(string label)
    {
        Counter counter = pending;
        Interlocked.Increment(ref counter.Count);
        return new DownloadOperation(Open(label), () => Arrived?.Invoke(), () => Interlocked.Decrement(ref counter.Count));
    }

    private static ContentGroup? Open(string label) =>
        CacheFolder(label) is { } folder ? new ContentGroup($"{Address}/{label}", folder, run.Token) : null;

    private sealed class Counter
    {
        public int Count;
    }
}
