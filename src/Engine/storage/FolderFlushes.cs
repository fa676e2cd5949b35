using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Storage;

/// <summary>
/// A replaced file is on the disk before its rename; the rename itself is made to last on a worker, one folder flush at a time, so
/// that a write does not wait on the disk twice. Until then a power cut leaves the last good file, which is whole.
/// </summary>
public static class FolderFlushes
{
    private static readonly Lock Gate = new();
    private static Task pending = Task.CompletedTask;

    /// <summary>Queues the flush of <paramref name="folder"/> after those before it.</summary>
    public static void FlushSoon(string folder)
    {
        lock (Gate)
        {
            pending = pending.ContinueWith(_ => FileKinds.FlushFolder(folder), TaskScheduler.Default);
        }
    }

    /// <summary>Until the renames of the writes before have reached the disk; the shutdown waits for them.</summary>
    public static void WaitForAll()
    {
        Task last;
        lock (Gate)
        {
            last = pending;
        }

        last.Wait();
    }
}
