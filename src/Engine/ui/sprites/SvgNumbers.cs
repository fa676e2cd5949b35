using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Forecourt.Engine.UI;

/// <summary>
/// Every number a drawing brings, wherever it stands: an attribute's value (sizes, coordinates, path data, transforms, stroke widths,
/// radii, font sizes, gradient stops, percentages, whatever the attribute) and a style, in an attribute or a style sheet. The SVG library
/// and the atlas multiply these into pixels, so each must be finite and no larger than <see cref="Largest"/> before either sees it.
/// </summary>
internal static partial class SvgNumbers
{
    /// <summary>Far beyond the game's own drawings, whose numbers lie within 1400 of zero, and far below what overflows a pixel count.</summary>
    public const double Largest = 1e6;

    /// <summary>Names, not numbers: an id or a class may well read "layer1e99", and a data URI's letters read as anything.</summary>
    private static readonly HashSet<string> Names = ["id", "class", "href", "src", "font-family", "lang", "space", "base"];

    /// <summary>Where letters are commands between numbers, and no word stands.</summary>
    private static readonly HashSet<string> PathData = ["d", "path", "points"];

    /// <exception cref="InvalidDataException">A number is not finite or lies beyond <see cref="Largest"/>.</exception>
    public static void Check(XElement root)
    {
        foreach (XElement element in root.DescendantsAndSelf())
        {
            foreach (XAttribute attribute in element.Attributes())
            {
                if (!attribute.IsNamespaceDeclaration && !Names.Contains(attribute.Name.LocalName))
                {
                    CheckText(attribute.Name.LocalName, attribute.Value);
                }
            }

            if (element.Name.LocalName == "style")
            {
                CheckText("style sheet", element.Value);
            }
        }
    }

    private static void CheckText(string where, string text)
    {
        string numbers = PathData.Contains(where) ? text : Words().Replace(text, " ");
        if ((PathData.Contains(where) ? NoNumberInPath() : NoNumber()).Match(numbers) is { Success: true } word)
        {
            throw new InvalidDataException($"It is too costly to draw: its {where} holds {word.Value} for a number.");
        }

        foreach (Match number in Number().Matches(numbers))
        {
            if (!double.TryParse(number.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
                || !double.IsFinite(value) || Math.Abs(value) > Largest)
            {
                throw new InvalidDataException(
                    $"It is too costly to draw: its {where} holds the number {Shortened(number.Value)}, beyond {Largest:0e0}.");
            }
        }
    }

    private static string Shortened(string number) => number.Length <= 24 ? number : $"{number[..20]}...";

    /// <summary>
    /// What holds digits that are no number: a hex colour, a reference, a quoted name, and a word with digits in it (a font's name, a
    /// class). A word starts after no letter or digit, nor after a number's point, so the exponent of "1e39" and of "2.e39" stays with
    /// its number; path data is read without this.
    /// </summary>
    [GeneratedRegex("""#[0-9A-Za-z_-]+|url\([^)]*\)|'[^']*'|"[^"]*"|(?<!\w)(?<!\d\.)[A-Za-z_][A-Za-z_-]*[0-9][\w.-]*""")]
    private static partial Regex Words();

    /// <summary>What a number parser may take for one that is not finite.</summary>
    [GeneratedRegex("(?<![a-z])(?:nan|inf(?:inity)?)(?:[a-z%]{1,2})?(?![a-z])|∞", RegexOptions.IgnoreCase)]
    private static partial Regex NoNumber();

    /// <summary>The same between a path's commands, which are letters too.</summary>
    [GeneratedRegex("nan|inf|∞", RegexOptions.IgnoreCase)]
    private static partial Regex NoNumberInPath();

    /// <summary>A number as XML, CSS and path data write it, with as many digits as it likes.</summary>
    [GeneratedRegex(@"[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?")]
    private static partial Regex Number();
}
