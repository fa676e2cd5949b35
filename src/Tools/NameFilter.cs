using System.CommandLine;
using System.Text.RegularExpressions;

namespace Forecourt.Tools;

/// <summary>The optional argument that picks pictures, checks or figures by name.</summary>
internal sealed class NameFilter : Argument<Regex>
{
    public NameFilter()
        : base("FILTER")
    {
        Description = "A regular expression for the names wanted; all when left out.";
        DefaultValueFactory = _ => new Regex("");
        CustomParser = given =>
        {
            try
            {
                return new Regex(given.Tokens[0].Value, RegexOptions.IgnoreCase);
            }
            catch (RegexParseException failure)
            {
                given.AddError(failure.Message);
                return null;
            }
        };
    }

    /// <summary>Complains of a filter that let nothing through, which is most likely misspelt.</summary>
    public static bool Found(int matches, Regex filter)
    {
        if (matches == 0)
        {
            Console.Error.WriteLine($"Nothing is named like \"{filter}\".");
        }

        return matches > 0;
    }
}
