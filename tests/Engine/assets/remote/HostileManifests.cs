namespace Forecourt.Tests.Engine.Assets.Remote;

/// <summary>Sets of names that a manifest may not give its files, each beside a name the game needs, and sets that it may.</summary>
public static class HostileManifests
{
    public const string Needed = "sprites/icons/coin.svg";

    /// <summary>A name that cannot be a file of the cache by itself, whatever else is listed.</summary>
    private static readonly string[] Unfit =
    [
        "sprites/icons/coin.svg/", "sprites//coin.svg", "/sprites/coin.svg", "sprites/./coin.svg", "sprites/../../escaped.svg", "..", "",
        "sprites\\icons\\coin.svg", "C:/coin.svg", "sprites/co:in.svg", "sprites/coin?.svg", "sprites/coin*.svg", "sprites/<coin>.svg",
        "sprites/co\"in.svg", "sprites/co|in.svg", "sprites/co\nin.svg", "sprites/co\0in.svg", "sprites/münze.svg", "sprites/coin\u202Egvs.svg",
        "sprites/coin.svg.", "sprites/coin.svg ", " sprites/coin.svg", "sprites/NUL.svg", "con", "sprites/COM1/coin.svg", "lpt9.txt",
        new string('a', 201), $"sprites/{new string('a', 101)}.svg", string.Join('/', Enumerable.Repeat("a", 9)) + ".svg",
    ];

    /// <summary>Names that each could be a file, but not together with the needed one, in the order a manifest may give them.</summary>
    private static readonly string[][] Clashing =
    [
        ["sprites"], ["sprites/icons"], ["SPRITES"], ["Sprites/Icons"], ["sprites/icons/coin.svg/inner.svg"], ["Sprites/Icons/Coin.svg"],
        [Needed.ToUpperInvariant()], ["sprites/ICONS/coin.svg/x"],
    ];

    public static IEnumerable<(string Kind, string[] Names)> Refused() =>
        Unfit.Select(name => ($"\"{Escaped(name)}\"", new[] { Needed, name }))
            .Concat(Clashing.SelectMany(names => new[]
            {
                ($"{Escaped(names[0])} after", (string[])[Needed, .. names]),
                ($"{Escaped(names[0])} before", [.. names, Needed]),
            }))
            .Append(("the same name twice", [Needed, Needed]));

    public static IEnumerable<(string Kind, string[] Names)> Taken() =>
    [
        ("one name", [Needed]),
        ("neighbours", [Needed, "sprites/icons/diamond.svg", "sprites/icons.svg", "sprites/icons2/coin.svg"]),
        ("the same file name in two folders", [Needed, "sprites/lot/coin.svg"]),
        ("spaces, points, hyphens and underscores", ["sprites/poster of the week.svg", "sprites/a-b_c.d.svg", "a/b/c/d/e/f/g/h.svg"]),
        ("the longest name", [$"{new string('a', 100)}/{new string('b', 99)}"]),
    ];

    private static string Escaped(string name) => string.Concat(name.Select(c => c is < ' ' or > '~' ? $"\\u{(int)c:X4}" : c.ToString()));
}
