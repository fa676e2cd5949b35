using System.Text.RegularExpressions;
using Forecourt.Engine.Storage;

namespace Forecourt.Game.Platform;

/// <summary>
/// A report names no folder of the player's machine: a path in the data folder is given from it ("&lt;data&gt;/content/..."), one in
/// the home folder from there ("&lt;home&gt;/..."), and any other absolute path by its file's name alone ("&lt;path&gt;/name"), in a
/// message as in a stack trace. An address's path stays, since it names no folder of the machine.
/// </summary>
public static partial class ReportPaths
{
    public static string Relative(string text)
    {
        if (DataFolder.IsOpen)
        {
            text = Replaced(text, DataFolder.Root, "<data>");
        }

        text = Replaced(text, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "<home>");
        return Absolute().Replace(text, "<path>/");
    }

    /// <summary>The folder as written with either separator, and only where it is a whole folder of the path.</summary>
    private static string Replaced(string text, string folder, string name)
    {
        string trimmed = Path.TrimEndingDirectorySeparator(folder);
        if (trimmed.Length <= 1)
        {
            return text;
        }

        foreach (string spelling in new[] { trimmed, trimmed.Replace('\\', '/'), trimmed.Replace('/', '\\') }.Distinct())
        {
            text = Regex.Replace(
                text, Regex.Escape(spelling) + @"(?=[\\/]|$|[\s'"":)\]])", name.Replace("$", "$$"),
                OperatingSystem.IsWindows() ? RegexOptions.IgnoreCase : RegexOptions.None);
        }

        return text;
    }

    /// <summary>
    /// The folders of an absolute path: from the root of a Unix path, a drive or a network share, up to its last part. A slash after
    /// a word, a colon or another slash belongs to an address or to a relative path, and is left alone.
    /// </summary>
    [GeneratedRegex("""(?<![\w.:/\\~<>-])(?:/|[A-Za-z]:[\\/]|\\\\)(?:[^\s\\/'"<>|:*?]+[\\/])+""")]
    private static partial Regex Absolute();
}
