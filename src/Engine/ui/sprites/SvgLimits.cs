using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Forecourt.Engine.UI;

/// <summary>
/// What a drawing may cost before the SVG library reads it. The largest of the game's own drawings is 12 KB, with 123 elements, nesting
/// 4 deep, and 242 drawn once its references are expanded; these limits lie far above any real drawing, and far below what would fill the memory, overflow the stack or stall.
/// </summary>
public static partial class SvgLimits
{
    /// <summary>In characters of the file.</summary>
    public const int MaxCharacters = 1 << 20;

    public const int MaxElements = 10_000;

    /// <summary>How deep elements nest, counted through the references that repeat them as well.</summary>
    public const int MaxDepth = 64;

    /// <summary>Elements drawn once every reference (a use, a fill or a mask of another element) has been replaced by a copy of it.</summary>
    public const int MaxDrawnElements = 50_000;

    /// <summary>The sides of a drawing's own size, its view box or else its width and height.</summary>
    public const float MinSide = 0.01f, MaxSide = 100_000;

    /// <summary>How many times longer than wide, or wide than long, a drawing may be.</summary>
    public const float MaxAspect = 1000;

    /// <summary>A side of a picture that a drawing carries, as large as a page of the interface's atlas.</summary>
    public const int MaxPictureSide = 2048;

    /// <summary>The pixels of every picture a drawing carries, together: 16 MB once unpacked.</summary>
    public const long MaxPicturePixels = 4 << 20;

    internal static readonly XmlReaderSettings Reading = new()
    {
        DtdProcessing = DtdProcessing.Ignore,
        XmlResolver = null,
        IgnoreProcessingInstructions = true,
        IgnoreComments = true,
        MaxCharactersInDocument = MaxCharacters,
    };

    /// <summary>Reads a drawing within the limits, without building a tree of one that is too long or has too many elements.</summary>
    /// <exception cref="InvalidDataException">It is not an SVG drawing, or lies beyond a limit.</exception>
    internal static XDocument Load(string source)
    {
        if (source.Length > MaxCharacters)
        {
            throw Beyond($"is longer than {MaxCharacters >> 20} M characters");
        }

        try
        {
            CountElements(source);
            using var reader = XmlReader.Create(new StringReader(source), Reading);
            XDocument document = XDocument.Load(reader);
            if (document.Root is not { Name.LocalName: "svg" })
            {
                throw new InvalidDataException("It is not an SVG drawing: its root is not <svg>.");
            }

            CountDrawn(document.Root);
            SvgNumbers.Check(document.Root);
            return document;
        }
        catch (XmlException malformed)
        {
            throw new InvalidDataException($"It is not an SVG drawing: {malformed.Message}", malformed);
        }
    }

    /// <summary>One pass that reads no more than the first element past a limit.</summary>
    private static void CountElements(string source)
    {
        using var reader = XmlReader.Create(new StringReader(source), Reading);
        for (int count = 0; reader.Read();)
        {
            if (reader.NodeType != XmlNodeType.Element)
            {
                continue;
            }

            if (++count > MaxElements)
            {
                throw Beyond($"has more than {MaxElements} elements");
            }
        }
    }

    /// <summary>Each element's drawn count is worked out once, so a use that fans out costs no more to count than to read.</summary>
    private static void CountDrawn(XElement root)
    {
        var byId = new Dictionary<string, XElement>();
        foreach (XElement element in root.DescendantsAndSelf())
        {
            if (element.Attribute("id")?.Value is { } id)
            {
                byId.TryAdd(id, element);
            }
        }

        var drawn = new Dictionary<XElement, (long Count, int Height)>();
        if (Drawn(root, 0).Count > MaxDrawnElements)
        {
            throw Beyond($"draws more than {MaxDrawnElements} elements once its uses and references are expanded");
        }

        // The depth counts nesting and uses alike, and the height (how deep the expanded element reaches below itself) lets a count
        // worked out once serve at any depth.
        (long Count, int Height) Drawn(XElement element, int depth)
        {
            // Also ends a use that shows itself or its own parent, which would otherwise never end.
            if (depth >= MaxDepth)
            {
                throw Beyond($"nests deeper than {MaxDepth}, counting its uses");
            }

            if (!drawn.TryGetValue(element, out var known))
            {
                IEnumerable<XElement> parts = element.Elements().Concat(Targets(element).Select(byId.GetValueOrDefault).OfType<XElement>());

                known = (1, 0);
                foreach (XElement part in parts)
                {
                    (long count, int height) = Drawn(part, depth + 1);
                    known = (Math.Min(known.Count + count, MaxDrawnElements + 1L), Math.Max(known.Height, height + 1));
                }

                drawn[element] = known;
            }

            return depth + known.Height >= MaxDepth ? throw Beyond($"nests deeper than {MaxDepth}, counting its uses") : known;
        }
    }

    /// <summary>What an element draws again by reference: a use's element, a gradient's or pattern's template, a fill, mask or filter.</summary>
    private static IEnumerable<string> Targets(XElement element) => element.Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href"
            ? attribute.Value.Trim() is ['#', .. var id] ? [id] : []
            : LocalUrl().Matches(attribute.Value).Select(static match => match.Groups["id"].Value));

    [GeneratedRegex("""url\(\s*['"]?#(?<id>[^'")\s]+)""")]
    private static partial Regex LocalUrl();

    /// <summary>The drawing's own size, if it is finite and within the limits.</summary>
    /// <exception cref="InvalidDataException">A side, or the ratio between them, lies beyond its limit.</exception>
    internal static Vector2 Sized(Vector2 size)
    {
        bool fits = size is { X: >= MinSide and <= MaxSide, Y: >= MinSide and <= MaxSide }
            && Math.Max(size.X / size.Y, size.Y / size.X) <= MaxAspect;
        return fits ? size : throw Beyond($"is {size.X} x {size.Y}, and a side lies within {MinSide} and {MaxSide}, at most {MaxAspect} times the other");
    }

    private static InvalidDataException Beyond(string what) => new($"It is too costly to draw: it {what}.");
}
