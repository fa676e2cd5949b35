using System.Collections.Concurrent;
using Forecourt.Engine.Assets.Remote;
using Forecourt.Engine.Storage;

namespace Forecourt.Content;

/// <summary>
/// Every SVG file under assets/sprites, by its name. A downloaded drawing takes the place of the installed one, once it has been read
/// and found fit to draw; one that is not is set aside with a warning, and what was there before goes on being drawn.
/// </summary>
public sealed class SpriteAssets : IContentPack
{
    private const string Folder = "sprites";

    /// <summary>What the rich-text icons 0, 1 and 2 show.</summary>
    private static readonly string[] InlineKeys = ["coin", "diamond", "experience"];

    private static readonly ConcurrentDictionary<(string Path, DateTime Written), Sprite> Read = new();

    /// <summary>Null for a download that was set aside, so that it is looked at and logged once a run.</summary>
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), Sprite?> Downloaded = new();

    /// <summary>The reads of the cache, one after another, so that what a later one found is never overtaken by an earlier one.</summary>
    private static Task reading = Task.CompletedTask;

    /// <summary>Counts the runs, so that a read that ends after its run does not register its drawings in the next.</summary>
    private static int run;

    static SpriteAssets() => Runtime.ResetOnShutdown(() =>
    {
        Downloaded.Clear();
        (reading, PendingReads) = (Task.CompletedTask, 0);
        Interlocked.Increment(ref run);
    });

    /// <summary>Reads of the cache whose drawings have not yet taken their places.</summary>
    public static int PendingReads { get; private set; }

    public static IEnumerable<string> InstalledFiles => FilesIn(ContentPacks.AssetsFolder);

    public void Register()
    {
        Register(InstalledFiles);
        RegisterDownloaded();
        RemoteContent.Arrived += RegisterDownloaded;
        foreach ((int index, string key) in InlineKeys.Index())
        {
            Sprites.RegisterInline(index, key);
        }
    }

    /// <summary>
    /// Reads and checks the cache's drawings on a worker, since the SVG library takes long over a large one, and registers those fit to
    /// draw on the main thread; until then, what was there before is drawn. No frame waits for it.
    /// </summary>
    private static void RegisterDownloaded()
    {
        if (RemoteContent.CacheFolder(ConstData.DOWNWHENNEED) is not { } cache)
        {
            return;
        }

        int readFor = Volatile.Read(ref run);
        PendingReads++;
        reading = reading.ContinueWith(
            _ =>
            {
                // Posted whatever happens, so that the read counts as done; a fault of the game's own is logged, and nothing registered.
                Sprite[] fit = [];
                try
                {
                    fit = ReadDownloaded(cache);
                }
                catch (Exception fault)
                {
                    Log.Exception(fault);
                }
                finally
                {
                    MainThread.Post(() => Apply(readFor, fit));
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
    }

    private static void Apply(int readFor, Sprite[] fit)
    {
        if (readFor != Volatile.Read(ref run))
        {
            return;
        }

        foreach (Sprite sprite in fit)
        {
            Sprites.Register(sprite);
        }

        PendingReads--;
    }

    private static Sprite[] ReadDownloaded(string cache)
    {
        try
        {
            return [.. DownloadedFiles(cache).Select(path => Downloaded.GetOrAdd((path, File.GetLastWriteTimeUtc(path)), _ => Checked(path)))
                .OfType<Sprite>()];
        }
        catch (Exception failure) when (FileErrors.IsFileError(failure))
        {
            Log.Warning($"The downloaded drawings cannot be listed, and the installed ones are drawn: {failure.Message}");
            return [];
        }
    }

    /// <summary>
    /// Whatever goes wrong while a drawing from outside is read, measured or painted on trial is the drawing's fault, not the game's:
    /// the limits refuse what they know of, and anything else that fails is set aside the same way.
    /// </summary>
    private static Sprite? Checked(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        try
        {
            return Sprite.FromOutsideSvg(name, path);
        }
        catch (Exception unfit)
        {
            Log.Warning($"The downloaded drawing {name} is set aside, and the installed one is drawn: {unfit.GetType().Name}: {unfit.Message}");
            return null;
        }
    }

    private static void Register(IEnumerable<string> files)
    {
        foreach (string path in files)
        {
            Sprites.Register(Read.GetOrAdd(
                (path, File.GetLastWriteTimeUtc(path)),
                _ => Sprite.FromSvg(Path.GetFileNameWithoutExtension(path), () => File.ReadAllText(path))));
        }
    }

    /// <summary>
    /// The cache's drawings, reached through no symbolic link: what a link names lies outside the cache and is no download. A link on the
    /// way to the cache's drawings goes at the next download.
    /// </summary>
    private static string[] DownloadedFiles(string cache)
    {
        try
        {
            FolderPaths.RefuseLinksOnTheWay(DataFolder.Root, Path.Combine(cache, Folder, "drawing.svg"));
        }
        catch (NotARegularFileException)
        {
            return [];
        }

        return FilesIn(cache, FileAttributes.ReparsePoint);
    }

    /// <summary>Every drawing below the folder's sprites, leaving out entries that have one of <paramref name="skipped"/>.</summary>
    private static string[] FilesIn(string assets, FileAttributes skipped = 0) => Directory.Exists(Path.Combine(assets, Folder))
        ? Directory.GetFiles(
            Path.Combine(assets, Folder),
            "*.svg",
            new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = skipped, IgnoreInaccessible = false })
        : [];
}
