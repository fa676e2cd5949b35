using System.Text.RegularExpressions;
using System.Xml.Linq;
using Svg;
using Svg.Model;

namespace Forecourt.Engine.UI;

/// <summary>
/// A drawing may come from a content server, so it is read as one that opens nothing but itself: no address, no file, no other drawing.
/// Data URIs and references to its own elements stay. Whatever points elsewhere is taken out before the SVG library sees it, and the
/// library is told to refuse outside resources as well.
/// </summary>
internal static partial class SelfContainedSvg
{
    /// <summary>The library's own guard, behind the one here.</summary>
    public static readonly SvgParameters Parameters = new(
        null,
        null,
        null,
        new SvgDocumentLoadOptions
        {
            ProcessingMode = SvgProcessingMode.SecureStatic,
            ExternalResources = SvgExternalResourcePolicy.SameDocumentAndDataOnly,
        });

    /// <summary>The drawing without anything that refers outside it.</summary>
    /// <exception cref="InvalidDataException">It is not an SVG drawing, or too costly to draw (<see cref="SvgLimits"/>).</exception>
    public static string Of(string source)
    {
        XDocument document = SvgLimits.Load(source);
        foreach (XElement element in document.Descendants().ToList())
        {
            if (element.Name.LocalName is "script")
            {
                element.Remove();
                continue;
            }

            foreach (XAttribute attribute in element.Attributes().ToList())
            {
                Clean(attribute);
            }

            if (element.Name.LocalName is "style")
            {
                element.Value = WithoutOutsideUrls(Import().Replace(element.Value, ""));
            }
        }

        return document.ToString(SaveOptions.DisableFormatting);
    }

    private static void Clean(XAttribute attribute)
    {
        if (attribute.Name == XNamespace.Xml + "base" || attribute.Name.LocalName is "href" or "src" && !IsInside(attribute.Value))
        {
            attribute.Remove();
        }
        else if (attribute.Value.Contains("url(", StringComparison.OrdinalIgnoreCase))
        {
            attribute.Value = WithoutOutsideUrls(attribute.Value);
        }
    }

    private static bool IsInside(string reference) =>
        reference.TrimStart() is var trimmed
        && (trimmed.StartsWith('#') || trimmed.StartsWith("data:", StringComparison.OrdinalIgnoreCase)) && !IsDrawing(trimmed);

    /// <summary>A drawing inside a data URI is another document, which would be read without this guard.</summary>
    private static bool IsDrawing(string reference) => reference.StartsWith("data:image/svg", StringComparison.OrdinalIgnoreCase);

    private static string WithoutOutsideUrls(string text) =>
        Url().Replace(text, match => IsInside(match.Groups["target"].Value) ? match.Value : "none");

    [GeneratedRegex("""url\(\s*(?<quote>['"]?)(?<target>[^'")]*)\k<quote>\s*\)""", RegexOptions.IgnoreCase)]
    private static partial Regex Url();

    [GeneratedRegex("""@import[^;]*;?""", RegexOptions.IgnoreCase)]
    private static partial Regex Import();
}
