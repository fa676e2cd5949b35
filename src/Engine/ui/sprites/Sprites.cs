using System.Collections.Concurrent;

namespace Forecourt.Engine.UI;

/// <summary>The sprites by key. They never change, so they are kept for the process; registering a key again replaces it.</summary>
public static class Sprites
{
    private static readonly ConcurrentDictionary<string, Sprite> ByKey = new();
    private static readonly ConcurrentDictionary<int, string> InlineKeys = new();

    public static IEnumerable<string> Keys => ByKey.Keys;

    /// <summary>Registers a sprite under its name.</summary>
    public static void Register(Sprite sprite) => Register(sprite.Name, sprite);

    public static void Register(string key, Sprite sprite) => ByKey[key] = sprite;

    /// <summary>Makes the rich-text tag for an icon number show the sprite of a key.</summary>
    public static void RegisterInline(int index, string key) => InlineKeys[index] = key;

    public static Sprite? Find(string key) => ByKey.GetValueOrDefault(key);

    public static Sprite Get(string key) => Find(key) ?? throw new KeyNotFoundException($"No sprite is registered as '{key}'.");

    internal static Sprite? FindInline(int index) => InlineKeys.TryGetValue(index, out var key) ? Find(key) : null;
}
