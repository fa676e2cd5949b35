using System.Collections.Concurrent;
using Forecourt.Engine.Assets.Remote;

namespace Forecourt.Content;

/// <summary>Every SVG file under assets/sprites, by its name. A downloaded drawing takes the place of the installed one.</summary>
public sealed class SpriteAssets : IContentPack
{
    private const string Folder = "sprites";

    /// <summary>What the rich-text icons 0, 1 and 2 show.</summary>
    private static readonly string[] InlineKeys = ["coin", "diamond", "experience"];

    private static readonly ConcurrentDictionary<(string Path, DateTime Written), Sprite> Read = new();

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

    private static void RegisterDownloaded() =>
        Register(RemoteContent.CacheFolder(ConstData.DOWNWHENNEED) is { } cache ? FilesIn(cache) : []);

    private static void Register(IEnumerable<string> files)
    {
        foreach (string path in files)
        {
            Sprites.Register(Read.GetOrAdd(
                (path, File.GetLastWriteTimeUtc(path)),
                _ => Sprite.FromSvg(Path.GetFileNameWithoutExtension(path), () => File.ReadAllText(path))));
        }
    }

    private static string[] FilesIn(string assets) => Directory.Exists(Path.Combine(assets, Folder))
        ? Directory.GetFiles(Path.Combine(assets, Folder), "*.svg", SearchOption.AllDirectories)
        : [];
}
