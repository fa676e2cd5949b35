using System.Text.RegularExpressions;

namespace Forecourt.Engine.Assets.Remote;

/// <summary>
/// The names a manifest gives its files. Each is a plain relative path of letters, digits, spaces, points, hyphens and underscores, in
/// parts that every system the game runs on can hold, and no two can stand in each other's place: none is the folder of another, and
/// none differs from another in case alone, which a Windows or macOS disk takes for one name.
/// </summary>
internal static partial class ManifestNames
{
    public const int LongestName = 200;

    public const int LongestPart = 100;

    public const int DeepestFolder = 8;

    /// <summary>Windows opens a device, not a file, by these names, whatever follows a point.</summary>
    private static readonly HashSet<string> Devices = new(
        ["CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$", .. Enumerable.Range(0, 10).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" })],
        StringComparer.OrdinalIgnoreCase);

    /// <exception cref="InvalidDataException">A name is not one the cache can hold, or stands where another does.</exception>
    public static void Check(IEnumerable<string> names)
    {
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var folders = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string name in names)
        {
            if (Fault(name) is { } fault)
            {
                throw Refused(name, fault);
            }

            if (files.TryGetValue(name, out string? twin) || folders.TryGetValue(name, out twin))
            {
                throw Refused(name, $"stands where \"{twin}\" does");
            }

            string[] parts = name.Split('/');
            for (int depth = 1; depth < parts.Length; depth++)
            {
                string folder = string.Join('/', parts[..depth]);
                if (files.TryGetValue(folder, out string? file))
                {
                    throw Refused(name, $"needs a folder where \"{file}\" is a file");
                }

                folders.TryAdd(folder, name);
            }

            files.Add(name, name);
        }
    }

    private static string? Fault(string name)
    {
        string[] parts = name.Split('/');
        return name switch
        {
            _ when parts.Any(static part => part is ".." or ".") || name.StartsWith('/') => "lies outside its group",
            { Length: 0 or > LongestName } => $"is empty or longer than {LongestName} characters",
            _ when !Allowed().IsMatch(name) => "holds a character other than letters, digits, spaces, points, hyphens, underscores and slashes",
            _ when parts.Length > DeepestFolder => $"lies more than {DeepestFolder} folders deep",
            _ when parts.Any(static part => part.Length == 0) => "has an empty part, or ends in a slash",
            _ when parts.Any(static part => part.Length > LongestPart) => $"has a part longer than {LongestPart} characters",
            _ when parts.Any(static part => part.StartsWith(' ') || part.EndsWith(' ') || part.EndsWith('.')) =>
                "has a part that starts or ends in a space, or ends in a point",
            _ when parts.Any(static part => Devices.Contains(part.Split('.')[0].TrimEnd())) => "names a device on Windows",
            _ => null,
        };
    }

    /// <summary>The name as the log can show it: what is not allowed in it, a control character say, is shown as a question mark.</summary>
    private static InvalidDataException Refused(string name, string why)
    {
        string shown = NotAllowed().Replace(name.Length > 80 ? name[..80] + "..." : name, "?");
        return new InvalidDataException($"The manifest lists \"{shown}\", which {why}.");
    }

    [GeneratedRegex("^[A-Za-z0-9 ._/-]+$")]
    private static partial Regex Allowed();

    [GeneratedRegex("[^A-Za-z0-9 ._/-]")]
    private static partial Regex NotAllowed();
}
