using System.Globalization;
using System.Text;

namespace Forecourt.Game.State.Config.Loading;

/// <summary>Splits a line of comma-separated values, and turns a cell into a value.</summary>
internal static class CsvCell
{
    /// <summary>The cells of a line; commas between double quotes belong to their cell.</summary>
    public static List<string> Split(string line)
    {
        List<string> cells = [];
        var cell = new StringBuilder();
        bool quoted = false;
        foreach (char character in line + ',')
        {
            if (character == '"')
            {
                quoted = !quoted;
            }
            else if (character == ',' && !quoted)
            {
                cells.Add(cell.ToString().Trim());
                cell.Clear();
            }
            else
            {
                cell.Append(character);
            }
        }

        return cells;
    }

    /// <summary>The value of a cell, or null when it is not of that type. Only floats may be negative.</summary>
    public static object? Parse(string cell, Type type)
    {
        try
        {
            return type switch
            {
                _ when type == typeof(string) => cell,
                _ when type == typeof(int[]) => CommaList.Parse(cell),
                _ when type == typeof(bool) => cell switch { "1" => true, "0" => false, _ => bool.Parse(cell) },
                { IsEnum: true } => Enum.IsDefined(type, cell) ? Enum.Parse(type, cell) : null,
                _ => ParseNumber(cell, type),
            };
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>What a cell of that type must hold, for a designer.</summary>
    public static string Describe(Type type) => type switch
    {
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(int[]) => "a comma list of whole numbers",
        _ when type == typeof(bool) => "1 or 0",
        _ when type == typeof(float) || type == typeof(double) => "a number",
        _ => $"a whole number from 0 to {type.GetField("MaxValue")?.GetValue(null)}",
    };

    private static object? ParseNumber(string cell, Type type)
    {
        object value = Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
        double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        return double.IsFinite(number) && (number >= 0 || value is float) ? value : null;
    }
}
