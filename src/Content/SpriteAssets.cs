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

    static SpriteAssets() => Runtime.ResetOnShutdown(Downloaded.Clear);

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

    private static void RegisterDownloaded()
    {
        foreach (string path in RemoteContent.CacheFolder(ConstData.DOWNWHENNEED) is { } cache ? DownloadedFiles(cache) : [])
        {
            if (Downloaded.GetOrAdd((path, File.GetLastWriteTimeUtc(path)), _ => Checked(path)) is { } sprite)
            {
                Sprites.Register(sprite);
            }
        }
    }

    private static Sprite? Checked(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        try
        {
            return Sprite.FromOutsideSvg(name, path);
        }
        catch (Exception unfit) when (unfit is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The downloaded drawing {name} is set aside, and the installed one is drawn: {unfit.Message}");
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
