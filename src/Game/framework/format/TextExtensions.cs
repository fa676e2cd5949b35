/*
 * Looks up keys in the text table and wraps the results in colour and size tags. The coloured
 * overloads with an argument tag the translated text first and fill its placeholder afterwards, so
 * the argument carries its own tags inside the outer ones. A placeholder without a matching
 * argument makes string.Format throw.
 */
using System.Globalization;
using Forecourt.Engine.Storage;

namespace Forecourt.Game.Framework.Format;

/// <summary>Texts of the localisation table, and the rich-text tags around them.</summary>
public static class TextExtensions
{
    /// <summary>The text of a key; the key itself when the table lacks it.</summary>
    public static string Translation(this string key) => TextTable.Current?.Get(key) ?? key;

    /// <summary>The text of a key with {0}, {1} and {2} filled in.</summary>
    public static string Translation(this string key, params ReadOnlySpan<object?> arguments) => Fill(key.Translation(), arguments);

    public static string TranslationWithColor(this string key, Color color) =>
        key.TranslationWithColor($"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}");

    public static string TranslationWithColor(this string key, string color) => key.Translation().WithColor(color);

    public static string TranslationWithColor(this string key, object argument, string mainColor, string argumentColor) =>
        Fill(key.TranslationWithColor(mainColor), $"{argument}".WithColor(argumentColor));

    public static string TranslationWithColorAndSize(this string key, string color, float size) =>
        key.Translation().WithSize(size).WithColor(color);

    public static string TranslationWithColorAndSize(
        this string key, object argument, string mainColor, string argumentColor, float mainSize, float argumentSize) =>
        Fill(key.TranslationWithColorAndSize(mainColor, mainSize), $"{argument}".WithSize(argumentSize).WithColor(argumentColor));

    public static string WithColor(this string text, string color) => $"<color={color}>{text}</color>";

    /// <summary>
    /// The text goes in as an argument, so a {0} inside it survives for the later Fill in
    /// TranslationWithColorAndSize. The invariant culture writes a size of 1.5 with a point in
    /// every language.
    /// </summary>
    public static string WithSize(this string text, float size) => Fill("<size={0}>{1}</size>", size, text);

    private static string Fill(string format, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);

    /// <summary>
    /// Clamped first, so that a channel above 1 still fits two hex digits: 1.7 gives 255, or FF,
    /// and 0.5 gives 128, or 80.
    /// </summary>
    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * byte.MaxValue);
}
