/*
 * Turns tagged text into a flat list of elements, each with its own icon, colour and scale, which
 * the label's layout and painter then address by index. Parse walks the text once and offers
 * whatever stands between angle brackets to ApplyTag, which changes the colour or scale stack,
 * adds an element, or refuses. Add stamps the tops of both stacks on each new element, so a tag
 * affects only what follows it.
 */
using System.Globalization;

namespace Forecourt.Engine.UI;

/// <summary>One character or inline icon of a rich text. <paramref name="Scale"/> is its size as a multiple of the label's.</summary>
internal readonly record struct TextElement(char Character, Sprite? Icon, Color? Color, float Scale);

/// <summary>Reads colour, size and icon tags. Whatever is not a well-formed tag is ordinary text.</summary>
public sealed class RichText
{
    private const char IconCharacter = '\uFFFC';
    private const float MaxScale = 20;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.Hex(0xFFFFFF),
        ["black"] = Color.Hex(0x000000),
        ["grey"] = Color.Hex(0x808080),
        ["red"] = Color.Hex(0xFF0000),
        ["green"] = Color.Hex(0x00FF00),
        ["blue"] = Color.Hex(0x0000FF),
        ["yellow"] = Color.Hex(0xFFEB04),
        ["orange"] = Color.Hex(0xFF8000),
        ["purple"] = Color.Hex(0xA020F0),
    };

    private readonly List<TextElement> elements = [];
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> scales = new();
    private float fontSize;

    internal List<TextElement> Elements => elements;

    /// <summary>The text as a player reads it: without its tags and icons.</summary>
    public static string Strip(string text)
    {
        // The font size only influences scales, which are dropped here, so any positive value
        // would do. Line breaks and refused tags stay in the result.
        var richText = new RichText();
        richText.Parse(text, fontSize: 1);
        return string.Concat(richText.elements.Where(element => element.Icon is null).Select(element => element.Character));
    }

    internal void Parse(string text, float fontSize)
    {
        this.fontSize = fontSize;
        elements.Clear();
        colors.Clear();
        scales.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag costs only its opening bracket: in "a < b<br>" the first '<' pairs
            // with the final '>', " b<br" is refused, '<' becomes text, and the scan still reaches
            // the real tag.
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && ApplyTag(text.AsSpan(i + 1, end - i - 1)))
            {
                i = end;
            }
            else if (text[i] != '\r')
            {
                // Skipping '\r' leaves a single break for "\r\n". A tab becomes a space because
                // TextLayout looks for ' ' when it wraps.
                Add(text[i] is '\t' ? ' ' : text[i], icon: null);
            }
        }
    }

    private void Add(char character, Sprite? icon) =>
        elements.Add(new TextElement(character, icon, colors.Count > 0 ? colors.Peek() : null, scales.Count > 0 ? scales.Peek() : 1));

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "/color":
                // A closing tag with nothing open is swallowed rather than shown.
                colors.TryPop(out _);
                return true;
            case "/size" or "size=/":
                scales.TryPop(out _);
                return true;
            case "br":
                Add('\n', icon: null);
                return true;
            case ['#', ..]:
                return PushColor(tag);
        }

        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim("\"' ");
        // Tag names are case-sensitive, unlike colour names. An unknown sprite yields false, so
        // its tag shows up as text.
        return equals > 0 && tag[..equals] switch
        {
            "color" => PushColor(value),
            "size" => PushSize(value),
            "sprite" => int.TryParse(value, CultureInfo.InvariantCulture, out var index) && AddIcon(Sprites.FindInline(index)),
            "sprite name" => AddIcon(Sprites.Find(value.ToString())),
            _ => false,
        };
    }

    private bool AddIcon(Sprite? icon)
    {
        if (icon is not null)
        {
            Add(IconCharacter, icon);
        }

        return icon is not null;
    }

    private bool PushColor(ReadOnlySpan<char> value)
    {
        bool isColor = Color.TryParse(value, out Color color) || NamedColors.TryGetValue(value.ToString(), out color);
        if (isColor)
        {
            colors.Push(color);
        }

        return isColor;
    }

    /// <summary>Takes a size in units ("40"), a step from the label's size ("+8") or a share of it ("80%").</summary>
    private bool PushSize(ReadOnlySpan<char> value)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            || !float.IsFinite(number))
        {
            return false;
        }

        // The scale is relative to the label, not to an enclosing size tag. At a label size of 40,
        // "40" gives 1, "+8" gives 1.2 and "80%" gives 0.8. The percent arm comes first, so "+50%"
        // is 0.5 and not a step.
        var scale = value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / fontSize,
            _ => number / fontSize,
        };
        scales.Push(Math.Clamp(scale, 0, MaxScale));
        return true;
    }
}
