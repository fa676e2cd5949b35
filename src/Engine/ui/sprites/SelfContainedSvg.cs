using System.Xml.Linq;
using Svg;
using Svg.Model;

namespace Forecourt.Engine.UI;

/// <summary>
/// A drawing may come from a content server, so it is read as one that opens nothing but itself: no address, no file, no other drawing.
/// Data URIs and references to its own elements stay. Links that point elsewhere (href, src, xml:base) and scripts are taken out before
/// the SVG library sees it; the library's secure mode refuses the rest, a url(...) to outside and a style sheet's @import, which it was
/// found to cover alone.
/// </summary>
internal static class SelfContainedSvg
{
    /// <summary>The library's own guard, behind the one here, and the only one against url(...) and @import.</summary>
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
        var pictures = new SvgPictures();
        foreach (XElement element in document.Descendants().ToList())
        {
            if (element.Name.LocalName is "script")
            {
                element.Remove();
                continue;
            }

            element.Attributes().Where(attribute => IsOutside(attribute) || IsUndrawable(attribute, pictures)).Remove();
        }

        return document.ToString(SaveOptions.DisableFormatting);
    }

    private static bool IsOutside(XAttribute attribute) =>
        attribute.Name == XNamespace.Xml + "base" || attribute.Name.LocalName is "href" or "src" && !IsInside(attribute.Value);

    /// <summary>A picture is measured once, as the attribute is looked at, and one of no kind the library draws goes.</summary>
    private static bool IsUndrawable(XAttribute attribute, SvgPictures pictures) =>
        attribute.Name.LocalName is "href" or "src"
        && attribute.Value.TrimStart() is var reference && reference.StartsWith("data:", StringComparison.OrdinalIgnoreCase)
        && !IsDrawing(reference) && !pictures.Admit(reference);

    private static bool IsInside(string reference) =>
        reference.TrimStart() is var trimmed
        && (trimmed.StartsWith('#') || trimmed.StartsWith("data:", StringComparison.OrdinalIgnoreCase)) && !IsDrawing(trimmed);

    /// <summary>A drawing inside a data URI is another document, which would be read without this guard.</summary>
    private static bool IsDrawing(string reference) => reference.StartsWith("data:image/svg", StringComparison.OrdinalIgnoreCase);
}
